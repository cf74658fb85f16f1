using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Plants.Bench;

/// <summary>
/// The bench's compost bin: a pot used on its slot is tipped out, soil, fertiliser, plant and all, so that a
/// mistake at the bench can always be undone.
/// </summary>
public sealed class CompostBinItem : Component
{
    private readonly Subscriptions _events = new();
    private PickupSlot? _slot;

    public PickupSlot? Slot => _slot;

    protected override void OnCreate()
    {
        _slot = Object.GetComponent<PickupSlot>();
        _events.Add(GameEvents.OnPickupUsed, OnPickupUsed);
    }

    protected override void OnDestroyed() => _events.Clear();

    private void OnPickupUsed(PickupInteractable pickup, PickupSlot slot)
    {
        if (_slot is not null && ReferenceEquals(slot, _slot) && pickup.Object.GetComponent<PotItem>() is { } pot)
        {
            pot.EmptyPot();
        }
    }
}
