namespace Quillmere.Engine.Animators;

/// <summary>
/// A motion that an <see cref="Animator"/> state plays: code that sets the pose for a time, curves on transform
/// numbers, or both, with events at times of the clip. Content writes clips as code.
/// </summary>
public sealed class AnimationClip
{
    private readonly Action<ClipSample>? _pose;
    private readonly List<TransformCurves> _curves = [];
    private readonly List<(float Seconds, Action Action)> _events = [];

    /// <param name="pose">Sets the pose for a time; may be left out for a clip made only of curves.</param>
    public AnimationClip(string name, float length, Action<ClipSample>? pose = null, bool loops = false)
    {
        Name = name;
        Length = float.IsFinite(length) ? Math.Max(0f, length) : 0f;
        Loops = loops;
        _pose = pose;
    }

    public string Name { get; }

    /// <summary>Seconds the clip lasts at speed 1.</summary>
    public float Length { get; }

    /// <summary>True when the clip starts again at its end; otherwise it holds its last pose.</summary>
    public bool Loops { get; }

    /// <summary>Drives one number of the transform at <paramref name="path"/> below the animator ("" for its own object).</summary>
    public AnimationClip Curve(string path, TransformChannel channel, AnimationCurve curve)
    {
        var target = _curves.Find(c => c.Path == path);
        if (target is null)
        {
            target = new TransformCurves(path);
            _curves.Add(target);
        }

        target.Set(channel, curve);
        return this;
    }

    /// <summary>Calls <paramref name="action"/> each time the clip's playback passes <paramref name="seconds"/>.</summary>
    public AnimationClip Event(float seconds, Action action)
    {
        int at = _events.FindLastIndex(e => e.Seconds <= seconds) + 1;
        _events.Insert(at, (seconds, action));
        return this;
    }

    /// <summary>The clip's own time for a state that has played for <paramref name="seconds"/>.</summary>
    internal float LocalTime(double seconds)
    {
        if (Length <= 0f)
        {
            return 0f;
        }

        return (float)(Loops ? seconds % Length : Math.Min(seconds, Length));
    }

    internal void Show(Animator animator, double seconds, float weight)
    {
        float local = LocalTime(seconds);
        foreach (var curves in _curves)
        {
            if (animator.FindTarget(curves.Path) is { } transform)
            {
                curves.Apply(transform, local, weight);
            }
        }

        _pose?.Invoke(new ClipSample(animator.Object, local, Length > 0f ? local / Length : 1f, weight));
    }

    /// <summary>Fires the events that a state passes as it plays from <paramref name="from"/> to <paramref name="to"/> seconds.</summary>
    /// <param name="fromIncluded">True when the state has just been entered, so an event at its very start fires too.</param>
    internal void FireEvents(double from, double to, bool fromIncluded)
    {
        if (_events.Count == 0 || to < from)
        {
            return;
        }

        if (!Loops || Length <= 0f)
        {
            foreach (var (at, action) in _events)
            {
                if (Passed(Math.Min(at, Length), from, to, fromIncluded))
                {
                    action();
                }
            }

            return;
        }

        // A long step may pass a looping clip's event more than once; each pass fires it.
        double firstPass = Math.Floor(from / Length) * Length;
        for (double pass = firstPass; pass <= to; pass += Length)
        {
            foreach (var (at, action) in _events)
            {
                if (Passed(pass + Math.Min(at, Length), from, to, fromIncluded))
                {
                    action();
                }
            }
        }
    }

    private static bool Passed(double at, double from, double to, bool fromIncluded) => (fromIncluded ? at >= from : at > from) && at <= to;
}
