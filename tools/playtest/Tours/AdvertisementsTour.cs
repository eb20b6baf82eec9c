/*
 * Brings up advertisements and their popups one by one and takes a picture of each.
 * DefaultFormats, NativeFullScreens and Popups start games of their own, but BannersAndOverlays
 * goes on in the game that NativeFullScreens started, so the order in Walk matters. The stops go
 * through StopAfter, which lets the game run for a while first, and StopAtAd also watches the
 * advertisement to its end.
 */
using Sundrift.Content;
using Sundrift.Content.Ads;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.Playtest.Touring;
using Sundrift.Services.HouseAds;
using Sundrift.Services.MobileAds;

namespace Sundrift.Playtest.Tours;

/// <summary>Every format of both advertising back-ends, and the popups that go with them.</summary>
internal sealed class AdvertisementsTour : Tour
{
    private const string Scene = "ProvingGround";

    protected override void Walk()
    {
        DefaultFormats();
        NativeFullScreens();
        BannersAndOverlays();
        Popups();
    }

    private void DefaultFormats()
    {
        Start(Scene);
        Host.WaitForRewardedAd();
        AdsManager.ShowRewardVideo("tour", null);
        StopAtAd("rewarded");
        AdsManager.InterstitialDisplay("menu_play");
        StopAtAd("interstitial");
        // The rectangle is left up, since the next game replaces this one.
        CallAdsManager.ShowMREC(AdPosition.Center, "pause");
        StopAfter(1, "rectangle");
    }

    private void NativeFullScreens()
    {
        Start(() => SundriftGame.Start(new() { Scene = Scene, RemoteConfig = RemoteDocuments.AllFormats.Save() }));
        Host.WaitForRewardedAd();
        // Loads the group a second ahead, for the InterstitialDisplay of the same group further
        // down.
        CallAdsManager.LoadInterByGroup(CallAdsManager.LaunchGroup);
        Host.RunSeconds(1);
        AdsManager.ShowLaunchAppOpen();
        StopAtAd("app-open");
        AdsManager.ShowRewardVideo("tour", null);
        StopAtAd("native-full-screen");
        AdsManager.InterstitialDisplay(CallAdsManager.LaunchGroup);
        StopAtAd("native-transparent");
        AdsManager.InterstitialDisplay("gameplay_finish");
        StopAtAd("native-gallery");
    }

    private void BannersAndOverlays()
    {
        StopAfter(1, "banner");
        CallAdsManager.ShowBannerCollapsible();
        StopAfter(1, "collapsible-banner");
        CallAdsManager.InitBannerNA();
        CallAdsManager.InitONA("top_panel");
        CallAdsManager.InitONA("bottom_panel");
        Host.RunSeconds(1);
        CallAdsManager.instance.ShowBannerGameplay();
        StopAfter(1, "native-banner-expanded");
        Host.RunSeconds(2);
        Host.Press("Close advertisement");
        StopAfter(1, "native-banner");
        // The native banner is hidden before the panels are shown, and the panels are closed
        // before the overlay, so that each picture shows its own format.
        CallAdsManager.HideBannerNA();
        CallAdsManager.ShowONAReloadByTime("top_panel");
        CallAdsManager.ShowONA("bottom_panel");
        StopAfter(3, "overlay-panels");
        CallAdsManager.CloseONA("top_panel");
        CallAdsManager.CloseONA("bottom_panel");

        Stage.Spawn(AdWidgets.ForDriving());
        AdsManager.InterstitialDisplay("gameplay_finish");
        // The overlay is awaited only after the interstitial is closed, with the driving widgets
        // already spawned.
        Host.CloseAd();
        Host.RunUntil(() => Host.ShowsAd(AdForm.Overlay));
        StopAfter(3, "overlay");
        // The warning comes in its own time, so the wait may last up to 90 s.
        Host.RunUntil(() => Host.Shows("SHORT BREAK"), seconds: 90);
        StopAfter(1.2f, "break-warning");
    }

    private void Popups()
    {
        Start(Scene);
        // Set once the game has started and before "WATCH AD" is pressed, so that the press finds
        // no advertisement and leads to the notice spawned below.
        AdSupply.Current.HasFill = false;
        Stage.Spawn(AdWidgets.RewardNotReadyNotice());
        Stage.Spawn(AdWidgets.ConfirmReward()).Show(0, null);
        StopAfter(1, "confirm-reward");
        Host.Press("WATCH AD");
        StopAfter(1, "reward-not-ready");

        // The consent picture needs a fresh game, this time with Testers set.
        Start(() => SundriftGame.Start(new LaunchOptions { Scene = Scene, Testers = true }));
        StopAfter(1, "consent");
    }

    /// <summary>
    /// Watching the advertisement after the picture clears the screen for the next one.
    /// </summary>
    private void StopAtAd(string name)
    {
        StopAfter(1.6f, name);
        Host.WatchAd();
    }

    private void StopAfter(float seconds, string name)
    {
        Host.RunSeconds(seconds);
        Stop(name);
    }
}
