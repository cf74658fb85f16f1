/*
 * Tests when on-screen touch controls are shown and what they press, going from a group switch on
 * TouchInteractionsHolder, through the button and stick wrappers, to the player's actions. Holder
 * builds the controls, and Touched puts a finger down and reports the pressed actions. Whether a
 * control is enabled depends on its group being wanted and on the platform or current device type,
 * so tests set these in a chosen order. A frame is stepped first where the controls must have
 * started.
 */
using System.Drawing;
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Game.Input;
using Quillmere.Game.Input.Touch;
using Quillmere.Game.Screens;
using Quillmere.Game.Tests.Core;
using Device = Quillmere.Game.Input.InputDeviceManager.InputDeviceType;

namespace Quillmere.Game.Tests.Input.Touch;

public sealed class TouchInteractionsHolderTests : GameTest
{
    /// <summary>
    /// The two points are the centres of the areas set in Holder: 0 to 100 for the button and 200
    /// to 300 for the stick.
    /// </summary>
    private static readonly Vector2 OnInteract = new(50, 50);
    private static readonly Vector2 OnStick = new(250, 50);

    [Fact]
    public void A_switched_on_group_presses_its_actions_and_a_switched_off_one_neither_shows_nor_presses()
    {
        using var w = new InputWorld(handheld: true);
        var (holder, interact, stick) = Holder(w);
        // This frame lets the wrappers start, after which the controls are off although no group
        // was ever switched off.
        w.Step();
        Assert.False(interact.IsEnabled);
        Assert.Empty(Touched(w, OnInteract));

        holder.SetGroup(TouchGroup.GameHud, true);
        Assert.Contains("Interact", Touched(w, OnInteract));
        Assert.NotNull(interact.GetComponent<OnScreenButton>()!.IdleSprite);
        // The finger lands at (290, 50), inside the stick's area and 40 right of its centre, which
        // must push MoveX past half. It has its own finger number, apart from the 1 used by
        // Touched.
        w.Feed.FingerDown(2, OnStick + new Vector2(40, 0));
        w.Step();
        Assert.True(w.Actions.MoveX.Value > 0.5f);
        w.Feed.FingerUp(2, OnStick);
        w.Step();

        holder.SetGroup(TouchGroup.GameHud, false);
        Assert.Empty(Touched(w, OnInteract));
        // Sprites count as well as presses: a switched-off control gives up its idle picture, and
        // the stick its knob, so nothing stays drawn.
        Assert.Null(interact.GetComponent<OnScreenButton>()!.IdleSprite);
        Assert.Null(stick.GetComponent<OnScreenStick>()!.IdleKnobSprite);
        w.Feed.FingerDown(3, OnStick + new Vector2(40, 0));
        w.Step();
        Assert.Equal(0f, w.Actions.MoveX.Value);
    }

    [Fact]
    public void On_a_desktop_the_wanted_controls_show_only_while_touch_is_in_use()
    {
        using var w = new InputWorld();
        var (holder, interact, _) = Holder(w);
        w.Step();
        InputDeviceManager.SetInputDeviceType(Device.MouseAndKeyboard);

        holder.SetGroup(TouchGroup.GameHud, true);
        Assert.False(interact.IsEnabled);
        // Being wanted is remembered apart from being shown, which is how the later change to
        // Touch can bring the control up without a second SetGroup.
        Assert.True(holder.IsWanted(TouchGroup.GameHud));

        InputDeviceManager.SetInputDeviceType(Device.Touch);
        Assert.True(interact.IsEnabled);
        InputDeviceManager.SetInputDeviceType(Device.Xbox);
        Assert.False(interact.IsEnabled);

        // The group is dropped while hidden, so the next change to Touch must leave it hidden.
        holder.SetGroup(TouchGroup.GameHud, false);
        InputDeviceManager.SetInputDeviceType(Device.Touch);
        Assert.False(interact.IsEnabled);
    }

    [Fact]
    public void Turning_to_touch_brings_back_a_wanted_group_whose_controls_an_unwanted_group_shares()
    {
        using var w = new InputWorld();
        var (holder, interact, stick) = Holder(w);
        // The same two controls now belong to a wanted and an unwanted group. Handling the
        // unwanted one last would hide what the wanted one needs, so the assertions after Refresh
        // demand that the wanted group wins.
        holder.HerbariumCollectedObjects.AddRange([interact, stick]);
        var screens = new TouchGroupSwitch(() => holder);
        w.Step();
        InputDeviceManager.SetInputDeviceType(Device.MouseAndKeyboard);
        screens.Set(TouchGroup.GameHud, true);
        screens.Set(TouchGroup.HerbariumCollected, false);

        InputDeviceManager.SetInputDeviceType(Device.Touch);
        screens.Refresh();

        Assert.True(interact.IsEnabled && stick.IsEnabled);
        Assert.Contains("Interact", Touched(w, OnInteract));
    }

    [Fact]
    public void On_a_handheld_the_wanted_controls_show_whatever_the_device_type_says()
    {
        using var w = new InputWorld(handheld: true);
        var (holder, interact, _) = Holder(w);
        w.Step();
        // The type is assigned directly here, not through SetInputDeviceType, and names a device
        // that would hide the controls on a desktop.
        InputDeviceManager.CurrentInputDeviceType = Device.MouseAndKeyboard;

        holder.SetGroup(TouchGroup.GameHud, true);

        Assert.True(interact.IsEnabled);
    }

    [Fact]
    public void A_group_switched_on_before_its_controls_start_stays_on()
    {
        using var w = new InputWorld(handheld: true);
        var (holder, interact, _) = Holder(w);

        // No frame has run yet, so the controls start after this call, and their starting must not
        // undo it.
        holder.SetGroup(TouchGroup.GameHud, true);
        w.Step();

        Assert.True(interact.IsEnabled);
        Assert.Contains("Interact", Touched(w, OnInteract));
    }

    [Fact]
    public void The_tap_anywhere_control_stands_apart_from_the_groups_and_presses_Continue_only_while_on()
    {
        using var w = new InputWorld(handheld: true);
        var (holder, _, _) = Holder(w);
        var anywhere = w.World.CreateObject("any touch");
        anywhere.AddComponent<OnScreenButton>(b =>
        {
            b.Control.Area = new RectangleF(0, 0, 4000, 4000);
            b.Control.Target = GamepadButton.South;
        });
        holder.AnyTouch = anywhere.AddComponent<ButtonTouchWrapper>();
        // This point lies outside the button and the stick but inside the 4000 by 4000 area, so a
        // press here can come from the tap-anywhere control alone.
        var far = new Vector2(900, 600);
        w.Step();
        Assert.Empty(Touched(w, far));

        holder.SetAnyTouch(true);
        // Switching a group off afterwards shows that it leaves the tap-anywhere control alone.
        holder.SetGroup(TouchGroup.GameHud, false);
        Assert.Contains("Continue", Touched(w, far));

        holder.SetAnyTouch(false);
        Assert.Empty(Touched(w, far));
    }

    /// <summary>The names of the actions a finger on the point presses, after which it is lifted.</summary>
    private static HashSet<string> Touched(InputWorld w, Vector2 at)
    {
        // The pressed names are copied into a set while the finger is down; read after the lift
        // they would be gone. The two frames that follow let the release pass before the next
        // touch. Callers look for one name in the set, since the South button serves both Interact
        // and Continue.
        w.Feed.FingerDown(1, at);
        w.Step();
        var pressed = w.Pressed();
        w.Feed.FingerUp(1, at);
        w.Step();
        w.Step();
        return pressed;
    }

    /// <summary>A holder whose play group is an interact button at the top left and a walking stick beside it.</summary>
    private static (TouchInteractionsHolder Holder, ButtonTouchWrapper Interact, StickControlWrapper Stick) Holder(InputWorld w)
    {
        var root = w.World.CreateObject("touch controls");
        var button = root.CreateChild("interact");
        button.AddComponent<OnScreenButton>(b =>
        {
            b.Control.Area = new RectangleF(0, 0, 100, 100);
            b.Control.Target = GamepadButton.South;
            (b.IdleSprite, b.BusySprite) = (new Texture2D(1, 1, "idle"), new Texture2D(1, 1, "busy"));
        });
        var interact = button.AddComponent<ButtonTouchWrapper>();
        var stickObject = root.CreateChild("walk");
        stickObject.AddComponent<OnScreenStick>(s =>
        {
            s.Control.Area = new RectangleF(200, 0, 100, 100);
            s.Control.Target = GamepadStick.Left;
            s.IdleKnobSprite = new Texture2D(1, 1, "knob");
        });
        var stick = stickObject.AddComponent<StickControlWrapper>();
        // The wrappers, not the raw controls, go into the group, and each sits on the same object
        // as the control it switches.
        var holder = root.AddComponent<TouchInteractionsHolder>(h => h.GameHudObjects.AddRange([interact, stick]));
        return (holder, interact, stick);
    }
}
