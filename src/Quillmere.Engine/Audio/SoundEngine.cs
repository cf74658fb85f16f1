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
    private readonly Dictionary<int, SoundInstance> _instances = [];
    private readonly List<SoundListener> _listeners = [];
    private readonly HashSet<string> _warned = [];
    private int _nextInstance;

    /// <summary>How many sounds may play at once over all events.</summary>
    public int MaxVoices { get; set; } = DefaultMaxVoices;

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

    /// <summary>
    /// Posts an event by name on an object (or on none, unplaced). An unknown name is logged once and plays nothing;
    /// so is an unset one, as a scene that leaves an event field empty posts.
    /// </summary>
    public SoundHandle Post(string? name, SceneObject? emitter = null) =>
        string.IsNullOrEmpty(name) ? Post(null, "", emitter) : Post(Find(name), name, emitter);

    public SoundHandle Post(uint id, SceneObject? emitter = null) =>
        Post(Find(id), id.ToString(System.Globalization.CultureInfo.InvariantCulture), emitter);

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
        // Called for every object of a scene being unloaded, so the common case of no sound on it costs nothing.
        List<SoundInstance>? onObject = null;
        foreach (var i in _instances.Values)
        {
            if (i.Emitter == o)
            {
                (onObject ??= []).Add(i);
            }
        }

        foreach (var i in onObject ?? [])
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
            WarnOnce(name, name.Length == 0 ? "A sound event was posted with no name." : $"No sound event is named '{name}'.");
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
