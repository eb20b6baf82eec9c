/*
 * Shows the display in one continuous drive under the starting controls, then the steering wheel,
 * then tilt, and ends with offers that compete for the same place. Keys stay down from one stop to
 * the next, so each Hold needs its Release further on. The control type is changed in the saved
 * settings during the drive.
 */
using Sundrift.Content.Island;
using Sundrift.Engine.Inputs;
using Sundrift.Harness.Piloting;
using Sundrift.Playtest.Touring;
using Sundrift.State.Saves;
using Sundrift.World.Challenges;
using Sundrift.World.Events;
using Sundrift.World.Hud;
using Sundrift.World.Scores;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.Playtest.Tours;

/// <summary>The display over a drive, under each way to steer.</summary>
internal sealed class HudTour : Tour
{
    protected override void Walk()
    {
        Start(Drives.Launch);
        Host.WaitForDrive();
        Host.ClearRoads();
        Host.Tap(Key.LeftShift);
        Host.RunSeconds(1);
        Stop("start");

        // Held until just before the offers, through the nitro, cockpit and drift stops.
        Host.Hold(Key.W);
        Host.RunSeconds(2);
        Host.Tap(Key.LeftShift);
        Host.RunSeconds(2);
        Stop("nitro");

        UserSetting.SetControlType(EControlType.Steering);
        Host.Tap(Key.C);
        Host.Hold(Key.D);
        Host.RunSeconds(0.15f);
        Stop("cockpit-and-wheel");

        Host.Release(Key.D);
        Host.Tap(Key.C);
        UserSetting.SetControlType(EControlType.Gyro);
        Stage.Find<RewardedOffer>()?.ShowRewarded(RewardedOffer.Cash + 1);
        // The runway and a given speed of 110 let the drift begin at once, without a run-up.
        Host.PutCar(IslandModel.Shared.Places["Runway South"], speed: 110);
        Host.Hold(Key.A);
        Host.Hold(Key.Space);
        // Waits for the score rather than for a time, so the stop falls while the drift is still
        // counting.
        Host.RunUntil(() => MenuController.Ins.Scores.scoreToShow > 24);
        Stop("drift-and-tilt");

        Host.Release(Key.A);
        Host.Release(Key.Space);
        Host.Release(Key.W);
        ShowOffersTogether();
    }

    /// <summary>What stands in one place gives way: a kiosk's gift to a challenge, a stunt to an event.</summary>
    private void ShowOffersTogether()
    {
        // The challenge's offer must be up before the gift is shown, since the stop is about both
        // wanting one place.
        Host.DriveOntoMarker(DriftRun.Type);
        Stage.Find<RewardedOffer>()?.ShowRewarded(RewardedOffer.Cash + 1);
        Host.RunSeconds(0.5f);
        Stop("gift-and-challenge");

        // Away from the marker until its offer is gone.
        Host.PutCar(IslandModel.Shared.Places["Runway South"]);
        Host.RunSeconds(4);
        Host.VisitEvent(TimeTrialEvent.TypeName);
        // Fills in the score and calls its steps by hand, started before drifting, so a stunt
        // shows beside the event's offer though the car is not drifting.
        StuntScore score = MenuController.Ins.Scores;
        (score.scoreType, score.scoreToShow) = (Stunt.Drift, 64);
        score.StartedScore();
        score.DriftingScore();
        Host.RunSeconds(0.5f);
        Stop("stunt-and-event");
    }
}
