using Sundrift.Engine.Storage;

namespace Sundrift.Common.Util;

/// <summary>
/// Cached look-ups of the game's data assets; what is missing is remembered as missing. The typed getters are
/// extension members, declared beside the types that they return.
/// </summary>
public static class ResourcesWarpper
{
    // Keyed by folder, and a listing by type too: an event's icon and its course share the event's name, and by name
    // alone whichever came first would hide the other.
    private static readonly AppLocal<Dictionary<(string Folder, string Name), object?>> _cacheItems = new(() => []);
    private static readonly AppLocal<Dictionary<(string Folder, Type Type), Array>> _cacheArrayItems = new(() => []);

    public static T? GetCache<T>(string path, string item)
        where T : class
    {
        if (!_cacheItems.Value.TryGetValue((path, item), out object? asset))
        {
            _cacheItems.Value[(path, item)] = asset = Resources.Load<object>($"{path}/{item}");
        }

        return asset as T;
    }

    /// <summary>Every asset of a type in a folder. Callers share the array, so sort a copy.</summary>
    public static T[] GetCacheArray<T>(string path)
        where T : class
    {
        if (!_cacheArrayItems.Value.TryGetValue((path, typeof(T)), out Array? assets))
        {
            _cacheArrayItems.Value[(path, typeof(T))] = assets = Resources.LoadAll<T>(path);
        }

        return (T[])assets;
    }
}
