using System.Numerics;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Engine;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The outdoor places where saves and chapters start stand on open ground, and every one can be walked to from the lane.</summary>
public sealed class GroundTests
{
    /// <summary>The outdoor places of the estate, with their floor heights.</summary>
    public static TheoryData<string, float, float, float> Places => new()
    {
        { "lane", -30f, 42.1f, 71f },
        { "gatehouse porch", -26f, 42.1f, 58.5f },
        { "drive", -17.5f, 43f, 19.12f },
        { "back terrace", 14f, 43.25f, -5.5f },
        { "kitchen yard", 9.65f, 43f, 40f },
        { "outside the walled garden", -10f, 41.9f, 37f },
        { "walled garden", -5f, 42.2f, 50f },
        { "foot of the wind tower", 47f, 43.55f, 66f },
        { "before the back gate", 37f, 40.75f, -16.35f },
        { "bird garden", -20.85f, 39.25f, -63f },
        { "boathouse shore", 76f, 30.05f, -55f },
        { "grotto", 14.85f, 39f, -11f },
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
    /// Every place before the house can be walked to from the lane, and every place behind it from the back terrace;
    /// the house's own doors and halls join the two.
    /// </summary>
    [Fact]
    public void Every_outdoor_place_can_be_walked_to_from_the_lane_or_from_the_back_terrace()
    {
        using var host = Ground();
        var lane = new Vector3(-30f, 42.1f, 71f);
        var terrace = new Vector3(14f, 43.25f, -5.5f);
        var unreachable = new List<string>();
        foreach (var row in Places)
        {
            var (place, x, y, z) = ((string)row.Data.Item1, (float)row.Data.Item2, (float)row.Data.Item3, (float)row.Data.Item4);
            var from = z < 0f ? terrace : lane;
            if (host.World.Ground.FindPath(from, new Vector3(x, y, z)) is null)
            {
                unreachable.Add(place);
            }
        }

        Assert.Empty(unreachable);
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
        Assert.Null(host.World.Ground.FindPath(drive, new Vector3(-5f, 42.2f, 50f)));
        Assert.Null(host.World.Ground.FindPath(new Vector3(14f, 43.25f, -5.5f), new Vector3(-20.85f, 39.25f, -63f)));
        Assert.Null(host.World.Ground.FindPath(new Vector3(-30f, 42.1f, 71f), drive));
        Assert.NotNull(host.World.Ground.FindPath(drive, new Vector3(9.65f, 43f, 40f)));
    }
}
