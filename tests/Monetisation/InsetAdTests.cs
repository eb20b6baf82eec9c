/*
 * Checks advertisements that share the screen with the game: rectangles, banners and the overlay,
 * along with the native layouts chosen by name. Each test readies the services, asks for a view
 * through one of the managers, lets the host run and then inspects what AdScreen is showing. Loads
 * take time, so whether the host runs between two calls decides if a request is still pending or
 * already on screen. Several tests turn on exactly that gap.
 */
using Sundrift.Content.Ads;
using Sundrift.Content.Ui;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.Native;
using Sundrift.Services.HouseAds;
using Sundrift.Services.MobileAds;

namespace Sundrift.Tests.Monetisation;

public sealed class InsetAdTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_rectangle_lands_on_its_well_in_any_window(int width, int height)
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.Default);
        // The window changes before the well is laid out, so its place on screen depends on the
        // size under test.
        Screen.Size = new Vector2(width, height);
        Stage.Spawn(Kit.Canvas("Pause").With(Kit.Group("Well", Place.Right(60, -80, 450, 375)).As(out Element well)));
        host.RunFrames();

        CallAdsManager.ShowMREC(well, null, "pause");
        host.RunSeconds(1);

        Rect drawn = ((Element)Stage.Find("Rectangle advertisement")!.Find("Frame")!).ScreenRect;
        // Comparing both corners checks size as well as position; 2.5 leaves room for rounding
        // between the two coordinate systems.
        Assert.InRange(Vector2.Distance(well.ScreenRect.Min, drawn.Min), 0, 2.5f);
        Assert.InRange(Vector2.Distance(well.ScreenRect.Max, drawn.Max), 0, 2.5f);
    }

    [Fact]
    public void A_rectangle_that_was_replaced_or_whose_screen_has_closed_does_not_linger()
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.Default);
        CallAdsManager.ShowMREC(AdPosition.Top, "pause");
        // No frame runs between the two requests, so the first is still pending and must give way
        // without ever appearing beside the second.
        CallAdsManager.ShowMREC(AdPosition.Bottom, "pause");
        host.RunSeconds(1);
        Assert.Equal(AdSpot.Bottom, Assert.Single(AdScreen.Instance.Showings).Spot);

        CallAdsManager.ShowMREC(AdPosition.Top, "pause");
        // Hiding straight after showing must also cancel the request, or the rectangle would
        // appear once its load finished.
        CallAdsManager.HideMREC();
        host.RunSeconds(1);
        Assert.Empty(AdScreen.Instance.Showings);
    }

    [Theory]
    [InlineData(AdForm.Banner)]
    [InlineData(AdForm.Rectangle)]
    public void A_view_hidden_while_it_reloads_stays_hidden_until_it_is_shown_again(AdForm form)
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.AllFormats);
        Stage.Spawn(Kit.Canvas("Pause").With(Kit.Group("Well", Place.Centre(0, 0, 450, 375)).As(out Element well)));
        // The calls are picked here so that both forms go through the same steps below.
        Action show = form == AdForm.Banner ? AdsManager.ShowBanner : () => AdsManager.ShowMrec(well);
        Action hide = form == AdForm.Banner ? AdsManager.HideBanner : AdsManager.HideMrec;
        show();
        host.RunSeconds(1);
        Assert.True(host.ShowsAd(form));

        show();
        // The view is on screen when the second show asks for it again, and the hide follows in
        // the same frame. The second run afterwards is long enough for a load, so a late arrival
        // would be caught.
        hide();
        host.RunSeconds(1);
        Assert.False(host.ShowsAd(form));

        show();
        // Two frames are far less than the second allowed for the first load, so the view has to
        // come back from what it already holds.
        host.RunFrames(2);
        Assert.True(host.ShowsAd(form));
    }

    [Fact]
    public void The_native_banner_expands_again_after_a_collapse_until_a_menu_takes_over()
    {
        using HeadlessHost host =
            BareGame.Ready(RemoteDocuments.AllFormats.With("common_config.timeExpandBanner", "3"));
        CallAdsManager.InitBannerNA();
        host.RunUntil(CallAdsManager.BannerNAReady);
        CallAdsManager.instance.ShowBannerGameplay();

        host.PressWhenReady("Close advertisement");
        // Two seconds after the collapse is short of the 3 configured, so the small banner
        // remains; at 3.5 seconds it has expanded.
        host.RunSeconds(2);
        Assert.Equal(AdForm.Banner, Assert.Single(AdScreen.Instance.Showings).Form);
        host.RunSeconds(1.5f);
        Assert.True(host.ShowsAd(AdForm.ExpandedBanner));

        host.PressWhenReady("Close advertisement");
        host.RunSeconds(1);
        // The menu takes over 1 second after the second collapse. By the check 5 seconds have
        // passed, so an expansion still pending would have happened.
        CallAdsManager.instance.ShowBannerMenu();
        host.RunSeconds(4);
        Assert.Equal(AdForm.Banner, Assert.Single(AdScreen.Instance.Showings).Form);
    }

    [Fact]
    public void The_overlay_follows_a_native_advertisement_and_goes_with_its_scene()
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.AllFormats);
        SceneObject widgets = Stage.Spawn(AdWidgets.ForDriving());
        AdsManager.InterstitialDisplay("gameplay_finish");
        host.CloseAd();

        // The wait runs from the close of the advertisement and must end between 14 and 16 seconds
        // after it.
        host.RunSeconds(14);
        Assert.False(host.ShowsAd(AdForm.Overlay));
        host.RunSeconds(2);
        Assert.True(host.ShowsAd(AdForm.Overlay));

        // No frame runs before the check, so destroying the widgets has to take the overlay down
        // at once.
        widgets.DestroyNow();
        Assert.False(host.ShowsAd(AdForm.Overlay));
    }

    /// <summary>
    /// A sequence shows two pages, one after the other; the other known layouts show one. An
    /// unknown name gives 0 pages, and the show must return false.
    /// </summary>
    [Theory]
    [InlineData("fs_single_universal_03", AdForm.NativeFullScreen, 1)]
    [InlineData("fs_single_transparent", AdForm.NativeTransparent, 1)]
    [InlineData("fs_multi", AdForm.NativeGallery, 1)]
    [InlineData("fs_sequence", AdForm.NativeFullScreen, 2)]
    [InlineData("single", null, 0)]
    public void A_layout_name_chooses_the_native_form(string layout, AdForm? form, int pages)
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.Default);
        var instance = new AdsBridgeInstance(new AndroidNAConfig(["a", "b"]));
        List<int> reportingThreads = [];
        // Records the thread as well as the call, so one list answers both how often the close was
        // reported and from where.
        instance.OnAdFullScreenClosed += () => reportingThreads.Add(Environment.CurrentManagedThreadId);
        instance.RequestAd();
        host.RunUntil(() => instance.IsReadyAll);

        Assert.Equal(pages > 0, instance.ShowAdFS(layout, [0, 0]));
        for (int page = 0; page < pages; page++)
        {
            Assert.Equal(form, host.Advertisement?.Form);
            host.Advertisement?.Close();
            host.RunFrames();
        }

        Assert.Null(host.Advertisement);
        // However many pages were shown, the close is reported once, after a sequence as a whole,
        // and not at all when nothing was shown.
        Assert.Equal(Math.Min(pages, 1), reportingThreads.Count);
        // The callback arrives on another thread than the test's, so a handler must not touch game
        // state directly.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, reportingThreads);
    }
}
