using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;

namespace Quillmere.Game.Puzzles.Springdance;

/// <summary>The robin's flights and turns: a straight line lifted by its flying curve, landing as it comes near.</summary>
public sealed partial class BirdItem
{
    private Tween? _flight;
    private bool _isLanding;

    /// <summary>Whether the robin is in the air.</summary>
    public bool IsFlying => _flight is { IsRunning: true };

    public void OnLandedOnFlower()
    {
        _isLanding = false;
        if (PollinationTarget is { IsDestroyed: false } flower && !flower.IsAdult())
        {
            SetBirdState(BirdState.Pollinating, true);
            return;
        }

        // The flower has gone, or grown without it: nothing to pollinate, so the saucer is the player's again.
        SaucerItem?.EnableSaucer();
        SetBirdState(BirdState.FlyingToRoof, true);
    }

    private void EnterFlyingToStart()
    {
        SpottedBirdFeeder = null;
        Play3DClip(RobinDisturbed);
        StopBirdMusic();
        MusicParticles?.Stop();
        ShowIcons(alert: false, detection: false);
        if (BirdSafeSpace is { } safe)
        {
            Transform.LookAt(safe.Position);
            Fly(safe.Position, PerchInSafeSpace);
        }

        Animator?.SetTrigger(TriggerTakeOff);
    }

    private void EnterFlyingToBirdFeeder()
    {
        Play3DClip(RobinTakeOff);
        MusicParticles?.Stop();
        DetectionIcon?.SetActive(false);
        if (SpottedBirdFeeder?.BirdPerchPosition is { } perch)
        {
            Fly(perch.Position, LandOnTray);
        }

        Animator?.SetTrigger(TriggerTakeOff);
    }

    private void EnterFlyingToFlower()
    {
        StopBirdMusic();
        MusicParticles?.Stop();

        // The pot stays where it is from the moment the robin leaves its tray.
        SaucerItem?.DisableSaucer();
        if (BirdPollinationTransform is { } flower)
        {
            Transform.LookAt(flower.Position);
            Fly(flower.Position, OnLandedOnFlower);
        }

        Animator?.SetTrigger(TriggerTakeOff);
        ShowIcons(alert: false, detection: false);
    }

    private void EnterFlyingToRoof()
    {
        MusicParticles?.Stop();
        Play3DClip(RobinTakeOff);
        if (BirdRoofTransform is { } roof)
        {
            Transform.LookAt(roof.Position);
            Fly(roof.Position, LandOnRoof);
        }

        Animator?.SetTrigger(TriggerTakeOff);
    }

    private void LandOnTray()
    {
        _isLanding = false;
        if (SpottedBirdFeeder is not { BirdPerchPosition: { } perch } tray)
        {
            // The tray went while the robin was on its way: with nothing to land on it makes for its safe space.
            SetBirdState(BirdState.FlyingToStart, true);
            return;
        }

        LandedBirdFeeder = tray;
        SpottedBirdFeeder = null;
        Transform.Position = perch.Position;
        SetBirdState(BirdState.Eating, true);
    }

    private void PerchInSafeSpace()
    {
        _isLanding = false;
        IsInSafeSpace = true;
        LandedBirdFeeder = null;
        if (BirdSafeSpace is { } safe)
        {
            Transform.Position = safe.Position;
            SettleFacing(safe.EulerAngles, BirdState.Idle);
        }
        else
        {
            SetBirdState(BirdState.Idle, false);
        }
    }

    // It leaves its tray for good when it goes up: from the roof only the loggia's stand can call it down.
    private void LandOnRoof()
    {
        _isLanding = false;
        LandedBirdFeeder = null;
        if (BirdRoofTransform is { } roof)
        {
            Transform.Position = roof.Position;
            SettleFacing(roof.EulerAngles, BirdState.OnRoof);
        }
        else
        {
            SetBirdState(BirdState.OnRoof, false);
        }
    }

    private void SettleFacing(Vector3 eulerAngles, BirdState then)
    {
        Animator?.SetTrigger(TriggerTurn);
        World.Tweens.Rotate(Transform, eulerAngles, TurnTime);
        SetBirdState(then, false);
    }

    private void Fly(Vector3 target, Action landed)
    {
        _flight?.Cancel();
        _isLanding = false;
        var start = Transform.Position;
        float duration = Vector3.Distance(start, target) / MathF.Max(FlySpeed, 0.01f);
        _flight = World.Tweens.Value(Object, 0f, 1f, duration, p =>
        {
            var along = start + ((target - start) * Math.Clamp(p, 0f, 1f));
            Transform.Position = along + new Vector3(0f, FlyingCurve?.Evaluate(p) ?? 0f, 0f);
            if (!_isLanding && Vector3.Distance(along, target) < DistanceToLand)
            {
                _isLanding = true;
                Animator?.SetTrigger(TriggerLand);
            }
        }).OnComplete(landed);
    }

    private void Turn(Vector3 target, bool animate)
    {
        if (animate)
        {
            Animator?.SetTrigger(TriggerTurn);
        }

        float heading = HeadingTo(target);
        World.Tweens.Rotate(Transform, new Vector3(0f, heading, 0f), TurnTime);
        _currentRotation = heading;
    }

    // Yaw 0 faces north (+z) and 90 east (+x), from 0 to 360.
    private float HeadingTo(Vector3 target)
    {
        var d = target - Transform.Position;
        float heading = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        return heading < 0f ? heading + 360f : heading;
    }
}
