using System.Numerics;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Interaction.Controller;

/// <summary>Bringing the herbarium book into view and taking it away again, including its first reveal from the parcel.</summary>
public sealed partial class PlayerInteractionManager
{
    /// <summary>How far to the side the book rests when its pages are open.</summary>
    public const float OpenBookOffset = 0.275f;

    /// <summary>
    /// How much farther off the book rests while it is closed: its front board stands nearer than the open pages,
    /// and would be cut by the top of the view at the distance the pages are read at.
    /// </summary>
    public const float ClosedBookSetBack = 0.1f;

    /// <summary>Seconds of the book's move into view at its first reveal.</summary>
    public const float RevealMoveTime = 1f;

    /// <summary>Seconds of the unwrapped book's move from the parcel's place to where it is read.</summary>
    public const float UnwrapMoveTime = 3f;

    /// <summary>How far below its resting place the book starts and ends its move.</summary>
    private static readonly Vector3 BookDrop = new(0f, 1f, 0f);

    // An opening asked for while the player is busy waits here (true: as a reveal) until the player is free or holding.
    private bool? _heldOpening;

    /// <summary>
    /// Opens the book. Asked while the player is in the book, examining, viewing a clue, seated or in a motion, it
    /// waits until the player is free or holding, so that closing it returns there.
    /// </summary>
    public void OpenHerbarium(bool reveal)
    {
        if (!IsFreeOrHolding)
        {
            _heldOpening = reveal || _heldOpening == true;
            return;
        }

        if (Book is null)
        {
            return;
        }

        AutoSave();
        _currentPlayerState = _playerState;
        if (HighlightedInteractable is { } highlighted)
        {
            highlighted.HideOutline();
            HighlightedInteractable = null;
        }

        CurrentHeldPickup?.DisableGhost();
        GameEvents.OnHerbariumOpened.Raise();
        MoveHerbariumToFocus(reveal);
    }

    public void MoveHerbariumToFocus(bool reveal)
    {
        if (Book is not { } book)
        {
            return;
        }

        SetState(PlayerState.OpeningHerbarium);
        float duration = reveal ? RevealMoveTime : HerbariumMoveTime;
        var target = RestingPlace(book);
        var t = book.Object.Transform;
        if (reveal)
        {
            t.SetParent(HerbariumParcelLocation ?? Transform);
            World.Tweens.Scale(t, Vector3.One, duration).SetEase(MotionEase);
            World.Tweens.Rotate(t, Quaternion.Identity, duration, TweenSpace.Local).SetEase(MotionEase);
        }
        else
        {
            t.SetParent(HerbariumLocation ?? Transform);
            t.LocalRotation = Quaternion.Identity;
            t.LocalPosition = target - BookDrop;
        }

        World.Tweens.Move(t, target, duration, TweenSpace.Local).SetEase(MotionEase).OnComplete(OnHerbariumMovedToFocus);
    }

    /// <summary>
    /// Where the book rests in view, from its place: the open spread centred, and a closed book centred and held back;
    /// closed on its back board its pages lie a spread's width further over.
    /// </summary>
    private static Vector3 RestingPlace(IHerbariumBook book) =>
        book.IsHerbariumOpen ? new Vector3(OpenBookOffset, 0f, 0f)
        : book.IsBackCoverClosed ? new Vector3(2f * OpenBookOffset, 0f, ClosedBookSetBack)
        : new Vector3(0f, 0f, ClosedBookSetBack);

    /// <summary>Takes the book out of view; nothing while its first reveal is under way, or when it is not in view.</summary>
    public void CloseHerbarium()
    {
        if (Book is not { RevealHerbarium: false } book || _playerState != PlayerState.InHerbarium)
        {
            return;
        }

        GameEvents.OnHerbariumToHand.Raise();
        SetState(PlayerState.ClosingHerbarium);
        book.DisableHerbarium();
        var t = book.Object.Transform;
        World.Tweens.Move(t, t.LocalPosition - BookDrop, HerbariumMoveTime, TweenSpace.Local)
            .SetEase(EaseType.easeInQuad).OnComplete(OnHerbariumMovedToHand);
    }

    private void OpenHeldHerbarium()
    {
        if (_heldOpening is { } reveal && IsFreeOrHolding)
        {
            _heldOpening = null;
            OpenHerbarium(reveal);
        }
    }

    private void UpdateHerbariumInput()
    {
        if (Book is { CanCloseHerbarium: true } && HerbariumPressed)
        {
            CloseHerbarium();
        }
    }

    private void OnHerbariumMovedToFocus()
    {
        SetState(PlayerState.InHerbarium);
        GameEvents.OnHerbariumInFocus.Raise();
    }

    private void OnHerbariumMovedToHand()
    {
        Book?.Object.Transform.SetParent(null);
        SetState(_currentPlayerState);
        Book?.HideHerbarium();
        GameEvents.OnHerbariumClosed.Raise();
        AutoSave();
    }

    private void OnHerbariumFound()
    {
        if (Book is { } book)
        {
            book.RevealHerbarium = true;
        }

        OpenHerbarium(true);
    }

    private void OnHerbariumUnwrapped()
    {
        if (Managers.Find<ITouchControls>() is { } touch)
        {
            touch.SetGroup(TouchGroup.HerbariumNotCollected, false);
            touch.SetGroup(TouchGroup.HerbariumCollected, true);
        }

        if (Book is { } book)
        {
            book.Object.Transform.SetParent(HerbariumLocation ?? Transform);
            World.Tweens.Move(book.Object.Transform, new Vector3(0f, 0f, ClosedBookSetBack), UnwrapMoveTime, TweenSpace.Local).SetEase(MotionEase);
        }
    }
}
