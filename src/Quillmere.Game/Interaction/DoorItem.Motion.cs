/*
 * Turns the door's leaves about their vertical axis, either over time with tweens or at once for a
 * restore. SetState calls OpenLeaves or CloseLeaves when it enters a moving state, and their
 * tweens call SetState again on completion to bring the door to Open or Closed.
 * InteractWithLockedDoor leads either to ShakeDoor or to the key's coroutine, which unlocks the
 * door and then fires its own trigger. Turns are offsets from the yaw a leaf has when the motion
 * starts, so a motion has to begin with the leaf at rest.
 */
using System.Collections;
using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Interaction;

/// <summary>The leaves' motions: opening with the handle's turn, closing, shaking, and the key turning in the lock.</summary>
public partial class DoorItem
{
    public const string ShakeAchievement = "Achievement_Door_Shake";

    /// <summary>Seconds the key takes to fly to the lock.</summary>
    public const float KeyFlightTime = 0.5f;

    /// <summary>Seconds the key turns before the door unlocks.</summary>
    public const float KeyTurnTime = 2f;

    /// <summary>How far in front of the holding point, toward the view, the key appears.</summary>
    public const float KeyStartDistance = 0.5f;

    /// <summary>Tries the locked door: every leaf rattles in its frame and the state stays as it was.</summary>
    public void ShakeDoor()
    {
        Managers.Find<IAchievementPoster>()?.PostAchievementOnline(ShakeAchievement);
        foreach (var leaf in AnimatedDoors)
        {
            GameEvents.OnLockedDoorShake.Raise(this);
            // Ignored while the leaves rattle, since a second shake begun mid-swing would take a
            // turned yaw as its rest position.
            LockedDoorTrigger?.Ignore();
            if (leaf.Door is not { IsDestroyed: false } door)
            {
                continue;
            }

            float yaw = door.Transform.LocalEulerAngles.Y;
            var curve = Curve(m => m.ShakeAnimationCurve);
            World.Tweens.Value(door, 0f, 1f, leaf.ShakeTime, v => SetYaw(door, yaw + (curve.Evaluate(v) * leaf.ShakeAngle)))
                .SetEase(EaseType.easeInOutQuad)
                .OnComplete(() => LockedDoorTrigger?.StopIgnore());
        }
    }

    /// <summary>
    /// The state stays LockedWithKey until the sequence ends, so the trigger is ignored first to
    /// keep a second use from starting another sequence.
    /// </summary>
    private void UnlockDoorWithKey()
    {
        InteractionSounds.Play(this, KeyUnlock);
        LockedDoorTrigger?.Ignore();
        StartRoutine(KeySequence());
    }

    private IEnumerator KeySequence()
    {
        if (Key is { Object.IsDestroyed: false } key && KeySlot is { IsDestroyed: false } slot)
        {
            key.SetLabel(KeyConfig?.KeyLabel);
            var keyTransform = key.Object.Transform;
            keyTransform.Rotation = slot.Transform.Rotation;
            // Without a player place the flight starts from the slot, and without a main camera
            // the offset along the view is zero.
            var holding = Managers.Find<IPlayerPlace>()?.GetHoldingPos() ?? slot.Transform.Position;
            var forward = SceneCamera.Main(World)?.Forward ?? Vector3.Zero;
            keyTransform.Position = holding - (KeyStartDistance * forward);

            // Switched off and on again so that its animator starts afresh.
            key.Object.SetActive(false);
            key.Object.SetActive(true);
            World.Tweens.Move(keyTransform, slot.Transform.Position, KeyFlightTime);
        }

        // Both waits run even when there is no key or slot to show, so the door still unlocks
        // after 2.5 seconds.
        yield return Wait.Seconds(KeyFlightTime);
        Key?.UseKey();
        yield return Wait.Seconds(KeyTurnTime);
        // Unlocking comes first because entering Closed is what makes the door's own trigger
        // usable again.
        UnlockDoor(false);
        _trigger?.Trigger();
    }

    private void OpenLeaves()
    {
        var curve = Curve(m => m.DoorOpenAnimationCurve);
        foreach (var leaf in AnimatedDoors)
        {
            if (leaf.Door is { IsDestroyed: false } door)
            {
                float yaw = door.Transform.LocalEulerAngles.Y;
                // The yaw is captured once, so frames do not add up: from yaw 10 with an open
                // angle of 90, a curve value of 0.5 gives 55 and 1 gives 100.
                World.Tweens.Value(door, 0f, 1f, leaf.OpenTime, v => SetYaw(door, yaw + (curve.Evaluate(v) * leaf.OpenDoorAngle)))
                    .SetEase(EaseType.easeInOutQuad)
                    .SetDelay(leaf.OpenTimeOffset)
                    .OnComplete(() => SetState(DoorState.Open));
            }

            // The handle turns at once, stays turned through the leaf's delay and then turns back.
            if (leaf.Handle is { IsDestroyed: false } handle)
            {
                var angles = handle.Transform.LocalEulerAngles;
                handle.Transform.LocalEulerAngles = angles with { Z = angles.Z + leaf.HandleTurnAngle };
                // Runs from 1 down to 0 over the rest angles captured before the turn: with a turn
                // of 30, the handle goes from 30 past its rest angle through 15 to 0.
                World.Tweens.Value(handle, 1f, 0f, leaf.HandleTurnDuration, v => handle.Transform.LocalEulerAngles = angles with { Z = angles.Z + (leaf.HandleTurnAngle * v) })
                    .SetEase(EaseType.easeInOutQuad)
                    .SetDelay(leaf.OpenTimeOffset);
            }
        }
    }

    private void CloseLeaves()
    {
        var curve = Curve(m => m.DoorCloseAnimationCurve);
        foreach (var leaf in AnimatedDoors)
        {
            if (leaf.Door is { IsDestroyed: false } door)
            {
                float yaw = door.Transform.LocalEulerAngles.Y;
                // Subtracts the angle that opening added, so a leaf standing at 100 with an open
                // angle of 90 ends at 10.
                World.Tweens.Value(door, 0f, 1f, leaf.OpenTime, v => SetYaw(door, yaw - (curve.Evaluate(v) * leaf.OpenDoorAngle)))
                    .SetEase(EaseType.easeInOutQuad)
                    .SetDelay(leaf.OpenTimeOffset)
                    .OnComplete(() => SetState(DoorState.Closed));
            }
        }
    }

    // A restore turns the leaves straight to where they belong, stopping at the first leaf already there.
    private void OpenInstantly()
    {
        foreach (var leaf in AnimatedDoors)
        {
            // The flag keeps a repeated restore from adding the angle twice, which would take a 90
            // degree leaf to 180.
            if (leaf.IsOpen)
            {
                break;
            }

            if (leaf.Door is { IsDestroyed: false } door)
            {
                SetYaw(door, door.Transform.LocalEulerAngles.Y + leaf.OpenDoorAngle);
            }

            leaf.IsOpen = true;
        }
    }

    /// <summary>
    /// Initialise calls this for every state but Open, so leaves not marked open must keep their
    /// yaw.
    /// </summary>
    private void CloseInstantly()
    {
        foreach (var leaf in AnimatedDoors)
        {
            if (!leaf.IsOpen)
            {
                break;
            }

            if (leaf.Door is { IsDestroyed: false } door)
            {
                SetYaw(door, door.Transform.LocalEulerAngles.Y - leaf.OpenDoorAngle);
            }

            leaf.IsOpen = false;
        }
    }

    /// <summary>
    /// Pitch and roll are set to zero, so a leaf's local rotation is its yaw alone.
    /// </summary>
    private static void SetYaw(SceneObject leaf, float yaw) => leaf.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);

    /// <summary>
    /// Falls back to a straight line from 0 to 1 when there is no valid animation manager, so the
    /// picker never runs on a null instance.
    /// </summary>
    private static AnimationCurve Curve(Func<AnimationManager, AnimationCurve> pick) =>
        AnimationManager.IsValid ? pick(AnimationManager.Instance!) : AnimationCurve.Linear(0f, 0f, 1f, 1f);
}
