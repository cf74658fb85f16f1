/*
 * Checks the lookups and defaults of the plant content records, which are built directly here
 * without a world or any managers.
 */
using Quillmere.Game.Plants;

namespace Quillmere.Game.Tests.Plants;

public class ContentRecordTests
{
    [Fact]
    public void A_chapters_clues_are_each_plants_own_then_its_puzzle_clues_in_a_new_list_each_time()
    {
        var shared = new ClueConfig { ClueId = "shared" };
        var first = new PlantConfig { Clues = [new() { ClueId = "a" }, shared], PuzzleClues = [new() { ClueId = "p" }] };
        var second = new PlantConfig { Clues = [shared] };
        var chapter = new ChapterConfig { AvailablePlants = [first, second] };

        // The shared clue appears twice because the plants' lists are joined without removing
        // duplicates. The first plant gives a, shared and p, then the second adds shared again.
        var clues = chapter.GetChapterClues();

        Assert.Equal(["a", "shared", "p", "shared"], clues.Select(c => c.ClueId));
        Assert.NotSame(clues, chapter.GetChapterClues());
        Assert.Empty(new ChapterConfig().GetChapterClues());
    }

    [Fact]
    public void A_fertilisers_ph_is_its_first_entry_for_the_pot_and_0_without_one()
    {
        // Marble is listed twice, and the first entry, 5.5, must win over the later 9. A missing
        // pot or an empty list gives 0 instead of an exception.
        var fertiliser = new FertilizerConfig
        {
            PhValues = [new(PotItem.PotType.Marble, 5.5f), new(PotItem.PotType.Granite, 4.5f), new(PotItem.PotType.Marble, 9f)],
        };

        Assert.Equal(5.5f, fertiliser.GetPhValue(PotItem.PotType.Marble));
        Assert.Equal(0f, fertiliser.GetPhValue(PotItem.PotType.Obsidian));
        Assert.Equal(0f, new FertilizerConfig().GetPhValue(PotItem.PotType.Marble));
    }

    [Fact]
    public void A_new_plant_sprouts_when_watered_and_may_grow_from_any_stage()
    {
        // These defaults differ from Garden's plants, which require the seedling stage unless a
        // test tunes them.
        var plant = new PlantConfig();

        Assert.True(plant.GrowsIntoShootInstantly);
        Assert.False(plant.RequiresSeedlingForGrowth);
        Assert.Equal(0, plant.AdultGrowthRequirements.Count);
        Assert.Equal(PlantConfig.PlantPuzzle.Default, plant.Puzzle);
    }
}
