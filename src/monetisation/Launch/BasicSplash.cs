using Sundrift.Common.Root;

namespace Sundrift.Monetisation.Launch;

/// <summary>A splash that waits for no service: it runs a progress bar and then loads a scene.</summary>
public class BasicSplash : Component
{
    private const float FinalSweepTime = 0.2f;
    private const float LoadDelay = 3;

    public required string sceneName { get; init; }

    public required SimulatedProgress Progress { get; init; }

    public float loadDuration { get; init; } = 12;

    protected override void OnFirstFrame() => StartRoutine(Run());

    protected virtual void CompleteLoad() =>
        StartRoutine(DelayCallMaster.WaitAndDoIE(LoadDelay, () => SceneLoader.Load(sceneName), true));

    private IEnumerator<Wait> Run()
    {
        yield return Wait.For(Progress.Run(loadDuration));
        Progress.Finish("Starting game", FinalSweepTime);
        yield return Wait.Seconds(FinalSweepTime);
        CompleteLoad();
    }
}
