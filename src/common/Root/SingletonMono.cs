namespace Sundrift.Common.Root;

/// <summary>A component of which the game has one: found in the scene, or created when it is first asked for.</summary>
/// <typeparam name="T">The deriving class itself.</typeparam>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>
{
    private static readonly AppLocal<Lock> syncRoot = new(() => new Lock());

    public static T instance
    {
        get
        {
            lock (syncRoot.Value)
            {
                // A new() constraint would rule out every singleton that has required wiring.
                return Published<T>.Instance ??=
                    Stage.Find<T>() ?? Stage.Spawn(new SceneObject(typeof(T).Name).Add(Activator.CreateInstance<T>()));
            }
        }
    }

    /// <summary>Whether no live instance is recorded. It neither searches nor creates.</summary>
    public static bool IsNull => Published<T>.Instance is null;

    public bool _dontDestroyOnLoad { get; init; }

    protected override void OnCreate()
    {
        // A neighbour that woke first may have found and recorded this very component.
        if ((Published<T>.Instance ??= (T)this) != this)
        {
            Log.Info($"{GetType().Name} is already exists.");
            Object.Destroy();
        }

        Object.IsPersistent |= _dontDestroyOnLoad;
        Init();
    }

    /// <summary>Runs once on creation, also for a duplicate that is about to disappear.</summary>
    protected virtual void Init() { }
}
