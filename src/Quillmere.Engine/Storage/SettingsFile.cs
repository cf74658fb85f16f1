/*
 * Converts settings between the dictionary held in memory and the text on disk. Format and Parse
 * both walk the Sections table, so what one writes the other finds under the same section name and
 * kind. Read wraps Parse and turns unreadable or damaged files into an empty dictionary plus a
 * warning, which leaves callers with their defaults. Only damaged content is copied aside; a file
 * that could not be read at all is left as it is.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmere.Engine.Storage;

/// <summary>
/// The settings file: a JSON object with one section for each kind of value, keys in ordinal order, so that a file
/// reads the same after every write and a whole number is never mistaken for a decimal.
/// </summary>
internal static class SettingsFile
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// These names are the section keys in the file. Renaming one makes Parse skip that section in
    /// files already saved, because a section it can't find counts as empty.
    /// </summary>
    private static readonly (string Name, SettingKind Kind)[] Sections =
        [("int", SettingKind.Int), ("float", SettingKind.Float), ("string", SettingKind.String)];

    public static string Format(Dictionary<string, SettingValue> values)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, so this block must end, which flushes it, before the
        // stream is read below.
        using (var json = new Utf8JsonWriter(stream, WriterOptions))
        {
            json.WriteStartObject();
            foreach (var (name, kind) in Sections)
            {
                json.WriteStartObject(name);
                foreach (var (key, v) in values.Where(p => p.Value.Kind == kind).OrderBy(p => p.Key, StringComparer.Ordinal))
                {
                    switch (kind)
                    {
                        case SettingKind.Int:
                            json.WriteNumber(key, v.Int);
                            break;
                        // The guard sends finite numbers here and leaves infinities and NaN to the
                        // next case, since WriteNumber throws on them.
                        case SettingKind.Float when float.IsFinite(v.Float):
                            json.WriteNumber(key, v.Float);
                            break;
                        case SettingKind.Float:
                            // JSON has no infinities: they are kept as their invariant names.
                            json.WriteString(key, v.Float.ToString(CultureInfo.InvariantCulture));
                            break;
                        default:
                            json.WriteString(key, v.Text);
                            break;
                    }
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    /// <summary>The stored values; none when there is no file, and none, with the file copied aside, when it is damaged.</summary>
    public static Dictionary<string, SettingValue> Read(DataFolder folder, string fileName, string damagedName)
    {
        string text;
        try
        {
            if (!folder.Exists(fileName))
            {
                return [];
            }

            text = folder.ReadAllText(fileName);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings could not be read from {folder.Resolve(fileName)}; the defaults apply: {ex.Message}");
            return [];
        }

        // Parsing has its own try so that bad content, unlike a failed read, leads to a copy being
        // kept. The copy is made before returning, because the next save replaces the file.
        try
        {
            return Parse(text);
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException)
        {
            KeepAside(folder, fileName, damagedName);
            Log.Warning($"Settings in {folder.Resolve(fileName)} are damaged and were kept as {damagedName}; the defaults apply: {ex.Message}");
            return [];
        }
    }

    /// <summary>
    /// All or nothing: one bad entry throws and the whole file counts as damaged, even if other
    /// entries were sound. A key repeated within a section, or used in two sections, keeps the last
    /// value read.
    /// </summary>
    private static Dictionary<string, SettingValue> Parse(string text)
    {
        var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("the file is not a JSON object");
        }

        foreach (var (name, kind) in Sections)
        {
            if (!doc.RootElement.TryGetProperty(name, out var section))
            {
                continue;
            }

            foreach (var p in section.EnumerateObject())
            {
                // The getters are strict. In the "int" section, 1.5 or a number beyond the int
                // range throws FormatException and a text throws InvalidOperationException; Read
                // catches both.
                values[p.Name] = kind switch
                {
                    SettingKind.Int => new SettingValue(kind, p.Value.GetInt32(), 0f, null),
                    SettingKind.Float => new SettingValue(kind, 0, ReadFloat(p.Value), null),
                    _ => new SettingValue(kind, 0, 0f, p.Value.GetString() ?? throw new FormatException($"'{p.Name}' is null")),
                };
            }
        }

        return values;
    }

    /// <summary>
    /// Undoes Format's special case: a text such as "NaN" is parsed by its invariant name, and a
    /// plain number is read directly.
    /// </summary>
    private static float ReadFloat(JsonElement e) => e.ValueKind == JsonValueKind.String
        ? float.Parse(e.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture)
        : e.GetSingle();

    /// <summary>
    /// A failed copy is only logged, so Read can still return its empty dictionary and the game can
    /// start.
    /// </summary>
    private static void KeepAside(DataFolder folder, string fileName, string damagedName)
    {
        try
        {
            folder.Copy(fileName, damagedName);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged settings could not be kept aside: {ex.Message}");
        }
    }
}
