/*
 * Feeds hand-built SDL events to SdlInput and checks what the engine's InputSystem reports, with
 * no window or device. Each test has its own HeadlessHost, and _sdl writes into that host's world.
 * Events go in through Send, SendKey or Finger, then _host.Step() runs a frame, and only after
 * that are the states in Input read. Events sent before the same step are therefore judged
 * together, which the key repeat and emulated touch tests rely on.
 */
using System.Numerics;
using Quillmere.Engine.Desktop.Input;
using Quillmere.Engine.Input;
using SDL;

namespace Quillmere.Engine.Desktop.Tests.Input;

public sealed unsafe class SdlInputTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SdlInput _sdl;

    public SdlInputTests() => _sdl = new SdlInput(_host.World);

    private InputSystem Input => _host.World.Input;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Returns Handle's answer, which is not the same as whether the event had an effect: a focus
    /// loss releases keys yet answers false.
    /// </summary>
    private bool Send(SDL_Event e) => _sdl.Handle(&e);

    private static SDL_Event Of(SDL_EventType type) => new() { type = (uint)type };

    private void SendKey(SDL_Scancode code, bool down, bool repeat = false)
    {
        // SDL states press or release twice, in the event type and in the down flag, so both are
        // set to agree.
        var e = Of(down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP);
        e.key.scancode = code;
        e.key.down = down;
        e.key.repeat = repeat;
        Assert.True(Send(e));
    }

    /// <summary>
    /// x and y are fractions of the window, 0 to 1, as SDL sends them. The finger id is fixed, so
    /// successive calls describe the same finger; only the touch device can be changed.
    /// </summary>
    private void Finger(SDL_EventType type, float x, float y, SDL_TouchID touch = (SDL_TouchID)5)
    {
        var e = Of(type);
        e.tfinger.touchID = touch;
        e.tfinger.fingerID = (SDL_FingerID)1;
        e.tfinger.x = x;
        e.tfinger.y = y;
        Send(e);
    }

    /// <summary>
    /// Scancodes name physical positions, so the pairs hold under any keyboard layout. The keypad
    /// and right-hand rows check that such keys stay distinct from their main or left twins.
    /// </summary>
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_A, Key.A)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Z, Key.Z)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_0, Key.Digit0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_SPACE, Key.Space)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_GRAVE, Key.Backquote)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F12, Key.F12)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_PAGEDOWN, Key.PageDown)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_UP, Key.UpArrow)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.KeypadEnter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_0, Key.Keypad0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_PERIOD, Key.KeypadPeriod)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.RightShift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RGUI, Key.RightMeta)]
    public void Scancodes_become_keys_by_their_place(SDL_Scancode code, Key key)
    {
        SendKey(code, down: true);
        _host.Step();
        Assert.True(Input.Keyboard.WentDown(key));
    }

    [Fact]
    public void Key_repeats_do_not_press_again()
    {
        SendKey(SDL_Scancode.SDL_SCANCODE_E, down: true);
        _host.Step();
        // Three events fall in one frame: a repeat, the release, then a late repeat. Were the last
        // one taken as a press, E would be held again and the final check would fail.
        SendKey(SDL_Scancode.SDL_SCANCODE_E, down: true, repeat: true);
        SendKey(SDL_Scancode.SDL_SCANCODE_E, down: false, repeat: false);
        SendKey(SDL_Scancode.SDL_SCANCODE_E, down: true, repeat: true);
        _host.Step();
        Assert.True(Input.Keyboard.WentUp(Key.E));
        _host.Step();
        Assert.False(Input.Keyboard.IsHeld(Key.E));
    }

    [Fact]
    public void Mouse_motion_buttons_and_a_flipped_precise_wheel_reach_the_mouse()
    {
        var motion = Of(SDL_EventType.SDL_EVENT_MOUSE_MOTION);
        motion.motion.xrel = 3.5f;
        motion.motion.yrel = -2f;
        motion.motion.x = 640;
        motion.motion.y = 360;
        Send(motion);
        var button = Of(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
        // SDL numbers the buttons 1 left, 2 middle, 3 right.
        button.button.button = 3;
        button.button.down = true;
        Send(button);
        var wheel = Of(SDL_EventType.SDL_EVENT_MOUSE_WHEEL);
        wheel.wheel.y = 0.25f;
        // Flipped means that SDL reports the scroll values reversed, so 0.25 must arrive as -0.25,
        // with its fraction kept.
        wheel.wheel.direction = SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
        Send(wheel);
        _host.Step();

        Assert.Equal(new Vector2(3.5f, -2f), Input.Mouse.Delta);
        Assert.Equal(new Vector2(640, 360), Input.Mouse.Position);
        Assert.True(Input.Mouse.WentDown(MouseButton.Right));
        Assert.Equal(-0.25f, Input.Mouse.Wheel.Y);
        Assert.Equal(InputSource.Mouse, Input.LastSource);
    }

    [Fact]
    public void Mouse_input_made_from_a_touch_does_not_claim_the_mouse_is_in_use()
    {
        var button = Of(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
        button.button.button = 1;
        button.button.down = true;
        // SDL marks the mouse events it makes from touches with this id. The button still counts
        // as held, but LastSource must stay None.
        button.button.which = SDL3.SDL_TOUCH_MOUSEID;
        Send(button);
        _host.Step();
        Assert.True(Input.Mouse.IsHeld(MouseButton.Left));
        Assert.Equal(InputSource.None, Input.LastSource);
    }

    [Fact]
    public void A_gamepad_is_added_pressed_pushed_and_removed()
    {
        var added = Of(SDL_EventType.SDL_EVENT_GAMEPAD_ADDED);
        // SDL ties a pad's events together by this id, so the same 12 is used from adding to
        // removal.
        added.gdevice.which = (SDL_JoystickID)12;
        Send(added);
        var button = Of(SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN);
        button.gbutton.which = (SDL_JoystickID)12;
        button.gbutton.button = (byte)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START;
        button.gbutton.down = true;
        Send(button);
        var axis = Of(SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION);
        axis.gaxis.which = (SDL_JoystickID)12;
        axis.gaxis.axis = (byte)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY;
        // SDL's stick Y grows downward, so the lowest value is full up, which the engine reports
        // as +1.
        axis.gaxis.value = short.MinValue;
        Send(axis);
        _host.Step();

        var pad = Assert.Single(Input.Gamepads);
        Assert.Equal(12, pad.Id);
        Assert.True(pad.WentDown(GamepadButton.Menu));
        Assert.Equal(1f, pad.Axis(GamepadAxis.LeftStickY));

        var removed = Of(SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED);
        removed.gdevice.which = (SDL_JoystickID)12;
        Send(removed);
        // Two steps pass before the check, so the pad need not be gone after the first.
        _host.Step();
        _host.Step();
        Assert.Empty(Input.Gamepads);
    }

    /// <summary>
    /// The engine's extra buttons do not follow SDL's MISC numbers: MISC1 is Extra1, but MISC6 is
    /// Extra11.
    /// </summary>
    [Theory]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, GamepadButton.South)]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER, GamepadButton.LeftBumper)]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, GamepadButton.DPadLeft)]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_MISC1, GamepadButton.Extra1)]
    [InlineData(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_MISC6, GamepadButton.Extra11)]
    public void Gamepad_buttons_keep_their_places(SDL_GamepadButton sdl, GamepadButton expected)
    {
        var added = Of(SDL_EventType.SDL_EVENT_GAMEPAD_ADDED);
        added.gdevice.which = (SDL_JoystickID)1;
        Send(added);
        var button = Of(SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN);
        button.gbutton.which = (SDL_JoystickID)1;
        button.gbutton.button = (byte)sdl;
        button.gbutton.down = true;
        Send(button);
        _host.Step();
        Assert.True(Input.Gamepads[0].IsHeld(expected));
    }

    [Fact]
    public void A_mouse_click_made_into_a_touch_arrives_as_down_cancel_down_up_and_taps_once()
    {
        var pressed = new List<bool>();
        var action = new InputActionSet(Input).CreateAction("Tap").AddBinding(InputBinding.Pad(GamepadButton.South));
        // The touch button covers the whole 1280 by 720 area, so a tap at its centre must hit it
        // and press South, to which the action is bound.
        Input.AddTouchControl(new TouchButton { Area = new System.Drawing.RectangleF(0, 0, 1280, 720), Target = GamepadButton.South });

        var mouse = SDL3.SDL_MOUSE_TOUCHID;
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 0.5f, 0.5f, mouse);
        // All three events reach the same step, so the cancelled first touch must neither swallow
        // the second press nor add one of its own.
        Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 0.5f, 0.5f, mouse);
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 0.5f, 0.5f, mouse);
        _host.Step();
        pressed.Add(action.WasPressed);
        Assert.Equal(new Vector2(640, 360), Input.TouchScreen.Touches[0].Position);
        Assert.True(Input.TouchScreen.Touches[0].Emulated);

        Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 0.5f, 0.5f, mouse);
        // Stepping on after the release would expose a delayed second press.
        for (int i = 0; i < 3; i++)
        {
            _host.Step();
            pressed.Add(action.WasPressed);
        }

        Assert.Equal([true, false, false, false], pressed);
        Assert.Empty(Input.TouchScreen.Touches);
        // A touch made from the mouse works the button but must not make LastSource say Touch.
        Assert.Equal(InputSource.None, Input.LastSource);
    }

    [Fact]
    public void A_real_finger_counts_as_touch()
    {
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 0.25f, 0.5f);
        _host.Step();
        // 0.25 of 1280 is 320 and 0.5 of 720 is 360.
        Assert.Equal(new Vector2(320, 360), Assert.Single(Input.TouchScreen.Touches).Position);
        Assert.Equal(InputSource.Touch, Input.LastSource);
    }

    [Fact]
    public void Losing_the_window_focus_lets_go_and_is_left_to_the_window_as_well()
    {
        SendKey(SDL_Scancode.SDL_SCANCODE_W, down: true);
        _host.Step();
        // False leaves the event for the window code. W must be released all the same, as its
        // key-up may never arrive once the focus is gone.
        Assert.False(Send(Of(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)));
        _host.Step();
        Assert.False(Input.Keyboard.IsHeld(Key.W));
    }
}
