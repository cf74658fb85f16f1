using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.Planters;

/// <summary>
/// A planter with a pot inside it: a held pot used on its fill slot tips its soil and plant in, and an empty pot used
/// on its scoop slot takes them out again. Only one of the two slots is offered at a time.
/// </summary>
public abstract class PlanterItem : GuidComponent
{
    /// <summary>The planter's event handlers, cleared when it is destroyed.</summary>
    protected Subscriptions Events { get; } = new();

    /// <summary>Where a held pot is tipped in; present only while the planter is empty.</summary>
    public PickupSlot? FillSlot { get; set; }

    /// <summary>Where an empty pot scoops the contents out; present only while the planter is filled.</summary>
    public PickupSlot? ScoopSlot { get; set; }

    public bool IsFilled { get; protected set; }

    /// <summary>The pot inside, which holds the soil and plant.</summary>
    public PotItem? Inner { get; private set; }

    public void SetPotState(bool isFilled)
    {
        IsFilled = isFilled;
        FillSlot?.Object.SetActive(!isFilled);
        ScoopSlot?.Object.SetActive(isFilled);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Inner = Object.GetComponent<PotItem>();
        Events.Add(GameEvents.OnPickupUsed, OnPickupUsed);
    }

    protected override void OnDestroyed()
    {
        Events.Clear();
        base.OnDestroyed();
    }

    private void OnPickupUsed(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType != PickupType.Pot || Inner is not { } inner || pickup.Object.GetComponent<PotItem>() is not { } held)
        {
            return;
        }

        if (FillSlot is not null && ReferenceEquals(slot, FillSlot) && !held.IsEmpty())
        {
            inner.MovePlantToPot(held);
            SetPotState(true);
        }
        else if (ScoopSlot is not null && ReferenceEquals(slot, ScoopSlot) && held.IsEmpty())
        {
            held.MovePlantToPot(inner);
            SetPotState(false);
        }
    }
}
