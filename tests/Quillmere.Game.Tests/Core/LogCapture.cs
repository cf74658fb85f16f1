/*
 * Log.Attach hands each entry to a callback that appends it under a lock, and disposing the
 * capture disposes that attachment.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Core;

/// <summary>Collects every line written to the engine's log while it is attached.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> _entries = [];
    private readonly IDisposable _detach;

    public LogCapture() => _detach = Log.Attach(e =>
    {
        lock (_entries)
        {
            _entries.Add(e);
        }
    });

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries)
            {
                // Copied under the same lock, so a caller can enumerate the result while further
                // lines arrive.
                return [.. _entries];
            }
        }
    }

    public IEnumerable<string> Messages => Entries.Select(e => e.Message);

    public void Dispose() => _detach.Dispose();
}
