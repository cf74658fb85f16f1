namespace Quillmere.Game.ValueAnimation;

/// <summary>
/// Plays its child animations one after another by chaining each to the next. Its own value spreads over the
/// children by their delays and durations, so setting it shows every child at its share of the whole.
/// </summary>
public class AnimationSequence : Animation
{
    /// <summary>The children, in playing order.</summary>
    public List<Animation> Animations { get; } = [];

    public override bool IsWaiting => Animations.Exists(static a => a.IsWaiting);

    /// <summary>Plays the children from the first; <paramref name="from"/> and <paramref name="to"/> are not used.</summary>
    public override void Play(float initialDelay, float from, float to)
    {
        if (Animations.Count == 0)
        {
            return;
        }

        for (int i = 0; i < Animations.Count - 1; i++)
        {
            Animations[i].AddChainedAnimation(Animations[i + 1], reverse: false);
        }

        Animations[0].Play(initialDelay, 0f, 1f);
    }

    /// <summary>Shows every child but the last at its end, then reverses them from the last down to the first.</summary>
    public override void PlayReverse()
    {
        if (Animations.Count == 0)
        {
            return;
        }

        for (int i = Animations.Count - 1; i > 0; i--)
        {
            Animations[i - 1].UpdateComponents(1f);
            Animations[i].AddChainedAnimation(Animations[i - 1], reverse: true);
        }

        Animations[^1].PlayReverse();
    }

    public override bool IsPlaying() => Animations.Exists(static a => a.IsPlaying());

    public override float GetTotalDuration()
    {
        float total = 0f;
        foreach (var child in Animations)
        {
            total += child.GetTotalDuration();
        }

        return total;
    }

    /// <summary>
    /// Gives each child its share of <paramref name="value"/> of the whole time; a child's share is measured by its own
    /// delay and duration fields, a nested sequence's too.
    /// </summary>
    public override void UpdateComponents(float value)
    {
        CurrentValue = value;
        float t = GetTotalDuration() * value;
        foreach (var child in Animations)
        {
            t -= child.Delay;
            child.UpdateComponents(ShareOf(child.Duration, t, value));
            t -= child.Duration;
        }
    }

    // A child of no length has no middle: it is at its end once its moment has passed, or once the whole is.
    private static float ShareOf(float duration, float t, float value) =>
        duration > 0f ? Math.Clamp(t / duration, 0f, 1f)
        : t > 0f || value >= 1f ? 1f : 0f;
}
