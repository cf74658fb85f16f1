/*
 * Supplies the box-shaped bounds, ray and nearest-point tests that Collider calls with input
 * already moved into the object's local space; both setters mark the shape as changed, so the next
 * Refresh rebuilds the world bounds.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Collision;

/// <summary>A box collider, given by its centre and size in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _centre;
    private Vector3 _size = Vector3.One;

    public Vector3 Centre
    {
        get => _centre;
        set
        {
            _centre = value;
            ShapeChanged();
        }
    }

    public Vector3 Size
    {
        get => _size;
        set
        {
            // A negative size would swap the corners and put Min above Max, so signs are dropped:
            // (-2, 1, 1) is stored as (2, 1, 1).
            _size = Vector3.Abs(value);
            ShapeChanged();
        }
    }

    protected override Bounds LocalBounds() => new(_centre - _size * 0.5f, _centre + _size * 0.5f);

    protected override bool RaycastLocal(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var box = LocalBounds();
        return ShapeMath.RayBox(origin, direction, box.Min, box.Max, out distance, out normal) && distance <= maxDistance;
    }

    protected override Vector3 ClosestPointLocal(Vector3 point)
    {
        var box = LocalBounds();
        return Vector3.Clamp(point, box.Min, box.Max);
    }
}
