namespace Quillmere.Engine.Audio;

/// <summary>
/// How a named parameter shapes a sound: a curve of points from the parameter's value to a level, a pitch or a filter
/// corner, straight between the points and flat beyond the ends. A sound's own value wins over the global one.
/// </summary>
public sealed class ParameterMapping
{
    private readonly (float X, float Y)[] _points;

    public ParameterMapping(string parameter, ParameterTarget target, params (float X, float Y)[] points)
    {
        if (points.Length == 0)
        {
            throw new ArgumentException("A mapping needs at least one point.", nameof(points));
        }

        Parameter = parameter;
        Target = target;
        _points = [.. points.OrderBy(p => p.X)];
    }

    public string Parameter { get; }

    public ParameterTarget Target { get; }

    /// <summary>The parameter's value while nobody has set it.</summary>
    public float Default { get; init; }

    public float Evaluate(float x)
    {
        if (!float.IsFinite(x) || x <= _points[0].X)
        {
            return _points[0].Y;
        }

        for (int i = 1; i < _points.Length; i++)
        {
            var (x1, y1) = _points[i];
            if (x <= x1)
            {
                var (x0, y0) = _points[i - 1];
                return x1 <= x0 ? y1 : y0 + ((y1 - y0) * (x - x0) / (x1 - x0));
            }
        }

        return _points[^1].Y;
    }
}
