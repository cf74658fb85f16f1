namespace Quillmere.Engine.Input;

/// <summary>
/// A gamepad button named by its place: the four face buttons by compass point, whatever their labels say. The extras
/// are paddles and further buttons that only some pads have.
/// </summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    LeftBumper,
    RightBumper,
    LeftStickPress,
    RightStickPress,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
    Select,
    Menu,
    Home,
    Extra1,
    Extra2,
    Extra3,
    Extra4,
    Extra5,
    Extra6,
    Extra7,
    Extra8,
    Extra9,
    Extra10,
    Extra11,
    Extra12,
}

/// <summary>An analog control of a gamepad. Stick axes read -1 to 1 with +Y up; triggers read 0 to 1.</summary>
public enum GamepadAxis
{
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>One of the two sticks of a gamepad.</summary>
public enum GamepadStick
{
    Left,
    Right,
}
