using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Plants.Bench;

/// <summary>
/// Watches the pot on the bench's saucer and offers only the tool its next step needs: the soil bag for an empty pot,
/// the seed drawers for soil, the watering can for a seed. It saves nothing; the pot holds the state.
/// </summary>
public sealed class PottingBenchManager : Component
{
    private readonly Subscriptions _events = new();
    private PickupSlot? _saucerSlot;
    private TriggerInteractable? _soilTrigger;
    private TriggerInteractable? _wateringCanTrigger;

    /// <summary>The bench's stage, by the pot on its saucer.</summary>
    public enum PottingBenchState
    {
        NoPot = 0,
        EmptyPot = 1,
        SoilPot = 2,
        SeedPot = 3,
        WateredPot = 4,
    }

    public SaucerItem? SaucerItem { get; set; }

    public SoilBagItem? SoilBagItem { get; set; }

    public SeedLibraryManager? SeedLibrary { get; set; }

    public WateringCanItem? WateringCanItem { get; set; }

    public PottingBenchState State { get; private set; }

    /// <summary>The pot on the bench, or none.</summary>
    public PotItem? CurrentPlacedPotItem { get; private set; }

    /// <summary>Scoops soil into the pot on the saucer; with no pot there, nothing.</summary>
    public void AddSoilToPot()
    {
        if (SaucerItem?.CurrentPlacedPotItem is not { } pot)
        {
            return;
        }

        pot.ScoopInSoil();
        SoilBagItem?.AddSoilToPot();
        SetState(PottingBenchState.SoilPot);
    }

    /// <summary>Sends the can to water the pot on the saucer; with no pot there, nothing.</summary>
    public void AddWaterToPot()
    {
        if (SaucerItem?.CurrentPlacedPotItem is null)
        {
            return;
        }

        WateringCanItem?.WaterPlant();
        SetState(PottingBenchState.WateredPot);
    }

    /// <summary>
    /// Sets the stage from what the pot holds. A seed that has sprouted without water (one cracked open by heat) is
    /// as far along as a watered one: the bench has nothing more to give it, and must not take it for an empty pot.
    /// </summary>
    public void CheckPotState(PotItem? pot)
    {
        if (pot is null)
        {
            SetState(PottingBenchState.NoPot);
            return;
        }

        CurrentPlacedPotItem = pot;
        SetState(
            pot.IsWatered() || (pot.ContainsPlant() && !pot.ContainsSeed()) ? PottingBenchState.WateredPot
            : pot.ContainsSeed() ? PottingBenchState.SeedPot
            : pot.ContainsOnlySoil() ? PottingBenchState.SoilPot
            : PottingBenchState.EmptyPot);
    }

    /// <summary>Stores the stage and leaves only its tool in interaction.</summary>
    public void SetState(PottingBenchState state)
    {
        State = state;
        if (state == PottingBenchState.NoPot)
        {
            CurrentPlacedPotItem = null;
        }

        Offer(_soilTrigger, state == PottingBenchState.EmptyPot);
        Offer(_wateringCanTrigger, state == PottingBenchState.SeedPot);
        if (state == PottingBenchState.SoilPot)
        {
            SeedLibrary?.EnableLibrary();
        }
        else
        {
            SeedLibrary?.DisableLibrary();
        }
    }

    protected override void OnCreate()
    {
        _saucerSlot = SaucerItem?.Object.GetComponent<PickupSlot>();
        _soilTrigger = SoilBagItem?.Object.GetComponent<TriggerInteractable>();
        _wateringCanTrigger = WateringCanItem?.Object.GetComponent<TriggerInteractable>();
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        _events.Add(GameEvents.OnPickedUpStart, OnPickedUpStart);
        _events.Add(GameEvents.OnSeedsAddedToLibrary, _ => CheckSaucer());
        _events.Add(GameEvents.OnSeedPotted, (_, _) => CheckSaucer());
        _events.Add(GameEvents.OnSeedWatered, (_, _) => CheckSaucer());
    }

    protected override void OnStart() => CheckSaucer();

    protected override void OnDestroyed() => _events.Clear();

    private void CheckSaucer() => CheckPotState(SaucerItem?.CurrentPlacedPotItem);

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType == PickupType.Pot && _saucerSlot is not null && ReferenceEquals(slot, _saucerSlot))
        {
            CheckPotState(pickup.Object.GetComponent<PotItem>());
        }
    }

    private void OnPickedUpStart(PickupInteractable pickup)
    {
        if (CurrentPlacedPotItem is { } pot && ReferenceEquals(pot.Pickup, pickup))
        {
            SetState(PottingBenchState.NoPot);
        }
    }

    private static void Offer(TriggerInteractable? trigger, bool usable)
    {
        if (usable)
        {
            trigger?.StopIgnore();
        }
        else
        {
            trigger?.Ignore();
        }
    }
}
