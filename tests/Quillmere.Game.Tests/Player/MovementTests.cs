/*
 * Drives the player through key presses on a PlayerStage and checks where it ends up, how fast it
 * went and which footsteps it sounded. A test builds a stage, sets options, feeds keys through
 * Hold or the Press and Release helpers, runs frames, then reads position, movement state or the
 * footstep list. Keys change nothing until frames run, so each press is followed by Hold's own
 * time, Step or Seconds. Expected distances are speed times time: 4 m/s walking and 10 m/s
 * sprinting. Tests that measure distance switch acceleration off first, because the options start
 * with it on.
 */
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Navigation;
using Quillmere.Game.Player;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Player;

public sealed class MovementTests : GameTest
{
    /// <summary>
    /// The farthest the player's centre can get from the origin along one axis: the floor's half
    /// width of 10 less the walker's radius, which leaves 9.75.
    /// </summary>
    private const float EdgeReach = PlayerStage.FloorHalf - WalkableGround.DefaultWalkerRadius;

    /// <summary>
    /// One second at 4 m/s gives 4 m along an axis. On a diagonal the same 4 m splits into 4 / √2 =
    /// 2.828 on each axis; adding the two pushes without limiting them would give 4 and 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 4f)]
    [InlineData(new[] { Key.D }, 4f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 2.828f, 2.828f)]
    [InlineData(new[] { Key.S, Key.A }, -2.828f, -2.828f)]
    public void Walks_at_walking_speed_in_the_direction_faced_and_no_faster_on_a_diagonal(Key[] keys, float x, float z)
    {
        using var stage = new PlayerStage();
        stage.Options.WalkingAcceleration = false;

        // Hold runs one more frame after letting go. With acceleration off the player stops in
        // that frame, so it adds no distance worth counting.
        stage.Hold(1f, keys);

        Assert.Equal(x, stage.Position.X, 0.1f);
        Assert.Equal(z, stage.Position.Z, 0.1f);
        Assert.Equal(PlayerMovementManager.EyeHeight, stage.Position.Y, 0.001f);
        Assert.Equal(PlayerStage.Wood, stage.Movement.CurrentAreaMask);
    }

    [Fact]
    public void Walking_follows_the_view_once_the_camera_has_turned()
    {
        using var stage = new PlayerStage();
        stage.Options.WalkingAcceleration = false;
        stage.View.SetTargetCameraRotation(new Vector3(0f, 90f, 0f));
        // The camera eases towards its target, so it needs this time to arrive; walking earlier
        // would follow a half-turned view and bend the path away from +X.
        stage.Seconds(0.5f);

        stage.Hold(0.5f, Key.W);

        Assert.Equal(2f, stage.Position.X, 0.1f);
        Assert.Equal(0f, stage.Position.Z, 0.05f);
    }

    [Fact]
    public void Walking_into_an_edge_slides_along_it_and_never_leaves_the_ground()
    {
        using var stage = new PlayerStage();
        stage.Options.WalkingAcceleration = false;
        // At yaw 30 the player heads north at 4 × cos 30 = 3.46 m/s, so it meets the edge after
        // about 2.8 of the 4 seconds and slides for the rest.
        stage.View.SetTargetCameraRotation(new Vector3(0f, 30f, 0f));
        stage.Seconds(0.5f);

        Key.W.Press(stage.Feed);
        float lastX = stage.Position.X;
        // 240 frames at the stage's default 60 a second make four seconds. Checking inside the
        // loop catches a single frame off the ground, which a check at the end would miss.
        for (int i = 0; i < 240; i++)
        {
            stage.Step();
            Assert.InRange(stage.Position.Z, -EdgeReach - 0.01f, EdgeReach + 0.01f);
            Assert.Equal(PlayerMovementManager.EyeHeight, stage.Position.Y, 0.001f);
        }

        // Four seconds at 4 m/s, a third of it sideways: past the edge at z 9.75 long ago, still moving east along it.
        Assert.Equal(EdgeReach, stage.Position.Z, 0.05f);
        Assert.True(stage.Position.X > lastX + 3f, $"x {stage.Position.X}");
    }

    [Fact]
    public void A_player_off_the_ground_stays_where_it_is()
    {
        using var stage = new PlayerStage();
        // The floor ends at 10, so x 50 has no ground beneath or near it. The comparison is exact:
        // neither the push nor any settling may shift the player.
        var far = new Vector3(50f, PlayerMovementManager.EyeHeight, 0f);
        stage.Movement.SetPlayerPosition(far);

        stage.Hold(0.5f, Key.W);

        Assert.Equal(far, stage.Position);
    }

    /// <summary>
    /// SprintEnabled is on in both rows, so only the toggle decides. Half a second of W covers 2 m
    /// at 4 m/s with the toggle on, since sprint was never tapped, and 5 m at 10 m/s with it off.
    /// </summary>
    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 5f)]
    public void With_the_sprint_toggle_off_a_full_push_sprints(bool toggle, float speed)
    {
        using var stage = new PlayerStage();
        stage.Options.WalkingAcceleration = false;
        stage.Options.SprintToggle = toggle;
        stage.Movement.SprintEnabled = true;

        stage.Hold(0.5f, Key.W);

        Assert.Equal(speed, stage.Position.Z, 0.2f);
    }

    [Fact]
    public void With_the_sprint_toggle_on_each_press_of_sprint_flips_it()
    {
        using var stage = new PlayerStage();
        stage.Options.WalkingAcceleration = false;
        stage.Movement.SprintEnabled = true;

        // W stays down through both taps, so the change of speed comes from sprint alone. The
        // toggle needs no setting, as the options start with it on.
        Key.W.Press(stage.Feed);
        stage.Feed.Tap(Key.LeftShift);
        stage.Seconds(0.5f);
        Assert.Equal(PlayerMovementManager.MovementType.Sprinting, stage.Movement.Movement);
        float sprinted = stage.Position.Z;

        stage.Feed.Tap(Key.LeftShift);
        stage.Seconds(0.5f);

        Assert.Equal(5f, sprinted, 0.3f);
        // Measured from where the sprint ended: half a second of walking adds 2 m to the 5 m
        // already covered.
        Assert.Equal(2f, stage.Position.Z - sprinted, 0.3f);
        Assert.Equal(PlayerMovementManager.MovementType.Walking, stage.Movement.Movement);
    }

    [Fact]
    public void Sprinting_needs_the_scene_to_allow_it()
    {
        using var stage = new PlayerStage();
        stage.Options.WalkingAcceleration = false;

        Key.W.Press(stage.Feed);
        stage.Feed.Tap(Key.LeftShift);
        stage.Seconds(1f);

        // The tap still flips the player's wish to sprint, but without SprintEnabled the movement
        // type stays Walking and one second covers 4 m, not 10.
        Assert.True(stage.Movement.IsSprinting);
        Assert.Equal(PlayerMovementManager.MovementType.Walking, stage.Movement.Movement);
        Assert.Equal(4f, stage.Position.Z, 0.2f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void With_acceleration_on_the_player_slows_down_over_frames_and_without_it_stops_at_once(bool acceleration, int framesToStop)
    {
        using var stage = new PlayerStage();
        stage.Options.WalkingAcceleration = acceleration;
        Key.W.Press(stage.Feed);
        stage.Seconds(1f);

        Key.W.Release(stage.Feed);
        int frames = 0;
        // The frame runs before the velocity is read, so an immediate stop counts as 1. The limit
        // of 100 makes a player that never stops fail the assertion instead of hanging the run.
        do
        {
            stage.Step();
            frames++;
        }
        while (stage.Movement.MovementVelocity != Vector3.Zero && frames < 100);

        Assert.Equal(framesToStop, frames);
    }

    [Fact]
    public void With_single_stick_on_the_sideways_push_turns_and_never_walks()
    {
        using var stage = new PlayerStage();
        stage.Options.SingleStickEnabled = true;

        stage.Hold(1f, Key.D);
        // Gives the smoothed view time to finish turning after the key is let go.
        stage.Seconds(0.5f);

        // It turns the view instead, at half the camera speed.
        Assert.Equal(0f, stage.Position.X, 0.001f);
        Assert.Equal(0f, stage.Position.Z, 0.001f);
        // Half of the default camera speed of 180 is 90 degrees a second, held for one second.
        Assert.Equal(90f, stage.Facing.Yaw, 2f);
    }

    [Fact]
    public void Setting_off_and_stopping_sound_a_footstep_each_and_setting_off_restarts_the_step_count()
    {
        using var stage = new PlayerStage();
        // This is the live list that PlayFootstep adds to, so its count grows as frames run.
        var steps = stage.Neighbours.Footsteps;

        Key.W.Press(stage.Feed);
        stage.Step();
        Assert.Single(steps);
        stage.Seconds(0.5f);
        Assert.Single(steps);

        Key.W.Release(stage.Feed);
        stage.Step();
        Assert.Equal(2, steps.Count);

        // Half a step was counted before the stop; setting off starts from nothing again.
        Key.W.Press(stage.Feed);
        stage.Step();
        Assert.Equal(3, steps.Count);
        // The next step falls between 0.9 and 1.1 seconds after setting off. Had the earlier half
        // second been kept, it would already have sounded about 0.5 seconds in.
        stage.Seconds(0.9f);
        Assert.Equal(3, steps.Count);
        stage.Seconds(0.2f);
        Assert.Equal(4, steps.Count);
        Assert.All(steps, mask => Assert.Equal(PlayerStage.Wood, mask));
    }

    [Fact]
    public void No_footsteps_sound_while_movement_is_off()
    {
        // Without the game-started event the facade leaves movement off, so W is held for longer
        // than a step takes and still neither sounds nor moves anything.
        using var stage = new PlayerStage(started: false);

        stage.Hold(1.5f, Key.W);

        Assert.Empty(stage.Neighbours.Footsteps);
        Assert.Equal(0f, stage.Position.Z);
    }
}

/// <summary>Pressing and letting go of a key through the feed.</summary>
internal static class KeyPresses
{
    /// <summary>
    /// Neither helper runs a frame, unlike Hold, so a key can stay down across several checks until
    /// Release.
    /// </summary>
    public static void Press(this Key key, InputFeed feed) => feed.KeyDown(key);

    public static void Release(this Key key, InputFeed feed) => feed.KeyUp(key);
}
