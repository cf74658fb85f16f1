/*
 * Supplies the sphere's bounds, ray and nearest-point tests in local space for Collider, which
 * does the conversion to and from world space; the setters mark the shape as changed so that the
 * next Refresh picks it up.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Collision;

/// <summary>A sphere collider, given by its centre and radius in its object's space.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _centre;
    private float _radius = 0.5f;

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

    protected override Bounds LocalBounds() => new(_centre - new Vector3(_radius), _centre + new Vector3(_radius));

    protected override bool RaycastLocal(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        normal = Vector3.Zero;
        if (!ShapeMath.RaySphere(origin, direction, _centre, _radius, out distance) || distance > maxDistance)
        {
            return false;
        }

        normal = Vector3.Normalize(origin + direction * distance - _centre);
        return true;
    }

    protected override Vector3 ClosestPointLocal(Vector3 point)
    {
        var offset = point - _centre;
        float length = offset.Length();
        // A point at the centre has length 0 and takes the first branch, so the division never
        // meets zero. With radius 0.5, an offset of length 2 is scaled by 0.25 onto the surface.
        return length <= _radius ? point : _centre + offset * (_radius / length);
    }
}
