using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Collision;

/// <summary>
/// A shape on a scene object that rays hit and trigger bodies enter. It takes its object's layer, and takes part only
/// while it is active and enabled; switching it off is how an item is taken out of reach.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;

    /// <summary>A trigger is a volume: rays pass through it unless asked, and trigger bodies report entering it.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The box that holds the shape in world space, as of its last placement.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return WorldBounds;
        }
    }

    internal int Leaf { get; set; } = -1;

    internal long Sequence { get; set; }

    internal Bounds WorldBounds { get; private set; }

    /// <summary>The bounds the physics index last filed this collider under.</summary>
    internal Bounds IndexedBounds { get; set; }

    internal Matrix4x4 ToWorld { get; private set; }

    internal Matrix4x4 ToLocal { get; private set; }

    private int SeenVersion { get; set; } = -1;

    private bool ShapeDirty { get; set; } = true;

    /// <summary>The nearest point of the shape to a world point; the point itself when it is inside a solid shape.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Refresh();
        var local = Vector3.Transform(point, ToLocal);
        return Vector3.Transform(ClosestPointLocal(local), ToWorld);
    }

    /// <summary>Re-reads the transform and the shape when either changed; returns whether the world bounds moved.</summary>
    internal bool Refresh()
    {
        int version = Transform.Version;
        if (version == SeenVersion && !ShapeDirty && !ShapeIsStale())
        {
            return false;
        }

        SeenVersion = version;
        ShapeDirty = false;
        ToWorld = Transform.LocalToWorld;
        ToLocal = Transform.WorldToLocal;
        WorldBounds = LocalBounds().Transformed(ToWorld);
        return true;
    }

    /// <summary>The distance to the first point where a world ray enters the shape, with the world normal there.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var localOrigin = Vector3.Transform(origin, ToLocal);
        var localDirection = Vector3.TransformNormal(direction, ToLocal);
        float stretch = localDirection.Length();
        if (stretch < 1e-12f)
        {
            return false;
        }

        float localMax = float.IsPositiveInfinity(maxDistance) ? maxDistance : maxDistance * stretch;
        if (!RaycastLocal(localOrigin, localDirection / stretch, localMax, out float localDistance, out var localNormal))
        {
            return false;
        }

        distance = localDistance / stretch;
        if (distance > maxDistance)
        {
            return false;
        }

        normal = ShapeMath.NormalToWorld(localNormal, ToLocal);
        return true;
    }

    /// <summary>Marks the shape for re-reading at the next query; subclasses call it when a setting changes.</summary>
    protected void ShapeChanged() => ShapeDirty = true;

    /// <summary>True when what the shape is made from changed behind its back.</summary>
    protected virtual bool ShapeIsStale() => false;

    protected abstract Bounds LocalBounds();

    /// <summary>A unit-direction ray in local space; the distance is in local units.</summary>
    protected abstract bool RaycastLocal(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal);

    protected abstract Vector3 ClosestPointLocal(Vector3 point);

    protected internal override void OnEnabled() => World.Physics.Register(this);

    protected internal override void OnDisabled() => World.Physics.Unregister(this);
}
