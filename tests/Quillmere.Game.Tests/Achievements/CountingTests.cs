/*
 * Drives the achievement manager through the game's static events and checks which ids reach the
 * recording pop-up, in which order. Each test builds an AchievementStage, raises events as play
 * would, and compares the whole Shown list, so an extra or misplaced post fails as surely as a
 * missing one. The rules covered are those that need memory: ducks already examined, how often a
 * plant has grown, time in one seat, a finished herbarium, and the duck ids carried through a
 * save.
 */
using Quillmere.Game.Achievements;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;
using static Quillmere.Game.Achievements.AchievementManager;

namespace Quillmere.Game.Tests.Achievements;

public sealed class CountingTests : GameTest
{
    /// <summary>
    /// Shared by the tests, so each manager is given a list of its own, spread from this array.
    /// </summary>
    private static readonly ClueConfig[] Ducks = [Clue("duck.bath"), Clue("duck.pond"), Clue("duck.shelf")];

    [Fact]
    public void Each_new_duck_is_posted_once_and_the_last_one_also_earns_all_ducks()
    {
        using var stage = new AchievementStage();
        stage.Manager.DuckClues = [.. Ducks];

        // The repeats, the teapot (not in DuckClues) and the pickup without a clue must post
        // nothing. The pond duck comes last and completes the set, so its own post is followed by
        // the one for all ducks.
        Examine(stage, Ducks[0]);
        Examine(stage, Ducks[0]);
        Examine(stage, Clue("teapot"));
        Examine(stage, null);
        Examine(stage, Ducks[2]);
        Examine(stage, Ducks[1]);
        Examine(stage, Ducks[1]);

        Assert.Equal([Achievement_Duck, Achievement_Duck, Achievement_Duck, Achievement_All_Ducks], stage.Popup.Shown);
    }

    [Fact]
    public void Growing_the_same_plant_a_third_time_and_after_earns_the_repeat_before_the_plants_own()
    {
        using var stage = new AchievementStage();
        var wort = new PlantConfig { Puzzle = PlantConfig.PlantPuzzle.WindmillWort, AchievementId = "Grew_Wort" };
        var fern = new PlantConfig { Puzzle = PlantConfig.PlantPuzzle.CradleFern, AchievementId = "Grew_Fern" };

        // Growth is counted per plant, not in total: the fourth event is the fern's second and
        // earns no repeat. The wort reaches three at the fifth event and four at the sixth, and
        // both times the repeat is posted ahead of Grew_Wort.
        foreach (var config in new[] { wort, fern, wort, fern, wort, wort })
        {
            GameEvents.OnPlantAdultGrown.Raise(stage.World.CreateObject("plant").AddComponent<Plant>(p => p.PlantConfig = config));
        }

        Assert.Equal(
            ["Grew_Wort", "Grew_Fern", "Grew_Wort", "Grew_Fern", Achievement_Multiple_Plants, "Grew_Wort", Achievement_Multiple_Plants, "Grew_Wort"],
            stage.Popup.Shown);
    }

    [Fact]
    public void Sixty_seconds_in_one_seat_earn_the_long_sit_once_and_leaving_the_seat_restarts_the_count()
    {
        using var stage = new AchievementStage();
        // The handlers must manage without the event's argument, which is null here.
        GameEvents.OnSitDownEnd.Raise(null!);
        stage.Host.Seconds(59f);
        GameEvents.OnSitUpStart.Raise(null!);
        stage.Host.Seconds(5f);
        GameEvents.OnSitDownEnd.Raise(null!);
        // Had the first 59 seconds been carried over, the total of 118 would already have earned
        // the long sit.
        stage.Host.Seconds(59f);
        Assert.Equal([Achievement_Sit_Down, Achievement_Sit_Down], stage.Popup.Shown);

        // This takes the second sitting to 60.5 seconds, past the limit. The later sitting of 61
        // seconds adds a plain sit-down but no second long one.
        stage.Host.Seconds(1.5f);
        GameEvents.OnSitUpStart.Raise(null!);
        GameEvents.OnSitDownEnd.Raise(null!);
        stage.Host.Seconds(61f);

        Assert.Equal([Achievement_Sit_Down, Achievement_Sit_Down, Achievement_Bench_Sit_Long, Achievement_Sit_Down], stage.Popup.Shown);
    }

    [Fact]
    public void Solving_a_plant_and_completing_its_page_both_earn_the_herbarium_once_every_plant_is_done()
    {
        using var stage = new AchievementStage();
        var plants = stage.World.CreateObject("plants").AddComponent<PlantManager>();
        // The second plant is solved but its page is not complete, which is enough to hold the
        // achievement back for both events.
        plants.Plants = [Done(), new PlantData { SolvedPuzzle = true }];
        var plant = new PlantConfig();

        GameEvents.OnPlantSolved.Raise(plant);
        GameEvents.OnHerbariumPageCompleted.Raise(plant);
        Assert.Empty(stage.Popup.Shown);

        plants.Plants[1] = Done();
        GameEvents.OnPlantSolved.Raise(plant);
        GameEvents.OnHerbariumPageCompleted.Raise(plant);
        // Nothing limits this post to one: each of the two events checks the plants and posts for
        // itself.
        Assert.Equal([Achievement_Complete_Herbarium, Achievement_Complete_Herbarium], stage.Popup.Shown);
    }

    [Fact]
    public void A_save_restores_the_examined_ducks_drops_an_unknown_id_and_a_chapter_start_keeps_none()
    {
        string saved;
        // The first stage must be disposed before the second is built, or both managers would hear
        // the static events below.
        using (var before = new AchievementStage())
        {
            before.Manager.DuckClues = [.. Ducks];
            Examine(before, Ducks[0]);
            Examine(before, Ducks[1]);
            before.Manager.Save();
            saved = before.Manager.ToJson();
        }

        using var stage = new AchievementStage();
        stage.World.CreateObject("plants").AddComponent<PlantManager>();
        stage.World.CreateObject("clues").AddComponent<ClueManager>(c => c.NarrativeClues = [.. Ducks]);
        stage.Manager.DuckClues = [.. Ducks];
        // With the bath duck's id changed to one that no clue has, the pond duck is the one saved
        // id that can still be restored.
        stage.Manager.FromJson(saved.Replace("duck.bath", "duck.gone", StringComparison.Ordinal));
        stage.Manager.LoadFromFlag(3, 4);
        stage.Manager.Load();

        // The pond duck is silent because Load restored it, even with LoadFromFlag called in
        // between. The bath duck counts as new again, and the shelf duck completes the three.
        Examine(stage, Ducks[1]);
        Examine(stage, Ducks[0]);
        Examine(stage, Ducks[2]);

        Assert.Contains("\"duckIds\"", saved, StringComparison.Ordinal);
        Assert.Equal([Achievement_Duck, Achievement_Duck, Achievement_All_Ducks], stage.Popup.Shown);
        stage.Manager.Save();
        // The restored id comes first, then the new ones in the order they were examined; the
        // unknown id is not written back.
        Assert.Contains("\"duckIds\":[\"duck.pond\",\"duck.bath\",\"duck.shelf\"]", stage.Manager.ToJson(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Makes a new pickup for each call, so a repeat has to be recognised by its clue and not by
    /// the object that carries it.
    /// </summary>
    private static void Examine(AchievementStage stage, ClueConfig? clue) =>
        GameEvents.OnStartExamination.Raise(stage.World.CreateObject("pickup").AddComponent<PickupInteractable>(p => p.ClueConfig = clue));

    private static PlantData Done() => new() { SolvedPuzzle = true, HerbariumPageComplete = true };

    private static ClueConfig Clue(string id) => new() { ClueId = id, Category = ClueConfig.ClueCategory.NarrativeClue };
}
