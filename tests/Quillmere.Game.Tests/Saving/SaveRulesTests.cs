/*
 * Checks when the save manager writes a file, when it refuses, and how stored records, the highest
 * chapter and the chapter-start flags shape the next load. Each test opens a SaveFixture and
 * starts a run on it, some after writing a file by hand. AllScenesLoaded drives the load, and the
 * item's journal and the file's text then show what happened. The switches on SaveManager are
 * static, so a test that needs saving turns it on itself, after the load.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Saving;

public class SaveRulesTests : GameTest
{
    /// <summary>
    /// Records are matched to items by this identity, so it goes into file text written by hand and
    /// onto a counter added without the fixture.
    /// </summary>
    private static readonly string A = SaveFixture.Identity("a");

    [Fact]
    public void The_autosave_counts_game_time_only_while_saving_is_allowed_and_restarts_after_each_save()
    {
        // Using declarations are disposed in reverse order, so the run ends before the folder it
        // saves into.
        using var folder = new SaveFixture();
        using var run = folder.Start("a");
        run.Manager.SaveInterval = 1f;
        run.AllScenesLoaded();
        var saves = () => run["a"].Journal.Count(j => j == "save");
        SaveManager.IS_SAVING_ENABLED = true;

        // These 57 frames stay just short of the one-second interval. The 600 frames at time scale
        // 0 and the 600 with saving off must then add nothing.
        run.Host.Frames(57);
        run.Host.World.Clock.TimeScale = 0f;
        run.Host.Frames(600);
        run.Host.World.Clock.TimeScale = 1f;
        SaveManager.IS_SAVING_ENABLED = false;
        run.Host.Frames(600);
        Assert.Equal(0, saves());
        Assert.False(folder.FileExists);

        SaveManager.IS_SAVING_ENABLED = true;
        // Five frames are enough here only if the earlier 57 are still counted, so switching
        // saving off holds the count and does not reset it.
        run.Host.Frames(5);
        Assert.Equal(1, saves());
        // A save restarts the count from zero: 55 more frames are too few and 65 are enough. A
        // count left standing would save again at once.
        run.Host.Frames(55);
        Assert.Equal(1, saves());
        run.Host.Frames(10);
        Assert.Equal(2, saves());
    }

    [Fact]
    public void Every_save_request_is_refused_in_the_ending_scene_whatever_the_switch_says()
    {
        using var folder = new SaveFixture();
        using var run = folder.Start("a");
        var session = run.Host.World.CreateObject("game").AddComponent<SessionKeeper>(s => s.IsEndingScene = true);
        run.Manager.SaveInterval = 0.5f;
        run.AllScenesLoaded();
        SaveManager.IS_SAVING_ENABLED = true;

        // A direct request, an autosave call and 120 frames against a half-second interval all
        // have to be refused before the file is looked for.
        run.Manager.SaveGame();
        run.Manager.AutoSave();
        run.Host.Frames(120);

        Assert.False(folder.FileExists);
        // Changing only the scene flag lets the same call write, which shows that the refusal came
        // from the scene and not from the setup.
        session.IsEndingScene = false;
        run.Manager.SaveGame();
        Assert.True(folder.FileExists);
    }

    /// <summary>
    /// With no file and current chapter 3, the first save still leaves 0 and the second gives 3.
    /// Stored 2 with current 4 gives 4 at once, and stored 5 with current 3 keeps 5. A stored value
    /// of -1 means a file that lacks the field.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 0, 3)]
    [InlineData(2, 4, 4, 4)]
    [InlineData(5, 3, 5, 5)]
    [InlineData(-1, 2, 2, 2)]
    public void The_highest_chapter_is_0_without_a_file_and_then_the_larger_of_stored_and_current(
        int? stored, int current, int afterFirstSave, int afterSecondSave)
    {
        using var folder = new SaveFixture();
        if (stored is int max)
        {
            folder.WriteFile(max < 0 ? "{\"saveItems\":[]}" : "{\"saveItems\":[],\"maxChapterReached\":" + max + "}");
        }

        using var run = folder.Start();
        run.Host.World.CreateObject("plants").AddComponent<ChapterKeeper>(k => k.CurrentChapterNumber = current);
        run.AllScenesLoaded();
        SaveManager.IS_SAVING_ENABLED = true;

        run.Manager.SaveGame();
        Assert.Equal(afterFirstSave, run.Manager.GetMaxChapter());
        run.Manager.SaveGame();
        Assert.Equal(afterSecondSave, run.Manager.GetMaxChapter());
        // The highest chapter is the last field written, so the end of the text is enough to check
        // it.
        Assert.EndsWith("\"maxChapterReached\":" + afterSecondSave + "}", folder.ReadFile());
    }

    [Fact]
    public void A_file_without_a_highest_chapter_takes_the_last_plant_manager_record_when_asked()
    {
        using var folder = new SaveFixture();
        // The record's data is JSON held inside a JSON string, which is why its quotes are escaped
        // once for C# and again for the file.
        string Plants(int chapter) =>
            "{\"id\":\"" + SaveManager.PlantManagerIdentity + "\",\"saveData\":\"{\\\"plants\\\":[],\\\"currentChapter\\\":" + chapter + "}\"}";
        // Two matching records hold chapters 2 and 3. Between them is a record with another
        // identity whose data is not JSON, and it must not upset the search.
        folder.WriteFile("{\"saveItems\":[" + Plants(2) + ",{\"id\":\"x\",\"saveData\":\"oops\"}," + Plants(3) + "]}");
        using var run = folder.Start();

        // A missing field reads as -1 until RetrieveMaxChapter searches the records, so loading
        // alone does not fill it in.
        Assert.Equal(-1, run.Manager.GetMaxChapter());
        run.Manager.RetrieveMaxChapter();
        Assert.Equal(3, run.Manager.GetMaxChapter());
        // Setting the current chapter does not raise the highest one, which stays at 3.
        run.Manager.SetCurrentChapter(5);
        Assert.Equal(3, run.Manager.GetMaxChapter());
    }

    [Fact]
    public void A_chapter_start_replaces_the_files_records_until_the_next_save_and_clears_its_flags()
    {
        using var folder = new SaveFixture();
        // The first run is disposed at the end of this block, leaving a file with a count of 8 for
        // the second run to find.
        using (var first = folder.Start("a"))
        {
            first.AllScenesLoaded();
            first["a"].Count = 8;
            SaveManager.IS_SAVING_ENABLED = true;
            first.Manager.SaveGame();
        }

        var before = folder.ReadFile();
        // Both numbers are 3 and are set before AllScenesLoaded, which uses the flags and clears
        // them.
        using var run = folder.Start("a");
        (SaveManager.LoadFromFlagEnabled, SaveManager.ChapterLoadFlag, SaveManager.LoadPlantPuzzleFlag) = (true, 3, 3);

        run.AllScenesLoaded();

        // No "load 8" entry appears, so the stored record was passed over in favour of the flags.
        Assert.Equal(["flag 3 3", "initialise"], run["a"].Journal);
        Assert.Equal((false, -1, -1), (SaveManager.LoadFromFlagEnabled, SaveManager.ChapterLoadFlag, SaveManager.LoadPlantPuzzleFlag));
        // The load itself writes nothing. The file keeps the old count of 8 until the save below
        // replaces it with 3.
        Assert.Equal(before, folder.ReadFile());
        SaveManager.IS_SAVING_ENABLED = true;
        run.Manager.SaveGame();
        Assert.Contains("\"id\":\"" + A + "\",\"saveData\":\"{\\\"count\\\":3", folder.ReadFile());
    }

    [Fact]
    public void A_save_handed_over_in_memory_is_restored_by_the_next_scenes_manager_though_no_file_is_on_disk()
    {
        string json;
        using (var elsewhere = new SaveFixture())
        {
            using var written = elsewhere.Start("a");
            written.AllScenesLoaded();
            written["a"].Count = 5;
            SaveManager.IS_SAVING_ENABLED = true;
            written.Manager.SaveGame();
            json = elsewhere.ReadFile();
        }

        // The title hands a prepared save over and loads play; the gameplay scene has its own save manager.
        using var folder = new SaveFixture();
        using var title = folder.Start();
        title.Manager.LoadFromJson(json);
        // The title's manager is destroyed and a frame is run before the next manager is added, so
        // the handed-over save has to outlive the object that received it.
        title.Manager.Object.Destroy();
        title.Host.Step();
        var world = title.Host.World;
        world.CreateObject("save").AddComponent<SaveManager>();
        // The counter carries the same identity as the item saved elsewhere; otherwise the record
        // with count 5 would find no owner.
        var counter = world.CreateObject("a").AddComponent<Counter>(c => c.SerializedGuid = A);

        title.AllScenesLoaded();

        Assert.False(folder.FileExists);
        Assert.Equal(["load 5", "initialise"], counter.Journal);
    }

    [Fact]
    public void A_chapter_start_in_play_sets_every_item_hides_the_screens_and_resumes_until_play_starts_again()
    {
        using var folder = new SaveFixture();
        using var run = folder.Start("a");
        var session = run.Host.World.CreateObject("game").AddComponent<SessionKeeper>();
        run.AllScenesLoaded();
        GameEvents.OnGameStarted.Raise();
        // Set beforehand so that finding it false afterwards proves the call cleared it.
        SaveManager.LoadFromFlagEnabled = true;

        run.Manager.LoadFromFlagInGame(4, 5);

        // The first "initialise" comes from the ordinary load. The in-game chapter start then
        // applies its two numbers and initialises the item a second time.
        Assert.Equal(["initialise", "flag 4 5", "initialise"], run["a"].Journal);
        Assert.Equal(["hide screens", "resume"], session.Journal);
        // The loading mark outlasts the call and falls only when the game-started event is raised
        // again.
        Assert.True(SaveManager.IS_LOADING_SAVEFILE);
        Assert.Equal((false, -1, -1), (SaveManager.LoadFromFlagEnabled, SaveManager.ChapterLoadFlag, SaveManager.LoadPlantPuzzleFlag));
        Assert.False(folder.FileExists);
        GameEvents.OnGameStarted.Raise();
        Assert.False(SaveManager.IS_LOADING_SAVEFILE);
    }

    [Fact]
    public void Clearing_for_a_new_game_empties_the_records_but_keeps_the_highest_chapter()
    {
        using var folder = new SaveFixture();
        using (var empty = folder.Start())
        {
            // With no file to begin with, clearing must not create one.
            empty.Manager.ClearSaveData();
            Assert.False(folder.FileExists);
        }

        // The file holds a record for the item, so a "load" entry in its journal would show that
        // the record had survived the clearing.
        folder.WriteFile("{\"dateTimeLastModified\":1,\"saveItems\":[{\"id\":\"" + A + "\",\"saveData\":\"{}\"}],\"maxChapterReached\":4}");
        using var run = folder.Start("a");

        run.Manager.ClearSaveData();
        run.AllScenesLoaded();

        Assert.Equal(["initialise"], run["a"].Journal);
        // The whole text is compared: the time is taken from the platform's clock, the records are
        // empty and chapter 4 is kept.
        Assert.Equal(
            "{\"dateTimeLastModified\":" + run.Platform.UtcNow.ToFileTimeUtc() + ",\"saveItems\":[],\"maxChapterReached\":4}",
            folder.ReadFile());
    }

    [Fact]
    public void A_destroyed_save_manager_no_longer_hears_the_loading_events()
    {
        using var folder = new SaveFixture();
        using var run = folder.Start("a");
        run.Manager.Object.Destroy();

        run.AllScenesLoaded();

        Assert.Empty(run["a"].Journal);
        Assert.False(SaveManager.IS_LOADING_SAVEFILE);
        // The events are static, so a handler left behind would carry over into later tests.
        Assert.Equal(0, GameEvents.OnAllScenesLoaded.HandlerCount);
    }
}
