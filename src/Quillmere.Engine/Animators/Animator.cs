using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Animators;

/// <summary>
/// Plays named states, each a clip, and moves between them on triggers, flags and exit times, cross-fading where a
/// transition asks. The first state added is where it begins. It steps once a frame, after the tweens.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = [];
    private readonly Dictionary<string, bool> _flags = new(StringComparer.Ordinal);
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Transform?> _targets = new(StringComparer.Ordinal);
    private StatePlayback _current;
    private StatePlayback _next;
    private float _fadeElapsed;
    private float _fadeSeconds;
    private float _speed = 1f;

    /// <summary>Multiplies the pace of every state; 0 holds the pose. Negative values count as 0.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>True to play on real time, so a time scale of 0 (the pause) does not hold the animator.</summary>
    public bool UseRealTime { get; set; }

    /// <summary>The state playing, or the one being faded out of; null before any state is added.</summary>
    public string? CurrentState => _current.Clip is null ? null : _current.Name;

    /// <summary>The state being faded in, or null.</summary>
    public string? NextState => _next.Clip is null ? null : _next.Name;

    public bool IsInTransition => _next.Clip is not null;

    /// <summary>How far the current state has played, in lengths of its clip: past 1 once it has ended or looped.</summary>
    public float NormalisedTime => _current.Clip is null ? 0f : _current.Normalised;

    public Animator AddState(string name, AnimationClip clip)
    {
        _states.Add(name, clip);
        if (_current.Clip is null)
        {
            _current = StatePlayback.Enter(name, clip, 0f, hold: true);
        }

        return this;
    }

    /// <summary>Adds a transition from <paramref name="from"/> (null: from any other state) to <paramref name="to"/>.</summary>
    public AnimatorTransition AddTransition(string? from, string to)
    {
        if ((from is not null && !_states.ContainsKey(from)) || !_states.ContainsKey(to))
        {
            throw new ArgumentException($"A transition from '{from}' to '{to}' names a state that {Name} does not have.");
        }

        var transition = new AnimatorTransition(from, to);
        _transitions.Add(transition);
        return transition;
    }

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    public void SetBool(string name, bool value) => _flags[name] = value;

    public bool GetBool(string name) => _flags.TryGetValue(name, out bool value) && value;

    /// <summary>
    /// Jumps straight to <paramref name="state"/> at <paramref name="normalisedTime"/>, ending any cross-fade. The next
    /// step shows it at exactly that time and moves on from there.
    /// </summary>
    public void Play(string state, float normalisedTime = 0f)
    {
        if (!_states.TryGetValue(state, out var clip))
        {
            Log.Warning($"{Name} has no animator state '{state}' to play", this);
            return;
        }

        float n = float.IsFinite(normalisedTime) ? normalisedTime : 0f;
        _current = StatePlayback.Enter(state, clip, n * clip.Length, hold: true);
        _next = default;
    }

    internal Transform? FindTarget(string path)
    {
        if (path.Length == 0)
        {
            return Transform;
        }

        if (!_targets.TryGetValue(path, out var target) || target is { Object.IsDestroyed: true })
        {
            target = Transform.Find(path);
            _targets[path] = target;
        }

        return target;
    }

    internal void Step(float delta)
    {
        if (_current.Clip is null)
        {
            return;
        }

        float before = _current.Normalised;
        _current.Advance(delta);
        if (_next.Clip is not null)
        {
            _next.Advance(delta);
            _fadeElapsed += delta;
            if (_fadeElapsed >= _fadeSeconds)
            {
                _current = _next;
                _next = default;
            }
        }
        else
        {
            TakeTransition(before, _current.Normalised);
        }

        _current.Clip!.Show(this, _current.Seconds, 1f);
        if (_next.Clip is not null)
        {
            _next.Clip.Show(this, _next.Seconds, _fadeSeconds > 0f ? Math.Clamp(_fadeElapsed / _fadeSeconds, 0f, 1f) : 1f);
        }
    }

    protected internal override void OnEnabled() => World.Animators.Add(this);

    private void TakeTransition(float before, float after)
    {
        foreach (var t in _transitions)
        {
            bool fromHere = t.From is null ? t.To != _current.Name : t.From == _current.Name;
            if (!fromHere || !t.ConditionsHold(this) || !t.ExitReached(before, after, _current.Clip!.Loops))
            {
                continue;
            }

            for (int i = 0; i < t.Triggers.Count; i++)
            {
                _triggers.Remove(t.Triggers[i]);
            }

            var entered = StatePlayback.Enter(t.To, _states[t.To], 0f, hold: false);
            if (t.FadeSeconds > 0f)
            {
                _next = entered;
                _fadeElapsed = 0f;
                _fadeSeconds = t.FadeSeconds;
            }
            else
            {
                _current = entered;
            }

            return;
        }
    }
}
