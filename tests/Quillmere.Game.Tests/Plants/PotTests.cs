/*
 * Follows a pot from empty through soil and seed to watered, and checks its name, its plant, its
 * events and its saved form along the way. A test either performs the steps itself or lets
 * garden.PottedSeed do them, with watering included unless it is turned off. A pot can also be
 * filled by FromJson and Load, or by LoadFromFlag, which grows the plant named by PuzzleFlag once
 * its puzzle is solved. MovePlantToPot and EmptyPot cover how contents leave a pot.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Plants;

public class PotTests : GameTest
{
    [Fact]
    public void A_pot_goes_from_soil_to_seed_to_watered_and_its_name_follows()
    {
        using var garden = new Garden();
        var pot = garden.Pot();
        // The name is blank until the first UpdatePotItemName; the later steps refresh it without
        // a further call.
        var names = new List<string> { pot.PickupName };
        var potted = new List<PotItem>();
        GameEvents.OnSeedPotted.Add((_, p) => potted.Add(p));

        pot.UpdatePotItemName();
        names.Add(pot.PickupName);
        pot.ScoopInSoil();
        names.Add(pot.PickupName);
        // The seed is spawned first and then potted; the name changes to the seed's only after
        // both calls.
        pot.SpawnSeed(garden[1]);
        pot.PotSeed(garden[1]);
        names.Add(pot.PickupName);
        pot.WaterPot();
        names.Add(pot.PickupName);

        Assert.Equal(["", "pot.empty", "pot.soil", "seed of plant1", "young white plant1"], names);
        Assert.Equal([pot], potted);
        Assert.True(pot.IsWatered());
        Assert.Equal("plant1", pot.LabelTextId);
        // Sprouting hides the seed object but the plant keeps its reference to it.
        Assert.False(pot.GetCurrentPlant()!.Seed!.ActiveSelf);
    }

    [Fact]
    public void Watering_a_seed_that_does_not_sprout_from_water_leaves_a_seed_in_a_watered_pot()
    {
        using var garden = new Garden(tune: (p, tuning) => tuning.SproutsWhenWatered = p != PlantConfig.PlantPuzzle.PhoenixOfTheForest);
        var watered = new List<Plant>();
        // The listener has to be added before PottedSeed, because that helper does the watering.
        GameEvents.OnSeedWatered.Add((plant, _) => watered.Add(plant));

        var pot = garden.PottedSeed(PlantConfig.PlantPuzzle.PhoenixOfTheForest);

        Assert.True(pot.IsWatered());
        Assert.True(pot.ContainsSeed());
        Assert.Equal([pot.GetCurrentPlant()!], watered);
    }

    [Fact]
    public void A_saved_red_seedling_comes_back_a_red_seedling_without_its_fertiliser()
    {
        using var garden = new Garden();
        // Watering is held back so that the sulfur is in the pot when the seed sprouts; the
        // seedling then comes up red.
        var pot = garden.PottedSeed(PlantConfig.PlantPuzzle.SpringdanceShrub, water: false, type: PotItem.PotType.Obsidian);
        pot.FertilizePot(Garden.Fertiliser(FertilizerConfig.FertilizerType.Sulfur));
        pot.WaterPot();
        pot.Save();
        string json = pot.ToJson();

        var restored = garden.Pot(key: "restored");
        restored.FromJson(json);
        restored.Load();
        restored.Initialise();

        // The text holds pot state 3 (watered), plant 10, plant state 2 (seedling) and colour 1
        // (red). It has no entry for fertiliser, which is why the restored pot has none while the
        // colour survives.
        Assert.Equal("{\"potState\":3,\"currentPlant\":10,\"plantState\":2,\"plantColor\":1}", json);
        Assert.Equal(Plant.PlantState.Seedling, restored.GetCurrentPlant()!.State);
        Assert.Equal(ColourConfig.ColorType.Red, restored.GetCurrentPlant()!.CurrentColor!.Type);
        Assert.False(restored.IsFertilized());
        Assert.Equal("young red plant10", restored.PickupName);
    }

    [Fact]
    public void A_saved_seed_of_a_plant_no_chapter_lists_comes_back_as_soil_rather_than_an_empty_seeded_pot()
    {
        using var garden = new Garden();
        var pot = garden.Pot();

        // No chapter lists a plant 40, so none can be made. The pot falls back from the saved
        // state 2 to soil, so that its state never claims a seed it does not hold.
        pot.FromJson("{\"potState\":2,\"currentPlant\":40,\"plantState\":1}");
        pot.Load();

        Assert.Equal(PotItem.PotState.Soil, pot.State);
        Assert.False(pot.ContainsPlant());
    }

    [Theory]
    [InlineData(PlantConfig.PlantPuzzle.SugarSweet, 3, false)]
    [InlineData(PlantConfig.PlantPuzzle.SugarSweet, 4, true)]
    [InlineData(PlantConfig.PlantPuzzle.Default, 12, false)]
    public void A_chapter_start_holds_the_pots_plant_grown_only_once_its_puzzle_counts_as_solved(PlantConfig.PlantPuzzle flag, int solved, bool grown)
    {
        using var garden = new Garden();
        var pot = garden.Pot();
        pot.PuzzleFlag = flag;

        pot.LoadFromFlag(chapter: 3, puzzle: solved);
        pot.Initialise();

        // An empty pot has no current plant, which counts here as not grown.
        Assert.Equal(grown, pot.GetCurrentPlant()?.IsAdult() ?? false);
        Assert.Equal(grown ? PotItem.PotState.Watered : PotItem.PotState.Empty, pot.State);
        Assert.Equal(grown, pot.OverrideCentreOfMass);
    }

    [Fact]
    public void A_chapter_start_gives_the_shrub_its_red_petals()
    {
        using var garden = new Garden();
        var pot = garden.Pot();
        pot.PuzzleFlag = PlantConfig.PlantPuzzle.SpringdanceShrub;

        pot.LoadFromFlag(chapter: 5, puzzle: 10);

        // No fertiliser was used, so the red comes from the chapter start itself.
        Assert.Equal(ColourConfig.ColorType.Red, pot.GetCurrentPlant()!.CurrentColor!.Type);
    }

    [Fact]
    public void Tipping_moves_soil_or_the_plant_and_a_grown_plant_stays_grown()
    {
        using var garden = new Garden();
        var soilOnly = garden.Pot(key: "soil");
        soilOnly.ScoopInSoil();
        var planter = garden.Pot(key: "planter");
        var grown = garden.Pot(key: "grown");
        grown.PuzzleFlag = PlantConfig.PlantPuzzle.Fulguria;
        grown.LoadFromFlag(2, 2);
        var plant = grown.GetCurrentPlant()!;
        var second = garden.Pot(key: "second");
        var tipped = new List<PotItem>();
        GameEvents.OnPlantTippedInPot.Add((_, p) => tipped.Add(p));

        // The pot the method is called on receives, and the argument is emptied.
        planter.MovePlantToPot(soilOnly);
        second.MovePlantToPot(grown);

        Assert.Equal(PotItem.PotState.Empty, soilOnly.State);
        Assert.Equal(PotItem.PotState.Soil, planter.State);
        // The same plant object changes pots and its Pot reference is turned to the new one; it is
        // not destroyed and grown afresh.
        Assert.Same(plant, second.GetCurrentPlant());
        Assert.Same(second, plant.Pot);
        Assert.True(plant.IsAdult());
        Assert.Equal(PotItem.PotState.Watered, second.State);
        Assert.False(grown.ContainsPlant());
        // Moving bare soil raises no event. Moving a plant raises one, naming the receiving pot.
        Assert.Equal([second], tipped);
    }

    [Fact]
    public void Emptying_destroys_the_plant_and_forgets_the_fertiliser_and_an_empty_pot_is_left_alone()
    {
        using var garden = new Garden();
        var pot = garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort);
        pot.FertilizePot(Garden.Fertiliser(FertilizerConfig.FertilizerType.Peat));
        var plant = pot.GetCurrentPlant()!;

        pot.EmptyPot();
        // The second call finds nothing to empty and must leave the pot as it is, without throwing
        // on the missing plant.
        pot.EmptyPot();

        Assert.True(plant.IsDestroyed);
        Assert.True(pot.IsEmpty());
        Assert.False(pot.IsFertilized());
        Assert.Equal("pot.empty", pot.PickupName);
    }
}
