/*
 * Checks that tiles and boards fill a given area and that the polygon helpers beneath such layouts
 * keep their areas right. Tile cover is tested by sampling points and counting the outlines that
 * hold each one, using Contains. Boards are checked by their bounds and vertex counts, and
 * polygons by signed area, which is positive when an outline runs anticlockwise.
 */
using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Kit;

/// <summary>Tiles, planks and polygons cover what they are asked to cover, once.</summary>
public sealed class LayoutTests
{
    [Theory]
    [InlineData(TilePattern.Checker, 0f)]
    [InlineData(TilePattern.Checker, 45f)]
    [InlineData(TilePattern.Herringbone, 0f)]
    [InlineData(TilePattern.Herringbone, 45f)]
    public void A_pattern_covers_the_floor_once_without_gaps_or_overlaps(TilePattern pattern, float angle)
    {
        // The joint is zero because any gap between tiles would leave sample points that no tile
        // holds.
        var layout = new TileLayout(pattern, 0.1f, Vector3.One, Vector3.One, Joint: 0f, Angle: angle);
        var area = new Vector2(1.3f, 0.9f);
        var tiles = TileShape.Layout(layout, area).Select(t => t.Outline).ToList();

        // The steps do not divide the 0.1 tile, so samples land at a different place in each tile.
        // A sample exactly on a shared edge would be counted by both tiles.
        for (float x = -0.63f; x < 0.65f; x += 0.0173f)
        {
            for (float z = -0.43f; z < 0.45f; z += 0.0191f)
            {
                var p = new Vector2(x, z);
                Assert.Equal(1, tiles.Count(t => Contains(t, p)));
            }
        }
    }

    [Fact]
    public void Tiles_are_clipped_to_the_floor_and_sit_on_it()
    {
        var b = new ShapeBuilder();
        b.Tiles(3, new Vector2(1.3f, 0.9f), new TileLayout(TilePattern.Herringbone, 0.07f, Palette.Terracotta, Palette.Stone, Angle: 45f));
        var bounds = b.ToModel().Mesh.Bounds;

        Assert.Equal(new Vector3(-0.65f, 0f, -0.45f), bounds.Min, new Vector3Comparer(1e-4f));
        Assert.Equal(new Vector3(0.65f, 0.014f, 0.45f), bounds.Max, new Vector3Comparer(1e-4f));
    }

    [Fact]
    public void Boards_fill_their_area_with_the_last_one_ripped_to_fit()
    {
        var b = new ShapeBuilder();
        // Three boards of 0.14 cover only 0.42 of the 0.5, so the row needs a narrower one to
        // finish.
        b.Planks(1, new Vector2(0.5f, 1f), new PlankLayout(Width: 0.14f, Thickness: 0.02f, Gap: 0.004f));
        var mesh = b.ToModel().Mesh;

        // Half a gap is left at each outer edge, as between boards.
        Assert.InRange(mesh.Bounds.Min.X, -0.249f, -0.247f);
        // Half the width is 0.25, and half of the 0.004 gap brings the edge in to 0.248.
        Assert.InRange(mesh.Bounds.Max.X, 0.247f, 0.249f);
        Assert.InRange(mesh.Bounds.Size.Z, 0.998f, 1.002f);
        Assert.InRange(mesh.Bounds.Max.Y, 0.0191f, 0.0209f);
    }

    [Fact]
    public void Boards_cut_to_no_least_length_still_come_in_sensible_pieces()
    {
        var b = new ShapeBuilder();
        // Taken literally, pieces of 0.001 would put 4000 boards in each 4 m row.
        b.Planks(1, new Vector2(0.3f, 4f), new PlankLayout(Width: 0.1f, MinLength: 0f, MaxLength: 0.001f));
        var mesh = b.ToModel().Mesh;

        Assert.InRange(mesh.Bounds.Size.Z, 3.99f, 4.01f);
        // No piece is shorter than a board is wide, bar the first of a row, so three rows of 4 m need few pieces.
        var one = new ShapeBuilder();
        one.Block(Vector3.Zero, new Vector3(0.1f, 0.02f, 0.1f), Bevel.Round(0.003f, 2));
        // Dividing by the vertices of one board gives the number of pieces. At least 0.1 long,
        // they come to about 40 a row, and the range allows 120 to 132 in all.
        Assert.InRange(mesh.VertexCount / one.ToModel().Mesh.VertexCount, 3 * 40, 3 * 44);
    }

    [Fact]
    public void A_concave_outline_is_triangulated_to_its_own_area()
    {
        // An L with collinear points along its long edge, drawn clockwise.
        Vector2[] outline = [new(0f, 0f), new(0f, 2f), new(1f, 2f), new(1f, 1f), new(2f, 1f), new(3f, 1f), new(3f, 0f), new(2f, 0f), new(1f, 0f)];
        var triangles = Polygon.Triangulate(outline);

        // Nine points give seven triangles, or 21 indices, with the collinear points kept as
        // corners.
        Assert.Equal((outline.Length - 2) * 3, triangles.Count);
        float sum = 0f;
        for (int i = 0; i < triangles.Count; i += 3)
        {
            float area = Polygon.Area([outline[triangles[i]], outline[triangles[i + 1]], outline[triangles[i + 2]]]);
            // Each triangle must run anticlockwise though the outline runs clockwise, and none may
            // be a sliver of zero area. Together they make up the L's area of 4.
            Assert.True(area > 0f);
            sum += area;
        }

        Assert.Equal(MathF.Abs(Polygon.Area(outline)), sum, 1e-5f);
    }

    [Fact]
    public void Insetting_and_clipping_keep_a_convex_outline_convex_and_inside()
    {
        Vector2[] diamond = [new(0f, -1f), new(1f, 0f), new(0f, 1f), new(-1f, 0f)];
        // Moving both sides in by 0.1 × √2 shifts a right-angled corner by √2 times as much, which
        // is 0.2, so −1 becomes −0.8.
        var inset = Polygon.Inset(diamond, 0.1f * MathF.Sqrt(2f));
        Assert.True(Vector2.Distance(new Vector2(0f, -0.8f), inset[0]) < 1e-5f);

        var clipped = Polygon.ClipToRectangle(diamond, new Vector2(0f, -2f), new Vector2(2f, 0.5f));
        // The diamond's right half, less the corner above y = 0.5.
        Assert.Equal(1f - 0.125f, Polygon.Area(clipped), 1e-5f);
    }

    /// <summary>
    /// Works for convex outlines only: the point must lie on the inner side of each edge. The sign
    /// of the area lets either winding pass, and a point on an edge counts as inside.
    /// </summary>
    private static bool Contains(List<Vector2> convex, Vector2 p)
    {
        float sign = Polygon.Area(convex) >= 0f ? 1f : -1f;
        for (int i = 0; i < convex.Count; i++)
        {
            var a = convex[i];
            var b = convex[(i + 1) % convex.Count];
            if ((((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X))) * sign < 0f)
            {
                return false;
            }
        }

        return true;
    }
}
