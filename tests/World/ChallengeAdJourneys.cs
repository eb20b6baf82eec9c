/*
 * Plays checkpoint challenges in which passing or skipping a gate brings up an advertisement, and
 * checks that the outcome is settled correctly around it. The host starts in the world with remote
 * documents patched by EveryCheckpoint, and the constructor waits until the car can be driven.
 * Each test waits for the interstitial to be ready before the gate that should show it, and then
 * closes it to let the run go on.
 */
using System.Text.Json.Nodes;
using Sundrift.Content;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;
using Sundrift.Harness.Piloting;
using Sundrift.Monetisation.Ads;
using Sundrift.Services.HouseAds;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Challenges;
using Sundrift.World.Hud;

namespace Sundrift.Tests.World;

/// <summary>A checkpoint challenge under a remote configuration that puts an interstitial at every checkpoint.</summary>
public sealed class ChallengeAdJourneys : IDisposable
{
    private const string Checkpoint = "gameplay_checkpoint";

    private readonly HeadlessHost host = new(() => SundriftGame.Start(new LaunchOptions
    {
        Scene = SceneNames.World,
        RemoteConfig = EveryCheckpoint.Save(),
    }));

    public ChallengeAdJourneys() => host.WaitForDrive();

    /// <summary>
    /// Patches three settings: no least time between interstitials, a checkpoint position that
    /// shows at once, and that same position named in the second entry of the advertisement core's
    /// list.
    /// </summary>
    private static JsonObject EveryCheckpoint => RemoteDocuments.Default
        .With("ads_config.interstitial.minTimeInterstitialShow", "0")
        .With("ads_config.interstitial.posInfos", $$"""[{"pos":"{{Checkpoint}}","isShow":true,"timeShow":0}]""")
        .With("ad_core_config_0.interstitialInfos.1.pos", $"""["{Checkpoint}"]""");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_skipped_parkour_checkpoint_counts_after_its_advertisement_and_leaves_the_car_where_it_stands()
    {
        UserInventory.SetCurrency(CurrencyType.Diamond, 1);
        var run = (ParkourRun)host.StartChallenge(ParkourRun.Type);
        host.RunUntil(() => AdsManager.IsInterstitialReady(Checkpoint));
        Vector3 standing = TheManager.carObject.Position;
        host.Tap(Key.B);
        host.RunSeconds(0.5f);
        Assert.True(host.ShowsAd(AdForm.Interstitial));
        // The skip must not count while the advertisement is up, only once it has been closed.
        Assert.Equal(0, run.currentCheckpointNumber);

        host.CloseAd();
        host.RunSeconds(0.5f);
        Assert.Equal(1, run.currentCheckpointNumber);
        Assert.InRange(Vector3.Distance(TheManager.carObject.Position, standing), 0, 1);
    }

    [Fact]
    public void The_last_checkpoint_cannot_win_a_run_whose_clock_ran_out_under_its_advertisement()
    {
        var run = (TimeTrialRun)host.StartChallenge(TimeTrialRun.Type);
        // Keeps the gates before the last from bringing up advertisements of their own.
        AdsManager.ignoreInterstitial = true;
        // Starts at 1 to leave one gate over: 5 checkpoints in 2 laps make 10 gates, of which 9
        // are passed here. A lap count of 0 is taken as one lap.
        for (int passed = 1; passed < run.checkpoints.Count * Math.Max(run.Marker.lap, 1); passed++)
        {
            MenuController.Ins.MoveCheckpointCollider();
        }

        AdsManager.ignoreInterstitial = false;
        host.RunUntil(() => AdsManager.IsInterstitialReady(Checkpoint));

        // The car goes through the last gate in the frame in which the time is up.
        run.Timer.time = 0;
        MenuController.Ins.MoveCheckpointCollider();
        host.CloseAd();
        host.RunSeconds(1);

        Assert.True(host.Shows("OUT OF TIME"));
        Assert.False(host.Shows("CHALLENGE WON"));
        // The run must be entered once, as a loss, and not also as a win.
        Assert.Equal((0, 1), (Preferences.GetInt("TotalWin"), Preferences.GetInt("TotalLose")));
    }
}
