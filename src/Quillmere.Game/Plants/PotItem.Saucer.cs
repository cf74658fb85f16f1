using System.Numerics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Plants;

/// <summary>The pot on its saucer and in the hand: the link to the saucer, and how the pot sits in the hand.</summary>
public partial class PotItem
{
    private float _originalInspectionScale;

    /// <summary>Examination scale for the pot's pickup; a grown plant sets its own.</summary>
    public float ExaminationScale { get; set; } = 1f;

    /// <summary>The pickup centres on <see cref="CentreOfMass"/> rather than on its own origin.</summary>
    public bool OverrideCentreOfMass { get; private set; }

    /// <summary>World point the pickup centres on while <see cref="OverrideCentreOfMass"/> is set.</summary>
    public Vector3 CentreOfMass { get; private set; }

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
        if (IsOwn(pickup) && SaucerItem.ForSlot(World, slot) is { } saucer)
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
        OverrideCentreOfMass = true;
        ExaminationScale = plant.InCentreScale;
        CentreOfMass = plant.CentreOfMass?.Position ?? plant.Transform.Position;
    }

    private void HoldLikeEmptyPot()
    {
        OverrideCentreOfMass = false;
        ExaminationScale = _originalInspectionScale;
    }

    private bool IsOwn(PickupInteractable? pickup) => pickup is not null && ReferenceEquals(pickup, _potPickup);
}
