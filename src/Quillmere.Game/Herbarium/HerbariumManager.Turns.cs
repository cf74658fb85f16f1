/*
 * Turns the book by one step in either direction. Turn first finishes any animation still running,
 * then picks a cover or page routine from the resulting state and starts it as _currentRoutine.
 * The page routines share Flick, which differs only in its triggers and in the page blocks it
 * swaps or slides. The page index and state change at the end, in OnPageFlicked, whether the turn
 * ran its course or was cut short; cover routines leave the index alone.
 */
using System.Collections;
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Herbarium;

/// <summary>One turn of the book, forwards or backwards: which routine the state calls for, and the page-turn routines.</summary>
public sealed partial class HerbariumManager
{
    public void TurnPageForwards() => Turn(forward: true);

    public void TurnPageBackwards() => Turn(forward: false);

    private void Turn(bool forward)
    {
        // Covers the pause after the first opening as well, so that sequence cannot be skipped.
        if (_isOpeningCoverFirstTime)
        {
            return;
        }

        // Both skips must come before the switch, since they move the state on. A forward turn
        // during a later opening of the front cover first forces OpenFirstPage, and the switch
        // then picks FlickFirstPageForward.
        SkipCoverAnimations();
        SkipPageAnimations();
        // Pairs with no arm, such as a closed front cover turned backwards or a wrapped book, give
        // null and nothing starts. Choosing an arm only creates the iterator; its body runs once
        // the routine is started.
        IEnumerator? routine = (_herbariumState, forward) switch
        {
            (HerbariumState.FrontCoverClosed, true) => OpenFrontCover(),
            (HerbariumState.OpenFirstPage, true) => FlickFirstPageForward(),
            (HerbariumState.OpenFirstPage, false) => CloseFrontCover(),
            (HerbariumState.OpenSecondPage or HerbariumState.Middle, true) => FlickMiddlePageForward(),
            (HerbariumState.OpenSecondPage, false) => FlickFirstPageBackwards(),
            (HerbariumState.Middle or HerbariumState.OpenPenultimatePage, false) => FlickMiddlePageLeft(),
            (HerbariumState.OpenPenultimatePage, true) => FlickLastPageForward(),
            (HerbariumState.OpenLastPage, true) => CloseBackCover(),
            (HerbariumState.OpenLastPage, false) => FlickLastPageBackwards(),
            (HerbariumState.BackCoverClosed, false) => OpenBackCover(),
            _ => null,
        };
        if (routine is not null)
        {
            _currentRoutine = StartRoutine(routine);
        }
    }

    private IEnumerator FlickFirstPageForward() => Flick(true, "FlattenCover", "FirstFlick", () =>
    {
        PagesOpenSquareRight?.SetActive(false);
        PagesOpenRight?.SetActive(true);
        return (PagesOpenRight, Vector3.Zero);
    });

    /// <summary>
    /// Between middle spreads the cover stays flat and the double block stays in place, so there is
    /// no book trigger and no block change.
    /// </summary>
    private IEnumerator FlickMiddlePageForward() => Flick(true, null, "TurnRight", null);

    private IEnumerator FlickLastPageForward() => Flick(true, "BendBackCover", "FlickLastPageForward", () =>
    {
        PagesOpenDouble?.SetActive(false);
        PagesOpenLeft?.SetActive(true);
        PagesOpenRight?.SetActive(false);
        // The target lies 0.02 to the left of the block's present local position;
        // FlickLastPageBackwards slides it back to zero.
        return (PagesOpenLeft, (PagesOpenLeft?.Transform.LocalPosition ?? Vector3.Zero) - new Vector3(PAGE_BLOCK_OFFSET, 0f, 0f));
    });

    private IEnumerator FlickFirstPageBackwards() => Flick(false, "BendCover", "BentToFirst", () =>
    {
        PagesOpenLeft?.SetActive(false);
        PagesOpenRight?.SetActive(true);
        PagesOpenDouble?.SetActive(false);
        return (PagesOpenRight, (PagesOpenLeft?.Transform.LocalPosition ?? Vector3.Zero) + new Vector3(PAGE_BLOCK_OFFSET, 0f, 0f));
    });

    private IEnumerator FlickMiddlePageLeft() => Flick(false, null, "TurnLeft", null);

    private IEnumerator FlickLastPageBackwards() => Flick(false, "FlattenBackCover", "FlickLastPageBackwards", () =>
    {
        PagesOpenLeft?.SetActive(true);
        PagesOpenSquareLeft?.SetActive(false);
        return (PagesOpenLeft, Vector3.Zero);
    });

    /// <summary>
    /// A page turn: the page set lays out the turn, the turning page shows, the triggers fire and a page block may
    /// slide; after one animation's time the turn completes.
    /// </summary>
    private IEnumerator Flick(bool forward, string? bookTrigger, string pageTrigger, Func<(SceneObject? Block, Vector3 To)>? blocks)
    {
        if (forward)
        {
            _isFlickingPageForward = true;
            // Gets the index of the spread being left, as _pageIndex moves only when the turn
            // completes.
            HerbariumUI?.FlickForward(_pageIndex);
        }
        else
        {
            _isFlickingPageBackwards = true;
            HerbariumUI?.FlickLeft(_pageIndex);
        }

        PageAnimator?.Object.SetActive(true);
        if (bookTrigger is not null)
        {
            HerbariumAnimator?.SetTrigger(bookTrigger);
        }

        PageAnimator?.SetTrigger(pageTrigger);
        // The callback swaps the blocks as it runs, even if the block it returns is null; only the
        // slide is then left out.
        if (blocks?.Invoke() is { Block: { } block } slide)
        {
            // Local space, because the targets are worked out from local positions.
            World.Tweens.Move(block.Transform, slide.To, ANIMATION_TIME, Engine.Tweening.TweenSpace.Local);
        }

        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.PlayFlick();
        }

        yield return Wait.Seconds(ANIMATION_TIME);
        OnPageFlicked(forward, false);
    }

    private void SkipPageAnimations()
    {
        if (_isFlickingPageForward || _isFlickingPageBackwards)
        {
            // Stopped first, or the routine would later complete the turn again and move the index
            // by another two.
            StopRoutine(_currentRoutine);
            OnPageFlicked(_isFlickingPageForward, true);
        }
    }

    private void OnPageFlicked(bool forward, bool forceAnimation)
    {
        PageAnimator?.Object.SetActive(false);
        _isFlickingPageForward = false;
        _isFlickingPageBackwards = false;
        // A spread spans two indices. The state is then derived from the new index: with 10 total
        // pages, a forward turn from 6 gives 8, which is OpenPenultimatePage. SetHerbariumState
        // also hides the single left and right blocks used during the turn.
        _pageIndex += forward ? 2 : -2;
        HerbariumUI?.SetIndex(_pageIndex);
        SetHerbariumState(GetHerbariumState(), forceAnimation);
    }
}
