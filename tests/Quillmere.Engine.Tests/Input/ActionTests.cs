/*
 * Checks how actions and axes turn raw input into pressed, released and changed states. The tests
 * queue events on the fixture's feed, call Step to run a frame, and then read the actions, since
 * queued events have no effect on them before that. The last tests cover switching input off,
 * duplicate names and disposing a set.
 */
using System.Numerics;
using Quillmere.Engine.Input;

namespace Quillmere.Engine.Tests.Input;

public sealed class ActionTests
{
    [Fact]
    public void One_key_serves_every_action_bound_to_it_in_the_same_frame()
    {
        using var f = new InputFixture();
        f.Feed.KeyDown(Key.Return);
        f.Step();
        Assert.True(f.Interact.WasPressed);
        Assert.True(f.Continue.WasPressed);
    }

    [Fact]
    public void Either_shift_key_holds_sprint()
    {
        using var f = new InputFixture();
        f.Feed.KeyDown(Key.RightShift);
        f.Step();
        Assert.True(f.Sprint.IsPressed);
        // The left key goes down in the same frame as the right comes up, so the action has no gap
        // and reports no release.
        f.Feed.KeyDown(Key.LeftShift);
        f.Feed.KeyUp(Key.RightShift);
        f.Step();
        Assert.True(f.Sprint.IsPressed);
        Assert.False(f.Sprint.WasReleased);
    }

    [Fact]
    public void An_axis_is_its_positive_action_less_its_negative_and_tells_when_it_changed()
    {
        using var f = new InputFixture();
        var seen = new List<(float, bool)>();
        void Frame()
        {
            f.Step();
            seen.Add((f.MoveX.Value, f.MoveX.HasChanged));
        }

        // Frame by frame: nothing held, D pressed, D still held, both held (1 − 1 = 0), only A
        // held, nothing held. Only the first and third frames leave the value as it was.
        Frame();
        f.Feed.KeyDown(Key.D);
        Frame();
        Frame();
        f.Feed.KeyDown(Key.A);
        Frame();
        f.Feed.KeyUp(Key.D);
        Frame();
        f.Feed.KeyUp(Key.A);
        Frame();

        Assert.Equal([(0f, false), (1f, true), (1f, false), (0f, true), (-1f, true), (0f, true)], seen);
    }

    [Theory]
    [InlineData(0.3f, true, false)]
    [InlineData(0.55f, true, false)]
    [InlineData(0.8f, true, true)]
    public void A_threshold_keeps_a_half_pushed_stick_from_navigating(float push, bool moves, bool navigates)
    {
        // The middle row matters most: a raw 0.55 is above the navigation threshold of 0.5, but
        // the dead zone lowers it to less than that.
        using var f = new InputFixture();
        f.Feed.GamepadAdded(1);
        f.Feed.GamepadAxis(1, GamepadAxis.LeftStickX, push);
        f.Step();
        Assert.Equal(moves, f.MoveRight.IsPressed);
        Assert.Equal(navigates, f.NavigateRight.IsPressed);
    }

    [Fact]
    public void Moving_the_mouse_straight_up_moves_only_the_vertical_mouse_axis()
    {
        using var f = new InputFixture();
        // Mouse y grows downwards, so a motion of −6 reads as +6 on the vertical axis.
        f.Feed.MouseMotion(new Vector2(0, -6));
        f.Step();
        Assert.Equal(6f, f.MouseY.Value);
        Assert.True(f.MouseY.HasChanged);
        Assert.Equal(0f, f.MouseX.Value);
        Assert.False(f.MouseX.HasChanged);
    }

    [Fact]
    public void Input_switched_off_reads_nothing_and_a_key_held_across_the_switch_does_not_press_again()
    {
        using var f = new InputFixture();
        f.Feed.KeyDown(Key.E);
        f.Step();
        Assert.True(f.Interact.WasPressed);

        // Switching off drops the action without a release, while the keyboard goes on tracking
        // the key.
        f.Input.Enabled = false;
        f.Step();
        Assert.False(f.Interact.IsPressed);
        Assert.False(f.Interact.WasReleased);
        Assert.Equal(0f, f.Interact.Value);
        Assert.True(f.Input.Keyboard.IsHeld(Key.E));

        f.Input.Enabled = true;
        f.Step();
        Assert.False(f.Interact.IsPressed);
        Assert.False(f.Interact.WasPressed);

        // The key must be seen up for a frame before it can press again.
        f.Feed.KeyUp(Key.E);
        f.Step();
        f.Feed.KeyDown(Key.E);
        f.Step();
        Assert.True(f.Interact.WasPressed);
    }

    [Fact]
    public void A_set_names_each_action_once()
    {
        using var f = new InputFixture();
        Assert.Throws<ArgumentException>(() => f.Set.CreateAction("Interact"));
        Assert.Same(f.Back, f.Set.Find("Back"));
    }

    [Fact]
    public void A_disposed_set_is_no_longer_read()
    {
        using var f = new InputFixture();
        // The set is disposed before the key goes down, so a set that was still read would show a
        // press.
        f.Set.Dispose();
        f.Feed.KeyDown(Key.E);
        f.Step();
        Assert.False(f.Interact.IsPressed);
    }
}
