namespace Sundrift.Common.Util.Pools;

/// <summary>Copies of one template, kept for reuse. Activating and resetting them is left to the owner.</summary>
public sealed class ObjectPool(Template<SceneObject> prefab, SceneObject spawnerTrans)
{
    private readonly List<SceneObject> listAvailable = [];
    private readonly List<SceneObject> listCurrent = [];

    public event Action<SceneObject>? OnObjRemoved;

    /// <summary>Ready to be handed out, oldest first.</summary>
    public IReadOnlyList<SceneObject> ListAvailable => listAvailable;

    public IReadOnlyList<SceneObject> ListCurrent => listCurrent;

    public SceneObject GetObjInPool()
    {
        if (listAvailable.Count == 0)
        {
            InitantiateObj();
        }

        SceneObject obj = listAvailable[0];
        listAvailable.RemoveAt(0);
        listCurrent.Add(obj);
        return obj;
    }

    public void InitantiateObj() => listAvailable.Add(prefab.Instantiate(spawnerTrans));

    /// <summary>Takes a copy back; an object that is not out is ignored.</summary>
    public void RemoveObj(SceneObject obj)
    {
        if (listCurrent.Remove(obj))
        {
            listAvailable.Add(obj);
            obj.SetParent(spawnerTrans, keepWorldPose: true);
            OnObjRemoved?.Invoke(obj);
        }
    }

    public void RemoveAllCurrentObj() => listCurrent.ToList().ForEach(RemoveObj);

    public void DestroyListAvailable()
    {
        listAvailable.ForEach(obj => obj.Destroy());
        listAvailable.Clear();
    }
}
