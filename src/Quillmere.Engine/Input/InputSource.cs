namespace Quillmere.Engine.Input;

/// <summary>The kind of device an input came from.</summary>
public enum InputSource
{
    None,
    Keyboard,
    Mouse,
    Gamepad,
    Touch,
}
