using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.ValueAnimation;

/// <summary>
/// Drives one value from 0 to 1 (or back) over <see cref="Duration"/> after <see cref="Delay"/>, handing every step to
/// its tracks. A run is a tween on this object, so anything that cancels the object's tweens cancels the run as well.
/// </summary>
public class Animation : Component
{
    private readonly Queue<Action> _chainedAnimations = new();
    private Tween? _run;
    private bool _isPlaying;

    /// <summary>Called when a run begins, after its delay.</summary>
    public event Action? OnAnimationStart;

    /// <summary>Called when a run completes; never for a cancelled run.</summary>
    public event Action? OnAnimationEnd;

    /// <summary>Seconds one run lasts.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Seconds to wait before each run.</summary>
    public float Delay { get; set; }

    /// <summary>True: the run follows game time and stands still while paused. False: it follows real time.</summary>
    public bool UseScaledTime { get; set; }

    /// <summary>The scene's handlers for the start of a run, called after the code handlers.</summary>
    public GameEvent OnAnimationStarted { get; } = new();

    /// <summary>The scene's handlers for the end of a run, called before the code handlers.</summary>
    public GameEvent OnAnimationEnded { get; } = new();

    /// <summary>The value last handed to the tracks.</summary>
    public float CurrentValue { get; protected set; }

    /// <summary>The tracks, updated in list order.</summary>
    public List<AnimationComponent> AnimationComponents { get; } = [];

    /// <summary>How many "play next" actions wait for runs of this animation to complete.</summary>
    public int ChainedCount => _chainedAnimations.Count;

    /// <summary>True while a run has been started and is still waiting out its delay.</summary>
    public virtual bool IsWaiting => _run is { State: Tween.Phase.Delayed };

    public void Play() => Play(0f, 0f, 1f);

    public void PlayFrom(float startTime) => Play(0f, startTime, 1f);

    public virtual void PlayReverse() => Play(0f, 1f, 0f);

    /// <summary>
    /// Shows <paramref name="from"/> at once, cancels every tween of this object, and runs the value to
    /// <paramref name="to"/> after <see cref="Delay"/> plus <paramref name="initialDelay"/> seconds.
    /// </summary>
    public virtual void Play(float initialDelay, float from, float to)
    {
        UpdateComponents(from);
        World.Tweens.CancelAll(Object);
        _run = World.Tweens.Value(Object, from, to, Duration, UpdateComponents)
            .SetDelay(Delay + initialDelay)
            .SetRealTime(!UseScaledTime)
            .OnStart(RunStarted)
            .OnComplete(RunEnded);
    }

    /// <summary>Cancels every tween of this object. No end handling follows, so the playing flag and the chain stay.</summary>
    public virtual void Stop() => World.Tweens.CancelAll(Object);

    public virtual float GetTotalDuration() => Delay + Duration;

    /// <summary>True from the moment a run begins until it completes; a cancelled run leaves it as it was.</summary>
    public virtual bool IsPlaying() => _isPlaying;

    /// <summary>Hands <paramref name="value"/> to every unmuted track, in list order.</summary>
    public virtual void UpdateComponents(float value) => UpdateOwnComponents(value);

    /// <summary>
    /// Glides from the current value to <paramref name="value"/> on game time, taking the share of
    /// <see cref="Duration"/> that the distance covers; no start or end handling.
    /// </summary>
    public virtual void UpdateComponentsSmooth(float value)
    {
        World.Tweens.CancelAll(Object);
        float seconds = Duration * MathF.Abs(value - CurrentValue);
        _run = World.Tweens.Value(Object, CurrentValue, value, seconds, UpdateOwnComponents);
    }

    public virtual void SetAnimationToStart()
    {
        CurrentValue = 0f;
        UpdateComponents(0f);
    }

    public virtual void SetAnimationToEnd()
    {
        CurrentValue = 1f;
        UpdateComponents(1f);
    }

    /// <summary>Makes the next completed run of this animation play <paramref name="animationToChain"/>.</summary>
    public void AddChainedAnimation(Animation animationToChain, bool reverse)
    {
        ArgumentNullException.ThrowIfNull(animationToChain);
        _chainedAnimations.Enqueue(reverse ? animationToChain.PlayReverse : animationToChain.Play);
    }

    protected override void OnStart()
    {
        foreach (var track in AnimationComponents)
        {
            track.Init();
        }
    }

    private void UpdateOwnComponents(float value)
    {
        CurrentValue = value;
        foreach (var track in AnimationComponents)
        {
            if (!track.Muted)
            {
                track.UpdateAnimation(value);
            }
        }
    }

    private void RunStarted()
    {
        _isPlaying = true;
        OnAnimationStart?.Invoke();
        OnAnimationStarted.Raise();
    }

    private void RunEnded()
    {
        _isPlaying = false;
        if (_chainedAnimations.TryDequeue(out var next))
        {
            next();
        }

        OnAnimationEnded.Raise();
        OnAnimationEnd?.Invoke();
    }
}
