using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Puzzles.Common;

namespace Quillmere.Game.Puzzles.Phoenix;

/// <summary>The kitchen's hot pan: the phoenix's hard seed set on it cracks open; a seedling set on it only unfolds.</summary>
public sealed class CookingPanItem : OwnSlotItem
{
    /// <summary>The plant whose seed the pan cracks.</summary>
    public PlantConfig? KitchenPlant { get; set; }

    protected override GameEvent<PickupInteractable, PickupSlot> Heard => GameEvents.OnPickupPlacedOnSlot;

    protected override void OnOwnSlot(PickupInteractable pickup)
    {
        if (pickup.PickupType != PickupType.Pot || pickup.Object.GetComponent<PotItem>()?.GetCurrentPlant() is not { } plant)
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
