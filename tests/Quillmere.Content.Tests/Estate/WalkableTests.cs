using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Estate;

/// <summary>Every saved place in the buildings stands on open floor, and the rooms join through their doorways and stairs.</summary>
public sealed class WalkableTests(Buildings estate) : IClassFixture<Buildings>
{
    /// <summary>The places where saves and chapters start that lie in or at the buildings.</summary>
    public static TheoryData<string, float, float, float> Places => new()
    {
        { "gatehouse's south porch", -26f, 60f, 42.1f },
        { "entrance hall", 13.5f, 16f, 44.0f },
        { "stair hall", 16f, 20.45f, 44.0f },
        { "cider house", -8.5f, 44.55f, 42.2f },
        { "wind tower's foot", 47f, 66f, 43.55f },
        { "library", 20.5f, -0.5f, 48.275f },
        { "bathroom", 21f, 32f, 48.275f },
        { "nursery", 8.45f, 19f, 52.25f },
        { "attic", 19f, 32.5f, 52.5f },
        { "back terrace", 14f, -5.5f, 43.25f },
        { "boathouse", 76f, -55f, 30.05f },
        { "grotto", 14.85f, -11f, 39.0f },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_place_of_the_estate_is_open_floor(string place, float x, float z, float y)
    {
        var ground = estate.GroundAt(x, y, z);
        Assert.True(ground is { } g && MathF.Abs(g.Y - y) < 0.02f && Vector2.Distance(new(g.X, g.Z), new(x, z)) < 0.02f, $"{place} is not open floor: {ground}");

        // Open floor, not a sliver: a step of half a metre each way stays on the ground.
        foreach (var step in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var moved = estate.World.Ground.Move(new Vector3(x, y, z), step * 0.5f);
            Assert.True(moved is { } m && Vector3.Distance(m.Position, new Vector3(x, y, z) + (step * 0.5f)) < 0.05f, $"{place} is cramped towards {step}");
        }
    }

    public static TheoryData<string> DoorNames => [.. Doors.All.Select(d => d.Name)];

    [Theory]
    [MemberData(nameof(DoorNames))]
    public void A_doorway_joins_its_rooms_or_leads_outside(string name)
    {
        var door = Doors.All.Single(d => d.Name == name);
        var from = Middle(door.From);
        var to = door.To is { } room ? Middle(room) : door.Foot;
        var path = estate.World.Ground.FindPath(from, to);
        Assert.True(path is not null && Vector3.Distance(path[^1], to) < 0.3f, $"no way through {name} from {from} to {to}");
    }

    public static TheoryData<string, string> StairPairs => new()
    {
        { "StairHall", "Landing" },
        { "Landing", "UpperLanding" },
        { "EntranceHall", "Attic" },
        { "EntranceHall", "Library" },
        { "EntranceHall", "Nursery" },
    };

    [Theory]
    [MemberData(nameof(StairPairs))]
    public void Stairs_join_the_storeys(string a, string b)
    {
        var from = Middle(Rooms.All.Single(r => r.Name == a));
        var to = Middle(Rooms.All.Single(r => r.Name == b));
        var path = estate.World.Ground.FindPath(from, to);
        Assert.True(path is not null && Vector3.Distance(path[^1], to) < 0.3f, $"no way from {a} to {b}");
    }

    [Fact]
    public void A_wall_without_a_doorway_keeps_its_rooms_apart()
    {
        // The studio opens only onto the terrace, so the way to the hall next door goes round by the flower room.
        var path = estate.World.Ground.FindPath(Middle(Rooms.Studio), Middle(Rooms.EntranceHall));
        Assert.NotNull(path);
        float length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
        Assert.True(length > 25f, $"the studio's way to the hall is only {length} m long");
    }

    /// <summary>A point of the room's floor clear of its middle's furniture-free strip: the middle, or beside a flight.</summary>
    private Vector3 Middle(RoomPlan room)
    {
        foreach (var (dx, dz) in new[] { (0f, 0f), (-0.3f, 0f), (0.3f, 0f), (0f, 1.5f), (0f, -1.5f), (-1.5f, 0f), (1.5f, 0f) })
        {
            var c = room.Centre + new Vector3(room.Width * dx, 0f, room.Depth * dz / 3f);
            if (estate.GroundAt(c.X, c.Y, c.Z) is { } g && MathF.Abs(g.Y - room.FloorY) < 0.02f)
            {
                return g;
            }
        }

        Assert.Fail($"{room.Name} has no floor near its middle");
        return default;
    }
}
