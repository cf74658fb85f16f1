/*
 * Checks the save file that SaveManager writes and reads, using real files in a temporary folder.
 * SaveFixture keeps the folder, and each Start gives a run with a new world and one Counter per
 * key. A test writes or saves a file, restores it through AllScenesLoaded, and then compares the
 * file's text, the counters' values and their journals. Saving tests turn on IS_SAVING_ENABLED
 * before they call SaveGame.
 */
using System.Numerics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Saving;

public class SaveFileTests : GameTest
{
    /// <summary>
    /// The same key gives the same identity in every run, which is how a record finds its counter
    /// again.
    /// </summary>
    private static readonly string A = SaveFixture.Identity("a");
    private static readonly string B = SaveFixture.Identity("b");

    [Fact]
    public void A_save_is_written_in_the_files_own_form_and_restores_into_a_later_run()
    {
        using var folder = new SaveFixture();
        long writtenAt;
        // The first run ends before the second starts, because starting a run resets statics that
        // both would share.
        using (var first = folder.Start("a", "b"))
        {
            first.AllScenesLoaded();
            first["a"].Count = 3;
            first["a"].Label = "blue \"pot\"";
            first["a"].Spot = new Vector3(1f, 2.5f, -3f);
            first["b"].Count = 7;
            SaveManager.IS_SAVING_ENABLED = true;
            writtenAt = first.Platform.UtcNow.ToFileTimeUtc();

            first.Manager.SaveGame();
        }

        // Each component's JSON is stored as a string inside the outer JSON, so its quotes are
        // escaped once, and the quotes within the label twice over. Whole floats are written
        // without a decimal part, as in 1 and -3.
        Assert.Equal(
            "{\"dateTimeLastModified\":" + writtenAt + ",\"saveItems\":["
            + "{\"id\":\"" + A + "\",\"saveData\":\"{\\\"count\\\":3,\\\"label\\\":\\\"blue \\\\\\\"pot\\\\\\\"\\\",\\\"spot\\\":{\\\"x\\\":1,\\\"y\\\":2.5,\\\"z\\\":-3}}\"},"
            + "{\"id\":\"" + B + "\",\"saveData\":\"{\\\"count\\\":7,\\\"label\\\":\\\"\\\",\\\"spot\\\":{\\\"x\\\":0,\\\"y\\\":0,\\\"z\\\":0}}\"}"
            + "],\"maxChapterReached\":0}",
            folder.ReadFile());

        using var second = folder.Start("a", "b", "c");
        // Counter c has no record in the file, so it is initialised without a load and keeps this
        // 9.
        second["c"].Count = 9;
        Assert.True(second.Manager.HasSaveFile());
        second.AllScenesLoaded();

        Assert.Equal((3, "blue \"pot\"", new Vector3(1f, 2.5f, -3f)), (second["a"].Count, second["a"].Label, second["a"].Spot));
        Assert.Equal(["load 7", "initialise"], second["b"].Journal);
        Assert.Equal(["initialise"], second["c"].Journal);
        Assert.Equal(9, second["c"].Count);
        Assert.Same(second["b"], second.Manager.GetSaveItemByGuid(B));
        // Identities are matched by exact case, so the upper-case form finds nothing.
        Assert.Null(second.Manager.GetSaveItemByGuid(B.ToUpperInvariant()));
        Assert.Equal(DateTime.FromFileTimeUtc(writtenAt), second.Manager.GetLastModifiedDate().ToUniversalTime());
        // The flag outlasts the restore itself and drops only when the game starts.
        Assert.True(SaveManager.IS_LOADING_SAVEFILE);
        GameEvents.OnGameStarted.Raise();
        Assert.False(SaveManager.IS_LOADING_SAVEFILE);
    }

    [Fact]
    public void Records_apply_in_file_order_and_missing_null_or_mistyped_ones_leave_their_component_as_it_was()
    {
        using var folder = new SaveFixture();
        // Records for one identity apply in turn: count 1 loads, the text "many" is passed over,
        // and count 2 loads last and wins, its unknown extra field ignored. None of the three
        // records for b is usable: one has null data, one breaks off, and one has no data at all.
        folder.WriteFile(
            "{\"dateTimeLastModified\":-5,\"saveItems\":[null,{\"id\":null,\"saveData\":null},"
            + "{\"id\":\"" + A + "\",\"saveData\":\"{\\\"count\\\":1}\"},"
            + "{\"id\":\"" + A + "\",\"saveData\":\"{\\\"count\\\":\\\"many\\\"}\"},"
            + "{\"id\":\"" + A + "\",\"saveData\":\"{\\\"count\\\":2,\\\"extra\\\":true}\"},"
            + "{\"id\":\"" + B + "\",\"saveData\":null},{\"id\":\"" + B + "\",\"saveData\":\"[1,2\"},{\"id\":\"" + B + "\"}],"
            + "\"maxChapterReached\":2147483647}");
        using var run = folder.Start("a", "b");
        run["b"].Count = 9;
        using var log = new LogCapture();

        run.AllScenesLoaded();
        run.Host.Step();

        Assert.Equal(["load 1", "load 2", "initialise"], run["a"].Journal);
        // The records for a carry no label, so the save record's own default comes through.
        Assert.Equal("unnamed", run["a"].Label);
        Assert.Equal(["initialise"], run["b"].Journal);
        Assert.Equal(9, run["b"].Count);
        Assert.Equal(3, log.Entries.Count(e => e.Level == Engine.LogLevel.Warning));
        // A negative number is no valid file time, and the date falls back to MinValue instead of
        // failing the load.
        Assert.Equal(DateTime.MinValue, run.Manager.GetLastModifiedDate());
        Assert.Equal(int.MaxValue, run.Manager.GetMaxChapter());
    }

    /// <summary>
    /// These files parse, so they count as readable saves with nothing to restore. A missing
    /// maxChapterReached reads as -1, unlike the 0 reported for a file that does not parse. The
    /// long date fits its type but lies beyond what a file time can express.
    /// </summary>
    [Theory]
    [InlineData("{\"saveItems\":null}", -1)]
    [InlineData("{\"dateTimeLastModified\":9223372036854775807,\"saveItems\":[]}", -1)]
    [InlineData("{\"maxChapterReached\":3}", 3)]
    public void An_envelope_with_null_or_out_of_range_values_restores_nothing_and_saves_again(string file, int maxChapter)
    {
        using var folder = new SaveFixture();
        folder.WriteFile(file);
        using var run = folder.Start("a");

        run.AllScenesLoaded();
        SaveManager.IS_SAVING_ENABLED = true;
        run.Manager.SaveGame();

        Assert.Equal(["initialise", "save"], run["a"].Journal);
        Assert.Equal(maxChapter, run.Manager.GetMaxChapter());
        Assert.Contains(A, folder.ReadFile());
    }

    /// <summary>
    /// The cases are broken JSON, a wrong outermost value, a wrongly typed id and a chapter too
    /// large for an int. An empty file is also unreadable, but it holds nothing worth keeping and
    /// leaves no copy.
    /// </summary>
    [Theory]
    [InlineData("{\"saveItems\":[{\"id\":", true)]
    [InlineData("null", true)]
    [InlineData("[1,2]", true)]
    [InlineData("{\"saveItems\":[{\"id\":5}]}", true)]
    [InlineData("{\"maxChapterReached\":99999999999}", true)]
    [InlineData("", false)]
    public void A_file_that_does_not_parse_counts_as_none_and_is_kept_aside_before_the_next_save(string damaged, bool keptAside)
    {
        using var folder = new SaveFixture();
        folder.WriteFile(damaged);
        using var run = folder.Start("a");
        run["a"].Count = 4;

        run.AllScenesLoaded();

        // A damaged file still counts as present, although nothing is restored from it.
        Assert.True(run.Manager.HasSaveFile());
        Assert.Equal(0, run.Manager.GetMaxChapter());
        Assert.Equal(["initialise"], run["a"].Journal);
        SaveManager.IS_SAVING_ENABLED = true;
        run.Manager.SaveGame();
        // By the second save the file on disk is a good one, so no further copy may be set aside;
        // the count below would show it.
        run.Manager.SaveGame();

        var asides = Directory.GetFiles(Path.GetDirectoryName(folder.FullSavePath)!, "*.unreadable-*");
        Assert.Equal(keptAside ? 1 : 0, asides.Length);
        if (keptAside)
        {
            Assert.Equal(damaged, File.ReadAllText(asides[0]));
        }

        Assert.StartsWith("{\"dateTimeLastModified\":", folder.ReadFile());
        Assert.EndsWith("\"maxChapterReached\":0}", folder.ReadFile());
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_keeps_the_old_file_and_its_time_and_the_game_goes_on()
    {
        using var folder = new SaveFixture();
        using var run = folder.Start("a");
        run.AllScenesLoaded();
        SaveManager.IS_SAVING_ENABLED = true;
        run["a"].Count = 1;
        run.Manager.SaveGame();
        var before = folder.ReadFile();
        var savedAt = run.Manager.GetLastModifiedDate();

        // A folder where the temporary file would go makes the write fail before the old file is touched.
        var blocker = Directory.CreateDirectory(folder.FullSavePath + ".tmp-" + Environment.ProcessId);
        // Moving the clock on makes the check of the time meaningful: if the failed save updated
        // it, it would differ from savedAt by five minutes.
        run.Platform.CalendarTime = run.Platform.CalendarTime.AddMinutes(5);
        run["a"].Count = 2;
        using var log = new LogCapture();

        run.Manager.SaveGame();
        // Some frames run after the failure to show that the world goes on.
        run.Host.Frames(3);

        Assert.Equal(before, folder.ReadFile());
        Assert.Equal(savedAt, run.Manager.GetLastModifiedDate());
        Assert.Contains(log.Entries, e => e.Level == Engine.LogLevel.Error && e.Message.StartsWith("The game could not be saved", StringComparison.Ordinal));

        blocker.Delete();
        // With the obstacle gone, the same manager saves in the same run, now with count 2 and the
        // later time.
        run.Manager.SaveGame();
        Assert.Contains("\\\"count\\\":2", folder.ReadFile());
        Assert.Equal(run.Platform.CalendarTime, run.Manager.GetLastModifiedDate().ToUniversalTime());
    }

    [Fact]
    public void A_component_that_fails_to_save_keeps_its_last_record_while_the_others_are_saved()
    {
        using var folder = new SaveFixture();
        using var run = folder.Start("a", "b");
        run.AllScenesLoaded();
        SaveManager.IS_SAVING_ENABLED = true;
        (run["a"].Count, run["b"].Count) = (1, 1);
        // This first save gives both counters a good record with count 1, for a to fall back on.
        run.Manager.SaveGame();

        (run["a"].Count, run["b"].Count) = (2, 2);
        run["a"].FailToSave = true;
        run.Manager.SaveGame();

        // The exception is caught and recorded with the counter that threw it, and SaveGame goes
        // on to the others.
        var fault = Assert.Single(run.Host.World.Faults);
        Assert.IsType<InvalidOperationException>(fault.Exception);
        Assert.Same(run["a"], fault.Context);
        var file = folder.ReadFile();
        // Counter a is written with its earlier record instead of being left out, so the file
        // holds 1 for a beside 2 for b.
        Assert.Contains("\"id\":\"" + A + "\",\"saveData\":\"{\\\"count\\\":1", file);
        Assert.Contains("\"id\":\"" + B + "\",\"saveData\":\"{\\\"count\\\":2", file);
    }
}
