using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer;
using Quillmere.Game.Input;

namespace Quillmere.Game.Player;

/// <summary>Look input, zoom and turning of the player camera.</summary>
public sealed partial class PlayerCameraManager
{
    /// <summary>
    /// The mouse reports how far it moved, not how hard it is pushed, so its motion is not scaled by the frame time:
    /// it turns the view as one frame at this length would, and the same hand movement turns the same angle at any rate.
    /// </summary>
    private const float MouseFrameTime = 1f / 60f;

    /// <summary>How far the movement stick must lean before it turns the view in single-stick mode.</summary>
    private const float SingleStickDeadZone = 0.2f;

    private Vector2 _currentInput;
    private Vector2 _mouseInput;
    private Vector3 _currentEulerRotation;
    private Vector3 _targetEulerRotation;
    private bool _isCameraZoomedIn;
    private bool _isInFreeLookMode;
    private bool _pointerCaptured;

    /// <summary>This frame's look input, halved as the turning uses it; the mouse part is a distance, the rest a lean.</summary>
    public Vector2 CurrentInput => _currentInput + _mouseInput;

    private bool ZoomSkipped => _cameraState is CameraState.InspectingItem or CameraState.Herbarium;

    private void ReadZoomInput()
    {
        if (ZoomSkipped || InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        if (!Options.ZoomToggle)
        {
            _isCameraZoomedIn = actions.Zoom.IsPressed;
        }
        else if (actions.Zoom.WasPressed)
        {
            _isCameraZoomedIn = !_isCameraZoomedIn;
        }
    }

    private void Zoom()
    {
        if (ZoomSkipped)
        {
            return;
        }

        float k = Math.Clamp(ZoomSpeed * Time.DeltaTime, 0f, 1f);
        if (_cameraState == CameraState.InspectingBook)
        {
            float bookTarget = _isCameraZoomedIn ? CloseUpFieldOfView - ZoomedBookFOV : CloseUpFieldOfView;
            PlayerCamera.FieldOfView += (bookTarget - PlayerCamera.FieldOfView) * k;
            return;
        }

        float fov = Options.FieldOfView;
        float target = _isCameraZoomedIn ? fov - ZoomedFOV : fov;
        float current = PlayerCamera.FieldOfView;
        _currentActiveCamera.FieldOfView = current + ((target - current) * k);
    }

    // Every frame, after zoom, clue views and the book have had their say, so the outline never sits off its object.
    private void FollowOutline()
    {
        if (OutlineCamera is { } outline)
        {
            outline.FieldOfView = _currentActiveCamera.FieldOfView;
        }
    }

    private void ReadLookInput()
    {
        _currentInput = Vector2.Zero;
        _mouseInput = Vector2.Zero;
        if (!EnableCameraMovement || InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        var options = Options;
        var invert = new Vector2(options.InvertCameraX ? -1f : 1f, options.InvertCameraY ? -1f : 1f);
        if (IntegrationTestManager.MOCK_INPUT_ENABLED)
        {
            _currentInput = new Vector2(IntegrationTestManager.PLAYER_CAMERA_X, IntegrationTestManager.PLAYER_CAMERA_Y);
        }
        else
        {
            // The mouse counts twice: two of its units to one of the stick's.
            _mouseInput = 2f * new Vector2(actions.CameraXMouse.Value, actions.CameraYMouse.Value) * invert;
            _currentInput = new Vector2(actions.CameraXGamepad.Value, actions.CameraYGamepad.Value) * invert;
        }

        var mode = actions.SingleStickCameraMode;
        bool singleStick = options.SingleStickEnabled;
        if (options.SingleStickCameraToggleEnabled)
        {
            if (mode.WasPressed)
            {
                _isInFreeLookMode = !_isInFreeLookMode;
                if (!_isInFreeLookMode)
                {
                    _targetEulerRotation.X = 0f;
                }
            }
        }
        else
        {
            _isInFreeLookMode = mode.IsPressed;
        }

        if (!singleStick)
        {
            return;
        }

        var move = new Vector2(actions.MoveX.Value, actions.MoveY.Value) * invert;
        if (mode.WasReleased && !_isInFreeLookMode)
        {
            _targetEulerRotation.X = 0f;
            return;
        }

        _mouseInput = Vector2.Zero;
        if (_isInFreeLookMode)
        {
            _currentInput = move;
        }
        else
        {
            float v = move.X;
            _currentInput = new Vector2(MathF.Sign(v) * Math.Clamp((MathF.Abs(v) - SingleStickDeadZone) / (1f - SingleStickDeadZone), 0f, 1f), 0f);
        }
    }

    private void TurnCamera()
    {
        if (!EnableCameraMovement)
        {
            return;
        }

        _currentInput *= 0.5f;
        _mouseInput *= 0.5f;
        float dt = Time.DeltaTime;

        // A paused game stands still, the mouse included.
        float mouseTime = dt > 0f ? MouseFrameTime : 0f;
        var turn = ((_currentInput * dt) + (_mouseInput * mouseTime)) * Options.CameraSpeed;
        _targetEulerRotation.Y += turn.X;
        _targetEulerRotation.X += turn.Y;

        float pitchLimit = VerticalRotationRange / 2f;
        _targetEulerRotation.X = Math.Clamp(_targetEulerRotation.X, -pitchLimit, pitchLimit);
        if (_isSeated && _currentSeat is { } seat)
        {
            ClampYawToSeat(seat.EulerAngles.Y);
        }
        else
        {
            WrapAngles();
        }

        _currentEulerRotation.X = SmoothDamp(_currentEulerRotation.X, _targetEulerRotation.X, Options.CameraSmoothing, dt);
        _currentEulerRotation.Y = SmoothDamp(_currentEulerRotation.Y, _targetEulerRotation.Y, Options.CameraSmoothing, dt);
        ApplyRotation();
    }

    private void ClampYawToSeat(float seatYaw)
    {
        // The seat's direction taken in the same turn of the circle as the target, so the clamp never spins the view.
        float seatNear = _targetEulerRotation.Y - Rotations.DeltaAngle(seatYaw, _targetEulerRotation.Y);
        float limit = SeatingRotationRange / 2f;
        _targetEulerRotation.Y = Math.Clamp(_targetEulerRotation.Y, seatNear - limit, seatNear + limit);
    }

    private void WrapAngles()
    {
        if (_targetEulerRotation.Y > 180f)
        {
            _targetEulerRotation.Y -= 360f;
            _currentEulerRotation.Y -= 360f;
        }
        else if (_targetEulerRotation.Y < -180f)
        {
            _targetEulerRotation.Y += 360f;
            _currentEulerRotation.Y += 360f;
        }

        if (_targetEulerRotation.X > 180f)
        {
            _targetEulerRotation.X -= 360f;
            _currentEulerRotation.X -= 360f;
        }
        else if (_targetEulerRotation.X < -180f)
        {
            _targetEulerRotation.X += 360f;
            _currentEulerRotation.X += 360f;
        }
    }

    private void ApplyRotation()
    {
        // A positive turn about x tilts the view down, so a positive pitch is applied negated and looks up.
        _pitchRotationTransform.LocalRotation = Rotations.FromEuler(-_currentEulerRotation.X, 0f, 0f);
        _yawRotationTransform.LocalRotation = Rotations.FromEuler(0f, _currentEulerRotation.Y, 0f);
    }

    /// <summary>A critically damped step towards the target, from rest, with no speed limit.</summary>
    private static float SmoothDamp(float current, float target, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        float change = current - target;
        float temp = omega * change * dt;
        float output = target + ((change + temp) * decay);
        return (target - current > 0f) == (output > target) ? target : output;
    }

    private void UpdatePointerCapture()
    {
        bool capture = EnableCameraMovement && World.Platform.HasFocus;
        if (capture != _pointerCaptured)
        {
            _pointerCaptured = capture;
            World.Platform.CursorCaptured = capture;
        }
    }

    private void ReleasePointer()
    {
        if (_pointerCaptured)
        {
            _pointerCaptured = false;
            World.Platform.CursorCaptured = false;
        }
    }
}
