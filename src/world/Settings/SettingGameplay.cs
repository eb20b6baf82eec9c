/*
 * Holds the drive while the panel is open and lets it go again in Resume. OpenPanel freezes first,
 * then shows the free-roam or the challenge part and fills the controls from the stored settings;
 * closing, leaving and retrying all end in Resume, by way of PauseButton.Press. Sensitivity takes
 * effect as its slider moves, whereas the view distance is only stored then and is applied to the
 * views on resuming. One slider serves the control types in turn: it edits the sensitivity of the
 * type now chosen.
 */
using Sundrift.Engine.Ui.Controls;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Controls;
using Sundrift.World.Hud;
using Sundrift.World.Pause;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.World.Settings;

/// <summary>The second panel that pauses a drive, for units, sensitivity and view distance.</summary>
public sealed class SettingGameplay : SettingsPanel
{
    /// <summary>The sensitivity slider's ends, a third of the way between which stands the standard sensitivity.</summary>
    public const float SensitivitySliderMin = PlayerSettings.LeastSensitivity + SliderStandard;

    public const float SensitivitySliderMax = PlayerSettings.MostSensitivity + SliderStandard;

    private const float SensitivityWeight = 1.5f;
    /// <summary>
    /// Added to a stored sensitivity to give its place on the slider: the range -0.5 to 1 becomes 0
    /// to 1.5, with the standard 0 at 0.5.
    /// </summary>
    private const float SliderStandard = 0.5f;

    public required DriveFreeze Freeze { get; init; }

    public required SceneObject pauseParent { get; init; }

    public required SceneObject pauseChallangeParent { get; init; }

    public required SceneObject pauseFreeroamParent { get; init; }

    public required Slider sensitivitySlider { get; init; }

    public required Slider cameraViewDistanceSlider { get; init; }

    public bool paused => pauseParent.IsActive;

    private static MenuController menuController => MenuController.Ins;

    public static void BackToGaraSetting() => PauseButton.Press(menuController.BackToGarageButton);

    public void OpenPanel()
    {
        Freeze.Hold();
        menuController.Statistics.SaveCurrentValues();
        menuController.Views.DisableMainCamera(0);
        ActiveFreeRoam(RunningChallenge.Current is null);
        pauseParent.Replay();
        Refresh();
    }

    public void ClosePanel() => PauseButton.Press(Resume);

    public void ActiveFreeRoam(bool b) => (pauseFreeroamParent.IsActive, pauseChallangeParent.IsActive) = (b, !b);

    public void LeaveBtn() => ChangeChallenge(challenge => challenge.LeaveEvent());

    public void RetryBtn() => ChangeChallenge(challenge => challenge.RetryEvent());

    public override void SetControl(int next) => PauseButton.Press(() => base.SetControl(next));

    public void SetSensitivity()
    {
        PlayerSettings.SetSensitivity(UserSetting.GetControlType(), sensitivitySlider.Value - SliderStandard);
        ApplySensitivities();
    }

    public void SetCameraViewDistance() => PlayerSettings.ViewDistance = cameraViewDistanceSlider.Value;

    public override void Refresh()
    {
        base.Refresh();
        sensitivitySlider.SetQuietly(PlayerSettings.SensitivityOf(UserSetting.GetControlType()) + SliderStandard);
        cameraViewDistanceSlider.SetQuietly(PlayerSettings.ViewDistance);
    }

    protected override void OnCreate()
    {
        // Writes back the unit already stored, for the sake of the unit names and multiplier that
        // UseMiles sets in TheManager.
        PlayerSettings.UseMiles(PlayerSettings.UsesMiles);
        sensitivitySlider.Changed += _ => SetSensitivity();
        cameraViewDistanceSlider.Changed += _ => SetCameraViewDistance();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ApplySensitivities();
    }

    /// <summary>
    /// Each control takes the gain in its own way. A stored 1 gives a gain of 1.5: the arrows get
    /// 2.5 times their default, the wheel's full angle shrinks to 0.4 of its default, and tilt has
    /// 1.5 added. The clamp in SensitivityOf keeps the gain at -0.75 or more, so the wheel's
    /// divisor stays at 0.25 or above.
    /// </summary>
    private static void ApplySensitivities()
    {
        ArrowsControlButton.sensitivity = (Gain(EControlType.Buttons) + 1) * ArrowsControlButton.DefaultSensitivity;
        menuController.Controls.steeringWheelController.maxAngle =
            SteeringWheel.DefaultMaxAngle / (Gain(EControlType.Steering) + 1);
        AccelerometerInputSetter.sensitivity = Gain(EControlType.Gyro) + AccelerometerInputSetter.DefaultSensitivity;

        static float Gain(EControlType type) => PlayerSettings.SensitivityOf(type) * SensitivityWeight;
    }

    /// <summary>How quick the steering is at a place on the slider, as a factor of the standard.</summary>
    public static string DescribeSensitivity(float sliderValue) =>
        $"x{(sliderValue - SliderStandard) * SensitivityWeight + 1:0.00}";

    // The button and the closing of the panel are each a place for an interstitial, one after the other; the
    // interval between interstitials decides whether either is shown.
    private void ChangeChallenge(Action<IChallenge> change) => PauseButton.Press(() =>
    {
        // Without a running challenge nothing is changed, but the panel still closes.
        if (RunningChallenge.Current is { } challenge)
        {
            change(challenge);
        }

        ClosePanel();
    });

    private void Resume()
    {
        pauseParent.IsActive = false;
        Freeze.Release();
        menuController.CloseMarketAsk();
        menuController.Views.ApplyViewDistance();
        menuController.UseTPSCamera();
        // The unit may have been switched in the panel, so the car gets the multiplier again.
        TheManager.carController.DistanceMultiplier = TheManager.mileMultiplier;
    }
}
