using System.Numerics;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Plants.Bench;

/// <summary>Potting a seed: the drawer opens, a seed flies from it into the pot, and the drawer closes again.</summary>
public sealed partial class SeedDrawerItem
{
    /// <summary>Pots a seed from this drawer into the pot of bare soil on the saucer; otherwise nothing.</summary>
    public void OnInteract()
    {
        // Only bare soil takes a seed: a second plant in a pot would be lost to it, and a seed needs soil to stand in.
        if (IsPottingSeed || Plant is not { } plant || SaucerItem?.CurrentPlacedPotItem is not { } pot
            || !pot.ContainsOnlySoil() || pot.ContainsPlant())
        {
            return;
        }

        PlayerInteractionSwitch.Set(false);
        _triggerInteractable?.HideOutline();
        _triggerInteractable?.Ignore();
        pot.DisablePot();
        IsPottingSeed = true;
        pot.SpawnSeed(plant);
        Slide(DrawerOffsetOpen, () => FlySeed(pot, plant));
        GameEvents.OnSeedDrawerOpened.Raise(this);
    }

    private void FlySeed(PotItem pot, PlantConfig plantConfig)
    {
        // A plant that could not be made leaves the pot as it was rather than hold a seed with no plant.
        if (pot.GetCurrentPlant() is not { } grown || grown.Seed is not { } seed)
        {
            pot.EnablePot();
            MoveTo(_originalPosition, FinishPotting);
            return;
        }

        var start = SeedStartPosition?.Position ?? Transform.Position;
        var end = grown.SeedPosition;
        seed.Transform.Position = start;
        seed.SetActive(true);
        World.Tweens.Value(seed, 0f, 1f, SeedAnimationDuration, v =>
            {
                float t = SeedLerpAnimationCurve?.Evaluate(v) ?? v;
                var position = Vector3.Lerp(start, end, Math.Clamp(t, 0f, 1f));
                position.Y += SeedAnimationCurve?.Evaluate(t) ?? 0f;
                seed.Transform.Position = position;
            })
            .OnComplete(() =>
            {
                pot.PotSeed(plantConfig);
                pot.EnablePot();
                MoveTo(_originalPosition, FinishPotting);
            });
    }

    private void FinishPotting()
    {
        IsPottingSeed = false;
        PlayerInteractionSwitch.Set(true);
    }
}
