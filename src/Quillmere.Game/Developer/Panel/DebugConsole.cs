using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Developer.Panel;

/// <summary>
/// The debug panel's log console: every line logged while it lives, the newest at the foot, less those whose message
/// holds a filtered text. Filter options are rows of a list, each a toggle that shows its lines while on.
/// </summary>
public sealed class DebugConsole : Component
{
    /// <summary>Lines kept; the oldest go first.</summary>
    public const int MaximumEntries = 400;

    /// <summary>Lines shown in the view, the newest last.</summary>
    public const int ShownEntries = 60;

    private readonly List<ConsoleEntry> _entries = [];
    private readonly List<string> _filters = [];

    // Lines may be logged from the command runner's thread; they wait here for the main thread.
    private readonly ConcurrentQueue<LogEntry> _incoming = new();
    private IDisposable? _sink;
    private bool _redraw = true;

    /// <summary>The console's page; the console itself lives on the panel, so that it hears lines while the page is hidden.</summary>
    public SceneObject? Page { get; set; }

    /// <summary>The label that shows the lines.</summary>
    public UiLabel? View { get; set; }

    /// <summary>Where filter options go, as the last child each time.</summary>
    public SceneObject? FilterContent { get; set; }

    /// <summary>Makes one filter option's row; its first toggle and first label are used.</summary>
    public Template? FilterOptionTemplate { get; set; }

    public IReadOnlyList<ConsoleEntry> Entries => _entries;

    public IReadOnlyList<string> Filters => _filters;

    /// <summary>The lines the view shows now, oldest first.</summary>
    public IEnumerable<ConsoleEntry> ShownLines => _entries.Where(e => !_filters.Any(f => e.Message.Contains(f, StringComparison.Ordinal)));

    /// <summary>Adds an option row for a filter text; its lines show until its toggle is switched off.</summary>
    public void AddFilterOption(string option)
    {
        _filters.Remove(option);
        _redraw = true;
        if (FilterContent is null || FilterOptionTemplate is null)
        {
            return;
        }

        var row = FilterOptionTemplate.Instantiate(World, FilterContent.Transform);
        if (row.GetComponentInChildren<UiLabel>(includeInactive: true) is { } label)
        {
            label.Text = option;
        }

        if (row.GetComponentInChildren<UiToggle>(includeInactive: true) is { } toggle)
        {
            toggle.SetIsOn(true, notify: false);
            toggle.Changed += on => SetFiltered(option, !on);
        }
    }

    /// <summary>Hides (or shows again) every line whose message holds the text.</summary>
    public void SetFiltered(string text, bool filtered)
    {
        _filters.Remove(text);
        if (filtered)
        {
            _filters.Add(text);
        }

        _redraw = true;
    }

    /// <summary>The console as lists of texts: level name, message, stack trace and, for a repeated line, its count.</summary>
    public List<List<string>> Dump() => [.. _entries.Select(e => e.Count > 1
        ? new List<string> { e.LevelName, e.Message, e.StackTrace, e.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) }
        : [e.LevelName, e.Message, e.StackTrace])];

    public string DumpJson() => JsonSerializer.Serialize(Dump());

    protected override void OnCreate() => _sink = Log.Attach(Receive);

    protected override void OnDestroyed() => _sink?.Dispose();

    /// <summary>Takes in the lines logged since the last frame; the console does this itself late in each frame.</summary>
    public void Drain()
    {
        while (_incoming.TryDequeue(out var entry))
        {
            Add(entry);
        }
    }

    protected override void OnLateFrame()
    {
        Drain();
        if (!_redraw || View is null)
        {
            return;
        }

        _redraw = false;
        var text = new StringBuilder();
        foreach (var entry in ShownLines.TakeLast(ShownEntries))
        {
            text.Append(entry.LevelName).Append("  ").Append(entry.Message);
            if (entry.Count > 1)
            {
                text.Append("  (×").Append(entry.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append(')');
            }

            text.Append('\n');
        }

        View.Text = text.ToString().TrimEnd('\n');
    }

    private void Receive(LogEntry entry) => _incoming.Enqueue(entry);

    private void Add(LogEntry entry)
    {
        string level = entry.Exception is not null ? "Exception" : entry.Level switch
        {
            LogLevel.Error => "Error",
            LogLevel.Warning => "Warning",
            _ => "Log",
        };
        string trace = entry.Exception?.StackTrace ?? "";
        if (_entries.Count > 0 && _entries[^1] is var last && last.LevelName == level && last.Message == entry.Message)
        {
            _entries[^1] = last with { Count = last.Count + 1 };
        }
        else
        {
            _entries.Add(new ConsoleEntry(level, entry.Message, trace, 1));
            if (_entries.Count > MaximumEntries)
            {
                _entries.RemoveAt(0);
            }
        }

        _redraw = true;
    }
}

/// <summary>One line of the console: its level's name, its message, where it was raised, and how often it came in a row.</summary>
public readonly record struct ConsoleEntry(string LevelName, string Message, string StackTrace, int Count);
