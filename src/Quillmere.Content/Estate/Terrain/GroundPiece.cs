using System.Numerics;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// One piece of the estate's walkable ground: a plan outline (x, z) on a plane that is level, or that rises evenly
/// along a direction from one height to another, as a drive or a flight of garden steps does.
/// </summary>
public sealed record GroundPiece(string Name, IReadOnlyList<Vector2> Outline, float Height, Vector2 Rise = default, float RisePerMetre = 0f)
{
    /// <summary>A level rectangle between two plan corners.</summary>
    public static GroundPiece Level(string name, float height, float minX, float minZ, float maxX, float maxZ) =>
        new(name, Box(minX, minZ, maxX, maxZ), height);

    /// <summary>A level polygon.</summary>
    public static GroundPiece Level(string name, float height, params Vector2[] outline) => new(name, outline, height);

    /// <summary>
    /// A straight run of the given width from one plan point at one height to another at another: the two ends are
    /// level lines, so they meet the level pieces they join edge to edge.
    /// </summary>
    public static GroundPiece Run(string name, Vector2 from, float fromHeight, Vector2 to, float toHeight, float width)
    {
        var along = to - from;
        float length = along.Length();
        var heading = along / length;
        var side = new Vector2(-heading.Y, heading.X) * (width / 2f);
        return new GroundPiece(name, [from - side, to - side, to + side, from + side], fromHeight - (Vector2.Dot(heading, from) * ((toHeight - fromHeight) / length)),
            heading, (toHeight - fromHeight) / length);
    }

    public bool IsLevel => RisePerMetre == 0f;

    /// <summary>The height of the plane over a plan point, inside the outline or not.</summary>
    public float HeightAt(Vector2 p) => Height + (Vector2.Dot(Rise, p) * RisePerMetre);

    /// <summary>The outline's corners in world space, on the plane.</summary>
    public IReadOnlyList<Vector3> Corners => [.. Outline.Select(p => new Vector3(p.X, HeightAt(p), p.Y))];

    /// <summary>True when the plan point lies inside the outline (edges count as inside).</summary>
    public bool Contains(Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = Outline.Count - 1; i < Outline.Count; j = i++)
        {
            var a = Outline[i];
            var b = Outline[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside || Distance(p) < 1e-4f;
    }

    /// <summary>Plan distance from a point to the outline's edge; 0 on it.</summary>
    public float Distance(Vector2 p)
    {
        float best = float.MaxValue;
        for (int i = 0, j = Outline.Count - 1; i < Outline.Count; j = i++)
        {
            best = MathF.Min(best, SegmentDistance(p, Outline[j], Outline[i]));
        }

        return best;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-9f), 0f, 1f);
        return Vector2.Distance(p, a + (ab * t));
    }

    private static Vector2[] Box(float minX, float minZ, float maxX, float maxZ) =>
        [new(minX, minZ), new(maxX, minZ), new(maxX, maxZ), new(minX, maxZ)];
}
