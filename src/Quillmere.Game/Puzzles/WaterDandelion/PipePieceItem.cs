/*
 * Ties a pipe piece's two sounds to the game-wide slot events: OnCreate finds the piece's own
 * pickup and subscribes, both handlers pass through Heard, and OnDestroyed drops the
 * subscriptions.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Puzzles.WaterDandelion;

/// <summary>A loose length of pipe, a corner or a T: it clanks home when fitted to the wall and grates when pulled off.</summary>
public sealed class PipePieceItem : Component
{
    private readonly Subscriptions _events = new();
    private PickupInteractable? _pickupInteractable;

    public string? PipeAttachToWall { get; set; }

    public string? PipeDetachedFromWall { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pickupInteractable = Object.GetComponent<PickupInteractable>();
        _events.Add(GameEvents.OnPickupPlacedOnSlot, (pickup, slot) => Heard(pickup, slot, PipeAttachToWall));
        _events.Add(GameEvents.OnPickupRemovedFromSlot, (pickup, slot) => Heard(pickup, slot, PipeDetachedFromWall));
    }

    protected override void OnDestroyed()
    {
        // Left subscribed, the handlers would still be called for a piece that is gone.
        _events.Clear();
        base.OnDestroyed();
    }

    /// <summary>
    /// The events report whichever pickup moved, so a piece answers only for its own, and only at a
    /// corner or T pipe slot. Without a pickup component it stays silent.
    /// </summary>
    private void Heard(PickupInteractable pickup, PickupSlot slot, string? sound)
    {
        if (_pickupInteractable is null || !ReferenceEquals(pickup, _pickupInteractable)
            || slot.Type is not (PickupSlot.SlotType.PipeSlotCorner or PickupSlot.SlotType.PipeSlotT))
        {
            return;
        }

        if (AudioManager.IsValid)
        {
            AudioManager.Instance!.PlayClip(sound);
        }
        else
        {
            World.Sound.Post(sound, Object);
        }
    }
}
