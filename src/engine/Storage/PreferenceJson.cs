/*
 * Converts between the profile's dictionary of boxed integers, floats and texts and its JSON form.
 * JSON has a single number type, so the spelling carries the difference: Write gives a float its
 * point through WithPoint, and Read has ValueOf take a number with a point or an exponent as a
 * float. Change both sides together, or stored floats come back as integers and read as their
 * default.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sundrift.Engine.Storage;

/// <summary>The profile as one flat JSON object. A float always has a point, which tells it from an integer.</summary>
internal static class PreferenceJson
{
    private static readonly JsonWriterOptions format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Members that are no integer, float or text are left out, so that they read as their default.</summary>
    /// <exception cref="JsonException">The stream does not hold a JSON object.</exception>
    public static Dictionary<string, object> Read(Stream stream)
    {
        // A stream that holds only the word null deserializes without an error. Throwing here
        // makes PreferenceFile treat it as damaged.
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(stream)
            ?? throw new JsonException("The profile is null.");
        Dictionary<string, object> values = [];
        foreach ((string key, JsonElement member) in members)
        {
            if (ValueOf(member) is { } value)
            {
                values[key] = value;
            }
        }

        return values;
    }

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(stream, format);
        writer.WriteStartObject();
        // Sorted by key, so that the order in which keys were set does not change the file.
        foreach ((string key, object value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            switch (value)
            {
                case int integer:
                    writer.WriteNumberValue(integer);
                    break;
                case float number:
                    // WriteNumberValue would write 2f as 2, which reads back as an integer.
                    writer.WriteRawValue(WithPoint(number));
                    break;
                default:
                    writer.WriteStringValue((string)value);
                    break;
            }
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// 2 becomes an integer, 2.0 and 2e0 become floats. 3000000000 is too large for an int and 1e50
    /// for a float, so both give null.
    /// </summary>
    private static object? ValueOf(JsonElement member) => member.ValueKind switch
    {
        JsonValueKind.String => member.GetString(),
        JsonValueKind.Number when member.GetRawText().AsSpan().ContainsAny(".eE") =>
            member.TryGetSingle(out float number) && float.IsFinite(number) ? number : null,
        JsonValueKind.Number => member.TryGetInt32(out int integer) ? integer : null,
        _ => null,
    };

    /// <summary>
    /// 2 becomes 2.0 and 1E+20 becomes 1.0E+20, while 0.5 stays as it is. The invariant culture
    /// keeps a decimal comma out of the JSON.
    /// </summary>
    private static string WithPoint(float number)
    {
        string text = number.ToString(CultureInfo.InvariantCulture);
        return text.Contains('.') ? text : text.Contains('E') ? text.Replace("E", ".0E") : text + ".0";
    }
}
