using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Flora.Plants;

/// <summary>
/// The few shapes every plant is made of: tapering stems along a curve, and blades (leaves, petals, fronds, sails)
/// bent along their length, seen from both sides.
/// </summary>
public static class PlantGeometry
{
    private const int StemSides = 6;

    /// <summary>A point on the quadratic curve from a through the pull of b to c.</summary>
    public static Vector3 Bend(Vector3 a, Vector3 b, Vector3 c, float t) =>
        ((1 - t) * (1 - t) * a) + (2 * (1 - t) * t * b) + (t * t * c);

    /// <summary>The curve from a to c pulled toward b, as a run of points.</summary>
    public static Vector3[] Curve(Vector3 a, Vector3 b, Vector3 c, int steps = 6) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Bend(a, b, c, i / (float)steps))];

    /// <summary>A stem through the points, its radius running from <paramref name="baseRadius"/> to <paramref name="tipRadius"/>.</summary>
    public static void Stem(this ShapeBuilder b, IReadOnlyList<Vector3> points, float baseRadius, float tipRadius, int sides = StemSides)
    {
        if (points.Count < 2)
        {
            return;
        }

        int first = b.VertexCount;
        var side = Vector3.Normalize(Vector3.Cross(Direction(points, 0), MathF.Abs(Direction(points, 0).Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        for (int i = 0; i < points.Count; i++)
        {
            var along = Direction(points, i);
            // The side vector is carried along the stem rather than chosen afresh, so the tube never twists.
            side = Vector3.Normalize(side - (along * Vector3.Dot(side, along)));
            var other = Vector3.Cross(along, side);
            float r = float.Lerp(baseRadius, tipRadius, i / (float)(points.Count - 1));
            for (int k = 0; k <= sides; k++)
            {
                float a = MathF.Tau * k / sides;
                var n = (side * MathF.Cos(a)) + (other * MathF.Sin(a));
                b.Vertex(points[i] + (n * r), n, new Vector2(k / (float)sides, i / (float)(points.Count - 1)));
            }
        }

        int row = sides + 1;
        for (int i = 0; i + 1 < points.Count; i++)
        {
            for (int k = 0; k < sides; k++)
            {
                int a = first + (i * row) + k;
                b.Quad(a, a + 1, a + row + 1, a + row);
            }
        }
    }

    /// <summary>
    /// A blade from <paramref name="root"/> out along <paramref name="along"/>, its face toward <paramref name="up"/>:
    /// <paramref name="width"/> at its widest, shaped by <paramref name="outline"/> (0 to 1 along it gives 0 to 1 of the
    /// width), and curled by <paramref name="curl"/> degrees over its length about its own width.
    /// </summary>
    public static void Blade(this ShapeBuilder b, Vector3 root, Vector3 along, Vector3 up, float length, float width,
        Func<float, float> outline, float curl = 0f, int steps = 6, float cup = 0f)
    {
        along = Vector3.Normalize(along);
        var across = Vector3.Normalize(Vector3.Cross(up, along));
        up = Vector3.Cross(along, across);
        var spine = new Vector3[steps + 1];
        var normals = new Vector3[steps + 1];
        var p = root;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            var turn = Quaternion.CreateFromAxisAngle(across, -curl * t * MathF.PI / 180f);
            var dir = Vector3.Transform(along, turn);
            normals[i] = Vector3.Transform(up, turn);
            spine[i] = p;
            p += dir * (length / steps);
        }

        foreach (float face in new[] { 1f, -1f })
        {
            int first = b.VertexCount;
            for (int i = 0; i <= steps; i++)
            {
                float t = i / (float)steps;
                float half = width * 0.5f * outline(t);
                var n = normals[i] * face;
                var lift = normals[i] * (cup * half);
                b.Vertex(spine[i] - (across * half) + lift, n, new Vector2(0f, t));
                b.Vertex(spine[i] + (normals[i] * 0.0015f * face), n, new Vector2(0.5f, t), 0.92f);
                b.Vertex(spine[i] + (across * half) + lift, n, new Vector2(1f, t));
            }

            for (int i = 0; i < steps; i++)
            {
                int a = first + (i * 3);
                if (face > 0)
                {
                    b.Quad(a, a + 3, a + 4, a + 1);
                    b.Quad(a + 1, a + 4, a + 5, a + 2);
                }
                else
                {
                    b.Quad(a, a + 1, a + 4, a + 3);
                    b.Quad(a + 1, a + 2, a + 5, a + 4);
                }
            }
        }
    }

    /// <summary>A leaf's outline: narrow at the stalk, widest a little below the middle, to a point.</summary>
    public static float Leaf(float t) => MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f)) * (1f - (0.2f * t));

    /// <summary>A petal's outline: a narrow claw that opens to a round end.</summary>
    public static float Petal(float t) => MathF.Sqrt(MathF.Max(0f, MathF.Sin(MathF.PI * MathF.Min(1f, t * 0.92f)))) * MathF.Min(1f, 0.35f + (t * 1.4f));

    /// <summary>A strap: even width with a rounded end.</summary>
    public static float Strap(float t) => t < 0.85f ? 1f : MathF.Sqrt(MathF.Max(0f, 1f - (((t - 0.85f) / 0.15f) * ((t - 0.85f) / 0.15f))));

    private static Vector3 Direction(IReadOnlyList<Vector3> points, int i)
    {
        var d = i == 0 ? points[1] - points[0] : i == points.Count - 1 ? points[i] - points[i - 1] : points[i + 1] - points[i - 1];
        return d.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(d);
    }
}
