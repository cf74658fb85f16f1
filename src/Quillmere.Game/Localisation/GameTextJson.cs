/*
 * Parses JSON text into a document, checks that its root is an object and fills a new
 * GameTextConfig or GameTextCollection from it member by member. The private helpers check an
 * element's kind before reading it, so a wrong shape surfaces as a JsonException, the type
 * LocalisationManager catches around both readers. One bad entry therefore rejects the whole text,
 * and no half-filled result is returned. Values are copied out before the document is disposed, so
 * results do not depend on it.
 */
using System.Text.Json;

namespace Quillmere.Game.Localisation;

/// <summary>
/// Reads the text configuration and a language's collection from their JSON files. A file that is not what it
/// should be throws <see cref="JsonException"/> with the reason; absent optional members take their defaults.
/// </summary>
public static class GameTextJson
{
    private static readonly JsonDocumentOptions _options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static GameTextConfig ReadConfig(string json)
    {
        using var document = JsonDocument.Parse(json, _options);
        var root = Object(document.RootElement, "the configuration");
        // Starts without the slot and language tags that Reset would add, so a text with no
        // fontMapping gives a config with no slots.
        var config = new GameTextConfig();
        if (root.TryGetProperty("version", out var version))
        {
            config.Version = String(version, "version");
        }

        if (root.TryGetProperty("languageMap", out var map))
        {
            foreach (var entry in Object(map, "languageMap").EnumerateObject())
            {
                config.LanguageMap.Add(entry.Name, Language(entry.Value));
            }
        }

        if (root.TryGetProperty("defaultFont", out var font))
        {
            config.DefaultFont = Font(font);
        }

        if (root.TryGetProperty("fontMapping", out var slots))
        {
            foreach (var slot in Array(slots, "fontMapping"))
            {
                // Called for its check alone: TryGetProperty on an element that is not an object
                // throws InvalidOperationException, which callers do not catch.
                Object(slot, "a font slot");
                string guid = String(Required(slot, "guid"), "guid");
                config.FontMapping.Add(new FontMapping(String(Required(slot, "name"), "name"), OptionalFont(slot), guid));
            }
        }

        return config;
    }

    public static GameTextCollection ReadCollection(string json)
    {
        using var document = JsonDocument.Parse(json, _options);
        var root = Object(document.RootElement, "the collection");
        var collection = new GameTextCollection { Language = Language(Required(root, "language")) };
        if (root.TryGetProperty("rightToLeft", out var rightToLeft))
        {
            // Strict about kind: the text "true", the number 1 and null are all refused.
            collection.RightToLeft = rightToLeft.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw new JsonException("rightToLeft is not true or false"),
            };
        }

        if (root.TryGetProperty("fontTypeOverride", out var overrides))
        {
            foreach (var entry in Array(overrides, "fontTypeOverride"))
            {
                Object(entry, "a font override");
                collection.FontTypeOverride.Add(new FontMappingOverride(String(Required(entry, "targetGUID"), "targetGUID"), OptionalFont(entry)));
            }
        }

        if (root.TryGetProperty("textContents", out var contents))
        {
            foreach (var entry in Array(contents, "textContents"))
            {
                Object(entry, "a text");
                collection.AddText(String(Required(entry, "id"), "id"), String(Required(entry, "text"), "text"));
            }
        }

        return collection;
    }

    /// <summary>
    /// An unknown name throws, so a single bad languageMap entry makes LoadConfig fall back to a
    /// reset config.
    /// </summary>
    private static TextLanguage Language(JsonElement element)
    {
        string name = String(element, "a language");
        return TextLanguages.TryParse(name, out var language) ? language : throw new JsonException($"\"{name}\" is not a text language");
    }

    /// <summary>
    /// A missing font and a null one both give null. For a slot that means no font, not the default
    /// one; for an override, LocalisationManager.GetFont goes on to the slot's font.
    /// </summary>
    private static GameFont? OptionalFont(JsonElement owner) =>
        owner.TryGetProperty("font", out var font) ? Font(font) : null;

    private static GameFont? Font(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        // ToArray runs the lazy Select now, while the document is still open, and so raises any
        // bad family here.
        var families = Array(Required(Object(element, "a font"), "families"), "families").Select(f => String(f, "a family")).ToArray();
        return families.Length > 0 ? new GameFont(families) : throw new JsonException("a font names no families");
    }

    /// <summary>
    /// A member present with the value null counts as found; the kind check around this call then
    /// refuses it.
    /// </summary>
    private static JsonElement Required(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) ? value : throw new JsonException($"{name} is missing");

    private static JsonElement Object(JsonElement element, string what) =>
        element.ValueKind == JsonValueKind.Object ? element : throw new JsonException($"{what} is not an object");

    private static JsonElement.ArrayEnumerator Array(JsonElement element, string what) =>
        element.ValueKind == JsonValueKind.Array ? element.EnumerateArray() : throw new JsonException($"{what} is not a list");

    /// <summary>
    /// Null and numbers are refused, but an empty text passes. GetString returns null only for a
    /// JSON null, which the kind check has excluded.
    /// </summary>
    private static string String(JsonElement element, string what) =>
        element.ValueKind == JsonValueKind.String ? element.GetString()! : throw new JsonException($"{what} is not a text");
}
