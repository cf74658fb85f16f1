/*
 * Exercises LogFile on real files: once it is opened on a folder, lines written through the static
 * Log land in that folder. The tests open it, write, and read the text back with ReadShared. Log
 * is shared by the whole process, so the class joins the LoggingTests collection, and lines are
 * tagged with a fresh GUID to tell them from others.
 */
using Quillmere.Engine.Storage;

namespace Quillmere.Engine.Tests.Storage;

[Collection(nameof(LoggingTests))]
public sealed class LogFileTests : StorageFolderFixture
{
    private string ReadShared(string name)
    {
        // Sharing for read and write lets this open succeed while the log still holds the file for
        // writing.
        using var stream = new FileStream(Folder.Resolve(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    [Fact]
    public void Each_run_starts_a_new_log_and_keeps_the_one_before()
    {
        string mark = Guid.NewGuid().ToString("N");
        using (LogFile.Open(Folder))
        {
            Log.Info("first run " + mark);
        }

        using (LogFile.Open(Folder))
        {
            Log.Warning("second run " + mark);
        }

        // The second Open moved the first run's text to the previous file, so each mark is looked
        // for in its own file.
        Assert.Contains("info: first run " + mark, ReadShared(LogFile.PreviousFileName), StringComparison.Ordinal);
        string current = ReadShared(LogFile.FileName);
        Assert.Contains("warning: second run " + mark, current, StringComparison.Ordinal);
        Assert.DoesNotContain("first run " + mark, current, StringComparison.Ordinal);
    }

    [Fact]
    public void An_error_reaches_the_disk_at_once_with_the_lines_before_it()
    {
        string mark = Guid.NewGuid().ToString("N");
        using var log = LogFile.Open(Folder);
        Assert.NotNull(log);
        Log.Info("before " + mark);
        Log.Error("broken " + mark, context: "the greenhouse");

        // The log has not been disposed yet, so the text cannot owe its presence to a flush on
        // closing.
        string text = ReadShared(LogFile.FileName);
        Assert.Contains("info: before " + mark, text, StringComparison.Ordinal);
        Assert.Contains("error: broken " + mark + " (the greenhouse)", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_that_cannot_be_opened_is_reported_and_nothing_throws()
    {
        File.WriteAllText(FolderPath, "a file where the folder should be");
        try
        {
            Assert.Null(LogFile.Open(Folder));
        }
        finally
        {
            // The fixture's Dispose removes only a directory, so the plain file put at that path
            // is deleted here.
            File.Delete(FolderPath);
        }
    }
}
