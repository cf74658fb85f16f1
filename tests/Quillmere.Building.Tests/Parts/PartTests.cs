/*
 * Exercises the single parts that are not walls: floor, roof, stairs and skirting board. Each test
 * builds a part from a data object and an outline, changes its state or data, often rebuilds it,
 * and then reads the child objects, renderer materials and flags. Hover, Select and Hide write to
 * the same renderer materials but keep separate flags, so the order of calls decides what is
 * shown.
 */
using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Parts;
using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests.Parts;

public class PartTests
{
    [Theory]
    [InlineData(3, "FloorCorner")]
    [InlineData(4, "FloorCube")]
    [InlineData(6, "FloorCube")]
    public void A_floor_makes_a_corner_over_three_points_and_a_slab_otherwise(int points, string shape)
    {
        using var f = new Fixture();
        // The six-point outline is the 2 by 3 rectangle again with an extra point halfway along
        // two of its sides, so it covers the same ground as the four-point one.
        List<Vector2> outline = points switch
        {
            3 => [new(0, 0), new(2, 0), new(0, 2)],
            4 => Fixture.Rect(0, 0, 2, 3),
            _ => [new(0, 0), new(1, 0), new(2, 0), new(2, 3), new(1, 3), new(0, 3)],
        };
        var floor = f.Part<Floor>();

        floor.Build(new FloorData("oak", 2f, 0.2f), outline);

        var vis = Assert.Single(floor.Object.Transform.Children).Object;
        Assert.Equal(("vis", shape), (vis.Name, Assert.Single(vis.Transform.Children).Object.Name));
        // Three points stay three and four stay four, but six come back as four, because the slab
        // has only its rectangle's corners.
        Assert.Equal(Math.Min(points, 4), floor.Bounds.Count);
        var (min, max) = new Triangles(floor.GetMeshRenderers()).Extent();
        // The base lies at the floor's height of 2 and the thickness of 0.2 goes upwards, giving 2
        // to 2.2.
        Assert.Equal((2f, 2.2f), (min.Y, max.Y));
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void A_floor_rebuilds_into_one_new_shape_and_stays_hidden_with_its_own_material_underneath()
    {
        using var f = new Fixture();
        var floor = f.Part<Floor>();
        floor.Build(new FloorData("oak", 0f, 0.2f), [new(0, 0), new(2, 0), new(0, 2)]);
        // Both states are set before the rebuild because it treats them differently: the hidden
        // flag survives and the selected flag is cleared. The new renderers start with the floor's
        // own material, so "ghost" is not carried over to them.
        floor.Hide("ghost");
        floor.Select("outline");

        floor.Rebuild();

        var vis = Assert.Single(floor.Object.Transform.Children).Object;
        Assert.Single(vis.Transform.Children);
        Assert.Equal((true, false), (floor.IsHidden, floor.IsSelected));
        Assert.All(floor.GetMeshRenderers().SelectMany(r => r.SharedMaterials), m => Assert.Equal("oak", m));
        // The edges are handed out as the mesh's own list, not a copy, so after a rebuild they
        // must be those of the new mesh.
        Assert.Same(floor.BuildingMesh!.OutlineEdges, floor.GetBoundEdges());
    }

    [Fact]
    public void Hover_select_and_hide_each_keep_their_own_flag_and_the_last_change_shows()
    {
        using var f = new Fixture();
        var floor = f.Part<Floor>();
        floor.Build(new FloorData("oak", 0f, 0.2f), Fixture.Rect(0, 0, 2, 2));
        var renderer = Assert.Single(floor.GetMeshRenderers());

        floor.Hover("hover");
        floor.Select("outline");
        // The renderer has six material slots, and a change of state has to fill them all.
        Assert.Equal(Enumerable.Repeat("outline", 6), renderer.SharedMaterials);
        // Ending the hover puts the floor's own material back even though the floor is still
        // selected. Flags and looks can therefore disagree until the next change.
        floor.DeHover();
        Assert.Equal(Enumerable.Repeat("oak", 6), renderer.SharedMaterials);
        Assert.Equal((true, false), (floor.IsSelected, floor.IsHovered));

        // Selecting a part that is already selected does nothing, so the material stays "oak" and
        // "again" never appears.
        floor.Select("again");
        Assert.Equal(Enumerable.Repeat("oak", 6), renderer.SharedMaterials);
        floor.Deselect();
        // The floor was never hidden here; showing it must be harmless and leave the flag false.
        floor.Show();
        Assert.Equal((false, false, false), (floor.IsSelected, floor.IsHovered, floor.IsHidden));
    }

    [Theory]
    [InlineData(RoofType.Hip)]
    [InlineData(RoofType.Flat)]
    [InlineData(RoofType.Pyramid)]
    [InlineData(RoofType.GableWidth)]
    [InlineData(RoofType.GableLength)]
    public void Only_a_cone_roof_has_geometry(RoofType type)
    {
        using var f = new Fixture();
        var roof = f.Part<Roof>();
        roof.Build(new RoofData("slate", 3f, 2f, 0.25f, type), Fixture.Rect(0, 0, 4, 4));
        Assert.Empty(roof.Object.Transform.Children);
        Assert.Empty(roof.GetMeshRenderers());
        // With no mesh to work on, hiding and rebuilding must still run without an exception and
        // must not create any object.
        roof.Hide("ghost");
        roof.Rebuild();
        Assert.Empty(roof.GetVisObjects());
    }

    [Fact]
    public void A_cone_roof_is_a_direct_child_over_its_outline_and_rebuilds_in_place()
    {
        using var f = new Fixture();
        var roof = f.Part<Roof>();
        // The part is moved by 5 along x while the expected extent still runs from 0 to 4, which
        // shows that the outline is taken in world space and not relative to the part.
        roof.Transform.Position = new Vector3(5f, 0f, 0f);
        roof.Build(new RoofData("slate", 3f, 2f, 0.25f, RoofType.Cone), Fixture.Rect(0, 0, 4, 4));
        var first = Assert.Single(roof.GetVisObjects());

        roof.Rebuild();

        Assert.True(first.IsDestroyed);
        var cone = Assert.Single(roof.Object.Transform.Children).Object;
        Assert.Equal("ConeRoof", cone.Name);
        // The cone starts at height 3 and is 2 high, so it ends at 5, and it spans exactly the
        // outline it was given.
        Assert.Equal((new Vector3(0f, 3f, 0f), new Vector3(4f, 5f, 4f)), new Triangles(roof.GetMeshRenderers()).Extent());
    }

    [Fact]
    public void Stairs_build_a_flight_and_rebuild_from_their_data()
    {
        using var f = new Fixture();
        var stairs = f.Part<Stairs>();
        var data = new StairsData("stone", 0f, 2f, 4, false, StairsDirection.Back);
        stairs.Build(data, Fixture.Rect(0, 0, 1, 4));
        Assert.Equal("Stairs", Assert.Single(stairs.GetVisObjects()).Name);

        // The data object is changed in place after Build. Rebuild reads that same instance, so no
        // second Build call is needed.
        data.Steps = 8;
        stairs.Rebuild();

        // Forty-eight faces are six for each of the eight steps; a flight still built from the old
        // data would not reach that count.
        Assert.Equal(48, Assert.Single(stairs.Object.Transform.Children).Object.GetComponent<StairsMesh>()!.Faces.Count);
        Assert.Same(data, stairs.GetData());
    }

    [Fact]
    public void A_skirting_board_has_an_empty_vis_and_ignores_material_changes()
    {
        using var f = new Fixture();
        var board = f.Part<SkirtingBoard>();
        board.Build(Fixture.Rect(0, 0, 4, 0.1f));
        // The board has no renderers, so hovering must cope with an empty list.
        board.Hover("hover");
        board.DeHover();
        Assert.Equal("vis", Assert.Single(board.Object.Transform.Children).Object.Name);
        Assert.Empty(board.GetMeshRenderers());
        Assert.Null(board.GetData());
    }
}
