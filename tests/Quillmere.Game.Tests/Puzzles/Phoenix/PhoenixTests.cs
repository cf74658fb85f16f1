/*
 * Checks the phoenix seed on the hot pan, the smoke pit with right and wrong wood, and the event
 * that ends the plant's effect. Each test builds its own Kitchen, raises placement events through
 * it and advances the garden's host by seconds. The waits stop just before or just after
 * Kitchen.Delay and Kitchen.Burn, so changing either constant moves the moments that are checked.
 */
using Quillmere.Game.Achievements;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Phoenix;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Puzzles.Phoenix;

public class PhoenixTests : GameTest
{
    /// <summary>The seed's crack sequence, with a little to spare.</summary>
    private const float CrackSeconds = 6f;

    [Fact]
    public void The_phoenix_seed_cracks_on_the_pan_holding_the_hands_until_the_seedling_is_up()
    {
        using var kitchen = new Kitchen();
        var pot = kitchen.Seed();
        var plant = pot.GetCurrentPlant()!;
        Assert.True(plant.IsSeed());

        kitchen.SetOnPan(pot);
        Assert.False(kitchen.Interaction.InteractionEnabled);
        kitchen.Garden.Host.Seconds(CrackSeconds);

        Assert.True(plant.IsSeedling());
        Assert.True(kitchen.Interaction.InteractionEnabled);
        Assert.Equal([AchievementManager.Achievement_Phoenix_Seed_Crack], kitchen.Achievements);

        // A retracted seedling unfolds as soon as it is set on the pan: no time is run here, and
        // the hands stay enabled because there is no crack sequence to wait for.
        plant.Retract();
        kitchen.SetOnPan(pot);
        Assert.Equal(Plant.PlantState.Seedling, plant.State);
        Assert.True(kitchen.Interaction.InteractionEnabled);
    }

    [Fact]
    public void Another_plant_on_the_pan_stays_a_seed_but_a_retracted_seedling_unfolds()
    {
        using var kitchen = new Kitchen();
        // Kitchen switches off sprouting on water for the phoenix alone, so the fern is potted dry
        // to keep it a seed.
        var seed = kitchen.Garden.PottedSeed(PlantConfig.PlantPuzzle.CradleFern, water: false);
        var seedling = kitchen.Seed(PlantConfig.PlantPuzzle.WindmillWort);
        seedling.GetCurrentPlant()!.Retract();

        kitchen.SetOnPan(seed);
        kitchen.SetOnPan(seedling);
        kitchen.Garden.Host.Seconds(CrackSeconds);

        Assert.True(seed.GetCurrentPlant()!.IsSeed());
        Assert.Equal(Plant.PlantState.Seedling, seedling.GetCurrentPlant()!.State);
        Assert.Empty(kitchen.Achievements);
    }

    [Fact]
    public void Oak_smoke_reaches_the_seedling_after_the_delay_and_the_log_comes_home_whole()
    {
        using var kitchen = new Kitchen();
        var pot = kitchen.Seed();
        // Watering does not sprout the phoenix in this kitchen, so the seedling that the smoke
        // acts on has to be grown by hand.
        pot.GetCurrentPlant()!.GrowSprout();
        pot.PlaceOnSaucer(kitchen.Saucer);
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);
        var log = kitchen.Logs[LogItem.WoodType.Oak];
        // Read before the log is laid, because the burn moves it and the end of the test compares
        // against this position.
        var home = log.Transform.Position;

        kitchen.LayLog(LogItem.WoodType.Oak);
        Assert.False(kitchen.Interaction.InteractionEnabled);
        Assert.True(kitchen.PitSlot.Ignored && log.Pickup!.Ignored && kitchen.Saucer.IsIgnored);
        Assert.Equal(["crackle"], kitchen.Sounds.Played);
        // The clock stands at 1.9 s here, just short of the 2 s delay. The next 0.2 s brings it to
        // 2.1 s, when the smoke has arrived, and the last 4 s to 6.1 s, just past the 6 s burn.
        kitchen.Garden.Host.Seconds(Kitchen.Delay - 0.1f);
        Assert.False(kitchen.HasSmoke);
        Assert.True(log.Burn > 0f);
        kitchen.Garden.Host.Seconds(0.2f);
        Assert.True(kitchen.HasSmoke);

        kitchen.Garden.Host.Seconds(Kitchen.Burn - Kitchen.Delay);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());
        Assert.Equal([kitchen.Phoenix], finished);
        Assert.False(kitchen.HasSmoke);
        Assert.Null(kitchen.Pit.CurrentLog);
        // The whole reset in one comparison: back at its starting place, no burn left on it, and
        // no longer assigned to the pit slot.
        Assert.Equal((home, 0f, null), (log.Transform.Position, log.Burn, log.Pickup!.CurrentSlot));
        Assert.False(kitchen.PitSlot.Ignored || kitchen.PitSlot.IsOccupied || log.Pickup.Ignored || kitchen.Saucer.IsIgnored);
        Assert.False(kitchen.Pit.SmokeParticles!.Playing);
    }

    [Theory]
    [InlineData(LogItem.WoodType.Cherry)]
    [InlineData(LogItem.WoodType.Maple)]
    [InlineData(LogItem.WoodType.Apple)]
    public void Another_wood_burns_and_smokes_the_whole_time_but_gives_no_smoke_the_plant_can_use(LogItem.WoodType wood)
    {
        using var kitchen = new Kitchen();
        var pot = kitchen.Seed();
        pot.GetCurrentPlant()!.GrowSprout();
        pot.PlaceOnSaucer(kitchen.Saucer);

        var log = kitchen.LayLog(wood);
        // Unlike oak with a seedling on the saucer, a wrong log leaves the player free from the
        // start.
        Assert.True(kitchen.Interaction.InteractionEnabled);
        // At 5.8 s the log is still burning and smoking; the further 0.4 s ends at 6.2 s, after
        // the burn.
        kitchen.Garden.Host.Seconds(Kitchen.Burn - 0.2f);
        Assert.True(kitchen.Pit.SmokeParticles!.Playing);
        Assert.Same(log, kitchen.Pit.CurrentLog);
        Assert.False(kitchen.HasSmoke);
        kitchen.Garden.Host.Seconds(0.4f);

        Assert.Equal(["sputter"], kitchen.Sounds.Played);
        Assert.True(pot.GetCurrentPlant()!.IsSeedling());
        Assert.Null(kitchen.Pit.CurrentLog);

        // The pit must be ready for another log after a wrong one, and the seedling must still be
        // waiting, since oak now takes the hands.
        kitchen.LayLog(LogItem.WoodType.Oak);
        Assert.False(kitchen.Interaction.InteractionEnabled);
    }

    [Fact]
    public void Oak_smoke_over_an_empty_saucer_still_rises_for_the_rest_of_the_burn_and_leaves_the_hands_free()
    {
        using var kitchen = new Kitchen();

        kitchen.LayLog(LogItem.WoodType.Oak);
        // At 2.1 s the smoke is up though no plant is there to take it. It stays until the burn
        // ends, which the second wait passes at 6.1 s.
        kitchen.Garden.Host.Seconds(Kitchen.Delay + 0.1f);
        Assert.True(kitchen.HasSmoke);
        Assert.True(kitchen.Interaction.InteractionEnabled);

        kitchen.Garden.Host.Seconds(Kitchen.Burn - Kitchen.Delay);
        Assert.False(kitchen.HasSmoke);
    }

    [Fact]
    public void The_phoenix_ends_its_effect_every_time_it_grows()
    {
        using var kitchen = new Kitchen();
        var plant = kitchen.Seed().GetCurrentPlant()!;
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);
        // Marked solved before either event, so both endings come from a puzzle that is already
        // solved. The effect must not depend on this being the first time.
        kitchen.Garden.Plants.GetPlantData(kitchen.Phoenix)!.SolvedPuzzle = true;

        GameEvents.OnPlantAdultGrown.Raise(plant);
        GameEvents.OnPlantAdultGrown.Raise(plant);

        Assert.Equal([kitchen.Phoenix, kitchen.Phoenix], finished);
    }
}
