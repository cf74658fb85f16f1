using Quillmere.Engine.Input;

namespace Quillmere.Game.Input;

/// <summary>
/// Which family of pad a connected gamepad belongs to, told from the name its driver reports, so that prompts show
/// the labels printed on the player's own buttons. A pad it cannot place gets the most common layout.
/// </summary>
public static class GamepadFamily
{
    private static readonly string[] _playstationNames = ["playstation", "dualshock", "dualsense", "ps3", "ps4", "ps5"];
    private static readonly string[] _switchNames = ["nintendo", "switch", "joy-con", "joycon"];

    public static InputDeviceManager.InputDeviceType Of(Gamepad pad) => Of(pad.Name);

    public static InputDeviceManager.InputDeviceType Of(string name)
    {
        if (Array.Exists(_playstationNames, n => name.Contains(n, StringComparison.OrdinalIgnoreCase)))
        {
            return InputDeviceManager.InputDeviceType.Playstation;
        }

        return Array.Exists(_switchNames, n => name.Contains(n, StringComparison.OrdinalIgnoreCase))
            ? InputDeviceManager.InputDeviceType.Switch
            : InputDeviceManager.InputDeviceType.Xbox;
    }
}
