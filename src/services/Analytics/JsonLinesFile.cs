using System.Text.Json.Nodes;

namespace Sundrift.Services.Analytics;

/// <summary>
/// A file in the analytics folder with one dated JSON object a line. When it is full it replaces the one older file
/// that is kept, so the pair never outgrows twice the limit.
/// </summary>
public sealed class JsonLinesFile(string name)
{
    public const int SizeLimit = 1 << 20;

    private bool hasComplained;

    public static string Folder => Path.Combine(Application.Current.Settings.DataFolder, "analytics");

    public void Append(JsonObject entry)
    {
        entry["time"] = Time.Clock.GetUtcNow();
        string line = entry.ToJsonString() + "\n";
        var file = new FileInfo(Path.Combine(Folder, $"{name}.jsonl"));
        try
        {
            if (!file.Exists)
            {
                Directory.CreateDirectory(Folder);
            }
            else if (file.Length + line.Length > SizeLimit)
            {
                File.Move(file.FullName, Path.Combine(Folder, $"{name}.old.jsonl"), overwrite: true);
            }

            File.AppendAllText(file.FullName, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!hasComplained)
            {
                hasComplained = true;
                Log.Warning($"Analytics cannot be written to {file.FullName}: {error.Message}");
            }
        }
    }
}
