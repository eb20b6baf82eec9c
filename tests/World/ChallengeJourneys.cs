/*
 * Plays the time trial, parkour and drift challenges through the real world, with a pilot driving
 * and keys pressed as a player would. StartChallenge takes the car to a marker and begins a run,
 * and DriveChallenge drives it to the end or until a condition holds. FromPause and
 * AssertRoamsFreely serve the tests that leave a run, the latter checking that nothing of the
 * challenge lingers. Wins, losses and money are read from the saved state, so the tests check what
 * is kept as well as what is shown.
 */
using Sundrift.Content.Island;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui.Animations;
using Sundrift.Harness.Piloting;
using Sundrift.Services.HouseAds;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.Tests.Monetisation;
using Sundrift.World;
using Sundrift.World.Challenges;
using Sundrift.World.Events;
using Sundrift.World.Hud;

namespace Sundrift.Tests.World;

/// <summary>The three checkpoint challenges, from their markers to every way of ending them.</summary>
public sealed class ChallengeJourneys : IDisposable
{
    private readonly HeadlessHost host = Drives.Start();

    public static TheoryData<string> Kinds => [TimeTrialRun.Type, ParkourRun.Type, DriftRun.Type];

    private static int Diamonds => UserInventory.GetCurrencyValue(CurrencyType.Diamond);

    private static int Cash => UserInventory.GetCurrencyValue(CurrencyType.Cash);

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_win_is_counted_and_the_next_level_is_on_offer_after_a_restart(string type)
    {
        ChallengeRun run = host.StartChallenge(type);
        host.DriveChallenge(run);
        host.RunSeconds(1);
        Assert.True(host.Shows("CHALLENGE WON"));
        host.Tap(Key.Enter);
        AssertRoamsFreely();
        Assert.Equal((1, 0), (Preferences.GetInt("TotalWin"), Preferences.GetInt("TotalLose")));

        // The restart shows that the progress was saved and not merely held in memory, since the
        // marker must then offer level 2.
        host.Restart();
        host.WaitForDrive();
        host.DriveOntoMarker(type);
        Assert.True(host.Shows("LEVEL 2"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_pause_panel_retries_the_same_challenge_and_leaves_it(string type)
    {
        ChallengeRun run = host.StartChallenge(type);
        // Only parkour may have the gates' parent active; a missing parent counts as inactive.
        Assert.Equal(type == ParkourRun.Type, GamePlayManager.Ins.allGatesLockedParent?.IsActive == true);
        // Stops the pilot while the car is moving fast, so the retry has to bring it back to the
        // marker from a distance and at speed.
        host.DriveChallenge(run, until: () => TheManager.carController.Speed > 40);
        FromPause("RETRY");
        // Right after the retry the run is waiting for its countdown, so it must not be under way
        // yet.
        Assert.False(run.IsUnderWay);
        host.RunUntil(() => run.IsUnderWay);
        Assert.InRange(Vector3.Distance(TheManager.carObject.Position, run.Marker.Object.Position), 0, 1);

        // The second time, in the middle of the countdown.
        FromPause("RETRY");
        host.RunSeconds(2);
        FromPause("LEAVE");
        // Leaves time for a countdown that had wrongly gone on after leaving to start the run.
        host.RunSeconds(3);
        Assert.False(run.IsUnderWay);
        AssertRoamsFreely();
        // Two retries and one departure each count as a loss, even the ones made during a
        // countdown.
        Assert.Equal(3, Preferences.GetInt("TotalLose"));
    }

    [Fact]
    public void Extra_time_costs_a_diamond_or_else_an_advertisement_and_then_the_clock_runs_out()
    {
        UserInventory.SetCurrency(CurrencyType.Diamond, 1);
        var run = (TimeTrialRun)host.StartChallenge(TimeTrialRun.Type);
        // Waits for the advertisement before the clock is set low, because the run could otherwise
        // end during the wait.
        host.WaitForRewardedAd();
        run.Timer.time = 2;
        host.Tap(Key.B);
        // 20 seconds on top of 2 make 22, and the frames run by the tap take a little off, so the
        // whole part is 21.
        Assert.Equal((0, 21), (Diamonds, (int)run.Timer.time));
        host.Tap(Key.B);
        host.WatchAd();
        // With no diamond left, the same key leads to an advertisement, which adds another 20 to
        // the 21 and a fraction.
        Assert.InRange(run.Timer.time, 40, 42);

        run.Timer.time = 0.5f;
        host.RunSeconds(1.5f);
        Assert.True(host.Shows("OUT OF TIME"));
        host.Tap(Key.Escape);
        AssertRoamsFreely();
    }

    [Fact]
    public void The_street_shows_extra_time_is_sold_only_for_a_diamond_and_each_try_is_logged()
    {
        UserInventory.SetCurrency(CurrencyType.Diamond, 1);
        var run = (TimeTrialRun)host.StartChallenge(TimeTrialRun.Type);
        host.RunUntil(() => run.Buff.Object.IsActive);
        run.Timer.time = 2;
        run.ExtraTimeSmash();
        // Called directly with no frame in between, so the clock reads exactly 2 + 5 = 7.
        Assert.Equal((0, 7), (Diamonds, (int)run.Timer.time));

        run.ExtraTimeSmash();
        // With no diamond to pay, the clock must stay where it was, and no advertisement is
        // offered in its place.
        Assert.Equal((0, 7), (Diamonds, (int)run.Timer.time));
        host.RunFrames(2);
        string[] tries = [.. host.EventNames.Where(name => name.StartsWith("gameplay_event_timetrial_"))];
        // The try that was refused must be logged just like the one that was paid for.
        Assert.Equal(2, tries.Count(name => name.EndsWith("_buff")));
    }

    [Fact]
    public void A_fall_from_the_deck_goes_back_to_the_checkpoint_that_was_skipped_to()
    {
        var run = (ParkourRun)host.StartChallenge(ParkourRun.Type);
        ScaleTween pulse = run.returnParkourButton.Require<ScaleTween>();
        host.Tap(Key.B);
        host.RunSeconds(1);
        Assert.Equal(1, run.currentCheckpointNumber);
        Assert.False(pulse.IsEnabled || run.returnParkourAdvisorParent.IsActive);

        // Puts the car at town level beneath the second checkpoint, as if it had dropped off the
        // deck there.
        host.PutCar(Pose.Facing(run.checkpoints[1].Position with { Y = Layout.TownLevel }, 180));
        host.RunSeconds(1);
        Assert.Equal(1, run.currentCheckpointNumber);
        Assert.True(pulse.IsEnabled && run.returnParkourAdvisorParent.IsActive);
        host.Tap(Key.R);
        host.RunSeconds(1);
        // With one checkpoint counted, the place to return to is index 0, the last one reached,
        // while index 1 is still ahead.
        Assert.InRange(Vector3.Distance(TheManager.carObject.Position, run.checkpoints[0].Position), 0, 2);
        Assert.False(pulse.IsEnabled || run.returnParkourAdvisorParent.IsActive);
        // The pulse may be stopped in the middle of a swell, so the button's scale has to be put
        // back as well.
        Assert.Equal(Vector3.One, run.returnParkourButton.LocalScale);
    }

    [Fact]
    public void A_drift_challenge_pays_its_prize_for_its_drifts_and_nothing_for_a_run_given_up()
    {
        UserInventory.SetCurrency(CurrencyType.Cash, 0);
        var run = (DriftRun)host.StartChallenge(DriftRun.Type);
        int prize = run.Marker.winCash;
        // Drives until there is a score to lose, so the retry shows that drifts from an abandoned
        // run earn nothing.
        host.DriveChallenge(run, until: () => MenuController.Ins.Scores.scoreToShow > 100);
        FromPause("RETRY");
        host.RunUntil(() => run.IsUnderWay);
        Assert.Equal(0, Cash);

        host.DriveChallenge(run);
        host.RunSeconds(3);
        Assert.True(host.Shows("CHALLENGE WON"));
        Assert.Equal(prize, Cash);
    }

    [Theory]
    [InlineData(DriftRun.Type)]
    [InlineData(TimeTrialEvent.TypeName)]
    public void A_kiosk_gift_gives_way_to_an_offer_that_stands_in_its_place_or_takes_its_key(string offer)
    {
        var kiosk = Stage.Find<RewardedOffer>()!;
        // The two offers are reached differently: the drift challenge by driving onto its marker,
        // the event by a visit.
        if (offer == DriftRun.Type)
        {
            host.DriveOntoMarker(offer);
        }
        else
        {
            host.VisitEvent(offer);
        }

        // The gift is asked for while the other offer is already up, and must stay hidden.
        kiosk.ShowRewarded(RewardedOffer.Cash + 1);
        host.RunSeconds(0.5f);
        Assert.False(host.Shows("FREE GIFT"));

        host.Tap(Key.Enter);
        host.RunSeconds(0.5f);
        // Enter must go to the offer and not to the gift, which would have opened a rewarded
        // advertisement.
        Assert.False(host.ShowsAd(AdForm.Rewarded));
        // Another kind of advertisement may still come first, and is closed so that the challenge
        // can start.
        host.CloseAnyAd();
        host.RunUntil(() => RunningChallenge.Current is not null);
    }

    /// <summary>
    /// Hundredths are rounded but stop at 99: 0.456 gives 46, while 0.999 would round to 100 and is
    /// shown as 99 without carrying into the seconds.
    /// </summary>
    [Theory]
    [InlineData(59.999f, "00:59:99")]
    [InlineData(65.456f, "01:05:46")]
    [InlineData(61.5f, "01:01:50")]
    [InlineData(0, "00:00:00")]
    public void The_clock_never_shows_a_hundred_hundredths(float seconds, string text) =>
        Assert.Equal(text, RunClock.Format(seconds));

    private void FromPause(string button)
    {
        host.Tap(Key.Escape);
        // Gives the pause panel a second to open before its button is pressed.
        host.RunSeconds(1);
        host.Press(button);
    }

    private void AssertRoamsFreely()
    {
        // An advertisement may follow the end of a run, so it is closed before the keys are tried.
        host.CloseAnyAd();
        host.Hold(Key.W);
        // Reaching 20 within 6 seconds shows that the controls were handed back to the player.
        host.RunUntil(() => TheManager.carController.Speed > 20, seconds: 6);
        host.Release(Key.W);
        Assert.Null(RunningChallenge.Current);
        Assert.False(TheManager.driftExtremeMode || TheManager.dontApplyDownforce);
        Assert.True(GamePlayManager.Ins.GoldManager.IsRunning && GamePlayManager.Ins.trafficManager.IsActive);
        // Compares with true so that a missing parent passes as well as an inactive one.
        Assert.NotEqual(true, GamePlayManager.Ins.allGatesLockedParent?.IsActive);
    }
}
