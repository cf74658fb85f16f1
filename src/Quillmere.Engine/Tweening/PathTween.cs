using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tweening;

/// <summary>How a path joins its points.</summary>
public enum PathShape
{
    /// <summary>Straight lines from point to point.</summary>
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,
}

/// <summary>
/// Carries a transform from where it stands through a list of points. Progress is shared between the segments by their
/// lengths, so a long leg takes longer than a short one.
/// </summary>
internal sealed class PathTween : Tween
{
    // Samples per curved segment when measuring its length; enough for an even pace on short, gentle paths.
    private const int LengthSamples = 16;

    private readonly Transform _transform;
    private readonly PathShape _shape;
    private readonly TweenSpace _space;
    private readonly Vector3[] _points;
    private readonly float[] _ends;

    public PathTween(Transform transform, ReadOnlySpan<Vector3> points, PathShape shape, TweenSpace space, float duration, int createdFrame)
        : base(transform.Object, duration, createdFrame)
    {
        _transform = transform;
        _shape = shape;
        _space = space;
        _points = new Vector3[points.Length + 1];
        points.CopyTo(_points.AsSpan(1));
        _ends = new float[points.Length];
    }

    private protected override void Begin()
    {
        _points[0] = _space == TweenSpace.Local ? _transform.LocalPosition : _transform.Position;
        float total = 0f;
        for (int i = 0; i < _ends.Length; i++)
        {
            total += SegmentLength(i);
            _ends[i] = total;
        }
    }

    private protected override void Apply(float eased)
    {
        if (_ends.Length == 0)
        {
            return;
        }

        float total = _ends[^1];
        float distance = eased * total;
        int segment = 0;
        while (segment < _ends.Length - 1 && distance > _ends[segment])
        {
            segment++;
        }

        float start = segment == 0 ? 0f : _ends[segment - 1];
        float length = _ends[segment] - start;

        // Outside 0..1 (an overshooting ease) the end segments carry on past their points.
        float u = length > 0f ? (distance - start) / length : 1f;
        var p = PointOn(segment, u);
        if (_space == TweenSpace.Local)
        {
            _transform.LocalPosition = p;
        }
        else
        {
            _transform.Position = p;
        }
    }

    private float SegmentLength(int segment)
    {
        if (_shape == PathShape.Linear)
        {
            return Vector3.Distance(_points[segment], _points[segment + 1]);
        }

        float length = 0f;
        var previous = _points[segment];
        for (int s = 1; s <= LengthSamples; s++)
        {
            var next = PointOn(segment, s / (float)LengthSamples);
            length += Vector3.Distance(previous, next);
            previous = next;
        }

        return length;
    }

    private Vector3 PointOn(int segment, float u)
    {
        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        if (_shape == PathShape.Linear)
        {
            return Vector3.Lerp(p1, p2, u);
        }

        // The ends are doubled, so the curve starts and stops heading at its neighbours.
        var p0 = _points[Math.Max(segment - 1, 0)];
        var p3 = _points[Math.Min(segment + 2, _points.Length - 1)];
        float u2 = u * u;
        float u3 = u2 * u;
        return 0.5f * ((2f * p1) + ((p2 - p0) * u) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * u2) + (((3f * p1) - p0 - (3f * p2) + p3) * u3));
    }
}
