/*
 * Turns a line of plan points into geometry added to the caller's ShapeBuilder, taking heights
 * from TerrainShape. Path and GuideString both resample the line first, then take each point's
 * heading from its neighbours to step sideways from it. Both need at least two distinct points,
 * since a zero heading cannot be normalised.
 */
using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// Gravel paths laid on the ground as ribbons along a line of plan points, lighter in the wheel-worn middle, and the
/// string that Celandine ran along them at hand height as a guide.
/// </summary>
public static class GravelPaths
{
    /// <summary>
    /// Raises the ribbon clear of the terrain, so the two surfaces don't flicker through each
    /// other.
    /// </summary>
    private const float Lift = 0.025f;
    private const float Step = 1.5f;
    private const float StringHeight = 0.85f;
    private const float PostSpacing = 5f;

    public static void Path(ShapeBuilder b, IReadOnlyList<Vector2> line, float width)
    {
        var points = Resample(line);
        b.Use(Materials.Plain, Palette.Gravel, 0.1f);
        b.MottleScale = 1.3f;
        int previousLeft = -1, previousMiddle = -1, previousRight = -1;
        for (int i = 0; i < points.Count; i++)
        {
            // Spanning both neighbours averages the heading at a bend, so adjoining strips share
            // one edge; the ends use their single neighbour.
            var heading = Vector2.Normalize(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]);
            var side = new Vector2(heading.Y, -heading.X) * (width / 2f);
            int left = Corner(b, points[i] - side, 0.86f), middle = Corner(b, points[i], 1.06f), right = Corner(b, points[i] + side, 0.86f);
            if (i > 0)
            {
                b.Quad(previousLeft, left, middle, previousMiddle);
                b.Quad(previousMiddle, middle, right, previousRight);
            }

            (previousLeft, previousMiddle, previousRight) = (left, middle, right);
        }

        // The builder keeps this setting between calls, so later shapes get 7, whatever it held
        // before.
        b.MottleScale = 7f;
    }

    /// <summary>Short oak posts along one side of a path, with the guide string slung between them.</summary>
    public static void GuideString(ShapeBuilder b, IReadOnlyList<Vector2> line, float offset)
    {
        var points = Resample(line, PostSpacing);
        Vector3? last = null;
        for (int i = 0; i < points.Count; i++)
        {
            var heading = Vector2.Normalize(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]);
            // A negative offset puts the posts on the other side.
            var p = points[i] + (new Vector2(heading.Y, -heading.X) * offset);
            float ground = TerrainShape.Height(p.X, p.Y);
            b.Use(Materials.Wood, Palette.Mix(Palette.Bench, Palette.Slate, 0.3f), 0.1f);
            // Sunk 0.1 and 1.0 tall, the post ends 0.05 above the string.
            b.Block(new Vector3(p.X, ground - 0.1f, p.Y), new Vector3(0.06f, StringHeight + 0.15f, 0.06f), Bevel.Chamfer(0.01f));
            var top = new Vector3(p.X, ground + StringHeight, p.Y);
            if (last is { } from)
            {
                b.Use(Materials.Plain, Palette.Paper * 0.9f);
                var sag = ((from + top) / 2f) - new Vector3(0, 0.05f, 0);
                b.Bar(from, sag, 0.008f, 0.008f);
                b.Bar(sag, top, 0.008f, 0.008f);
            }

            last = top;
        }
    }

    /// <summary>
    /// Texture coordinates come from plan position, so they run on unbroken from strip to strip.
    /// </summary>
    private static int Corner(ShapeBuilder b, Vector2 p, float shade) =>
        b.Vertex(new Vector3(p.X, TerrainShape.Height(p.X, p.Y) + Lift, p.Y), Vector3.UnitY, p * 0.5f, shade);

    /// <summary>
    /// Keeps every given point and divides each segment evenly, with gaps no longer than the step:
    /// 4 m at 1.5 gives three spans of about 1.33 m.
    /// </summary>
    private static List<Vector2> Resample(IReadOnlyList<Vector2> line, float step = Step)
    {
        var points = new List<Vector2> { line[0] };
        for (int i = 0; i + 1 < line.Count; i++)
        {
            float length = Vector2.Distance(line[i], line[i + 1]);
            int n = Math.Max(1, (int)MathF.Ceiling(length / step));
            for (int k = 1; k <= n; k++)
            {
                points.Add(Vector2.Lerp(line[i], line[i + 1], k / (float)n));
            }
        }

        return points;
    }
}
