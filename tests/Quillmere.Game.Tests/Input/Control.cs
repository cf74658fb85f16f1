using System.Numerics;
using Quillmere.Engine.Input;

namespace Quillmere.Game.Tests.Input;

/// <summary>
/// One physical control written the way a bindings table names it ("key Return", "pad South", "pad left stick up",
/// "pad left trigger", "mouse right", "mouse +Y", "wheel down"), pressed and let go through the feed like a device.
/// </summary>
internal sealed record Control(string Name, Action<InputFeed> Press, Action<InputFeed> Release)
{
    public const long Pad = 1;

    /// <summary>The controls a table entry stands for: "key Shift" and "key Control" mean either key of the name.</summary>
    public static IEnumerable<Control> Parse(string entry)
    {
        var words = entry.Split(' ');
        string rest = string.Join(' ', words.Skip(1));
        switch (words[0])
        {
            case "key" when rest is "Shift" or "Control":
                yield return KeyControl("Left" + rest);
                yield return KeyControl("Right" + rest);
                break;
            case "key":
                yield return KeyControl(rest);
                break;
            case "pad" when rest.EndsWith(" trigger", StringComparison.Ordinal):
                var trigger = rest.StartsWith("left", StringComparison.Ordinal) ? GamepadAxis.LeftTrigger : GamepadAxis.RightTrigger;
                yield return new(entry, f => f.GamepadAxis(Pad, trigger, 1f), f => f.GamepadAxis(Pad, trigger, 0f));
                break;
            case "pad" when rest.Contains(" stick ", StringComparison.Ordinal):
                var (axis, sign) = StickAxis(rest);
                yield return new(entry, f => f.GamepadAxis(Pad, axis, sign), f => f.GamepadAxis(Pad, axis, 0f));
                break;
            case "pad":
                var button = Enum.Parse<GamepadButton>(rest);
                yield return new(entry, f => f.GamepadButton(Pad, button, true), f => f.GamepadButton(Pad, button, false));
                break;
            case "mouse" when rest[0] is '+' or '-':
                float d = rest[0] == '+' ? 10f : -10f;
                // The pointer's y grows downward, so moving it up is a negative delta.
                var delta = rest[1] == 'X' ? new Vector2(d, 0) : new Vector2(0, -d);
                yield return new(entry, f => f.MouseMotion(delta), _ => { });
                break;
            case "mouse":
                var mouseButton = Enum.Parse<MouseButton>(rest, ignoreCase: true);
                yield return new(entry, f => f.MouseDown(mouseButton), f => f.MouseUp(mouseButton));
                break;
            case "wheel":
                float notches = rest == "up" ? 1f : -1f;
                yield return new(entry, f => f.Wheel(notches), _ => { });
                break;
            default:
                throw new ArgumentException("Unknown control: " + entry, nameof(entry));
        }
    }

    /// <summary>The stick axis and the push that an entry such as "left stick up" means, +Y up.</summary>
    public static (GamepadAxis Axis, float Sign) StickAxis(string stickDirection)
    {
        var words = stickDirection.Split(' ');
        bool left = words[0] == "left";
        return words[2] switch
        {
            "left" => (left ? GamepadAxis.LeftStickX : GamepadAxis.RightStickX, -1f),
            "right" => (left ? GamepadAxis.LeftStickX : GamepadAxis.RightStickX, 1f),
            "up" => (left ? GamepadAxis.LeftStickY : GamepadAxis.RightStickY, 1f),
            _ => (left ? GamepadAxis.LeftStickY : GamepadAxis.RightStickY, -1f),
        };
    }

    private static Control KeyControl(string key)
    {
        var k = Enum.Parse<Key>(key);
        return new("key " + key, f => f.KeyDown(k), f => f.KeyUp(k));
    }
}
