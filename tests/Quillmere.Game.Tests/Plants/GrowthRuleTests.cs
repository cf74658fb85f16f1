/*
 * Checks when a potted plant becomes an adult on a saucer. The saucer's environment is compared
 * with the plant's requirements, heat 60 by default, both when the pot is placed and when a
 * setting is added. Growth takes effect at once for IsAdult, while the grown event and the
 * manager's record follow only after the animation time. The tune callback of Garden varies the
 * requirements and the need for a seedling stage.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Plants;

public class GrowthRuleTests : GameTest
{
    public static TheoryData<string, int?, int?, bool> Environments => new()
    {
        // what the saucer offers: heat, smoke (none = absent); the plant needs exactly heat 60
        { "nothing", null, null, false },
        { "too little", 59, null, false },
        { "too much", 65, null, false },
        { "the wrong condition", null, 60, false },
        { "exactly", 60, null, true },
        { "exactly, with something extra", 60, 1, true },
    };

    /// <summary>
    /// The first value only names the case in the test results. The amount must be equal, not
    /// merely sufficient: 59 and 65 both fail against 60.
    /// </summary>
    [Theory]
    [MemberData(nameof(Environments))]
    public void A_seedling_grows_only_when_every_requirement_is_offered_with_an_equal_amount(string _, int? heat, int? smoke, bool grows)
    {
        using var garden = new Garden();
        var (pot, saucer) = garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.WindmillWort);
        // Smoke goes in before heat because adding a setting triggers a check. With heat first,
        // the plant would already have grown before the extra condition was there to be tested.
        if (smoke is { } s)
        {
            saucer.AddSaucerEnvironmentSetting(garden.Smoke, s);
        }

        if (heat is { } h)
        {
            saucer.AddSaucerEnvironmentSetting(garden.Heat, h);
        }

        Assert.Equal(grows, pot.GetCurrentPlant()!.IsAdult());
    }

    [Fact]
    public void Placing_a_seedling_on_a_saucer_that_already_offers_the_condition_grows_it()
    {
        using var garden = new Garden();
        var saucer = garden.Saucer();
        // Writing to the dictionary directly, with no pot on the saucer yet, leaves the placement
        // itself as the step that must make the plant grow.
        saucer.EnvironmentSettings[garden.Heat] = 60;
        var pot = garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort);

        pot.PlaceOnSaucer(saucer);

        Assert.True(pot.GetCurrentPlant()!.IsAdult());
    }

    [Fact]
    public void A_plant_that_needs_its_seedling_stage_does_not_grow_from_a_seed_but_one_that_does_not_need_it_does()
    {
        // Only Fulguria may skip the seedling stage. Both pots are left unwatered, so both plants
        // are still seeds when the heat arrives.
        using var garden = new Garden(tune: (p, tuning) => tuning.RequiresSeedling = p != PlantConfig.PlantPuzzle.Fulguria);
        var (strict, strictSaucer) = garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.WindmillWort, water: false);
        var (loose, looseSaucer) = garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.Fulguria, water: false);

        strictSaucer.AddSaucerEnvironmentSetting(garden.Heat, 60);
        looseSaucer.AddSaucerEnvironmentSetting(garden.Heat, 60);

        Assert.True(strict.GetCurrentPlant()!.IsSeed());
        Assert.True(loose.GetCurrentPlant()!.IsAdult());
    }

    [Fact]
    public void Growth_is_announced_at_once_and_finished_after_the_animation_and_a_second_check_does_nothing()
    {
        using var garden = new Garden();
        var started = new List<PlantConfig>();
        var grown = new List<Plant>();
        GameEvents.OnPlantStartGrowing.Add(started.Add);
        GameEvents.OnPlantAdultGrown.Add(grown.Add);
        var (pot, saucer) = garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.WindmillWort);

        saucer.AddSaucerEnvironmentSetting(garden.Heat, 60);
        // Raising the placement event again repeats the check with the same matching environment.
        // Both lists must still end with one entry, so an adult does not start growing twice.
        GameEvents.OnPlantPlacedOnSaucer.Raise(pot.GetCurrentPlant()!, saucer.EnvironmentSettings);

        Assert.Equal([garden[1]], started);
        Assert.Empty(grown);
        // Growth lasts 2 seconds, and the extra tenth carries the host past the end of the
        // animation.
        garden.Host.Seconds(Garden.GrowthSeconds + 0.1f);
        Assert.Equal([pot.GetCurrentPlant()!], grown);
        Assert.True(garden.Plants.HasGrownPlant(garden[1]));
        Assert.True(pot.OverrideCentreOfMass);
    }

    [Fact]
    public void A_plant_without_requirements_grows_on_any_saucer_and_taking_a_condition_away_does_not_shrink_a_plant()
    {
        // Fulguria gets an empty dictionary, so a bare saucer already meets its requirements and
        // it grows on placement. The other plants keep heat 60.
        using var garden = new Garden(tune: (p, tuning) => tuning.Requirements = p == PlantConfig.PlantPuzzle.Fulguria ? new() : tuning.Requirements);
        var (bare, _) = garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.Fulguria);
        var (wort, saucer) = garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.WindmillWort);
        saucer.AddSaucerEnvironmentSetting(garden.Heat, 60);

        saucer.RemoveSaucerEnvironmentSetting(garden.Heat);

        Assert.True(bare.GetCurrentPlant()!.IsAdult());
        Assert.True(wort.GetCurrentPlant()!.IsAdult());
    }

    [Fact]
    public void An_update_with_no_plant_changes_nothing()
    {
        using var garden = new Garden();
        var environment = new PlantRequirementDictionary();
        // The environment would satisfy a default plant, so the null plant is the only reason for
        // nothing to grow. With no assertion, the test passes if the raise returns without
        // throwing.
        environment[garden.Heat] = 60;

        GameEvents.OnPlantEnvironmentUpdated.Raise(null, environment);
    }
}
