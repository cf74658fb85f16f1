using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Collision;

/// <summary>Ray and closest-point tests for the primitive shapes, in whatever space the caller works in.</summary>
internal static class ShapeMath
{
    private const float Parallel = 1e-8f;

    /// <summary>Entry distance of a ray into a box; a ray that starts inside does not hit it.</summary>
    public static bool RayBox(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        float near = float.NegativeInfinity;
        float far = float.PositiveInfinity;
        int nearAxis = -1;
        float nearSign = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis];
            float d = direction[axis];
            if (MathF.Abs(d) < Parallel)
            {
                if (o < min[axis] || o > max[axis])
                {
                    return false;
                }

                continue;
            }

            float t1 = (min[axis] - o) / d;
            float t2 = (max[axis] - o) / d;
            float sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }

            if (t1 > near)
            {
                near = t1;
                nearAxis = axis;
                nearSign = sign;
            }

            far = MathF.Min(far, t2);
            if (near > far)
            {
                return false;
            }
        }

        if (nearAxis < 0 || near < 0f)
        {
            return false;
        }

        distance = near;
        normal[nearAxis] = nearSign;
        return true;
    }

    /// <summary>True when the ray passes through the box within <paramref name="maxDistance"/>, also from inside.</summary>
    public static bool RayTouchesBox(Vector3 origin, Vector3 inverseDirection, Bounds box, float maxDistance)
    {
        float near = 0f;
        float far = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            float t1 = (box.Min[axis] - origin[axis]) * inverseDirection[axis];
            float t2 = (box.Max[axis] - origin[axis]) * inverseDirection[axis];
            if (float.IsNaN(t1) || float.IsNaN(t2))
            {
                // The ray runs along a face plane: it touches only when it lies within the slab.
                if (origin[axis] < box.Min[axis] || origin[axis] > box.Max[axis])
                {
                    return false;
                }

                continue;
            }

            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
        }

        return near <= far;
    }

    /// <summary>Entry distance of a unit-direction ray into a sphere; a ray that starts inside does not hit it.</summary>
    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 centre, float radius, out float distance)
    {
        distance = 0f;
        var oc = origin - centre;
        float c = oc.LengthSquared() - radius * radius;
        if (c <= 0f)
        {
            return false;
        }

        float b = Vector3.Dot(oc, direction);
        float h = b * b - c;
        if (b > 0f || h < 0f)
        {
            return false;
        }

        distance = -b - MathF.Sqrt(h);
        return true;
    }

    /// <summary>Entry distance of a unit-direction ray into the capsule around segment a–b.</summary>
    public static bool RayCapsule(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, out float distance)
    {
        distance = 0f;
        if (ClosestOnSegment(origin, a, b, out _) is var closest && Vector3.DistanceSquared(origin, closest) <= radius * radius)
        {
            return false;
        }

        var ba = b - a;
        var oa = origin - a;
        float baba = Vector3.Dot(ba, ba);
        float bard = Vector3.Dot(ba, direction);
        float baoa = Vector3.Dot(ba, oa);
        float rdoa = Vector3.Dot(direction, oa);
        float oaoa = Vector3.Dot(oa, oa);
        float qa = baba - bard * bard;
        float qb = baba * rdoa - baoa * bard;
        float qc = baba * oaoa - baoa * baoa - radius * radius * baba;
        float h = qb * qb - qa * qc;
        if (qa > Parallel && h >= 0f)
        {
            float t = (-qb - MathF.Sqrt(h)) / qa;
            float y = baoa + t * bard;
            if (y > 0f && y < baba)
            {
                distance = t;
                return t >= 0f;
            }
        }

        // The side was missed: try the cap nearest to where the ray met the infinite cylinder.
        bool hitA = RaySphere(origin, direction, a, radius, out float ta);
        bool hitB = RaySphere(origin, direction, b, radius, out float tb);
        if (!hitA && !hitB)
        {
            return false;
        }

        distance = hitA && hitB ? MathF.Min(ta, tb) : hitA ? ta : tb;
        return true;
    }

    /// <summary>Distance along the ray to a triangle, from either side.</summary>
    public static bool RayTriangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float distance)
    {
        distance = 0f;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(direction, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f)
        {
            return false;
        }

        float inv = 1f / det;
        var s = origin - a;
        float u = Vector3.Dot(s, p) * inv;
        if (u < 0f || u > 1f)
        {
            return false;
        }

        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(direction, q) * inv;
        if (v < 0f || u + v > 1f)
        {
            return false;
        }

        distance = Vector3.Dot(e2, q) * inv;
        return distance >= 0f;
    }

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b, out float t)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        t = len < Parallel ? 0f : Math.Clamp(Vector3.Dot(p - a, ab) / len, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>The point of triangle a, b, c nearest to p.</summary>
    public static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var ab = b - a;
        var ac = c - a;
        var ap = p - a;
        float d1 = Vector3.Dot(ab, ap);
        float d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0f && d2 <= 0f)
        {
            return a;
        }

        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp);
        float d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0f && d4 <= d3)
        {
            return b;
        }

        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f)
        {
            return a + ab * (d1 / (d1 - d3));
        }

        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp);
        float d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0f && d5 <= d6)
        {
            return c;
        }

        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f)
        {
            return a + ac * (d2 / (d2 - d6));
        }

        float va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f)
        {
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        }

        float denom = 1f / (va + vb + vc);
        return a + ab * (vb * denom) + ac * (vc * denom);
    }

    /// <summary>A direction given in local space, as a unit vector in world space (normals under any scale).</summary>
    public static Vector3 NormalToWorld(Vector3 localNormal, Matrix4x4 worldToLocal)
    {
        var n = Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(worldToLocal));
        float len = n.Length();
        return len > 0f ? n / len : Vector3.UnitY;
    }
}
