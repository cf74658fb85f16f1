using System.Collections;
using Quillmere.Engine.Timing;

namespace Quillmere.Game.Herbarium;

/// <summary>Jumping to a page: at once, or by every turn in between spread over a second and a half.</summary>
public sealed partial class HerbariumManager
{
    private int _runningJumps;

    /// <summary>True while a jump drives the turns.</summary>
    public bool IsJumping => _runningJumps > 0;

    /// <summary>Slot and index clicks count only while the book has its input and nothing turns.</summary>
    public bool TakesPageClicks => _canInteract && !IsTurning && !IsJumping;

    /// <summary>
    /// Turns the book to the spread that shows the page before <paramref name="index"/> when it is odd (the index's
    /// entries name the page after their own), else the spread whose right page it is, then runs the callback.
    /// </summary>
    public IEnumerator GoToPage(int index, Action? onFlickedToPage)
    {
        int target = SpreadOf(index);
        if (!EnableFlickToPageAnimations)
        {
            _pageIndex = target;
            HerbariumUI?.SetIndex(target);
            SetHerbariumState(GetHerbariumState(), true);
            onFlickedToPage?.Invoke();
            yield break;
        }

        _runningJumps++;
        try
        {
            GlobalInput(World, false);
            bool forward = _pageIndex < target;
            int turns = Math.Abs(_pageIndex - target) / 2;
            if (_herbariumState is HerbariumState.FrontCoverClosed or HerbariumState.BackCoverClosed)
            {
                turns++;
            }
            else if (turns == 0)
            {
                GlobalInput(World, true);
                onFlickedToPage?.Invoke();
                yield break;
            }

            float spacing = JumpSeconds / turns;
            for (int i = 0; i < turns; i++)
            {
                if (forward)
                {
                    TurnPageForwards();
                }
                else
                {
                    TurnPageBackwards();
                }

                yield return Wait.Seconds(i == turns - 1 ? ANIMATION_TIME : spacing);
            }

            GlobalInput(World, true);
            onFlickedToPage?.Invoke();
        }
        finally
        {
            _runningJumps--;
        }
    }

    public void GoToIndexPage() => StartRoutine(GoToPage(HerbariumUI?.GetIndexPageIndex() ?? 0, null));

    private void OnIndexShortcutClicked(int index) => StartRoutine(GoToPage(index, null));

    /// <summary>The even spread index that shows the page an index entry or a reveal asks for, kept inside the book.</summary>
    private int SpreadOf(int index)
    {
        int spread = index - (index & 1);
        int total = HerbariumUI?.TotalPages ?? spread;
        return Math.Clamp(spread, 0, Math.Max(0, total));
    }
}
