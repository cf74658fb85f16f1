using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Input.Touch;

/// <summary>An object for handhelds only: shown there, hidden on a desktop.</summary>
public sealed class OnlyShowInPhone : Component
{
    protected override void OnStart() => Object.SetActive(World.Platform.IsHandheld);
}
