/*
 * Feeds mouse, stick and simulated input to a PlayerStage and checks how far the view turns. Two
 * values matter: View.TargetRotation is where the input wants the view, and Facing is where it
 * actually points, which gets a looser tolerance. Mouse movement counts by distance and a held
 * stick by time, so neither result may depend on the frame rate. Looking works only after the game
 * has started, which PlayerStage does itself unless told otherwise.
 */
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Game.Developer;
using Quillmere.Game.Input;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Player;

public sealed class CameraLookTests : GameTest
{
    /// <summary>Degrees a pixel of mouse movement turns the view at the default camera speed.</summary>
    private const float DegreesPerPixel = 180f * DefaultBindings.CameraMouseScale / 60f;

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void The_same_mouse_movement_turns_the_same_angle_at_any_frame_rate(float fps)
    {
        using var stage = new PlayerStage(fps);

        // The 200 by 100 pixels are the total for the sweep, spread over about 15 frames at 30
        // frames a second and 72 at 144. Scaling mouse movement by frame time would make these
        // cases differ.
        stage.SweepMouse(new Vector2(200f, 100f), seconds: 0.5f);

        var (yaw, pitch) = stage.Facing;
        Assert.Equal(200f * DegreesPerPixel, yaw, 0.05f);
        Assert.Equal(100f * DegreesPerPixel, pitch, 0.05f);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(144f)]
    public void A_stick_turns_the_view_by_its_lean_and_the_time_held(float fps)
    {
        using var stage = new PlayerStage(fps);

        stage.Feed.GamepadAdded(1);
        stage.Feed.GamepadAxis(1, GamepadAxis.RightStickX, 1f);
        stage.Seconds(0.5f);
        stage.Feed.GamepadAxis(1, GamepadAxis.RightStickX, 0f);
        // The centred stick must add no further turn during this second, apart from what the view
        // needs to settle.
        stage.Seconds(1f);

        // Half the camera speed per unit of lean: 180 / 2 degrees a second for half a second.
        Assert.Equal(45f, stage.Facing.Yaw, 1f);
        Assert.Equal(0f, stage.Facing.Pitch, 0.01f);
    }

    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(true, false, -1, 1)]
    [InlineData(false, true, 1, -1)]
    [InlineData(true, true, -1, -1)]
    public void Inversion_flips_each_axis_on_its_own(bool invertX, bool invertY, int yawSign, int pitchSign)
    {
        using var stage = new PlayerStage();
        stage.Options.InvertCameraX = invertX;
        stage.Options.InvertCameraY = invertY;

        stage.SweepMouse(new Vector2(100f, 100f), seconds: 0.25f);

        Assert.Equal(yawSign * 100f * DegreesPerPixel, stage.Facing.Yaw, 0.05f);
        Assert.Equal(pitchSign * 100f * DegreesPerPixel, stage.Facing.Pitch, 0.05f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Pitch_stops_at_85_degrees_above_and_below_level(float direction)
    {
        using var stage = new PlayerStage();

        stage.SweepMouse(new Vector2(0f, direction * 5000f), seconds: 0.5f);

        // The target has to stop exactly at the limit; the facing only has to come close to it.
        Assert.Equal(direction * 85f, stage.View.TargetRotation.X, 0.001f);
        Assert.Equal(direction * 85f, stage.Facing.Pitch, 0.05f);
    }

    [Fact]
    public void Yaw_wraps_round_without_spinning_the_view_back()
    {
        using var stage = new PlayerStage();

        // Dividing by the degrees per pixel gives the distance for a turn of 400 degrees, one full
        // circle and 40 more. The target wraps from 180 to -180 on the way, and the view must
        // carry on across that jump instead of turning back.
        stage.SweepMouse(new Vector2(400f / DegreesPerPixel, 0f), seconds: 1f);

        Assert.InRange(stage.View.TargetRotation.Y, -180f, 180f);
        Assert.Equal(40f, stage.Facing.Yaw, 0.1f);
    }

    [Fact]
    public void Simulated_input_takes_the_place_of_the_devices()
    {
        using var stage = new PlayerStage();
        IntegrationTestManager.MOCK_INPUT_ENABLED = true;
        IntegrationTestManager.PLAYER_CAMERA_X = 1f;
        IntegrationTestManager.PLAYER_MOVEMENT_Y = 1f;
        stage.Options.WalkingAcceleration = false;

        // The mouse pulls left and the keys walk back; neither counts while simulated input is on.
        for (int i = 0; i < 30; i++)
        {
            stage.Feed.MouseMotion(new Vector2(-20f, 0f));
            stage.Feed.KeyDown(Key.S);
            stage.Step();
        }

        // Half the camera speed of 180 degrees a second, for the half second that 30 steps last,
        // gives 45 degrees to the right although the mouse moved left.
        Assert.Equal(0.5f * 180f * 0.5f, stage.View.TargetRotation.Y, 0.5f);
        // A positive dot product means the player walks forward, against the held S key.
        Assert.True(Vector3.Dot(stage.Movement.MovementVelocity, stage.Player.Transform.Forward) > 0f);
    }

    [Fact]
    public void Look_does_nothing_while_switched_off_and_the_pointer_is_free_then()
    {
        using var stage = new PlayerStage(started: false);

        stage.SweepMouse(new Vector2(300f, 0f), seconds: 0.25f);
        Assert.Equal(0f, stage.Facing.Yaw, 0.001f);
        Assert.False(stage.Host.Platform.CursorCaptured);

        Game.Core.Events.GameEvents.OnGameStarted.Raise();
        stage.Step();
        Assert.True(stage.Host.Platform.CursorCaptured);

        // Losing the window's focus frees the pointer even though looking is still switched on.
        stage.Host.Platform.HasFocus = false;
        stage.Step();
        Assert.False(stage.Host.Platform.CursorCaptured);
    }
}
