namespace Quillmere.Engine.Animators;

/// <summary>
/// A way from one animator state to another: taken when all its triggers are set and its flags hold, and, with an exit
/// time, once the state has played that far. Taking it uses up its triggers.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<string> _triggers = [];
    private readonly List<(string Name, bool Value)> _flags = [];

    internal AnimatorTransition(string? from, string to)
    {
        From = from;
        To = to;
    }

    /// <summary>The state it leaves; null for a transition from any state (but the one it leads to).</summary>
    public string? From { get; }

    public string To { get; }

    /// <summary>Seconds over which the next state fades in; 0 switches at once.</summary>
    public float FadeSeconds { get; private set; }

    /// <summary>The fraction of the state's length (1 = its end) from which the transition may be taken.</summary>
    public float? ExitTime { get; private set; }

    internal IReadOnlyList<string> Triggers => _triggers;

    public AnimatorTransition OnTrigger(string trigger)
    {
        _triggers.Add(trigger);
        return this;
    }

    public AnimatorTransition When(string flag, bool value = true)
    {
        _flags.Add((flag, value));
        return this;
    }

    public AnimatorTransition AtExitTime(float normalised)
    {
        ExitTime = Math.Max(0f, normalised);
        return this;
    }

    public AnimatorTransition CrossFade(float seconds)
    {
        FadeSeconds = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        return this;
    }

    internal bool ConditionsHold(Animator animator)
    {
        foreach (var trigger in _triggers)
        {
            if (!animator.IsTriggerSet(trigger))
            {
                return false;
            }
        }

        foreach (var (name, value) in _flags)
        {
            if (animator.GetBool(name) != value)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether the exit time lies behind the state, which has played from <paramref name="before"/> to
    /// <paramref name="after"/> (fractions of its length). A looping state passes it once a loop; one that holds at its
    /// end stays past it.
    /// </summary>
    internal bool ExitReached(float before, float after, bool loops)
    {
        if (ExitTime is not float exit)
        {
            return true;
        }

        if (after < exit)
        {
            return false;
        }

        return !loops || exit + MathF.Floor(after - exit) > before;
    }
}
