/*
 * Runs the herbarium lessons as timed hints driven by game events. Focus on a book not yet
 * revealed starts the wait for the unwrap hint, the start of unwrapping cancels it, and the end of
 * unwrapping starts the wait for the open-cover hint, which HideHerbariumOpenHint cancels.
 * Separately, leaving one of the onboarding clues runs HerbariumLesson, which counts as under way
 * until ClearHerbariumOnboarding records it as done.
 */
using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Onboarding;

/// <summary>The book's lessons: unwrapping it, opening its cover, and putting clues on a plant's page.</summary>
public sealed partial class OnboardingManager
{
    /// <summary>The book's cover has opened for the first time.</summary>
    public void HideHerbariumOpenHint()
    {
        StopRoutine(_openHerbariumHint);
        Screen()?.HideHerbariumOpenHint();
    }

    /// <summary>The book has finished hiding its lesson panel: the lesson is done.</summary>
    public void ClearHerbariumOnboarding()
    {
        if (Book() is { } book)
        {
            book.OnboardHerbariumClues = false;
        }

        Screen()?.HideOpenHerbariumHint();
        HasShownHerbariumHint = true;
    }

    private static IHerbariumOnboarding? Book() => Managers.Find<IHerbariumOnboarding>();

    private void OnHerbariumInFocus()
    {
        if (Book() is { RevealHerbarium: true })
        {
            // Focus can come again during the wait; stopping the earlier routine restarts the
            // delay instead of leaving two running.
            StopRoutine(_unwrapHerbariumHint);
            _unwrapHerbariumHint = StartRoutine(After(HerbariumHintDelay, () => Screen()?.ShowHerbariumUnwrapHint()));
        }
    }

    private void OnHerbariumUnwrapStart()
    {
        // Hiding alone is not enough: a wait still running would show the hint after unwrapping
        // had begun.
        StopRoutine(_unwrapHerbariumHint);
        Screen()?.HideHerbariumUnwrapHint();
    }

    private void OnHerbariumUnwrapEnd()
    {
        StopRoutine(_openHerbariumHint);
        _openHerbariumHint = StartRoutine(After(HerbariumHintDelay, () => Screen()?.ShowHerbariumOpenHint()));
    }

    private void OnClueLeft(ClueConfig? clue)
    {
        // HasShownHerbariumHint stays false until the lesson is cleared, so
        // _isShowingHerbariumHint keeps a second clue from starting it again meanwhile.
        if (HasShownHerbariumHint || _isShowingHerbariumHint || clue is null || !OnboardingClues.Contains(clue))
        {
            return;
        }

        StartRoutine(HerbariumLesson());
    }

    private IEnumerator HerbariumLesson()
    {
        _isShowingHerbariumHint = true;
        var book = Book();
        if (book is not null)
        {
            book.OnboardHerbariumClues = true;
        }

        if (Player.PlayerManager.IsValid)
        {
            Player.PlayerManager.Instance!.DisableInteraction();
        }

        book?.ShowWindmillWort();
        yield return Wait.Seconds(OpenHerbariumHintDelay);
        Screen()?.ShowOpenHerbariumHint();
    }
}
