/*
 * Runs the book's cover animations as coroutines that Turn starts and keeps in _currentRoutine.
 * Each one starts the book's slide and an animator trigger, raises the flag for its direction,
 * waits, lowers the flag and only then stores the new state. Until then _herbariumState still
 * holds the starting state, and SkipCoverAnimations relies on this: flag and state together tell
 * it which routine is running and which end state to force. The same flags feed IsTurning, which
 * holds back page clicks.
 */
using System.Collections;
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Screens;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Herbarium;

/// <summary>The four cover routines and the finishing of one that is cut short.</summary>
public sealed partial class HerbariumManager
{
    private IEnumerator OpenFrontCover()
    {
        // Kept in a local so that both halves of the routine agree, even if the flag changes
        // during the wait.
        bool first = RevealHerbarium;
        float t = ANIMATION_TIME;
        if (first)
        {
            _isOpeningCoverFirstTime = true;
            PlayClip(FirstTimeOpen);
            Managers.Find<IHerbariumOnboardingHints>()?.HideHerbariumOpenHint();
            SetAnimatorSpeed(FirstOpeningSpeed);
            // At a quarter of the speed the cover needs four times as long: 4 * 0.49 = 1.96
            // seconds.
            t = 4f * ANIMATION_TIME;
        }

        World.Tweens.Move(Transform, Transform.Position + (Transform.Right * OPEN_BOOK_OFFSET) - (Transform.Forward * CLOSED_BOOK_SET_BACK), t).SetEase(EaseType.easeInOutQuad);
        MoveKeyToward(KeyPosOpen, 2f * t);
        HerbariumAnimator?.SetTrigger("OpenCover");
        PagesOpenSquareRight?.SetActive(true);
        _isAnimatingCoverForwards = true;
        yield return Wait.Seconds(t);
        SetAnimatorSpeed(1f);
        // Lowered before the three-second pause, so IsTurning is already false there;
        // _isOpeningCoverFirstTime stays up until the end and makes Turn ignore page turns
        // meanwhile.
        _isAnimatingCoverForwards = false;
        if (first)
        {
            yield return Wait.Seconds(FirstOpeningPause);
            RevealHerbarium = false;
            HasFoundHerbarium = true;
            UIManager.Instance?.ShowHerbariumButtons();
        }

        SetHerbariumState(HerbariumState.OpenFirstPage, false);
        _isOpeningCoverFirstTime = false;
    }

    private IEnumerator CloseFrontCover()
    {
        // The exact opposite of the opening slide, so a full opening and closing brings the book
        // back to where it stood.
        World.Tweens.Move(Transform, Transform.Position - (Transform.Right * OPEN_BOOK_OFFSET) + (Transform.Forward * CLOSED_BOOK_SET_BACK), ANIMATION_TIME).SetEase(EaseType.easeInOutQuad);
        MoveKeyToward(KeyPosClosed, 2f * ANIMATION_TIME);
        HerbariumAnimator?.SetTrigger("CloseCover");
        _isAnimatingCoverBackwards = true;
        yield return Wait.Seconds(ANIMATION_TIME);
        _isAnimatingCoverBackwards = false;
        SetHerbariumState(HerbariumState.FrontCoverClosed, false);
    }

    private IEnumerator CloseBackCover()
    {
        // Closed on its back board it slides over to stay in the middle of the view, and is held back a little, as a
        // book closed on its front board is.
        World.Tweens.Move(Transform, Transform.Position + (Transform.Right * OPEN_BOOK_OFFSET) + (Transform.Forward * CLOSED_BOOK_SET_BACK), ANIMATION_TIME).SetEase(EaseType.easeInOutQuad);
        HerbariumAnimator?.SetTrigger("CloseBackCover");
        // Forwards although the book closes: the flags give the direction of turning, so this one
        // is shared with OpenFrontCover.
        _isAnimatingCoverForwards = true;
        yield return Wait.Seconds(ANIMATION_TIME);
        _isAnimatingCoverForwards = false;
        SetHerbariumState(HerbariumState.BackCoverClosed, false);
    }

    private IEnumerator OpenBackCover()
    {
        World.Tweens.Move(Transform, Transform.Position - (Transform.Right * OPEN_BOOK_OFFSET) - (Transform.Forward * CLOSED_BOOK_SET_BACK), ANIMATION_TIME).SetEase(EaseType.easeInOutQuad);
        HerbariumAnimator?.SetTrigger("OpenBackCover");
        _isAnimatingCoverBackwards = true;
        // Shown at the start, because SetHerbariumState shows this block only once the wait is
        // over.
        PagesOpenSquareLeft?.SetActive(true);
        yield return Wait.Seconds(ANIMATION_TIME);
        _isAnimatingCoverBackwards = false;
        SetHerbariumState(HerbariumState.OpenLastPage, false);
    }

    /// <summary>Snaps a running cover routine to its end pose; the book's and the key's moves run on to their end.</summary>
    private void SkipCoverAnimations()
    {
        if (_isAnimatingCoverForwards)
        {
            // Stopped before the state is forced, or the routine would wake after its wait and set
            // its state over whatever turn had followed.
            StopRoutine(_currentRoutine);
            if (_herbariumState == HerbariumState.FrontCoverClosed)
            {
                SetHerbariumState(HerbariumState.OpenFirstPage, true);
                _isAnimatingCoverForwards = false;
            }
            else if (_herbariumState == HerbariumState.OpenLastPage)
            {
                SetHerbariumState(HerbariumState.BackCoverClosed, true);
                _isAnimatingCoverForwards = false;
            }
        }

        if (_isAnimatingCoverBackwards)
        {
            StopRoutine(_currentRoutine);
            if (_herbariumState == HerbariumState.BackCoverClosed)
            {
                SetHerbariumState(HerbariumState.OpenLastPage, true);
            }
            else if (_herbariumState == HerbariumState.OpenFirstPage)
            {
                SetHerbariumState(HerbariumState.FrontCoverClosed, true);
            }

            _isAnimatingCoverBackwards = false;
        }

        // A cut-short first opening still owes the animator its speed.
        SetAnimatorSpeed(1f);
    }

    private void SetAnimatorSpeed(float speed)
    {
        if (HerbariumAnimator is { } animator)
        {
            animator.Speed = speed;
        }
    }

    /// <summary>Each step moves the key a growing fraction of the way from where it is to the point.</summary>
    private void MoveKeyToward(Transform? point, float duration)
    {
        if (Key is not { } key || point is null)
        {
            return;
        }

        // The start point is read afresh at each step, so the fractions compound: with a still
        // target, steps at 0.25 and 0.5 leave 0.75 * 0.5 = 0.375 of the way. The target is read
        // afresh too, so the key follows it if it moves, and lands on it when v reaches 1.
        World.Tweens.Value(key.Object, 0f, 1f, duration, v =>
        {
            var from = key.Transform.Position;
            key.Transform.Position = Vector3.Lerp(from, point.Position, Math.Clamp(v, 0f, 1f));
        }).SetEase(EaseType.easeInOutQuad);
    }

    private void PlayClip(string? soundEvent)
    {
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.PlayClip(soundEvent);
        }
    }
}
