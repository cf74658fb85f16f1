/*
 * Runs walking, camera and lift together by holding keys on a PlayerStage and checking where the
 * player ends up. The Tower helper puts a lift from WindTower.Build into the stage's world, gives
 * its cage a walkable patch and initialises it at the ground. The restore test then loads saved
 * state over that tower and initialises it a second time, before the game is started.
 */
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Navigation;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Wolfglove;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Player;

namespace Quillmere.Game.Tests.Puzzles.Wolfglove;

/// <summary>The real walking and camera on a lift: the cage's floor is a moving patch just east of the stage's floor.</summary>
public class RidingTests : GameTest
{
    /// <summary>
    /// The cage's patch is 2 wide and centred here, so it spans X 10.2 to 12.2; the range checks
    /// below use those edges.
    /// </summary>
    private static readonly Vector3 CageGround = new(11.2f, 0f, 0f);

    [Fact]
    public void The_player_walks_into_the_cage_rides_up_with_the_view_walks_about_inside_and_walks_out_at_the_ground()
    {
        using var stage = new PlayerStage();
        stage.Options.WalkingAcceleration = false;
        var tower = Tower(stage);
        stage.Movement.SetPlayerPosition(new Vector3(8.5f, PlayerMovementManager.EyeHeight, 0f));
        // A yaw of 90 turns the view east, so W walks towards the cage along +X and S walks back
        // along -X.
        stage.View.SetTargetCameraRotation(new Vector3(0f, 90f, 0f));
        stage.Seconds(0.5f);

        stage.Hold(0.7f, Key.W);
        Assert.InRange(stage.Position.X, 10.5f, 11.9f);

        tower.RaiseLift();
        stage.Seconds(WindTower.RideSeconds / 2f);
        Assert.InRange(stage.Position.Y, 1f, WindTower.StopHeight);
        stage.Seconds(WindTower.RideSeconds / 2f + 0.2f);

        float up = WindTower.StopHeight + PlayerMovementManager.EyeHeight;
        Assert.Equal(up, stage.Position.Y, 0.01f);
        // The camera rides 0.75 above the player's own position, and must have risen by the same
        // height.
        Assert.Equal(up + 0.75f, stage.Camera.Transform.Position.Y, 0.01f);

        // The cage's edges hold the player at a stop with no landing, whichever way they walk.
        stage.Hold(1f, Key.W);
        Assert.InRange(stage.Position.X, 11.5f, CageGround.X + 1f);
        stage.Hold(2f, Key.S);
        Assert.InRange(stage.Position.X, CageGround.X - 1f, 10.9f);
        Assert.Equal(up, stage.Position.Y, 0.01f);

        tower.LowerLift();
        stage.Seconds(WindTower.RideSeconds + 0.2f);
        // Arriving at the ground releases the player from the cage, which lets the same S key that
        // was stopped at the edge above now carry them out past X 10.2.
        Assert.Null(stage.Player.Parent);
        stage.Hold(1f, Key.S);

        Assert.True(stage.Position.X < 9.5f, $"x {stage.Position.X}");
        Assert.Equal(PlayerMovementManager.EyeHeight, stage.Position.Y, 0.01f);
        Assert.Equal(PlayerStage.Wood, stage.Movement.CurrentAreaMask);
    }

    [Fact]
    public void A_player_restored_at_an_upper_stop_stands_in_the_cage_and_walks_in_it()
    {
        float up = (2 * WindTower.StopHeight) + PlayerMovementManager.EyeHeight;
        // The stage is left unstarted so that OnGameStarted can be raised below, after both the
        // tower and the movement have been restored.
        using var stage = new PlayerStage(started: false);
        stage.Options.WalkingAcceleration = false;
        var tower = Tower(stage);
        tower.FromJson("{\"floorIndex\":2}");
        tower.Load();
        // The invariant culture keeps a decimal point in the number; a comma from the machine's
        // own culture would break the JSON.
        stage.Movement.FromJson($"{{\"playerPosition\":{{\"x\":11.4,\"y\":{up.ToString(System.Globalization.CultureInfo.InvariantCulture)},\"z\":0.3}}}}");
        stage.Movement.Load();

        // The tower goes first, so the cage already stands at stop 2 when the player's movement is
        // initialised.
        tower.Initialise();
        stage.Movement.Initialise();
        Game.Core.Events.GameEvents.OnGameStarted.Raise();
        stage.Hold(0.5f, Key.A);

        Assert.Same(tower.Lift, stage.Player.Parent);
        Assert.Equal(up, stage.Position.Y, 0.01f);
        Assert.InRange(stage.Position.X, CageGround.X - 1f, 10.9f);
        Assert.Equal(0.3f, stage.Position.Z, 0.01f);
    }

    private static TowerManager Tower(PlayerStage stage)
    {
        // This lift has no saucer, shutters or requirements, since only its motion and its hold on
        // the player matter here.
        var tower = WindTower.Build(stage.World, null, [], null, null, CageGround);
        tower.Lift!.AddComponent<WalkablePatch>(p => (p.Outline, p.Moving) = (WalkablePatch.Rectangle(2f, 2f), true));
        tower.Initialise();
        stage.Step();
        return tower;
    }
}
