using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.Common;

/// <summary>
/// A device that answers what is done with a pickup on the slot beside it: it hears one pickup event for as long as
/// it lives, and passes on only those on its own slot.
/// </summary>
public abstract class OwnSlotItem : Component
{
    private readonly Subscriptions _events = new();

    /// <summary>The slot on the same object, fetched when created.</summary>
    protected PickupSlot? OwnSlot { get; private set; }

    /// <summary>The pickup event the device answers: a placing, a use.</summary>
    protected abstract GameEvent<PickupInteractable, PickupSlot> Heard { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        OwnSlot = Object.GetComponent<PickupSlot>();
        _events.Add(Heard, OnHeard);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    protected abstract void OnOwnSlot(PickupInteractable pickup);

    private void OnHeard(PickupInteractable pickup, PickupSlot slot)
    {
        if (OwnSlot is not null && ReferenceEquals(slot, OwnSlot))
        {
            OnOwnSlot(pickup);
        }
    }
}
