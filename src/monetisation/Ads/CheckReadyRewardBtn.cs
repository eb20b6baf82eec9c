namespace Sundrift.Monetisation.Ads;

/// <summary>Tells a button that offers a rewarded advertisement when one becomes ready, and when not.</summary>
public sealed class CheckReadyRewardBtn : Component
{
    public Action? onReadyAds { get; init; }

    public Action? onNotReadyAds { get; init; }

    /// <summary>Seconds of real time between two looks, so that it works while the game is paused.</summary>
    public float refreshTime { get; init; } = 0.5f;

    public bool debuggable { get; init; }

    protected override void OnEnable() => StartRoutine(FollowReadiness());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> FollowReadiness()
    {
        for (bool isReady = AdsManager.IsRewardedReady; ; isReady = !isReady)
        {
            if (debuggable)
            {
                Log.Info(isReady ? "On ready RW" : "On not ready RW");
            }

            (isReady ? onReadyAds : onNotReadyAds)?.Invoke();
            do
            {
                yield return Wait.RealSeconds(refreshTime);
            }
            while (AdsManager.IsRewardedReady == isReady);
        }
    }
}
