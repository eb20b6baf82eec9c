/*
 * Handles a speed camera in two stages: EventInfo shows a marker's demand and prize, and
 * SpeedCamera judges the pass. After sound and flash, a slow pass gets a panel with both speeds; a
 * fast enough one is saved and scored, then Photograph stops time, hides the driving display and
 * turns the camera on the car. That state lasts until DisableCapturedSpeed, whose callback runs
 * DriveOn to undo it and pay the cash. The fields owedCash and viewBefore carry what is needed
 * from the one half to the other, and restsUntil silences both stages for a while after a
 * photograph.
 */
using Sundrift.Common.Audio;
using Sundrift.Common.Overlays;
using Sundrift.Common.Root;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Launch;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Controls;
using Sundrift.World.Hud;
using Sundrift.World.Markers;

namespace Sundrift.World.SpeedCameras;

/// <summary>Announces the speed cameras, and photographs a car that passes one fast enough.</summary>
public sealed class SpeedTrap : Component
{
    private const float SlowestNoticed = 30;

    // The next level's camera appears round the car, which needs a moment to get clear of it.
    private const float RestSeconds = 2;

    private static readonly Vector3 PhotographOffset = new(0, -0.5f, 0.7f);

    /// <summary>
    /// Null while no photograph is waiting to be closed.
    /// </summary>
    private int? owedCash;
    private float restsUntil;
    private CarView viewBefore;

    public required SceneObject fastEventInfoParent { get; init; }

    public required Label fastEventPurposeLabel { get; init; }

    public required Label fastEventCashLabel { get; init; }

    public required SceneObject speedCapturedParent { get; init; }

    public required Label speedCapturedSpeedLabel { get; init; }

    public required Label speedCamCapturedCashLabel { get; init; }

    public required SceneObject tooSlowParent { get; init; }

    public required Label tooSlowCapturedSpeedLabel { get; init; }

    public required Label tooSlowRequiredSpeedLabel { get; init; }

    public required SceneObject flash { get; init; }

    public required PlayAudioChannelSO captureSound { get; init; }

    private static MenuController Hud => MenuController.Ins;

    private bool IsResting => Time.Now < restsUntil;

    public static string WithUnit(float speed) => $"{speed:0} {TheManager.currentSpeedUnit}";

    public void EventInfo(EventProperties marker)
    {
        if (marker.eventName == EventProperties.SpeedCamera && !IsResting)
        {
            fastEventPurposeLabel.Text = marker.Object.Require<SpeedCameraKeeper>().Demand;
            fastEventCashLabel.Text = $"{marker.winCash}";
            fastEventInfoParent.Replay();
        }
    }

    public void SpeedCamera(EventProperties camera)
    {
        float speed = TheManager.carController.Speed;
        float required = camera.Object.Require<SpeedCameraKeeper>().requiredSpeed;
        // Slow passes are ignored without a sound, and a demand below 30 lowers that limit to
        // itself: with 120 demanded, 25 is ignored and 80 is too slow; with 20 demanded, 22
        // already earns the photograph.
        if (IsResting || speed < MathF.Min(SlowestNoticed, required))
        {
            return;
        }

        captureSound.Play();
        flash.Replay();
        fastEventInfoParent.IsActive = tooSlowParent.IsActive = false;
        if (speed >= required)
        {
            camera.SaveEvent();
            // A winCash of 500 and a cupReward of 3 give 50 + 30 = 80 points.
            TheManager.AddLevelPoints(camera.winCash / 10f + camera.cupReward * 10);
            Hud.CheckForNextLeague();
            Photograph(camera.winCash, speed);
            return;
        }

        // No diamond price for a lower speed: nothing in the game sells the lowering, so the panel offers none.
        tooSlowRequiredSpeedLabel.Text = WithUnit(MathF.Round(required * TheManager.mileMultiplier));
        // Rounded down, so that a near miss does not look like a pass: in kilometres, 99.7 against
        // 100 reads 99.
        tooSlowCapturedSpeedLabel.Text = WithUnit(MathF.Floor(speed * TheManager.mileMultiplier));
        tooSlowParent.Replay();
    }

    /// <summary>Closes the photograph, which pays the prize a second time.</summary>
    public void DisableCapturedSpeed()
    {
        if (owedCash is { } cash)
        {
            // Cleared before the interstitial is asked for, so a second press finds nothing owed
            // and cannot pay again.
            owedCash = null;
            CallAdsManager.ShowInter(ConstValue.PositionAds.gameplay_eventbtn, () => DriveOn(cash));
        }
    }

    private void Photograph(int cash, float speed)
    {
        (owedCash, restsUntil, viewBefore) = (cash, Time.Now + RestSeconds, Hud.Views.currentCameraMode);
        // Comes after viewBefore is taken, as DriveOn has to return to the view in use before this
        // switch.
        Hud.UseTPSCamera();
        Time.Scale = 0;
        speedCamCapturedCashLabel.Text = $"{cash}";
        speedCapturedSpeedLabel.Text = WithUnit(MathF.Ceiling(speed * TheManager.mileMultiplier));
        speedCapturedParent.Replay();
        TheManager.EnableCarSounds(false);
        Hud.gamePlayParent.IsActive = false;
        Hud.ResetCarInputs();

        // The chase camera still has this frame's move to make.
        StartRoutine(DelayCallMaster.WaitForFrame(() => SwingCamera(180, PhotographOffset)));
    }

    private void DriveOn(int cash)
    {
        Time.Scale = 1;
        (speedCapturedParent.IsActive, Hud.gamePlayParent.IsActive) = (false, true);
        TheManager.EnableCarSounds(true);
        UserInventory.ChangeCurrency(CurrencyType.Cash, cash);
        MagnetCoinControl.Ins.Play();
        SwingCamera(0, Vector3.Zero);

        // Only a boost still under way had opened the near end of the view; the far end closes in any case.
        if (NOS.pressed)
        {
            TheManager.carCamera.MinFov = MenuController.defMinFOV;
        }

        TheManager.carCamera.MaxFov = MenuController.defMaxFOV;
        Hud.Views.Use(viewBefore);
    }

    private static void SwingCamera(float degrees, Vector3 offset)
    {
        // Degrees count from the car's heading: 180 looks back along it, 0 looks ahead again.
        TheManager.carCamera.Object.Rotation = Quaternion.FromYaw(TheManager.carObject.Forward.Yaw + degrees);
        TheManager.carCamera.Pivot.LocalPosition = offset;
    }
}
