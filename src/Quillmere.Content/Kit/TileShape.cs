using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content.Kit;

/// <summary>Tiled and bricked floors, clipped to a rectangle, each tile a chamfered slab on a bed of mortar.</summary>
public static class TileShape
{
    private const float BedDepth = 0.4f;

    /// <summary>Tiles over <paramref name="area"/> (x, and y as world z) centred on the origin, tops at the layout's thickness.</summary>
    public static void Tiles(this ShapeBuilder b, int seed, Vector2 area, TileLayout layout)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(layout.Size);
        var rng = new Rng(seed);
        var colour = b.Colour;
        var half = area * 0.5f;
        b.Colour = layout.Bed ?? ((layout.First + layout.Second) * 0.3f);
        b.Box(new Vector3(0f, layout.Thickness * BedDepth * 0.5f, 0f), new Vector3(area.X, layout.Thickness * BedDepth, area.Y));
        foreach (var (outline, second) in Layout(layout, area))
        {
            var clipped = Polygon.ClipToRectangle(outline, -half, half);
            if (clipped.Count < 3 || MathF.Abs(Polygon.Area(clipped)) < 1e-6f)
            {
                continue;
            }

            b.Colour = Tints.Vary(second ? layout.Second : layout.First, rng, layout.Variation);
            b.Slab(clipped, 0f, layout.Thickness, layout.Bevel);
        }

        b.Colour = colour;
    }

    /// <summary>Every tile's outline (already shrunk by half a joint) and whether it takes the second colour.</summary>
    public static IEnumerable<(List<Vector2> Outline, bool Second)> Layout(TileLayout layout, Vector2 area)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(layout.Size);
        float angle = layout.Angle * MathF.PI / 180f;
        var turn = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float reach = area.Length() * 0.5f + (layout.Size * 4f);
        int n = (int)MathF.Ceiling(reach / layout.Size) + 2;
        float w = layout.Size, j = layout.Joint * 0.5f;
        Vector2 Turn(Vector2 p) => new((p.X * turn.X) - (p.Y * turn.Y), (p.X * turn.Y) + (p.Y * turn.X));
        List<Vector2> Rectangle(float x0, float y0, float x1, float y1) =>
            [Turn(new(x0 + j, y0 + j)), Turn(new(x1 - j, y0 + j)), Turn(new(x1 - j, y1 - j)), Turn(new(x0 + j, y1 - j))];

        if (layout.Pattern == TilePattern.Checker)
        {
            for (int a = -n; a < n; a++)
            {
                for (int c = -n; c < n; c++)
                {
                    yield return (Rectangle(a * w, c * w, (a + 1) * w, (c + 1) * w), ((a + c) & 1) != 0);
                }
            }

            yield break;
        }

        // One staircase of bricks climbs by (w, w): a flat brick, then a standing one on its left end. Copies of the
        // staircase every (2w, −2w) fill the plane without gaps or overlaps.
        for (int k = -2 * n; k < 2 * n; k++)
        {
            for (int m = -n; m < n; m++)
            {
                float ox = (k * w) + (m * 2f * w), oy = (k * w) - (m * 2f * w);
                if (MathF.Abs(ox) > reach * 1.5f || MathF.Abs(oy) > reach * 1.5f)
                {
                    continue;
                }

                // Bricks take either colour at random, as fired bricks from one kiln do.
                yield return (Rectangle(ox, oy, ox + (2f * w), oy + w), SurfaceNoise.Hash(k, m, 0, 1) > 0.5f);
                yield return (Rectangle(ox, oy + w, ox + w, oy + (3f * w)), SurfaceNoise.Hash(k, m, 1, 1) > 0.5f);
            }
        }
    }
}
