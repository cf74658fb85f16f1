using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.Planters;

/// <summary>
/// What every planter does with a held pot used on it: a pot that is not empty tips its soil and plant in at the
/// fill slot, and an empty one scoops them out again at the scoop slot.
/// </summary>
public static class PlanterSlots
{
    /// <summary>The planter's new filled state, or none when the use changed nothing.</summary>
    public static bool? Use(PotItem? inner, PickupSlot? fillSlot, PickupSlot? scoopSlot, PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType != PickupType.Pot || inner is null || pickup.Object.GetComponent<PotItem>() is not { } held)
        {
            return null;
        }

        if (fillSlot is not null && ReferenceEquals(slot, fillSlot) && !held.IsEmpty())
        {
            inner.MovePlantToPot(held);
            return true;
        }

        if (scoopSlot is not null && ReferenceEquals(slot, scoopSlot) && held.IsEmpty())
        {
            held.MovePlantToPot(inner);
            return false;
        }

        return null;
    }
}
