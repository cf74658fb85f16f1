using Quillmere.Engine;

namespace Quillmere.Runner.Shared;

/// <summary>The errors and warnings the game logs while a verb plays, each line once with how often it came.</summary>
internal sealed class LogWatch : IDisposable
{
    private readonly IDisposable _sink;

    public LogWatch() => _sink = Log.Attach(Note);

    public Dictionary<string, int> Errors { get; } = [];

    public Dictionary<string, int> Warnings { get; } = [];

    /// <summary>Prints every line noted, errors first.</summary>
    public void Print()
    {
        foreach (var (line, count) in Errors)
        {
            Console.WriteLine($"error ({count}x): {line}");
        }

        foreach (var (line, count) in Warnings)
        {
            Console.WriteLine($"warning ({count}x): {line}");
        }
    }

    public void Dispose() => _sink.Dispose();

    private void Note(LogEntry entry)
    {
        var lines = entry.Level switch
        {
            LogLevel.Error => Errors,
            LogLevel.Warning => Warnings,
            _ => null,
        };
        if (lines is not null)
        {
            lines[entry.Message] = lines.GetValueOrDefault(entry.Message) + 1;
        }
    }
}
