/*
 * Checks what a saucer reports as conditions are set on it and as pots come and go.
 * AddSaucerEnvironmentSetting stores an amount and raises OnPlantEnvironmentUpdated with the plant
 * on the saucer, or null when there is none. Placing and lifting a pot also drives its plant,
 * which retracts off the saucer and expands on it. Listeners are added after the setup, so they
 * record only the steps under test.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Plants;

public class SaucerTests : GameTest
{
    [Fact]
    public void The_environment_is_announced_only_when_an_amount_changes_and_never_on_removal()
    {
        using var garden = new Garden();
        var (pot, saucer) = garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.WindmillWort);
        var updates = new List<(Plant? Plant, int Heat)>();
        GameEvents.OnPlantEnvironmentUpdated.Add((plant, env) => updates.Add((plant, env[garden.Heat])));

        // Of these five calls, the first 30 and the change to 40 are announced. The repeated 30 is
        // silent, as are both removals, and the second removal finds no entry and does nothing.
        saucer.AddSaucerEnvironmentSetting(garden.Heat, 30);
        saucer.AddSaucerEnvironmentSetting(garden.Heat, 30);
        saucer.AddSaucerEnvironmentSetting(garden.Heat, 40);
        saucer.RemoveSaucerEnvironmentSetting(garden.Heat);
        saucer.RemoveSaucerEnvironmentSetting(garden.Heat);

        var plant = pot.GetCurrentPlant();
        Assert.Equal([(plant, 30), (plant, 40)], updates);
        Assert.False(saucer.EnvironmentSettings.ContainsKey(garden.Heat));
    }

    [Fact]
    public void An_unwatered_seed_shakes_at_a_new_condition_but_not_at_the_same_amount_again()
    {
        using var garden = new Garden();
        var (pot, saucer) = garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.WindmillWort, water: false);
        var seed = pot.GetCurrentPlant()!.Seed!;
        // Counting the running tweens beforehand lets the test see that two equal settings start a
        // single shake.
        int before = garden.World.Tweens.Count;

        saucer.AddSaucerEnvironmentSetting(garden.Heat, 60);
        saucer.AddSaucerEnvironmentSetting(garden.Heat, 60);

        Assert.Equal(before + 1, garden.World.Tweens.Count);
        // After 1.1 seconds the shake is over; its tween is gone and the seed stands at its
        // starting angle, with no tilt left behind.
        garden.Host.Seconds(1.1f);
        Assert.Equal(0, garden.World.Tweens.Count);
        Assert.True(pot.GetCurrentPlant()!.IsSeed());
        Assert.Equal(0f, seed.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void A_saucer_without_a_pot_or_with_an_empty_pot_announces_no_plant()
    {
        using var garden = new Garden();
        var bare = garden.Saucer();
        var withEmptyPot = garden.Saucer();
        garden.Pot().PlaceOnSaucer(withEmptyPot);
        var plants = new List<Plant?>();
        GameEvents.OnPlantEnvironmentUpdated.Add((plant, _) => plants.Add(plant));

        bare.AddSaucerEnvironmentSetting(garden.Heat, 60);
        withEmptyPot.AddSaucerEnvironmentSetting(garden.Heat, 60);

        // Both saucers still raise the event, so a listener has to accept a null plant.
        Assert.Equal([null, null], plants);
        Assert.False(withEmptyPot.ContainsPlant());
    }

    [Fact]
    public void A_seedling_retracts_when_lifted_and_expands_before_its_placement_is_announced()
    {
        using var garden = new Garden();
        var (pot, first) = garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.WindmillWort);
        var plant = pot.GetCurrentPlant()!;
        var seen = new List<Plant.PlantState>();
        // The state is read inside the handler, so a seedling seen here proves that the plant
        // expanded before the event was raised.
        GameEvents.OnPlantPlacedOnSaucer.Add((p, _) => seen.Add(p.State));

        // Lifting retracts the plant and also clears the saucer's own reference to the pot.
        pot.LiftFromSaucer();
        Assert.Equal(Plant.PlantState.Retracted, plant.State);
        Assert.Null(first.CurrentPlacedPotItem);
        Assert.True(first.EnvironmentSettings.Count == 0);

        var second = garden.Saucer();
        pot.PlaceOnSaucer(second);

        Assert.Equal([Plant.PlantState.Seedling], seen);
        Assert.Same(pot, second.CurrentPlacedPotItem);
        Assert.True(second.ContainsSeedling());
    }

    [Fact]
    public void A_pot_lifted_while_retracted_stays_retracted_and_an_empty_pot_announces_nothing_when_placed()
    {
        using var garden = new Garden();
        var (pot, _) = garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.WindmillWort);
        // Retracting by hand first makes the lift meet a plant already retracted; it must not
        // toggle the state back.
        pot.GetCurrentPlant()!.Retract();
        int placements = 0;
        GameEvents.OnPlantPlacedOnSaucer.Add((_, _) => placements++);

        pot.LiftFromSaucer();
        garden.Pot(key: "empty").PlaceOnSaucer(garden.Saucer());

        Assert.Equal(Plant.PlantState.Retracted, pot.GetCurrentPlant()!.State);
        Assert.Equal(0, placements);
    }
}
