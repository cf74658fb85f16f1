/*
 * Holds one account state in memory and turns it to and from indented JSON text. ToJson and Parse
 * must agree on the property names, and a null id is left out on writing and comes back as null.
 * LocalAccountService edits a Copy and adopts it only once AccountRecordFile has written it, while
 * a FormatException or JsonException from Parse makes AccountRecordFile fall back to an empty
 * record.
 */
using System.Text.Json;

namespace Quillmere.Engine.Accounts;

/// <summary>
/// What the account service keeps on this computer: the remembered account, its connect user and the achievements
/// unlocked for that user, in the order they were unlocked. No password or token is kept: none is needed here.
/// </summary>
internal sealed class AccountRecord
{
    public string? AccountId { get; set; }

    public string? ProductUserId { get; set; }

    public List<string> Unlocked { get; set; } = [];

    /// <summary>
    /// Spreads the ids into a new list, so unlocks added to the copy leave the record in use
    /// untouched if the write fails.
    /// </summary>
    public AccountRecord Copy() => new() { AccountId = AccountId, ProductUserId = ProductUserId, Unlocked = [.. Unlocked] };

    public string ToJson()
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes its buffer into the stream, so this block must end before
        // the stream is read.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteOptional(json, "accountId", AccountId);
            WriteOptional(json, "productUserId", ProductUserId);
            json.WriteStartArray("unlocked");
            foreach (var id in Unlocked)
            {
                json.WriteStringValue(id);
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    /// <summary>Reads a record; throws <see cref="FormatException"/> or <see cref="JsonException"/> on a damaged one.</summary>
    public static AccountRecord Parse(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("the file is not a JSON object");
        }

        var record = new AccountRecord
        {
            AccountId = ReadOptional(root, "accountId"),
            ProductUserId = ReadOptional(root, "productUserId"),
        };
        // A missing list leaves the empty default, but an explicit null is refused as not an
        // array.
        if (root.TryGetProperty("unlocked", out var unlocked))
        {
            if (unlocked.ValueKind != JsonValueKind.Array)
            {
                throw new FormatException("'unlocked' is not a list");
            }

            foreach (var id in unlocked.EnumerateArray())
            {
                string value = id.ValueKind == JsonValueKind.String ? id.GetString()! : throw new FormatException("an unlocked id is not a text");
                // The first occurrence keeps its place: "a", "b", "a" loads as "a", "b".
                if (!record.Unlocked.Contains(value, StringComparer.Ordinal))
                {
                    record.Unlocked.Add(value);
                }
            }
        }

        return record;
    }

    private static void WriteOptional(Utf8JsonWriter json, string name, string? value)
    {
        if (value is not null)
        {
            json.WriteString(name, value);
        }
    }

    /// <summary>
    /// Missing and null both give null; an empty string is kept, and a number such as 5 throws.
    /// </summary>
    private static string? ReadOptional(JsonElement root, string name) =>
        !root.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null ? null
        : value.ValueKind == JsonValueKind.String ? value.GetString()
        : throw new FormatException($"'{name}' is not a text");
}
