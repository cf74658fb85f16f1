/*
 * Decides when a footstep sounds: ReadFootstepInput answers presses and releases,
 * AdvanceFootstepTimer adds up walking time, and both share the cycle fields and the start flag.
 * They rely on the frame's order, since the step interval and movement type come from the input
 * read before them, and the timer also needs the velocity of the move just made.
 */
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Game.Core;
using Quillmere.Game.Input;

namespace Quillmere.Game.Player;

/// <summary>Footsteps: one as the player sets off or stops, and one each step interval while walking.</summary>
public sealed partial class PlayerMovementManager
{
    private float _cumulativeStepCycleCount;
    private float _nextStepInCycle;
    private float _currentStepInterval;
    private bool _movementStarted;

    private void ReadFootstepInput()
    {
        if (InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        var x = actions.MoveX;
        var y = actions.MoveY;
        if (Pressed(x) || (Pressed(y) && !_movementStarted))
        {
            _movementStarted = true;
            // Time left over from an earlier walk could otherwise sound a second step right after
            // this one.
            RestartStepCycle();
            PlayFootstep();
        }
        else if (Released(x) || (Released(y) && _movementStarted))
        {
            _movementStarted = false;
            PlayFootstep();
        }
    }

    private void AdvanceFootstepTimer()
    {
        if (_movementType == MovementType.Idle)
        {
            return;
        }

        // Time counts only when the player both asks to move and really moved, so pushing against
        // a wall that stops it adds none.
        if (_movementVelocity != Vector3.Zero && _movementInput != Vector2.Zero)
        {
            _cumulativeStepCycleCount += Time.DeltaTime;
        }

        if (_cumulativeStepCycleCount >= _nextStepInCycle)
        {
            PlayFootstep();
            _movementStarted = false;
            RestartStepCycle();
        }
    }

    private void RestartStepCycle()
    {
        _cumulativeStepCycleCount = 0f;
        // Fixed for the whole cycle: with the default intervals, a sprint begun mid-cycle still
        // sounds its next step at 1 second, and later ones every 0.7.
        _nextStepInCycle = _currentStepInterval;
    }

    private void PlayFootstep()
    {
        if (EnableMovementSounds && MovementEnabled)
        {
            Managers.Find<IFootstepSounds>()?.PlayFootstep(_currentAreaMask);
        }
    }

    /// <summary>The axis left rest this frame: one of its halves went down while neither was held before.</summary>
    private static bool Pressed(InputAxis axis) =>
        (axis.Positive.WasPressed || axis.Negative.WasPressed) && !WasHeld(axis.Positive) && !WasHeld(axis.Negative);

    /// <summary>The axis came back to rest this frame.</summary>
    private static bool Released(InputAxis axis) =>
        (axis.Positive.WasReleased || axis.Negative.WasReleased) && !axis.Positive.IsPressed && !axis.Negative.IsPressed;

    /// <summary>
    /// Held in the previous frame: down now without a new press, or released just now.
    /// </summary>
    private static bool WasHeld(InputAction action) => (action.IsPressed && !action.WasPressed) || action.WasReleased;
}
