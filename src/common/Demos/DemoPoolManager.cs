/*
 * Hands out items from a keyed pool and takes them back, parking returned ones under
 * waitingParent.
 */
using Sundrift.Common.Root;
using Sundrift.Common.Util.Pools;

namespace Sundrift.Common.Demos;

/// <summary>Shows the keyed pool in use.</summary>
public sealed class DemoPoolManager : SingletonMono<DemoPoolManager>
{
    private readonly PoolingObj<DemoItemPool> pools = new();

    public required Template<DemoItemPool> prefab { get; init; }

    public required SceneObject waitingParent { get; init; }

    public DemoItemPool SpawnItem(SceneObject? parent) => pools.GetObject(nameof(DemoItemPool), prefab, parent);

    /// <summary>
    /// The key is rebuilt from the object's name, so it matches SpawnItem's only if that name, less
    /// the copy suffix and outer spaces, is "DemoItemPool".
    /// </summary>
    public void RemoveItem(DemoItemPool item) => pools.ReturnObject(
        item.Object.Name.Replace(PoolingObj<DemoItemPool>.CopySuffix, "").Trim(), item, waitingParent);
}

/// <summary>What <see cref="DemoPoolManager"/> hands out.</summary>
public sealed class DemoItemPool : Component
{
    public void Init() { }
}
