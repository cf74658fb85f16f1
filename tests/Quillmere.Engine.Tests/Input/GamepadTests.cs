/*
 * Checks gamepads from arrival to removal, and how raw stick and trigger values become the values
 * actions read. The tests name a pad by the id given when it was added, and its events take effect
 * on the next step. Actions combine the pads, so what counts is whether any pad still holds the
 * button.
 */
using Quillmere.Engine.Input;

namespace Quillmere.Engine.Tests.Input;

public sealed class GamepadTests
{
    [Fact]
    public void Pads_come_and_go_while_the_game_runs_and_several_drive_the_same_actions()
    {
        using var f = new InputFixture();
        f.Feed.GamepadAdded(1, "first");
        f.Feed.GamepadAdded(2, "second");
        f.Step();
        Assert.Equal(["first", "second"], f.Input.Gamepads.Select(p => p.Name));

        f.Feed.GamepadButton(2, GamepadButton.South, true);
        f.Step();
        Assert.True(f.Interact.WasPressed);
        Assert.Equal(InputSource.Gamepad, f.Interact.Source);

        // The first pad takes the button over in the frame the second lets go, so the action stays
        // held with no new press.
        f.Feed.GamepadButton(1, GamepadButton.South, true);
        f.Feed.GamepadButton(2, GamepadButton.South, false);
        f.Step();
        Assert.True(f.Interact.IsPressed);
        Assert.False(f.Interact.WasPressed);

        // The removed pad was the only one still holding the button, so its removal counts as a
        // release.
        f.Feed.GamepadRemoved(1);
        f.Step();
        Assert.Equal("second", Assert.Single(f.Input.Gamepads).Name);
        Assert.True(f.Interact.WasReleased);
    }

    [Fact]
    public void A_pad_pulled_out_just_after_a_press_still_shows_the_press()
    {
        using var f = new InputFixture();
        f.Feed.GamepadAdded(1);
        f.Step();
        f.Feed.GamepadButton(1, GamepadButton.East, true);
        // Press and removal are queued for the same frame. The first step shows the press, and by
        // the second the pad is gone and the action released.
        f.Feed.GamepadRemoved(1);
        f.Step();
        Assert.True(f.Back.WasPressed);
        f.Step();
        Assert.Empty(f.Input.Gamepads);
        Assert.True(f.Back.WasReleased);
    }

    [Fact]
    public void Input_for_a_pad_that_is_not_there_is_ignored()
    {
        // No pad with id 9 was added, so its events must neither throw nor reach an action.
        using var f = new InputFixture();
        f.Feed.GamepadButton(9, GamepadButton.South, true);
        f.Feed.GamepadAxis(9, GamepadAxis.LeftStickX, 1f);
        f.Step();
        Assert.False(f.Interact.IsPressed);
        Assert.Equal(0f, f.MoveX.Value);
    }

    [Theory]
    [InlineData(GamepadAxis.LeftStickX, 0.15f, 0f)]
    [InlineData(GamepadAxis.LeftStickX, 0.6f, 0.5f)]
    [InlineData(GamepadAxis.LeftStickX, 1f, 1f)]
    [InlineData(GamepadAxis.LeftStickX, -2f, -1f)]
    [InlineData(GamepadAxis.RightTrigger, 0.04f, 0f)]
    [InlineData(GamepadAxis.RightTrigger, 1f, 1f)]
    [InlineData(GamepadAxis.RightTrigger, -1f, 0f)]
    public void Dead_zones_make_a_resting_pad_read_zero_and_leave_full_travel_at_one(GamepadAxis axis, float raw, float expected)
    {
        using var f = new InputFixture();
        f.Feed.GamepadAdded(1);
        // The stick rows fit a dead zone of 0.2 with the rest stretched to full range: (0.6 − 0.2)
        // / 0.8 = 0.5. Values past the end are clamped, so −2 reads −1, and a negative trigger
        // reads 0.
        f.Feed.GamepadAxis(1, axis, raw);
        f.Step();
        Assert.Equal(expected, f.Input.Gamepads[0].Axis(axis), 3);
    }

    [Fact]
    public void The_stick_dead_zone_is_round_so_a_diagonal_push_keeps_both_parts()
    {
        using var f = new InputFixture();
        f.Feed.GamepadAdded(1);
        // The push is about 0.707 long. Taking 0.2 off the length and stretching gives 0.634, or
        // about 0.448 on each axis, just inside the range below.
        f.Feed.GamepadAxis(1, GamepadAxis.LeftStickX, 0.5f);
        f.Feed.GamepadAxis(1, GamepadAxis.LeftStickY, 0.5f);
        f.Step();
        var pad = f.Input.Gamepads[0];
        Assert.Equal(pad.Axis(GamepadAxis.LeftStickX), pad.Axis(GamepadAxis.LeftStickY), 4);
        Assert.InRange(pad.Axis(GamepadAxis.LeftStickX), 0.3f, 0.45f);
    }

    [Fact]
    public void A_trigger_drives_an_analog_action()
    {
        using var f = new InputFixture();
        f.Feed.GamepadAdded(1);
        f.Feed.GamepadAxis(1, GamepadAxis.RightTrigger, 1f);
        f.Step();
        Assert.True(f.Zoom.WasPressed);
        Assert.Equal(1f, f.Zoom.Value);
    }
}
