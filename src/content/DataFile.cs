using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sundrift.Content;

/// <summary>
/// Reads the designers' numbers in <c>data/</c>, which are built into the game. Enumerations are written by name,
/// vectors as arrays and colours as "#RRGGBB"; a member that nothing reads is an error.
/// </summary>
public static class DataFile
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new WrittenAs<float[], Vector2>(parts => new Vector2(parts)),
            new WrittenAs<float[], Vector3>(parts => new Vector3(parts)),
            new WrittenAs<string, Color>(text =>
                Color.TryParse(text, out Color color) ? color : throw new JsonException($"{text} is no colour.")),
        },
    };

    /// <param name="name">The path under <c>data/</c>, such as "cars.json".</param>
    public static T Read<T>(string name) => Parse<T>(ReadText(name), name);

    /// <param name="name">Where the text comes from, for the message of an error in it.</param>
    public static T Parse<T>(string text, string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"data/{name}, line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    public static string ReadText(string name) => EmbeddedText.Read($"data/{name}");

    private sealed class WrittenAs<TText, T>(Func<TText, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TText>(ref reader, options)!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Data files are written by hand.");
    }
}
