/*
 * Answers local-space bounds, ray and nearest-point queries for a capsule by treating it as the
 * points within a radius of a vertical segment. Segment derives the two ends from centre, radius
 * and height on each call, and the ray and nearest-point tests both measure from it. The setters
 * only store a value and mark the shape as changed, so radius and height can be set in either
 * order.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Collision;

/// <summary>An upright capsule collider: a radius around a vertical segment, <see cref="Height"/> tall in all.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _centre;
    private float _radius = 0.5f;
    private float _height = 2f;

    public Vector3 Centre
    {
        get => _centre;
        set
        {
            _centre = value;
            ShapeChanged();
        }
    }

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = MathF.Abs(value);
            ShapeChanged();
        }
    }

    /// <summary>From the bottom of the lower cap to the top of the upper one; never less than twice the radius.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = MathF.Abs(value);
            ShapeChanged();
        }
    }

    /// <summary>
    /// Half the distance between the cap centres: height 2 and radius 0.5 give 0.5. A height under
    /// twice the radius gives 0, which leaves a sphere.
    /// </summary>
    private float HalfSegment => MathF.Max(0f, _height * 0.5f - _radius);

    protected override Bounds LocalBounds()
    {
        var extent = new Vector3(_radius, HalfSegment + _radius, _radius);
        return new Bounds(_centre - extent, _centre + extent);
    }

    protected override bool RaycastLocal(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        normal = Vector3.Zero;
        var (a, b) = Segment();
        if (!ShapeMath.RayCapsule(origin, direction, a, b, _radius, out distance) || distance > maxDistance)
        {
            return false;
        }

        var point = origin + direction * distance;
        // Measuring from the nearest point of the segment gives the right normal on the side and
        // on both caps.
        normal = Vector3.Normalize(point - ShapeMath.ClosestOnSegment(point, a, b, out _));
        return true;
    }

    protected override Vector3 ClosestPointLocal(Vector3 point)
    {
        var (a, b) = Segment();
        var axis = ShapeMath.ClosestOnSegment(point, a, b, out _);
        var offset = point - axis;
        float length = offset.Length();
        return length <= _radius ? point : axis + offset * (_radius / length);
    }

    private (Vector3 A, Vector3 B) Segment() =>
        (_centre - new Vector3(0f, HalfSegment, 0f), _centre + new Vector3(0f, HalfSegment, 0f));
}
