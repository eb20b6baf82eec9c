using System.Collections;

namespace Sundrift.Engine.Scenes;

/// <summary>A scene on its way in: first while the previous one runs on, then while it is built.</summary>
public sealed class SceneLoad
{
    private readonly Task[] preparations;
    private int prepared;

    internal SceneLoad(SceneDefinition scene, bool isPlain)
    {
        Scene = scene;
        IsPlain = isPlain;
        preparations = [.. scene.Preparations.Select(job => Task.Run(job))];
        Steps = Run();
    }

    /// <summary>From 0 to 1: the share of the preparations that are finished, with building as the last step.</summary>
    public float Progress => IsDone ? 1 : prepared / (preparations.Length + 1f);

    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }

    /// <summary>The old scene is gone and this one is still being built, dormant.</summary>
    internal bool IsBuilding { get; private set; }

    /// <summary>Moved on at the end of each frame until it has no more steps, when the scene is in play.</summary>
    internal IEnumerator Steps { get; }

    private bool IsPlain { get; }

    private IEnumerator Run()
    {
        while (!IsPrepared())
        {
            yield return null;
        }

        // The old scene goes first: what it stores on its way out may decide what the new one builds. Its departure
        // has a frame to itself, and so has each piece of the new one, so that the loading screen keeps moving.
        SceneLoader.Leave();
        IsBuilding = true;
        if (!IsPlain)
        {
            yield return null;
        }

        List<SceneObject> built = [];
        foreach (SceneObject? piece in Scene.Build())
        {
            if (piece is not null)
            {
                built.Add(piece);
            }
            else if (!IsPlain)
            {
                yield return null;
            }
        }

        IsBuilding = false;
        SceneLoader.Enter(Scene, built);
    }

    /// <summary>Takes stock once a frame, and says whether the preparations are all finished.</summary>
    private bool IsPrepared()
    {
        bool isWaiting = !IsPlain && prepared < preparations.Length;
        if (isWaiting && Application.Current.Settings.IsLockstep)
        {
            preparations[prepared++].Wait();
        }
        else if (isWaiting)
        {
            prepared = preparations.Count(job => job.IsCompleted);
        }

        if (!IsPlain && prepared < preparations.Length)
        {
            return false;
        }

        Task.WaitAll(preparations);
        return true;
    }
}
