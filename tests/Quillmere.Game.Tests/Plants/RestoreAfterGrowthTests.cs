/*
 * Plays a plant's growth in one garden, saves to a folder, and opens a second garden on that
 * folder to see whether the plant still waits to be revealed in the herbarium. The pot and the
 * progress record are saved separately and can disagree, so a restore has to bring them into line.
 * Pots are created before OnAllScenesLoaded is raised, since that event triggers the restore. The
 * last test starts from the chapter flags instead of a saved game.
 */
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Saving;

namespace Quillmere.Game.Tests.Plants;

public class RestoreAfterGrowthTests : GameTest
{
    /// <summary>
    /// Names the moment at which the first session stops and saves; later moments include the steps
    /// of the earlier ones.
    /// </summary>
    public enum SavedAt
    {
        /// <summary>During the growth animation: the pot holds the grown plant, the record does not know yet.</summary>
        DuringGrowth,

        /// <summary>After the effect, when the book opens to reveal the plant.</summary>
        BeforeReveal,

        /// <summary>After the book marked the plant solved.</summary>
        AfterReveal,
    }

    [Theory]
    [InlineData(SavedAt.DuringGrowth, true)]
    [InlineData(SavedAt.BeforeReveal, true)]
    [InlineData(SavedAt.AfterReveal, false)]
    public void A_plant_that_grew_but_was_not_revealed_waits_for_the_herbarium_after_a_restore(SavedAt savedAt, bool awaits)
    {
        using var folder = new SaveFixture();
        // The first garden is disposed before the second opens the same folder, so the two
        // sessions do not overlap.
        using (var first = Start(folder))
        {
            var pot = first.Pot();
            GameEvents.OnAllScenesLoaded.Raise();
            GameEvents.OnChapterStarted.Raise(first.Chapter(1));
            pot.ScoopInSoil();
            pot.SpawnSeed(first[1]);
            pot.PotSeed(first[1]);
            pot.WaterPot();
            var saucer = first.Saucer();
            pot.PlaceOnSaucer(saucer);
            // A heat of 60 is the condition that sets off this plant's growth. Saving without
            // letting time pass catches the animation under way.
            saucer.AddSaucerEnvironmentSetting(first.Heat, 60);
            if (savedAt != SavedAt.DuringGrowth)
            {
                // The extra tenth of a second carries the clock past the end of the growth before
                // the effect is reported finished.
                first.Host.Seconds(Garden.GrowthSeconds + 0.1f);
                GameEvents.OnPlantEffectFinished.Raise(first[1]);
            }

            if (savedAt == SavedAt.AfterReveal)
            {
                first.Plants.MarkPlantSolved(first[1]);
            }

            SaveManager.IS_SAVING_ENABLED = true;
            first.Saves!.SaveGame();
        }

        GameStatics.Reset();
        using var second = Start(folder);
        var restored = second.Pot();
        GameEvents.OnAllScenesLoaded.Raise();

        var wort = second[1];
        Assert.True(restored.GetCurrentPlant()!.IsAdult());
        Assert.True(second.Plants.HasGrownPlant(wort));
        Assert.Equal(awaits ? [wort] : [], second.Plants.PlantsAwaitingReveal);
        // This holds even for DuringGrowth, where the effect never finished in the first session:
        // the adult plant in the pot brings the record up to date.
        Assert.True(second.Plants.GetPlantData(wort)!.PlantEffectFinished);

        second.Plants.MarkPlantSolved(wort);
        Assert.Empty(second.Plants.PlantsAwaitingReveal);
    }

    [Fact]
    public void A_chapter_start_leaves_nothing_waiting_and_its_clues_are_those_of_the_solved_plants()
    {
        using var folder = new SaveFixture();
        using var garden = Start(folder);
        // The flags are read when the scenes have loaded, so they have to be set before the event.
        SaveManager.LoadFromFlagEnabled = true;
        SaveManager.ChapterLoadFlag = 3;
        SaveManager.LoadPlantPuzzleFlag = 3;

        GameEvents.OnAllScenesLoaded.Raise();

        Assert.Empty(garden.Plants.PlantsAwaitingReveal);
        Assert.Equal(3, garden.Plants.CurrentChapterNumber);
        // Each of the three solved plants gives its two page clues and its puzzle clue, nine in
        // all. The fifteen unlocked clues below reach beyond the solved plants.
        Assert.Equal(["1a", "1b", "1p", "2a", "2b", "2p", "3a", "3b", "3p"], garden.Clues!.DiscoveredClues.Select(c => c.ClueId));
        Assert.Empty(garden.Clues.PlantClues);
        Assert.Equal(15, garden.Clues.UnlockedClues.Count);
    }

    private static Garden Start(SaveFixture folder) => new(dataFolder: folder.Folder);
}
