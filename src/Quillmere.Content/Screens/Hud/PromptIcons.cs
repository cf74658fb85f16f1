using Quillmere.Content.Texts;
using Quillmere.Game.Input;
using Action = Quillmere.Game.Input.IconMappingConfig.InputActionType;
using Device = Quillmere.Game.Input.InputDeviceManager.InputDeviceType;

namespace Quillmere.Content.Screens.Hud;

/// <summary>
/// The prompt icons of each action on each kind of device, as names the prompt caps draw: "key:E", "mouse:Click",
/// "pad:south", "pad:L" or "touch:Tap". They name the controls the default bindings use.
/// </summary>
public static class PromptIcons
{
    private static readonly Device[] Pads = [Device.Xbox, Device.Playstation, Device.Switch];

    private static readonly (Action Action, string Keys, string Pad, string Touch)[] Table =
    [
        (Action.Interact, "key:E", "pad:south", "touch:Tap"),
        (Action.Rotate, "mouse:Drag", "pad:L stick", "touch:Drag"),
        (Action.ShowTextOverlay, "key:Tab", "pad:north", "touch:Tap"),
        (Action.Back, "key:Esc", "pad:east", "touch:Back"),
        (Action.Continue, "key:Enter", "pad:south", "touch:Tap"),
        (Action.FlickLeft, "key:A", "pad:L", "touch:Swipe"),
        (Action.FlickRight, "key:D", "pad:R", "touch:Swipe"),
        (Action.Zoom, "mouse:Right", "pad:RT", "touch:Pinch"),
        (Action.Inspect, "key:I", "pad:west", "touch:Tap"),
        (Action.IndexPage, "key:Q", "pad:west", "touch:Tap"),
        (Action.Move, "key:WASD", "pad:L stick", "touch:Stick"),
        (Action.RotateCamera, "mouse:Mouse", "pad:R stick", "touch:Drag"),
        (Action.Herbarium, "key:Tab", "pad:north", "touch:Book"),
        (Action.Menu, "key:Esc", "pad:Menu", "touch:Menu"),
        (Action.Sprint, "key:Shift", "pad:L", "touch:Run"),
        (Action.Skip, "key:Shift", "pad:R", "touch:Tap"),
    ];

    private static readonly string[] FaceNames = ["pad:south", "pad:east", "pad:west", "pad:north"];

    /// <summary>
    /// The caps that carry a word rather than the letter printed on the key or button, and the text id of that word:
    /// it is shown in the player's language.
    /// </summary>
    private static readonly Dictionary<string, string> Words = new(StringComparer.Ordinal)
    {
        ["key:Tab"] = "PROMPT_KEY_TAB",
        ["key:Esc"] = "PROMPT_KEY_ESC",
        ["key:Enter"] = "PROMPT_KEY_ENTER",
        ["key:Shift"] = "PROMPT_KEY_SHIFT",
        ["mouse:Drag"] = "PROMPT_MOUSE_DRAG",
        ["mouse:Right"] = "PROMPT_MOUSE_RIGHT",
        ["mouse:Mouse"] = "PROMPT_MOUSE_MOVE",
        ["pad:L stick"] = "PROMPT_PAD_LEFT_STICK",
        ["pad:R stick"] = "PROMPT_PAD_RIGHT_STICK",
        ["pad:Menu"] = "PROMPT_PAD_MENU",
        ["touch:Tap"] = "PROMPT_TOUCH_TAP",
        ["touch:Drag"] = "PROMPT_TOUCH_DRAG",
        ["touch:Back"] = "PROMPT_TOUCH_BACK",
        ["touch:Swipe"] = "PROMPT_TOUCH_SWIPE",
        ["touch:Pinch"] = "PROMPT_TOUCH_PINCH",
        ["touch:Stick"] = "PROMPT_TOUCH_STICK",
        ["touch:Book"] = "PROMPT_TOUCH_BOOK",
        ["touch:Menu"] = "PROMPT_TOUCH_MENU",
        ["touch:Run"] = "PROMPT_TOUCH_RUN",
    };

    /// <summary>The icon names of every action on every device, for the input device manager.</summary>
    public static IconMappingConfig Config { get; } = Build();

    /// <summary>
    /// The word or letter on an icon's cap, a word in the player's language, and whether the cap is round (a pad's
    /// or a finger's).
    /// </summary>
    public static (string Text, bool Round) Describe(string icon)
    {
        int colon = icon.IndexOf(':', StringComparison.Ordinal);
        string kind = colon < 0 ? "key" : icon[..colon];
        string text = Words.TryGetValue(icon, out string? id) ? CurrentText.Of(id) : colon < 0 ? icon : icon[(colon + 1)..];
        return (text, kind is "pad" or "touch");
    }

    /// <summary>Which of the four face buttons an icon names (south, east, west, north), or nothing.</summary>
    public static int? FaceButton(string icon)
    {
        int i = Array.IndexOf(FaceNames, icon);
        return i < 0 ? null : i;
    }

    private static IconMappingConfig Build() => new()
    {
        IconMaps =
        [
            .. Table.Select(row => new IconMappingConfig.IconMap
            {
                Type = row.Action,
                Icons =
                [
                    new(Device.MouseAndKeyboard, row.Keys),
                    new(Device.Touch, row.Touch),
                    .. Pads.Select(pad => new IconMappingConfig.DeviceIcon(pad, row.Pad)),
                ],
            }),
        ],
    };
}
