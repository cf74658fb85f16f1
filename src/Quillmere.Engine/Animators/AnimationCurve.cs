namespace Quillmere.Engine.Animators;

/// <summary>What a curve gives before its first key or after its last.</summary>
public enum CurveWrap
{
    /// <summary>The value of the nearest end key.</summary>
    Clamp,

    /// <summary>The curve again from its first key.</summary>
    Loop,

    /// <summary>The curve backwards, then forwards, and so on.</summary>
    PingPong,
}

/// <summary>
/// A keyframed curve: between two keys a cubic Hermite segment through both values with their tangents. Authored
/// motions (a door's swing, a shake) are curves evaluated at their own progress.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;

    /// <param name="keys">In any order; they are sorted by time, keys of equal time keeping their order.</param>
    public AnimationCurve(params Keyframe[] keys)
    {
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public CurveWrap PreWrap { get; init; }

    public CurveWrap PostWrap { get; init; }

    /// <summary>Time from the first key to the last.</summary>
    public float Span => _keys.Length == 0 ? 0f : _keys[^1].Time - _keys[0].Time;

    /// <summary>A flat curve of <paramref name="value"/> from <paramref name="startTime"/> to <paramref name="endTime"/>.</summary>
    public static AnimationCurve Constant(float startTime, float endTime, float value) =>
        new(new Keyframe(startTime, value), new Keyframe(endTime, value));

    /// <summary>A straight line between two keys.</summary>
    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new(new Keyframe(startTime, startValue, slope, slope), new Keyframe(endTime, endValue, slope, slope));
    }

    /// <summary>The curve's value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0f;
        }

        var first = _keys[0];
        var last = _keys[^1];
        if (_keys.Length == 1 || !float.IsFinite(time))
        {
            return first.Value;
        }

        if (time < first.Time)
        {
            time = Wrap(time, PreWrap);
        }
        else if (time > last.Time)
        {
            time = Wrap(time, PostWrap);
        }

        if (time <= first.Time)
        {
            return first.Value;
        }

        if (time >= last.Time)
        {
            return last.Value;
        }

        int right = FirstKeyAfter(time);
        return Segment(_keys[right - 1], _keys[right], time);
    }

    private static float Segment(in Keyframe a, in Keyframe b, float time)
    {
        float span = b.Time - a.Time;
        if (span <= 0f || !float.IsFinite(a.OutTangent) || !float.IsFinite(b.InTangent))
        {
            return a.Value;
        }

        float u = (time - a.Time) / span;
        float u2 = u * u;
        float u3 = u2 * u;
        float h00 = (2f * u3) - (3f * u2) + 1f;
        float h10 = u3 - (2f * u2) + u;
        float h01 = (-2f * u3) + (3f * u2);
        float h11 = u3 - u2;
        return (h00 * a.Value) + (h10 * span * a.OutTangent) + (h01 * b.Value) + (h11 * span * b.InTangent);
    }

    private float Wrap(float time, CurveWrap wrap)
    {
        float start = _keys[0].Time;
        float span = Span;
        if (wrap == CurveWrap.Clamp || span <= 0f)
        {
            return time;
        }

        float offset = time - start;
        if (wrap == CurveWrap.Loop)
        {
            return start + Repeat(offset, span);
        }

        float folded = Repeat(offset, 2f * span);
        return start + (folded <= span ? folded : (2f * span) - folded);
    }

    private static float Repeat(float x, float length)
    {
        float r = x % length;
        return r < 0f ? r + length : r;
    }

    /// <summary>The index of the first key later than <paramref name="time"/>, which lies inside the keys' span.</summary>
    private int FirstKeyAfter(float time)
    {
        int lo = 1;
        int hi = _keys.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (_keys[mid].Time > time)
            {
                hi = mid;
            }
            else
            {
                lo = mid + 1;
            }
        }

        return lo;
    }
}
