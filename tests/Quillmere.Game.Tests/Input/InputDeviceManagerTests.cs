/*
 * Checks how InputDeviceManager decides which kind of device the player is using, when it
 * announces a change, and what follows from the type, such as the icon shown for an action. Most
 * tests post raw events to the feed of an InputWorld, step it, and then read the current type or
 * the list of announced types. The type and its setter are static, so some tests set it directly
 * without any device events. Pad families are told apart by the reported name alone.
 */
using System.Drawing;
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Tests.Core;
using Device = Quillmere.Game.Input.InputDeviceManager.InputDeviceType;

namespace Quillmere.Game.Tests.Input;

public sealed class InputDeviceManagerTests : GameTest
{
    /// <summary>
    /// Ids of two pads; the names passed to GamepadAdded below are what make one an Xbox pad and
    /// the other a PlayStation pad.
    /// </summary>
    private const long Xbox1 = 1, Playstation2 = 2;

    [Fact]
    public void On_a_desktop_the_type_follows_the_device_last_used_and_is_announced_once_for_each_change()
    {
        using var w = new InputWorld();
        w.Feed.GamepadAdded(Xbox1, "Xbox Wireless Controller");
        w.Feed.GamepadAdded(Playstation2, "DualSense Wireless Controller");
        w.Step();
        Assert.Equal([Device.MouseAndKeyboard], w.Announced);

        // The steps build on one another and nothing is reset between them. The second pad's stick
        // stays pushed from its step to the end, yet must not win the type back from devices used
        // later. Emulated events, a click made from a touch or the reverse, must leave the type as
        // it was, and so must a nudge of 0.3.
        var steps = new (string Use, Action<InputFeed> Post, Device Expected)[]
        {
            ("a key", f => f.Tap(Key.W), Device.MouseAndKeyboard),
            ("a pad button", f => Press(f, Xbox1, GamepadButton.South), Device.Xbox),
            ("the same pad again", f => Press(f, Xbox1, GamepadButton.East), Device.Xbox),
            ("the mouse moved", f => f.MouseMotion(new Vector2(15, 0)), Device.MouseAndKeyboard),
            ("a second pad's stick", f => f.GamepadAxis(Playstation2, GamepadAxis.LeftStickY, 1f), Device.Playstation),
            ("the first pad while the second's stick is held", f => Press(f, Xbox1, GamepadButton.North), Device.Xbox),
            ("a real finger", f => f.Touch(7, new Vector2(100, 100)), Device.Touch),
            ("a click made from a touch", f => { f.MouseDown(MouseButton.Left, emulated: true); f.MouseUp(MouseButton.Left, emulated: true); }, Device.Touch),
            ("the wheel", f => f.Wheel(1f), Device.MouseAndKeyboard),
            ("a touch made from the mouse", f => { f.FingerDown(8, new(5, 5), emulated: true); f.FingerUp(8, new(5, 5), emulated: true); }, Device.MouseAndKeyboard),
            ("a pad stick barely nudged", f => f.GamepadAxis(Xbox1, GamepadAxis.RightStickX, 0.3f), Device.MouseAndKeyboard),
        };
        foreach (var (use, post, expected) in steps)
        {
            post(w.Feed);
            w.Step();
            // The second frame gives input that is still held a chance to change the type wrongly
            // before it is read.
            w.Step();
            Assert.True(expected == InputWorld.Current, $"after {use}: {InputWorld.Current}, not {expected}");
        }

        // The start counts as the first announcement. Of the eleven steps six change the type,
        // which makes seven entries.
        Assert.Equal([Device.MouseAndKeyboard, Device.Xbox, Device.MouseAndKeyboard, Device.Playstation, Device.Xbox, Device.Touch, Device.MouseAndKeyboard], w.Announced);
    }

    /// <summary>
    /// Keyboard, mouse and pad are all used, yet the one announcement is the Touch made at the
    /// start.
    /// </summary>
    [Fact]
    public void On_a_handheld_the_type_is_touch_from_the_start_whatever_is_used()
    {
        using var w = new InputWorld(handheld: true);
        w.Feed.GamepadAdded(Xbox1);
        w.Feed.Tap(Key.E);
        w.Feed.Click();
        w.Feed.MouseMotion(new Vector2(30, 30));
        w.Step();
        Press(w.Feed, Xbox1, GamepadButton.South);
        w.Step();
        w.Step();

        Assert.Equal([Device.Touch], w.Announced);
        Assert.Equal(Device.Touch, InputWorld.Current);
        Assert.False(InputDeviceManager.IsUsingMouse());
    }

    /// <summary>
    /// Both conditions are needed. The click gives true, the E key gives false because the last
    /// source is the keyboard, and the third case has a mouse source but the Touch type, so it is
    /// false as well.
    /// </summary>
    [Fact]
    public void Using_the_mouse_means_the_last_action_came_from_a_mouse_binding_and_the_player_is_not_on_touch()
    {
        using var w = new InputWorld();
        var mouseUse = new List<bool>();

        w.Feed.Click();
        w.Step();
        mouseUse.Add(InputDeviceManager.IsUsingMouse());
        w.Feed.Tap(Key.E);
        w.Step();
        mouseUse.Add(InputDeviceManager.IsUsingMouse());

        // A touch makes the type Touch; the click the system makes from it still moves the set by a mouse binding.
        w.Feed.FingerDown(3, new Vector2(50, 50));
        w.Step();
        w.Feed.MouseDown(MouseButton.Right, emulated: true);
        w.Step();
        // Confirms that the emulated click did count as a mouse action, so the false that follows
        // comes from the Touch type alone.
        Assert.Equal(InputSource.Mouse, w.Actions.LastSource);
        mouseUse.Add(InputDeviceManager.IsUsingMouse());

        Assert.Equal([true, false, false], mouseUse);
    }

    [Fact]
    public void Setting_a_type_announces_only_a_change_and_writing_it_directly_announces_nothing()
    {
        var announced = new List<Device>();
        GameEvents.OnInputDeviceTypeChanged.Add(announced.Add);

        InputDeviceManager.SetInputDeviceType(Device.Touch);
        InputDeviceManager.SetInputDeviceType(Device.Touch);
        InputDeviceManager.CurrentInputDeviceType = Device.Switch;
        // The direct write above has already made the type Switch, so this is no change and stays
        // silent.
        InputDeviceManager.SetInputDeviceType(Device.Switch);
        InputDeviceManager.SetInputDeviceType(Device.None);

        Assert.Equal([Device.Touch, Device.None], announced);
    }

    /// <summary>
    /// No pad is added: the button stands for South and the stick for the left stick, and the
    /// actions bound to those are pressed. Their source is still Touch, so the device type is Touch
    /// and not a pad.
    /// </summary>
    [Fact]
    public void On_screen_controls_reach_the_actions_through_the_pad_they_press()
    {
        using var w = new InputWorld();
        var button = new TouchButton { Area = new RectangleF(0, 0, 100, 100), Target = GamepadButton.South };
        var stick = new TouchStick { Area = new RectangleF(200, 0, 100, 100), Target = GamepadStick.Left };
        w.World.Input.AddTouchControl(button);
        w.World.Input.AddTouchControl(stick);

        w.Feed.FingerDown(1, new Vector2(50, 50));
        // The stick's area is centred on (250, 50) and y grows downward, so a finger at the top
        // edge is a full push up, giving MoveY a value of 1.
        w.Feed.FingerDown(2, new Vector2(250, 0));
        w.Step();

        Assert.Equal(
            new[] { "AllKeys", "Clue Rotation Positive Y", "Continue", "Interact", "Move Positive Y", "UINavigationUp", "Letter Lock Up" }.Order(),
            w.Pressed().Order());
        Assert.Equal(1f, w.Actions.MoveY.Value, 3);
        Assert.Equal(InputSource.Touch, w.Actions.Interact.Source);
        Assert.Equal(Device.Touch, InputWorld.Current);
    }

    /// <summary>
    /// Maps are searched in order, and one of the right kind without the device is passed over.
    /// Interact on keyboard is therefore found in the second Interact map, while on Xbox the first
    /// map's "pad-a" hides the later "unused". Without a match the icon is null.
    /// </summary>
    [Theory]
    [InlineData(IconMappingConfig.InputActionType.Interact, Device.Xbox, "pad-a")]
    [InlineData(IconMappingConfig.InputActionType.Interact, Device.MouseAndKeyboard, "key-e")]
    [InlineData(IconMappingConfig.InputActionType.Interact, Device.Touch, null)]
    [InlineData(IconMappingConfig.InputActionType.Back, Device.Touch, "touch-back")]
    [InlineData(IconMappingConfig.InputActionType.Zoom, Device.Xbox, null)]
    public void An_icon_is_the_first_entry_for_the_device_among_the_maps_of_its_kind(
        IconMappingConfig.InputActionType kind, Device device, string? icon)
    {
        using var w = new InputWorld();
        // With no icon configuration set, the lookup gives null instead of throwing.
        Assert.Null(w.Devices.GetIcon(kind));
        w.Devices.IconMapConfig = new IconMappingConfig
        {
            IconMaps =
            [
                Map(IconMappingConfig.InputActionType.Back, (Device.Xbox, "pad-b")),
                Map(IconMappingConfig.InputActionType.Interact, (Device.Xbox, "pad-a"), (Device.Playstation, "pad-cross")),
                Map(IconMappingConfig.InputActionType.Interact, (Device.Xbox, "unused"), (Device.MouseAndKeyboard, "key-e")),
                Map(IconMappingConfig.InputActionType.Back, (Device.Touch, "touch-back")),
            ],
        };

        InputDeviceManager.CurrentInputDeviceType = device;

        Assert.Equal(icon, w.Devices.GetIcon(kind));
    }

    /// <summary>
    /// A name that matches no known family, such as "USB Gamepad", is treated as an Xbox pad.
    /// </summary>
    [Theory]
    [InlineData("Xbox 360 Controller", Device.Xbox)]
    [InlineData("PS4 Controller", Device.Playstation)]
    [InlineData("DualSense Wireless Controller", Device.Playstation)]
    [InlineData("Nintendo Switch Pro Controller", Device.Switch)]
    [InlineData("Joy-Con (L/R)", Device.Switch)]
    [InlineData("USB Gamepad", Device.Xbox)]
    public void A_pad_is_placed_in_its_family_by_the_name_its_driver_reports(string name, Device type) =>
        Assert.Equal(type, GamepadFamily.Of(name));

    /// <summary>
    /// Keeps the icons in the order given, which matters because the first match is used.
    /// </summary>
    private static IconMappingConfig.IconMap Map(
        IconMappingConfig.InputActionType kind, params (Device Device, string Icon)[] icons) =>
        new() { Type = kind, Icons = [.. icons.Select(i => new IconMappingConfig.DeviceIcon(i.Device, i.Icon))] };

    /// <summary>
    /// Posts press and release together with no step between, so both reach the same frame and the
    /// short press must still be noticed.
    /// </summary>
    private static void Press(InputFeed feed, long pad, GamepadButton button)
    {
        feed.GamepadButton(pad, button, true);
        feed.GamepadButton(pad, button, false);
    }
}
