using System.Numerics;

namespace Quillmere.Game.Core.Maths;

/// <summary>Small arithmetic shared across the game: index wrap-around, remapping, wrapping and triangle tests.</summary>
public static class MathUtility
{
    /// <summary>Wraps any index, negative ones included, into 0 … listSize − 1; listSize must be positive.</summary>
    public static int ClampListIndex(int index, int listSize) => ((index % listSize) + listSize) % listSize;

    /// <summary>Maps value from the span from1…to1 onto from2…to2, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        ((value - from1) / (to1 - from1) * (to2 - from2)) + from2;

    /// <summary>Brings a value just outside min…max back by one span; one step only.</summary>
    public static float WrapValue(float input, float min, float max)
    {
        if (input < min)
        {
            return input + (max - min);
        }

        return input > max ? input - (max - min) : input;
    }

    /// <summary>True for a clockwise triangle; a degenerate one counts as clockwise.</summary>
    public static bool IsTriangleOrientedClockwise(Vector2 p1, Vector2 p2, Vector2 p3) => Orientation(p1, p2, p3) <= 0f;

    /// <summary>True only for a point strictly inside: a point on an edge or a corner is outside.</summary>
    public static bool IsPointInTriangle(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p)
    {
        float den = ((p2.Y - p3.Y) * (p1.X - p3.X)) + ((p3.X - p2.X) * (p1.Y - p3.Y));
        if (den == 0f)
        {
            return false;
        }

        float a = (((p2.Y - p3.Y) * (p.X - p3.X)) + ((p3.X - p2.X) * (p.Y - p3.Y))) / den;
        float b = (((p3.Y - p1.Y) * (p.X - p3.X)) + ((p1.X - p3.X) * (p.Y - p3.Y))) / den;
        float c = 1f - a - b;
        return a is > 0f and < 1f && b is > 0f and < 1f && c is > 0f and < 1f;
    }

    /// <summary>
    /// Puts a closed outline in the winding that the triangulation expects, seen along <paramref name="normal"/>:
    /// reverses the list in place when its edges turn the other way. Returns the same list.
    /// </summary>
    public static List<Vector3> UnifyWindingOrder(List<Vector3> points, Vector3 normal)
    {
        int n = points.Count;
        if (n == 0)
        {
            return points;
        }

        float sum = 0f;
        for (int i = 0; i < n; i++)
        {
            sum += SignedAngle(EdgeDirection(points, i), EdgeDirection(points, (i + 1) % n), normal);
        }

        if (sum > 0f)
        {
            points.Reverse();
        }

        return points;
    }

    /// <summary>Twice the signed area of the triangle: positive one way round, negative the other.</summary>
    internal static float Orientation(Vector2 p1, Vector2 p2, Vector2 p3) =>
        (p2.X * p3.Y) + (p1.X * p2.Y) + (p1.Y * p3.X) - (p1.X * p3.Y) - (p2.Y * p3.X) - (p1.Y * p2.X);

    // An edge's direction is taken from its end back to its start.
    private static Vector3 EdgeDirection(List<Vector3> points, int i) => points[i] - points[(i + 1) % points.Count];

    private static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f)
        {
            return 0f;
        }

        float cos = Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f);
        float angle = MathF.Acos(cos) * (180f / MathF.PI);
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }
}
