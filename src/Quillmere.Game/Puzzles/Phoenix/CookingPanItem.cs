using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;

namespace Quillmere.Game.Puzzles.Phoenix;

/// <summary>The kitchen's hot pan: the phoenix's hard seed set on it cracks open; a seedling set on it only unfolds.</summary>
public sealed class CookingPanItem : Component
{
    private readonly Subscriptions _events = new();
    private PickupSlot? _pickupSlot;

    /// <summary>The plant whose seed the pan cracks.</summary>
    public PlantConfig? KitchenPlant { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pickupSlot = Object.GetComponent<PickupSlot>();
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType != PickupType.Pot || _pickupSlot is null || !ReferenceEquals(slot, _pickupSlot)
            || pickup.Object.GetComponent<PotItem>()?.GetCurrentPlant() is not { } plant)
        {
            return;
        }

        if (KitchenPlant is { } kitchen && ReferenceEquals(plant.PlantConfig, kitchen) && plant.IsSeed())
        {
            // The crack sequence gives the hands back once the seedling is up.
            PlayerInteractionSwitch.Set(false);
            plant.CrackOpenSeed();
        }
        else if (plant.IsSeedling())
        {
            plant.Expand();
        }
    }
}
