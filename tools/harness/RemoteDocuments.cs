using System.Text.Json;
using System.Text.Json.Nodes;
using Sundrift.Content;

namespace Sundrift.Harness;

/// <summary>Remote configurations to launch the game with.</summary>
public static class RemoteDocuments
{
    /// <summary>The shipped document that turns every advertisement format on.</summary>
    public static JsonObject AllFormats => Read("all-formats");

    public static JsonObject Default => Read("default");

    /// <summary>Writes a document to the running application's data folder, and gives the file's path.</summary>
    public static string Save(this JsonObject document)
    {
        string path = Path.Combine(Application.Current.Settings.DataFolder, "remote.json");
        File.WriteAllText(path, document.ToJsonString());
        return path;
    }

    /// <summary>Replaces the member at a path of names and indices joined by dots with a piece of JSON.</summary>
    public static JsonObject With(this JsonObject document, string path, string json)
    {
        string[] steps = path.Split('.');
        JsonNode parent = steps[..^1].Aggregate<string, JsonNode>(document, (node, step) =>
            (int.TryParse(step, out int index) ? node[index] : node[step])
            ?? throw new KeyNotFoundException($"The document has no {step} on the way to {path}."));
        parent[steps[^1]] = JsonNode.Parse(json);
        return document;
    }

    private static JsonObject Read(string name) =>
        JsonSerializer.Deserialize<JsonObject>(DataFile.ReadText($"remote/{name}.json")) ?? [];
}
