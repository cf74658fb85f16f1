/*
 * Drives a grid of buttons with keys and the pointer and checks which button is highlighted,
 * selected and pressed. GridFixture builds the grid on a stage, and its Open must come before any
 * test that sends input. The grid's highlight and the event system's selection are compared
 * together, because they have to stay on the same button. Each Tap lasts two frames, press then
 * release, so it counts as one step.
 */
using Quillmere.Engine.Input;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Screens;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Screens;

public class UIButtonGridNavigationTests : GameTest
{
    /// <summary>
    /// A column count of 0 puts all seven buttons in one row. With 3 columns the last row holds the
    /// single button left over, since 7 = 3 + 3 + 1.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 7 })]
    [InlineData(1, new[] { 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(3, new[] { 3, 3, 1 })]
    public void Buttons_are_cut_into_rows_of_the_column_count(int columns, int[] rows)
    {
        using var stage = new ScreenStage();
        var grid = new GridFixture(stage, 7, columns);

        Assert.Equal(rows, grid.Grid.Rows.Select(r => r.Count));
    }

    /// <summary>
    /// The layout is 0 1 2, then 3 4 5, then 6 alone. "D R R D" goes 3, 4, 5 and stays there,
    /// because the place below 5 is empty; "R D L U" circles through 1, 4 and 3 back to 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("R R R", 2)]
    [InlineData("L", 0)]
    [InlineData("U", 0)]
    [InlineData("D D D", 6)]
    [InlineData("D R D", 4)]
    [InlineData("D R R D", 5)]
    [InlineData("D D R", 6)]
    [InlineData("R D L U", 0)]
    public void Directions_move_one_step_a_press_and_never_wrap_or_land_in_a_gap(string presses, int expected)
    {
        using var stage = new ScreenStage();
        var grid = new GridFixture(stage, 7, 3).Open();
        var keys = new Dictionary<string, Key> { ["R"] = Key.RightArrow, ["L"] = Key.LeftArrow, ["U"] = Key.UpArrow, ["D"] = Key.DownArrow };

        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            stage.Tap(keys[press]);
        }

        Assert.Equal(expected, grid.Highlighted);
        Assert.Same(grid.Objects[expected].GetComponent<UiButton>(), stage.Events.Selected);
    }

    [Fact]
    public void Of_several_presses_in_one_frame_only_the_first_in_order_acts_and_Interact_waits_for_a_quiet_frame()
    {
        using var stage = new ScreenStage();
        var grid = new GridFixture(stage, 7, 3).Open();

        // Right comes before Down in the grid's order, whatever order the keys are fed in: the
        // first tap goes from 0 to 1 and the second from 1 to 4. Had Down won, the highlight would
        // end on 6. Return shares its frame with a direction, so it presses nothing.
        stage.Tap(Key.DownArrow, Key.RightArrow);
        stage.Tap(Key.Return, Key.DownArrow);
        Assert.Equal((4, 0), (grid.Highlighted, grid.Pressed.Count));

        stage.Tap(Key.Return);
        Assert.Equal([grid.Buttons[4]], grid.Pressed);
    }

    [Fact]
    public void A_shorter_list_keeps_the_highlight_on_a_button_by_clamping_row_and_column()
    {
        using var stage = new ScreenStage();
        var grid = new GridFixture(stage, 7, 3).Open();
        stage.Tap(Key.DownArrow);
        stage.Tap(Key.RightArrow);
        stage.Tap(Key.RightArrow);
        var seen = new List<UINavigationButton>();
        // Added after the three taps, so the list holds only the selection caused by the shorter
        // list.
        GameEvents.OnUIGridItemSelected.Add(seen.Add);

        // The highlight is on button 5, row 1 and column 2. Four items leave only button 3 in row
        // 1, so the row stays and the column is clamped to 0.
        grid.Grid.SetItems(grid.Objects.Take(4).ToList());

        Assert.Equal(3, grid.Highlighted);
        Assert.Equal([grid.Buttons[3]], seen);
        stage.Tap(Key.RightArrow);
        Assert.Equal(3, grid.Highlighted);
    }

    [Fact]
    public void The_pointer_takes_the_highlight_leaving_buttons_drops_it_and_keys_go_on_from_the_last_hovered()
    {
        using var stage = new ScreenStage();
        var grid = new GridFixture(stage, 7, 3).Open();

        var (x, y) = GridFixture.CentreOf(4, 3);
        stage.MoveMouse(x, y);
        Assert.Equal(4, grid.Highlighted);
        Assert.Same(grid.Objects[4].GetComponent<UiButton>(), stage.Events.Selected);

        // A point outside the buttons clears both highlight and selection, yet button 4 is
        // remembered: the next Right lands on 5.
        stage.MoveMouse(900, 600);
        Assert.Equal(-1, grid.Highlighted);
        Assert.Null(stage.Events.Selected);

        stage.Tap(Key.RightArrow);
        Assert.Equal(5, grid.Highlighted);
        Assert.Same(grid.Objects[5].GetComponent<UiButton>(), stage.Events.Selected);
    }

    [Fact]
    public void Interact_and_a_click_press_the_button_once_and_a_hidden_grid_takes_no_keys()
    {
        using var stage = new ScreenStage();
        var grid = new GridFixture(stage, 3, 1).Open();
        var clicked = 0;
        grid.Objects[1].GetComponent<UiButton>()!.Clicked += () => clicked++;

        stage.Tap(Key.DownArrow);
        stage.Tap(Key.Return);
        Assert.Equal([grid.Buttons[1]], grid.Pressed);
        // Interact is reported through the grid and does not raise the button's own Clicked, so a
        // handler placed on the button alone would miss it.
        Assert.Equal(0, clicked);

        var (x, y) = GridFixture.CentreOf(2, 1);
        stage.MoveMouse(x, y);
        stage.Feed.Click();
        stage.Steps(2);
        Assert.Equal([grid.Buttons[1], grid.Buttons[2]], grid.Pressed);

        grid.Screen.Hide();
        // No frame passes between Hide and these keys, so the grid has to stop listening while its
        // screen is still fading.
        stage.Tap(Key.Return);
        stage.Tap(Key.UpArrow);
        Assert.Equal((2, -1), (grid.Pressed.Count, grid.Highlighted));
    }

    [Fact]
    public void A_row_whose_element_is_an_option_list_opens_it_on_Interact_and_the_list_takes_the_keys_until_chosen()
    {
        using var stage = new ScreenStage();
        var grid = new GridFixture(stage, 3, 1);
        var list = stage.Box("list", 300, 0, 200, 40, grid.Objects[0]).AddComponent<UiDropdown>();
        list.SetOptions(["Soft", "Clear", "Bright"]);
        // Set before the grid opens. Interact on this row then opens the list as well as reporting
        // the press.
        grid.Buttons[0].InteractiveElement = list;
        grid.Open();

        stage.Tap(Key.Return);
        Assert.True(list.IsListOpen);
        stage.Tap(Key.DownArrow);
        stage.Tap(Key.DownArrow);
        // This Return chooses the third option and closes the list. The grid must not take it as a
        // second press, so Pressed still holds one entry.
        stage.Tap(Key.Return);

        Assert.Equal((false, 2, 0), (list.IsListOpen, list.Value, grid.Highlighted));
        Assert.Equal([grid.Buttons[0]], grid.Pressed);
        stage.Tap(Key.DownArrow);
        Assert.Equal(1, grid.Highlighted);
    }
}
