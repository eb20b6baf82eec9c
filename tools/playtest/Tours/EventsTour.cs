/*
 * Drives from a fresh start to a time trial, which is won, and a jump event, which is lost on
 * purpose, then shows a mileage mission and a sight mission. Driving is cut into stretches: each
 * DriveEvent call runs until its condition holds, a stop is made, and the next call carries on
 * from there. The reward and result screens are closed before the next part begins.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Playtest.Touring;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Events;
using Sundrift.World.Missions;

namespace Sundrift.Playtest.Tours;

/// <summary>Both kinds of event from the offer to the result, and both kinds of mission.</summary>
internal sealed class EventsTour : Tour
{
    /// <summary>How far east the first time trial comes in sight of its first bend.</summary>
    private const float FirstBend = 52;

    protected override void Walk()
    {
        Start(Drives.Launch);
        Host.WaitForDrive();
        Host.RunSeconds(3);
        Stop("marker");
        PlayTimeTrial();
        PlayJump();
        ShowMissions();
    }

    /// <summary>
    /// Gives the straight-line distance to a gate of the current event, so an event must have been
    /// built. An Index lets callers count from the end: ^1 is the last gate.
    /// </summary>
    private static bool IsNearGate(Index gate) => Vector3.Distance(
        Stage.Find<GameEventManager>()!.EventBuilderBase.AllTrigger[gate].Object.Position,
        TheManager.carObject.Position) < 30;

    private void PlayTimeTrial()
    {
        Host.VisitEvent(TimeTrialEvent.TypeName);
        Stop("offer");
        Host.Tap(Key.Enter);
        Host.RunSeconds(1.8f);
        Stop("title");
        Host.RunSeconds(1.5f);
        Stop("countdown");
        Host.RunUntil(() => Host.Shows("GO!"));
        Host.DriveEvent(TimeTrialEvent.TypeName, until: () => IsNearGate(1));
        Stop("time-trial");
        Host.DriveEvent(TimeTrialEvent.TypeName, until: () => TheManager.carObject.Position.X > FirstBend);
        Stop("bend");
        // Stops within 30 of the last gate, while the event is still running; the call after it
        // has no condition and drives on to the end.
        Host.DriveEvent(TimeTrialEvent.TypeName, until: () => IsNearGate(^1));
        Stop("finish");
        Host.DriveEvent(TimeTrialEvent.TypeName);
        Host.WaitForResult();
        Visit("won");
        Host.Choose("Claim reward");
        Host.RunSeconds(1);
    }

    private void PlayJump()
    {
        Host.VisitEvent(JumpChallengerEvent.TypeName);
        Host.AcceptEvent();
        Host.DriveEvent(JumpChallengerEvent.TypeName, until: () => IsNearGate(0));
        Stop("jump-gate");
        // Both must hold: the counter shows the first of four, and no wheel touches the ground, so
        // the stop falls in mid-air.
        Host.DriveEvent(
            JumpChallengerEvent.TypeName,
            until: () => Host.Shows("1/4") && TheManager.carController.WheelsOnGround == 0);
        Stop("jump");
        // Steering stays hard over until the result comes, which takes the car off its course and
        // loses the event.
        Host.Hold(Key.D);
        Host.WaitForResult();
        Host.Release(Key.D);
        Visit("lost");
        Host.Choose("LEAVE");
    }

    private void ShowMissions()
    {
        // Setting the mileage and the start requirement directly brings up the claim without
        // driving the distance.
        UserMission.GetMissionData().Mileage.Kilometer = 1;
        Stage.Find<MissionProgression>()!._requireStartMisison = 0;
        Host.RunUntil(() => Host.CanPress("Claim mileage"));
        Visit("mileage");
        Host.Choose("Claim mileage");
        SceneObject sight = Stage.Find<MissionProgression>()!._wayPoint!;
        // Sets the car 70 short of the sight and facing it, so that it is seen ahead before the
        // car is put right on it.
        Host.PutCar(new Pose(sight.Position - 70 * sight.Forward, sight.Rotation));
        Host.RunSeconds(3);
        Stop("sight-ahead");
        Host.PutCar(new Pose(sight.Position, sight.Rotation));
        Host.RunSeconds(4.5f);
        Stop("sight");
    }
}
