/*
 * Drives buttons with scripted mouse, touch and submit input and checks the clicks, hover,
 * selection and state that follow. Each test makes its own stage, places at least one button on it
 * and steps the input through Mouse, Click, Press or Frame. The order of those calls is the
 * scenario: a press turns into a click only when a later call reports the release. Points such as
 * (150, 120) lie inside a button at (100, 100) of 200 × 50, while (500, 500) lies outside. The
 * drag test borrows its scroll list from ScrollTests.MakeList.
 */
using System.Numerics;
using Quillmere.Engine.Ui;

namespace Quillmere.Engine.Tests.Ui;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests do not overlap with
/// others in DrawingCollection.
/// </summary>
[Collection(nameof(DrawingCollection))]
public class PointerTests
{
    [Fact]
    public void A_press_held_for_many_frames_and_released_over_the_button_clicks_it_once()
    {
        using var stage = new UiStage();
        var button = stage.Add<UiButton>("button", 100, 100, 200, 50);
        int clicks = 0;
        button.Clicked += () => clicks++;

        // Ten held frames, so a button that fired on the held state instead of on the release
        // would count more than one click.
        for (int i = 0; i < 10; i++)
        {
            stage.Mouse(150, 120, held: true);
        }

        // Read before the release, which turns Pressed into Highlighted.
        var held = button.State;
        stage.Mouse(150, 120, held: false);
        // A second released frame at the same place shows that the click is not repeated while the
        // pointer rests there.
        stage.Mouse(150, 120, held: false);

        Assert.Equal(UiState.Pressed, held);
        Assert.Equal(1, clicks);
        Assert.Equal(UiState.Highlighted, button.State);
        Assert.True(button.IsSelected);
    }

    /// <summary>
    /// The first row presses on the button and lets go outside, the second does the reverse;
    /// neither half alone may count as a click.
    /// </summary>
    [Theory]
    [InlineData(150f, 120f, 500f, 500f)]
    [InlineData(500f, 500f, 150f, 120f)]
    public void A_press_and_release_on_different_places_clicks_nothing(float downX, float downY, float upX, float upY)
    {
        using var stage = new UiStage();
        var button = stage.Add<UiButton>("button", 100, 100, 200, 50);
        int clicks = 0;
        button.Clicked += () => clicks++;

        stage.Mouse(downX, downY, held: true);
        stage.Mouse(upX, upY, held: false);

        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_clicks_once_and_leaves_nothing_hovered(bool fingerReportedOnLift)
    {
        using var stage = new UiStage(2560, 1440);
        var button = stage.Add<UiButton>("button", 100, 100, 200, 50);
        int clicks = 0;
        button.Clicked += () => clicks++;
        // The pointer is in window pixels, which at 1440 high are two to a canvas unit: (150, 120)
        // becomes (300, 240). The frames below are copies of this one with other flags.
        var finger = new UiInput { IsTouch = true, Pointer = new Vector2(150, 120) * 2 };

        stage.Frame(finger with { HasPointer = true, PointerHeld = true });
        // The lifting frame comes with and without a pointer position. The click must be counted
        // in both cases, so it cannot depend on the finger still being reported.
        stage.Frame(finger with { HasPointer = fingerReportedOnLift, PointerHeld = false });
        stage.Frame(finger with { HasPointer = false });

        Assert.Equal(1, clicks);
        Assert.Null(stage.Events.Hovered);
        Assert.False(button.IsPointerInside);
    }

    [Fact]
    public void Each_submit_press_acts_once_on_the_selected_button()
    {
        using var stage = new UiStage();
        var button = stage.Add<UiButton>("button", 100, 100, 200, 50);
        int clicks = 0;
        button.Clicked += () => clicks++;
        stage.Events.SetSelected(button);

        // Two frames without a press separate the submits, so a total of 2 means one click for
        // each press and none from the frames between.
        stage.Press(submit: true);
        stage.Frame();
        stage.Frame();
        stage.Press(submit: true);

        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// Each row switches off one flag and leaves the other on, which proves that either is enough
    /// to disable the button.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_control_switched_off_by_itself_or_by_a_group_above_takes_no_click(bool ownFlag, bool groupFlag)
    {
        using var stage = new UiStage();
        var panel = stage.Box("panel", 0, 0, 600, 400);
        panel.AddComponent<UiGroup>(g => g.Interactable = groupFlag);
        var button = stage.Add<UiButton>("button", 100, 100, 200, 50, panel);
        button.Interactable = ownFlag;
        int clicks = 0;
        button.Clicked += () => clicks++;

        // Both ways to a click are tried, the pointer and then submit on the selected button. The
        // extra frame would let a late click show up in the count.
        stage.Click(150, 120);
        stage.Events.SetSelected(button);
        stage.Press(submit: true);
        stage.Frame();

        Assert.Equal(0, clicks);
        Assert.Equal(UiState.Disabled, button.State);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_panel_on_top_stops_the_pointer_unless_its_group_lets_it_through(bool blocks, int expected)
    {
        using var stage = new UiStage();
        var button = stage.Add<UiButton>("button", 100, 100, 200, 50);
        // Made after the button and covering (150, 120), so the pointer meets this panel first.
        // Its image catches the pointer in both rows; only the group's BlocksPointer differs.
        var cover = stage.Box("cover", 0, 0, 600, 400);
        cover.AddComponent<UiImage>(i => i.CatchesPointer = true);
        cover.AddComponent<UiGroup>(g => g.BlocksPointer = blocks);
        int clicks = 0;
        button.Clicked += () => clicks++;

        stage.Click(150, 120);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Hovering_highlights_and_tells_the_control_when_the_pointer_comes_and_goes()
    {
        using var stage = new UiStage();
        var button = stage.Add<UiButton>("button", 100, 100, 200, 50);
        var journal = new List<string>();
        button.PointerEntered += () => journal.Add("enter");
        button.PointerExited += () => journal.Add("exit");

        stage.Mouse(150, 120, held: false);
        var state = button.State;
        // Still inside the button, so this move must not add a second "enter" to the journal.
        stage.Mouse(160, 125, held: false);
        stage.Mouse(500, 500, held: false);

        Assert.Equal(UiState.Highlighted, state);
        Assert.Equal(["enter", "exit"], journal);
        Assert.Equal(UiState.Normal, button.State);
    }

    [Fact]
    public void Dragging_from_a_button_in_a_scroll_view_scrolls_the_content_and_does_not_click()
    {
        using var stage = new UiStage();
        var (view, content) = ScrollTests.MakeList(stage, contentHeight: 1000);
        var button = stage.Add<UiButton>("button", 0, 40, 200, 50, content.Object);
        int clicks = 0;
        button.Clicked += () => clicks++;

        // The button sits 40 below the content's top, at y 140 to 190. Dragging from 160 to 100
        // moves it up by 60, to 80 to 130, so the release at 100 is still over it. Only the drag,
        // not the place of release, can hold back the click.
        stage.Mouse(150, 160, held: true);
        stage.Mouse(150, 140, held: true);
        stage.Mouse(150, 100, held: true);
        stage.Mouse(150, 100, held: false);

        Assert.Equal(0, clicks);
        Assert.Equal(60, view.Viewport!.Rect.Top - content.Rect.Top, 0.01f);
    }

    [Fact]
    public void Only_the_control_the_last_device_chose_looks_chosen()
    {
        using var stage = new UiStage();
        var top = stage.Add<UiButton>("top", 100, 100, 200, 50);
        var bottom = stage.Add<UiButton>("bottom", 100, 200, 200, 50);
        // With explicit navigation on both buttons, the one link set is from the lower button up
        // to the upper one.
        bottom.Up = top;
        (top.Navigation, bottom.Navigation) = (UiNavigation.Explicit, UiNavigation.Explicit);

        // The mouse comes to rest on the lower button, which it thereby chooses.
        stage.Mouse(140, 210, held: false);
        stage.Mouse(150, 220, held: false);
        // Taken as values here and again after the key press, because the later input changes both
        // the selection and the states.
        var moused = (stage.Events.Selected, bottom.State);

        // The keys move up: the button under the still mouse gives way.
        stage.Press(NavigateDirection.Up);
        stage.Frame();
        var keyed = (stage.Events.Selected, top.State, bottom.State);

        // The mouse moves again, within the same button, and takes the choice back.
        stage.Mouse(160, 225, held: false);

        Assert.Equal((bottom, UiState.Highlighted), moused);
        Assert.Equal((top, UiState.Selected, UiState.Normal), keyed);
        Assert.Equal(bottom, stage.Events.Selected);
        Assert.Equal((UiState.Normal, UiState.Highlighted), (top.State, bottom.State));
    }
}
