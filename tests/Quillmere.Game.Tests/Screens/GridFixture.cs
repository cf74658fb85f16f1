/*
 * Builds a menu screen with a navigation grid on a ScreenStage, placing its buttons row by row in
 * square cells. The constructor makes the objects and wires each button to record its presses.
 * Open then shows the screen and runs one frame, after which a test can aim at CentreOf and read
 * Highlighted and Pressed.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Tests.Screens;

/// <summary>A menu screen whose grid holds a given number of buttons, laid out in rows of the grid's column count.</summary>
internal sealed class GridFixture
{
    public const float Cell = 100f;

    public GridFixture(ScreenStage stage, int buttons, int columns)
    {
        Stage = stage;
        Screen = stage.Screen<UINavigationGridScreen>("menu", fade: 0f, s =>
        {
            var holder = stage.World.CreateObject("grid", s.Object);
            holder.AddComponent<UiRect>(r => r.Stretch());
            s.NavigationGrid = holder.AddComponent<UIButtonGridNavigation>(g => g.ColumnCount = columns);
            // The column count is raised to at least 1 for placing the buttons, since it is used
            // as a divisor. The grid itself still receives the count as given, so a test can pass
            // 0.
            s.NavigationButtons = [.. Enumerable.Range(0, buttons).Select(i => Button(holder, i, Math.Max(1, columns)))];
            Objects = s.NavigationButtons;
        });
        Grid = Screen.NavigationGrid!;
        Buttons = [.. Objects.Select(o => o.GetComponent<UINavigationButton>()!)];
        foreach (var button in Buttons)
        {
            // A button adds itself on each click, so repeated presses appear repeatedly and in
            // order.
            button.ButtonClick = Pressed.Add;
        }
    }

    public ScreenStage Stage { get; }

    public UINavigationGridScreen Screen { get; }

    public UIButtonGridNavigation Grid { get; }

    public List<SceneObject> Objects { get; private set; } = [];

    public List<UINavigationButton> Buttons { get; }

    public List<UINavigationButton> Pressed { get; } = [];

    /// <summary>The place in the list of the highlighted button, or −1.</summary>
    public int Highlighted => Grid.CurrentHighlightedItem is { } b ? Buttons.IndexOf(b) : -1;

    /// <summary>Shows the screen and lets its grid come live.</summary>
    public GridFixture Open()
    {
        Stage.Manager.ShowScreen(Screen, true);
        Stage.Step();
        return this;
    }

    /// <summary>
    /// Index 4 in 3 columns is column 1 of row 1, giving (150, 150). The column count must not be 0
    /// here.
    /// </summary>
    public static (float X, float Y) CentreOf(int index, int columns) =>
        (((index % columns) * Cell) + (Cell / 2), ((index / columns) * Cell) + (Cell / 2));

    private SceneObject Button(SceneObject holder, int index, int columns)
    {
        // Each button is 10 units smaller than its cell, which leaves a gap between neighbours
        // while the cell's centre still falls on the button.
        var o = Stage.Box("button " + index, (index % columns) * Cell, (index / columns) * Cell, Cell - 10, Cell - 10, holder);
        o.AddComponent<UiImage>();
        o.AddComponent<UiButton>();
        o.AddComponent<UINavigationButton>();
        return o;
    }
}
