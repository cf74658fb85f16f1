using System.Runtime.CompilerServices;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Screens;

/// <summary>
/// Moves a highlight through a grid of navigation buttons by the directional actions, one step per press and never
/// round the edges, and follows the pointer: a hovered button takes the highlight. Interact presses the highlighted one.
/// </summary>
public partial class UIButtonGridNavigation : Component
{
    private static readonly ConditionalWeakTable<World, HashSet<UIButtonGridNavigation>> _live = new();

    private readonly List<UINavigationButton> _navigationItems = [];
    private readonly List<List<UINavigationButton>> _navigationGrid = [];
    private bool _canReceiveInput;
    private int _columnIndex;
    private int _rowIndex;

    /// <summary>Buttons per row: 0 puts them all in one row, 1 stacks them in a column.</summary>
    public int ColumnCount { get; set; }

    public UINavigationButton? CurrentHighlightedItem { get; set; }

    /// <summary>True while the grid answers the directional actions.</summary>
    public bool CanReceiveInput => _canReceiveInput;

    /// <summary>The buttons cut into rows, as the player moves through them.</summary>
    public IReadOnlyList<IReadOnlyList<UINavigationButton>> Rows => _navigationGrid;

    /// <summary>Takes the buttons on these objects in order and highlights the current place; a missing or empty list changes nothing.</summary>
    public void SetItems(IReadOnlyList<SceneObject>? items)
    {
        if (items is null || items.Count == 0)
        {
            return;
        }

        _navigationItems.Clear();
        foreach (var item in items)
        {
            if (item.GetComponent<UINavigationButton>() is { } button)
            {
                _navigationItems.Add(button);
            }
        }

        // The layout is placed now so that the buttons stand where they will be drawn before the first highlight.
        Object.GetComponent<UiLayoutGroup>()?.Rebuild();

        _navigationGrid.Clear();
        for (int i = 0; i < _navigationItems.Count; i++)
        {
            if (_navigationGrid.Count == 0 || (ColumnCount > 0 && i % ColumnCount == 0))
            {
                _navigationGrid.Add([]);
            }

            _navigationGrid[^1].Add(_navigationItems[i]);
        }

        HighlightSelectedItem();
    }

    /// <summary>Gives every listed button this press handler, then takes the buttons as the one-list form does.</summary>
    public void SetItems(IReadOnlyList<SceneObject>? items, Action<UINavigationButton> buttonClickEvent)
    {
        foreach (var item in items ?? [])
        {
            if (item.GetComponent<UINavigationButton>() is { } button)
            {
                button.ButtonClick = buttonClickEvent;
            }
        }

        SetItems(items);
    }

    /// <summary>True while some grid of the world answers the directional actions and so moves its own highlight.</summary>
    public static bool AnyTakesInput(World world) =>
        _live.TryGetValue(world, out var grids) && grids.Any(g => g.IsActiveAndEnabled);

    public void EnableInteraction()
    {
        _canReceiveInput = true;
        _live.GetOrCreateValue(World).Add(this);
        HighlightSelectedItem();
    }

    public void DisableInteraction()
    {
        _canReceiveInput = false;
        Forget();
        RemoveHighlights();
    }

    /// <summary>
    /// Highlights the button at the current place. A place beyond the grid, left by a shorter list of buttons, is
    /// brought back to the last row and the end of that row.
    /// </summary>
    public void HighlightSelectedItem()
    {
        CurrentHighlightedItem?.SetHighlighted(false);
        if (_navigationGrid.Count == 0)
        {
            return;
        }

        _rowIndex = Math.Clamp(_rowIndex, 0, _navigationGrid.Count - 1);
        var row = _navigationGrid[_rowIndex];
        _columnIndex = Math.Clamp(_columnIndex, 0, row.Count - 1);
        Highlight(row[_columnIndex]);
    }

    public void RemoveHighlights()
    {
        CurrentHighlightedItem?.SetHighlighted(false);
        CurrentHighlightedItem = null;
    }

    protected override void OnDestroyed() => Forget();

    private void Forget()
    {
        if (_live.TryGetValue(World, out var grids))
        {
            grids.Remove(this);
        }
    }

    private void Highlight(UINavigationButton button)
    {
        CurrentHighlightedItem = button;
        button.SetHighlighted(true);
        ScreenServices.Select(World, button.InteractiveElement);
        GameEvents.OnUIGridItemSelected.Raise(button);
    }
}
