/*
 * Chooses between the mobile-ads banner and the native one as the game goes from splash to menu to
 * play, and creates the platform object for the ad calls. FinishSplash ends the launch's loads and
 * starts those for play. ShowBannerMenu and ShowBannerGameplay then swap the banners, but only
 * under BannerType.Mix. When the native banner collapses, an event starts a countdown that expands
 * it again, kept in expandBannerCR so that the menu can cancel it.
 */
using Sundrift.Common.Util;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Native;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.Launch;

/// <summary>Where the game's screens ask for advertisements. It also decides which banner shows when.</summary>
public sealed partial class CallAdsManager : Component
{
    /// <summary>The name of both the splash's interstitial group and its placement.</summary>
    public const string LaunchGroup = "launch";

    private Routine? expandBannerCR;

    public static CallAdsManager instance => Published<CallAdsManager>.Required;

    private static CommonConfig Common => CommonRemoteConfig.instance.commonConfig;

    /// <summary>Settles on a banner, and starts the formats that play needs.</summary>
    public void FinishSplash()
    {
        // BannerType.Android matches neither branch, so a native banner that the splash has put up
        // is left as it is.
        if (Common.bannerType == BannerType.Mix)
        {
            LoadBanner();
            HideBannerNA();
        }
        else if (Common.bannerType == BannerType.Admob)
        {
            // Mix only hides the native banner, because ShowBannerGameplay shows it again. Admob
            // has no later use for it, so its reloads are stopped and it is cleared as well.
            StopReloadBNNA();
            LoadBanner();
            HideBannerNA();
            ClearBannerNA();
        }

        StopReloadFS(LaunchGroup);
        LoadInterByGroup("gameplay");
        LoadInterByGroup("break");
        LoadReward();
    }

    public void ShowBannerGameplay()
    {
        if (Common.bannerType == BannerType.Mix)
        {
            HideBanner();
            ShowBannerNA();
            ShowBannerCollapsibleNA();
        }

        LogHelper.CheckPoint();
    }

    public void ShowBannerMenu()
    {
        if (Common.bannerType == BannerType.Mix)
        {
            // A countdown left running would expand the native banner while the menu is open.
            StopAutoExpandBanner();
            ShowBanner();
            HideBannerNA();
        }

        LogHelper.CheckPoint();
    }

    public void StopAutoExpandBanner() => expandBannerCR?.Stop();

    protected override void OnCreate()
    {
        // The slot is filled only when empty, so the first instance keeps it and a later one fails
        // the comparison and destroys its own object.
        if ((Published<CallAdsManager>.Instance ??= this) == this)
        {
            Object.IsPersistent = true;
            adsPlatform = new AndroidAdsPlatform();
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void OnFirstFrame()
    {
        QX_Event.AdmobMediation.Mrec.OnAdLoaded += MRECLoadDone;
        AndroidMediationEvent.BannerNative.OnBannerCollapsed += OnBannerCollapsed;
    }

    protected override void OnDestroy()
    {
        QX_Event.AdmobMediation.Mrec.OnAdLoaded -= MRECLoadDone;
        AndroidMediationEvent.BannerNative.OnBannerCollapsed -= OnBannerCollapsed;
    }

    // A rectangle that is still loading cannot be removed, so one that outlasts its screen is removed on arrival.
    private void MRECLoadDone(string unit, ResponseInfo? response)
    {
        LogHelper.CheckPoint();
        if (sceneName == "")
        {
            HideMREC();
        }
    }

    private void OnBannerCollapsed()
    {
        LogHelper.CheckPoint("Close collapsed banner, start countdown");
        if (Common.expandBanner)
        {
            // A new collapse restarts the wait: with 10 seconds set and collapses at 0 and 4, the
            // banner expands at 14.
            StopAutoExpandBanner();
            expandBannerCR = StartRoutine(ExpandBannerAfter(Common.timeExpandBanner));
        }
    }

    private static IEnumerator<Wait> ExpandBannerAfter(float seconds)
    {
        // Zero or less expands the banner without a wait.
        if (seconds > 0)
        {
            yield return Wait.Seconds(seconds);
        }

        ShowBannerCollapsibleNA();
    }
}
