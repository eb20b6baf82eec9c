using System.Text.Json;
using System.Text.Json.Nodes;
using Sundrift.Common.Util;

namespace Sundrift.Monetisation.Remote;

/// <summary>Reads records from remote texts, which may hold anything. A null counts as an absent member.</summary>
internal static class RemoteJson
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    /// <summary>Null, after one line in the log, for a text that is not a JSON object of the record's shape.</summary>
    public static T? Read<T>(string text, string key)
        where T : class
    {
        try
        {
            JsonNode document = JsonNode.Parse(text) ?? throw new JsonException("It is null.");
            DropNulls(document);
            return document.Deserialize<T>(options);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            Log.Error($"The remote value \"{key}\" cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>An empty or unreadable text gives a record with every default.</summary>
    public static T ReadOrEmpty<T>(string? text, string key)
        where T : class, new() => (string.IsNullOrEmpty(text) ? null : Read<T>(text, key)) ?? new T();

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            items.ForEach(DropNulls);
        }
        else if (node is JsonObject members)
        {
            members.Where(member => member.Value is null).ToList().ForEach(member => members.Remove(member.Key));
            members.ForEach(member => DropNulls(member.Value));
        }
    }
}
