/*
 * Checks the on-screen controls that turn fingers into gamepad input: buttons, sticks and swipe
 * areas. A test adds a control to the input system, queues finger events in screen coordinates,
 * steps, and reads either the control or the action bound to the matching pad button or stick.
 * Fingers thus reach actions through the same bindings as a real pad, with Touch as the source.
 */
using System.Drawing;
using System.Numerics;
using Quillmere.Engine.Input;

namespace Quillmere.Engine.Tests.Input;

public sealed class TouchControlTests
{
    private static readonly RectangleF Corner = new(0, 0, 100, 100);

    [Fact]
    public void A_button_holds_its_pad_button_while_its_finger_stays_on_it()
    {
        using var f = new InputFixture();
        var button = new TouchButton { Area = Corner, Target = GamepadButton.South };
        f.Input.AddTouchControl(button);

        f.Feed.FingerDown(1, new Vector2(50, 50));
        f.Step();
        Assert.True(f.Interact.WasPressed);
        Assert.Equal(InputSource.Touch, f.Interact.Source);
        Assert.True(button.IsPressed);

        f.Feed.FingerMove(1, new Vector2(60, 40));
        f.Step();
        Assert.True(f.Interact.IsPressed);

        // x = 300 is outside the 100 wide area, so the button lets go although the finger is still
        // down.
        f.Feed.FingerMove(1, new Vector2(300, 40));
        f.Step();
        Assert.True(f.Interact.WasReleased);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_quick_tap_on_a_button_presses_once()
    {
        using var f = new InputFixture();
        f.Input.AddTouchControl(new TouchButton { Area = Corner, Target = GamepadButton.South });
        f.Feed.Touch(1, new Vector2(10, 10));
        int presses = 0;
        // Stepping past the tap's press and release would expose a second press.
        for (int i = 0; i < 4; i++)
        {
            f.Step();
            presses += f.Interact.WasPressed ? 1 : 0;
        }

        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_disarmed_control_gives_nothing_and_lets_the_touch_through_to_the_one_below()
    {
        using var f = new InputFixture();
        // A null target disarms the button. It is added first and so lies on top, yet the touch
        // goes on to the one below.
        var top = new TouchButton { Area = Corner, Target = null };
        var below = new TouchButton { Area = Corner, Target = GamepadButton.East };
        f.Input.AddTouchControl(top);
        f.Input.AddTouchControl(below);

        f.Feed.FingerDown(1, new Vector2(10, 10));
        f.Step();
        Assert.False(f.Interact.IsPressed);
        Assert.False(top.IsActive);
        Assert.True(f.Back.IsPressed);

        // Disarming under a resting finger releases the button on the next step.
        below.Target = null;
        f.Step();
        Assert.False(f.Back.IsPressed);
        Assert.False(below.IsActive);
    }

    [Fact]
    public void A_stick_pushes_by_the_knob_offset_up_to_its_ring()
    {
        using var f = new InputFixture();
        var stick = new TouchStick { Area = new RectangleF(0, 200, 200, 200), Target = GamepadStick.Left };
        f.Input.AddTouchControl(stick);

        // The area's centre is (100, 300). The finger lands 50 to its right, half of the 100 to
        // the ring, hence 0.5.
        f.Feed.FingerDown(1, new Vector2(150, 300));
        f.Step();
        Assert.Equal(new Vector2(0.5f, 0f), stick.Value);
        Assert.Equal(0.5f, f.MoveX.Value, 4);
        Assert.Equal(new Vector2(150, 300), stick.Knob);

        // Now 300 above the centre and outside the area: the stick keeps its finger, the push is
        // cut to length 1, and up on the screen becomes +y.
        f.Feed.FingerMove(1, new Vector2(100, 0));
        f.Step();
        Assert.Equal(new Vector2(0f, 1f), stick.Value);
        Assert.Equal(0f, f.MoveX.Value, 4);

        f.Feed.FingerUp(1, new Vector2(100, 0));
        f.Step();
        Assert.Equal(Vector2.Zero, stick.Value);
        Assert.False(stick.IsActive);
    }

    /// <summary>
    /// Offsets from touch to lift. The larger part sets the direction, as in (−120, 10), and 30 is
    /// too far for a tap but too short for a swipe, so it presses nothing.
    /// </summary>
    public static TheoryData<float, float, string?> Swipes => new()
    {
        { 120, 0, "right" },
        { -120, 10, "left" },
        { 5, -90, "up" },
        { 0, 80, "down" },
        { 3, 2, "tap" },
        { 30, 0, null },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_swipe_presses_the_button_of_its_direction_and_a_short_touch_taps(float dx, float dy, string? expected)
    {
        using var f = new InputFixture();
        var buttons = new Dictionary<GamepadButton, string>
        {
            [GamepadButton.DPadRight] = "right",
            [GamepadButton.DPadLeft] = "left",
            [GamepadButton.DPadUp] = "up",
            [GamepadButton.DPadDown] = "down",
            [GamepadButton.South] = "tap",
        };
        f.Input.AddTouchControl(new TouchSwipe
        {
            Area = new RectangleF(0, 0, 800, 600),
            RightTarget = GamepadButton.DPadRight,
            LeftTarget = GamepadButton.DPadLeft,
            UpTarget = GamepadButton.DPadUp,
            DownTarget = GamepadButton.DPadDown,
            TapTarget = GamepadButton.South,
        });
        // Starting in the middle keeps the end points of the rows inside the area.
        var start = new Vector2(400, 300);
        f.Feed.FingerDown(1, start);
        f.Step();
        // No move is queued first, so the lift position alone must be enough to recognise the
        // swipe.
        f.Feed.FingerUp(1, start + new Vector2(dx, dy));
        var pressed = new List<string>();
        // Gathers presses over several frames, so that a second or wrong button would show up too.
        for (int i = 0; i < 3; i++)
        {
            f.Step();
            pressed.AddRange(buttons.Where(b => f.Input.TouchPad.WentDown(b.Key)).Select(b => b.Value));
        }

        Assert.Equal(expected is null ? [] : [expected], pressed);
    }

    [Fact]
    public void A_held_touch_is_no_tap()
    {
        using var f = new InputFixture();
        f.Input.AddTouchControl(new TouchSwipe { Area = Corner, TapTarget = GamepadButton.South });
        f.Feed.FingerDown(1, new Vector2(10, 10));
        // The finger has not moved, so only the second it was held keeps this from being a tap.
        f.Host.Seconds(1f);
        f.Feed.FingerUp(1, new Vector2(10, 10));
        f.Step();
        Assert.False(f.Interact.IsPressed);
    }

    [Fact]
    public void Dragging_across_a_swipe_area_pushes_its_stick_for_as_long_as_the_finger_moves()
    {
        using var f = new InputFixture();
        var swipe = new TouchSwipe { Area = new RectangleF(0, 0, 800, 600), Target = GamepadStick.Left, Sensitivity = 0.1f };
        f.Input.AddTouchControl(swipe);
        f.Feed.FingerDown(1, new Vector2(100, 100));
        f.Step();
        // The push comes from the frame's movement, not from the distance to a centre: 5 × 0.1 =
        // 0.5.
        f.Feed.FingerMove(1, new Vector2(105, 100));
        f.Step();
        Assert.Equal(0.5f, f.MoveX.Value, 4);
        Assert.Equal(new Vector2(5, 0), swipe.Drag);

        // The finger is still down but did not move in this frame, so the push falls back to zero.
        f.Step();
        Assert.Equal(0f, f.MoveX.Value);
    }
}
