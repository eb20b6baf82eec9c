using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sundrift.Engine.Storage;

/// <summary>
/// JSON for plain records: each public field and settable property is a member of the same name. Unknown members are
/// ignored, and a field without a member keeps its initial value.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions indented = new(compact)
    {
        WriteIndented = true,
        IndentSize = 4,
        NewLine = "\n",
    };

    public static string Write(object record, bool isIndented = false) =>
        JsonSerializer.Serialize(record, record.GetType(), isIndented ? indented : compact);

    /// <exception cref="JsonException">The text is not JSON, or not of the record's shape.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, compact) ?? throw new JsonException("The record is null.");
}
