using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Flow;

/// <summary>Keeps the object it sits on through every scene change.</summary>
public sealed class QuillmereCore : Component
{
    protected override void OnStart() => World.KeepAlive(Object);
}
