using Sundrift.Common.Util;

namespace Sundrift.Common.Root;

/// <summary>A settings asset that is loaded on first use by the name of its type.</summary>
/// <typeparam name="T">The deriving class itself.</typeparam>
public abstract class ResourceSOManager<T>
    where T : ResourceSOManager<T>
{
    /// <summary>Null while the resources hold no such asset.</summary>
    public static T? Instance => LoadSource.LoadObject<T>(typeof(T).Name);
}
