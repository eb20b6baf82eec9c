using Sundrift.Content.Island;
using Sundrift.Engine.Inputs;
using Sundrift.Playtest.Touring;
using Sundrift.State.Saves;
using Sundrift.World.Hud;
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
        Host.PutCar(IslandModel.Shared.Places["Runway South"], speed: 110);
        Host.Hold(Key.A);
        Host.Hold(Key.Space);
        Host.RunUntil(() => MenuController.Ins.Scores.scoreToShow > 24);
        Stop("drift-and-tilt");
    }
}
