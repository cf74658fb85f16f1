namespace Quillmere.Engine.Audio;

/// <summary>What the main thread asks of the mixer; sent through a lock-free queue and carried out at the next mix.</summary>
internal enum MixCommandKind
{
    Start,
    Update,
    Stop,
    Pause,
    Resume,
    MasterGain,
    BusLevel,
}

/// <summary>Where a voice should be heading: its gain, the gains of its two sides, its rate, its filter and its room send.</summary>
internal readonly record struct VoiceTargets(float Gain, float Left, float Right, float Pitch, float Cutoff, float Send)
{
    public bool Near(in VoiceTargets o) =>
        MathF.Abs(Gain - o.Gain) < 1e-4f && MathF.Abs(Left - o.Left) < 1e-4f && MathF.Abs(Right - o.Right) < 1e-4f
        && MathF.Abs(Pitch - o.Pitch) < 1e-5f && MathF.Abs(Cutoff - o.Cutoff) < 1f && MathF.Abs(Send - o.Send) < 1e-4f;
}

/// <summary>One request to the mixer. Only the fields its kind needs are set.</summary>
internal readonly record struct MixCommand(MixCommandKind Kind, int Voice)
{
    public ClipSource? Source { get; init; }

    public bool Loop { get; init; }

    public SoundBus Bus { get; init; }

    public VoiceTargets Targets { get; init; }

    /// <summary>Seconds of a fade, for starting, stopping and the master gain.</summary>
    public float Fade { get; init; }

    /// <summary>The level, for a bus or the master gain.</summary>
    public float Level { get; init; }
}
