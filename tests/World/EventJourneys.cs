/*
 * Plays whole events from the marker to the result and on to free roam, by winning, losing,
 * leaving and retrying, and checks the cash, the car's place, the clock, the obstacles and the
 * next event. Begin drives to an event and accepts it, then Win or Lose brings it to a result and
 * returns the cash at that moment. Choose presses the buttons of the panels and WaitForFreeRoam
 * waits for the event to end. AssertKept comes last, because it restarts the game to see what was
 * saved.
 */
using Sundrift.Content.Events;
using Sundrift.Engine.Inputs;
using Sundrift.Monetisation.Ads;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World;
using Sundrift.World.Events;
using Sundrift.World.Guidance;
using Sundrift.World.Settings;
using Sundrift.Tests.Monetisation;

namespace Sundrift.Tests.World;

/// <summary>Every way through an event, and what of it is still so after a restart.</summary>
public sealed class EventJourneys : IDisposable
{
    private const string Trial = TimeTrialEvent.TypeName;
    private const string Jump = JumpChallengerEvent.TypeName;

    private readonly HeadlessHost host = Drives.Start();

    public EventJourneys() => host.ClearRoads();

    private static int Cash => UserInventory.GetCurrencyValue(CurrencyType.Cash);

    /// <summary>
    /// Looked up on each use, because AssertKept also needs the manager of the session that follows
    /// a restart.
    /// </summary>
    private static GameEventManager Manager => Stage.Find<GameEventManager>()!;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The prize is Win plus a quarter of it, rounded down before it is tripled. A Win of 250 gives
    /// 250 + 62 = 312, or 936 with the advertisement. The cash must still be unchanged at the
    /// result, since the payment comes with the button.
    /// </summary>
    [Theory]
    [InlineData(Trial, 1)]
    [InlineData(Trial, 3)]
    [InlineData(Jump, 1)]
    [InlineData(Jump, 3)]
    public void A_win_pays_with_its_bonus_once_and_opens_the_next_event(string type, int times)
    {
        int before = Cash;
        CoursePlan plan = Begin(type);

        // The jumps of a jump challenge are its course, not stunts that pay on top of the prize.
        Assert.Equal(before, Win(type));
        if (times == 1)
        {
            Choose("Claim reward");
        }
        else
        {
            // The Triple button depends on a loaded advertisement. It is pressed directly and not
            // through Choose, which would close the advertisement that has to be watched for the
            // reward.
            host.WaitForRewardedAd();
            host.PressWhenReady("Triple");
            host.Tap(Key.Enter);
            host.WatchAd();
        }

        WaitForFreeRoam();
        // After a win the car stands at the event's marker, whereas leaving takes it to the main
        // start position.
        AssertCarAt(plan.MarkerPosition);
        AssertKept(before + times * (plan.Win + plan.Win / 4), $"{type}_1");
    }

    [Theory]
    [InlineData(Trial)]
    [InlineData(Jump)]
    public void A_loss_pays_its_consolation_and_a_retry_can_still_be_won(string type)
    {
        CoursePlan plan = Begin(type);
        // Lose returns the cash before the consolation is paid, so the sum after the retry shows
        // that it was paid on the way.
        int before = Lose(type);
        Choose("RETRY");
        host.WaitForGo();
        Assert.Equal(before + plan.Lose, Cash);

        // The cash is taken anew at the second result and already contains the consolation, so
        // only the prize is added below.
        before = Win(type);
        Choose("Claim reward");
        WaitForFreeRoam();
        AssertKept(before + plan.Win + plan.Win / 4, $"{type}_1");
    }

    [Theory]
    [InlineData(Trial, true)]
    [InlineData(Trial, false)]
    [InlineData(Jump, true)]
    [InlineData(Jump, false)]
    public void Leaving_returns_to_the_start_and_the_event_stays_open(string type, bool afterLosing)
    {
        CoursePlan plan = Begin(type);
        // After a loss LEAVE is on the result panel. Otherwise the pause panel has to be opened
        // with Escape to reach it.
        int before = afterLosing ? Lose(type) : Cash;
        if (!afterLosing)
        {
            host.Tap(Key.Escape);
        }

        Choose("LEAVE");
        WaitForFreeRoam();
        AssertCarAt(GamePlayManager.Ins.carStartPositionMain.Position);
        Assert.False(host.Shows("WRONG WAY"));
        // The id still ends in 0: leaving must not open the next event, even when the loss has
        // paid its consolation.
        AssertKept(before + (afterLosing ? plan.Lose : 0), $"{type}_0");
    }

    [Theory]
    [InlineData("LEAVE")]
    [InlineData("RETRY")]
    public void The_driving_settings_leave_or_retry_an_event_with_an_interstitial_asked_for_twice(string way)
    {
        Begin(Trial);
        host.Tap(Key.Escape);
        Choose("Pause/SETTINGS");
        Choose("More");
        List<string> asked = [];
        // Listening starts after the menus are open, so only requests caused by the final button
        // are counted. Other statuses are dropped by name.
        QX_Event.Common.FA_UpdateStatus +=
            status => asked.AddRange(status.Contains("gameplay_settings") ? [status] : []);

        Choose($"Finer settings/Challenge/{way}");
        host.CloseAnyAd();
        Assert.Equal(2, asked.Count);
        if (way == "LEAVE")
        {
            WaitForFreeRoam();
            AssertCarAt(GamePlayManager.Ins.carStartPositionMain.Position);
        }
        else
        {
            host.WaitForGo();
            Assert.True(Manager.IsPlayEvent());
        }

        // The settings were opened from the pause, so both the pause flag and the stopped time
        // have to be undone, whichever button was chosen.
        Assert.False(Stage.Find<SettingGameplay>()!.paused);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_retry_from_the_pause_panel_starts_one_fresh_clock()
    {
        CoursePlan plan = Begin(Trial);
        // One gate is passed first, so that the count has something to go back from.
        host.DriveEvent(Trial, until: () => host.Shows("1/"));
        host.Tap(Key.Escape);
        Choose("RETRY");
        host.WaitForGo();
        host.RunSeconds(4.5f);

        // At 4.5 seconds after the start a 60 second trial has 55.5 left and shows 00:55, which is
        // Seconds - 5. The half second keeps the check away from the change of digit. The pattern
        // has no padding, so it fits plans of 15 to 64 seconds.
        Assert.True(host.Shows($"00:{plan.Seconds - 5}:"));
        Assert.True(host.Shows("0/"));
    }

    [Fact]
    public void Hitting_an_obstacle_loses_even_if_the_win_gate_follows_and_a_retry_puts_it_back()
    {
        Begin(Jump);
        var course = (JumpChallengerEventBuilder)Manager.EventBuilderBase;
        JumpChallengerObject gate = course.AllJumpObject[0];
        SceneObject obstacle = gate.Obstacles[0];
        Vector3 place = obstacle.Position;
        // The run-up starts 8 behind the obstacle along the gate's direction, at the height of the
        // gate's platform and not of the obstacle itself.
        Vector3 before = place with { Y = gate.Object.Position.Y + 0.2f } - 8 * gate.Object.Forward;
        host.PutCar(new Pose(before, gate.Object.Rotation), speed: 60);
        host.RunSeconds(0.6f);
        // The car is now put straight into the win gate, and the result must still be a loss
        // because the hit came first.
        host.PutCar(new Pose(course.WinCheckPoint.Object.Position + Vector3.UnitY / 4, gate.Object.Rotation));
        Assert.False(host.WaitForResult());
        // A shift of at least 1 proves that the obstacle was really struck. After the retry the
        // same object must be back within 0.1 of its place.
        Assert.InRange(Vector3.Distance(place, obstacle.Position), 1, float.MaxValue);

        Choose("RETRY");
        host.WaitForGo();
        Assert.InRange(Vector3.Distance(place, obstacle.Position), 0, 0.1f);
    }

    [Theory]
    [InlineData(Trial, true)]
    [InlineData(Jump, false)]
    public void A_checkpoint_entered_again_after_the_last_is_logged_only_in_a_time_trial(string type, bool isLogged)
    {
        // The last gate of a jump course stands in its win gate, so the course's own news is given here: the car
        // can pass every gate only as it wins, when the gates stop counting anyway.
        Begin(type);
        EventBuilderBase course = Manager.EventBuilderBase;
        int count = course.GetFinishCheckPoint();
        // Passes each gate in order and then the first again. With three gates the ids are 0, 1,
        // 2, 0, and a time trial must log all four while a jump challenge logs three. The
        // comparison also covers the order.
        foreach (int id in (int[])[.. Enumerable.Range(0, count), 0])
        {
            course.OnCarEnterCheckPoint!(id);
            host.RunSeconds(0.1f);
        }

        string[] logged = [.. host.EventNames.Where(name => name.StartsWith($"gp_event_play_{type}_0_0_"))];
        string[] expected = [.. Enumerable.Range(0, count).Select(id => $"gp_event_play_{type}_0_0_{id}")];
        Assert.Equal(isLogged ? [.. expected, expected[0]] : expected, logged);
    }

    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("left")]
    [InlineData("retried")]
    public void Every_marker_and_indicator_is_back_as_it_was_however_the_event_ended(string how)
    {
        Begin(Trial);
        // The waypoints are hidden during the event, which gives the check for 1 afterwards its
        // meaning.
        Assert.Equal(0, Manager._wayPointParent.Alpha);
        if (how == "won")
        {
            Win(Trial);
            Choose("Claim reward");
        }
        else
        {
            if (how == "lost")
            {
                Lose(Trial);
            }
            else
            {
                host.Tap(Key.Escape);
            }

            if (how == "retried")
            {
                Choose("RETRY");
                host.WaitForGo();
                // The retried run is itself left through the pause panel, so this case covers two
                // starts and one end.
                host.Tap(Key.Escape);
            }

            Choose("LEAVE");
        }

        WaitForFreeRoam();
        Assert.Equal(1, Manager._wayPointParent.Alpha);
        List<WaypointNoti> markers = Stage.FindAll<WaypointNoti>().FindAll(marker => marker.IsRunning);
        // Needed because the check over all markers below would pass on an empty list.
        Assert.NotEmpty(markers);
        var seen = markers.ToDictionary(marker => marker, _ => new HashSet<bool>());
        // The badges blink, so one look proves nothing. Over 10 seconds, sampled every quarter,
        // each running marker must have been seen both on and off, which makes two entries in its
        // set.
        for (int sample = 0; sample < 40; sample++)
        {
            host.RunSeconds(0.25f);
            markers.ForEach(marker => seen[marker].Add(marker._waypointIndicator.Look.Badge.IsActive));
        }

        Assert.All(seen.Values, states => Assert.Equal(2, states.Count));
    }

    private static void AssertCarAt(Vector3 place) =>
        Assert.InRange(Vector3.Distance(TheManager.carObject.Position, place), 0, 3);

    /// <summary>
    /// Takes the first event of the type, number 0, which is why a win is expected to open the one
    /// ending in 1.
    /// </summary>
    private CoursePlan Begin(string type)
    {
        host.VisitEvent(type);
        host.AcceptEvent();
        return Events.PlanOf(type, 0);
    }

    /// <returns>The cash in hand at the result.</returns>
    private int Win(string type)
    {
        host.DriveEvent(type);
        // WaitForResult tells whether the event was won, so a lost run fails here and not later at
        // the cash.
        Assert.True(host.WaitForResult());
        return Cash;
    }

    /// <summary>Lets a time trial's clock run out, or drives off the side of a jump.</summary>
    /// <inheritdoc cref="Win"/>
    private int Lose(string type)
    {
        // A time trial gets no keys, so the car stands while the clock runs out. In a jump
        // challenge gas and right take it off the platform. The keys are released before the
        // result, or they would still steer in a retry.
        Key[] keys = type == Jump ? [Key.W, Key.D] : [];
        Array.ForEach(keys, host.Hold);
        host.RunSeconds(3);
        Array.ForEach(keys, host.Release);
        Assert.False(host.WaitForResult());
        return Cash;
    }

    /// <summary>
    /// Closes an advertisement if one came up, so callers need not know which buttons bring one.
    /// </summary>
    private void Choose(string control)
    {
        host.PressWhenReady(control);
        host.CloseAnyAd();
    }

    private void WaitForFreeRoam()
    {
        host.RunUntil(() => !Manager.IsPlayEvent());
        // The car is still being put in its place when the event ends, so the position is read a
        // second later.
        host.RunSeconds(1);
    }

    /// <summary>
    /// Checks the cash on both sides of the restart, which tells a wrong payment from one that was
    /// not saved. The event must also be running, not just listed.
    /// </summary>
    private void AssertKept(int cash, string liveEvent)
    {
        Assert.Equal(cash, Cash);
        host.Restart();
        host.WaitForDrive();
        Assert.Equal(cash, Cash);
        Assert.Contains(Manager.AllEventIngames, gameEvent => gameEvent.EventId == liveEvent && gameEvent.IsRunning);
    }
}
