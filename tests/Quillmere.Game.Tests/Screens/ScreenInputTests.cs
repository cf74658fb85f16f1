/*
 * Feeds raw keys, mouse, touch and wheel into a headless stage and checks what the interface
 * toolkit does with them. No button grid is open in these tests, so the toolkit's own selection
 * handles the keys. Input fed to the stage takes effect only when a frame is stepped, which is why
 * each gesture is followed by steps.
 */
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Screens;

public class ScreenInputTests : GameTest
{
    [Fact]
    public void Keys_move_and_submit_the_toolkit_selection_when_no_grid_is_live_and_Back_cancels()
    {
        using var stage = new ScreenStage();
        var first = stage.Box("first", 100, 100, 200, 50).AddComponent<UiButton>();
        var second = stage.Box("second", 100, 200, 200, 50).AddComponent<UiButton>();
        int clicks = 0, cancels = 0;
        second.Clicked += () => clicks++;
        stage.Events.Cancelled += () => cancels++;
        stage.Events.SetSelected(first);

        // Down has to come first: only the second button counts clicks, so Return proves the
        // selection had moved by then.
        stage.Tap(Key.DownArrow);
        stage.Tap(Key.Return);
        stage.Tap(Key.Escape);

        Assert.Same(second, stage.Events.Selected);
        Assert.Equal((1, 1), (clicks, cancels));
    }

    [Theory]
    [InlineData(InputDeviceManager.InputDeviceType.MouseAndKeyboard)]
    [InlineData(InputDeviceManager.InputDeviceType.Touch)]
    public void A_click_or_a_tap_presses_a_button_by_the_device_in_use(InputDeviceManager.InputDeviceType device)
    {
        using var stage = new ScreenStage(1920, 1080);
        InputDeviceManager.CurrentInputDeviceType = device;
        var button = stage.Box("button", 400, 300, 200, 60).AddComponent<UiButton>();
        int clicks = 0;
        button.Clicked += () => clicks++;
        // The centre of the button, 400 + 200/2 and 300 + 60/2, turned from canvas units into the
        // window units the devices report.
        var at = new Vector2(500, 330) * stage.Canvas.Scale;

        if (device == InputDeviceManager.InputDeviceType.Touch)
        {
            stage.Feed.FingerDown(1, at);
            // The finger stays down for a whole frame, so press and release are seen in different
            // frames.
            stage.Step();
            stage.Feed.FingerUp(1, at);
        }
        else
        {
            stage.Feed.MouseMotion(at - stage.World.Input.Mouse.Position, at);
            stage.Step();
            stage.Feed.Click();
        }

        stage.Steps(2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer()
    {
        using var stage = new ScreenStage();
        var view = stage.Box("list", 100, 100, 300, 200).AddComponent<UiScrollView>();
        // The content is 800 high in a view of 200, which leaves 600 units to scroll.
        view.Content = stage.Box("content", 0, 0, 300, 800, view.Object).GetComponent<UiRect>();
        stage.MoveMouse(250, 200);

        stage.Feed.Wheel(-2);
        stage.Steps(2);

        Assert.True(view.VerticalPosition < 1f);
    }
}
