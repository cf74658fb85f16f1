using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Plants.Bench;

/// <summary>
/// A packet of one plant's seeds lying somewhere in the house. Pressing its trigger announces the find, and the
/// packet then leaves the world.
/// </summary>
public sealed class SeedBagItem : Component
{
    private readonly Subscriptions _events = new();
    private TriggerInteractable? _trigger;

    public PlantConfig? PlantConfig { get; set; }

    /// <summary>The packet's label, which shows the plant's own label material.</summary>
    public MeshRenderer? Label { get; set; }

    /// <summary>Announces that this packet's seeds are found.</summary>
    public void CollectSeeds()
    {
        if (PlantConfig is { } plant)
        {
            GameEvents.OnSeedsFound.Raise(plant);
        }
    }

    /// <summary>After a restore: packets whose seeds were already found are taken out of the world.</summary>
    public static void PutAwayFound(World world, PlantManager registry)
    {
        foreach (var bag in world.FindAll<SeedBagItem>())
        {
            if (bag.PlantConfig is { } plant && registry.HasFoundSeeds(plant))
            {
                bag.PutAway();
            }
        }
    }

    protected override void OnCreate()
    {
        _trigger = Object.GetComponent<TriggerInteractable>();
        if (Label is { } label && PlantConfig?.PlantLabelMaterial is { } material)
        {
            if (label.Materials.Count == 0)
            {
                label.Materials.Add(material);
            }
            else
            {
                label.Materials[0] = material;
            }
        }

        _events.Add(GameEvents.OnTriggered, OnTriggered);
    }

    protected override void OnDestroyed() => _events.Clear();

    private void OnTriggered(TriggerInteractable trigger)
    {
        if (_trigger is not null && ReferenceEquals(trigger, _trigger))
        {
            CollectSeeds();
            PutAway();
        }
    }

    private void PutAway()
    {
        ItemDetectionManager.Instance?.RemoveInteractable(_trigger);
        Object.Destroy();
    }
}
