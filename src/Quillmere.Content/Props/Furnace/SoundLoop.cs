using Quillmere.Engine.Audio;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Furnace;

/// <summary>A sound that plays from its object for as long as the object is about, such as a fire in its stove.</summary>
public sealed class SoundLoop : Component
{
    private SoundHandle _handle;

    public string? Event { get; set; }

    protected override void OnEnabled() => _handle = World.Sound.Post(Event, Object);

    protected override void OnDisabled() => _handle.Stop();
}
