/*
 * Converts vectors to and from JSON objects for System.Text.Json, which calls Read and Write. Both
 * work one component at a time through ReadFloat and WriteFloat, which must agree on the text form
 * used for non-finite values.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Game.Saving;

/// <summary>Writes a 3D vector as {"x":…,"y":…,"z":…}; a missing component reads as 0.</summary>
public sealed class Vector3JsonConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("A vector is an object with x, y and z.");
        }

        var v = Vector3.Zero;
        // Each pass starts on a property name and ends on its value's last token; a repeated name
        // overwrites, so {"x":1,"x":2} gives X = 2.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string? name = reader.GetString();
            reader.Read();
            switch (name)
            {
                case "x":
                    v.X = ReadFloat(ref reader);
                    break;
                case "y":
                    v.Y = ReadFloat(ref reader);
                    break;
                case "z":
                    v.Z = ReadFloat(ref reader);
                    break;
                default:
                    // Steps over a whole nested object or array; otherwise its inner EndObject
                    // could end the loop early.
                    reader.Skip();
                    break;
            }
        }

        return v;
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        WriteFloat(writer, "x", value.X);
        WriteFloat(writer, "y", value.Y);
        WriteFloat(writer, "z", value.Z);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Strings are accepted so that "NaN" or "-Infinity" from WriteFloat reads back; null, booleans
    /// and unparsable text throw.
    /// </summary>
    private static float ReadFloat(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.Number => reader.GetSingle(),
        JsonTokenType.String when float.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float f) => f,
        _ => throw new JsonException("A vector's component is a number."),
    };

    private static void WriteFloat(Utf8JsonWriter writer, string name, float value)
    {
        // JSON has no number for NaN or the infinities, and WriteNumber throws on them.
        if (float.IsFinite(value))
        {
            writer.WriteNumber(name, value);
        }
        else
        {
            writer.WriteString(name, value.ToString(CultureInfo.InvariantCulture));
        }
    }
}
