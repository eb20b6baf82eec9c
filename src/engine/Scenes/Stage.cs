using Sundrift.Engine.Diagnostics;

namespace Sundrift.Engine.Scenes;

/// <summary>Every object in play: the current scene's and the persistent ones.</summary>
public static class Stage
{
    private static readonly AppLocal<List<SceneObject>> roots = new(() => []);
    private static readonly AppLocal<Queue<Action>> endOfFrame = new(() => []);

    public static IReadOnlyList<SceneObject> Roots => roots.Value;

    /// <summary>Brings a dormant object into play, at the top of the scene or under a parent, and returns it.</summary>
    public static T Spawn<T>(T member, SceneObject? parent = null)
        where T : ISceneMember
    {
        if (parent is not null)
        {
            return parent.AddChild(member);
        }

        SpawnTogether([member.Object.Root]);
        return member;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    /// <summary>The first such component on an active object. Searches are slow: keep what they find.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every such component on an active object.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. ActiveObjects().SelectMany(found => found.Components).OfType<T>()];

    public static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.SelectMany(root => root.SelfAndDescendants()).Where(found => found.IsActiveInScene);

    internal static void SpawnTogether(IReadOnlyList<SceneObject> newcomers)
    {
        foreach (SceneObject newcomer in newcomers)
        {
            newcomer.JoinStage();
        }

        SceneObject.RefreshTogether(newcomers);
    }

    internal static void AddRoot(SceneObject root) => roots.Value.Add(root);

    internal static void RemoveRoot(SceneObject root) => roots.Value.Remove(root);

    internal static void AtEndOfFrame(Action destruction) => endOfFrame.Value.Enqueue(destruction);

    internal static void EndFrame()
    {
        while (endOfFrame.Value.TryDequeue(out Action? destruction))
        {
            destruction();
        }
    }

    internal static void Broadcast(Action<Component> message)
    {
        foreach (Component component in FindAll<Component>())
        {
            if (component.IsRunning)
            {
                Guarded.Run(component, message);
            }
        }
    }

    internal static void UnloadScene() => SceneObject.DestroyTogether([.. Roots.Where(root => !root.IsPersistent)]);

    internal static void DestroyEverything() => SceneObject.DestroyTogether([.. Roots]);
}
