using Sundrift.Engine.Diagnostics;

namespace Sundrift.Engine.Storage;

/// <summary>
/// The player's profile: integers, floats and texts by key. A value of another type than the one asked for reads as
/// the default. Changes stay in memory until <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    private static readonly AppLocal<State> state = new(() => new State(new PreferenceFile(FilePath)));

    public static string FilePath => Path.Combine(Application.Current.Settings.DataFolder, "save", "prefs.json");

    /// <summary>Raised before every save, for whatever holds changes that belong in the same file.</summary>
    public static ref Action? Saving => ref state.Value.Saving;

    /// <summary>Raised by <see cref="DeleteAll"/>, for whatever holds a copy that it must not write back.</summary>
    public static ref Action? Cleared => ref state.Value.Cleared;

    public static bool HasKey(string key) => state.Value.Values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>Adds to a count.</summary>
    public static void Add(string key, int amount) => SetInt(key, GetInt(key) + amount);

    public static void SetFloat(string key, float value) => Set(
        key, float.IsFinite(value) ? value : throw new ArgumentException($"{key} cannot be {value}.", nameof(value)));

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => state.Value.IsChanged |= state.Value.Values.Remove(key);

    public static void DeleteAll()
    {
        state.Value.Values.Clear();
        state.Value.IsChanged = true;
        Cleared?.Invoke();
    }

    /// <summary>Empties the profile for good: its backup does not keep the old one either.</summary>
    public static void Erase()
    {
        // Each write turns the file before it into the backup.
        for (int copy = 0; copy < 2; copy++)
        {
            DeleteAll();
            Save();
        }
    }

    /// <summary>Writes the profile if it changed. A failure is logged, and the next save tries again.</summary>
    public static void Save()
    {
        State profile = state.Value;
        if (profile.IsSaving)
        {
            return;
        }

        profile.IsSaving = true;
        Guarded.Invoke(profile.Saving, "Saving the profile");
        profile.IsSaving = false;
        profile.IsChanged = profile.IsChanged && !profile.File.TryWrite(profile.Values);
    }

    private static T Get<T>(string key, T defaultValue) =>
        state.Value.Values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        State profile = state.Value;
        if (profile.Values.GetValueOrDefault(key) is not T stored || !stored.Equals(value))
        {
            profile.Values[key] = value;
            profile.IsChanged = true;
        }
    }

    private sealed class State(PreferenceFile file)
    {
        public readonly PreferenceFile File = file;
        public readonly Dictionary<string, object> Values = file.Read();
        public Action? Saving;
        public Action? Cleared;
        public bool IsChanged;
        public bool IsSaving;
    }
}
