/*
 * Checks that a frame of play with a walking player costs no managed allocations once it has
 * settled. The scene holds what the frame touches: ground, a wall, a trigger volume and a player
 * with a trigger body. The local Frame runs physics, then the ground's own frame calls around a
 * nearest-point walk and two ray queries, and is warmed up before it is measured.
 */
using System.Numerics;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using static Quillmere.Engine.Tests.Navigation.GroundFixture;

namespace Quillmere.Engine.Tests.Navigation;

public class SteadyStateTests
{
    [Fact]
    public void A_walking_player_with_its_rays_and_trigger_checks_allocates_nothing_from_frame_to_frame()
    {
        using var host = new HeadlessHost();
        HallWithGallery(host);
        var volume = host.World.CreateObject("porch");
        volume.AddComponent<BoxCollider>(b => (b.Size, b.IsTrigger) = (new Vector3(2, 2, 2), true));
        Wall(host);
        var player = host.World.CreateObject("player");
        player.Tag = Tags.Player;
        player.Transform.Position = new Vector3(1, 0.875f, 1);
        player.AddComponent<TriggerBody>();
        host.World.Physics.Triggers.Enabled = true;
        var world = host.World;
        var feet = new Vector3(1, 0, 1);

        void Frame()
        {
            world.Physics.FixedStep();
            world.Ground.BeforeFrame();
            // The feet carry over from one round to the next, so the player really moves. If no
            // ground is in reach they stay where they were.
            feet = world.Ground.NearestPoint(feet + new Vector3(0.01f, 0, 0.01f), 0.5f)?.Position ?? feet;
            player.Transform.Position = feet + new Vector3(0, 0.875f, 0);
            _ = world.Physics.Raycast(player.Transform.Position, Vector3.UnitZ, 400, LayerMask.All);
            _ = world.Physics.Linecast(player.Transform.Position, new Vector3(5, 1, 5), LayerMask.All);
            world.Ground.LateFrame();
        }

        // Ten unmeasured rounds let one-time work, such as JIT compilation and the first build of
        // the ground, happen before counting starts.
        for (int i = 0; i < 10; i++)
        {
            Frame();
        }

        Assert.Equal(0, Allocations.PerRounds(Frame));
    }

    private static void Wall(HeadlessHost host)
    {
        var wall = host.World.CreateObject("wall");
        // The wall stands 8 m ahead of the player's start along z, in the direction of the ray
        // that Frame casts.
        wall.Transform.Position = new Vector3(1, 1, 9);
        wall.AddComponent<BoxCollider>(b => b.Size = new Vector3(4, 2, 0.2f));
    }
}
