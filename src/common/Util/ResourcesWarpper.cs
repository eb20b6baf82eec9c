using Sundrift.Engine.Storage;

namespace Sundrift.Common.Util;

/// <summary>
/// Cached look-ups of the game's data assets; what is missing is remembered as missing. The typed getters are
/// extension members, declared beside the types that they return.
/// </summary>
public static class ResourcesWarpper
{
    // Keyed by folder as well, so that a name need only be unique within its folder and a look-up in the wrong folder
    // finds nothing rather than another folder's asset; a listing by type as well, so that each type asked of one
    // folder gets its own.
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
