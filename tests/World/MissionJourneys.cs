/*
 * Plays the game headless through its mileage rewards and its sights, then checks the cash and the
 * mission ids that come of it. Tests put a mission and a distance into the save or let PlaceTarget
 * bring up the next sight, then act through keys, buttons and a placed or piloted car. Cash is
 * read before and after each step, so the amounts hold whatever the player started with. Several
 * tests end in Restart, which shows that progress was kept and that a reward is neither lost nor
 * paid twice.
 */
using Sundrift.Common.Root;
using Sundrift.Common.Util;
using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;
using Sundrift.Harness.Piloting;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Events;
using Sundrift.World.Missions;

namespace Sundrift.Tests.World;

/// <summary>
/// The rewards for distance and for seeing the sights, and what of them is still there after a restart.
/// </summary>
public sealed class MissionJourneys
{
    private static int Cash => UserInventory.GetCurrencyValue(CurrencyType.Cash);

    /// <summary>
    /// Looked up at each use, because a restart in the middle of a test would leave a stored
    /// reference pointing into the former scene.
    /// </summary>
    private static MissionProgression Progression => Stage.Find<MissionProgression>()!;

    /// <summary>
    /// The three cases end alike, with 300 more cash and mission id 1: the card is claimed, left
    /// alone for twelve seconds, or still open when the game restarts.
    /// </summary>
    [Theory]
    [InlineData("claimed")]
    [InlineData("ignored")]
    [InlineData("quit")]
    public void The_first_kilometre_pays_once_however_its_card_goes(string how)
    {
        using HeadlessHost host = StartAt(mission: 0, kilometres: 0.99f);
        int before = Cash;
        host.Hold(Key.W);
        host.RunUntil(() => host.Shows("MISSION COMPLETE!"));
        host.Release(Key.W);
        // Puts the car back on its own pose once the kilometre is done, with the throttle already
        // released.
        host.PutCar(TheManager.carController.Body.Pose);
        host.RunUntil(() => host.CanPress("Claim mileage"));
        SceneObject performance = Stage.Find<MissionMileage>()!._performanceParent;
        Assert.False(performance.IsActive);

        if (how == "claimed")
        {
            // Enter is tapped twice on purpose: if the second tap also claimed, the cash would end
            // at before + 600.
            host.Tap(Key.Enter);
            host.Tap(Key.Enter);
        }

        host.RunSeconds(how == "quit" ? 0 : 12);
        // The performance display is off while the card is up and back twelve seconds later. The
        // quit case runs no time at all, so there it must still be off.
        Assert.Equal(how != "quit", performance.IsActive);
        Restart(host);
        Assert.Equal((before + 300, 1), (Cash, UserMission.GetMissionMileageId()));
    }

    /// <summary>
    /// At 6.5 kilometres three rewards are already due. They come one after another, so the
    /// expected cash climbs by 300, 800 and 1600 over the start, and the next goal shown is 12 KM.
    /// </summary>
    [Fact]
    public void Rewards_that_fall_due_together_queue_and_each_pays_its_own()
    {
        using HeadlessHost host = StartAt(mission: 0, kilometres: 6.5f);
        int expected = Cash;
        foreach (int reward in (int[])[300, 500, 800])
        {
            host.PressWhenReady("Claim mileage");
            host.CloseAnyAd();
            host.RunSeconds(1);
            Assert.Equal(expected += reward, Cash);
        }

        Assert.True(host.Shows("6.50/12 KM"));
    }

    /// <summary>
    /// The open offer makes the reward impossible to claim. Twelve seconds, enough for an ignored
    /// card to pay in the first test, then pass inside the event with the cash unchanged, and the
    /// 300 arrives within two seconds of leaving.
    /// </summary>
    [Fact]
    public void An_offer_takes_enter_from_a_reward_which_then_waits_out_the_event()
    {
        using HeadlessHost host = StartAt(mission: 0, kilometres: 1);
        int before = Cash;
        host.RunUntil(() => host.CanPress("Claim mileage"));
        host.VisitEvent(TimeTrialEvent.TypeName);
        Assert.False(host.CanPress("Claim mileage"));
        host.AcceptEvent();
        host.RunSeconds(12);
        Assert.Equal(before, Cash);

        host.Tap(Key.Escape);
        host.Choose("LEAVE");
        host.RunSeconds(2);
        Assert.Equal(before + 300, Cash);
    }

    [Fact]
    public void A_car_reward_leads_to_that_car_in_the_garage()
    {
        using HeadlessHost host = StartAt(mission: 4, kilometres: 25);
        // Cash is set to a known 40, so the last check also proves that claiming the car cost
        // nothing.
        Garages.BeRegular(cash: 40, diamonds: 0);
        host.PressWhenReady("Claim mileage");
        host.CloseAnyAd();
        host.RunUntil(() => SceneLoader.ActiveName == SceneNames.Garage && !LoadSceneManager.IsLoading);
        host.RunSeconds(3);
        Assert.True(host.Shows("Halmor"));
        host.Choose("Lock/Claim", "OK");

        Restart(host);
        Assert.Equal((40, 1, 5), (Cash, Preferences.GetInt("030"), UserMission.GetMissionMileageId()));
    }

    /// <summary>
    /// The mileage mission is set to int.MaxValue so that the cash counted here comes from the
    /// sights. The loop asks for sights by id from 0 upwards and ends at the first id that has no
    /// data.
    /// </summary>
    [Fact]
    public void The_autopilot_reaches_every_sight_and_then_events_offer_themselves()
    {
        using HeadlessHost host = Drives.Start(() => UserMission.GetMissionData().Mileage.MissionId = int.MaxValue);
        host.ClearRoads();
        for (int id = 0; ResourcesWarpper.GetMissionProgressionData(id) is { } sight; id++)
        {
            Pose target = PlaceTarget(host);
            Vector3 car = TheManager.carObject.Position;
            Polyline road = IslandModel.Shared.Roads.Route([car.Flat, target.Position.Flat]);
            // The route keeps to the roads, so the sight's own position is added as a last point
            // to bring the car right up to it.
            var way = new Polyline([.. road.Points, target.Position]);
            // The way point turning null is the sign that the sight has been reached.
            host.Drive(new Autopilot(way.Rounded()), until: () => Progression._wayPoint is null);
            host.RunSeconds(1.5f);
            Assert.True(host.Shows(sight.Title));

            int before = Cash;
            host.PressWhenReady("CONTINUE");
            host.RunSeconds(8);
            Assert.Equal(before + (int)sight.CashReward, Cash);
        }

        // Taken after the last sight has paid, so equal cash after the restart means that no sight
        // pays again.
        int earned = Cash;
        Restart(host);
        Assert.Equal(earned, Cash);
        host.RunUntil(() => host.CanPress("ACCEPT"), seconds: 120);
        Assert.True(host.Shows("TIME TRIAL 1"));
    }

    /// <summary>
    /// Reaching the sight moves the progression id to 1 at once, while the event goes on and the
    /// mileage stands still. The restart then comes during the flight, and the sight's reward must
    /// be in the cash afterwards without the id moving on again.
    /// </summary>
    [Fact]
    public void A_sight_reached_during_an_event_is_seen_then_and_pays_if_the_drive_ends_during_its_flight()
    {
        using HeadlessHost host = Drives.Start();
        MissionProgressionData sight = ResourcesWarpper.GetMissionProgressionData(0)!;
        Pose target = PlaceTarget(host);
        host.VisitEvent(TimeTrialEvent.TypeName);
        host.AcceptEvent();
        float kilometres = MissionMileage.CurrentKilomter;
        int before = Cash;
        host.PutCar(target, speed: 20);
        host.RunSeconds(1);
        Assert.True(host.Shows(sight.Title));
        Assert.True(Stage.Find<GameEventManager>()!.IsPlayEvent());
        Assert.Equal((1, kilometres), (UserMission.GetMissionProgressionId(), MissionMileage.CurrentKilomter));

        Restart(host);
        Assert.Equal((before + (int)sight.CashReward, 1), (Cash, UserMission.GetMissionProgressionId()));
    }

    private static HeadlessHost StartAt(int mission, float kilometres) => Drives.Start(() =>
    {
        UserMission.GetMissionData().Mileage.MissionId = mission;
        UserMission.GetMissionData().Mileage.Kilometer = kilometres;
    });

    /// <summary>Spares the journey the kilometre that comes before each sight.</summary>
    private static Pose PlaceTarget(HeadlessHost host)
    {
        // Set on each call, because the loop over the sights needs the wait lifted again for the
        // next one.
        Progression._requireStartMisison = 0;
        host.RunUntil(() => Progression._wayPoint is not null);
        return new Pose(Progression._wayPoint!.Position, Progression._wayPoint.Rotation);
    }

    /// <summary>
    /// Waits until the new drive is ready, since the checks that follow read the running game.
    /// </summary>
    private static void Restart(HeadlessHost host)
    {
        host.Restart();
        host.WaitForDrive();
    }
}
