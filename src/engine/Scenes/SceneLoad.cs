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

        SceneLoader.Enter(Scene, built);
    }

    /// <summary>Takes stock once a frame, and says whether the preparations are all finished.</summary>
    private bool IsPrepared()
    {
        if (IsPlain)
        {
            prepared = preparations.Length;
        }
        else if (Application.Current.Settings.IsLockstep && prepared < preparations.Length)
        {
            preparations[prepared++].Wait();
        }
        else
        {
            prepared = preparations.Count(job => job.IsCompleted);
        }

        if (prepared < preparations.Length)
        {
            return false;
        }

        // A job that failed throws here, and the load reports it.
        Task.WaitAll(preparations);
        return true;
    }
}
