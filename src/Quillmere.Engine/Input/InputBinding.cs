namespace Quillmere.Engine.Input;

/// <summary>
/// One control that drives an action. Keys and buttons read 0 or 1, stick directions and triggers 0 to 1; mouse
/// movement reads the pixels moved this frame times its scale and the wheel the notches turned, neither clamped, so a
/// reader that turns by them keeps the mouse's full resolution.
/// </summary>
public abstract class InputBinding
{
    /// <summary>The value last read, so that the set can tell when this binding starts to move its action.</summary>
    internal float LastValue { get; set; }

    internal abstract (float Value, InputSource Source) Read(InputSystem input);

    public static InputBinding Key(params Key[] keys) => new KeyBinding(keys);

    public static InputBinding Mouse(MouseButton button) => new MouseButtonBinding(button);

    public static InputBinding MouseMotion(Direction direction, float scale = 1f) => new MouseMotionBinding(direction, scale, wheel: false);

    /// <summary>Only <see cref="Direction.Up"/> and <see cref="Direction.Down"/> turn on a common wheel.</summary>
    public static InputBinding Wheel(Direction direction) => new MouseMotionBinding(direction, 1f, wheel: true);

    public static InputBinding Pad(GamepadButton button) => new PadButtonBinding(button);

    public static InputBinding PadAxis(GamepadAxis axis, bool positive = true) => new PadAxisBinding(axis, positive);

    public static InputBinding Stick(GamepadStick stick, Direction direction) => direction switch
    {
        Direction.Left => PadAxis(stick == GamepadStick.Left ? GamepadAxis.LeftStickX : GamepadAxis.RightStickX, positive: false),
        Direction.Right => PadAxis(stick == GamepadStick.Left ? GamepadAxis.LeftStickX : GamepadAxis.RightStickX),
        Direction.Up => PadAxis(stick == GamepadStick.Left ? GamepadAxis.LeftStickY : GamepadAxis.RightStickY),
        _ => PadAxis(stick == GamepadStick.Left ? GamepadAxis.LeftStickY : GamepadAxis.RightStickY, positive: false),
    };

    /// <summary>The strongest reading of this control over every connected pad and the on-screen controls' pad.</summary>
    private protected static (float, InputSource) ReadPads(InputSystem input, Func<Gamepad, float> read)
    {
        float best = read(input.TouchPad);
        var source = best > 0f ? InputSource.Touch : InputSource.None;
        foreach (var pad in input.Gamepads)
        {
            float v = read(pad);
            if (v > best)
            {
                best = v;
                source = InputSource.Gamepad;
            }
        }

        return (best, source);
    }

    /// <summary>Held while any of its keys is.</summary>
    private sealed class KeyBinding(Key[] keys) : InputBinding
    {
        internal override (float, InputSource) Read(InputSystem input) =>
            (Array.Exists(keys, input.Keyboard.IsHeld) ? 1f : 0f, InputSource.Keyboard);

        public override string ToString() => "key " + string.Join(" or ", keys);
    }

    /// <summary>Held while the mouse button is.</summary>
    private sealed class MouseButtonBinding(MouseButton button) : InputBinding
    {
        internal override (float, InputSource) Read(InputSystem input) =>
            (input.Mouse.IsHeld(button) ? 1f : 0f, InputSource.Mouse);

        public override string ToString() => "mouse " + button;
    }

    /// <summary>The pointer's or the wheel's movement this frame in one direction.</summary>
    private sealed class MouseMotionBinding(Direction direction, float scale, bool wheel) : InputBinding
    {
        internal override (float, InputSource) Read(InputSystem input)
        {
            // The pointer's y grows downward and the wheel's upward; both bindings speak of up as away from the player.
            var d = wheel ? input.Mouse.Wheel with { Y = -input.Mouse.Wheel.Y } : input.Mouse.Delta;
            float v = direction switch
            {
                Direction.Left => -d.X,
                Direction.Right => d.X,
                Direction.Up => -d.Y,
                _ => d.Y,
            };
            return (Math.Max(0f, v * scale), InputSource.Mouse);
        }

        public override string ToString() => (wheel ? "wheel " : "mouse motion ") + direction;
    }

    /// <summary>Held while the button is held on any pad.</summary>
    private sealed class PadButtonBinding(GamepadButton button) : InputBinding
    {
        internal override (float, InputSource) Read(InputSystem input) => ReadPads(input, p => p.IsHeld(button) ? 1f : 0f);

        public override string ToString() => "pad " + button;
    }

    /// <summary>One direction of a stick or a trigger, after its dead zone.</summary>
    private sealed class PadAxisBinding(GamepadAxis axis, bool positive) : InputBinding
    {
        internal override (float, InputSource) Read(InputSystem input) =>
            ReadPads(input, p => Math.Max(0f, positive ? p.Axis(axis) : -p.Axis(axis)));

        public override string ToString() => "pad " + axis + (positive ? " +" : " -");
    }
}
