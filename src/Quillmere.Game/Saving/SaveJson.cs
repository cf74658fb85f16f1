using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Game.Saving;

/// <summary>
/// The one JSON form of the save file and every record in it: compact, members in declaration order under their
/// camel-cased names (declare a record's stored values as public properties), enumerations as integers, lists as
/// arrays, vectors as objects with x, y and z. Missing members keep the record's constructed values and unknown
/// ones are ignored, so files of earlier builds still read.
/// </summary>
public static class SaveJson
{
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    /// <summary>The record as JSON, written as the type it really is.</summary>
    public static string Write(SaveData record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Reads a record; throws <see cref="JsonException"/> for text that is not one.</summary>
    public static T Read<T>(string json)
        where T : SaveData => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The record is empty.");

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            IncludeFields = true,

            // The file is never shown in a page, so quotes stay \" and letters stay themselves.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

            // A stray NaN in a record is written and read back rather than failing the whole save.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
        options.Converters.Add(new Vector3JsonConverter());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
