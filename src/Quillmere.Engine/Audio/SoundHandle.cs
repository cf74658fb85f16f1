namespace Quillmere.Engine.Audio;

/// <summary>One posted sound, for stopping it, setting its own parameters and asking whether it still plays. A default handle is no sound.</summary>
public readonly struct SoundHandle : IEquatable<SoundHandle>
{
    private readonly SoundEngine? _engine;

    internal SoundHandle(SoundEngine engine, int instance) => (_engine, Instance) = (engine, instance);

    public static SoundHandle None => default;

    /// <summary>True until the sound has ended, been stopped or finished fading out; paused and muted sounds count as playing.</summary>
    public bool IsPlaying => _engine?.IsPlaying(Instance) ?? false;

    internal int Instance { get; }

    /// <summary>Stops the sound, fading over <paramref name="fade"/> seconds or the event's own fade-out when not given.</summary>
    public void Stop(float? fade = null) => _engine?.Stop(Instance, fade);

    /// <summary>Sets a parameter for this sound alone; it wins over the global value of the same name.</summary>
    public void SetParameter(string name, float value) => _engine?.SetInstanceParameter(Instance, name, value);

    public bool Equals(SoundHandle other) => _engine == other._engine && Instance == other.Instance;

    public override bool Equals(object? obj) => obj is SoundHandle h && Equals(h);

    public override int GetHashCode() => HashCode.Combine(_engine, Instance);

    public static bool operator ==(SoundHandle a, SoundHandle b) => a.Equals(b);

    public static bool operator !=(SoundHandle a, SoundHandle b) => !a.Equals(b);
}
