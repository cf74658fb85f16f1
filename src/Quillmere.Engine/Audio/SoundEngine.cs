using Quillmere.Engine.Audio.Synthesis;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Audio;

/// <summary>
/// Plays named sound events on scene objects, with global parameters and buses. Content defines the events; the game
/// posts them by name or id. The mix itself runs on the audio thread, fed by commands that never wait for it.
/// </summary>
public sealed partial class SoundEngine(World world) : WorldSystem(world)
{
    /// <summary>Instances that may sound at once; past this a new post stops the oldest one-shot.</summary>
    public const int DefaultMaxVoices = 48;

    /// <summary>The quick fade of a sound stopped to make room for another.</summary>
    private const float StealFade = 0.03f;

    private readonly Dictionary<string, SoundEvent> _byName = [];
    private readonly Dictionary<uint, SoundEvent> _byId = [];
    private readonly Dictionary<string, float> _globals = [];
    private readonly Dictionary<string, SoundBus> _busParameters = [];
    private readonly Dictionary<int, SoundInstance> _instances = [];
    private readonly List<SoundListener> _listeners = [];
    private readonly HashSet<string> _warned = [];
    private readonly float[] _busLevels = [1f, 1f, 1f];
    private int _nextInstance;

    /// <summary>How many sounds may play at once over all events.</summary>
    public int MaxVoices { get; set; } = DefaultMaxVoices;

    public bool IsMuted { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Sounds posted and not yet over.</summary>
    public int PlayingCount => _instances.Values.Count(i => !i.Stopping);

    public IReadOnlyCollection<SoundEvent> Events => _byName.Values;

    /// <summary>Adds an event; its name and id must be new.</summary>
    public void Define(SoundEvent soundEvent)
    {
        if (_byName.ContainsKey(soundEvent.Name))
        {
            throw new ArgumentException($"The sound event '{soundEvent.Name}' is defined twice.", nameof(soundEvent));
        }

        if (_byId.TryGetValue(soundEvent.Id, out var clash))
        {
            throw new ArgumentException($"The sound events '{soundEvent.Name}' and '{clash.Name}' share an id; rename one.", nameof(soundEvent));
        }

        _byName.Add(soundEvent.Name, soundEvent);
        _byId.Add(soundEvent.Id, soundEvent);
    }

    public void Define(IEnumerable<SoundEvent> events)
    {
        foreach (var e in events)
        {
            Define(e);
        }
    }

    public SoundEvent? Find(string name) => _byName.GetValueOrDefault(name);

    public SoundEvent? Find(uint id) => _byId.GetValueOrDefault(id);

    /// <summary>Posts an event by name on an object (or on none, unplaced); an unknown name is logged once and plays nothing.</summary>
    public SoundHandle Post(string name, SceneObject? emitter = null) => Post(Find(name), name, emitter);

    public SoundHandle Post(uint id, SceneObject? emitter = null) =>
        Post(Find(id), id.ToString(System.Globalization.CultureInfo.InvariantCulture), emitter);

    public void SetParameter(string name, float value)
    {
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
        foreach (var i in _instances.Values.Where(i => i.Paused))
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

    internal bool IsPlaying(int instance) => _instances.TryGetValue(instance, out var i) && !i.Stopping;

    internal void Stop(int instance, float? fade)
    {
        if (!_instances.TryGetValue(instance, out var i) || i.Stopping)
        {
            return;
        }

        i.Stopping = true;
        if (HasOutput)
        {
            Send(new MixCommand(MixCommandKind.Stop, i.Id) { Fade = fade ?? i.Event.FadeOut });
        }
        else
        {
            _instances.Remove(instance);
        }
    }

    internal void SetInstanceParameter(int instance, string name, float value)
    {
        if (_instances.TryGetValue(instance, out var i))
        {
            i.SetParameter(name, value);
        }
    }

    internal void AddListener(SoundListener listener)
    {
        _listeners.Remove(listener);
        _listeners.Add(listener);
    }

    internal void RemoveListener(SoundListener listener) => _listeners.Remove(listener);

    protected internal override void BeforeFrame() => CollectFinished();

    protected internal override void LateFrame()
    {
        CollectFinished();
        if (!HasOutput)
        {
            return;
        }

        var listener = Listener;
        foreach (var i in _instances.Values)
        {
            if (i.Stopping)
            {
                continue;
            }

            var targets = i.Targets(_globals, listener);
            if (!targets.Near(i.Sent))
            {
                i.Sent = targets;
                Send(new MixCommand(MixCommandKind.Update, i.Id) { Targets = targets });
            }
        }
    }

    protected internal override void EndFrame() => Record();

    protected internal override void ObjectDestroyed(SceneObject o)
    {
        foreach (var i in _instances.Values.Where(i => i.Emitter == o).ToArray())
        {
            i.Emitter = null;
            if (i.Event.Loop || i.Event.WhenEmitterDestroyed == WhenEmitterDestroyed.Stop)
            {
                Stop(i.Id, null);
            }
        }
    }

    private SoundListener? Listener => _listeners.LastOrDefault(l => l.IsActiveAndEnabled);

    private SoundHandle Post(SoundEvent? e, string name, SceneObject? emitter)
    {
        if (e is null)
        {
            WarnOnce(name, $"No sound event is named '{name}'.");
            return SoundHandle.None;
        }

        switch (e.Action)
        {
            case SoundAction.Play:
                return Play(e, emitter);
            case SoundAction.Stop:
                foreach (var target in e.Targets)
                {
                    StopEvent(target, e.FadeOut);
                }

                break;
            case SoundAction.StopAll:
                StopAll(e.FadeOut, e.Scope);
                break;
            case SoundAction.PauseAll:
                Pause(e.Scope);
                break;
            case SoundAction.ResumeAll:
                ResumeAll();
                break;
            case SoundAction.MuteAll:
                MuteAll(e.FadeOut);
                break;
            case SoundAction.UnmuteAll:
                UnmuteAll(e.FadeOut);
                break;
        }

        return SoundHandle.None;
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

    private void CollectFinished()
    {
        while (_mixer.TryTakeFinished(out int id))
        {
            _instances.Remove(id);
        }

        if (!HasOutput)
        {
            // With nothing to play through, a one-shot is over as soon as it has been posted.
            foreach (var i in _instances.Values.Where(i => !i.Event.Loop && i.PostedFrame < World.Clock.FrameCount).ToArray())
            {
                _instances.Remove(i.Id);
            }
        }
    }

    private void WarnOnce(string key, string message)
    {
        if (_warned.Add(key))
        {
            Log.Warning(message);
        }
    }
}
