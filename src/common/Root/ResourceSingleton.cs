using Sundrift.Engine.Storage;

namespace Sundrift.Common.Root;

/// <summary>A component made on first use, under the persistent root, from the template named after its type.</summary>
/// <typeparam name="T">The deriving class itself.</typeparam>
public abstract class ResourceSingleton<T> : Component
    where T : ResourceSingleton<T>
{
    public static string AssetName => typeof(T).Name;

    public static T instance =>
        Published<T>.Instance ??= Resources.Require<Template<T>>(AssetName).Instantiate(DDOL.Instance.Object);

    protected override void OnCreate() => Init();

    protected virtual void Init() { }
}
