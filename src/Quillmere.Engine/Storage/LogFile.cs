using System.Text;

namespace Quillmere.Engine.Storage;

/// <summary>
/// Writes the engine's log to a file in the data folder. The previous run's log is kept beside it; errors are
/// flushed at once, so they reach the disk even when the game dies straight after.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "quillmere.log";

    public const string PreviousFileName = "quillmere.previous.log";

    private readonly StreamWriter _writer;
    private readonly IDisposable _attachment;
    private readonly Lock _gate = new();
    private bool _closed;

    private LogFile(string path, StreamWriter writer)
    {
        Path = path;
        _writer = writer;
        _attachment = Log.Attach(Write);
    }

    public string Path { get; }

    /// <summary>Starts a new log, keeping the last one; none, with a warning to the other sinks, when it cannot be written.</summary>
    public static LogFile? Open(DataFolder folder)
    {
        try
        {
            var path = folder.Resolve(FileName);
            Directory.CreateDirectory(folder.Path);
            if (File.Exists(path))
            {
                File.Move(path, folder.Resolve(PreviousFileName), overwrite: true);
            }

            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new LogFile(path, new StreamWriter(stream, new UTF8Encoding(false)) { NewLine = "\n" });
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file could not be opened in {folder.Path}: {ex.Message}");
            return null;
        }
    }

    public void Flush()
    {
        lock (_gate)
        {
            if (!_closed)
            {
                _writer.Flush();
            }
        }
    }

    public void Dispose()
    {
        _attachment.Dispose();
        lock (_gate)
        {
            if (!_closed)
            {
                _closed = true;
                _writer.Dispose();
            }
        }
    }

    private void Write(LogEntry entry)
    {
        var line = new StringBuilder(entry.Level switch
        {
            LogLevel.Info => "info: ",
            LogLevel.Warning => "warning: ",
            _ => "error: ",
        });
        line.Append(entry.Message);
        if (entry.Context is { } context)
        {
            line.Append(" (").Append(context).Append(')');
        }

        lock (_gate)
        {
            if (_closed)
            {
                return;
            }

            try
            {
                _writer.WriteLine(line);
                if (entry.Level == LogLevel.Error)
                {
                    _writer.Flush();
                }
            }
            catch (IOException)
            {
                // A full disk must not stop the game; the lines are lost, not the run.
            }
        }
    }
}
