using Sundrift.Monetisation.MobileAds;
using Sundrift.Monetisation.Remote;

namespace Sundrift.Monetisation.Launch;

/// <summary>For a launch that skips the splash: it starts the formats that the splash's end would have.</summary>
public sealed class DirectLaunch : Component
{
    protected override void OnFirstFrame() => StartRoutine(FinishOnceReady());

    private static IEnumerator<Wait> FinishOnceReady()
    {
        yield return Wait.Until(() => AdmobMediation.IsInitComplete && RemoteConfig.HasFetched);
        CallAdsManager.instance.FinishSplash();
    }
}
