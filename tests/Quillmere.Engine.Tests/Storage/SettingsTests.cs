/*
 * Covers the Settings store from memory to disk and back: typed values, damaged files, failed
 * writes and delayed saving. Most checks write through one Settings and read through a second one
 * built on the same folder, which proves the value came from the file and not from memory. Changes
 * reach the disk by Save, by Update once SaveDelay has passed, or through a headless host that
 * runs frames and is then disposed. The class joins the LoggingTests collection because one test
 * listens to the process-wide log.
 */
using Quillmere.Engine.Storage;

namespace Quillmere.Engine.Tests.Storage;

[Collection(nameof(LoggingTests))]
public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// A new GUID for each instance keeps tests apart, since xUnit builds the class anew for every
    /// test case.
    /// </summary>
    private readonly string _path = Path.Combine(Path.GetTempPath(), "quillmere-settings-" + Guid.NewGuid().ToString("N"));

    public SettingsTests() => Folder = new DataFolder(_path);

    private DataFolder Folder { get; }

    public void Dispose()
    {
        // The folder may be missing if nothing was saved, or a plain file may have stood at the
        // path, so existence as a directory is checked first.
        if (Directory.Exists(_path))
        {
            Directory.Delete(_path, recursive: true);
        }
    }

    [Fact]
    public void Values_of_each_kind_survive_a_restart()
    {
        var settings = new Settings(Folder);
        settings.SetInt("windowed", 3);
        settings.SetFloat("cameraSpeed", 187.25f);
        // JSON has no number for NaN, so this value needs a form of its own to survive the file.
        settings.SetFloat("odd", float.NaN);
        settings.SetString("LANGUAGE_KEY", "Français \"quoted\"");
        settings.SetInt("bloom", 1);
        settings.DeleteKey("bloom");
        Assert.True(settings.Save());

        var again = new Settings(Folder);
        Assert.Equal(3, again.GetInt("windowed"));
        Assert.Equal(187.25f, again.GetFloat("cameraSpeed"));
        Assert.True(float.IsNaN(again.GetFloat("odd")));
        Assert.Equal("Français \"quoted\"", again.GetString("LANGUAGE_KEY"));
        Assert.False(again.HasKey("bloom"));
        // A deleted key must behave like one that was never set, giving the caller's default of 7.
        Assert.Equal(7, again.GetInt("bloom", 7));
    }

    [Fact]
    public void A_key_reads_only_as_the_kind_it_was_stored_as_and_a_new_kind_replaces_it()
    {
        var settings = new Settings(Folder);
        settings.SetInt("frameRate", 60);
        // No conversion happens between kinds: the stored int 60 is not read as 60f, and the
        // caller's default comes back instead.
        Assert.Equal(-1f, settings.GetFloat("frameRate", -1f));
        Assert.Equal("none", settings.GetString("frameRate", "none"));

        settings.SetFloat("frameRate", 30.5f);
        // Storing a float under the same key removed the int, so a key holds one kind at a time.
        Assert.Equal(5, settings.GetInt("frameRate", 5));
        Assert.Equal(30.5f, settings.GetFloat("frameRate"));
    }

    [Fact]
    public void Delete_all_empties_the_store_on_disk_too()
    {
        var settings = new Settings(Folder);
        settings.SetInt("a", 1);
        settings.SetString("b", "x");
        settings.Save();
        settings.DeleteAll();
        settings.Save();
        Assert.False(new Settings(Folder).HasKey("a"));
        Assert.False(new Settings(Folder).HasKey("b"));
    }

    /// <summary>
    /// The cases fail at different depths: no content, a cut-off object, a root that is an array, a
    /// fraction among the ints, a null string, and a section that is an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"int\":{\"a\":1},")]
    [InlineData("[1,2]")]
    [InlineData("{\"int\":{\"a\":1.5}}")]
    [InlineData("{\"string\":{\"a\":null}}")]
    [InlineData("{\"float\":[]}")]
    public void A_damaged_file_gives_the_defaults_and_is_kept_aside(string damaged)
    {
        Folder.WriteAllText(Settings.FileName, damaged);
        var settings = new Settings(Folder);
        Assert.False(settings.HasKey("a"));
        // Loading alone must set the damaged text aside, before any save can overwrite it.
        Assert.Equal(damaged, Folder.ReadAllText(Settings.DamagedFileName));

        settings.SetInt("a", 2);
        settings.Save();
        Assert.Equal(2, new Settings(Folder).GetInt("a"));
        // Saving good values afterwards must not touch the copy that was set aside.
        Assert.Equal(damaged, Folder.ReadAllText(Settings.DamagedFileName));
    }

    [Fact]
    public void A_write_that_fails_half_way_leaves_the_old_file_whole()
    {
        var settings = new Settings(Folder);
        settings.SetInt("vSync", 1);
        settings.Save();

        settings.SetInt("vSync", 0);
        // The hook runs before the new text replaces the old file, so throwing here stands for a
        // failure part-way through the write.
        Folder.BeforeReplace = _ => throw new IOException("the disk went away");
        Assert.False(settings.Save());
        Folder.BeforeReplace = null;

        Assert.Equal(1, new Settings(Folder).GetInt("vSync"));
        // Finding only the settings file shows that the failed write left no temporary file
        // behind.
        Assert.Equal([Settings.FileName], Directory.GetFiles(_path).Select(Path.GetFileName));
        Assert.Equal(0, settings.GetInt("vSync"));
        // The change stays in memory and stays marked as unsaved, which is what lets the next Save
        // write it.
        Assert.True(settings.HasUnsavedChanges);

        Assert.True(settings.Save());
        Assert.Equal(0, new Settings(Folder).GetInt("vSync"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_logs_once_and_keeps_the_values_in_memory()
    {
        // A plain file at the folder's path makes every write into that folder fail.
        File.WriteAllText(_path, "not a folder");
        try
        {
            var warnings = new List<string>();
            using var sink = Log.Attach(e =>
            {
                // The log is process-wide, so only warnings that name this test's own path are
                // counted.
                if (e.Level == LogLevel.Warning && e.Message.Contains(_path, StringComparison.Ordinal))
                {
                    warnings.Add(e.Message);
                }
            });
            var settings = new Settings(Folder);
            settings.SetInt("cameraFOV", 70);
            Assert.False(settings.Save());
            settings.SetInt("cameraFOV", 75);
            Assert.False(settings.Save());
            // After two failed saves this lets the delayed save come due as well, and there must
            // still be just the one warning.
            settings.Update(Settings.SaveDelay);

            Assert.Single(warnings);
            Assert.Equal(75, settings.GetInt("cameraFOV"));
        }
        finally
        {
            File.Delete(_path);
        }
    }

    [Fact]
    public void Changes_are_written_once_they_have_settled_for_a_moment()
    {
        var settings = new Settings(Folder);
        settings.SetFloat("audioVolume", 0.5f);
        // Half the delay is not enough; the second half brings the total to SaveDelay and triggers
        // the write.
        settings.Update(Settings.SaveDelay / 2);
        Assert.False(Folder.Exists(Settings.FileName));

        settings.Update(Settings.SaveDelay / 2);
        Assert.Equal(0.5f, new Settings(Folder).GetFloat("audioVolume"));
        Assert.False(settings.HasUnsavedChanges);
    }

    [Fact]
    public void The_world_writes_settled_changes_at_the_end_of_its_frames()
    {
        using var host = new HeadlessHost(dataFolder: _path);
        host.Platform.Settings.SetInt("crossHairSize", 2);
        // The extra tenth of a second carries the run past the delay, so a frame ends after the
        // change has settled.
        host.Seconds(Settings.SaveDelay + 0.1f);
        Assert.Equal(2, new Settings(Folder).GetInt("crossHairSize"));
    }

    [Fact]
    public void Closing_a_run_writes_changes_that_had_not_settled()
    {
        using (var host = new HeadlessHost(dataFolder: _path))
        {
            host.Platform.Settings.SetString("graphicsProfileTier", "Gentle");
            host.Step();
        }

        // The read comes after the using block, because it is the host's disposal that writes the
        // pending change.
        Assert.Equal("Gentle", new Settings(Folder).GetString("graphicsProfileTier"));
    }
}
