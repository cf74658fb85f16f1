/*
 * Opens and closes the title's options and credits through the input feed, once for each device
 * name in Devices. Open and Back choose the route: keys and pad go through Press, which sends
 * buttons to the current selection, while mouse and touch go through Point, which aims at a
 * control's place on the screen. Both helpers run frames after the input, and the test then waits
 * for the screens to change before sending more.
 */
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Screens.Menus;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Content.Tests.Scenes;

/// <summary>The title's menu, its options and its credits, opened and left by each kind of control a player may hold.</summary>
[Collection(GameRunCollection.Name)]
public sealed class TitleInputTests
{
    /// <summary>
    /// The id the test's gamepad is added under; button events must carry the same one.
    /// </summary>
    private const long Pad = 3;

    public static TheoryData<string> Devices => new() { "keys", "pad", "mouse", "touch" };

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_options_and_the_credits_open_from_the_title_and_close_back_to_it(string device)
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        var ui = GameRun.Ui;
        var menu = (UIMainMenu)ui.MainMenu!;
        var hub = (UIOptionsScreen)ui.OptionsScreen!;
        var credits = (UICreditsScreen)ui.Credits!;
        // The pad is connected whichever device is under test, so the other devices are tried with
        // one present.
        run.World.Input.Feed.GamepadAdded(Pad);

        Open(run, menu, "Options", device);
        Assert.True(run.Host.StepUntil(() => hub.IsShowing, 120), $"the options did not open by {device}");
        Back(run, hub.Object, device);
        Assert.True(run.Host.StepUntil(() => menu.IsShowing && hub.IsHidden, 120), $"the options did not close by {device}");

        Open(run, menu, "Credits", device);
        // Waits for the back panel as well as the screen, because the pointer devices need its
        // prompt to press.
        Assert.True(run.Host.StepUntil(() => credits.IsShowing && credits.BackPanel!.IsShowing, 600), $"the credits did not open by {device}");
        Back(run, credits.BackPanel!.Object, device);
        Assert.True(run.Host.StepUntil(() => menu.IsShowing && credits.IsHidden, 120), $"the credits did not close by {device}");
    }

    /// <summary>Presses a title button: pointed at, or reached by moving down from wherever the selection stands.</summary>
    private static void Open(GameRun run, UIMainMenu menu, string button, string device)
    {
        var target = menu.Object.SelfAndDescendants().First(o => o.Name == button && o.GetComponent<UiButton>() is not null);
        if (device is not ("keys" or "pad"))
        {
            Point(run, target, device);
            return;
        }

        // Only the event system active in the hierarchy is asked; Single fails if there is none or
        // more than one.
        var events = run.World.FindAll<UiEventSystem>().Single(e => e.Object.ActiveInHierarchy);
        // Stops as soon as the target is selected, with no press if it already is. After eight
        // presses without reaching it, the check below fails before anything is confirmed.
        for (int i = 0; i < 8 && events.Selected?.Object != target; i++)
        {
            Press(run, device, Key.DownArrow, GamepadButton.DPadDown);
        }

        Assert.Same(target, events.Selected?.Object);
        Press(run, device, Key.Return, GamepadButton.South);
    }

    /// <summary>Goes back: the Back control, or a press on the screen's Back prompt.</summary>
    private static void Back(GameRun run, SceneObject prompt, string device)
    {
        if (device is "keys" or "pad")
        {
            Press(run, device, Key.Escape, GamepadButton.East);
            return;
        }

        // The two names form one pattern, so the button test applies to both: an object named
        // BackPrompt without a UiButton is passed over.
        var button = prompt.SelfAndDescendants().First(o => o.GetComponent<UiButton>() is not null && o.Name is "Back" or "BackPrompt");
        Point(run, button, device);
    }

    /// <summary>
    /// Holds the control for two frames so the game sees it down before it is released, then runs
    /// twenty more for the screen to respond before the next press.
    /// </summary>
    private static void Press(GameRun run, string device, Key key, GamepadButton button)
    {
        var feed = run.World.Input.Feed;
        if (device == "keys")
        {
            feed.KeyDown(key);
            run.Host.Frames(2);
            feed.KeyUp(key);
        }
        else
        {
            feed.GamepadButton(Pad, button, true);
            run.Host.Frames(2);
            feed.GamepadButton(Pad, button, false);
        }

        run.Host.Frames(20);
    }

    private static void Point(GameRun run, SceneObject target, string device)
    {
        var box = UiRect.BoxOf(target);
        // Boxes are in canvas units and the feed takes screen pixels: on a screen twice the
        // reference height, a middle of (100, 50) becomes (200, 100).
        float scale = run.World.Platform.CurrentResolution.Height / UiCanvas.ReferenceHeight;
        var at = new Vector2(box.MidX * scale, box.MidY * scale);
        var feed = run.World.Input.Feed;
        if (device == "touch")
        {
            feed.FingerDown(1, at);
            run.Host.Frames(2);
            feed.FingerUp(1, at);
        }
        else
        {
            // Sends both the movement from the pointer's present place and the place reached, then
            // gives the interface two frames under the pointer before the click.
            feed.MouseMotion(at - run.World.Input.Mouse.Position, at);
            run.Host.Frames(2);
            feed.Click();
        }

        run.Host.Frames(20);
    }
}
