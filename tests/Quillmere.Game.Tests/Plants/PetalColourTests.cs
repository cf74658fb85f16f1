/*
 * Checks how soil pH decides petal colour. Garden.Fertiliser adds the pot's shift to the
 * fertiliser's base value, and the plant applies the colours whose range holds the result. A seed
 * already in the pot is coloured when fertiliser is added, while soil fertilised beforehand takes
 * effect when the seed is watered. The last test follows the colour into the petal materials,
 * where it is revealed over time.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;
using Colour = Quillmere.Game.Plants.ColourConfig.ColorType;
using Fert = Quillmere.Game.Plants.FertilizerConfig.FertilizerType;
using Kind = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Game.Tests.Plants;

public class PetalColourTests : GameTest
{
    /// <summary>
    /// The notes give base value plus pot shift, as in peat 5 + limestone 1 = 6, inside purple's
    /// 5.3 to 6.7. Guano appears as purple because granite lowers its 7 to 6.5, and the last row
    /// shows that a band includes its upper end.
    /// </summary>
    public static TheoryData<Fert, Kind, Colour> Soils => new()
    {
        { Fert.Sulfur, Kind.Obsidian, Colour.Red },       // 3.5
        { Fert.Sulfur, Kind.Terracotta, Colour.Pink },    // 4.5
        { Fert.Peat, Kind.LimeStone, Colour.Purple },     // 6
        { Fert.Manure, Kind.Marble, Colour.Violet },      // 7
        { Fert.Guano, Kind.Granite, Colour.Purple },      // 6.5
        { Fert.Seaweed, Kind.SandStone, Colour.Violet },  // 7.5
        { Fert.BoneMeal, Kind.Terracotta, Colour.Blue },  // 8
        { Fert.WoodAsh, Kind.LimeStone, Colour.Blue },    // 10, the band's top end
    };

    [Theory]
    [MemberData(nameof(Soils))]
    public void Watering_a_fertilised_seed_colours_it_by_the_fertiliser_and_pot_together(Fert fertiliser, Kind pot, Colour expected)
    {
        using var garden = new Garden();
        var seeded = garden.PottedSeed(PlantConfig.PlantPuzzle.SpringdanceShrub, water: false, type: pot);
        seeded.FertilizePot(Garden.Fertiliser(fertiliser));
        // The listener is added after fertilising, which can colour a seed by itself, so the
        // single change recorded is the one that watering makes.
        var changes = new List<ColourConfig>();
        GameEvents.OnPlantColourChanged.Add((_, c) => changes.Add(c));

        seeded.WaterPot();

        Assert.Equal(expected, seeded.GetCurrentPlant()!.CurrentColor!.Type);
        Assert.Equal([expected], changes.Select(c => c.Type));
    }

    [Fact]
    public void An_unfed_plant_stays_white_and_fertilising_soil_alone_colours_nothing_until_the_seed_is_watered()
    {
        using var garden = new Garden();
        var unfed = garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort);
        var soil = garden.Pot(Kind.Obsidian, "soil");
        soil.ScoopInSoil();
        var fertilised = new List<Plant?>();
        GameEvents.OnFertilised.Add((plant, _) => fertilised.Add(plant));

        // The pot has no plant yet, so the event carries null. The pot must remember the
        // fertiliser, because the seed that comes later stays white until watering and then turns
        // red at 4.5 - 1 = 3.5.
        soil.FertilizePot(Garden.Fertiliser(Fert.Sulfur));
        Assert.Equal([null], fertilised);
        soil.SpawnSeed(garden[10]);
        soil.PotSeed(garden[10]);
        Assert.Equal(Colour.White, soil.GetCurrentPlant()!.CurrentColor!.Type);
        soil.WaterPot();

        Assert.Equal(Colour.White, unfed.GetCurrentPlant()!.CurrentColor!.Type);
        Assert.Equal(Colour.Red, soil.GetCurrentPlant()!.CurrentColor!.Type);
        Assert.Equal("young red plant10", soil.PickupName);
    }

    [Fact]
    public void Where_two_bands_hold_the_ph_the_later_one_stands_and_a_ph_in_no_band_changes_nothing()
    {
        using var garden = new Garden();
        var overlapping = garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort, water: false);
        var plant = overlapping.GetCurrentPlant()!;
        // Sulfur in terracotta gives 4.5, which lies both in pink's 3.8 to 5.2 and in this added
        // band. Both colours are applied in list order, so purple, added last, is the one that
        // stays.
        plant.AllColours.Add(new ColourConfig { Type = Colour.Purple, Range = new(4f, 5f) });
        var gap = garden.PottedSeed(PlantConfig.PlantPuzzle.Fulguria, water: false, type: Kind.Marble);
        var applied = new List<Colour>();
        GameEvents.OnPlantColourChanged.Add((_, c) => applied.Add(c.Type));

        overlapping.FertilizePot(Garden.Fertiliser(Fert.Sulfur));
        // The 3.75 is used as given, with no pot shift added, and falls between red's end at 3.7
        // and pink's start at 3.8.
        gap.FertilizePot(new FertilizerConfig { PhValues = [new(Kind.Marble, 3.75f)] });

        Assert.Equal([Colour.Pink, Colour.Purple], applied);
        Assert.Equal(Colour.Purple, plant.CurrentColor!.Type);
        Assert.Equal(Colour.White, gap.GetCurrentPlant()!.CurrentColor!.Type);
    }

    [Fact]
    public void The_new_colour_spreads_through_the_petals_and_settles_as_their_colour()
    {
        using var garden = new Garden();
        var pot = garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort, water: false);
        var plant = pot.GetCurrentPlant()!;
        // Garden's template makes no petals, so one is attached by hand and must be in AdultPetals
        // before the fertiliser starts the colour change.
        var petal = plant.Object.CreateChild("petal").AddComponent<Engine.Graphics.MeshRenderer>();
        petal.Materials.Add(new Engine.Graphics.Material("petal"));
        plant.AdultPetals = [petal];

        pot.FertilizePot(Garden.Fertiliser(Fert.Sulfur));
        var pink = garden.Colours[Colour.Pink].Color;
        // The incoming colour is written to the burnt colour value at once, while the petal's
        // settled colour is set only when the reveal has run its course.
        Assert.Equal(pink, petal.Material!.Values.Vectors[Plant.ShaderBurntColour]);
        Assert.False(petal.Material.Values.Vectors.ContainsKey(Plant.ShaderColour));
        garden.Host.Seconds(Plant.ColourRevealDuration + 0.1f);

        Assert.Equal(pink, petal.Material.Values.Vectors[Plant.ShaderColour]);
        Assert.Equal(Plant.ColourRevealEnd, petal.Material.Values.Floats[Plant.ShaderRevealValue], 3);
    }
}
