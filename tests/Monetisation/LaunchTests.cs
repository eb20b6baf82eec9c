/*
 * Runs the way from a cold start to the garage, with the network gate, splash, consent question
 * and rating popup. The first three tests start the whole game; the last two need only the bare
 * services. Launch options decide what the game finds: no network settings, a local server's
 * address or a ready document. Restarting a host separates what is remembered from what belongs to
 * one launch.
 */
using Sundrift.Content;
using Sundrift.Content.Launch;
using Sundrift.Engine.Inputs;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.Services.Analytics;
using Sundrift.Services.HouseAds;
using Sundrift.State;

namespace Sundrift.Tests.Monetisation;

public sealed class LaunchTests
{
    [Fact]
    public void A_launch_without_a_network_reaches_the_garage_with_no_advertisement_and_no_complaint()
    {
        using var host = new HeadlessHost(() => SundriftGame.Start(new LaunchOptions()));
        Garages.BeRegular(cash: 0, diamonds: 0);

        host.RunUntil(() => SceneLoader.ActiveName == SceneNames.Garage, seconds: 5);
        host.WaitForRewardedAd();

        Assert.Empty(AdScreen.Instance.Showings);
        Assert.Empty(host.Complaints);
        // Complaints leaves this message out, so it is counted here on its own: exactly once for
        // one launch.
        Assert.Single(host.Log, entry => entry.Message == BareGame.LaunchGroupIsNotNative);
        Assert.Equal(1, SplashTracking.CurrentGame);
        Assert.Equal(["fn_loading_start", "fn_home_show"], host.EventNames.Where(name => name.StartsWith("fn_")));
    }

    [Fact]
    public void The_gate_offers_a_retry_until_the_server_answers_and_only_then_is_the_configuration_fetched()
    {
        // Nothing listens at the address yet, so the first probe fails and the gate appears.
        Uri address = LoopbackServer.ClosedAddress();
        using var host = new HeadlessHost(() =>
            SundriftGame.Start(new LaunchOptions { ProbeUrl = address, RemoteConfig = $"{address}" }));
        host.RunUntil(() => host.CanPress("RETRY"));

        // A server that answers with 500 is reached but must not open the gate. Disposing of it at
        // the end of the block frees the address for the next one.
        using (new LoopbackServer("", 500, address))
        {
            host.Press("RETRY");
            host.RunSeconds(1);
            Assert.True(host.CanPress("RETRY"));
        }

        // The probe and the configuration share one address, so the same server opens the gate and
        // then supplies the document.
        using var server = new LoopbackServer("""{"common_config": {"testSegment": 7}}""", address: address);
        host.Tap(Key.Enter);
        host.RunSeconds(1);

        Assert.Equal(LaunchScenes.Splash.Name, SceneLoader.ActiveName);
        Assert.Contains("retry_internet_click", host.EventNames);
        // The gate held until this server was up, so the 7 can only have been fetched after the
        // retry.
        Assert.Equal(7, CommonRemoteConfig.instance.commonConfig.testSegment);
    }

    [Fact]
    public void With_every_format_on_the_splash_has_its_banner_and_ends_with_one_advertisement_only()
    {
        using var host = new HeadlessHost(() =>
            SundriftGame.Start(new LaunchOptions { RemoteConfig = RemoteDocuments.AllFormats.Save() }));
        Garages.BeRegular(cash: 0, diamonds: 0);
        host.RunUntil(() => host.ShowsAd(AdForm.Banner), seconds: 2);
        // Coming back during the splash must not bring a resume advertisement on top of the one
        // that ends it; the same is tried again below while that one is showing.
        host.LeaveAndComeBack();

        host.RunUntil(() => host.Advertisement is { Form: AdForm.NativeTransparent }, seconds: 4);
        host.LeaveAndComeBack();
        host.CloseAd();
        host.RunUntil(() => SceneLoader.ActiveName == SceneNames.Garage);

        Assert.Equal(AdForm.Banner, Assert.Single(AdScreen.Instance.Showings).Form);
        // If the flag stayed set after the launch, later returns to the game would get no resume
        // advertisement.
        Assert.False(AppOpenCaller.IgnoreAppOpenResume);
        Assert.Empty(host.Complaints);
    }

    [Theory]
    [InlineData("ALLOW", true)]
    [InlineData("DECLINE", false)]
    public void A_tester_is_asked_for_consent_and_only_a_yes_is_remembered(string answer, bool agrees)
    {
        using var host = new HeadlessHost(() => BareGame.Launch(remote: null, testers: true));
        host.RunSeconds(1);
        // The game is held at scale 0 until the question is answered, and either answer releases
        // it.
        Assert.Equal(0, Time.Scale);

        host.Press(answer);
        host.RunSeconds(1);
        Assert.Equal((1, agrees), (Time.Scale, AdsManager.IsRewardedReady));

        host.Restart();
        host.RunSeconds(1);
        // After a yes the restart asks nothing and advertisements load; after a no the question
        // returns and they stay off.
        Assert.Equal((!agrees, agrees), (host.CanPress("ALLOW"), AdsManager.IsRewardedReady));
    }

    /// <summary>
    /// Four stars are enough and three are not, but even five leave the popup active when isProduct
    /// is false.
    /// </summary>
    [Theory]
    [InlineData(4, true, true)]
    [InlineData(3, true, false)]
    [InlineData(5, false, false)]
    public void Only_a_good_rating_in_production_ends_the_asking(int stars, bool isProduct, bool isReviewed)
    {
        using HeadlessHost host =
            BareGame.Ready(RemoteDocuments.Default.With("common_config.isProduct", isProduct ? "true" : "false"));
        IARPopup popup = Stage.Spawn(RatingPopup.Build());
        popup.Show();
        host.RunSeconds(1);
        // SUBMIT stays unavailable until a star has been chosen.
        Assert.False(host.CanPress("SUBMIT"));

        host.Press($"Star {stars}");
        host.Press("SUBMIT");
        popup.Show();

        // The second Show is the real test: once the rating counts as given, the popup must stay
        // inactive even when asked for.
        Assert.Equal(!isReviewed, popup.Object.IsActive);
        // The stars are logged as the last event in every case, including those that do not end
        // the asking.
        Assert.Equal($"{stars}", $"{host.Recorded(JsonLinesFile.Events)[^1]["parameters"]!["value"]}");
    }
}
