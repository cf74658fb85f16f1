/*
 * Moves the player onto a seat and back in answer to the sit events, by tweens or, with camera
 * transitions off, by a single cut. SitDown turns movement off and stores the standing position,
 * whose height SitUp uses, so the two belong in that order. A seat without a sitting pose is
 * ignored: no move, no end event.
 */
using System.Collections;
using System.Numerics;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Player;

/// <summary>Carrying the player onto a seat and back up to standing.</summary>
public sealed partial class PlayerMovementManager
{
    /// <summary>The wait of a cut, while the camera's fade covers the view.</summary>
    private const float CutWait = 0.25f;

    private Vector3 _originalPlayerPos;

    private void SitDown(SeatInteractable seat)
    {
        if (seat.SittingTransform is not { } pose)
        {
            return;
        }

        // Keeps walking input from shifting the player while the tween or the cut places it.
        DisableMovement();
        _originalPlayerPos = Transform.Position;
        var sitting = pose.Position;
        if (!Options.CameraTransitions)
        {
            StartRoutine(CutTo(sitting, () => GameEvents.OnSitDownEnd.Raise(seat)));
            return;
        }

        // Level first, then straight down: from (0, 2, 0) to a seat at (3, 1, 4) the path turns at
        // (3, 2, 4).
        var above = new Vector3(sitting.X, Transform.Position.Y, sitting.Z);
        World.Tweens.Move(Transform, above, MovementToSeatDuration).SetEase(EaseType.easeInOutQuad).OnComplete(() =>
            World.Tweens.Move(Transform, sitting, DownMovementDuration).SetEase(EaseType.easeInOutQuad)
                .OnComplete(() => GameEvents.OnSitDownEnd.Raise(seat)));
    }

    private void SitUp(SeatInteractable seat)
    {
        if (seat.SittingTransform is not { } pose)
        {
            return;
        }

        var sitting = pose.Position;
        var standing = new Vector3(sitting.X, _originalPlayerPos.Y, sitting.Z);
        // Ground within reach sets the height; where none is found, the height from before sitting
        // stands.
        standing = SettledOnGround(standing) ?? standing;
        if (!Options.CameraTransitions)
        {
            StartRoutine(CutTo(standing, () =>
            {
                GameEvents.OnSitUpEnd.Raise(seat);
                EnableMovement();
            }));
            return;
        }

        World.Tweens.Move(Transform, standing, DownMovementDuration).SetEase(EaseType.easeInOutQuad).OnComplete(() =>
        {
            EnableMovement();
            GameEvents.OnSitUpEnd.Raise(seat);
        });
    }

    private IEnumerator CutTo(Vector3 position, Action done)
    {
        yield return Wait.Seconds(CutWait);
        // Placed before the callback, so listeners to the end event find the player already there.
        Transform.Position = position;
        done();
    }
}
