/*
 * Checks when an event offer opens, how long it lasts and what closes it. A fresh host on cleared
 * roads serves each test, as xUnit builds the class anew for each one and disposes of it
 * afterwards. An offer counts as open while ACCEPT can be pressed.
 */
using Sundrift.Harness.Piloting;
using Sundrift.State;
using Sundrift.State.Remote;
using Sundrift.State.Saves;
using Sundrift.World.Challenges;
using Sundrift.World.Events;

namespace Sundrift.Tests.World;

/// <summary>When an event is offered, and what takes an offer back.</summary>
public sealed class OfferJourneys : IDisposable
{
    private const string Trial = TimeTrialEvent.TypeName;

    private readonly HeadlessHost host = Drives.Start();

    public OfferJourneys() => host.ClearRoads();

    private static GameEventManager Manager => Stage.Find<GameEventManager>()!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_offer_waits_in_its_marker_and_an_old_timer_cannot_close_a_later_one()
    {
        // The second visit begins two seconds after the first is left. Ten seconds into it the
        // offer must still stand, so a timer left from the first visit has not closed it.
        Pose away = TheManager.carController.Body.Pose;
        host.VisitEvent(Trial);
        host.PutCar(away);
        host.RunSeconds(2);
        host.VisitEvent(Trial);
        host.RunSeconds(10);
        Assert.True(host.CanPress("ACCEPT"));

        host.PutCar(away);
        host.RunSeconds(10);
        Assert.False(host.CanPress("ACCEPT"));
        Assert.False(Manager.IsPlayEvent());
    }

    [Fact]
    public void An_offer_due_while_offers_are_held_back_comes_as_soon_as_they_are_not()
    {
        UserMission.GetMissionData().Progression.MissionId = int.MaxValue;
        host.Restart();
        host.WaitForDrive();
        float wait = GameManager.Ins!.remoteCustomConfig!.eventPopup_AutoEventTime;

        // Held back for two seconds around the moment the offer falls due.
        host.RunSeconds(wait - 1);
        Assert.False(host.CanPress("ACCEPT"));
        Stage.Find<EventPopup>()!.DelayPopup();
        // This reaches half a second past the due time with the hold still on. The hold ends half
        // a second later, and the one second allowed below leaves as much again for the offer to
        // appear.
        host.RunSeconds(1.5f);
        Assert.False(host.CanPress("ACCEPT"));

        host.RunUntil(() => host.CanPress("ACCEPT"), seconds: 1);
        Assert.True(host.Shows("TIME TRIAL 1"));
    }

    [Fact]
    public void A_checkpoint_challenge_withdraws_an_open_offer()
    {
        host.VisitEvent(Trial);
        host.StartChallenge(DriftRun.Type);

        Assert.False(host.CanPress("ACCEPT") || Manager.IsPlayEvent());
    }
}
