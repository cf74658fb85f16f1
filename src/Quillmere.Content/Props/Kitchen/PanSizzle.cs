/*
 * Subscribes on creation to the game-wide slot-placement event, answers placements on its own
 * object with sound and steam, and unsubscribes on destruction.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Props.Kitchen;

/// <summary>The hot pan answers a pot set in it with a sizzle and a puff of steam.</summary>
internal sealed class PanSizzle : Component
{
    private readonly Subscriptions _events = new();

    public ParticleEmitter? Steam { get; set; }

    public string? Sound { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPickupPlacedOnSlot, (pickup, slot) =>
        {
            // The event reports every slot, so this component must share its scene object with the
            // pan's slot.
            if (ReferenceEquals(slot.Object, Object) && pickup.PickupType == PickupType.Pot)
            {
                World.Sound.Post(Sound, Object);
                Quillmere.Game.Puzzles.Common.Puff.Play(Steam);
            }
        });
    }

    protected override void OnDestroyed()
    {
        // The event outlives this component, so its handler must go too.
        _events.Clear();
        base.OnDestroyed();
    }
}
