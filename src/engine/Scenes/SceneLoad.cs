namespace Sundrift.Engine.Scenes;

/// <summary>A scene on its way in, while the previous one runs on.</summary>
public sealed class SceneLoad
{
    private readonly Task[] preparations;
    private int prepared;

    internal SceneLoad(SceneDefinition scene, bool isPlain)
    {
        Scene = scene;
        IsPlain = isPlain;
        preparations = [.. scene.Preparations.Select(job => Task.Run(job))];
    }

    /// <summary>From 0 to 1: the share of the preparations that are finished, with building as the last step.</summary>
    public float Progress => IsDone ? 1 : prepared / (preparations.Length + 1f);

    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }

    private bool IsPlain { get; }

    /// <summary>Takes stock once a frame, and says whether the scene can be built.</summary>
    internal bool Advance()
    {
        if (IsPlain || prepared == preparations.Length)
        {
            Task.WaitAll(preparations);
            return true;
        }

        if (Application.Current.Settings.IsLockstep)
        {
            preparations[prepared++].Wait();
        }
        else
        {
            prepared = preparations.Count(job => job.IsCompleted);
        }

        return false;
    }
}
