using System.Numerics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Plants;

/// <summary>The pot on its saucer and in the hand: the link to the saucer, and how the pot sits in the hand.</summary>
public partial class PotItem
{
    private float _originalInspectionScale = 1f;

    /// <summary>The pickup on the pot's object, which the player carries; none for a pot that is only a planter's inside.</summary>
    public PickupInteractable? Pickup => _potPickup ??= Object.GetComponent<PickupInteractable>();

    /// <summary>The pickup's examination scale; a grown plant sets its own.</summary>
    public float ExaminationScale => Pickup?.InCentreScale ?? 1f;

    /// <summary>The pickup centres on <see cref="CentreOfMass"/> rather than on its own origin.</summary>
    public bool OverrideCentreOfMass => Pickup?.OverrideCentreOfMass ?? false;

    /// <summary>World point the pickup centres on while <see cref="OverrideCentreOfMass"/> is set.</summary>
    public Vector3 CentreOfMass => Pickup?.CentreOfMass ?? default;

    /// <summary>
    /// The pot has been set on a saucer: links both ways, brings a retracted seedling up and announces the plant with
    /// the saucer's live environment, on which the growth rule runs.
    /// </summary>
    public void PlaceOnSaucer(SaucerItem saucer)
    {
        _currentSaucerItem = saucer;
        saucer.CurrentPlacedPotItem = this;
        if (CurrentPlant is not { } plant)
        {
            return;
        }

        plant.Expand();
        GameEvents.OnPlantPlacedOnSaucer.Raise(plant, saucer.EnvironmentSettings);
    }

    /// <summary>
    /// The pot has reached the hand: it leaves its saucer, whose environment stays as it is, and a seedling pulls
    /// back into the soil.
    /// </summary>
    public void LiftFromSaucer()
    {
        if (_currentSaucerItem is { } saucer && saucer.CurrentPlacedPotItem == this)
        {
            saucer.CurrentPlacedPotItem = null;
        }

        _currentSaucerItem = null;
        if (CurrentPlant is { State: Plant.PlantState.Seedling } plant)
        {
            plant.Retract();
        }
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (IsOwn(pickup) && slot.Type == PickupSlot.SlotType.Saucer && SaucerItem.ForSlot(World, slot) is { } saucer)
        {
            PlaceOnSaucer(saucer);
        }
    }

    private void OnPickedUpEnd(PickupInteractable pickup)
    {
        if (IsOwn(pickup))
        {
            LiftFromSaucer();
        }
    }

    private void OnPlantAdultGrown(Plant plant)
    {
        if (plant != CurrentPlant)
        {
            return;
        }

        HoldLikeGrownPlant(plant);
        UpdateVis();
        UpdatePotItemName();
    }

    private void HoldLikeGrownPlant(Plant plant)
    {
        if (Pickup is not { } pickup)
        {
            return;
        }

        pickup.OverrideCentreOfMass = true;
        pickup.InCentreScale = plant.InCentreScale;
        pickup.CentreOfMass = plant.CentreOfMass?.Position ?? plant.Transform.Position;
    }

    private void HoldLikeEmptyPot()
    {
        if (Pickup is { } pickup)
        {
            pickup.OverrideCentreOfMass = false;
            pickup.InCentreScale = _originalInspectionScale;
        }
    }

    private bool IsOwn(PickupInteractable? pickup) => pickup is not null && ReferenceEquals(pickup, Pickup);
}
