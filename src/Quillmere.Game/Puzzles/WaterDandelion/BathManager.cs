using System.Collections;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.WindmillWort;
using Quillmere.Game.Saving;
using Quillmere.Game.Sound;
using Animation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Puzzles.WaterDandelion;

/// <summary>
/// The bath the water dandelion grows in. Once its pipes are all fitted the tap fills it with water at the boiler's
/// heat, which reaches the saucer in the bath; an iron pig lying in the water rusts it. The drain empties it again and
/// takes both away. When the plant flowers the bath fills with its kind and the rust draws back from the pot.
/// </summary>
public sealed partial class BathManager : HeatedItem, ISaveItem
{
    public const string RustOriginValue = "_RustOrigin";
    public const string RustAmountValue = "_RustAmount";

    /// <summary>Seconds a pig lying in an empty bath waits, once the tap runs, before the rust starts to spread.</summary>
    public const float RustDelayWhileFilling = 3f;

    /// <summary>Seconds the plants' arrival lingers after the rust has gone, before the player has the room back.</summary>
    public const float GrowthLinger = 2f;

    private readonly Subscriptions _events = new();

    /// <summary>What the bath holds.</summary>
    public enum BathState
    {
        Empty = 0,
        FilledWithWater = 1,
        FilledWithRustyWater = 2,
        FilledWithPlants = 3,
    }

    public BathTapItem? Tap { get; set; }

    public BathTapItem? Drain { get; set; }

    /// <summary>The bath's bottom, where the pig is put.</summary>
    public InteractiveSurface? BathBottom { get; set; }

    public SaucerItem? Saucer { get; set; }

    public PlantConfig? WaterDandelion { get; set; }

    /// <summary>Written with 0 while the water is rusty.</summary>
    public PlantRequirementConfig? RustRequirement { get; set; }

    /// <summary>Written with the water's heat while the bath is full.</summary>
    public PlantRequirementConfig? WaterTemperatureRequirement { get; set; }

    /// <summary>The tap fills the bath without the pipes.</summary>
    public bool IgnorePipes { get; set; }

    /// <summary>A filled bath is rusty without the pig.</summary>
    public bool IgnoreRust { get; set; }

    public List<PickupSlot> CornerPipeSlots { get; set; } = [];

    public List<PickupSlot> TPipeSlots { get; set; } = [];

    /// <summary>The water's surface; its material takes the rust's origin and amount.</summary>
    public MeshRenderer? Water { get; set; }

    /// <summary>Seconds of filling, and of draining.</summary>
    public float BathFillTime { get; set; }

    public ParticleEmitter? Stream { get; set; }

    public ParticleEmitter? Drips { get; set; }

    public ParticleEmitter? Steam { get; set; }

    /// <summary>Seconds the tap drips when the pipes cannot feed it.</summary>
    public float DripDuration { get; set; }

    /// <summary>The plants in the bath, shown once the water dandelion has flowered.</summary>
    public SceneObject? Vfx { get; set; }

    public Animation? BathFillAnimation { get; set; }

    public Animation? BathDrainAnimation { get; set; }

    public Animation? AddRustAnimation { get; set; }

    public Animation? BathPlantsAnimation { get; set; }

    public string? BathDrips { get; set; }

    public string? BathFill { get; set; }

    public string? BathDrain { get; set; }

    public string? RustyItemInWater { get; set; }

    public string? WaterTurnsRusty { get; set; }

    public string? AttachAllPipes { get; set; }

    public BathState State { get; private set; }

    public bool HasGrownWaterDandelions { get; private set; }

    /// <summary>The heat the water was drawn at; it stays while the bath is full, whatever the boiler does after.</summary>
    public int? FilledTemperature { get; private set; }

    /// <summary>Whether water is running in, or the rust is spreading.</summary>
    public bool IsBusy => (_filling is { IsRunning: true }) || _rusting;

    public void FillBath()
    {
        if (!IgnorePipes && !HasPlacedPipes)
        {
            StartRoutine(DripTap());
            return;
        }

        Play3D(BathFill);
        Stream?.Play();
        Water?.Object.SetActive(true);
        SetRust(0f);
        if (_placedPig is not null)
        {
            AddRust();
        }

        _filling = StartRoutine(RunWater());
    }

    public void DrainBath()
    {
        Play3D(BathDrain);
        State = BathState.Empty;
        FilledTemperature = null;

        // Rust still spreading through water that is running away would finish in an empty bath.
        CancelRust();
        RemoveRequirement(RustRequirement);
        RemoveRequirement(WaterTemperatureRequirement);
        StartRoutine(RunDrain());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _totalPipeCount = CornerPipeSlots.Count + TPipeSlots.Count;
        _events.Add(GameEvents.OnPickupToSlot, OnPickupToSlot);
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        _events.Add(GameEvents.OnPickupToSurfaceEnd, OnPickupToSurfaceEnd);
        _events.Add(GameEvents.OnPickedUpStart, OnPickedUpStart);
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private IEnumerator DripTap()
    {
        Play3D(BathDrips);
        Drips?.Play();
        yield return Wait.Seconds(DripDuration);
        Drips?.Stop();
        Tap?.EnableTap();
        Tap?.TurnOff();
    }

    private IEnumerator RunWater()
    {
        BathFillAnimation?.Play();
        Steam?.Play();
        yield return Wait.Seconds(BathFillTime + (BathFillAnimation?.Delay ?? 0f));
        Stream?.Stop();
        Tap?.TurnOff();
        Drain?.EnableTap();
        FilledTemperature = CurrentTemperature;
        AddRequirement(WaterTemperatureRequirement, CurrentTemperature);
        if (_placedPig is not null || IgnoreRust)
        {
            AddRequirement(RustRequirement, 0);
        }

        State = _placedPig is null ? BathState.FilledWithWater : BathState.FilledWithRustyWater;
        _filling = null;
    }

    private IEnumerator RunDrain()
    {
        Steam?.Stop();
        BathDrainAnimation?.Play();
        yield return Wait.Seconds(BathFillTime);
        Tap?.EnableTap();
        Drain?.TurnOff();
        Water?.Object.SetActive(false);
        if (_placedPig is { } pig)
        {
            pig.StopIgnore();
        }
    }

    private void OnPlantAdultGrown(Plant plant)
    {
        if (HasGrownWaterDandelions || WaterDandelion is null || !ReferenceEquals(plant.PlantConfig, WaterDandelion))
        {
            return;
        }

        StartRoutine(GrowPlants());
    }

    private IEnumerator GrowPlants()
    {
        Player()?.DisableInteraction();
        HasGrownWaterDandelions = true;
        Vfx?.SetActive(true);
        BathPlantsAnimation?.Play();
        Drain?.TurnOff();
        Drain?.DisableTap();
        yield return Wait.Seconds(BathPlantsAnimation?.Duration ?? 0f);

        // The rust draws back into the pot, as if the plants had drunk it.
        CancelRust();
        if (Saucer is not null)
        {
            SetRustOrigin(Saucer.Transform.Position);
        }

        AddRustAnimation?.PlayReverse();
        State = BathState.FilledWithPlants;
        yield return Wait.Seconds((AddRustAnimation?.Duration ?? 0f) + GrowthLinger);
        GameEvents.OnPlantEffectFinished.Raise(WaterDandelion!);
    }

    private void AddRequirement(PlantRequirementConfig? requirement, int amount)
    {
        if (requirement is not null)
        {
            Saucer?.AddSaucerEnvironmentSetting(requirement, amount);
        }
    }

    private void RemoveRequirement(PlantRequirementConfig? requirement)
    {
        if (requirement is not null)
        {
            Saucer?.RemoveSaucerEnvironmentSetting(requirement);
        }
    }

    private void Play(string? sound)
    {
        if (AudioManager.IsValid)
        {
            AudioManager.Instance!.PlayClip(sound);
        }
        else
        {
            World.Sound.Post(sound, Object);
        }
    }

    private void Play3D(string? sound)
    {
        if (AudioManager.IsValid)
        {
            AudioManager.Instance!.Play3DClip(sound, Object);
        }
        else
        {
            World.Sound.Post(sound, Object);
        }
    }

    private static PlayerManager? Player() => PlayerManager.IsValid ? PlayerManager.Instance : null;
}
