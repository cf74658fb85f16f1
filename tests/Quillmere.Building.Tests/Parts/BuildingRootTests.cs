/*
 * Checks how a building root files, lists, hides and destroys its parts, and how a build uses the
 * world's random generator. The tests make real parts in a Fixture's world, hand them to the root
 * through its Add methods or let it gather them, then look at the object tree, the lists and the
 * renderers' materials. Walls come from the helper in WallSegmentTests, and floors from the helper
 * at the end of the class. Parts must be built before their extents or materials are compared, as
 * the geometry comes from Build.
 */
using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Parts;
using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests.Parts;

public class BuildingRootTests
{
    [Fact]
    public void Parts_are_filed_under_one_group_object_of_each_kind_without_moving()
    {
        using var f = new Fixture();
        var root = f.World.CreateObject("house");
        // The root stands away from the origin so that filing a part under it without keeping its
        // world position would shift the part by 3 along x and z, and the extents compared below
        // would differ.
        root.Transform.Position = new Vector3(3f, 0f, 3f);
        var building = root.AddComponent<BuildingRoot>();
        var a = WallSegmentTests.Wall(f, WallType.Full, false);
        var b = WallSegmentTests.Wall(f, WallType.Doorway, false);
        var bay = f.Part<RoundedWall>("bay");
        bay.Build(new RoundedWallData("brick", 0f, 3, false, false, 0.25f, new WallData("brick", 0f, new WallPreset())), Fixture.Rect(0, 0, 4, 1));
        // Taken before the wall gets its new parent, since the later comparison needs the unfiled
        // position.
        var before = new Triangles(a.GetMeshRenderers()).Extent();

        building.AddWall(a);
        building.AddWall(b);
        building.AddRoundedWall(bay);
        var floor = Floor(f);
        building.AddFloor(floor);

        var walls = Assert.Single(root.Transform.Children, c => c.Object.Name == "Walls");
        // The bay shares the Walls group with the plain walls, and only its own object is filed
        // there; its segments stay beneath the bay.
        Assert.Equal([a.Object, b.Object, bay.Object], walls.Children.Select(c => c.Object));
        Assert.Equal(["Walls", "Floors"], root.Transform.Children.Select(c => c.Object.Name));
        Assert.Equal(before, new Triangles(a.GetMeshRenderers()).Extent());
        // The wall list is flattened: the bay stands in it as its segments, after the plain walls,
        // while the bay itself is found through ContainsBuildingStructure.
        Assert.Equal([a, b, .. bay.GetWalls()], building.GetWalls());
        Assert.True(building.ContainsBuildingStructure(bay));
    }

    [Fact]
    public void Removing_from_a_list_leaves_the_part_and_removing_a_room_component_destroys_it()
    {
        using var f = new Fixture();
        var building = f.Part<BuildingRoot>("house");
        var floor = Floor(f);
        building.AddFloor(floor);

        // Removal here only takes the floor off the list. The object lives on under its group, so
        // a caller who wants it gone must destroy it or use RemoveRoomComponent.
        building.RemoveFloor(floor);
        Assert.False(building.ContainsBuildingStructure(floor));
        Assert.False(floor.Object.IsDestroyed);
        Assert.Equal("Floors", floor.Object.Parent!.Name);

        // The floor is listed again first, because the removal above took it off the list and the
        // next call is meant to act on a listed part.
        building.AddFloor(floor);
        building.RemoveRoomComponent(floor);
        Assert.True(floor.Object.IsDestroyed);
        Assert.Empty(building.GetFloors());

        // This board was never added to the building, so removing it must leave it alone, and null
        // must pass without an exception.
        var board = f.Part<SkirtingBoard>();
        building.RemoveRoomComponent(board);
        building.RemoveRoomComponent(null);
        Assert.False(board.Object.IsDestroyed);
    }

    [Fact]
    public void Gathering_finds_every_active_part_and_a_rounded_walls_segments_count_twice()
    {
        using var f = new Fixture();
        var wall = WallSegmentTests.Wall(f, WallType.Full, false);
        var bay = f.Part<RoundedWall>("bay");
        bay.Build(new RoundedWallData("brick", 0f, 3, false, false, 0.25f, new WallData("brick", 0f, new WallPreset())), Fixture.Rect(0, 0, 4, 1));
        var floor = Floor(f);

        // The root comes last because it gathers the parts that exist when it is added; no Add
        // method is called in this test.
        var building = f.Part<BuildingRoot>("house");

        // One plain wall, three bay segments found as wall segments in their own right, and the
        // same three again through the bay, which makes seven. The bay has no padding blocks, or
        // the count would be higher.
        Assert.Equal(1 + 3 + 3, building.GetWalls().Count);
        Assert.Equal([floor], building.GetFloors());
        building.ToggleVisibility(false, "ghost", ModelType.FullWall);
        Assert.All(bay.GetWalls(), s => Assert.True(s.IsHidden));
        Assert.True(wall.IsHidden);

        // Unlike the single Remove methods, Reset destroys the gathered objects as well as
        // emptying the lists.
        building.Reset();
        Assert.True(wall.Object.IsDestroyed && bay.Object.IsDestroyed && floor.Object.IsDestroyed);
        Assert.Empty(building.GetWalls());
    }

    [Fact]
    public void Visibility_switches_a_whole_kind_once_and_restores_each_parts_own_material()
    {
        using var f = new Fixture();
        var building = f.Part<BuildingRoot>("house");
        var roofs = new[] { ("slate", 0f), ("tile", 5f) }.Select(r =>
        {
            var roof = f.Part<Roof>();
            roof.Build(new RoofData(r.Item1, 3f, 2f, 0.25f, RoofType.Cone), Fixture.Rect(r.Item2, 0, r.Item2 + 4, 4));
            building.AddRoof(roof);
            return roof;
        }).ToList();
        var floor = Floor(f);
        building.AddFloor(floor);

        building.ToggleVisibility(false, "ghost", ModelType.Roof);
        // The roofs are already hidden, so this second call must change nothing; otherwise the
        // materials would read "other".
        building.ToggleVisibility(false, "other", ModelType.Roof);
        Assert.All(roofs.SelectMany(r => r.GetMeshRenderers()).SelectMany(m => m.SharedMaterials), m => Assert.Equal("ghost", m));
        Assert.False(floor.IsHidden);

        building.ToggleVisibility(true, "", ModelType.Roof);
        // Two roofs with different materials show that the restored material is kept per roof: one
        // shared saved value would give the same name twice.
        Assert.Equal(["slate", "tile"], roofs.Select(r => r.GetMeshRenderers()[0].SharedMaterials.Distinct().Single()));

        // Neither kind has a part in this building, so the calls must pass quietly and leave the
        // roofs shown.
        building.ToggleVisibility(false, "ghost", ModelType.Doorway);
        building.ToggleVisibility(false, "ghost", ModelType.RoundedWall);
        Assert.All(roofs, r => Assert.False(r.IsHidden));
    }

    [Fact]
    public void Combining_makes_a_named_empty_object_each_time()
    {
        using var f = new Fixture();
        var building = f.Part<BuildingRoot>("Wendlow");
        var parent = f.World.CreateObject("merged");

        // The name is the building object's name with "_Combined" after it. A second call does not
        // reuse the first result, so the parent ends up with two children of the same name.
        building.CombineGeometry(parent);
        building.CombineGeometry(parent);

        Assert.Equal(["Wendlow_Combined", "Wendlow_Combined"], parent.Transform.Children.Select(c => c.Object.Name));
        Assert.All(parent.Transform.Children, c => Assert.Empty(c.Object.Components));
    }

    [Fact]
    public void A_build_draws_from_the_worlds_generator_so_content_puts_its_state_back_afterwards()
    {
        using var f = new Fixture();
        var saved = f.World.Random.State;
        // The expected number is drawn from a separate generator set to the saved state, so the
        // world's own generator is not advanced by working it out.
        uint next = new Engine.Rng(0) { State = saved }.NextUInt();

        SampleHouse.Build(f);
        Assert.NotEqual(saved, f.World.Random.State);
        // Without this step the draw below would continue from wherever the build left the
        // generator, and anything later that depends on the sequence would change with the house.
        f.World.Random.State = saved;

        Assert.Equal(next, f.World.Random.NextUInt());
    }

    private static Floor Floor(Fixture f)
    {
        var floor = f.Part<Floor>();
        floor.Build(new FloorData("oak", 0f, 0.2f), Fixture.Rect(0, 0, 4, 4));
        return floor;
    }
}
