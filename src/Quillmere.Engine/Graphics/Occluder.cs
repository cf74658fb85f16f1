using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// A box of solid building that hides whatever lies wholly behind it. It counts only while its area is drawn, so a
/// house's bulk hides the garden beyond from out of doors but never from its own rooms.
/// </summary>
public sealed class Occluder : Component
{
    /// <summary>The solid box in its object's own space; it must lie within what is drawn, or it hides its own faces.</summary>
    public Bounds LocalBounds { get; set; } = new(new Vector3(-0.5f), new Vector3(0.5f));

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>The area the occluder belongs to, found among its parents when it is enabled.</summary>
    public VisibilityArea? Area { get; private set; }

    /// <summary>
    /// True when every point of <paramref name="box"/> is behind <paramref name="solid"/> or within it, seen from the
    /// eye. What a solid box hides from a point is convex, so the box's eight corners settle it.
    /// </summary>
    public static bool Hides(Bounds solid, Vector3 eye, Bounds box)
    {
        if (solid.Contains(eye))
        {
            return false;
        }

        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            if (!Meets(solid, eye, corner))
            {
                return false;
            }
        }

        return true;
    }

    protected internal override void OnEnabled()
    {
        Area = Object.GetComponentInParent<VisibilityArea>();
        World.Graphics.Register(this);
    }

    protected internal override void OnDisabled() => World.Graphics.Unregister(this);

    /// <summary>Whether the segment between two points passes through the box, by clipping it against each pair of faces.</summary>
    private static bool Meets(Bounds b, Vector3 from, Vector3 to)
    {
        float enter = 0f, leave = 1f;
        var d = to - from;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = from[axis], v = d[axis], min = b.Min[axis], max = b.Max[axis];
            if (MathF.Abs(v) < 1e-6f)
            {
                if (o < min || o > max)
                {
                    return false;
                }

                continue;
            }

            float t0 = (min - o) / v, t1 = (max - o) / v;
            enter = MathF.Max(enter, MathF.Min(t0, t1));
            leave = MathF.Min(leave, MathF.Max(t0, t1));
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }
}
