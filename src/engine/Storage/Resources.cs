namespace Sundrift.Engine.Storage;

/// <summary>
/// The application's assets and templates, by paths such as "missions/mileage/first" in which case does not count.
/// An asset is built when it is first loaded, and kept.
/// </summary>
public static class Resources
{
    private static readonly AppLocal<OrderedDictionary<string, Entry>> entries =
        new(() => new(StringComparer.OrdinalIgnoreCase));

    public static IEnumerable<string> Paths => entries.Value.Keys;

    public static void Add<T>(string path, Func<T> build)
        where T : class => entries.Value.Add(path, new Entry(typeof(T), new Lazy<object>(build)));

    /// <summary>Adds a <see cref="Template{T}"/>, named after the last step of its path.</summary>
    public static void AddTemplate<T>(string path, Func<T> build)
        where T : ISceneMember => Add(path, () => new Template<T>(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>The asset at a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => entries.Value.GetValueOrDefault(path)?.As<T>();

    /// <summary>Like <see cref="Load{T}"/>, for an asset whose absence is a fault in the content.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at \"{path}\".");

    /// <summary>Every asset of a type in a folder and those under it, in the order they were added.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class
    {
        string prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. entries.Value
                .Where(entry => entry.Key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .Select(entry => entry.Value.As<T>())
                .OfType<T>(),
        ];
    }

    private sealed record Entry(Type Type, Lazy<object> Asset)
    {
        public T? As<T>()
            where T : class => Type.IsAssignableTo(typeof(T)) ? (T)Asset.Value : null;
    }
}
