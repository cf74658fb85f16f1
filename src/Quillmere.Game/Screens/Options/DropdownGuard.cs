using Quillmere.Engine;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;

namespace Quillmere.Game.Screens.Options;

/// <summary>
/// Keeps a page's dropdowns and its grid from fighting over the keys and the pad: while a list is open the grid lets
/// the directions move inside it; the press that confirms an entry goes no further; Back closes an open list first.
/// </summary>
internal sealed class DropdownGuard(Func<IReadOnlyList<UiDropdown?>> dropdowns, Func<UIButtonGridNavigation?> grid)
{
    private bool _isDropdownSubmitted;

    public bool AnyOpen => dropdowns().Any(d => d is { IsListOpen: true });

    /// <summary>Called first by every dropdown handler: the next frame ignores Interact, and the grid is live again.</summary>
    public void Submitted()
    {
        _isDropdownSubmitted = true;
        grid()?.EnableInteraction();
    }

    public void Frame()
    {
        if (_isDropdownSubmitted)
        {
            _isDropdownSubmitted = false;
        }
        else if (InputBindingManager.PlayerActions?.Interact.WasPressed == true && AnyOpen)
        {
            grid()?.DisableInteraction();
        }
    }

    /// <summary>Closes every open list, in the page's order, selecting each; returns false when none was open.</summary>
    public bool CloseOpen(World world)
    {
        bool any = false;
        foreach (var dropdown in dropdowns())
        {
            if (dropdown is { IsListOpen: true })
            {
                dropdown.CloseList();
                ScreenServices.Select(world, dropdown);
                any = true;
            }
        }

        if (any)
        {
            grid()?.EnableInteraction();
        }

        return any;
    }
}
