/*
 * Drives the car through keys, stick, mouse and on-screen controls and checks the inputs, nitro,
 * lamps and displays that result. The test class is created anew for each case, so each starts its
 * own drive on a cleared runway and Dispose ends it. Tests post input to the host, run frames or
 * seconds so that the game can take it in, and then read the state from the car controller, the
 * saved nitro data or the widgets. Waits are chosen around ramps and countdowns, so changing such
 * a time in the game means revisiting them.
 */
using Sundrift.Content.Island;
using Sundrift.Engine.Inputs;
using Sundrift.Content.Ui.Widgets;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.Vehicles;
using Sundrift.World.Controls;
using Sundrift.World.Hud;
using Sundrift.World.Widgets;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.Tests.World;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessHost host = Drives.Start();

    public ControlTests()
    {
        host.ClearRoads();
        host.PutCar(IslandModel.Shared.Places["Runway South"]);
    }

    private static CarController Car => TheManager.carController;

    /// <summary>
    /// Read from the player's saved data for the current car on each use, so it also holds the
    /// right number after a restart.
    /// </summary>
    private static int Charges => UserPlay.GetNitroData(TheManager.currentCarID).Nitro;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_lamp_pedal_lights_up_without_braking_and_a_closed_panel_lets_time_run()
    {
        new BrakeButtonForLight().OnPress(true);
        // The brake input must stay at 0 while the flares are lit: this button is for show and
        // must not slow the car.
        Assert.Equal((true, 0), (TheManager.brakeLensFlares.IsActive, Car.BrakeInput));

        SceneObject panel = Stage.Spawn(new SceneObject("Panel"));
        // Time is stopped by hand first, so a scale of 1 afterwards can come only from the button.
        Time.Scale = 0;
        new DisableObjectButton { objectToDisable = panel }.OnClick();
        host.RunFrames();
        Assert.Equal((false, 1), (panel.IsActive, Time.Scale));
    }

    [Theory]
    [InlineData(EControlType.Buttons)]
    [InlineData(EControlType.Steering)]
    [InlineData(EControlType.Gyro)]
    public void Keys_and_stick_steer_in_the_next_frame_under_every_control_type(EControlType type)
    {
        UserSetting.SetControlType(type);
        host.RunFrames();

        host.Hold(Key.W);
        host.Hold(Key.Left);
        host.RunFrames();
        // After a few frames the inputs need only have the right sign, since they build up over
        // time. Full deflection is checked 0.6 seconds later.
        Assert.True(Car.ThrottleInput > 0 && Car.SteerInput < 0);
        host.RunSeconds(0.6f);
        Assert.Equal((1, -1), (Car.ThrottleInput, Car.SteerInput));

        host.Release(Key.Left);
        // The steering wheel needs half a second to come back from full lock, so it gets 0.55
        // seconds where the other types get 0.3.
        host.RunSeconds(type == EControlType.Steering ? 0.55f : 0.3f);
        Assert.Equal(0, Car.SteerInput);

        Input.Post(new InputEvent.StickMoved(new Vector2(0.5f, 0)));
        host.RunFrames();
        // The stick is pushed halfway, so the steering may approach 0.5 but must not pass it.
        Assert.InRange(Car.SteerInput, 0.4f, 0.5f);
    }

    [Fact]
    public void A_wheel_let_go_at_full_lock_turns_back_to_the_middle_in_half_a_second()
    {
        UserSetting.SetControlType(EControlType.Steering);
        host.RunFrames();
        host.Hold(Key.Right);
        host.RunSeconds(0.6f);
        Assert.Equal(1, Car.SteerInput);

        host.Release(Key.Right);
        host.RunSeconds(0.25f);
        // Halfway through the return the steering should be near half. With the next 0.3 seconds
        // the wait totals 0.55, just past the end of the turn.
        Assert.InRange(Car.SteerInput, 0.45f, 0.55f);
        host.RunSeconds(0.3f);
        Assert.Equal(0, Car.SteerInput);
    }

    [Theory]
    [InlineData(EControlType.Buttons, "Right")]
    [InlineData(EControlType.Steering, "Wheel")]
    [InlineData(EControlType.Gyro, "Tilt")]
    public void The_mouse_steers_under_every_control_type(EControlType type, string control)
    {
        UserSetting.SetControlType(type);
        host.RunFrames();
        // The grip point is in the upper part of the control, as for a wheel the same drag would
        // turn it the other way if it were gripped near the bottom.
        Vector2 top = ((Element)Stage.Find(control)!).ScreenRect.At(new Vector2(0.5f, 0.8f));

        Input.Post(new InputEvent.PointerChanged(Pointer.MouseId, top, IsDown: true));
        // The drag goes right and down, which from the top of a wheel is a clockwise turn. It uses
        // the same pointer id as the press, so it continues that press.
        Input.Post(new InputEvent.PointerMoved(Pointer.MouseId, top + new Vector2(36, -36)));
        host.RunSeconds(0.2f);

        Assert.InRange(Car.SteerInput, 0.15f, 0.5f);
    }

    [Fact]
    public void A_key_that_stays_down_drives_on_after_the_controls_were_hidden_and_reset()
    {
        host.Hold(Key.W);
        host.RunSeconds(0.3f);

        MenuController.Ins.SetActiveAllButtons(false);
        MenuController.Ins.ResetCarInputs();
        host.RunSeconds(0.3f);
        // The key is still down here, so the zero shows that hidden controls pass no input on.
        Assert.Equal(0, Car.ThrottleInput);

        MenuController.Ins.SetActiveAllButtons(true);
        host.RunSeconds(0.3f);
        // No new key press is sent: the throttle has to come back from the key that was held all
        // along.
        Assert.Equal(1, Car.ThrottleInput);
    }

    [Fact]
    public void Nitro_burns_one_charge_at_a_time_and_regrows_across_a_restart()
    {
        host.Tap(Key.LeftShift);
        host.RunSeconds(0.5f);
        // Without the throttle the tap is refused with a message, and both charges are still
        // there.
        Assert.True(Charges == 2 && host.Shows("Cant use NITRO when you're not press gar button"));

        host.Hold(Key.W);
        host.RunSeconds(1);
        host.Tap(Key.LeftShift);
        // The second tap arrives during the boost and must be refused without spending a charge.
        // That is why one charge, not zero, is left after the restart.
        host.Tap(Key.LeftShift);
        host.RunSeconds(0.5f);
        Assert.True(Car.Nitro.IsBoosting && host.Shows("You're using NITRO already"));
        host.RunUntil(() => !TheManager.boosting);

        host.Restart();
        host.WaitForDrive();
        host.ClearRoads();
        // The two waits bracket the regrowth: after 35 seconds the charge is still missing, and
        // after 41 it is back.
        host.RunSeconds(35);
        Assert.Equal(1, Charges);
        host.RunSeconds(6);
        Assert.Equal(2, Charges);
    }

    /// <summary>
    /// The two labels together fill three places. At 60 the filler is "0" beside two digits, and at
    /// 7.9 it is "00" beside one. At 0 the last digit is dim as well, since it stands for no speed
    /// either.
    /// </summary>
    [Theory]
    [InlineData(0, "00", true)]
    [InlineData(7.9f, "00", false)]
    [InlineData(60, "0", false)]
    public void The_speed_reads_three_digits_of_which_those_that_stand_for_nothing_are_dim(
        float speed, string leading, bool isAllDim)
    {
        host.PutCar(IslandModel.Shared.Places["Runway South"], speed);
        Label number = Stage.FindAll<Speedometer>()[0].Speed;
        // Single throws unless the number has exactly one other label beside it, so adding a label
        // to that group breaks this test.
        Label zeros = number.Object.Parent!.GetAllInChildren<Label>().Single(label => label != number);
        host.RunFrames(1);

        Assert.Equal((leading, 3), (zeros.Text, (zeros.Text + number.Text).Length));
        Assert.True(zeros.Alpha < 1 && (number.Alpha == zeros.Alpha) == isAllDim);
    }

    [Fact]
    public void A_boost_shows_its_own_countdown_in_place_of_the_wait_for_the_charge_that_it_spent()
    {
        NOS nitro = Stage.Find<NOS>()!;
        host.Hold(Key.W);
        host.RunSeconds(1);
        // With all charges in hand neither countdown shows. During the boost just the burn shows,
        // and after it just the regrowth.
        Assert.Equal((false, false), (nitro.Burn.Parent.IsActive, nitro.Regeneration.Parent.IsActive));

        host.Tap(Key.LeftShift);
        host.RunFrames(2);
        Assert.Equal((true, false), (nitro.Burn.Parent.IsActive, nitro.Regeneration.Parent.IsActive));

        host.RunUntil(() => !TheManager.boosting);
        host.RunFrames(1);
        Assert.Equal((false, true), (nitro.Burn.Parent.IsActive, nitro.Regeneration.Parent.IsActive));
    }

    [Fact]
    public void Without_a_charge_an_advertisement_refills_the_nitro()
    {
        UserPlay.GetNitroData(TheManager.currentCarID).CurrentRegenTime = 40;
        NOS nitro = Stage.Find<NOS>()!;
        // A new drive has two charges, so taking two away leaves none and the next tap has to
        // offer the advertisement.
        nitro.AddNitro(-2);
        nitro.CheckOnRegenNitro(false);
        // The advertisement must be loaded and the throttle held before the tap, as a tap without
        // gas is refused.
        host.WaitForRewardedAd();
        host.Hold(Key.W);
        host.RunSeconds(1);

        host.Tap(Key.LeftShift);
        host.WatchAd();
        host.RunFrames(3);

        Assert.Equal(2, Charges);
        Assert.False(nitro.Regeneration.Parent.IsActive);
    }

    [Fact]
    public void The_switches_work_the_car_and_flares_show_only_from_outside()
    {
        // The first C moves the view inside the car, L turns on the headlights and the digits
        // switch off the three driving aids. The lamps are then lit but their flares stay hidden
        // until the second C.
        Array.ForEach([Key.C, Key.L, Key.Digit1, Key.Digit2, Key.Digit3], host.Tap);
        Assert.True(TheManager.headLightsParent.IsActive && !TheManager.headLensFlares.IsActive);
        Assert.Equal((false, false, false), (Car.HasAbs, Car.HasEsp, Car.HasTcs));

        host.Tap(Key.C);
        host.Tap(Key.Space);

        Assert.True(TheManager.headLensFlares.IsActive && TheManager.driftMode);
        // From outside, the camera hangs on no other object.
        Assert.Null(TheManager.carCamera.Object.Parent);
    }
}
