/*
 * Checks that input shorter than a frame is not lost. When a control changes twice before a step,
 * the second change waits for the next frame, while other controls go ahead. The tests queue
 * several events, step frame by frame and compare what each frame shows. Mouse motion and wheel
 * turns are the exception: they are added up within the frame.
 */
using System.Numerics;
using Quillmere.Engine.Input;

namespace Quillmere.Engine.Tests.Input;

public sealed class InputQueueTests
{
    [Fact]
    public void A_key_tapped_within_one_frame_is_pressed_that_frame_and_released_the_next()
    {
        using var f = new InputFixture();
        // Queues down and up together; the down takes this frame and the up the next.
        f.Feed.Tap(Key.E);
        f.Step();
        Assert.True(f.Interact.WasPressed);
        Assert.True(f.Interact.IsPressed);
        Assert.True(f.Input.Keyboard.WentDown(Key.E));

        f.Step();
        Assert.False(f.Interact.IsPressed);
        Assert.True(f.Interact.WasReleased);
        Assert.False(f.Interact.WasPressed);

        f.Step();
        Assert.False(f.Interact.WasReleased);
    }

    [Fact]
    public void Two_taps_in_one_frame_are_two_presses_over_the_following_frames()
    {
        using var f = new InputFixture();
        f.Feed.Tap(Key.E);
        f.Feed.Tap(Key.E);
        var pressed = new List<bool>();
        // Four changes of one key spread over four frames, down, up, down, up, and the fifth frame
        // is quiet.
        for (int i = 0; i < 5; i++)
        {
            f.Step();
            pressed.Add(f.Interact.WasPressed);
        }

        Assert.Equal([true, false, true, false, false], pressed);
    }

    [Fact]
    public void A_waiting_change_holds_back_only_its_own_control()
    {
        using var f = new InputFixture();
        f.Feed.Tap(Key.E);
        // This comes behind the waiting release of E but belongs to another key, so it takes
        // effect in the same frame.
        f.Feed.KeyDown(Key.Escape);
        f.Step();
        Assert.True(f.Interact.IsPressed);
        Assert.True(f.Back.WasPressed);
    }

    [Fact]
    public void A_click_and_a_touch_shorter_than_a_frame_are_not_lost()
    {
        using var f = new InputFixture();
        f.Feed.Click();
        // The finger follows the same pattern as the click: began, then ended, then gone from the
        // list.
        f.Feed.Touch(7, new Vector2(10, 10));
        f.Step();
        Assert.True(f.Continue.WasPressed);
        Assert.Equal(TouchPhase.Began, Assert.Single(f.Input.TouchScreen.Touches).Phase);

        f.Step();
        Assert.True(f.Continue.WasReleased);
        Assert.Equal(TouchPhase.Ended, Assert.Single(f.Input.TouchScreen.Touches).Phase);

        f.Step();
        Assert.Empty(f.Input.TouchScreen.Touches);
    }

    [Fact]
    public void A_touch_resent_as_cancel_and_down_is_one_touch()
    {
        using var f = new InputFixture();
        var at = new Vector2(40, 40);
        f.Feed.FingerDown(1, at);
        // A cancel followed at once by a down of the same finger at the same spot is not a new
        // touch. Had it been treated as one, a further phase would turn up in the list below.
        f.Feed.FingerCancel(1);
        f.Feed.FingerDown(1, at);
        f.Step();
        f.Feed.FingerUp(1, at);
        var phases = new List<TouchPhase>();
        for (int i = 0; i < 3; i++)
        {
            f.Step();
            phases.AddRange(f.Input.TouchScreen.Touches.Select(t => t.Phase));
        }

        Assert.Equal([TouchPhase.Ended], phases);
    }

    [Fact]
    public void A_real_cancel_ends_the_finger_without_a_lift()
    {
        using var f = new InputFixture();
        f.Feed.FingerDown(1, new Vector2(5, 5));
        f.Step();
        // No down follows this time, so the cancel stands, and it is reported as Canceled rather
        // than Ended.
        f.Feed.FingerCancel(1);
        f.Step();
        Assert.Equal(TouchPhase.Canceled, Assert.Single(f.Input.TouchScreen.Touches).Phase);
    }

    [Fact]
    public void Mouse_motion_and_wheel_are_summed_over_the_frame_and_cleared_after()
    {
        using var f = new InputFixture();
        f.Feed.MouseMotion(new Vector2(3, -4), new Vector2(103, 96));
        f.Feed.MouseMotion(new Vector2(2, -1), new Vector2(105, 95));
        f.Feed.Wheel(0.5f);
        f.Feed.Wheel(0.25f);
        f.Step();
        // Deltas add up, (3, −4) + (2, −1), while the position is the last one given.
        Assert.Equal(new Vector2(5, -5), f.Input.Mouse.Delta);
        Assert.Equal(new Vector2(105, 95), f.Input.Mouse.Position);
        Assert.Equal(0.75f, f.ScrollUp.Value);

        f.Step();
        Assert.Equal(Vector2.Zero, f.Input.Mouse.Delta);
        Assert.False(f.ScrollUp.IsPressed);
        // Only the per-frame sums are cleared; the position stays.
        Assert.Equal(new Vector2(105, 95), f.Input.Mouse.Position);
    }
}
