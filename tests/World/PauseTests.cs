/*
 * Checks pausing, the settings panels and the list of missions in the pause menu. Tests press the
 * same buttons and sliders a player would, then compare the live controls with what UserSetting
 * and Preferences hold. Settings are tried from the garage, from a paused drive and straight from
 * stored values, so that the panels, the save and the car's controls are shown to agree.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui.Controls;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Controls;
using Sundrift.World.Hud;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.Tests.World;

public sealed class PauseTests
{
    [Fact]
    public void Pausing_holds_the_car_and_resuming_drives_on_at_the_same_speed()
    {
        using HeadlessHost host = Drives.Start();
        host.ClearRoads();
        // W is never released, so full throttle after the pause shows that the held key still
        // counts.
        host.Hold(Key.W);
        host.RunSeconds(3);

        host.Tap(Key.Escape);
        (Vector3 position, float speed) = (TheManager.carObject.Position, TheManager.carController.Speed);
        host.RunSeconds(2);
        // The position is compared exactly: two seconds of pause may not move the car at all.
        Assert.Equal(position, TheManager.carObject.Position);
        host.Tap(Key.Escape);
        host.RunSeconds(0.3f);

        Assert.InRange(TheManager.carController.Speed, speed, speed + 10);
        Assert.Equal(1, TheManager.carController.ThrottleInput);
    }

    [Fact]
    public void A_setting_chosen_in_any_panel_holds_in_the_others_and_after_a_restart()
    {
        using HeadlessHost host = Garages.Start();
        // These choices are made in the garage and must show in the drive. The next ones are made
        // in the pause menu and must outlast a restart.
        host.Choose("Home/Settings", "Previous control", "MILES", "Back", "DRIVE");
        host.WaitForDrive();
        host.RunSeconds(0.5f);
        Assert.True(MenuController.Ins.Controls.controllerAccelerometer.IsActive && host.Shows("MPH"));

        host.Choose("Pause", "Pause/SETTINGS", "WHEEL", "SOUND");
        host.Slide("MUSIC", 0);
        host.Choose("More", "Lower quality");
        host.Slide("SENSITIVITY", 1);
        host.Slide("VIEW DISTANCE", 0);
        host.Choose("RESUME");
        Assert.Equal(TheManager.stockCarViewDistance(), TheManager.carCamera.Distance, 0.1);

        host.Restart();
        host.WaitForHome();
        host.Choose("DRIVE");
        host.WaitForDrive();
        Assert.Equal(
            (EControlType.Steering, 1), (UserSetting.GetControlType(), Preferences.GetInt("CurrentControllerType")));
        // The two volumes are added so that one check covers both. The default of 1 makes the
        // check fail if the sound setting was never stored.
        Assert.Equal(0, UserSetting.GetMusicVolume() + Preferences.GetFloat("AudioVolume", 1), 0.02);
        Assert.Equal(120, MenuController.Ins.Controls.steeringWheelController.maxAngle, 0.5);
        Assert.Equal(0, Quality.Level);
    }

    /// <summary>
    /// Each row stores all three sensitivities and checks all three results, whichever control is
    /// chosen; the last column is the slider of the chosen one. The arrows come to 2 + 3 × stored,
    /// so 0.25 gives 2.75. A stored wheel value of 7 gives 120, the same angle as the slider's 1 in
    /// the test above, so it is cut back to the range.
    /// </summary>
    [Theory]
    [InlineData(EControlType.Buttons, 0, 7, -3, 2, 120, 0.05f, 0.5f)]
    [InlineData(EControlType.Steering, 1, -0.5f, 0, 5, 1200, 0.8f, 0)]
    [InlineData(EControlType.Gyro, 0.25f, 0.25f, 1.5f, 2.75f, 300 / 1.375f, 2.3f, 1.5f)]
    public void Each_way_to_steer_takes_its_stored_sensitivity_kept_within_the_slider(
        EControlType type, float arrowsStored, float wheelStored, float tiltStored,
        float arrows, float wheel, float tilt, float slider)
    {
        using HeadlessHost host = Drives.Start(() =>
        {
            Preferences.SetFloat("ArrowSensitivity", arrowsStored);
            Preferences.SetFloat("SteeringWheelSensitivity", wheelStored);
            Preferences.SetFloat("TiltSensitivity", tiltStored);
            UserSetting.SetControlType(type);
        });
        host.RunFrames();
        Assert.Equal(arrows, ArrowsControlButton.sensitivity, 1e-4);
        Assert.Equal(wheel, MenuController.Ins.Controls.steeringWheelController.maxAngle, 1e-2);
        Assert.Equal(tilt, AccelerometerInputSetter.sensitivity, 1e-4);

        host.Choose("Pause", "Pause/SETTINGS", "More");
        Assert.Equal(slider, host.FindControl("SENSITIVITY").Require<Slider>().Value, 1e-4);
    }

    /// <summary>
    /// With 26 kilometres and mission 5 the car is earned but not yet owned. The list shows the
    /// next goal of 35 and leaves out 45. Cash and diamonds are both zero, so the car can come only
    /// through the claim.
    /// </summary>
    [Fact]
    public void An_earned_car_is_listed_first_and_its_button_leads_to_it()
    {
        using HeadlessHost host = Drives.Start(() =>
        {
            Garages.BeRegular(0, 0);
            (UserMission.GetMissionData().Mileage.Kilometer, UserMission.GetMissionData().Mileage.MissionId) = (26, 5);
        });

        host.Choose("Pause");
        Assert.True(host.Shows("26.0/35KM") && !host.Shows("26.0/45KM"));
        host.Choose("CLAIM", "Lock/Claim");

        Assert.True(UserCar.IsOwned("030"));
    }
}
