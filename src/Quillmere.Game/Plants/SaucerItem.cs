using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Plants;

/// <summary>
/// The stand a pot is put on, beside a saucer slot. It carries the growth environment that the puzzles write; it is
/// not saved, as the puzzles write their entries again while they restore.
/// </summary>
public sealed class SaucerItem : Component
{
    private PickupSlot? _pickupSlot;

    /// <summary>Requirement → amount that this saucer offers a plant; authored, then written by the puzzles.</summary>
    public PlantRequirementDictionary EnvironmentSettings { get; set; } = new();

    /// <summary>The pot standing on the saucer, or none; the pot sets and clears it.</summary>
    public PotItem? CurrentPlacedPotItem { get; set; }

    /// <summary>The slot on the saucer's object, found on first use so either may be added first.</summary>
    public PickupSlot? Slot => _pickupSlot ??= Object.GetComponent<PickupSlot>();

    /// <summary>The saucer's slot is out of interaction while a device works on the plant.</summary>
    public bool IsIgnored => Slot?.Ignored ?? false;

    /// <summary>The saucer beside that slot among the active objects, or none for a slot that is not a saucer.</summary>
    public static SaucerItem? ForSlot(World world, PickupSlot? slot)
    {
        if (slot is null)
        {
            return null;
        }

        foreach (var saucer in world.FindAll<SaucerItem>())
        {
            if (ReferenceEquals(saucer.Slot, slot))
            {
                return saucer;
            }
        }

        return null;
    }

    /// <summary>
    /// Sets a requirement's amount. Only a real change is announced, with the standing pot's plant or none, and an
    /// unwatered seed shakes to show it cannot use the condition.
    /// </summary>
    public void AddSaucerEnvironmentSetting(PlantRequirementConfig requirement, int amount)
    {
        if (EnvironmentSettings.TryGetValue(requirement, out int present) && present == amount)
        {
            return;
        }

        EnvironmentSettings[requirement] = amount;
        var plant = CurrentPlacedPotItem?.GetCurrentPlant();
        GameEvents.OnPlantEnvironmentUpdated.Raise(plant, EnvironmentSettings);
        if (plant is { } standing && standing.IsSeed())
        {
            standing.ShakeSeed();
        }
    }

    /// <summary>Takes a requirement away; nothing is announced and a grown plant stays grown.</summary>
    public void RemoveSaucerEnvironmentSetting(PlantRequirementConfig requirement) => EnvironmentSettings.Remove(requirement);

    public void DisableSaucer()
    {
        Slot?.Ignore();
        CurrentPlacedPotItem?.DisablePot();
    }

    public void EnableSaucer()
    {
        Slot?.StopIgnore();
        CurrentPlacedPotItem?.EnablePot();
    }

    public bool ContainsPlant() => CurrentPlacedPotItem is { } pot && pot.ContainsPlant();

    public bool ContainsSeedling() => ContainsPlant() && CurrentPlacedPotItem!.GetCurrentPlant()!.IsSeedling();
}
