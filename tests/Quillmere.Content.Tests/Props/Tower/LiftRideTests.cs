/*
 * Rides the tower's lift in a windowless run and checks that a save made at a stop brings the
 * player back to it. The first run walks into the shaft, pulls the left valve twice and saves; a
 * second run on the same folder then loads that save. The first must be disposed before the second
 * opens, since both share the folder and the static player state.
 */
using System.Numerics;
using Quillmere.Content.Props.Tower;
using Quillmere.Content.Scenes;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Engine.Input;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Wolfglove;
using Machinery = Quillmere.Content.Scenes.Dev.Machinery;

namespace Quillmere.Content.Tests.Props.Tower;

/// <summary>The tower's lift as built, ridden by keys and mouse alone in a windowless world, and restored at a stop.</summary>
[Collection(GameRunCollection.Name)]
public sealed class LiftRideTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-lift-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void Two_pulls_of_the_raise_lever_carry_the_player_to_stop_two_where_a_save_continues()
    {
        // The player's position is at eye level, so the expected Y is two stop heights plus the
        // eye height.
        float stop2 = (2 * WindTower.StopHeight) + PlayerMovementManager.EyeHeight;
        using (var run = new FurnishedRun(_folder, GameScenes.Catalog(), Machinery.PATH))
        {
            var tower = run.World.FindAll<TowerManager>().Single();
            run.WalkTo(Machinery.DoorFoot - new Vector3(0.8f, 0f, 0f));
            run.WalkTo(Machinery.ShaftFoot + new Vector3(-0.2f, 0f, 0.2f));
            for (int ride = 1; ride <= 2; ride++)
            {
                // The D walk during a ride shifts the player sideways, so each pass first returns
                // to the spot before the lever.
                run.WalkTo(Machinery.ShaftFoot + new Vector3(0f, 0f, 0.3f));
                run.LookAt(tower.ValveLeft!.Transform.Position + new Vector3(0f, 0.2f, 0f));
                Assert.True(PlayerInteractionManager.HighlightedInteractable == tower.ValveLeft,
                    $"ride {ride}: highlighted {PlayerInteractionManager.HighlightedInteractable}");
                run.Interact();
                Assert.True(tower.IsMoving, $"ride {ride}");
                run.Walk(0.5f, Key.D);
                run.Host.Seconds(WindTower.LiftSeconds);
            }

            // Being parented to the lift as well as at the right height shows that the cage
            // carried the player.
            Assert.Equal(stop2, FurnishedRun.Position.Y, 0.02f);
            Assert.Same(tower.Lift, FurnishedRun.Player.Object.Parent);
            run.SaveNow();
        }

        using var again = new FurnishedRun(_folder, GameScenes.Catalog(), Machinery.PATH);
        var restored = again.World.FindAll<TowerManager>().Single();
        Assert.Equal(2, restored.FloorIndex);
        Assert.Equal(stop2, FurnishedRun.Position.Y, 0.02f);
        Assert.Same(restored.Lift, FurnishedRun.Player.Object.Parent);
        // Walking after the load shows that the restored floor holds the player up.
        again.Walk(1f);
        Assert.Equal(stop2, FurnishedRun.Position.Y, 0.02f);
    }
}
