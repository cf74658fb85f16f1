namespace Quillmere.Engine;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the object it concerns when there is one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context, Exception? Exception);

/// <summary>The engine's log: every line goes to each attached sink, in the order attached.</summary>
public static class Log
{
    private static readonly List<Action<LogEntry>> Sinks = [];
    private static readonly Lock Gate = new();

    public static void Info(string message, object? context = null) => Write(new LogEntry(LogLevel.Info, message, context, null));

    public static void Warning(string message, object? context = null) => Write(new LogEntry(LogLevel.Warning, message, context, null));

    public static void Error(string message, object? context = null) => Write(new LogEntry(LogLevel.Error, message, context, null));

    public static void Exception(Exception exception, object? context = null) =>
        Write(new LogEntry(LogLevel.Error, exception.ToString(), context, exception));

    public static void Write(LogEntry entry)
    {
        Action<LogEntry>[] sinks;
        lock (Gate)
        {
            sinks = [.. Sinks];
        }

        foreach (var sink in sinks)
        {
            sink(entry);
        }
    }

    /// <summary>Attaches a sink; disposing the result detaches it.</summary>
    public static IDisposable Attach(Action<LogEntry> sink)
    {
        lock (Gate)
        {
            Sinks.Add(sink);
        }

        return new Detacher(sink);
    }

    private sealed class Detacher(Action<LogEntry> sink) : IDisposable
    {
        public void Dispose()
        {
            lock (Gate)
            {
                Sinks.Remove(sink);
            }
        }
    }
}
