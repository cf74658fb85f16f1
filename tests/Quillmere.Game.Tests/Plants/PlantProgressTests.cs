/*
 * Exercises the progress record behind garden.Plants: which plants a chapter unlocks, the clues
 * chosen on each page, the solved and complete marks, the list of found seeds, and the record's
 * saving. Progress mostly arrives through static GameEvents, so a Garden must exist before a test
 * raises one, and the test then queries the record. Saving goes through Save and then ToJson, and
 * restoring through FromJson and then Load. LoadFromFlag is the other way in: it builds the whole
 * record from a chapter and a solved puzzle number.
 */
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Plants;

public class PlantProgressTests : GameTest
{
    [Fact]
    public void No_plant_is_unlocked_before_a_chapter_starts_and_each_start_unlocks_its_chapter_and_those_before()
    {
        using var garden = new Garden();
        Assert.Equal(-1, garden.Plants.CurrentChapterNumber);
        Assert.DoesNotContain(garden.Plants.AllPlants, garden.Plants.HasUnlockedPlant);

        GameEvents.OnChapterStarted.Raise(garden.Chapter(2));

        // Starting chapter 2 directly unlocks the plants of chapter 1 as well, so the result is
        // cumulative and chapter 1 need not have been started.
        Assert.Equal([1, 2, 3], garden.Plants.AllPlants.Where(garden.Plants.HasUnlockedPlant).Select(p => (int)p.Puzzle));
        Assert.Same(garden.Chapter(2), garden.Plants.CurrentChapter);
    }

    [Fact]
    public void The_page_is_right_when_its_clues_are_all_chosen_in_any_order_and_wrong_again_when_one_goes()
    {
        using var garden = new Garden();
        var wort = garden[1];
        var (a, b) = (wort.Clues[0], wort.Clues[1]);
        var states = new List<bool>();
        // Puts a clue in a slot, or clears the slot when given null, and notes at once whether the
        // page is right. The list therefore holds one verdict for each step.
        void Assign(ClueConfig? clue, int slot)
        {
            GameEvents.OnClueAssignedToPlant.Raise(wort, clue!, slot);
            states.Add(garden.Plants.HasFilledInCorrectClues(wort));
        }

        // The page runs [b, -], [b, a], [b, puzzle clue], [b, a], [-, a]. Only the second and
        // fourth hold both clues, and they hold them in reverse order, which still counts as
        // right.
        Assign(b, 0);
        Assign(a, 1);
        Assign(wort.PuzzleClues[0], 1);
        Assign(a, 1);
        Assign(null, 0);

        Assert.Equal([false, true, false, true, false], states);
        Assert.True(garden.Plants.IsClueAssigned(a));
        Assert.False(garden.Plants.IsClueAssigned(b));
        // Slots keep their position: clearing slot 0 leaves a null there and does not move clue a
        // down from slot 1.
        Assert.Equal([null, a], garden.Plants.GetAllocatedClues(wort));
    }

    [Fact]
    public void A_choice_for_a_slot_the_page_lacks_is_refused_and_a_short_saved_page_grows_to_take_one()
    {
        using var garden = new Garden();
        using var log = new LogCapture();
        var wort = garden[1];
        // An empty list stands for a page saved with fewer slots than the plant has clues.
        garden.Plants.GetPlantData(wort)!.SelectedClueItems = [];

        // Slot 2 lies beyond the two-slot page, so the choice is dropped with a warning. Slot 1 is
        // valid although the list is empty, so the list grows to two entries with slot 0 left
        // blank.
        GameEvents.OnClueAssignedToPlant.Raise(wort, wort.Clues[0], 2);
        GameEvents.OnClueAssignedToPlant.Raise(wort, wort.Clues[1], 1);

        Assert.Equal(["", "1b"], garden.Plants.GetPlantData(wort)!.SelectedClueItems.Select(id => id ?? ""));
        Assert.Contains(log.Entries, e => e.Level == Engine.LogLevel.Warning);
    }

    [Fact]
    public void Marks_are_announced_every_time_and_seeds_found_twice_are_listed_twice()
    {
        using var garden = new Garden();
        var wort = garden[1];
        var solved = new List<PlantConfig>();
        GameEvents.OnPlantSolved.Add(solved.Add);

        garden.Plants.MarkPlantSolved(wort);
        // The second mark changes nothing in the record but still raises OnPlantSolved, so
        // listeners must cope with hearing of the same plant again.
        garden.Plants.MarkPlantSolved(wort);
        garden.Plants.MarkHerbariumPageComplete(wort);
        GameEvents.OnSeedsFound.Raise(garden[3]);
        GameEvents.OnSeedsFound.Raise(wort);
        GameEvents.OnSeedsFound.Raise(garden[3]);

        Assert.Equal([wort, wort], solved);
        Assert.True(garden.Plants.HasGrownAllPlants() == false && garden.Plants.IsHerbariumPageComplete(wort));
        // The list keeps the order of finding and its repeats: 3, 1, 3.
        Assert.Equal([3, 1, 3], garden.Plants.CollectedSeeds.Select(p => (int)p.Puzzle));
        Assert.True(garden.Plants.HasFoundSeeds(garden[3]));
    }

    [Fact]
    public void The_record_saves_and_restores_progress_chapter_and_seeds_in_their_order()
    {
        string json;
        using (var first = new Garden())
        {
            GameEvents.OnChapterStarted.Raise(first.Chapter(3));
            GameEvents.OnSeedsFound.Raise(first[4]);
            GameEvents.OnSeedsFound.Raise(first[2]);
            GameEvents.OnClueAssignedToPlant.Raise(first[2], first[2].Clues[1], 0);
            first.Plants.MarkPlantSolved(first[2]);
            // Save comes before ToJson here, as Load comes after FromJson below; the text is only
            // the carrier between the two.
            first.Plants.Save();
            json = first.Plants.ToJson();
        }

        // With the statics reset and a new garden built, the restored progress can only have come
        // from the json.
        GameStatics.Reset();
        using var second = new Garden();
        second.Plants.FromJson(json);
        second.Plants.Load();

        Assert.StartsWith("{\"plants\":[{\"plantPuzzle\":1,\"foundSeeds\":false,", json);
        Assert.Equal(3, second.Plants.CurrentChapterNumber);
        Assert.Same(second.Chapter(3), second.Plants.CurrentChapter);
        Assert.Equal([4, 2], second.Plants.CollectedSeeds.Select(p => (int)p.Puzzle));
        Assert.True(second.Plants.HasSolvedPuzzle(second[2]));
        Assert.False(second.Plants.HasSolvedPuzzle(second[4]));
        // The clue went into slot 0 alone, so slot 1 comes back blank and the page keeps its two
        // slots.
        Assert.Equal(["2b", ""], second.Plants.GetPlantData(second[2])!.SelectedClueItems);
    }

    [Fact]
    public void A_save_lacking_a_plant_or_with_pages_of_another_length_restores_filled_in_from_the_records()
    {
        using var garden = new Garden();
        // Plant 2 is missing; plant 1's page was stored with three slots and plant 3's with one.
        garden.Plants.FromJson("""
            {"plants":[{"plantPuzzle":1,"solvedPuzzle":true,"selectedClueItems":["1a","1b","old"]},
            {"plantPuzzle":3,"selectedClueItems":["3a"]}],"currentChapter":2,"collectedSeeds":[]}
            """);
        garden.Plants.Load();
        garden.Plants.Initialise();

        Assert.False(garden.Plants.HasSolvedPuzzle(garden[2]));
        Assert.True(garden.Plants.HasSolvedPuzzle(garden[1]));
        // The third stored slot is cut off because the plant has two clues; plant 3's single slot
        // is padded to two below.
        Assert.Equal(["1a", "1b"], garden.Plants.GetPlantData(garden[1])!.SelectedClueItems);
        // The json says nothing about correct clues, so this answer has to be worked out from the
        // restored clue ids.
        Assert.True(garden.Plants.HasFilledInCorrectClues(garden[1]));
        Assert.Equal(["3a", ""], garden.Plants.GetPlantData(garden[3])!.SelectedClueItems);
        Assert.Equal(12, garden.Plants.Plants.Select(p => p.PlantPuzzle).Distinct().Count());

        // Saving again writes every plant, so the next restore needs no filling in.
        garden.Plants.Save();
        Assert.Contains("\"plantPuzzle\":2", garden.Plants.ToJson(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 5)]
    [InlineData(5, 9)]
    public void A_chapter_start_counts_the_plants_up_to_its_puzzle_as_wholly_done_and_resets_the_rest(int chapter, int solved)
    {
        using var garden = new Garden();
        // Plant 12 lies above every solved number used here, so this earlier progress has to be
        // wiped by the chapter start.
        GameEvents.OnSeedsFound.Raise(garden[12]);
        GameEvents.OnClueAssignedToPlant.Raise(garden[12], garden[12].Clues[0], 0);

        garden.Plants.LoadFromFlag(chapter, solved);

        foreach (var plant in garden.Plants.AllPlants)
        {
            bool done = (int)plant.Puzzle <= solved;
            var data = garden.Plants.GetPlantData(plant)!;
            Assert.Equal(done, data.FoundSeeds && data.GrownAdult && data.PlantEffectFinished && data.SolvedPuzzle && data.HasFilledInCorrectClues && data.HerbariumPageComplete);
            // The assertion above only shows that an unfinished plant lacks at least one flag.
            // This one shows that it has none of them, so no plant is left half done.
            Assert.Equal(!done, !(data.FoundSeeds || data.GrownAdult || data.PlantEffectFinished || data.SolvedPuzzle || data.HasFilledInCorrectClues || data.HerbariumPageComplete));
            Assert.Equal(done ? plant.Clues.Select(c => c.ClueId) : ["", ""], data.SelectedClueItems);
        }

        Assert.Equal(Enumerable.Range(1, solved), garden.Plants.CollectedSeeds.Select(p => (int)p.Puzzle));
        Assert.Equal(chapter, garden.Plants.CurrentChapterNumber);
    }
}
