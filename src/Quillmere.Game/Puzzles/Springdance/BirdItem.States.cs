/*
 * Drives the robin as a state machine: SetBirdState stores the new state and plays its entry
 * effects, and OnFrame polls the four states that wait on the player, the flower or the clock.
 * Flying states have no polling here; the completion callback of the flight started on entry picks
 * the next state. Idle and OnRoof are left only by outside calls, such as a tray being placed.
 * Tray and flower references are set elsewhere in the class and read afresh each frame.
 */
using System.Numerics;

namespace Quillmere.Game.Puzzles.Springdance;

/// <summary>What the robin does on entering each state, and what it watches for while in it.</summary>
public sealed partial class BirdItem
{
    /// <summary>
    /// Yaw in degrees, 0 to 360, last aimed at by Turn. Flights and settling rotate the robin
    /// without updating it, so it is only a sound baseline after a Turn.
    /// </summary>
    private float _currentRotation;
    private float _timeGoneBy;

    /// <summary>
    /// Entry effects run even when the state is unchanged, which lets Initialise replay them for a
    /// loaded state. Only Idle and OnRoof heed animate; callers pass false when a turn trigger has
    /// just been set.
    /// </summary>
    public void SetBirdState(BirdState state, bool animate)
    {
        State = state;
        switch (state)
        {
            case BirdState.Idle:
            case BirdState.OnRoof:
                Play3DClip(RobinSinging);
                MusicParticles?.Play();
                if (animate)
                {
                    Animator?.SetTrigger(TriggerIdle);
                }

                ShowIcons(alert: false, detection: false);
                // The flag is not saved, so entering Idle after a load is what restores it.
                IsInSafeSpace = true;
                break;
            case BirdState.LookingAtBirdFeeder:
                Play3DClip(RobinLookingAtSeeds);
                MusicParticles?.Stop();
                if (SpottedBirdFeeder?.BirdPerchPosition is { } perch)
                {
                    Turn(perch.Position, animate: true);
                }

                ShowIcons(alert: false, detection: true);
                break;
            case BirdState.Eating:
                Play3DClip(RobinLand);
                MusicParticles?.Stop();
                ShowIcons(alert: false, detection: false);
                Animator?.SetTrigger(TriggerFeed);
                break;
            case BirdState.FlyingToStart:
                EnterFlyingToStart();
                break;
            case BirdState.FlyingToBirdFeeder:
                EnterFlyingToBirdFeeder();
                break;
            case BirdState.Scared:
                Play3DClip(RobinAlerted);
                MusicParticles?.Stop();
                ShowIcons(alert: true, detection: false);
                Animator?.SetTrigger(TriggerScared);
                break;
            case BirdState.FlyingToFlower:
                EnterFlyingToFlower();
                break;
            case BirdState.Pollinating:
                _timeGoneBy = 0f;
                PlayClip(RobinPollination);
                MusicParticles?.Stop();
                Animator?.SetTrigger(TriggerFeed);
                SaucerItem?.DisableSaucer();
                break;
            case BirdState.FlyingToRoof:
                EnterFlyingToRoof();
                break;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        switch (State)
        {
            case BirdState.LookingAtBirdFeeder:
                WatchTray();
                break;
            case BirdState.Eating:
                WatchWhileEating();
                break;
            case BirdState.Scared:
                WatchWhileScared();
                break;
            case BirdState.Pollinating:
                Pollinate();
                break;
        }
    }

    private void WatchTray()
    {
        // Fright is tested first. With the default radii, a player 3 m away neither scares the
        // robin nor lets it leave: it waits until they are beyond 4 m from it and 3 m from the
        // perch.
        float player = PlayerDistanceTo(Transform.Position);
        if (player < BirdScaredRadius)
        {
            TakeFright();
        }
        else if (SpottedBirdFeeder?.BirdPerchPosition is { } perch && player > DetectionRadius
            && PlayerDistanceTo(perch.Position) > PlayerDistanceFromFeederRadius)
        {
            SetBirdState(BirdState.FlyingToBirdFeeder, true);
        }
    }

    private void WatchWhileEating()
    {
        if (PlayerDistanceTo(Transform.Position) < BirdScaredRadius)
        {
            TakeFright();
        }
        else if (PollinationTarget is { IsDestroyed: false } flower
            && Vector3.Distance(flower.Transform.Position, Transform.Position) < BirdFlowerRadius)
        {
            SetBirdState(BirdState.FlyingToFlower, true);
        }
    }

    private void WatchWhileScared()
    {
        float player = PlayerDistanceTo(Transform.Position);
        if (player < BirdLeaveRadius)
        {
            SetBirdState(BirdState.FlyingToStart, true);
        }
        else if (player < BirdScaredRadius)
        {
            float heading = HeadingTo(PlayerPosition);
            // Headings wrap at 360, so plain subtraction would put 350 and 10 degrees 340 apart.
            // The threshold keeps a new turn from starting every frame.
            if (MathF.Abs(Engine.Scenes.Rotations.DeltaAngle(_currentRotation, heading)) > TurnThreshold)
            {
                Turn(PlayerPosition, animate: false);
            }

            ShowAlert(player);
        }
        else
        {
            // Calm again, the robin resumes its interest in a spotted tray, or else its meal.
            SetBirdState(SpottedBirdFeeder is null ? BirdState.Eating : BirdState.LookingAtBirdFeeder, true);
        }
    }

    private void Pollinate()
    {
        _timeGoneBy += World.Clock.DeltaTime;
        if (_timeGoneBy <= TimeToPollinate)
        {
            return;
        }

        // The plant may have been removed or have grown during the wait, and then no growth
        // follows to free the saucer.
        if (PollinationTarget is { IsDestroyed: false } flower && !flower.IsAdult())
        {
            // The shrub's growth effect frees the saucer once the plant is grown.
            flower.GrowAdult();
        }
        else
        {
            SaucerItem?.EnableSaucer();
        }

        SetBirdState(BirdState.FlyingToRoof, true);
    }

    private void TakeFright()
    {
        // Turning first gives the scared state a fresh heading to compare against.
        Turn(PlayerPosition, animate: false);
        SetBirdState(BirdState.Scared, true);
    }

    // Largest and empty at the fright radius, shrinking and filling as the player nears the leave radius.
    private void ShowAlert(float playerDistance)
    {
        float span = BirdScaredRadius - BirdLeaveRadius;
        // The caller keeps the distance from the leave radius up to the fright radius, so f runs
        // from 0 to just under 1. With the defaults, 1.85 m gives 0.65 / 1.3 = 0.5: scale 2, half
        // filled.
        float f = span == 0f ? 0f : (playerDistance - BirdLeaveRadius) / span;
        if (AlertIcon is { } icon)
        {
            float scale = ((MaxScale - 1f) * f) + 1f;
            icon.Transform.LocalScale = new Vector3(scale);
        }

        _birdAlertMaterial?.Values.SetFloat(AlertFill, 1f - f);
    }

    private void ShowIcons(bool alert, bool detection)
    {
        AlertIcon?.SetActive(alert);
        DetectionIcon?.SetActive(detection);
    }
}
