using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Audio;

/// <summary>The ears of the scene, put on the camera's object: placed sounds are heard from here. The latest enabled one is used.</summary>
public sealed class SoundListener : Component
{
    protected internal override void OnEnabled() => World.Sound.AddListener(this);

    protected internal override void OnDisabled() => World.Sound.RemoveListener(this);

    protected internal override void OnDestroyed() => World.Sound.RemoveListener(this);
}
