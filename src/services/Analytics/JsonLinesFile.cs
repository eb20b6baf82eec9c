using System.Text.Json.Nodes;

namespace Sundrift.Services.Analytics;

/// <summary>
/// A file in the analytics folder with one dated JSON object a line. When it is full it replaces the one older file
/// that is kept, so the pair never outgrows twice the limit.
/// </summary>
public sealed class JsonLinesFile
{
    public const int SizeLimit = 1 << 20;

    private readonly string name;
    private bool hasComplained;

    private JsonLinesFile(string name) => this.name = name;

    public static JsonLinesFile Events => new("events");

    public static JsonLinesFile Properties => new("properties");

    public static JsonLinesFile Revenue => new("revenue");

    public string FilePath => Path.Combine(Folder, $"{name}.jsonl");

    private string OlderPath => Path.Combine(Folder, $"{name}.old.jsonl");

    private static string Folder => Path.Combine(Application.Current.Settings.DataFolder, "analytics");

    /// <summary>Deletes every one of these files, and nothing else in their folder.</summary>
    public static void DeleteAll()
    {
        JsonLinesFile[] files = [Events, Properties, Revenue];
        foreach (string path in files.SelectMany(file => new[] { file.FilePath, file.OlderPath }).Where(File.Exists))
        {
            File.Delete(path);
        }
    }

    public void Append(JsonObject entry)
    {
        entry["time"] = Time.Clock.GetUtcNow();
        string line = entry.ToJsonString() + "\n";
        var file = new FileInfo(FilePath);
        try
        {
            if (!file.Exists)
            {
                Directory.CreateDirectory(Folder);
            }
            else if (file.Length + line.Length > SizeLimit)
            {
                File.Move(FilePath, OlderPath, overwrite: true);
            }

            File.AppendAllText(FilePath, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!hasComplained)
            {
                hasComplained = true;
                Log.Warning($"Analytics cannot be written to {FilePath}: {error.Message}");
            }
        }
    }
}
