using Quillmere.Engine.Input;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Input;

/// <summary>
/// Knows which kind of device the player is using, announces when it changes, and picks prompt icons for it. On a
/// handheld the type is Touch for good; on a desktop it follows the device the player last used.
/// </summary>
public sealed class InputDeviceManager : SingletonManager<InputDeviceManager>
{
    /// <summary>How far a stick must be pushed to tell which pad is in use; the engine's own measure of pad use.</summary>
    private const float PadUseTravel = 0.5f;

    private static readonly GamepadButton[] _padButtons = Enum.GetValues<GamepadButton>();
    private static readonly GamepadAxis[] _padAxes = Enum.GetValues<GamepadAxis>();

    private InputSource _seenSource;

    static InputDeviceManager() => GameStatics.Register(() => CurrentInputDeviceType = InputDeviceType.None);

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

    /// <summary>The type prompts are drawn for. Writing it directly announces nothing; <see cref="SetInputDeviceType"/> does.</summary>
    public static InputDeviceType CurrentInputDeviceType { get; set; }

    /// <summary>The prompt icons; set by the scene.</summary>
    public IconMappingConfig? IconMapConfig { get; set; }

    /// <summary>Stores a different type and announces it; the same type again does nothing.</summary>
    public static void SetInputDeviceType(InputDeviceType type)
    {
        if (type == CurrentInputDeviceType)
        {
            return;
        }

        CurrentInputDeviceType = type;
        GameEvents.OnInputDeviceTypeChanged.Raise(type);
    }

    /// <summary>True when the player's actions last moved by a mouse binding, unless the player is on touch.</summary>
    public static bool IsUsingMouse() =>
        InputBindingManager.PlayerActions?.LastSource == InputSource.Mouse && CurrentInputDeviceType != InputDeviceType.Touch;

    /// <summary>True for every type but mouse and keyboard, so a handheld counts as a pad.</summary>
    public static bool IsUsingGamepad() => CurrentInputDeviceType != InputDeviceType.MouseAndKeyboard;

    /// <summary>The icon of a prompt kind for the current device, or nothing when the record has none.</summary>
    public string? GetIcon(IconMappingConfig.InputActionType type) => IconMapConfig?.Find(type, CurrentInputDeviceType);

    protected override void OnStart()
    {
        if (World.Platform.IsHandheld)
        {
            SetInputDeviceType(InputDeviceType.Touch);
            return;
        }

        _seenSource = World.Input.LastSource;
        SetInputDeviceType(Observed(padPressed: null) ?? InputDeviceType.MouseAndKeyboard);
    }

    protected override void OnFrame()
    {
        if (World.Platform.IsHandheld)
        {
            return;
        }

        // The engine leaves emulated input out of the last source, so a click made from a touch never flips the type.
        var source = World.Input.LastSource;
        var padPressed = source == InputSource.Gamepad ? PadPressedThisFrame() : null;
        if (source == _seenSource && padPressed is null)
        {
            return;
        }

        _seenSource = source;
        if (Observed(padPressed) is { } type)
        {
            SetInputDeviceType(type);
        }
    }

    /// <summary>The type that the last source stands for; nothing while no device has been used.</summary>
    private InputDeviceType? Observed(Gamepad? padPressed) => World.Input.LastSource switch
    {
        InputSource.Keyboard or InputSource.Mouse => InputDeviceType.MouseAndKeyboard,
        InputSource.Touch => InputDeviceType.Touch,
        InputSource.Gamepad when (padPressed ?? PadInUse()) is { } pad => GamepadFamily.Of(pad),
        _ => null,
    };

    // Switching from one pad to another leaves the last source at Gamepad, so a fresh press is looked for as well.
    private Gamepad? PadPressedThisFrame()
    {
        foreach (var pad in World.Input.Gamepads)
        {
            if (Array.Exists(_padButtons, pad.WentDown))
            {
                return pad;
            }
        }

        return null;
    }

    private Gamepad? PadInUse()
    {
        var pads = World.Input.Gamepads;
        foreach (var pad in pads)
        {
            if (Array.Exists(_padButtons, pad.IsHeld) || Array.Exists(_padAxes, a => Math.Abs(pad.Axis(a)) >= PadUseTravel))
            {
                return pad;
            }
        }

        return pads.Count > 0 ? pads[0] : null;
    }
}
