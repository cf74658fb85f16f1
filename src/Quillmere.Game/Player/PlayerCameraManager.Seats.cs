/*
 * Turns the view to a seat's direction, either over time or as a cut behind a fade. TurnForSeat
 * stops the look input, notes the seat and starts the turn; SetSeatTurn poses the two transforms,
 * and FinishSeatTurn hands control back. The angle fields stand still meanwhile, so they have to
 * be read back from the transforms before TurnCamera applies them again.
 */
using System.Collections;
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Player;

/// <summary>The camera's turns towards a seat's direction as the player sits down and stands up.</summary>
public sealed partial class PlayerCameraManager
{
    private Transform? _currentSeat;
    private bool _isSeated;

    private void SitDown(SeatInteractable seat) => TurnForSeat(seat, SitRotationTime, seated: true, CameraState.SittingDown);

    private void SitUp(SeatInteractable seat) => TurnForSeat(seat, CLUE_INSPECT_CAMERA_DURATION, seated: false, CameraState.InGame);

    private void TurnForSeat(SeatInteractable seat, float duration, bool seated, CameraState endState)
    {
        // A seat without a sitting pose changes nothing: the state and the look input stay as they
        // were.
        if (seat.SittingTransform is not { } pose)
        {
            return;
        }

        // TurnCamera returns early while this is off, so it cannot overwrite the turn.
        EnableCameraMovement = false;
        _currentSeat = pose;
        _currentInput = Vector2.Zero;
        _mouseInput = Vector2.Zero;
        var start = new Vector2(LocalPitchAngle(), _yawRotationTransform.EulerAngles.Y);
        var end = new Vector2(0f, pose.EulerAngles.Y);
        void Finish() => FinishSeatTurn(seated, endState);

        if (!Options.CameraTransitions)
        {
            StartRoutine(CutToSeat(end, Finish));
            return;
        }

        World.Tweens.Value(Object, 0f, 1f, duration, t => SetSeatTurn(start, end, t)).OnComplete(Finish);
    }

    private IEnumerator CutToSeat(Vector2 end, Action finish)
    {
        yield return FadeToCut();
        SetSeatTurn(end, end, 1f);
        finish();
    }

    /// <summary>
    /// Takes the shorter way round: from yaw 350 to 10 the difference is +20, so halfway is 360 and
    /// not 180.
    /// </summary>
    private void SetSeatTurn(Vector2 start, Vector2 end, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float pitch = start.X + (Rotations.DeltaAngle(start.X, end.X) * t);
        float yaw = start.Y + (Rotations.DeltaAngle(start.Y, end.Y) * t);
        _pitchRotationTransform.LocalRotation = Rotations.FromEuler(pitch, 0f, 0f);
        _yawRotationTransform.Rotation = Rotations.FromEuler(0f, yaw, 0f);
    }

    private void FinishSeatTurn(bool seated, CameraState endState)
    {
        EnableCameraMovement = true;
        // TurnCamera clamps the yaw only with this set, so standing up lifts the clamp although
        // _currentSeat keeps the seat.
        _isSeated = seated;
        TakeAnglesFromTransforms();
        _cameraState = endState;
    }

    /// <summary>The view's current and target angles read back from the two transforms, so nothing jumps.</summary>
    private void TakeAnglesFromTransforms()
    {
        // The sign flips because ApplyRotation negates pitch: a transform pitch of 350 reads as
        // −10 and becomes 10, looking up.
        _targetEulerRotation = new Vector3(-LocalPitchAngle(), _yawRotationTransform.LocalEulerAngles.Y, 0f);
        _currentEulerRotation = _targetEulerRotation;
    }

    /// <summary>The pitch transform's own turn about x, in −180..180 (positive tilts the view down).</summary>
    private float LocalPitchAngle() => Rotations.DeltaAngle(0f, _pitchRotationTransform.LocalEulerAngles.X);
}
