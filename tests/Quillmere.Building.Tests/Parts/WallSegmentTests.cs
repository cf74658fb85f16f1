/*
 * Covers straight wall segments: which shapes a full, doorway or window wall is made of, how high
 * they stand, where a line can pass through, and what a rebuild keeps. Nearly everything goes
 * through the Wall helper, which other test classes use as well, so changing its sizes alters the
 * numbers expected there too. Shapes are kept in a fixed order with the arch last, and several
 * tests depend on that order.
 */
using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Parts;
using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests.Parts;

public class WallSegmentTests
{
    /// <summary>
    /// A doorway needs a single shape around its gap, while a window needs one piece below and one
    /// above. An arch is added after those and replaces none of them.
    /// </summary>
    public static TheoryData<WallType, bool, string[]> Kinds => new()
    {
        { WallType.Full, false, ["FullWall"] },
        { WallType.Doorway, false, ["DoorwayWall"] },
        { WallType.Doorway, true, ["DoorwayWall", "Arch"] },
        { WallType.Window, false, ["BottomWall", "TopWall"] },
        { WallType.Window, true, ["BottomWall", "TopWall", "Arch"] },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_wall_is_made_of_the_shapes_of_its_kind_in_order(WallType type, bool arched, string[] names)
    {
        using var f = new Fixture();
        var wall = Wall(f, type, arched);

        var vis = Assert.Single(wall.Object.Transform.Children).Object;
        Assert.Equal("vis", vis.Name);
        Assert.Equal(names, vis.Transform.Children.Select(c => c.Object.Name));
        Assert.Equal(names, wall.GetVisObjects().Select(o => o.Name));
        // Renderers follow the objects one for one and in the same order, so an index into one
        // list fits the other.
        Assert.Equal(wall.GetVisObjects().Select(o => o.GetComponent<BuildingRenderer>()), wall.GetMeshRenderers());
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void Each_wall_kind_rises_over_the_heights_its_data_gives()
    {
        using var f = new Fixture();
        // Gives each shape's name, its base and its base plus its height setting. For an arch that
        // sum is not how far it reaches: its height setting is 1, while its opening is 2 high.
        var heights = (WallSegment w) => w.Shapes.Select(s => (s.Object.Name, s.Settings!.GroundOffset, s.Settings.GroundOffset + s.Settings.Height)).ToList();

        Assert.Equal([("FullWall", 1f, 6f)], heights(Wall(f, WallType.Full, false)));
        // The base is at 1, so a door 2 high puts the wall above it at 3, and the wall's height of
        // 5 takes it to 6. The window's 1 and 3 become 2 and 4 in the same way.
        Assert.Equal([("DoorwayWall", 3f, 6f), ("Arch", 1f, 2f)], heights(Wall(f, WallType.Doorway, true)));
        Assert.Equal([("BottomWall", 1f, 2f), ("TopWall", 4f, 6f), ("Arch", 2f, 3f)], heights(Wall(f, WallType.Window, true)));

        // The arch fills its opening: a doorway's from the base, a window's between its bottom and top.
        var opening = (WallSegment w) => ((ArchMesh.ArchShapeData)w.Shapes[^1].Settings!).WallOpeningTopHeight;
        Assert.Equal(2f, opening(Wall(f, WallType.Doorway, true)));
        Assert.Equal(2f, opening(Wall(f, WallType.Window, true)));
    }

    /// <summary>
    /// Here x runs along the wall and y is the height. For the arched doorway, x 0.1 hits the pier,
    /// which is 0.25 wide, and y 1.9 is solid because the crown is at 1.75, a padding's width below
    /// the opening's top at 2. Without an arch the gap reaches from end to end, so even x 0.05 is
    /// open.
    /// </summary>
    [Theory]
    [InlineData(WallType.Doorway, false, 2f, 1f, true)]
    [InlineData(WallType.Doorway, false, 0.05f, 1.95f, true)]
    [InlineData(WallType.Doorway, false, 2f, 2.05f, false)]
    [InlineData(WallType.Doorway, false, 3.95f, 4.9f, false)]
    [InlineData(WallType.Window, false, 2f, 2f, true)]
    [InlineData(WallType.Window, false, 0.05f, 1.05f, true)]
    [InlineData(WallType.Window, false, 2f, 0.5f, false)]
    [InlineData(WallType.Window, false, 2f, 3.5f, false)]
    [InlineData(WallType.Doorway, true, 2f, 1f, true)]
    [InlineData(WallType.Doorway, true, 0.1f, 1f, false)]
    [InlineData(WallType.Doorway, true, 2f, 1.9f, false)]
    [InlineData(WallType.Window, true, 2f, 2f, true)]
    [InlineData(WallType.Window, true, 0.3f, 2.9f, false)]
    [InlineData(WallType.Window, true, 2f, 0.5f, false)]
    public void Openings_are_left_empty_and_the_wall_around_them_is_solid(WallType type, bool arched, float x, float y, bool open)
    {
        using var f = new Fixture();
        // The grid height is 0, so the heights in the cases count from the wall's base. The line
        // then runs from z -1 to 1.2, right through the wall's thickness of 0.2.
        var wall = new Triangles(Wall(f, type, arched, gridHeight: 0f).GetMeshRenderers());
        Assert.Equal(open, !wall.Blocks(new Vector3(x, y, -1f), new Vector3(x, y, 1.2f)));
    }

    [Fact]
    public void A_wall_runs_from_its_first_short_side_to_its_second()
    {
        using var f = new Fixture();
        var wall = Wall(f, WallType.Full, false);

        var left = wall.GetLeftBoundEdge()!;
        var right = wall.GetRightBoundEdge()!;
        Close.To(Vector3.Normalize(right.MidPoint - left.MidPoint), wall.GetWallDirection());
        // Only the axis is pinned, not the sign, as either short side may come first.
        Assert.Equal(1f, MathF.Abs(wall.GetWallDirection().X), 5);
        Assert.Same(wall.Shapes[0].OutlineEdges, wall.GetBoundEdges());
    }

    [Fact]
    public void Rebuilding_replaces_the_shapes_clears_selection_and_keeps_hiding()
    {
        using var f = new Fixture();
        var wall = Wall(f, WallType.Window, true);
        // Selection and hiding are both set before the rebuild, which clears the first and keeps
        // the second.
        wall.Select("outline");
        wall.Hide("hidden");
        var old = wall.GetVisObjects().ToList();
        wall.WallData!.WallType = WallType.Full;

        wall.Rebuild();

        Assert.All(old, o => Assert.True(o.IsDestroyed));
        Assert.Equal(["vis"], wall.Object.Transform.Children.Select(c => c.Object.Name));
        Assert.Equal(["FullWall"], wall.GetVisObjects().Select(o => o.Name));
        Assert.Equal((false, false, true), (wall.IsSelected, wall.IsHovered, wall.IsHidden));
        // The flag says hidden, yet the new renderers carry the wall's own material, as the hiding
        // material is not put on them again.
        Assert.All(wall.GetMeshRenderers().SelectMany(r => r.SharedMaterials), m => Assert.Equal("brick", m));
    }

    /// <summary>A 4 m wall along x, 0.2 thick, standing at 1 and 5 high: door to 2, window from 1 to 3 above the base.</summary>
    internal static WallSegment Wall(Fixture f, WallType type, bool arched, float gridHeight = 1f)
    {
        var wall = f.Part<WallSegment>("wall");
        // The arch flag is passed for doorway and window alike; the wall type decides which of the
        // two counts.
        var data = new WallData("brick", gridHeight, 5f, 1f, 3f, 2f, arched, arched, 12, 0.25f, false, 1f, type);
        wall.Build(data, Fixture.Rect(0, 0, 4, 0.2f));
        return wall;
    }
}
