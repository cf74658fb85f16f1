using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.Planters;

/// <summary>
/// The fertiliser shelf: it knows its jars and the pot on its slot, and lets the jars be used only while a pot of
/// soil that has no fertiliser yet stands there and no jar is out pouring.
/// </summary>
public sealed class FertilizerJarManager : SingletonManager<FertilizerJarManager>
{
    private readonly Subscriptions _events = new();

    public FertilizerJarItem[] Jars { get; set; } = [];

    /// <summary>The slot beside the shelf on which the pot to be fed stands.</summary>
    public PickupSlot? SaucerItem { get; set; }

    public List<FertilizerConfig> FertilizerConfigs { get; set; } = [];

    /// <summary>The pot on the shelf's slot, or none.</summary>
    public PotItem? CurrentPlacedPot { get; private set; }

    public void DisableAllJars()
    {
        foreach (var jar in Jars)
        {
            jar.DisableJar();
        }
    }

    public void EnableAllJars()
    {
        foreach (var jar in Jars)
        {
            jar.EnableJar();
        }
    }

    public void DisablePlacedPot() => SaucerItem?.CurrentPlacedPickup?.Ignore();

    public void EnablePlacedPot() => SaucerItem?.CurrentPlacedPickup?.StopIgnore();

    public void CheckInteractiveState()
    {
        DisableAllJars();
        if (CurrentPlacedPot is { } pot && !pot.IsEmpty() && !pot.IsFertilized())
        {
            EnableAllJars();
        }
    }

    /// <summary>Feeds the pot on the slot; a pot taken away or already fed gets nothing.</summary>
    public void AddFertiliserToPot(FertilizerConfig fertiliser)
    {
        if (CurrentPlacedPot is { } pot && !pot.IsFertilized())
        {
            pot.FertilizePot(fertiliser);
        }
    }

    public FertilizerConfig? GetConfigByType(FertilizerConfig.FertilizerType type) => FertilizerConfigs.FirstOrDefault(f => f.Type == type);

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        _events.Add(GameEvents.OnPickupRemovedFromSlot, OnPickupRemovedFromSlot);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CheckInteractiveState();
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType == PickupType.Pot && ReferenceEquals(slot, SaucerItem))
        {
            CurrentPlacedPot = pickup.Object.GetComponent<PotItem>();
            CheckInteractiveState();
        }
    }

    private void OnPickupRemovedFromSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType == PickupType.Pot && ReferenceEquals(slot, SaucerItem))
        {
            CurrentPlacedPot = null;
            CheckInteractiveState();
        }
    }
}
