using Quillmere.Engine.Animators;
using Quillmere.Engine.Tweening;

namespace Quillmere.Game.ValueAnimation;

/// <summary>
/// A track of an animation: it maps the animation's value into its own window, may fold it there and back, staggers
/// it over its targets and eases it before a derived track writes it into each target.
/// </summary>
public abstract class AnimationComponent
{
    public string Name { get; set; } = "New Animation";

    /// <summary>The animation skips a muted track.</summary>
    public bool Muted { get; set; }

    /// <summary>Leaves alone the targets whose value is 0 or less.</summary>
    public bool PreventUpdatesBefore { get; set; }

    /// <summary>Leaves alone the targets whose value is 1 or more.</summary>
    public bool PreventUpdatesAfter { get; set; }

    /// <summary>Start of the track's window within the animation's value.</summary>
    public float StartTime { get; set; }

    /// <summary>End of the track's window within the animation's value.</summary>
    public float EndTime { get; set; } = 1f;

    /// <summary>The share of the window each of several targets takes; they start one after another.</summary>
    public float StaggerDuration { get; set; } = 1f;

    public EaseType EaseType { get; set; } = EaseType.linear;

    /// <summary>The curve used instead of a formula when <see cref="EaseType"/> is <see cref="EaseType.animationCurve"/>.</summary>
    public AnimationCurve? AnimationCurve { get; set; }

    /// <summary>Runs the window there and back: the targets reach their end halfway and return.</summary>
    public bool PingPong { get; set; }

    public virtual int TargetCount => 0;

    public virtual int ActiveTargetCount => 0;

    /// <summary>Called by the animation on its first frame.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Shows the animation's value <paramref name="value"/>.</summary>
    public virtual void UpdateAnimation(float value)
    {
    }

    /// <summary>Where <paramref name="value"/> lies in the window from <paramref name="start"/> to <paramref name="end"/>: 0 up to the start, 1 past the end.</summary>
    public static float NormaliseValue(float value, float start, float end, float duration)
    {
        if (value <= start)
        {
            return 0f;
        }

        return value <= end ? (value - start) / duration : 1f;
    }

    /// <summary>Folds 0…1 into a run to 1 and back to 0.</summary>
    public static float PingPongValue(float value) => value <= 0.5f ? 2f * value : 1f - ((value - 0.5f) * 2f);

    /// <summary>
    /// The value of the target at <paramref name="index"/>: the animation's value in the track's window, folded when
    /// ping-ponging, then staggered; targets skipped before this one take no turn.
    /// </summary>
    public float GetValueForTargetIndex(float value, int index, int targetsSkipped)
    {
        float w = NormaliseValue(value, StartTime, EndTime, EndTime - StartTime);
        if (PingPong)
        {
            w = PingPongValue(w);
        }

        int n = ActiveTargetCount;
        if (n < 2)
        {
            return w;
        }

        float offset = (index - targetsSkipped) * (1f - StaggerDuration) / (n - 1);
        return NormaliseValue(w, offset, offset + StaggerDuration, StaggerDuration);
    }

    public float GetEasedValue(float value)
    {
        if (EaseType == EaseType.animationCurve)
        {
            return AnimationCurve?.Evaluate(value) ?? 0f;
        }

        return Easing.Evaluate(EaseType, value);
    }
}
