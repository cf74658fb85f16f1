using System.Numerics;

namespace Quillmere.Building.Geometry;

/// <summary>
/// The numeric conventions every part of the house builder shares: tolerant float equality, normalising with a
/// small-length cut-off, the angle between vectors and rotation about an axis.
/// </summary>
public static class BuildingMath
{
    /// <summary>Vectors shorter than this normalise to zero rather than to a noisy direction.</summary>
    public const float NormaliseThreshold = 0.00001f;

    private const float RelativeTolerance = 0.000001f;
    private const float DegreesPerRadian = 57.29578f;

    public static readonly Vector3 Up = Vector3.UnitY;
    public static readonly Vector3 Forward = Vector3.UnitZ;
    public static readonly Vector3 Right = Vector3.UnitX;
    public static readonly Vector3 Down = -Vector3.UnitY;

    /// <summary>True when a and b differ by less than a millionth of the larger, or by a few of the smallest floats.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    public static Vector3 Normalise(Vector3 v)
    {
        float length = v.Length();
        return length > NormaliseThreshold ? v / length : Vector3.Zero;
    }

    public static Vector2 Normalise(Vector2 v)
    {
        float length = v.Length();
        return length > NormaliseThreshold ? v / length : Vector2.Zero;
    }

    /// <summary>The unsigned angle in degrees, 0 to 180; 0 when either vector is (nearly) zero.</summary>
    public static float Angle(Vector3 u, Vector3 v)
    {
        float denominator = MathF.Sqrt(u.LengthSquared() * v.LengthSquared());
        if (denominator < 1e-15f)
        {
            return 0f;
        }

        return MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / denominator, -1f, 1f)) * DegreesPerRadian;
    }

    public static float Angle(Vector2 u, Vector2 v) => Angle(new Vector3(u, 0f), new Vector3(v, 0f));

    /// <summary>Turns v by the given degrees about the unit axis k (right-hand rule with the cross product); a zero axis leaves v.</summary>
    public static Vector3 Rotate(Vector3 v, Vector3 axis, float degrees)
    {
        if (axis == Vector3.Zero)
        {
            return v;
        }

        float radians = degrees / DegreesPerRadian;
        float cos = MathF.Cos(radians);
        float sin = MathF.Sin(radians);
        return (v * cos) + (Vector3.Cross(axis, v) * sin) + (axis * (Vector3.Dot(axis, v) * (1f - cos)));
    }

    /// <summary>The signed angle from d1 to d2 about the up axis: negative when d1 × d2 points down.</summary>
    public static float SignedAngleAboutUp(Vector3 d1, Vector3 d2)
    {
        float angle = Angle(d1, d2);
        return Vector3.Dot(Up, Vector3.Cross(d1, d2)) < 0f ? -angle : angle;
    }

    /// <summary>The plan point (x, z) of a world position.</summary>
    public static Vector2 Plan(Vector3 position) => new(position.X, position.Z);
}
