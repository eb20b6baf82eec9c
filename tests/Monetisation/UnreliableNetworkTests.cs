/*
 * Puts the advertisement calls through 1500 random steps while the simulated supply fails, delays
 * and refuses, then checks that completions ran exactly as often as they were owed. `Act` takes
 * one step: it asks for an advertisement, changes the supply, closes what is showing, or leaves
 * the game and returns. `Ask` records each call as a `Request`, whose callback counts its runs.
 * Once the host has had time to finish what is pending, the test compares those counts with
 * `IsOwed`.
 */
using System.Text.Json.Nodes;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.Services.HouseAds;

namespace Sundrift.Tests.Monetisation;

public sealed class UnreliableNetworkTests
{
    private static readonly string[] placements = ["menu_play", "gameplay_finish", "qx_break_ads", "launch", "nowhere"];

    [Theory]
    [InlineData("mobile ads", 1)]
    [InlineData("mobile ads", 2)]
    [InlineData("both", 3)]
    [InlineData("both", 4)]
    [InlineData("resume as interstitial", 5)]
    [InlineData("broken layouts", 6)]
    public void Completions_run_once_and_rewards_only_when_earned_whatever_the_services_do(string setUp, int seed)
    {
        using HeadlessHost host = BareGame.Ready(Document(setUp));
        // A frame lasts a tenth of a second, so the pause after each step is 0 to 14 frames, at
        // most 1.4 s. Five times in twelve it is zero, which lets several actions fall within one
        // frame.
        host.FrameRate = 10;
        // The seed makes a failure repeatable. An added or reordered draw shifts the later ones
        // and turns each seed into another run.
        var dice = new Random(seed);
        List<Request> requests = [];

        for (int step = 0; step < 1500; step++)
        {
            Act(host, dice, requests);
            host.RunFrames(dice.Next(0, 3) * dice.Next(0, 8));
        }

        // Reports can lag by up to 2 s and an advertisement may still be open, so the counts are
        // final only after a generous wait.
        host.RunSeconds(30);
        Assert.All(requests, request => Assert.Equal(request.IsOwed ? 1 : 0, request.Runs));
        // Advertisements may stop the game's time; none may leave it stopped.
        Assert.Equal((1, false), (Time.Scale, Time.IsFrozen));

        // The run proves little unless it met each way in which a request can end.
        Assert.Contains(requests, request => request is { IsReward: false, Showing: not null });
        Assert.Contains(requests, request => request is { IsReward: false, WasAccepted: true, Showing: null });
        Assert.Contains(requests, request => request is { IsReward: true, WasAccepted: true, IsOwed: false });
        // With broken layouts no reward may ever be paid; in the other set-ups at least one must
        // be.
        Assert.Equal(setUp != "broken layouts", requests.Exists(request => request is { IsReward: true, Runs: 1 }));
    }

    /// <summary>
    /// "both" has no arm of its own and takes the last one, the full document.
    /// </summary>
    private static JsonObject Document(string setUp) => setUp switch
    {
        "mobile ads" => RemoteDocuments.AllFormats.With("ad_core_config_0.rwna_info.isEnable", "false"),
        "resume as interstitial" => RemoteDocuments.AllFormats
            .With("ad_core_config_0.fa_resume", "true")
            .With("ad_core_config_0.interstitialInfos.0.pos", """["menu_play", "qx_fa_resume"]"""),
        "broken layouts" => RemoteDocuments.AllFormats
            .With("ad_core_config_0.rwna_info.adTimes", "[]")
            .With("ad_core_config_0.fsna_infos.1.layout", "\"fs_unheard_of\""),
        _ => RemoteDocuments.AllFormats,
    };

    private static void Act(HeadlessHost host, Random dice, List<Request> requests)
    {
        AdSupply supply = AdSupply.Current;
        string placement = placements[dice.Next(placements.Length)];
        // Draws 9 to 11 do nothing, as do 6 and 8 when their conditions fail, so time also passes
        // without a new action.
        switch (dice.Next(12))
        {
            case 0:
                Ask(isReward: false, done => CallAdsManager.ShowInter(placement, done));
                break;
            case 1 or 2:
                Ask(isReward: false, done => AdsManager.InterstitialDisplay(placement, done));
                break;
            case 3 or 4:
                Ask(isReward: true, reward => AdsManager.ShowRewardVideo("test", reward));
                break;
            // No fill one time in eight, a failed show one in four, loading under 1 s, and reports
            // either immediate or up to 2 s late.
            case 5:
                (supply.HasFill, supply.FailsToShow) = (dice.Next(8) > 0, dice.Next(4) == 0);
                (supply.LoadTime, supply.ReportDelay) = (dice.NextSingle(), dice.Next(2) * dice.NextSingle() * 2);
                break;
            case 6 when host.Advertisement is { CanClose: true } showing:
                // Closing a rewarded advertisement here forfeits its reward, which must be noted
                // before `Close` can trigger a callback. Advertisements that no request opened,
                // such as those on resuming, match nothing and are left out.
                requests.Find(request => request.Showing == showing)?.WasSkipped = showing.Form == AdForm.Rewarded;
                showing.Close();
                break;
            case 7:
                host.LeaveAndComeBack();
                break;
            case 8 when dice.Next(4) == 0:
                CallAdsManager.LoadInterByGroup(dice.Next(2) == 0 ? "launch" : "gameplay");
                break;
        }

        void Ask(bool isReward, Func<Action, bool> show)
        {
            AdShowing? earlier = host.Advertisement;
            int thread = Environment.CurrentManagedThreadId;
            var request = new Request(isReward);
            requests.Add(request);
            // The callback may run inside `show`, before `Showing` is assigned; the pattern below
            // therefore lets null pass and objects only to an advertisement still open.
            request.WasAccepted = show(() =>
            {
                Assert.Equal(thread, Environment.CurrentManagedThreadId);
                Assert.False(request.Showing is { IsOver: false });
                request.Runs++;
            });
            // An unchanged advertisement belongs to an earlier request, so this one opened
            // nothing.
            request.Showing = host.Advertisement == earlier ? null : host.Advertisement;
        }
    }

    private sealed record Request(bool IsReward)
    {
        public bool WasAccepted { get; set; }

        public AdShowing? Showing { get; set; }

        public bool WasSkipped { get; set; }

        public int Runs { get; set; }

        /// <summary>
        /// An interstitial's completion is owed even when the call was refused, since the game
        /// waits for it to go on. A reward is owed only if its advertisement appeared and was not
        /// skipped.
        /// </summary>
        public bool IsOwed => !IsReward || (Showing is not null && !WasSkipped);
    }
}
