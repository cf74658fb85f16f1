using System.Numerics;
using Quillmere.Content.Estate.BackGarden;
using Quillmere.Content.Estate.Gatehouse;
using Quillmere.Content.Estate.House;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Estate.WalledGarden;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Plan = Quillmere.Content.Estate.Plan;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The outdoor places where saves and chapters start stand on open ground, and every one can be walked to from the lane.</summary>
public sealed class GroundTests
{
    /// <summary>
    /// The outdoor places of the estate on open ground, with their floor heights; places inside the buildings, on
    /// the terrace and in the grotto stand on the buildings' own floors.
    /// </summary>
    public static TheoryData<string, float, float, float> Places => new()
    {
        { "lane", -30f, 42.1f, 71f },
        { "before the gatehouse's south porch", -26f, 42.1f, 57.5f },
        { "drive", -17.5f, 43f, 19.12f },
        { "kitchen yard", 9.65f, 43f, 40f },
        { "outside the walled garden", -10f, 41.9f, 37f },
        { "walled garden", -3f, 42.2f, 50f },
        { "orchard before the wind tower", 44.5f, 43.55f, 66f },
        { "before the back gate", 37f, 40.75f, -16.35f },
        { "fountain garden", 14.85f, 39f, -18f },
        { "bird garden", -20.85f, 39.25f, -63f },
        { "boathouse shore", 76f, 30.05f, -48f },
    };

    private static HeadlessHost Ground()
    {
        var host = new HeadlessHost();
        GroundPatches.Lay(host.World.CreateObject("ground"));
        host.Frames(1);
        return host;
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Each_place_is_walkable_ground_at_its_floor_height(string place, float x, float y, float z)
    {
        using var host = Ground();
        var standing = new Vector3(x, y, z);

        var point = host.World.Ground.NearestPoint(standing, 0.3f);

        Assert.True(point is not null, $"{place} is not on the ground");
        Assert.Equal(y, point!.Value.Position.Y, 2);

        // Open ground: a stride in every direction stays on it without being turned back by an edge.
        foreach (var step in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var moved = host.World.Ground.Move(point.Value, step * 0.5f);
            Assert.True(Vector3.Distance(moved.Position with { Y = 0 }, (standing + (step * 0.5f)) with { Y = 0 }) < 0.05f, $"{place} is hemmed in towards {step}");
        }
    }

    /// <summary>
    /// The places fall into three stretches of ground that the buildings join: the lane (the gatehouse leads on),
    /// the front from the gatehouse's south porch (the house leads on), and the back from the foot of the terrace's steps.
    /// </summary>
    [Fact]
    public void Every_outdoor_place_can_be_walked_to_from_the_start_of_its_stretch()
    {
        using var host = Ground();
        var lane = new Vector3(-30f, 42.1f, 71f);
        var front = Plan.Buildings.Gatehouse.Approaches[1];
        var back = Plan.Buildings.House.Approaches[^1];
        var unreachable = new List<string>();
        foreach (var row in Places)
        {
            var (place, x, y, z) = ((string)row.Data.Item1, (float)row.Data.Item2, (float)row.Data.Item3, (float)row.Data.Item4);
            var from = z < 0f ? back : z > 70f ? lane : front;
            if (host.World.Ground.FindPath(from, new Vector3(x, y, z)) is null)
            {
                unreachable.Add(place);
            }
        }

        Assert.Empty(unreachable);
    }

    /// <summary>Each way out of a building meets the grounds at its own height, and the ground runs on from it.</summary>
    [Fact]
    public void Every_building_door_opens_onto_the_ground_at_its_height()
    {
        using var host = Ground();
        var feet = Plan.Buildings.All.SelectMany(b => b.Approaches.Select(a => (b.Name, a)))
            .Concat(Doors.Outside.Select(d => (d.Name, d.Foot)))
            .Append(("garden door", Plan.Buildings.GardenDoor with { Z = Plan.Buildings.GardenDoor.Z - Plan.Buildings.GardenWallThickness }))

            // Feet on a building's own floor, such as the terrace's doors, are the building's to meet.
            .Where(f => !Rooms.All.Any(r => r.Contains(f.Item2.X, f.Item2.Z)));
        var faults = new List<string>();
        foreach (var (name, foot) in feet)
        {
            var point = host.World.Ground.NearestPoint(foot, 0.35f);
            if (point is not { } p || MathF.Abs(p.Position.Y - foot.Y) > 0.05f)
            {
                faults.Add($"{name} at {foot}: {point?.Position.ToString() ?? "no ground"}");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>The places of the estate, inside and out, where saves and chapters start, with their floor heights.</summary>
    public static TheoryData<string, float, float, float> EstatePlaces => new()
    {
        { "lane", -30f, 42.1f, 71f }, { "gatehouse south porch", -26f, 42.1f, 60f }, { "drive", -17.5f, 43f, 19.12f },
        { "entrance hall", 13.5f, 44f, 16f }, { "stair hall", 16f, 44f, 20.45f }, { "back terrace", 14f, 43.25f, -5.5f },
        { "kitchen yard", 9.65f, 43f, 40f }, { "outside the walled garden", -10f, 41.9f, 37f }, { "cider house", -8.5f, 42.2f, 44.55f },
        { "foot of the wind tower", 47f, 43.55f, 66f }, { "library", 20.5f, 48.275f, -0.5f }, { "bathroom", 21f, 48.275f, 32f },
        { "nursery", 8.45f, 52.25f, 19f }, { "attic", 19f, 52.5f, 32.5f }, { "before the back garden's gate", 37f, 40.75f, -16.35f },
        { "bird garden", -20.85f, 39.25f, -63f }, { "boathouse", 76f, 30.05f, -55f }, { "grotto", 14.85f, 39f, -11f },
    };

    /// <summary>With the buildings raised on the grounds and their doorways open, the whole estate is one walk from the lane.</summary>
    [Fact]
    public void With_the_buildings_every_place_of_the_estate_is_reached_from_the_lane()
    {
        var catalog = new SceneCatalog().Add("estate", scene =>
        {
            GatehouseShell.Build(scene);
            HouseShell.Build(scene);
            WalledGardenBuildings.Build(scene);
            BackGardenBuildings.Build(scene);
            GroundPatches.Lay(scene.CreateObject("ground"));
        });
        using var host = new HeadlessHost(catalog);
        host.World.Scenes.LoadSingle("estate");
        host.Frames(2);
        var lane = new Vector3(-30f, 42.1f, 71f);
        var faults = new List<string>();
        foreach (var row in EstatePlaces)
        {
            var (place, x, y, z) = ((string)row.Data.Item1, (float)row.Data.Item2, (float)row.Data.Item3, (float)row.Data.Item4);
            var at = new Vector3(x, y, z);
            if (host.World.Ground.NearestPoint(at, 0.3f) is not { } point || MathF.Abs(point.Position.Y - y) > 0.02f)
            {
                faults.Add(place + " is not open floor");
            }
            else if (host.World.Ground.FindPath(lane, at) is null)
            {
                faults.Add(place + " cannot be reached");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void The_walled_garden_and_the_back_garden_are_reached_only_through_their_doors()
    {
        using var host = new HeadlessHost();
        var ground = host.World.CreateObject("ground");
        GroundPatches.Lay(ground);

        // With the gateways taken away the lawns beyond fall apart from the front of the estate.
        foreach (var gate in ground.SelfAndDescendants().Where(o => o.Name is "walled garden doorway" or "back gateway" or "entrance gateway"))
        {
            gate.SetActive(false);
        }

        host.Frames(1);
        var drive = new Vector3(-17.5f, 43f, 19.12f);
        Assert.Null(host.World.Ground.FindPath(drive, new Vector3(-3f, 42.2f, 50f)));
        Assert.Null(host.World.Ground.FindPath(Plan.Buildings.House.Approaches[^1], new Vector3(-20.85f, 39.25f, -63f)));
        Assert.Null(host.World.Ground.FindPath(Plan.Buildings.Gatehouse.Approaches[1], drive));
        Assert.NotNull(host.World.Ground.FindPath(drive, new Vector3(9.65f, 43f, 40f)));
    }
}
