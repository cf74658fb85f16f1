namespace Quillmere.Engine.Audio;

/// <summary>
/// A named sound of the game as content defines it: which clips it picks from and how it varies, which bus it
/// plays on, whether it is placed in the world, what its parameters do, or else what it does to the sounds playing.
/// </summary>
public sealed class SoundEvent
{
    public SoundEvent(string name) => (Name, Id) = (name, IdOf(name));

    public string Name { get; }

    /// <summary>A number derived from the name, the same in every run, by which the event can also be posted.</summary>
    public uint Id { get; }

    public SoundAction Action { get; init; } = SoundAction.Play;

    /// <summary>Clips of which one is picked at random at each post; never the same one twice running when there are several.</summary>
    public IReadOnlyList<ClipSource> Clips { get; init; } = [];

    public bool Loop { get; init; }

    public SoundBus Bus { get; init; } = SoundBus.Effects;

    /// <summary>The level as a gain, 1 being the clip as made.</summary>
    public float Volume { get; init; } = 1f;

    /// <summary>Each post shifts the pitch by up to this many semitones either way.</summary>
    public float PitchVariation { get; init; }

    /// <summary>Each post shifts the level by up to this many decibels either way.</summary>
    public float LevelVariation { get; init; }

    /// <summary>When set, the sound comes from the object it is posted on, quieter with distance and panned by direction.</summary>
    public bool Positional { get; init; }

    /// <summary>Nearer than this, a placed sound is at its full level.</summary>
    public float MinDistance { get; init; } = 1f;

    /// <summary>Beyond this a placed sound is silent.</summary>
    public float MaxDistance { get; init; } = 25f;

    /// <summary>Seconds over which the sound rises when it starts.</summary>
    public float FadeIn { get; init; }

    /// <summary>Seconds over which the sound falls when it is stopped; for stopping and muting events, the fade they apply.</summary>
    public float FadeOut { get; init; } = 0.1f;

    public WhenEmitterDestroyed WhenEmitterDestroyed { get; init; }

    /// <summary>At most this many instances sound at once; a new post stops the oldest. 0 allows any number.</summary>
    public int MaxVoices { get; init; } = 4;

    public IReadOnlyList<ParameterMapping> Parameters { get; init; } = [];

    /// <summary>How much of the sound is sent to the room.</summary>
    public float ReverbSend { get; init; } = 0.15f;

    /// <summary>
    /// For a stopping event: the names of the events whose instances it stops. For a playing one: the events it takes
    /// over from, stopped over its fade-in as it starts.
    /// </summary>
    public IReadOnlyList<string> Targets { get; init; } = [];

    /// <summary>For stopping all and pausing all: the bus acted on, the master meaning every bus.</summary>
    public SoundBus Scope { get; init; } = SoundBus.Master;

    /// <summary>The id of an event name: FNV-1a over its UTF-16 code units.</summary>
    public static uint IdOf(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash = (hash ^ c) * 16777619;
        }

        return hash;
    }
}
