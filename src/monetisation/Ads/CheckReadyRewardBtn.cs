/*
 * Polls AdsManager.IsRewardedReady and calls a handler on each change. OnEnable announces the
 * current state, and each announcement starts a routine that waits for the opposite state, so the
 * two take turns until OnDisable stops them.
 */
namespace Sundrift.Monetisation.Ads;

/// <summary>Tells a button that offers a rewarded advertisement when one becomes ready, and when not.</summary>
public sealed class CheckReadyRewardBtn : Component
{
    private Routine? _checkReadyCorou;
    private Routine? _checkNotReadyCorou;

    public Action? onReadyAds { get; init; }

    public Action? onNotReadyAds { get; init; }

    /// <summary>Seconds of real time between two looks, so that it works while the game is paused.</summary>
    public float refreshTime { get; init; } = 0.5f;

    public bool debuggable { get; init; }

    protected override void OnEnable()
    {
        if (AdsManager.IsRewardedReady)
        {
            DoWhenReadyAds();
        }
        else
        {
            DoWhenNotReadyAds();
        }
    }

    protected override void OnDisable()
    {
        _checkReadyCorou?.Stop();
        _checkNotReadyCorou?.Stop();
    }

    private void DoWhenReadyAds()
    {
        Announce("On ready RW", onReadyAds);
        _checkNotReadyCorou = Restart(_checkNotReadyCorou, CheckNotReadyCorou());
    }

    private void DoWhenNotReadyAds()
    {
        Announce("On not ready RW", onNotReadyAds);
        _checkReadyCorou = Restart(_checkReadyCorou, CheckReadyCorou());
    }

    private void Announce(string line, Action? handlers)
    {
        if (debuggable)
        {
            Log.Info(line);
        }

        handlers?.Invoke();
    }

    private Routine Restart(Routine? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        return StartRoutine(steps);
    }

    private IEnumerator<Wait> CheckReadyCorou() => WaitUntilReadiness(isReady: true, then: DoWhenReadyAds);

    private IEnumerator<Wait> CheckNotReadyCorou() => WaitUntilReadiness(isReady: false, then: DoWhenNotReadyAds);

    private IEnumerator<Wait> WaitUntilReadiness(bool isReady, Action then)
    {
        while (true)
        {
            // The wait comes before the look because the state was announced a moment ago. A
            // change that reverts within this time goes unnoticed.
            yield return Wait.RealSeconds(refreshTime);
            if (AdsManager.IsRewardedReady == isReady)
            {
                // This starts the opposite watcher, which is kept in the other field, so Restart
                // does not stop the routine that is still running here.
                then();
                yield break;
            }

            // Keeps at least one frame between two looks, even with a refreshTime of zero.
            yield return Wait.Frame;
        }
    }
}
