/*
 * Turns the frame's input into the movement input, type, speed and step interval used by the move
 * and the footsteps. ReadMovementInput settles free look first, then sprinting, then the input and
 * its type. A false return ends the frame's walking early, so the input is zeroed before it.
 */
using System.Numerics;
using Quillmere.Game.Core;
using Quillmere.Game.Developer;
using Quillmere.Game.Input;

namespace Quillmere.Game.Player;

/// <summary>The walking input: free look in single-stick mode, sprinting, and the movement type it sets.</summary>
public sealed partial class PlayerMovementManager
{
    /// <summary>How far the stick must lean to sprint when sprinting is not a toggle.</summary>
    private const float SprintLean = 0.8f;

    private bool _isSprinting;
    private bool _isFreeLooking;

    /// <summary>Reads this frame's input; false when free look holds the walking still this frame.</summary>
    private bool ReadMovementInput()
    {
        if (InputBindingManager.PlayerActions is not { } actions)
        {
            _movementInput = Vector2.Zero;
            return false;
        }

        var options = Options;
        if (options.SingleStickEnabled)
        {
            if (options.SingleStickCameraToggleEnabled)
            {
                if (actions.SingleStickCameraMode.WasPressed)
                {
                    _isFreeLooking = !_isFreeLooking;
                }
            }
            else
            {
                _isFreeLooking = actions.SingleStickCameraMode.IsPressed;
            }

            if (_isFreeLooking)
            {
                _movementInput = Vector2.Zero;
                return false;
            }
        }
        else
        {
            // Otherwise a free look left toggled on would come back when single-stick mode is next
            // enabled.
            _isFreeLooking = false;
        }

        var raw = IntegrationTestManager.MOCK_INPUT_ENABLED
            ? new Vector2(IntegrationTestManager.PLAYER_MOVEMENT_X, IntegrationTestManager.PLAYER_MOVEMENT_Y)
            : new Vector2(actions.MoveX.Value, actions.MoveY.Value);

        var onboarding = Managers.Find<IMovementOnboarding>();
        if (!options.SprintToggle)
        {
            onboarding?.ClearSprintOnboarding();
            // Measured before the sideways part is dropped or the length limited: a lean of (0.6,
            // 0.6) is about 0.85 long and sprints, while exactly 0.8 walks.
            _isSprinting = raw.Length() > SprintLean;
        }
        else if (actions.Sprint.WasPressed)
        {
            onboarding?.ClearSprintOnboarding();
            _isSprinting = !_isSprinting;
        }

        _movementInput = new Vector2(options.SingleStickEnabled ? 0f : raw.X, raw.Y);
        // Shortens only what is too long: (1, 1) becomes about (0.71, 0.71), so diagonals are no
        // faster, while a slight lean of (0.3, 0) keeps its slower pace.
        if (_movementInput.LengthSquared() > 1f)
        {
            _movementInput = Vector2.Normalize(_movementInput);
        }

        if (_movementInput != Vector2.Zero)
        {
            // The sprint flag alone does not mean sprinting: it can be set while SprintEnabled is
            // off or, with the toggle, while standing still.
            SetMovementType(SprintEnabled && _isSprinting ? MovementType.Sprinting : MovementType.Walking);
            onboarding?.ClearMovementHintOnboarding();
        }
        else
        {
            // Set directly, so speed and step interval keep their last walking or sprinting
            // values.
            _movementType = MovementType.Idle;
        }

        return true;
    }

    private void SetMovementType(MovementType type)
    {
        _movementType = type;
        bool sprinting = type == MovementType.Sprinting;
        _currentSpeed = sprinting ? SprintSpeed : WalkSpeed;
        _currentStepInterval = sprinting ? SprintStepInterval : WalkStepInterval;
    }
}
