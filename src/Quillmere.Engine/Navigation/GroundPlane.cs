using System.Numerics;

namespace Quillmere.Engine.Navigation;

/// <summary>A non-vertical plane as height over the plan: y = A·x + B·z + C.</summary>
internal readonly record struct GroundPlane(float A, float B, float C)
{
    public float HeightAt(float x, float z) => A * x + B * z + C;

    public float HeightAt(Vector2 p) => HeightAt(p.X, p.Y);

    /// <summary>The plane through a polygon, by Newell's method; none when the polygon stands on edge.</summary>
    public static GroundPlane? Through(IReadOnlyList<Vector3> points)
    {
        var normal = Vector3.Zero;
        var centre = Vector3.Zero;
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Count];
            normal += new Vector3((p.Y - q.Y) * (p.Z + q.Z), (p.Z - q.Z) * (p.X + q.X), (p.X - q.X) * (p.Y + q.Y));
            centre += p;
        }

        centre /= Math.Max(1, points.Count);
        if (normal.LengthSquared() < 1e-12f || MathF.Abs(Vector3.Normalize(normal).Y) < 0.1f)
        {
            return null;
        }

        float a = -normal.X / normal.Y;
        float b = -normal.Z / normal.Y;
        return new GroundPlane(a, b, centre.Y - a * centre.X - b * centre.Z);
    }
}
