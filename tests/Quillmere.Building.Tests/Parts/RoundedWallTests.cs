/*
 * Checks how a half circle of wall segments is laid out over a rectangular outline, with optional
 * padding blocks at its ends. The Rounded helper builds the wall over a 4 by 1 rectangle, and the
 * tests compare the corners in Bounds with positions worked out by trigonometry. Bounds are
 * two-dimensional, with their Y holding the world's z. The wall's piece list, its child objects
 * and its renderers must stay in the same order, also after a rebuild.
 */
using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Parts;
using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests.Parts;

public class RoundedWallTests
{
    [Fact]
    public void A_rounded_wall_has_padding_blocks_at_its_ends_and_an_arc_about_the_far_side()
    {
        using var f = new Fixture();
        var wall = Rounded(f, 3, outwards: false);

        // The padding blocks come before the arc in the list, which is why the tests skip two
        // entries to reach the arc pieces.
        Assert.Equal(["PaddingBlockA", "PaddingBlockB", "WallSegment", "WallSegment", "WallSegment"], wall.GetWalls().Select(s => s.Object.Name));
        Assert.Equal(wall.GetWalls().Select(s => s.Object), wall.Object.Transform.Children.Select(c => c.Object));
        AssertRange(wall.GetWalls()[0], 3.75f, 4f, 0f, 1f);
        AssertRange(wall.GetWalls()[1], 0f, 0.25f, 0f, 1f);

        // Radii 2 and 1.75 about (2, 1), breaking at 60 and 120 degrees, ending on the far padding block.
        var arc = wall.GetWalls().Skip(2).ToList();
        // The first break is at 60 degrees: the outer corner is 2 + 2 × 0.5 = 3 and 1 + 2 × 0.866
        // = 2.732, and the inner one, with radius 1.75, is 2.875 and 2.5155.
        AssertHas(arc[0], (4f, 1f), (3.75f, 1f), (3f, 2.732f), (2.875f, 2.5155f));
        AssertHas(arc[1], (3f, 2.732f), (2.875f, 2.5155f), (1f, 2.732f), (1.125f, 2.5155f));
        AssertHas(arc[2], (1f, 2.732f), (1.125f, 2.5155f), (0f, 1f), (0.25f, 1f));
        Assert.All(arc, s => Assert.Equal(1f, Radius(s, new Vector2(2f, 1f)).Max(), 3));
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void Rounding_outwards_starts_at_the_other_end_and_bulges_the_other_way()
    {
        using var f = new Fixture();
        var arc = Rounded(f, 3, outwards: true).GetWalls().Skip(2).ToList();

        // Here the arc turns about (2, 0) and starts at x 0, so the first break lies at x 2 - 2 ×
        // 0.5 = 1 and z -1.732, outside the outline on its near side.
        AssertHas(arc[0], (0f, 0f), (0.25f, 0f), (1f, -1.732f), (1.125f, -1.5155f));
        AssertHas(arc[2], (3f, -1.732f), (2.875f, -1.5155f), (3.75f, 0f), (4f, 0f));
    }

    /// <summary>
    /// The pieces share 180 degrees in whole degrees. Asking for 29 would need about 6.2 degrees
    /// each; cut at 6 degrees the run gives 30 pieces, so the count can exceed the request. Asking
    /// for 7 would need about 25.7 degrees and still gives 7.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(7, 7)]
    [InlineData(29, 30)]
    public void The_run_is_cut_into_pieces_of_whole_degrees(int amount, int pieces)
    {
        using var f = new Fixture();
        var wall = Rounded(f, amount, outwards: false, padding: false);
        Assert.Equal(pieces, wall.GetWalls().Count);
        Assert.All(wall.GetWalls(), s => Assert.Equal(4, s.Bounds.Count));
        Assert.All(wall.GetWalls(), s => Assert.Single(s.GetMeshRenderers()));
    }

    [Fact]
    public void Rebuilding_leaves_exactly_the_new_pieces()
    {
        using var f = new Fixture();
        var wall = Rounded(f, 3, outwards: false);
        // Copied to a list before the rebuild, so that the old objects can still be checked once
        // the wall has new ones.
        var old = wall.GetWalls().Select(s => s.Object).ToList();
        wall.RoundedWallData!.AmountOfWalls = 4;
        wall.RoundedWallData.AddPaddingBlocks = false;

        wall.Rebuild();

        Assert.All(old, o => Assert.True(o.IsDestroyed));
        // Four arc pieces and no padding, where the wall had five entries before.
        Assert.Equal(4, wall.GetWalls().Count);
        Assert.Equal(wall.GetWalls().Select(s => s.Object), wall.Object.Transform.Children.Select(c => c.Object));
        // The search covers the world and not just the wall's children, so a loose cube left
        // elsewhere by the rebuild would be caught too.
        Assert.DoesNotContain(f.World.FindAll<CubeMesh>(), c => c.Object.Name == "Cube");
        Assert.Equal(wall.GetWalls().SelectMany(s => s.GetMeshRenderers()), wall.GetMeshRenderers());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(181)]
    public void A_piece_count_outside_one_to_180_logs_and_builds_nothing(int amount)
    {
        using var f = new Fixture();
        // The values sit just outside the range at either end. Padding is left on, so the empty
        // list also proves that the padding blocks are not built before the count is refused.
        var wall = Rounded(f, amount, outwards: false);
        Assert.Single(f.Errors);
        Assert.Empty(wall.GetWalls());
    }

    [Fact]
    public void A_rounded_wall_over_a_triangle_logs_and_builds_nothing()
    {
        using var f = new Fixture();
        var wall = f.Part<RoundedWall>("bay");
        wall.Build(new RoundedWallData("brick", 0f, 3, false, true, 0.25f, new WallData("brick", 0f, new WallPreset())), [new(0, 0), new(4, 0), new(0, 1)]);
        // Only the presence of an error is required, not how many are logged.
        Assert.NotEmpty(f.Errors);
        Assert.Empty(wall.GetWalls());
    }

    private static RoundedWall Rounded(Fixture f, int amount, bool outwards, bool padding = true)
    {
        var wall = f.Part<RoundedWall>("bay");
        wall.Build(new RoundedWallData("brick", 0f, amount, outwards, padding, 0.25f, new WallData("brick", 0f, new WallPreset())), Fixture.Rect(0, 0, 4, 1));
        return wall;
    }

    /// <summary>
    /// Distances are divided by the outer radius of 2, so a corner on the outer arc gives 1 and one
    /// on the inner arc gives 0.875.
    /// </summary>
    private static IEnumerable<float> Radius(WallSegment s, Vector2 centre) => s.Bounds.Select(p => Vector2.Distance(p, centre) / 2f);

    private static void AssertRange(WallSegment s, float x0, float x1, float z0, float z1)
    {
        Assert.Equal((x0, x1), (s.Bounds.Min(p => p.X), s.Bounds.Max(p => p.X)));
        Assert.Equal((z0, z1), (s.Bounds.Min(p => p.Y), s.Bounds.Max(p => p.Y)));
    }

    /// <summary>
    /// The order of the corners is free: an expected corner matches if some bound lies within a
    /// thousandth of it. The count of four rules out extra points.
    /// </summary>
    private static void AssertHas(WallSegment s, params (float X, float Z)[] corners)
    {
        Assert.Equal(4, s.Bounds.Count);
        foreach (var (x, z) in corners)
        {
            Assert.Contains(s.Bounds, p => Vector2.Distance(p, new Vector2(x, z)) < 1e-3f);
        }
    }
}
