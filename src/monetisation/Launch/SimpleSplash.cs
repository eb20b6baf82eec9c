using Sundrift.Common.Root;
using Sundrift.Common.Util;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.MobileAds;
using Sundrift.Monetisation.Remote;

namespace Sundrift.Monetisation.Launch;

/// <summary>
/// Gives the services time to start behind a progress bar, and then hands over to the menu. The bar alone decides
/// when: the advertisements never hold it up.
/// </summary>
public sealed class SimpleSplash : SingletonMono<SimpleSplash>
{
    private const float RemoteDataTimeLimit = 5;
    private const float FinalSweepTime = 0.5f;

    // A slip in the remote value must not lock every player out.
    private const float LongestSplash = 30;

    /// <summary>Stands in for the native banner until that is ready.</summary>
    public required SceneObject loading { get; init; }

    public required SimulatedProgress Progress { get; init; }

    protected override void OnFirstFrame()
    {
        SplashTracking.loading_duration.Restart();
        StartRoutine(AdsControl());
        StartRoutine(WaitToLoadScene());
    }

    private static void FinishLoading()
    {
        CallAdsManager.instance.FinishSplash();
        LoadingScene.instance.LoadMenu();
    }

    private void FinishLoadingPhase() => Progress.Finish("Starting game...", FinalSweepTime);

    private static void ShowLaunchInterstitial()
    {
        // One advertisement is enough for a launch, even if the player looks away while it is on.
        AppOpenCaller.IgnoreAppOpenResume = true;
        CallAdsManager.ShowInter(CallAdsManager.LaunchGroup, () => AppOpenCaller.IgnoreAppOpenResume = false);
    }

    private IEnumerator<Wait> AdsControl()
    {
        yield return Wait.Until(() => CommonRemoteConfig.instance.fetchComplete && AdmobMediation.IsInitComplete);
        SplashTracking.TrackRetryInternet();

        // A banner that is switched off would be asked, and would complain, in every frame.
        bool hasBanner = Game3DCore2.IsBNNAEnabled;
        loading.IsActive = hasBanner;
        if (hasBanner)
        {
            CallAdsManager.InitBannerNA();
        }

        CallAdsManager.LoadInterByGroup(CallAdsManager.LaunchGroup);
        if (hasBanner)
        {
            yield return Wait.Until(CallAdsManager.BannerNAReady);
            CommonHelper.HideObject(loading);
            CallAdsManager.ShowBannerNA();
        }
    }

    private IEnumerator<Wait> WaitToLoadScene()
    {
        yield return Wait.EndOfFrame;
        float deadline = Time.Now + RemoteDataTimeLimit;
        yield return Wait.Until(() => RemoteConfig.HasFetched || Time.Now >= deadline);
        float seconds = Math.Min(CommonRemoteConfig.instance.commonConfig.splashTime, LongestSplash);
        yield return Wait.For(Progress.Run(seconds));
        FinishLoadingPhase();
        SplashTracking.SetUserProperty();
        ShowLaunchInterstitial();
        FinishLoading();
    }
}
