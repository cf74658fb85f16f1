/*
 * Checks how direction presses move the selection between buttons in a three-column grid. Grid
 * creates and places the buttons, a test then sets the starting selection or leaves it empty, and
 * each stage.Press sends one direction. The outcome is read from stage.Events.Selected. Button i
 * stands in row i / 3 and column i % 3, from which the expected indexes follow.
 */
using System.Numerics;
using Quillmere.Engine.Ui;

namespace Quillmere.Engine.Tests.Ui;

[Collection(nameof(DrawingCollection))]
public class NavigationTests
{
    private static List<UiButton> Grid(UiStage stage, int count)
    {
        var grid = stage.Box("grid", 100, 100, 400, 400);
        var layout = grid.AddComponent<UiGridLayout>(g => (g.Columns, g.CellSize, g.Gap) = (3, new Vector2(100, 60), new Vector2(20, 20)));
        var buttons = Enumerable.Range(0, count).Select(i => stage.Add<UiButton>($"b{i}", 0, 0, 10, 10, grid)).ToList();
        // All buttons are created at the same spot, so they are laid out here, before any test
        // asks which one lies in a given direction.
        layout.Rebuild();
        return buttons;
    }

    /// <summary>
    /// Seven buttons make rows 0 1 2, 3 4 5 and a lone 6. RRDD goes 1, 2, 5 and then 6, since
    /// nothing lies straight below 5 and 6 is the only button further down. RDDU goes 1, 4, 6 and
    /// back up to 3, the nearest above 6. RRR and DDD show that a press at an edge changes nothing.
    /// </summary>
    [Theory]
    [InlineData("R", 1)]
    [InlineData("RRR", 2)]
    [InlineData("RD", 4)]
    [InlineData("DDD", 6)]
    [InlineData("RDDL", 6)]
    [InlineData("RDDU", 3)]
    [InlineData("LU", 0)]
    [InlineData("RRDD", 6)]
    [InlineData("RRD", 5)]
    public void Directions_move_the_selection_to_the_nearest_control_that_way_and_stop_at_the_edges(string moves, int expected)
    {
        using var stage = new UiStage();
        var buttons = Grid(stage, 7);
        stage.Events.SetSelected(buttons[0]);

        foreach (char move in moves)
        {
            stage.Press(move switch { 'R' => NavigateDirection.Right, 'L' => NavigateDirection.Left, 'U' => NavigateDirection.Up, _ => NavigateDirection.Down });
        }

        Assert.Same(buttons[expected], stage.Events.Selected);
    }

    [Fact]
    public void Controls_that_cannot_be_used_are_passed_over()
    {
        using var stage = new UiStage();
        var buttons = Grid(stage, 3);
        buttons[1].Interactable = false;
        stage.Events.SetSelected(buttons[0]);

        stage.Press(NavigateDirection.Right);

        Assert.Same(buttons[2], stage.Events.Selected);
    }

    [Fact]
    public void The_first_move_with_nothing_selected_selects_the_first_control_and_selection_is_told()
    {
        using var stage = new UiStage();
        var buttons = Grid(stage, 3);
        // The first press is spent on selecting this button, whatever its direction; it does not
        // also move on from there.
        stage.Events.FirstSelected = buttons[1];
        var journal = new List<string>();
        buttons[1].Selected += () => journal.Add("selected b1");
        buttons[1].Deselected += () => journal.Add("deselected b1");

        stage.Press(NavigateDirection.Down);
        // Captured between the presses, while the button is still selected.
        var state = buttons[1].State;
        stage.Press(NavigateDirection.Right);

        Assert.Equal(UiState.Selected, state);
        Assert.Equal(["selected b1", "deselected b1"], journal);
        Assert.Same(buttons[2], stage.Events.Selected);
    }

    [Fact]
    public void Explicit_neighbours_replace_the_search_and_a_missing_one_keeps_the_selection()
    {
        using var stage = new UiStage();
        var buttons = Grid(stage, 6);
        buttons[0].Navigation = UiNavigation.Explicit;
        // Only Right is set. Down therefore keeps the selection although button 3 lies below, and
        // Right goes to button 5 although button 1 is nearer.
        buttons[0].Right = buttons[5];
        stage.Events.SetSelected(buttons[0]);

        stage.Press(NavigateDirection.Down);
        var afterDown = stage.Events.Selected;
        stage.Press(NavigateDirection.Right);

        Assert.Same(buttons[0], afterDown);
        Assert.Same(buttons[5], stage.Events.Selected);
    }
}
