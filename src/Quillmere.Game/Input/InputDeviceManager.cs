namespace Quillmere.Game.Input;

/// <summary>Knows which kind of device the player is using, for prompts and cursor handling.</summary>
public class InputDeviceManager
{
    /// <summary>The kinds of input device, by their stored numbers.</summary>
    public enum InputDeviceType
    {
        None = 0,
        Xbox = 1,
        Playstation = 2,
        Switch = 3,
        MouseAndKeyboard = 4,
        Touch = 5,
    }
}
