/*
 * Pins the engine's rotation and transform conventions: +Z is forward, yaw turns it towards +X and
 * positive pitch tips it down. The first tests call Rotations alone and look at where the Z axis
 * ends up. The last builds parents and a child in a headless world and compares world and local
 * placement through AssertNear, which allows for float rounding.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tests.Scenes;

public class TransformTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1f)]
    [InlineData(0f, 90f, 0f, 1f, 0f)]
    [InlineData(0f, -90f, 0f, -1f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, -1f)]
    public void Yaw_zero_faces_north_and_ninety_faces_east(float pitch, float yaw, float roll, float x, float z)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(pitch, yaw, roll));
        Assert.Equal(x, forward.X, 4);
        Assert.Equal(z, forward.Z, 4);
    }

    [Fact]
    public void Positive_pitch_looks_down_and_euler_angles_round_trip()
    {
        var down = Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(30f, 0f, 0f));
        Assert.True(down.Y < -0.49f);

        // Turning about three axes at once makes a swapped axis or a wrong order of composition
        // come back as different angles.
        var angles = new Vector3(20f, 135f, 10f);
        var back = Rotations.ToEuler(Rotations.FromEuler(angles));
        Assert.Equal(angles.X, back.X, 3);
        Assert.Equal(angles.Y, back.Y, 3);
        Assert.Equal(angles.Z, back.Z, 3);
    }

    [Fact]
    public void Children_follow_their_parent_and_reparenting_can_keep_the_world_placement()
    {
        using var host = new HeadlessHost();
        var table = host.World.CreateObject("table");
        table.Transform.Position = new Vector3(10, 0, 0);
        table.Transform.EulerAngles = new Vector3(0, 90, 0);
        var cup = table.CreateChild("cup");
        cup.Transform.LocalPosition = new Vector3(0, 1, 2);

        // The table's yaw of 90 turns local +Z into +X, so the offset (0, 1, 2) becomes (2, 1, 0)
        // and is added to (10, 0, 0).
        AssertNear(new Vector3(12, 1, 0), cup.Transform.Position);
        AssertNear(Vector3.UnitX, cup.Transform.Forward);

        var shelf = host.World.CreateObject("shelf");
        shelf.Transform.Position = new Vector3(0, 2, 0);
        cup.Transform.SetParent(shelf.Transform, keepWorldPlacement: true);
        AssertNear(new Vector3(12, 1, 0), cup.Transform.Position);
        // The shelf is unrotated at (0, 2, 0), so holding the cup at (12, 1, 0) needs a local Y of
        // 1 - 2 = -1.
        AssertNear(new Vector3(12, -1, 0), cup.Transform.LocalPosition);

        // The direction has length 5, yet the result must still carry unit Z to a unit vector.
        var look = Rotations.LookRotation(new Vector3(0, 0, -5), Vector3.UnitY);
        AssertNear(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, look));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
