/*
 * Moves the can to the pot, pours, waters the plant and brings the can back. Two clocks run side
 * by side: tweens move and tilt the can, while a routine counts the seconds that start the water,
 * the watering and the return. They share the duration properties and the target position, which
 * is worked out once at the start and reused for the way back.
 */
using System.Collections;
using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;

namespace Quillmere.Game.Plants.Bench;

/// <summary>The watering sequence: to the pot, pour, and back to the shelf.</summary>
public sealed partial class WateringCanItem
{
    /// <summary>Runs the watering sequence; the player's interaction is off until the can is back.</summary>
    public void WaterPlant()
    {
        _triggerInteractable?.Ignore();
        PlayerInteractionSwitch.Set(false);
        // Facing comes first, because the pouring position is measured from the heading it sets.
        FacePourTarget();
        _targetPosition = PouringPosition();
        Travel(_startPosition, _targetPosition, MoveDuration, EasingAnimationCurve, TipAngle, null);
        StartRoutine(PourTimer());
    }

    // Turns about the vertical only, so the can stays upright on its way to the pot.
    private void FacePourTarget()
    {
        if (PourTarget is not { } target)
        {
            return;
        }

        var flat = target.Position - Transform.Position;
        flat.Y = 0f;
        // A target straight above or below gives no direction, so the can keeps its heading.
        if (flat.LengthSquared() > 0f)
        {
            Transform.Rotation = Rotations.LookRotation(flat, Vector3.UnitY);
        }

        Transform.EulerAngles = new Vector3(_startRotation.X, Transform.EulerAngles.Y, _startRotation.Z);
    }

    // Where the can must stand for its tilted spout to reach the pour target.
    private Vector3 PouringPosition()
    {
        if (PourTarget is not { } target || Tip is not { } tip)
        {
            return Transform.Position;
        }

        var upright = Transform.Rotation;
        // Tilts for a moment only to read where the spout's end lands: with the can at x 0, the
        // tilted tip at 0.4 and the target at 2, the can must stand at 1.6.
        Transform.Rotation = upright * TiltAboutRight(TipAngle);
        var position = Transform.Position + (target.Position - tip.Position);
        Transform.Rotation = upright;
        return position;
    }

    private static Quaternion TiltAboutRight(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * (MathF.PI / 180f));

    private void Travel(Vector3 from, Vector3 to, float duration, AnimationCurve? easing, float tilt, Action? done)
    {
        var move = World.Tweens.Value(Object, 0f, 1f, duration, v =>
        {
            var position = Vector3.Lerp(from, to, Math.Clamp(v, 0f, 1f));
            position.Y += PourAnimationCurve?.Evaluate(v) ?? 0f;
            Transform.Position = position;
        });
        // The turn is relative, so the return trip passes the negated angle to undo the tilt.
        var turn = World.Tweens.RotateBy(Transform, Vector3.UnitX, tilt, duration, TweenSpace.Local);
        if (easing is not null)
        {
            move.SetEase(easing);
            turn.SetEase(easing);
        }

        if (done is not null)
        {
            move.OnComplete(done);
        }
    }

    private IEnumerator PourTimer()
    {
        float elapsed = 0f;
        bool watering = false;
        bool watered = false;
        // With the default durations, watering falls at 2.5 seconds and the loop ends at 3.5.
        float wateredAt = MoveDuration + PourDuration;
        float end = wateredAt + MoveBackDuration;
        while (elapsed < end)
        {
            yield return null;
            // Time is added after the loop test, so a long frame that overshoots the end still
            // reaches both checks below.
            elapsed += Time.DeltaTime;
            if (!watering && elapsed > WaterParticleStartTime)
            {
                watering = true;
                WaterParticles?.Play();
            }

            if (!watered && elapsed > wateredAt)
            {
                watered = true;
                GerminateSeed();
                Travel(_targetPosition, _startPosition, MoveBackDuration, MoveBackAnimationCurve, -TipAngle, () => PlayerInteractionSwitch.Set(true));
            }
        }
    }
}
