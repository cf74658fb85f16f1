using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>The bin beside the chemistry shelf: a flask used on it is emptied at once, to be filled again.</summary>
public sealed class ChemicalDisposalBinItem : Component
{
    private readonly Subscriptions _events = new();
    private PickupSlot? _slot;

    /// <summary>Played at the bin as a flask is tipped out.</summary>
    public string? EmptiedSound { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _slot = Object.GetComponent<PickupSlot>();
        _events.Add(GameEvents.OnPickupUsed, OnPickupUsed);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnPickupUsed(PickupInteractable pickup, PickupSlot slot)
    {
        if (_slot is null || !ReferenceEquals(slot, _slot) || pickup.PickupType != PickupType.Erlenmeyer)
        {
            return;
        }

        if (pickup.Object.GetComponent<ErlenmeyerItem>() is { } flask)
        {
            flask.Empty();
            InteractionSounds.PlayAt(this, EmptiedSound);
        }
    }
}
