using Sundrift.Engine.Diagnostics;

namespace Sundrift.Engine.Scenes;

/// <summary>
/// Knows the game's scenes and replaces one with another. The change always happens between two frames, so no
/// callback has its scene taken from under it.
/// </summary>
public static class SceneLoader
{
    private static readonly AppLocal<State> state = new(() => new State());

    /// <summary>Every scene, by build index.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes => state.Value.Scenes;

    /// <summary>The scene in play, or the last one while the next is built. Empty before the first scene.</summary>
    public static string ActiveName => state.Value.Active?.Name ?? "";

    /// <summary>The last scene has gone, and the next is being built.</summary>
    public static bool IsBetweenScenes => state.Value.IsBetween;

    /// <summary>Raised with the old scene's name once its objects are destroyed.</summary>
    public static ref Action<string>? Unloaded => ref state.Value.Unloaded;

    /// <summary>Raised with the new scene's name once its objects are awake, before their first frame.</summary>
    public static ref Action<string>? Loaded => ref state.Value.Loaded;

    public static void Register(params IEnumerable<SceneDefinition> scenes) => state.Value.Scenes.AddRange(scenes);

    public static bool Contains(string name) => state.Value.Scenes.Exists(scene => scene.Name == name);

    /// <summary>Loads a scene in one go, at the end of this frame.</summary>
    public static void Load(string name) => Begin(name, isPlain: true);

    public static void Load(int buildIndex) => Load(Scenes[buildIndex].Name);

    /// <summary>Loads a scene over as many frames as its preparations take.</summary>
    public static SceneLoad LoadGradually(string name) => Begin(name, isPlain: false);

    public static SceneLoad LoadGradually(int buildIndex) => LoadGradually(Scenes[buildIndex].Name);

    /// <summary>Starts a scene's preparations early, so that its load finds their caches full.</summary>
    public static void Prepare(string name)
    {
        foreach (Action job in Find(name).Preparations)
        {
            // A job that fails here fails again in the load, which reports it.
            Task.Run(job);
        }
    }

    internal static void EndFrame()
    {
        if (!state.Value.Pending.TryPeek(out SceneLoad? load))
        {
            return;
        }

        try
        {
            if (load.Steps.MoveNext())
            {
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Loading the scene {load.Scene.Name}");
        }

        state.Value.Pending.Dequeue().IsDone = true;
    }

    private static SceneDefinition Find(string name) => state.Value.Scenes.Find(known => known.Name == name)
        ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    private static SceneLoad Begin(string name, bool isPlain)
    {
        var load = new SceneLoad(Find(name), isPlain);
        state.Value.Pending.Enqueue(load);
        return load;
    }

    internal static void Leave()
    {
        Stage.UnloadScene();
        state.Value.IsBetween = true;
        if (state.Value.Active is { } previous)
        {
            Guarded.Run(previous.Name, name => Unloaded?.Invoke(name));
        }
    }

    /// <summary>Puts a scene in play, with its top objects all built.</summary>
    internal static void Enter(SceneDefinition scene, IReadOnlyList<SceneObject> built)
    {
        state.Value.Active = scene;
        state.Value.IsBetween = false;
        Stage.SpawnTogether(built);
        Guarded.Run(scene.Name, name => Loaded?.Invoke(name));
    }

    private sealed class State
    {
        public readonly List<SceneDefinition> Scenes = [];
        public readonly Queue<SceneLoad> Pending = [];
        public SceneDefinition? Active;
        public bool IsBetween;
        public Action<string>? Unloaded;
        public Action<string>? Loaded;
    }
}
