using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Plants.Bench;

/// <summary>The bench's trowel: soil shows on its blade whenever it is put back in its rack.</summary>
public sealed class TrowelItem : Component
{
    private readonly Subscriptions _events = new();
    private PickupInteractable? _pickup;

    /// <summary>The soil on the blade.</summary>
    public SceneObject? Soil { get; set; }

    /// <summary>Hides the soil on the blade.</summary>
    public void RemoveSoil() => Soil?.SetActive(false);

    protected override void OnStart()
    {
        _pickup = Object.GetComponent<PickupInteractable>();
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
    }

    protected override void OnDestroyed() => _events.Clear();

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (_pickup is not null && ReferenceEquals(pickup, _pickup) && _pickup.StartSlot is { } rack && ReferenceEquals(slot, rack))
        {
            Soil?.SetActive(true);
        }
    }
}
