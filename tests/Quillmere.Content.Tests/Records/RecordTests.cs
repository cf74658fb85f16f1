/*
 * Checks the plant, clue, chapter, fertiliser, colour and key records against each other, the
 * English texts and the sound library, without starting a game. Most tests compare a whole list
 * with its expected order, so a missing, doubled or misplaced record fails. The English texts are
 * read once into a dictionary that the text tests share.
 */
using Quillmere.Content.Pictures;
using Quillmere.Content.Records;
using Quillmere.Content.Texts;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;
using static Quillmere.Game.Plants.ColourConfig;
using static Quillmere.Game.Plants.FertilizerConfig;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Content.Tests.Records;

public class RecordTests
{
    /// <summary>
    /// ToDictionary throws on a repeated id, so two English texts with the same id would fail the
    /// tests of this class before any of them ran.
    /// </summary>
    private static readonly Dictionary<string, string> English = GameTextJson
        .ReadCollection(EmbeddedTextResources.Shared.Read(LocalisationManager.GAME_TEXT_FOLDER + "/English")!)
        .TextContents.ToDictionary(c => c.Id, c => c.Text);

    [Fact]
    public void The_twelve_plants_are_numbered_in_story_order_and_each_chapter_holds_its_own()
    {
        // This fixes both the numbers and the order of PlantRecords.All: the first plant must be 1
        // and the last 12.
        Assert.Equal(Enumerable.Range(1, 12), PlantRecords.All.Select(p => (int)p.Puzzle));
        // A plant left out of the chapters, or put in two of them, makes the lists differ. Sorting
        // hides the order within a chapter, which the last check covers.
        Assert.Equal(PlantRecords.All, ChapterRecords.All.SelectMany(c => c.AvailablePlants).OrderBy(p => p.Puzzle));
        Assert.Equal([1, 2, 3, 4, 5], ChapterRecords.All.Select(c => c.Number));

        // A chapter start passes the count of plants solved, so a chapter's plants follow on from the last one's.
        Assert.Equal(["1", "2 3", "4 5", "6 7 8 9", "10 11 12"],
            ChapterRecords.All.Select(c => string.Join(' ', c.AvailablePlants.Select(p => (int)p.Puzzle))));
    }

    [Fact]
    public void Clue_ids_are_unique_and_each_plant_and_puzzle_clue_belongs_to_one_plant()
    {
        // Ids are compared by exact case, in keeping with Find, which knows "FlameChart" but
        // returns null for "flamechart".
        var ids = ClueRecords.All.Select(c => c.ClueId).ToList();
        Assert.Equal(ids.Count, ids.Distinct(StringComparer.Ordinal).Count());
        Assert.All(PlantRecords.All, p =>
        {
            Assert.All(p.Clues, c => Assert.Equal(ClueConfig.ClueCategory.PlantClue, c.Category));
            Assert.All(p.PuzzleClues, c => Assert.Equal(ClueConfig.ClueCategory.PuzzleClue, c.Category));
        });
        Assert.All(ClueRecords.NarrativeClues, c => Assert.Equal(ClueConfig.ClueCategory.NarrativeClue, c.Category));
        Assert.Same(ClueRecords.FlameChart, ClueRecords.Find("FlameChart"));
        Assert.Null(ClueRecords.Find("flamechart"));
    }

    [Theory]
    [InlineData(PlantPuzzle.WindmillWort, "Heat=60")]
    [InlineData(PlantPuzzle.SugarSweet, "Sugar=27")]
    [InlineData(PlantPuzzle.Wolfglove, "Pressure=0 Wind speed=0")]
    [InlineData(PlantPuzzle.WaterDandelion, "Water temperature=25 Rust=0")]
    [InlineData(PlantPuzzle.SpringdanceShrub, "Robin=0")]
    public void A_plant_needs_what_its_puzzle_supplies(PlantPuzzle plant, string needs)
    {
        var record = PlantRecords.Of(plant)!;
        // Requirements are read by index and written as key=value, joined by spaces, so their
        // order counts too. Wolfglove's two become "Pressure=0 Wind speed=0".
        var pairs = Enumerable.Range(0, record.AdultGrowthRequirements.Count)
            .Select(i => $"{record.AdultGrowthRequirements.GetKey(i)}={record.AdultGrowthRequirements.GetValue(i)}");
        Assert.Equal(needs, string.Join(' ', pairs));
        Assert.True(record.RequiresSeedlingForGrowth);
    }

    [Fact]
    public void Only_the_phoenix_stays_a_seed_when_watered() =>
        Assert.Equal([PlantPuzzle.PhoenixOfTheForest], PlantRecords.All.Where(p => !p.GrowsIntoShootInstantly).Select(p => p.Puzzle));

    /// <summary>
    /// Sulfur gives 3.5 in obsidian and 4 in granite, so granite adds 0.5 more than obsidian.
    /// Limestone appears with both peat at 6 and wood ash at 10, which shows that the fertiliser
    /// shifts the sum as well. The values are compared exactly, without a tolerance.
    /// </summary>
    [Theory]
    [InlineData(FertilizerType.Sulfur, PotType.Obsidian, 3.5f, ColorType.Red)]
    [InlineData(FertilizerType.Sulfur, PotType.Granite, 4f, ColorType.Pink)]
    [InlineData(FertilizerType.Peat, PotType.LimeStone, 6f, ColorType.Purple)]
    [InlineData(FertilizerType.Guano, PotType.SandStone, 7f, ColorType.Violet)]
    [InlineData(FertilizerType.Seaweed, PotType.Marble, 8f, ColorType.Blue)]
    [InlineData(FertilizerType.WoodAsh, PotType.LimeStone, 10f, ColorType.Blue)]
    public void Soil_ph_is_the_fertilisers_value_plus_the_stones_and_picks_one_colour(
        FertilizerType fertiliser, PotType pot, float ph, ColorType colour)
    {
        Assert.Equal(ph, FertiliserRecords.Of(fertiliser)!.GetPhValue(pot));
        Assert.Equal([colour], ColourRecords.All.Where(c => c.Range.InRange(ph)).Select(c => c.Type));
    }

    [Fact]
    public void Every_fertiliser_in_every_pot_gives_exactly_one_colour_and_never_white()
    {
        foreach (var fertiliser in FertiliserRecords.All)
        {
            foreach (var pot in Enum.GetValues<PotType>())
            {
                float ph = fertiliser.GetPhValue(pot);
                // Single fails both on a gap, where no range holds the value, and on an overlap,
                // where two do. A new fertiliser or pot type is covered without a change here.
                Assert.Single(ColourRecords.All, c => c.Range.InRange(ph));
                Assert.False(ColourRecords.White.Range.InRange(ph));
            }
        }
    }

    [Fact]
    public void Every_text_id_the_records_carry_has_an_english_text()
    {
        // Gathers the text ids from plants, clues, chapters with their maps, keys and colours. A
        // new record field that names a text has to be added here to be checked. A null id fails
        // the test as well, since ContainsKey throws on null.
        var ids = PlantRecords.All.SelectMany(p => new[]
            {
                p.CommonNameLocalised, p.LatinNameLocalised, p.PlantBioLocalised, p.FinalTextLocalised, p.AddSeedLabel,
                p.SeedPacketLocation,
            })
            .Concat(ClueRecords.All.SelectMany(c => new[] { c.ItemNameLocalised, c.ClueLocation }))
            .Concat(ChapterRecords.All.SelectMany(c => c.Maps.SelectMany(m => m.GroundsAvailableLocations)
                .Append(c.TitleLocalised).Append(c.ClueTitle).Append(c.IndexPageTitle)))
            .Concat(KeyRecords.All.Select(k => k.KeyLabelText))
            .Concat(ColourRecords.All.Select(c => c.ColouredPlantLabel));
        Assert.DoesNotContain(ids, id => !English.ContainsKey(id));
        // The label must keep the literal {0}, the first slot of a composite format string, or
        // there would be nowhere to insert an argument.
        Assert.All(ColourRecords.All, c => Assert.Contains("{0}", English[c.ColouredPlantLabel], StringComparison.Ordinal));
    }

    [Fact]
    public void The_latin_names_are_those_under_the_plates() =>
        Assert.All(PlantRecords.All, p => Assert.Equal(LatinNames.Of(p.Puzzle), English[p.LatinNameLocalised]));

    [Fact]
    public void Keys_carry_their_stored_numbers() =>
        Assert.Equal(Enumerable.Range(1, 9), KeyRecords.All.Select(k => (int)k.Type));

    [Fact]
    public void Every_sound_a_plant_names_is_in_the_library()
    {
        var names = Quillmere.Content.Sounds.SoundLibrary.Events().Select(e => e.Name).ToHashSet(StringComparer.Ordinal);
        var named = PlantRecords.All.SelectMany(p => new[]
        {
            p.PlantStartGrowingEvent, p.PlantRepeatGrowthEvent, p.PlantGrownEvent, p.SeedPotEvent, p.ShootGrowEvent, p.SeedNoSproutEvent,
        });
        // A plant that leaves one of these events null fails just as one that names an unknown
        // sound does. Names must match in exact case.
        Assert.DoesNotContain(named, n => n is null || !names.Contains(n));
    }
}
