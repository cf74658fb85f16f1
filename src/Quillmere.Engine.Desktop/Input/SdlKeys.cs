/*
 * Translates SDL's codes into the engine's enums so that SdlInput can post them to its feed. Keys
 * are looked up in a table that Build fills once, at static initialisation; buttons and axes go
 * through switches. A code with no counterpart gives Key.None or null, and SdlInput then posts
 * nothing for it.
 */
using Quillmere.Engine.Input;
using SDL;

namespace Quillmere.Engine.Desktop.Input;

/// <summary>SDL's scancodes, mouse buttons and gamepad controls in the engine's own names.</summary>
internal static class SdlKeys
{
    private static readonly Dictionary<SDL_Scancode, Key> Keys = Build();

    /// <summary>
    /// Scancodes name a key's place on the board, not the letter printed on it, so a binding keeps
    /// its position on every layout.
    /// </summary>
    public static Key ToKey(SDL_Scancode code) => Keys.GetValueOrDefault(code, Key.None);

    public static MouseButton? ToMouseButton(byte button) => button switch
    {
        1 => MouseButton.Left,
        2 => MouseButton.Middle,
        3 => MouseButton.Right,
        4 => MouseButton.Back,
        5 => MouseButton.Forward,
        _ => null,
    };

    /// <summary>
    /// Face buttons go by position, whatever their labels. Extras map by offset: MISC1 gives Extra1
    /// + 0 and the button after it Extra1 + 1, so the engine's extras must stay consecutive and in
    /// SDL's order.
    /// </summary>
    public static GamepadButton? ToGamepadButton(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_GUIDE => GamepadButton.Home,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => GamepadButton.Menu,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftBumper,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightBumper,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DPadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DPadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DPadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DPadRight,

        // The rest, from the first misc button to the last, are the extras in SDL's order.
        >= SDL_GamepadButton.SDL_GAMEPAD_BUTTON_MISC1 and < SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT =>
            GamepadButton.Extra1 + (button - SDL_GamepadButton.SDL_GAMEPAD_BUTTON_MISC1),
        _ => null,
    };

    /// <summary>
    /// Names the axis only; SdlInput.AxisValue scales the raw value and flips the sticks' y.
    /// </summary>
    public static GamepadAxis? ToGamepadAxis(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => GamepadAxis.LeftStickX,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => GamepadAxis.LeftStickY,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => GamepadAxis.RightStickX,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => GamepadAxis.RightStickY,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => GamepadAxis.LeftTrigger,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => GamepadAxis.RightTrigger,
        _ => null,
    };

    private static Dictionary<SDL_Scancode, Key> Build()
    {
        var map = new Dictionary<SDL_Scancode, Key>();
        // Pairs count consecutive scancodes with as many consecutive keys: for the letters, i ends
        // at 25 and pairs Z with Key.A + 25. Inserting or reordering members of Key inside a run
        // would silently shift the keys after them.
        void Run(SDL_Scancode first, Key firstKey, int count)
        {
            for (int i = 0; i < count; i++)
            {
                map[first + i] = firstKey + i;
            }
        }

        // SDL numbers these keys in the same runs as the enum does.
        Run(SDL_Scancode.SDL_SCANCODE_A, Key.A, 26);
        // SDL puts 0 after 9, so the tenth key of this run is zero; the keypad's run below has the
        // same order.
        Run(SDL_Scancode.SDL_SCANCODE_1, Key.Digit1, 10);
        Run(SDL_Scancode.SDL_SCANCODE_RETURN, Key.Return, 5);
        // Ends at backslash, because the next scancode is NONUSHASH, which is mapped by itself
        // below.
        Run(SDL_Scancode.SDL_SCANCODE_MINUS, Key.Minus, 5);
        Run(SDL_Scancode.SDL_SCANCODE_SEMICOLON, Key.Semicolon, 6);
        Run(SDL_Scancode.SDL_SCANCODE_CAPSLOCK, Key.CapsLock, 1);
        Run(SDL_Scancode.SDL_SCANCODE_F1, Key.F1, 12);
        Run(SDL_Scancode.SDL_SCANCODE_PRINTSCREEN, Key.PrintScreen, 9);
        // The order is right, left, down, up.
        Run(SDL_Scancode.SDL_SCANCODE_RIGHT, Key.RightArrow, 4);
        Run(SDL_Scancode.SDL_SCANCODE_NUMLOCKCLEAR, Key.NumLock, 6);
        Run(SDL_Scancode.SDL_SCANCODE_KP_1, Key.Keypad1, 10);
        // Four left modifiers, then the same four on the right.
        Run(SDL_Scancode.SDL_SCANCODE_LCTRL, Key.LeftControl, 8);
        // Shares Key.Backslash with the ordinary backslash key, so the feed can't tell the two
        // apart.
        map[SDL_Scancode.SDL_SCANCODE_NONUSHASH] = Key.Backslash;
        map[SDL_Scancode.SDL_SCANCODE_KP_PERIOD] = Key.KeypadPeriod;
        map[SDL_Scancode.SDL_SCANCODE_NONUSBACKSLASH] = Key.NonUsBackslash;
        map[SDL_Scancode.SDL_SCANCODE_APPLICATION] = Key.ContextMenu;
        return map;
    }
}
