namespace Sundrift.Engine.Scenes;

/// <summary>A named recipe for a tree of objects, handed back by its root or by a component on its root.</summary>
public sealed class Template<T>(string name, Func<T> build)
    where T : ISceneMember
{
    public string Name => name;

    /// <summary>A dormant copy, to adjust or to make part of a larger tree before it wakes.</summary>
    public T Build() => build();

    public T Instantiate(SceneObject? parent = null) => Stage.Spawn(Build(), parent);

    /// <summary>A copy that already stands at this world pose when it wakes.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        T copy = Build();
        copy.Object.SetPose(position, rotation);
        if (parent is null)
        {
            return Stage.Spawn(copy);
        }

        copy.Object.SetParent(parent, keepWorldPose: true);
        return copy;
    }
}
