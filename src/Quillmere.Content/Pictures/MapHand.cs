using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>The pieces of a hand-drawn plan: walls outlined and hatched, paths, water, trees and a compass rose.</summary>
public static class MapHand
{
    private const float HatchSpacing = 2.6f;

    /// <summary>A wall between two points, outlined and hatched across as a builder's plan shows masonry.</summary>
    public static void Wall(Sketch s, Vector2 a, Vector2 b, float thickness)
    {
        var along = Vector2.Normalize(b - a);
        var n = Curves.Normal(along) * (thickness / 2);
        var outline = (Vector2[])[a + n, b + n, b - n, a - n];
        s.Hatch(outline, MathF.Atan2(along.Y, along.X) + (MathF.PI / 4), HatchSpacing, 0.4f);
        s.Pen([.. outline, outline[0]], 0.9f, pressure: Pressure.Even);
    }

    /// <summary>A walk or a track: a pair of lines, or a single dashed one for a footpath.</summary>
    public static void Path(Sketch s, Vector2[] points, float width, bool dashed = false)
    {
        if (dashed)
        {
            float length = Curves.Length(points);
            for (float d = 0; d < length; d += width * 2.5f)
            {
                s.Line(At(points, d), At(points, MathF.Min(d + width * 1.4f, length)), 0.6f);
            }
            return;
        }
        var smooth = Curves.Sample(t => At(points, t * Curves.Length(points)), points.Length * 6);
        var (left, right) = Sides(smooth, width / 2);
        s.Pen(left, 0.6f);
        s.Pen(right, 0.6f);
    }

    /// <summary>Still water: an outline, a few ripple lines along it, and a blue wash.</summary>
    public static void Water(Sketch s, Vector2[] outline)
    {
        s.Pen([.. outline, outline[0]], 0.8f);
        var b = Paths.Polygon(outline).Bounds;
        for (float y = b.Top + 5; y < b.Bottom - 3; y += 6)
        {
            float x = b.Left + (b.Width * (0.2f + (0.3f * Noise.At(y * 0.3f))));
            s.Line(new Vector2(x, y), new Vector2(x + (b.Width * 0.3f), y), 0.35f);
        }
        s.Wash(outline, Palette.Mix(Palette.Water, Palette.Paper, 0.4f), Palette.Water, new Vector2(b.Left, b.Top), new Vector2(b.Right, b.Bottom), 0.7f);
    }

    /// <summary>A tree seen from above: a scalloped crown with its shadow side stippled.</summary>
    public static void Tree(Sketch s, Vector2 c, float r)
    {
        var crown = Curves.Ring(c, a => r * (0.85f + (0.15f * MathF.Abs(MathF.Sin(a * 4)))), 40);
        s.Pen([.. crown, crown[0]], 0.7f);
        s.Stipple(crown, (int)(r * 2), 0.4f, c + new Vector2(r * 0.6f, r * 0.6f));
        s.Wash(crown, Palette.LeafLight, Palette.LeafDark, c - new Vector2(r, r), c + new Vector2(r, r), 0.75f);
    }

    /// <summary>An eight-pointed compass rose, its north point in red ink and lettered with <paramref name="north"/>.</summary>
    public static void CompassRose(Sketch s, Vector2 c, float r, string north)
    {
        var ring = Curves.Ellipse(c, r * 0.62f, r * 0.62f, 0, 48);
        s.Pen([.. ring, ring[0]], 0.5f, pressure: Pressure.Even);
        for (int i = 0; i < 8; i++)
        {
            float a = (-MathF.PI / 2) + (i * MathF.PI / 4);
            float reach = i % 2 == 0 ? r : r * 0.55f;
            float half = i % 2 == 0 ? r * 0.13f : r * 0.09f;
            var tip = c + (Curves.Dir(a) * reach);
            var l = c + (Curves.Dir(a - (MathF.PI / 2)) * half);
            var rr = c + (Curves.Dir(a + (MathF.PI / 2)) * half);
            var point = (Vector2[])[tip, l, c, rr];
            var ink = i == 0 ? Palette.RedInk : Palette.Ink;
            s.Pen([.. point, point[0]], 0.6f, ink, Pressure.Even);
            // One half of each point is inked solid, as on a chart, so the rose reads at a glance.
            s.Wash((Vector2[])[tip, rr, c], ink, Palette.Deepen(ink, 0.2f), c, tip, 0.9f);
        }
        s.Text(north, c + new Vector2(0, -r - 4), r * 0.38f, TypeStyle.Upright, Palette.RedInk, SKTextAlign.Center);
    }

    private static Vector2 At(Vector2[] points, float distance)
    {
        for (int i = 1; i < points.Length; i++)
        {
            float step = Vector2.Distance(points[i - 1], points[i]);
            if (distance <= step || i == points.Length - 1)
            {
                return Vector2.Lerp(points[i - 1], points[i], step <= 0 ? 0 : Math.Clamp(distance / step, 0, 1));
            }
            distance -= step;
        }
        return points[^1];
    }

    private static (Vector2[] Left, Vector2[] Right) Sides(Vector2[] line, float half)
    {
        var left = new Vector2[line.Length];
        var right = new Vector2[line.Length];
        for (int i = 0; i < line.Length; i++)
        {
            var n = Curves.Normal(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            left[i] = line[i] + (n * half);
            right[i] = line[i] - (n * half);
        }
        return (left, right);
    }
}
