using System.Collections;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;

namespace Quillmere.Game.Puzzles.Phoenix;

/// <summary>
/// The smoke pit beside the phoenix's saucer. A log laid in it burns and smokes for a while; only oak smoke, after a
/// delay, gives the saucer its smoke. Every log then goes back, whole, to the wood store.
/// </summary>
public sealed class WoodPitItem : Component
{
    /// <summary>A log burns a little past through, so its char reaches every edge.</summary>
    public const float BurnEnd = 1.1f;

    private readonly Subscriptions _events = new();

    public ParticleEmitter? SmokeParticles { get; set; }

    /// <summary>The requirement oak smoke supplies.</summary>
    public PlantRequirementConfig? SmokeRequirement { get; set; }

    public PickupSlot? WoodLogSlot { get; set; }

    /// <summary>The saucer beside the pit.</summary>
    public SaucerItem? Saucer { get; set; }

    public float TimeToBurnLog { get; set; } = 8f;

    /// <summary>Seconds from laying an oak log to its smoke reaching the saucer; shorter than the burn.</summary>
    public float GrowthDelay { get; set; } = 3f;

    /// <summary>Where the log settles while it burns.</summary>
    public Transform? LogBurnPosition { get; set; }

    /// <summary>The plant the smoke serves.</summary>
    public PlantConfig? AshPlumeConfig { get; set; }

    public string? AddWrongLogToWoodPit { get; set; }

    public string? AddCorrectLogToWoodPit { get; set; }

    public LogItem? CurrentLog { get; private set; }

    public bool IsBurning => CurrentLog is not null;

    public bool CanGrowPlant() =>
        CurrentLog is { Wood: LogItem.WoodType.Oak } && AshPlumeConfig is { } phoenix
        && Saucer?.CurrentPlacedPotItem?.GetCurrentPlant() is { } plant
        && ReferenceEquals(plant.PlantConfig, phoenix) && plant.IsSeedling();

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SmokeParticles?.Stop();
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType == PickupType.Log && WoodLogSlot is not null && ReferenceEquals(slot, WoodLogSlot)
            && pickup.Object.GetComponent<LogItem>() is { } log)
        {
            CurrentLog = log;
            StartRoutine(Smoke(log));
        }
    }

    private IEnumerator Smoke(LogItem log)
    {
        if (CanGrowPlant())
        {
            // The plant is about to grow: its growth and effect give the hands back.
            PlayerInteractionSwitch.Set(false);
        }

        WoodLogSlot?.Ignore();
        log.Pickup?.Ignore();
        Saucer?.DisableSaucer();
        SmokeParticles?.Play();
        World.Tweens.Value(log.Object, 0f, BurnEnd, TimeToBurnLog, log.BurnLog).SetEase(EaseType.easeInQuad);
        if (LogBurnPosition is { } burn)
        {
            World.Tweens.Move(log.Transform, burn.Position, TimeToBurnLog).SetEase(EaseType.easeInQuad);
        }

        bool oak = log.Wood == LogItem.WoodType.Oak;
        InteractionSounds.PlayAt(this, oak ? AddCorrectLogToWoodPit : AddWrongLogToWoodPit);
        yield return Wait.Seconds(GrowthDelay);
        if (oak && SmokeRequirement is { } smoke)
        {
            Saucer?.AddSaucerEnvironmentSetting(smoke, 0);
        }

        yield return Wait.Seconds(Math.Max(0f, TimeToBurnLog - GrowthDelay));
        if (SmokeRequirement is { } spent)
        {
            Saucer?.RemoveSaucerEnvironmentSetting(spent);
        }

        // The smoke dies with its log, or an empty pit would go on smoking for ever.
        SmokeParticles?.Stop();
        World.Tweens.CancelAll(log.Object);
        log.ReturnToWoodStorage();
        WoodLogSlot?.OnPickupRemoved();
        CurrentLog = null;
        WoodLogSlot?.StopIgnore();
        Saucer?.EnableSaucer();
    }
}
