using System.Globalization;
using System.Text;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;

namespace Quillmere.Game.Core;

/// <summary>
/// The game's log: each line is the frame number followed by the given values, joined by single spaces, written to
/// the engine's log. A last value that is a scene object or component also becomes the line's context.
/// </summary>
public static class D
{
    private static readonly StringBuilder _builder = new();
    private static readonly List<LogItem> _logs = [];
    private static readonly Lock _locker = new();

    static D() => GameStatics.Register(Reset);

    /// <summary>
    /// The clock whose frame count begins each line and whose real time stamps captured entries. Start-up sets it;
    /// until then the first identity-carrying component to be created does.
    /// </summary>
    public static Clock? Clock { get; set; }

    /// <summary>Entries captured by <see cref="HandleMessageReceived"/>, in arrival order.</summary>
    public static IReadOnlyList<LogItem> Logs
    {
        get
        {
            lock (_locker)
            {
                return [.. _logs];
            }
        }
    }

    public static void Log(params object?[]? values) => Write(LogLevel.Info, values);

    public static void Warn(params object?[]? values) => Write(LogLevel.Warning, values);

    public static void Error(params object?[]? values) => Write(LogLevel.Error, values);

    /// <summary>The values' texts joined by single spaces; a missing value reads "Null".</summary>
    public static string FormatLogString(params object?[]? values)
    {
        values ??= [null];
        for (int i = 0; i < values.Length; i++)
        {
            if (i > 0)
            {
                _builder.Append(' ');
            }

            AppendValue(values[i]);
        }

        var text = _builder.ToString();
        _builder.Clear();
        return text;
    }

    /// <summary>Captures one message; safe to call from any thread.</summary>
    public static void HandleMessageReceived(string condition, string stackTrace, LogLevel type)
    {
        var item = new LogItem(condition, stackTrace, (float)(Clock?.UnscaledTime ?? 0d), type);
        lock (_locker)
        {
            _logs.Add(item);
        }
    }

    private static void Write(LogLevel level, object?[]? values)
    {
        // A lone null argument arrives as a null array rather than an array holding null.
        values ??= [null];
        var line = new object?[values.Length + 1];
        line[0] = Clock?.FrameCount ?? 0;
        values.CopyTo(line, 1);
        object? context = line.Length >= 2 && line[^1] is SceneObject or Component ? line[^1] : null;
        Engine.Log.Write(new LogEntry(level, FormatLogString(line), context, null));
    }

    private static void AppendValue(object? value)
    {
        switch (value)
        {
            case null:
                _builder.Append("Null");
                break;
            case string text:
                _builder.Append(text);
                break;
            case Type type:
                _builder.Append(type.FullName ?? type.Name);
                break;
            case IFormattable formattable:
                _builder.Append(formattable.ToString(null, CultureInfo.InvariantCulture));
                break;
            default:
                _builder.Append(value.ToString() ?? "Null");
                break;
        }
    }

    private static void Reset()
    {
        Clock = null;
        lock (_locker)
        {
            _logs.Clear();
        }
    }

    /// <summary>One captured message with its stack trace, the real time it arrived and its level.</summary>
    public readonly record struct LogItem(string Message, string Stack, float Time, LogLevel Type);
}
