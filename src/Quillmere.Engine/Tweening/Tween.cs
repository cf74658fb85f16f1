using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tweening;

/// <summary>
/// One running motion of a scene object: it waits out its delay, reads its start pose, runs its eased progress from 0
/// to 1 once or several times, and then completes. A cancelled tween never completes.
/// </summary>
public abstract class Tween
{
    /// <summary>A run count that never ends.</summary>
    public const int Forever = -1;

    private Action? _onStart;
    private Action<float>? _onUpdate;
    private Action? _onComplete;
    private float _elapsed;
    private int _runsDone;
    private bool _backwards;

    private protected Tween(SceneObject target, float duration, int createdFrame)
    {
        Target = target;
        Duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        CreatedFrame = createdFrame;
    }

    /// <summary>Where a tween is in its life.</summary>
    public enum Phase
    {
        Delayed,
        Running,
        Completed,
        Cancelled,
    }

    /// <summary>The object the tween belongs to; destroying it, or cancelling its tweens, ends this one.</summary>
    public SceneObject Target { get; }

    /// <summary>Seconds one run lasts.</summary>
    public float Duration { get; }

    public float Delay { get; private set; }

    public EaseType Ease { get; private set; } = EaseType.linear;

    /// <summary>The authored curve used when <see cref="Ease"/> is <see cref="EaseType.animationCurve"/>.</summary>
    public AnimationCurve? Curve { get; private set; }

    /// <summary>True when the tween runs on real time, so a time scale of 0 does not hold it.</summary>
    public bool UsesRealTime { get; private set; }

    /// <summary>How many runs the tween makes in all, or <see cref="Forever"/>.</summary>
    public int Runs { get; private set; } = 1;

    public RepeatMode Repeat { get; private set; }

    public Phase State { get; private set; }

    /// <summary>True while the tween waits out its delay or runs.</summary>
    public bool IsRunning => State is Phase.Delayed or Phase.Running;

    internal int CreatedFrame { get; }

    public Tween SetDelay(float seconds)
    {
        Delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        return this;
    }

    public Tween SetEase(EaseType ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Eases by an authored curve, evaluated at the run's progress from 0 to 1.</summary>
    public Tween SetEase(AnimationCurve curve)
    {
        Ease = EaseType.animationCurve;
        Curve = curve;
        return this;
    }

    public Tween SetRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    /// <summary>Makes the tween run <paramref name="runs"/> times in all (<see cref="Forever"/> for no end).</summary>
    public Tween SetRepeat(int runs, RepeatMode mode = RepeatMode.Loop)
    {
        Runs = runs < 0 ? Forever : Math.Max(1, runs);
        Repeat = mode;
        return this;
    }

    /// <summary>Called once, when the delay has elapsed and the start pose has been read.</summary>
    public Tween OnStart(Action callback)
    {
        _onStart += callback;
        return this;
    }

    /// <summary>Called after every step with the eased progress of the run.</summary>
    public Tween OnUpdate(Action<float> callback)
    {
        _onUpdate += callback;
        return this;
    }

    /// <summary>Called once, after the last run; never for a cancelled tween.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops the tween where it stands, without calling its completion.</summary>
    public void Cancel()
    {
        if (IsRunning)
        {
            State = Phase.Cancelled;
        }
    }

    /// <summary>Reads the pose that the tween starts from.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the tween at eased progress <paramref name="eased"/> (0 start, 1 end; may overshoot).</summary>
    private protected abstract void Apply(float eased);

    /// <summary>Moves the tween on by <paramref name="delta"/> seconds of its own time.</summary>
    internal void Advance(float delta)
    {
        _elapsed += delta;
        if (State == Phase.Delayed)
        {
            if (_elapsed < Delay)
            {
                return;
            }

            _elapsed -= Delay;
            State = Phase.Running;
            Begin();
            _onStart?.Invoke();
            if (State != Phase.Running)
            {
                return;
            }
        }

        // A run of no length ends at its first step; the next run of a repeating one waits for the next frame.
        while (Duration <= 0f || _elapsed >= Duration)
        {
            _runsDone++;
            if (Runs != Forever && _runsDone >= Runs)
            {
                Show(1f);
                if (State == Phase.Running)
                {
                    State = Phase.Completed;
                    _onComplete?.Invoke();
                }

                return;
            }

            if (Duration <= 0f)
            {
                Show(1f);
                _elapsed = 0f;
                _backwards ^= Repeat == RepeatMode.PingPong;
                return;
            }

            _elapsed -= Duration;
            _backwards ^= Repeat == RepeatMode.PingPong;
        }

        Show(_elapsed / Duration);
    }

    private void Show(float progress)
    {
        float eased = EaseAt(_backwards ? 1f - progress : progress);
        Apply(eased);
        _onUpdate?.Invoke(eased);
    }

    private float EaseAt(float t) => Ease == EaseType.animationCurve && Curve is not null ? Curve.Evaluate(t) : Easing.Evaluate(Ease, t);
}
