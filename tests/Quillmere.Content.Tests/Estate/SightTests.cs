using System.Numerics;
using Quillmere.Content.Estate.House;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Tests.Estate;

/// <summary>
/// Rooms out of sight are not drawn: from out of doors none is, only the house's dark backing behind its windows, and
/// from a room only those seen through its doorways, and the outside only through its windows and outer doors.
/// </summary>
public sealed class SightTests(Buildings estate) : IClassFixture<Buildings>
{
    [Fact]
    public void Out_of_doors_the_buildings_show_but_no_room_does()
    {
        var drawn = Drawn(WestFront.Eye, yaw: 97f);
        Assert.Contains("House shell/Outside", drawn);
        Assert.Contains("Walled garden buildings/Outside", drawn);
        // Through the house's windows its dark backing shows in place of the rooms.
        Assert.Contains("House shell/Seen from outside", drawn);
        Assert.DoesNotContain(drawn, a => !a.EndsWith("/Outside", StringComparison.Ordinal) && !a.EndsWith("/Seen from outside", StringComparison.Ordinal));
    }

    [Fact]
    public void From_a_room_a_neighbour_shows_through_its_doorway_and_the_outside_through_the_windows()
    {
        // Facing the doorway to the stair hall: the stair hall shows through it, the rooms beyond and above do not.
        var towardStairs = Drawn(new Vector3(12f, 44f + Storyboard.EyeHeight, 20.45f), yaw: 90f);
        Assert.Contains("House shell/EntranceHall", towardStairs);
        Assert.Contains("House shell/StairHall", towardStairs);
        Assert.DoesNotContain("House shell/Library", towardStairs);
        Assert.DoesNotContain("House shell/Nursery", towardStairs);
        Assert.DoesNotContain("Gatehouse shell/Office", towardStairs);
        Assert.DoesNotContain("House shell/Seen from outside", towardStairs);

        // Facing the front door and its windows: the outside shows, and the stair hall behind the eye does not.
        var towardDrive = Drawn(new Vector3(12f, 44f + Storyboard.EyeHeight, 16f), yaw: 270f);
        Assert.Contains("House shell/Outside", towardDrive);
        Assert.DoesNotContain("House shell/StairHall", towardDrive);
    }

    [Theory]
    [InlineData(-27f, 76f, 180f, "Gatehouse shell/Seen from outside", "Gatehouse shell/Office")]      // the lane: dark behind the windows
    [InlineData(-24f, 57.5f, 0f, "Gatehouse shell/Conservatory", "Gatehouse shell/PottingRoom")] // the gate: the glass shows its room
    public void The_gatehouse_shows_its_backing_behind_solid_rooms_and_its_conservatory_through_the_glass(float x, float z, float yaw, string shown, string hidden)
    {
        var drawn = Drawn(new Vector3(x, Quillmere.Content.Estate.Plan.Storeys.Gatehouse + Storyboard.EyeHeight, z), yaw);
        Assert.Contains(shown, drawn);
        Assert.DoesNotContain(hidden, drawn);
    }

    /// <summary>The areas whose renderers a camera at the eye draws, as "building/room", or "building/Outside".</summary>
    private HashSet<string> Drawn(Vector3 eye, float yaw)
    {
        var o = estate.World.CreateObject("eye");
        o.Transform.Position = eye;
        o.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var camera = o.AddComponent<Camera>(c => c.FieldOfView = 80f);
        try
        {
            var visible = new Culler().Cull(estate.World.Graphics, camera, 16f / 9f);
            return [.. visible.Where(r => r.Area is not null).Select(r => $"{r.Area!.Object.Parent?.Name}/{r.Area.Object.Name}")];
        }
        finally
        {
            o.Destroy();
        }
    }
}
