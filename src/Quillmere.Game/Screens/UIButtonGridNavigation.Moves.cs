using Quillmere.Game.Input;

namespace Quillmere.Game.Screens;

/// <summary>The grid's answer to the player each frame: a step for a direction, a press for Interact, the highlight for the pointer.</summary>
public partial class UIButtonGridNavigation
{
    protected override void OnFrame()
    {
        if (!_canReceiveInput || InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        // An open option list of the highlighted row takes the directions and Interact until it closes.
        if (ScreenInput.IsOpenList(ScreenServices.EventSystem(World)?.Selected))
        {
            return;
        }

        if (actions.UINavigationRight.WasPressed)
        {
            MoveRight();
        }
        else if (actions.UINavigationLeft.WasPressed)
        {
            MoveLeft();
        }
        else if (actions.UINavigationUp.WasPressed)
        {
            MoveUp();
        }
        else if (actions.UINavigationDown.WasPressed)
        {
            MoveDown();
        }
        else if (actions.Interact.WasPressed && CurrentHighlightedItem is { } pressed)
        {
            pressed.Select();
        }

        if (actions.MouseX.HasChanged || actions.MouseY.HasChanged)
        {
            HoverCheck();
        }
    }

    private void MoveRight()
    {
        if (_navigationGrid.Count == 0 || _columnIndex + 1 >= _navigationGrid[_rowIndex].Count)
        {
            return;
        }

        _columnIndex++;
        ScreenServices.PlayClick();
        HighlightSelectedItem();
    }

    private void MoveLeft()
    {
        if (_columnIndex == 0)
        {
            return;
        }

        _columnIndex--;
        ScreenServices.PlayClick();
        HighlightSelectedItem();
    }

    private void MoveUp()
    {
        if (_rowIndex == 0)
        {
            return;
        }

        _rowIndex--;
        HighlightSelectedItem();
        ScreenServices.PlayClick();
    }

    private void MoveDown()
    {
        if (_rowIndex + 1 >= _navigationGrid.Count || _navigationGrid[_rowIndex + 1].Count < _columnIndex + 1)
        {
            return;
        }

        _rowIndex++;
        HighlightSelectedItem();
        ScreenServices.PlayClick();
    }

    /// <summary>
    /// The pointer moved: the hovered button takes the highlight, and with none hovered nothing keeps it, nor looks
    /// chosen, so that nothing seems to wait for Interact that Interact would not press.
    /// </summary>
    private void HoverCheck()
    {
        RemoveHighlights();
        if (ScreenServices.EventSystem(World) is { Selected: { } chosen } events && _navigationItems.Any(b => b.InteractiveElement == chosen && !b.IsHovered))
        {
            events.SetSelected(null);
        }

        foreach (var button in _navigationItems)
        {
            if (!button.IsHovered)
            {
                continue;
            }

            Highlight(button);
            for (int row = 0; row < _navigationGrid.Count; row++)
            {
                int column = _navigationGrid[row].IndexOf(button);
                if (column >= 0)
                {
                    (_rowIndex, _columnIndex) = (row, column);
                }
            }
        }
    }
}
