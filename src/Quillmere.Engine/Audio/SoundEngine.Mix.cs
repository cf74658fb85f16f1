namespace Quillmere.Engine.Audio;

/// <summary>What acts on the whole mix: global parameters, bus levels, pausing, muting and stopping many sounds at once.</summary>
public sealed partial class SoundEngine
{
    private readonly Dictionary<string, SoundBus> _busParameters = [];
    private readonly float[] _busLevels = [1f, 1f, 1f];

    public bool IsMuted { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Sets a global parameter; an unset name does nothing, as posting an unset event does.</summary>
    public void SetParameter(string? name, float value)
    {
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        _globals[name] = value;
        if (_busParameters.TryGetValue(name, out var bus))
        {
            // A volume slider's position, squared, follows loudness more evenly than the position itself.
            float level = Math.Clamp(float.IsFinite(value) ? value : 1f, 0f, 1f);
            SetBusLevel(bus, level * level);
        }
    }

    public float GetParameter(string name) => _globals.GetValueOrDefault(name);

    /// <summary>Lets a global parameter, 0 to 1, set a bus's level: the way the options reach the music and effects.</summary>
    public void BindBusLevel(SoundBus bus, string parameter)
    {
        _busParameters[parameter] = bus;
        if (_globals.TryGetValue(parameter, out float value))
        {
            SetParameter(parameter, value);
        }
    }

    public void SetBusLevel(SoundBus bus, float level)
    {
        _busLevels[(int)bus] = Math.Max(0f, float.IsFinite(level) ? level : 1f);
        Send(new MixCommand(MixCommandKind.BusLevel, 0) { Bus = bus, Level = _busLevels[(int)bus] });
    }

    public float GetBusLevel(SoundBus bus) => _busLevels[(int)bus];

    /// <summary>Holds every sound now playing; sounds posted afterwards play. The music goes on unless included.</summary>
    public void PauseAll(bool includeMusic = false) => Pause(includeMusic ? SoundBus.Master : SoundBus.Effects);

    public void ResumeAll()
    {
        IsPaused = false;
        foreach (var i in _instances.Values.Where(i => i.Paused && !i.Stopping))
        {
            i.Paused = false;
            Send(new MixCommand(MixCommandKind.Resume, i.Id));
        }
    }

    /// <summary>Fades the whole mix to silence; sounds go on unheard and new ones start unheard.</summary>
    public void MuteAll(float fade = 0.1f) => SetMuted(true, fade);

    public void UnmuteAll(float fade = 0.1f) => SetMuted(false, fade);

    /// <summary>Stops every sound on <paramref name="scope"/>'s bus, or on all buses for the master.</summary>
    public void StopAll(float fade = 0.1f, SoundBus scope = SoundBus.Master)
    {
        foreach (var i in _instances.Values.Where(i => InScope(i, scope)).ToArray())
        {
            Stop(i.Id, fade);
        }
    }

    /// <summary>Stops every instance of the named event, over its own fade-out unless given.</summary>
    public void StopEvent(string name, float? fade = null)
    {
        foreach (var i in _instances.Values.Where(i => i.Event.Name == name).ToArray())
        {
            Stop(i.Id, fade);
        }
    }

    private void Pause(SoundBus scope)
    {
        IsPaused = true;
        foreach (var i in _instances.Values.Where(i => !i.Paused && !i.Stopping && InScope(i, scope)))
        {
            i.Paused = true;
            Send(new MixCommand(MixCommandKind.Pause, i.Id));
        }
    }

    private void SetMuted(bool muted, float fade)
    {
        IsMuted = muted;
        Send(new MixCommand(MixCommandKind.MasterGain, 0) { Level = muted ? 0f : 1f, Fade = fade });
    }

    private static bool InScope(SoundInstance i, SoundBus scope) => scope == SoundBus.Master || i.Event.Bus == scope;
}
