/*
 * Shows full-screen advertisements over a running headless game and checks when they may appear,
 * what they do to the clock and input, and what they report. Most tests start the services through
 * BareGame with a remote document altered for the case, then advance the host by exact times,
 * since intervals, retry waits and breaks are all measured in game time. The calls go through the
 * static managers, so what a test sees depends on everything shown earlier in the same host.
 * Results are read from callbacks, status events, the log and the analytics files.
 */
using System.Text.Json.Nodes;
using Sundrift.Common.Root;
using Sundrift.Content.Ads;
using Sundrift.Content.Ui;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.Native;
using Sundrift.Monetisation.Remote;
using Sundrift.Services.Analytics;
using Sundrift.Services.HouseAds;

namespace Sundrift.Tests.Monetisation;

public sealed class FullScreenAdTests
{
    [Fact]
    public void Under_an_advertisement_the_game_stands_still_and_Escape_goes_to_the_advertisement()
    {
        using HeadlessHost host = BareGame.Ready(BareGame.Uncapped);
        (int presses, int completions) = (0, 0);
        // The button takes Escape as its back key and counts it, so a press that leaks through the
        // advertisement to the game shows up in presses.
        Stage.Spawn(Kit.Canvas("Game").With(
            Kit.Button(Place.Sized(300, 80), "PAUSE").GoesBack().OnClick(() => presses++)));
        (float game, float real) = (Time.Now, Time.RealNow);

        Assert.True(CallAdsManager.ShowInter(ConstValue.PositionAds.menu_play, () => completions++));
        // These come too early to close the advertisement: after another second it is still up and
        // its completion has not run.
        host.Tap(Key.Escape);
        host.ClickAt(Screen.Size / 2);
        host.RunSeconds(1);
        // Both clocks must hold the values from before the advertisement, although the host has
        // run for a second.
        Assert.Equal((game, real, 0), (Time.Now, Time.RealNow, completions));

        // By now the advertisement accepts Escape. It closes and completes once, and the game's
        // button still has not heard the key.
        host.Tap(Key.Escape);
        host.RunFrames(3);
        Assert.Equal((0, 1), (presses, completions));
        Assert.True(Time.Now > game);
    }

    /// <summary>
    /// Each earlier interstitial takes 5 off the 30 seconds, down to the minimum of 15. A count of
    /// 1 gives 25; a count of 4 would give 10 and is raised to 15. The second menu_play entry, with
    /// a time of 1, must have no effect, so the first match is the one that counts.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 25)]
    [InlineData(4, 15)]
    public void The_interval_shrinks_with_the_count_and_runs_from_any_close(int count, int interval)
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.Default.With("ads_config.interstitial", """
            {"isEnable":true,"minTimeInterstitialShow":15,"decreaseInterTPI":5,"posInfos":[
                {"pos":"menu_play","isShow":true,"timeShow":30},{"pos":"menu_play","isShow":true,"timeShow":1}]}
            """));
        host.FrameRate = 10;
        Preferences.SetInt("Interstitial count", count);
        // Forty seconds outlast the longest interval tested, so from here only the close of the
        // rewarded advertisement can hold the interstitial back.
        host.RunSeconds(40);
        AdsManager.ShowRewardVideo("test", null);
        host.WatchAd();

        // One second short of the interval both the query and the show must refuse; the second
        // after it completes the interval exactly, and both must agree.
        host.RunSeconds(interval - 1);
        Assert.False(AdsManager.IsInterstitialReady("menu_play"));
        Assert.False(AdsManager.ShowInterstitial("menu_play"));

        host.RunSeconds(1);
        Assert.True(AdsManager.IsInterstitialReady("menu_play"));
        Assert.True(AdsManager.ShowInterstitial("menu_play"));
    }

    /// <summary>
    /// The cases stop the request at different stages: the whole format off, the placement off, no
    /// back-end for the mediation type, and a back-end whose own settings cannot be parsed. Each
    /// stage has its own status text.
    /// </summary>
    [Theory]
    [InlineData("ads_config.interstitial.isEnable", "false", "Show menu_play failed => Removed Ad or Disable FA")]
    [InlineData("ads_config.interstitial.posInfos.1.isShow", "false", "Show menu_play failed=> Struct ads disable")]
    [InlineData("ads_config.typeMediation", "3", "Show menu_play failed => AdCore null")]
    [InlineData("ad_core_config_0", "\"{not json\"", "Call menu_play => Success request || Ready: False")]
    public void A_refused_interstitial_says_why_and_completes_at_once(string path, string value, string status)
    {
        using HeadlessHost host = BareGame.Ready(BareGame.Uncapped.With(path, value));
        List<string> heard = [];
        // Subscribing only after the launch keeps the statuses of the launch out of the list.
        QX_Event.Common.FA_UpdateStatus += heard.Add;

        Assert.False(AdsManager.ShowInterstitial("menu_play", () => heard.Add("done")));

        // The order matters: the reason comes first, then the completion, once, so a caller
        // waiting on it is not left hanging by a refusal.
        Assert.Equal([status, "done"], heard);
    }

    [Theory]
    [InlineData(false, 64)]
    [InlineData(true, 2)]
    public void Failed_loads_back_off_and_only_the_native_back_end_starts_afresh(bool isNative, int later)
    {
        // The wait doubles after each failure and stays at 64. Seven gaps need eight failures,
        // which take 190 seconds, within the 200 allowed below.
        int[] waits = [2, 4, 8, 16, 32, 64, 64];
        using var host = new HeadlessHost(() => BareGame.Launch(RemoteDocuments.AllFormats
            .With("ad_core_config_0.rwna_info.isEnable", isNative ? "true" : "false").Save()));
        (host.FrameRate, AdSupply.Current.HasFill, AdSupply.Current.LoadTime) = (10, false, 0);
        List<float> failures = [];
        // The two back-ends report failures through different events, so both feed one list. The
        // native event also fires for other units and is filtered by the end of the unit's name.
        QX_Event.AdmobMediation.Rewarded.OnAdLoadFailed += (_, _) => failures.Add(Time.Now);
        AndroidMediationEvent.FullScreenNative.OnAdLoadFailed += (unit, _) =>
            failures.AddRange(unit.EndsWith("rewarded") ? [Time.Now] : []);
        // With no load time the gaps are the waits themselves; rounding removes the tenth of a
        // second that a frame can add.
        int[] Gaps() => [.. failures.Zip(failures.Skip(1), (before, after) => (int)MathF.Round(after - before))];

        host.RunUntil(() => failures.Count > waits.Length, seconds: 200);
        Assert.Equal(waits, Gaps());

        AdSupply.Current.HasFill = true;
        // The next attempt may be a full 64 seconds away, hence a limit of 70.
        host.RunUntil(() => AdsManager.IsRewardedReady, seconds: 70);
        // Fill goes off again before the show, so that the load which follows the advertisement
        // fails. Clearing the list first leaves only failures from after the show.
        AdSupply.Current.HasFill = false;
        failures.Clear();
        AdsManager.ShowRewardVideo("test", null);
        // Two failures make one gap, which tells whether the wait was reset: 2 seconds if it
        // started afresh, 64 if it carried on from the cap.
        host.RunUntil(() => failures.Count == 2, seconds: 90);
        Assert.Equal([later], Gaps());
    }

    [Theory]
    [InlineData("launch", null)]
    [InlineData("menu_play", "[FSNA Android] StopReloadFS: No interstitial found for position 'menu_play'")]
    [InlineData("odd", "[AdCore3] Android Mediation is null(False) or FSNA pos is null")]
    public void Only_the_native_back_end_answers_a_request_to_stop_retrying(string pos, string? complaint)
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.AllFormats);
        // Complaints written by the launch are counted first and sliced off, so only the answer to
        // this request is compared.
        int before = host.Complaints.Length;

        CallAdsManager.StopReloadFS(pos);

        Assert.Equal(complaint is null ? [] : [complaint], host.Complaints[before..]);
    }

    [Fact]
    public void A_resume_advertisement_spares_the_first_return_a_recent_advertisement_and_a_rating()
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.AllFormats);
        host.LeaveAndComeBack();
        Assert.Null(host.Advertisement);

        AdsManager.InterstitialDisplay("menu_play");
        host.CloseAd();
        host.LeaveAndComeBack();
        Assert.Null(host.Advertisement);

        // Four more seconds put the last advertisement far enough back that only the rating can
        // still prevent one.
        host.RunSeconds(4);
        QX_SETUP.OpenAdAction = EOAAction.RATE;
        host.LeaveAndComeBack();
        Assert.Null(host.Advertisement);

        // The same return now shows the advertisement, so the rating excuses one return and no
        // more.
        host.LeaveAndComeBack();
        Assert.Equal((AdForm.AppOpen, 0), (host.Advertisement?.Form, Time.Scale));
        host.CloseAd();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_resume_advertisement_leaves_a_paused_game_paused()
    {
        using HeadlessHost host =
            BareGame.Ready(RemoteDocuments.AllFormats.With("ads_config.openApp.delayAfterResume", "0"));
        // The first return never shows an advertisement, so it is used up before the one under
        // test.
        host.LeaveAndComeBack();
        Time.Scale = 0;

        host.LeaveAndComeBack();
        Assert.Equal(AdForm.AppOpen, host.Advertisement?.Form);
        host.CloseAd();

        // Closing has to restore the scale that was found, here 0, and not simply set it to 1.
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_launch_advertisement_waits_for_the_second_launch()
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.AllFormats);
        Assert.Null(host.Advertisement);

        // The restart stands for the player's second launch; the first must have left something
        // stored for the two to differ.
        host.Restart();
        host.RunSeconds(1);

        Assert.Equal(AdForm.AppOpen, host.Advertisement?.Form);
    }

    [Fact]
    public void Breaks_come_with_a_warning_and_only_count_time_in_a_scene_that_shows_it()
    {
        using HeadlessHost host = BareGame.Ready(RemoteDocuments.AllFormats.With(
            "ads_config.interstitial.breakAd", """{"isUse":true,"notiTimeBeforeBreakAd":3,"breakTime":10}"""));
        host.FrameRate = 10;
        // These 20 seconds are twice the break time, yet they must not count, because nothing in
        // the scene can show the warning yet.
        host.RunSeconds(20);
        Stage.Spawn(AdWidgets.ForDriving());

        // The warning is due 3 seconds before the 10 are up, at 7. It is absent at 6.5, shows 2 at
        // 7.5 when 2.5 remain, and the advertisement is up by 10.5.
        host.RunSeconds(6.5f);
        Assert.False(host.Shows("SHORT BREAK"));
        host.RunSeconds(1);
        Assert.True(host.Shows("SHORT BREAK") && host.Shows("2"));
        host.RunSeconds(3);
        Assert.NotNull(host.Advertisement);
    }

    [Fact]
    public void A_reward_button_follows_readiness_while_the_game_is_paused()
    {
        // Launching without BareGame.Ready leaves the advertisements unloaded, so the button meets
        // the unready state first.
        using var host = new HeadlessHost(() => BareGame.Launch(remote: null));
        List<bool> heard = [];
        host.RunFrames();
        Stage.Spawn(new SceneObject("Button").Add(new CheckReadyRewardBtn
        {
            onReadyAds = () => heard.Add(true),
            onNotReadyAds = () => heard.Add(false),
        }));
        // At a scale of 0 scaled time stands still, so the button only notices the change if its
        // check does not depend on it.
        Time.Scale = 0;

        host.RunSeconds(2);

        // One call for each state in two seconds shows that it reports changes and does not repeat
        // itself.
        Assert.Equal([false, true], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Revenue_is_always_recorded_and_the_impression_event_only_on_request(bool tracks)
    {
        using HeadlessHost host =
            BareGame.Ready(RemoteDocuments.Default.With("ads_config.trackingRevByEvent", tracks ? "true" : "false"));
        // File.ReadLines throws when the file is missing. Logging one event first ensures there is
        // a file to read even when tracking is off.
        FirebaseEvent.LogEvent("start");

        AdsManager.ShowRewardVideo("buy_car", null);
        host.WatchAd();

        // Exactly one revenue line is expected in both cases, so the switch governs the event
        // alone.
        JsonObject revenue = Assert.Single(host.Recorded(JsonLinesFile.Revenue));
        Assert.Equal(0.0012, (double)revenue["amount"]!, precision: 6);
        Assert.Equal("buy_car", $"{revenue["placement"]}");
        Assert.Equal(
            tracks ? ["REWARDED"] : [],
            host.Recorded(JsonLinesFile.Events).Where(line => $"{line["name"]}" == "ad_impression")
                .Select(line => $"{line["parameters"]!["ad_format"]}"));
    }
}
