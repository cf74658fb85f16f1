using System.Collections;
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Interaction.Controller;

/// <summary>The held pickup's motions: into the hand, onto a slot to be used and back, and down onto a surface.</summary>
public sealed partial class PlayerInteractionManager
{
    /// <summary>Seconds of the move to a slot's action pose, and of the move back to the hand.</summary>
    public const float ActionMoveTime = 0.5f;

    /// <summary>Seconds the pickup rests at a slot's action pose while the use plays.</summary>
    public const float ActionHoldTime = 0.33f;

    private const EaseType MotionEase = EaseType.easeInOutQuad;

    private Vector3 _startPosition;
    private Vector3 _targetPosition;
    private Quaternion _startRotation;
    private Quaternion _targetRotation;
    private Vector3 _startPos;
    private Vector3 _targetPos;

    public void PickUp(PickupInteractable pickup)
    {
        CurrentHeldPickup = pickup;
        pickup.Disable();
        pickup.HideOutline();
        GameEvents.OnPickedUpStart.Raise(pickup);
        HideRotationHint();
        MovePickupToHand(true);
        SetState(PlayerState.PickupToHand);
        ClearInteractions();
        ClearHighlightedInteractions();
    }

    /// <summary>Takes the held pickup to the holding point; at once, and silently, when restoring a save.</summary>
    public void MovePickupToHand(bool animate)
    {
        if (CurrentHeldPickup is not { } pickup)
        {
            return;
        }

        var t = pickup.Transform;
        t.SetParent(Holding);
        var position = new Vector3(0f, pickup.HoldingOffsetY, 0f);
        var rotation = Rotations.FromEuler(pickup.HoldingRotation);
        var scale = HoldingScaleOf(pickup);
        if (!animate)
        {
            t.LocalPosition = position;
            t.LocalRotation = rotation;
            t.LocalScale = scale;
            return;
        }

        World.Tweens.Move(t, position, PickupMoveTime, TweenSpace.Local).SetEase(MotionEase).OnComplete(WaitForPickupInHand);
        World.Tweens.Rotate(t, rotation, PickupMoveTime, TweenSpace.Local).SetEase(MotionEase);
        World.Tweens.Scale(t, scale, PickupMoveTime).SetEase(MotionEase);
    }

    /// <summary>Carries the held pickup from the hand to the pose the action preview showed on the slot.</summary>
    public void MovePickupToActionPos()
    {
        if (CurrentHeldPickup is not { } pickup)
        {
            return;
        }

        var t = pickup.Transform;
        t.SetParent(pickup.OriginalParent);
        _startPosition = t.Position;
        _startRotation = t.Rotation;
        var ghost = pickup.GhostVis?.Transform ?? t;
        _targetPosition = ghost.Position;
        _targetRotation = ghost.Rotation;
        World.Tweens.Value(pickup.Object, 0f, 1f, ActionMoveTime, v =>
        {
            t.Rotation = Quaternion.Lerp(_startRotation, _targetRotation, v);
            t.Position = Vector3.Lerp(_startPosition, _targetPosition, Math.Clamp(v, 0f, 1f)) + Lift(ActionMovementAnimationCurve, v);
        }).SetEase(MotionEase).OnComplete(OnPickupMovedToAction);
    }

    /// <summary>Brings the pickup back from a slot's action pose into the hand, following the hand as it goes.</summary>
    public void MovePickupBackToHand()
    {
        if (CurrentHeldPickup is not { } pickup)
        {
            return;
        }

        var t = pickup.Transform;
        var holding = Holding;
        t.SetParent(holding);
        var start = t.Position;
        var startRotation = t.LocalRotation;
        var target = Rotations.FromEuler(pickup.HoldingRotation);
        World.Tweens.Value(pickup.Object, 0f, 1f, ActionMoveTime, v =>
        {
            t.LocalRotation = Quaternion.Lerp(startRotation, target, v);
            t.Position = Vector3.Lerp(start, holding.Position, Math.Clamp(v, 0f, 1f)) + Lift(ActionMovementAnimationCurve, v);
        }).SetEase(MotionEase).OnComplete(WaitForPickupInHand);
        World.Tweens.Scale(t, HoldingScaleOf(pickup), ActionMoveTime).SetEase(MotionEase);
    }

    /// <summary>Puts the held pickup down where the ghost shows it; nothing without a highlighted surface.</summary>
    public void DismissPickup()
    {
        if (HighlightedSurface is null || CurrentHeldPickup is null)
        {
            return;
        }

        MoveItemToSurface();
        SetState(PlayerState.PlacingPickup);
        ClearInteractions();
    }

    public void MoveItemToSurface()
    {
        if (CurrentHeldPickup is not { } pickup || HighlightedSurface is not { } surface)
        {
            return;
        }

        if (surface is PickupSlot slot)
        {
            GameEvents.OnPickupToSlot.Raise(pickup, slot);
        }
        else
        {
            GameEvents.OnPickupToSurfaceStart.Raise(pickup, surface);
        }

        pickup.DisableGhost();

        // A later return from examining brings it back here rather than to where it was first found.
        pickup.OriginalPosition = pickup.SurfaceIndicatorPosition;
        var t = pickup.Transform;
        _startPos = t.Position;
        _targetPos = pickup.SurfaceIndicatorPosition;
        float duration = pickup.OverwritePlaceTime ? pickup.PlaceTime : PickupMoveTime;
        var curve = pickup.OverwritePlacementCurve ? pickup.PlacementCurve : AnimationManager.Instance?.PickupPlacementCurve;
        World.Tweens.Value(pickup.Object, 0f, 1f, duration, v =>
            t.Position = Vector3.Lerp(_startPos, _targetPos, Math.Clamp(v, 0f, 1f)) + Lift(curve, v))
            .SetEase(MotionEase).OnComplete(OnMovedToSurface);
        World.Tweens.Rotate(t, Rotations.FromEuler(pickup.SurfaceIndicatorRotation), duration).SetEase(MotionEase);
        World.Tweens.Scale(t, Vector3.One, duration).SetEase(MotionEase);
        t.SetParent(pickup.OriginalParent);
        GameEvents.OnPutDownPickup.Raise(pickup);
    }

    private void UsePickup()
    {
        CurrentHeldPickup?.DisableGhost();
        CurrentSurface = HighlightedSurface;
        MovePickupToActionPos();
        SetState(PlayerState.PickupToAction);
        ClearInteractions();
        ClearHighlightedInteractions();
    }

    private void OnPickupMovedToAction()
    {
        if (CurrentHeldPickup is { } pickup && CurrentSurface is PickupSlot slot)
        {
            pickup.GetPickupActionForSlot(slot)?.PerformAction();
            GameEvents.OnPickupUsed.Raise(pickup, slot);
        }

        StartRoutine(MovePickupBackToHandWithDelay(ActionHoldTime));
    }

    private IEnumerator MovePickupBackToHandWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        MovePickupBackToHand();
    }

    private void WaitForPickupInHand()
    {
        if (CurrentHeldPickup is { } pickup)
        {
            GameEvents.OnPickedUpEnd.Raise(pickup);
        }

        SetState(PlayerState.HoldingPickup);
    }

    /// <summary>The end of a placement, or of an examined item's return: the pickup is back in the world and the player free.</summary>
    private void OnMovedToSurface()
    {
        if (CurrentHeldPickup is { } pickup)
        {
            pickup.SetToLayer(InteractionLayers.ItemInteractable);
            pickup.EnableShadows();
            pickup.Enable();
            if (HighlightedSurface is PickupSlot slot)
            {
                pickup.Transform.SetParent(slot.Transform);
                GameEvents.OnPickupPlacedOnSlot.Raise(pickup, slot);
            }
            else
            {
                // An examined item's return has no surface: handlers are told so by an empty one.
                GameEvents.OnPickupToSurfaceEnd.Raise(pickup, HighlightedSurface!);
            }
        }

        ClearHighlightedInteractions();
        SetState(PlayerState.Free);
    }

    private static Vector3 HoldingScaleOf(PickupInteractable pickup) =>
        pickup.OverrideHoldingScale ? pickup.HoldingScale : pickup.OriginalScale;

    private static Vector3 Lift(Engine.Animators.AnimationCurve? curve, float at) =>
        Vector3.UnitY * (curve?.Evaluate(at) ?? 0f);
}
