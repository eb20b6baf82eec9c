/*
 * Loads and saves the profile under three names: the file itself, a temporary file and a backup. A
 * save fills the temporary file first and then swaps it in, and the file it replaces becomes the
 * backup. A load tries the file, then the backup, then starts empty. A file that fails to load is
 * renamed, so that the next save does not turn it into the backup.
 */
using System.Text.Json;

namespace Sundrift.Engine.Storage;

/// <summary>Keeps the profile on disk so that no crash, full disk or damaged file loses more than one save.</summary>
internal sealed class PreferenceFile(string path)
{
    private string BackupPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    public Dictionary<string, object> Read()
    {
        if (TryRead(path) is { } values)
        {
            return values;
        }

        if (TryRead(BackupPath) is { } backup)
        {
            Log.Warning($"The profile was restored from {BackupPath}.");
            return backup;
        }

        Log.Info("Starting a new profile.");
        return [];
    }

    /// <summary>
    /// A file error gives false, on which Preferences keeps its change mark and writes again at the
    /// next save. Other exceptions pass through.
    /// </summary>
    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (FileStream stream = File.Create(TemporaryPath))
            {
                PreferenceJson.Write(stream, values);
                // The bytes must reach the disk before the rename, or a crash could leave the real
                // name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }

            // Replace needs an existing target. Without one, as after a damaged file was set
            // aside, a plain move leaves the backup untouched.
            if (File.Exists(path))
            {
                File.Replace(TemporaryPath, path, BackupPath);
            }
            else
            {
                File.Move(TemporaryPath, path);
            }

            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"The profile could not be saved: {error.Message}");
            return false;
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using FileStream stream = File.OpenRead(file);
            return PreferenceJson.Read(stream);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsFileError(error))
        {
            Log.Error($"{file} cannot be read: {error.Message}");
            SetAside(file);
            return null;
        }
    }

    private static void SetAside(string file)
    {
        // Takes the first free number, so that earlier damaged copies survive: beside damaged-1,
        // the next is damaged-2.
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{file}.damaged-{number}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Warning($"The damaged file is kept as {aside}.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"The damaged file could not be set aside: {error.Message}");
        }
    }
}
