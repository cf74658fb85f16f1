using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;

namespace Quillmere.Game.Screens;

/// <summary>The touch-control sets of each situation: play, examining, reading and the book.</summary>
public sealed partial class UIManager
{
    /// <summary>Seconds before the reading controls come on, so the tap that opened the text does not land on them.</summary>
    private const float TextReadingDelay = 0.1f;

    // Switched off in this order by every change of situation; the back-button panels and the book button stay as they are.
    private static readonly TouchGroup[] _situationGroups =
    [
        TouchGroup.HerbariumCollected, TouchGroup.Sit, TouchGroup.HerbariumNotCollected, TouchGroup.GameHud,
        TouchGroup.Examine, TouchGroup.ExamineZoomable, TouchGroup.TextReading, TouchGroup.BookPageChange,
        TouchGroup.Rotate, TouchGroup.OpenLock,
    ];

    /// <summary>Every situation's controls off, then the examine set of what is viewed or held now.</summary>
    public void SwapToExamine()
    {
        ClearTouchHud();
        SetExamineTouch(seated: false);
    }

    /// <summary>Every situation's controls off at once, the reading controls on a moment later.</summary>
    public void SwapToTextReading()
    {
        StartRoutine(TextReading());
        ClearTouchHud();
    }

    private static bool HasFoundHerbarium => Managers.Find<IHerbariumState>()?.HasFoundHerbarium ?? false;

    private void ClearTouchHud()
    {
        foreach (var group in _situationGroups)
        {
            Touch.Set(group, false);
        }
    }

    private void SetHudTouch()
    {
        Touch.Set(TouchGroup.GameHud, true);
        if (!HasFoundHerbarium)
        {
            Touch.Set(TouchGroup.Herbarium, false);
        }
    }

    private void SetExamineTouch(bool seated)
    {
        if (seated)
        {
            Touch.Set(TouchGroup.Sit, true);
        }

        var examined = Managers.Find<IExamineState>();
        if (examined is not null && examined.CurrentClue != ViewedClue.None)
        {
            Touch.Set(TouchGroup.ExamineZoomable, true);
            if (examined.CurrentClue == ViewedClue.Book)
            {
                Touch.Set(TouchGroup.BookPageChange, true);
            }
            else if (examined.CurrentClue == ViewedClue.LetterLock)
            {
                Touch.Set(TouchGroup.Rotate, true);
                Touch.Set(TouchGroup.OpenLock, true);
            }
        }
        else if (examined is { HoldsPickup: true })
        {
            Touch.Set(TouchGroup.Examine, true);
            if (examined.HeldPickupCanRotate)
            {
                Touch.Set(TouchGroup.Rotate, true);
            }
        }
    }

    private void SetBookTouch()
    {
        ClearTouchHud();
        Touch.Set(HasFoundHerbarium ? TouchGroup.HerbariumCollected : TouchGroup.HerbariumNotCollected, true);
    }

    private IEnumerator TextReading()
    {
        yield return Wait.Seconds(TextReadingDelay);
        Touch.Set(TouchGroup.TextReading, true);
    }
}
