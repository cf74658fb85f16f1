using System.Numerics;

namespace Quillmere.Building.Geometry;

/// <summary>Line and segment tests in plan and in space.</summary>
public static class LineMath
{
    private const float CoplanarTolerance = 0.0001f;
    private const float OnLineTolerance = 0.000001f;

    /// <summary>Where two lines in space meet; false (and zero) when they are parallel or skew.</summary>
    public static bool GetLineIntersection(Vector3 startA, Vector3 directionA, Vector3 startB, Vector3 directionB, out Vector3 intersection)
    {
        var w = startB - startA;
        var c = Vector3.Cross(directionA, directionB);
        if (MathF.Abs(Vector3.Dot(w, c)) < CoplanarTolerance && c.LengthSquared() > CoplanarTolerance)
        {
            float s = Vector3.Dot(Vector3.Cross(w, directionB), c) / c.LengthSquared();
            intersection = startA + (directionA * s);
            return true;
        }

        intersection = Vector3.Zero;
        return false;
    }

    /// <summary>
    /// Whether two plan segments cross. Parallel segments never do, nor does a second segment that starts on the
    /// first one's line.
    /// </summary>
    public static bool IsIntersecting(Vector2 startA, Vector2 endA, Vector2 startB, Vector2 endB)
    {
        var dA = BuildingMath.Normalise(endA - startA);
        var dB = BuildingMath.Normalise(endB - startB);
        if (IsParallel(new Vector2(-dA.Y, dA.X), new Vector2(-dB.Y, dB.X)))
        {
            return false;
        }

        if (MathF.Abs(((startA.Y - startB.Y) * dA.X) - ((startA.X - startB.X) * dA.Y)) < OnLineTolerance)
        {
            return false;
        }

        float cA = (startA.Y * dA.X) - (startA.X * dA.Y);
        float cB = (startB.Y * dB.X) - (startB.X * dB.Y);
        float d = (dA.X * dB.Y) - (dA.Y * dB.X);
        var p = new Vector2(((cA * dB.X) - (dA.X * cB)) / d, ((cA * dB.Y) - (dA.Y * cB)) / d);
        return IsBetween(startA, endA, p) && IsBetween(startB, endB, p);
    }

    /// <summary>True when the angle between is exactly 0 or 180 degrees; a zero vector counts as parallel to anything.</summary>
    public static bool IsParallel(Vector2 v1, Vector2 v2)
    {
        float angle = BuildingMath.Angle(v1, v2);
        return angle == 0f || angle == 180f;
    }

    public static bool IsOrthogonal(Vector2 v1, Vector2 v2) => MathF.Abs(Vector2.Dot(v1, v2)) < OnLineTolerance;

    /// <summary>True when c lies beyond a towards b and no farther than b: a itself does not count, b does.</summary>
    public static bool IsBetween(Vector2 a, Vector2 b, Vector2 c)
    {
        var ab = b - a;
        var ac = c - a;
        return Vector2.Dot(ab, ac) > 0f && ab.LengthSquared() >= ac.LengthSquared();
    }
}
