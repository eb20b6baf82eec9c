/*
 * Keeps idle components in one queue per key: GetObject reuses the longest waiting one or
 * instantiates the template, and ReturnObject queues it again. What is out is not recorded, so the
 * caller must return each object once, under the key it was taken with.
 */
namespace Sundrift.Common.Util.Pools;

/// <summary>Queues of components by key, which activate what they hand out and deactivate what comes back.</summary>
public sealed class PoolingObj<T>
    where T : Component
{
    public const string CopySuffix = "(Clone)";

    private readonly Dictionary<string, Queue<T>> _pools = [];

    public T GetObject(string key, Template<T> prefab, SceneObject? parent) =>
        Take(key) is { } obj ? Wake(obj, parent) : Named(key, prefab.Instantiate(parent));

    public T GetObject(string key, Template<T> prefab, Vector3 pos, Quaternion rotation, SceneObject? parent)
    {
        if (Take(key) is not { } obj)
        {
            return Named(key, prefab.Instantiate(pos, rotation, parent));
        }

        // Posed before Wake, so that the object is already in place when it turns active.
        obj.Object.SetPose(pos, rotation);
        return Wake(obj, parent);
    }

    public void ReturnObject(string key, T obj, SceneObject? waitingParent)
    {
        obj.Object.IsActive = false;
        obj.Object.SetParent(waitingParent, keepWorldPose: true);
        _pools.TryAdd(key, []);
        _pools[key].Enqueue(obj);
    }

    private static T Wake(T obj, SceneObject? parent)
    {
        obj.Object.SetParent(parent, keepWorldPose: true);
        obj.Object.IsActive = true;
        return obj;
    }

    private static T Named(string key, T obj)
    {
        obj.Object.Name = key + CopySuffix;
        return obj;
    }

    /// <summary>
    /// Null for an unknown key and for an emptied queue alike, which makes GetObject instantiate.
    /// </summary>
    private T? Take(string key) => _pools.GetValueOrDefault(key) is { Count: > 0 } queue ? queue.Dequeue() : null;
}
