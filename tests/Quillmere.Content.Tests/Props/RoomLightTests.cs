using System.Numerics;
using Quillmere.Content.Props.Architecture;

namespace Quillmere.Content.Tests.Props;

/// <summary>A window lights its room as a lamp facing in, and lays a patch of sun on the floor only where the sun can reach it.</summary>
public sealed class RoomLightTests
{
    // A window in the west wall of a room whose floor runs east from x = 0.
    private static readonly WallLine West = new(false, 0f, 5f, 0f, -0.3f);
    private static readonly Opening Sash = new(2.5f, 1.1f, 0.85f, 2.9f);

    [Theory]
    [InlineData(-0.85f, 0.37f, 0.37f, 6f, true)]   // low western sun, room deep enough to hold its patch
    [InlineData(0.85f, 0.37f, 0f, 6f, false)]      // the sun on the far side of the house
    [InlineData(-0.85f, 0.37f, 0.37f, 2f, false)]  // the patch would land beyond the room's far wall
    public void A_window_shines_in_and_its_sun_patch_lies_on_the_floor(float sx, float sy, float sz, float roomDepth, bool patch)
    {
        var window = new RoomLight.Window(West, Sash, 10f, new Rect(0f, 0f, roomDepth, 5f));
        var lamps = RoomLight.Lamps(window, new Vector3(sx, sy, sz)).ToList();

        Assert.Equal(patch ? 2 : 1, lamps.Count);
        var glass = lamps[0];
        Assert.True(Vector3.Dot(Facing(glass), Vector3.UnitX) > 0.99f, $"the window faces {Facing(glass)}");
        Assert.Equal(new Vector3(0f, 11.875f, 2.5f), glass.Centre);
        if (patch)
        {
            var sun = lamps[1];
            Assert.True(Vector3.Dot(Facing(sun), Vector3.UnitY) > 0.99f, $"the patch faces {Facing(sun)}");
            Assert.Equal(10.02f, sun.Centre.Y, 3);
            Assert.InRange(sun.Centre.X, 0f, roomDepth);
            Assert.InRange(sun.Centre.Z, 0f, 5f);
        }
    }

    private static Vector3 Facing(Engine.Graphics.Baking.AreaLight lamp) => Vector3.Normalize(Vector3.Cross(lamp.U, lamp.V));
}
