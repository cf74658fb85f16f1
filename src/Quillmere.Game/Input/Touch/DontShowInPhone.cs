using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Input.Touch;

/// <summary>An object a handheld does without: hidden there as soon as it is created, left alone on a desktop.</summary>
public sealed class DontShowInPhone : Component
{
    protected override void OnCreate()
    {
        if (World.Platform.IsHandheld)
        {
            Object.SetActive(false);
        }
    }
}
