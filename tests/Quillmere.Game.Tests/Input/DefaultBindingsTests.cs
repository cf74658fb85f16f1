/*
 * Holds the full table of default bindings and checks the running input actions against it in both
 * directions. Table entries are turned into physical controls by Control.Parse, which are pressed
 * and released through the feed of an InputWorld, with a Step after each so that the actions are
 * updated. A second test covers the travel a stick needs before it counts for menus and the letter
 * lock. A changed default binding needs the same change in the table.
 */
using Quillmere.Engine.Input;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Input;

public sealed class DefaultBindingsTests : GameTest
{
    /// <summary>Every action and what it is bound to, in the order the bindings are added.</summary>
    private static readonly (string Action, string Bindings)[] _table =
    [
        ("Camera Positive X Mouse", "mouse +X"),
        ("Camera Negative X Mouse", "mouse -X"),
        ("Camera Positive Y Mouse", "mouse +Y"),
        ("Camera Negative Y Mouse", "mouse -Y"),
        ("Interact", "key Return; pad South; key E"),
        ("Camera Negative X Gamepad", "pad right stick left"),
        ("Camera Positive X Gamepad", "pad right stick right"),
        ("Camera Positive Y Gamepad", "pad right stick up"),
        ("Camera Negative Y Gamepad", "pad right stick down"),
        ("Clue Rotation Positive X", "pad left stick right; pad right stick right; pad DPadRight; key RightArrow; key D"),
        ("Clue Rotation Negative X", "pad left stick left; pad right stick left; pad DPadLeft; key LeftArrow; key A"),
        ("Clue Rotation Positive Y", "pad left stick up; pad right stick up; pad DPadUp; key UpArrow; key W"),
        ("Clue Rotation Negative Y", "pad left stick down; pad right stick down; pad DPadDown; key DownArrow; key S"),
        ("Single Stick Camera Mode", "pad left trigger; pad Extra12"),
        ("Pause", "key Escape; pad Menu; pad Extra5"),
        ("Cancel", "key Escape; pad East"),
        ("Herbarium", "key Tab; pad North"),
        ("Sprint", "key Shift; pad LeftBumper"),
        ("Zoom", "mouse right; pad right trigger"),
        ("PickupAction", "pad West; key I"),
        ("Move Negative X", "key LeftArrow; key A; key Q; pad left stick left"),
        ("Move Positive X", "key RightArrow; key D; pad left stick right"),
        ("Move Positive Y", "key UpArrow; key W; key Z; pad left stick up"),
        ("Move Negative Y", "key DownArrow; key S; pad left stick down"),
        ("Mouse Positive X", "mouse +X"),
        ("Mouse Negative X", "mouse -X"),
        ("Mouse Positive Y", "mouse +Y"),
        ("Mouse Negative Y", "mouse -Y"),
        ("PageRight", "key D; pad RightBumper"),
        ("PageLeft", "key A; pad LeftBumper"),
        ("IndexPage", "pad West; key Q"),
        ("UINavigationDown", "pad DPadDown; key DownArrow; pad left stick down"),
        ("UINavigationUp", "pad DPadUp; key UpArrow; pad left stick up"),
        ("UINavigationLeft", "pad DPadLeft; key LeftArrow; pad left stick left"),
        ("UINavigationRight", "pad DPadRight; key RightArrow; pad left stick right"),
        ("Read", "pad North; key Tab"),
        ("Scroll Down", "wheel down"),
        ("Scroll Up", "wheel up"),
        ("Back", "key Escape; pad East"),
        ("Continue", "key Return; key KeypadEnter; key Escape; pad South; mouse left"),
        ("Jump", "key Space; pad West"),
        ("AllKeys", "key Space; key Return; key Escape; key Control; key Tab; key Shift; mouse left; pad South; pad East; pad West; pad North; pad LeftBumper; pad RightBumper"),
        ("SkipCredits", "key Shift; pad RightBumper"),
        ("Letter Lock Right", "pad DPadRight; key RightArrow; pad left stick right; key D; pad RightBumper"),
        ("Letter Lock Left", "pad DPadLeft; key LeftArrow; pad left stick left; key A; pad LeftBumper"),
        ("Letter Lock Up", "pad DPadUp; key UpArrow; pad left stick up; key W"),
        ("Letter Lock Down", "pad DPadDown; key DownArrow; pad left stick down; key S"),
    ];

    /// <summary>
    /// The actions with a threshold of 0.5; the threshold test expects 0 for any action not named
    /// here.
    /// </summary>
    private static readonly string[] _navigation =
    [
        "UINavigationUp", "UINavigationDown", "UINavigationLeft", "UINavigationRight",
        "Letter Lock Left", "Letter Lock Right", "Letter Lock Up", "Letter Lock Down",
    ];

    /// <summary>
    /// Splitting an empty string would give one empty entry, which Control.Parse rejects with an
    /// exception, so no bindings means an empty array.
    /// </summary>
    private static string[] Entries(string bindings) =>
        bindings.Length == 0 ? [] : bindings.Split("; ");

    [Fact]
    public void Every_control_presses_exactly_the_actions_bound_to_it_and_nothing_else()
    {
        using var w = new InputWorld();
        // The pad is announced under the same id that the parsed pad controls use, and a step is
        // taken before the first of them is pressed.
        w.Feed.GamepadAdded(Control.Pad);
        w.Step();

        Assert.Equal(_table.Select(r => r.Action).Order(), w.Actions.Actions.Select(a => a.Name).Order());
        // Mismatches are gathered and reported together, so one wrong binding does not hide the
        // others.
        var wrong = new List<string>();
        foreach (var (action, bindings) in _table)
        {
            // The presses below use only controls found in the table, so a binding to some other
            // control would go unnoticed without this count. "key Shift" counts as one binding
            // although it is later pressed as two keys.
            int count = w.Actions.Find(action)!.Bindings.Count;
            if (count != Entries(bindings).Length)
            {
                wrong.Add($"{action} has {count} bindings");
            }
        }

        // Many actions share a control, so each is pressed once. Duplicates are dropped by name
        // because two parsed controls hold different delegates and would not compare as equal.
        var controls = _table.SelectMany(r => Entries(r.Bindings)).Distinct().SelectMany(Control.Parse).DistinctBy(c => c.Name);
        foreach (var control in controls)
        {
            control.Press(w.Feed);
            w.Step();
            // The expected set is read back from the table by control name. For "key Escape" it is
            // Pause, Cancel, Back, Continue and AllKeys; "key LeftShift" matches the rows with
            // "key Shift", since the entry is expanded first.
            var expected = _table
                .Where(r => Entries(r.Bindings).SelectMany(Control.Parse).Any(c => c.Name == control.Name))
                .Select(r => r.Action)
                .ToHashSet();
            var pressed = w.Pressed();
            if (!pressed.SetEquals(expected))
            {
                wrong.Add($"{control.Name} pressed [{string.Join(", ", pressed.Order())}]");
            }

            // Mouse movement and the wheel have an empty release, so for them this checks that
            // their actions end by themselves with the next step.
            control.Release(w.Feed);
            w.Step();
            if (w.Pressed().Count > 0)
            {
                wrong.Add($"{control.Name} still holds [{string.Join(", ", w.Pressed())}] once let go");
            }
        }

        Assert.Empty(wrong);
    }

    /// <summary>
    /// For "left stick up" a travel of 0.3 presses Move Positive Y and Clue Rotation Positive Y;
    /// 0.8 passes the 0.5 threshold and adds UINavigationUp and Letter Lock Up.
    /// </summary>
    [Theory]
    [InlineData("left stick right", "Move Positive X", "Clue Rotation Positive X", "UINavigationRight", "Letter Lock Right")]
    [InlineData("left stick left", "Move Negative X", "Clue Rotation Negative X", "UINavigationLeft", "Letter Lock Left")]
    [InlineData("left stick up", "Move Positive Y", "Clue Rotation Positive Y", "UINavigationUp", "Letter Lock Up")]
    [InlineData("left stick down", "Move Negative Y", "Clue Rotation Negative Y", "UINavigationDown", "Letter Lock Down")]
    public void A_stick_must_pass_half_way_to_step_through_menus_or_turn_the_letter_lock(
        string push, string move, string rotate, string navigate, string letterLock)
    {
        using var w = new InputWorld();
        w.Feed.GamepadAdded(Control.Pad);
        var (axis, sign) = Control.StickAxis(push);

        var seen = new List<HashSet<string>>();
        // The stick is not centred in between, so it travels on from 0.3 to 0.8 as in one
        // continued push.
        foreach (float travel in new[] { 0.3f, 0.8f })
        {
            w.Feed.GamepadAxis(Control.Pad, axis, sign * travel);
            w.Step();
            seen.Add(w.Pressed());
        }

        Assert.Equal(new[] { move, rotate }.Order(), seen[0].Order());
        Assert.Equal(new[] { move, rotate, navigate, letterLock }.Order(), seen[1].Order());
        // Checks the threshold of all actions, so a new menu action with 0.5 must also be added to
        // _navigation.
        Assert.All(w.Actions.Actions, a => Assert.Equal(_navigation.Contains(a.Name) ? 0.5f : 0f, a.Threshold));
    }
}
