/*
 * Checks that losing the window's focus releases held input without swallowing a press queued just
 * before it. Both tests put the loss on the same feed as the input and read the result after a
 * step.
 */
using System.Numerics;
using Quillmere.Engine.Input;

namespace Quillmere.Engine.Tests.Input;

public sealed class FocusTests
{
    [Fact]
    public void Losing_focus_lets_go_of_every_key_button_stick_and_finger()
    {
        using var f = new InputFixture();
        f.Feed.GamepadAdded(1);
        f.Feed.KeyDown(Key.D);
        f.Feed.MouseDown(MouseButton.Left);
        f.Feed.GamepadButton(1, GamepadButton.East, true);
        f.Feed.GamepadAxis(1, GamepadAxis.LeftStickX, -1f);
        f.Feed.FingerDown(4, new Vector2(20, 20));
        f.Step();
        // Proves the inputs were held first; otherwise the checks after the loss would pass for
        // nothing.
        Assert.True(f.Back.IsPressed && f.Continue.IsPressed && f.MoveLeft.IsPressed);

        f.Feed.FocusLost();
        f.Step();
        Assert.False(f.Input.Keyboard.AnyHeld);
        Assert.False(f.Input.Mouse.IsHeld(MouseButton.Left));
        Assert.All([f.Back, f.Continue, f.MoveLeft, f.MoveRight], a => Assert.False(a.IsPressed));
        Assert.Equal(0f, f.MoveX.Value);
        Assert.Equal(TouchPhase.Canceled, Assert.Single(f.Input.TouchScreen.Touches).Phase);
    }

    [Fact]
    public void A_key_pressed_just_before_focus_went_is_still_seen_once()
    {
        using var f = new InputFixture();
        f.Feed.KeyDown(Key.E);
        // Press and loss share a frame, so the release waits for the next step.
        f.Feed.FocusLost();
        f.Step();
        Assert.True(f.Interact.WasPressed);
        f.Step();
        Assert.True(f.Interact.WasReleased);
        Assert.False(f.Input.Keyboard.AnyHeld);
    }
}
