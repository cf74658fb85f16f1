using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Interaction.Controller;

/// <summary>Examining a pickup up close: the move to the examination point, the return to where it was found, and the hint to turn it.</summary>
public sealed partial class PlayerInteractionManager
{
    /// <summary>Degrees either way the turning hint swings the examined item.</summary>
    public const float RotationHintSwing = 30f;

    /// <summary>Seconds of one swing of the turning hint.</summary>
    public const float RotationHintPeriod = 1f;

    /// <summary>Takes the held pickup to the examination point, its centre landing on the point when asked.</summary>
    public void MovePickupToExamination()
    {
        if (CurrentHeldPickup is not { } pickup)
        {
            return;
        }

        var examination = Examination;
        examination.LocalRotation = Quaternion.Identity;
        var t = pickup.Transform;
        t.SetParent(examination);
        var startPosition = t.Position;
        var startRotation = t.LocalRotation;
        var startScale = t.LocalScale;
        var endPosition = examination.Position;
        var endRotation = Rotations.FromEuler(pickup.ExaminationStartRotation);
        var endScale = new Vector3(pickup.InCentreScale);
        if (pickup.CalculateCentreOfMass)
        {
            t.LocalRotation = endRotation;
            t.LocalScale = endScale;
            t.Position = endPosition;
            endPosition -= t.TransformPoint(pickup.DirectionToCentreLocal) - t.Position;
            t.LocalRotation = startRotation;
            t.LocalScale = startScale;
            t.Position = startPosition;
        }

        World.Tweens.Value(pickup.Object, 0f, 1f, PickupMoveTime, v =>
        {
            float c = Math.Clamp(v, 0f, 1f);
            t.Position = Vector3.Lerp(startPosition, endPosition, c);
            t.LocalScale = Vector3.Lerp(startScale, endScale, c);
            t.LocalRotation = Quaternion.Lerp(startRotation, endRotation, v);
        }).SetEase(MotionEase).OnComplete(OnMovedToExamination);
    }

    /// <summary>Sends an examined item that may only be looked at back to where it was found.</summary>
    public void MoveItemToOriginalLocation()
    {
        if (CurrentHeldPickup is not { } pickup)
        {
            return;
        }

        SetState(PlayerState.MovingToSurface);
        pickup.DisableGhost();
        var t = pickup.Transform;
        t.SetParent(pickup.OriginalParent);
        var startPosition = t.Position;
        var startRotation = t.Rotation;
        var startScale = t.LocalScale;
        HideRotationHint();
        World.Tweens.Value(pickup.Object, 0f, 1f, PickupMoveTime, v =>
        {
            float c = Math.Clamp(v, 0f, 1f);
            t.Position = Vector3.Lerp(startPosition, pickup.OriginalPosition, c);
            t.LocalScale = Vector3.Lerp(startScale, pickup.OriginalScale, c);
            t.Rotation = Quaternion.Lerp(startRotation, pickup.OriginalRotation, v);
        }).SetEase(MotionEase).OnComplete(OnMovedToSurface);
        GameEvents.OnPutDownPickup.Raise(pickup);
    }

    private void ExamineItem(PickupInteractable pickup)
    {
        ClearHighlightedInteractions();
        CurrentHeldPickup = pickup;
        pickup.HideOutline();
        pickup.Disable();

        // Taken from a surface's ghost, the ghost would otherwise stay standing there while the item is looked at.
        if (_playerState == PlayerState.ShowingPlacementGhost)
        {
            pickup.DisableGhost();
        }

        pickup.SetToLayer(InteractionLayers.ExamineInteractable);
        MovePickupToExamination();
        SetState(PlayerState.MovingToFocus);
        GameEvents.OnPickupMoveToExamination.Raise(pickup);
        ClearInteractions();
    }

    private void OnMovedToExamination()
    {
        SetState(PlayerState.ExaminingPickup);
        if (CurrentHeldPickup is { } pickup)
        {
            GameEvents.OnStartExamination.Raise(pickup);
        }
    }

    /// <summary>The examine screen's exit: an item only to be looked at goes back, any other comes into the hand.</summary>
    private void ExitObjectExamination(PickupInteractable pickup)
    {
        if (CurrentHeldPickup is not { } held)
        {
            return;
        }

        if (held.IsInspectionOnly)
        {
            MoveItemToOriginalLocation();
        }
        else
        {
            PickUp(held);
        }
    }

    private void ShowRotationHint()
    {
        var examination = Examination;
        float yaw = examination.LocalEulerAngles.Y;
        World.Tweens.Value(examination.Object, 0f, 1f, RotationHintPeriod, v =>
        {
            float shake = AnimationManager.Instance?.ItemRotationShake.Evaluate(v) ?? 0f;
            examination.LocalEulerAngles = new Vector3(0f, yaw + (RotationHintSwing * shake), 0f);
        }).SetEase(MotionEase).SetRepeat(Tween.Forever);
    }

    /// <summary>Stops the hint where it is; the next examination resets the angle.</summary>
    private void HideRotationHint() => World.Tweens.CancelAll(Examination.Object);
}
