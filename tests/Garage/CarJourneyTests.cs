/*
 * Plays whole journeys through the garage: buying, claiming, upgrading and repairing cars, with
 * advertisements and restarts in between. Most tests get a host from Garages.Start with a purse
 * and an optional step that prepares saved state, press controls by their visible names, then read
 * the game's static state. Restarting before the final checks proves that the result was saved and
 * not just held in memory. WaitForHome or WaitForDrive comes before work that needs that screen.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;
using Sundrift.Garage;
using Sundrift.State;
using Sundrift.State.Saves;

namespace Sundrift.Tests.Garage;

public sealed class CarJourneyTests
{
    /// <summary>
    /// Read afresh on each use, so it also reflects what was loaded after a restart.
    /// </summary>
    private static (int Cash, int Diamonds) Balance =>
        (UserInventory.GetCurrencyValue(CurrencyType.Cash), UserInventory.GetCurrencyValue(CurrencyType.Diamond));

    [Theory]
    [InlineData("020", "Buy", 0, 60)]
    [InlineData("060", "Buy", 8000, 0)]
    [InlineData("030", "Lock/Claim", 8000, 60)]
    public void A_car_is_paid_for_once_and_is_the_one_at_home_after_a_restart(
        string car, string button, int cashLeft, int diamondsLeft)
    {
        using HeadlessHost host = Garages.Start(8000, 60, () => UserMission.GetMissionData().Mileage.Kilometer = 25);

        // The purse holds exactly one price of each kind: 8000 cash for 020 and 60 diamonds for
        // 060. Car 030 costs neither, and is claimed on the 25 kilometres set beforehand.
        host.Choose("GARAGE", car, button, "OK", "Back");
        Assert.Equal(car, TheManager.currentCarID);
        host.Restart();
        host.WaitForHome();

        // Two cars are the one owned at the start and the new one.
        Assert.Equal((car, true), (TheManager.currentCarID, host.Shows("CARS: 2/11")));
        Assert.Equal((cashLeft, diamondsLeft), Balance);
    }

    [Theory]
    [InlineData("050")]
    [InlineData("080")]
    [InlineData("100")]
    public void The_car_list_is_on_the_car_that_was_last_chosen_from_the_start(string car)
    {
        using var host = new HeadlessHost(Garages.Launch);
        Garages.BeRegular(cash: 0, diamonds: 0);
        // Ownership and the chosen car are written before frames run, so the garage finds them
        // when it first builds its list.
        UserCar.Own(car);
        Preferences.SetString(ProfileKeys.CurrentCarID, car);
        // HomeGarage.Ins is read only once an instance has been published. The position taken this
        // early must equal the one after the garage opens, so the list may not visibly scroll to
        // its car.
        host.RunUntil(() => Published<HomeGarage>.Instance is not null);
        host.RunFrames(2);
        float start = HomeGarage.Ins.listCarSnapScroll.scroll.NormalisedPosition.X;

        host.WaitForHome();
        host.Choose("GARAGE");

        Assert.True(host.CanPress(car), $"The list should show {car} without being scrolled.");
        Assert.Equal(HomeGarage.Ins.listCarSnapScroll.scroll.NormalisedPosition.X, start, 0.001f);
    }

    [Theory]
    [InlineData("020", "Buy", -20)]
    [InlineData("030", "Lock/Claim", -20)]
    [InlineData("090", "Buy", +20)]
    public void However_far_the_list_was_scrolled_it_is_back_on_a_car_that_has_just_been_got(
        string car, string button, float notches)
    {
        using HeadlessHost host = Garages.Start(8000, 180, () => UserMission.GetMissionData().Mileage.Kilometer = 25);
        host.Choose("GARAGE");
        // Turns the wheel the opposite way first, so that the car can be chosen, then by notches
        // to leave it behind. The second after that lets the list come to rest before its position
        // matters.
        host.TurnWheel("010", -notches);
        host.Choose(car);
        host.TurnWheel(car, notches);
        host.RunSeconds(1);
        Assert.False(host.CanPress(car), $"The list should have been scrolled away from {car}.");

        host.Choose(button, "OK");
        Assert.True(UserCar.IsOwned(car));
        Assert.True(host.CanPress(car), $"The list should be back on {car}.");
    }

    [Fact]
    public void Advertisements_towards_a_car_add_up_across_a_restart()
    {
        using HeadlessHost host = Garages.Start(prepare: () => Preferences.SetInt("050watchedAds", 3));
        // Three views are saved beforehand and each visit adds one. The check at the top of the
        // second visit shows that four are not enough; the fifth gives the car.
        for (int visit = 0; visit < 2; visit++)
        {
            Assert.False(UserCar.IsOwned("050"));
            host.WaitForRewardedAd();
            host.Choose("GARAGE", "050", "Buy");
            host.WatchAd();
            host.RunSeconds(1);
            host.Restart();
            host.WaitForHome();
        }

        Assert.True(UserCar.IsOwned("050"));
    }

    [Fact]
    public void Too_little_costs_nothing_and_opens_the_cash_offer_and_home_gets_the_players_own_car_back()
    {
        using HeadlessHost host = Garages.Start(7999, 59);
        host.WaitForRewardedAd();

        // One short of both prices, 8000 and 60. Buying 060 fails without blocking the next
        // choice, and 030 cannot be claimed without the mileage.
        host.Choose("GARAGE", "060", "Buy", "030");
        Assert.False(host.CanPress("Lock/Claim"));
        host.Choose("020", "Buy", "WATCH AD");
        host.WatchAd();
        host.Choose("Back");
        // Looking at 020 made it the car on show, and going back must restore the owned one.
        Assert.Equal("010", TheManager.currentCarID);
        host.Restart();

        // The advertisement paid 5000 on top of 7999, and no purchase took anything.
        Assert.Equal((12999, 59), Balance);
        Assert.False(UserCar.IsOwned("020"));
    }

    [Fact]
    public void The_offer_sells_at_half_price_after_a_confirmation_and_closing_it_changes_nothing()
    {
        string[] owned = ["020", "050", "060", "080", "090", "100"];
        using HeadlessHost host = Garages.Start(9000, prepare: () => Array.ForEach(owned, UserCar.Own));

        // With these cars owned the offer is for 040 at 9000, the whole purse. Cancelling and
        // going back must leave both cash and car alone.
        host.Choose("CAR OFFER", "Buy", "CANCEL", "Back");
        Assert.Equal(("010", 9000), (TheManager.currentCarID, Balance.Cash));
        host.Choose("CAR OFFER", "Buy", "CONFIRM", "OK");
        host.Restart();

        Assert.Equal((true, 0), (UserCar.IsOwned("040"), Balance.Cash));
    }

    [Fact]
    public void Upgrades_cost_more_each_time_stop_at_the_cap_and_reach_the_car_in_the_drive()
    {
        using HeadlessHost host = Garages.Start(10_000);

        host.Choose(["GARAGE", .. Enumerable.Repeat("TOP SPEED/Upgrade", 5)]);
        // The five upgrades cost 7000 and leave 3000. The steps rise by 400, so a sixth at 2600
        // would be affordable: it is the cap that stops it, not the purse.
        Assert.False(host.CanPress("TOP SPEED/Upgrade"));
        host.Restart();
        host.WaitForHome();
        host.Choose("DRIVE");
        host.WaitForDrive();

        Assert.Equal(10_000 - (600 + 1000 + 1400 + 1800 + 2200), Balance.Cash);
        // Read from the car in the drive, after a restart, so the saved upgrades have reached its
        // tuning.
        Assert.Equal(225, TheManager.carController.Tuning.MaxSpeed, 0.01);
    }

    [Fact]
    public void An_upgraded_engine_is_quicker_away_from_the_start()
    {
        // The calls run one after the other, and each disposes its host before the next one
        // starts.
        Assert.True(SpeedAfter(upgrades: 3) > SpeedAfter(upgrades: 0) + 3);

        static float SpeedAfter(int upgrades)
        {
            using HeadlessHost host = Garages.Start(10_000);
            // With no upgrades the repeat is empty, and the path is simply GARAGE, then DRIVE.
            host.Choose(["GARAGE", .. Enumerable.Repeat("ENGINE/Upgrade", upgrades), "DRIVE"]);
            host.WaitForDrive();
            // The roads are cleared before W goes down, so that the five seconds measure the
            // engine and not the traffic.
            host.ClearRoads();
            host.Hold(Key.W);
            host.RunSeconds(5);
            return TheManager.carController.Speed;
        }
    }

    [Fact]
    public void The_repair_mends_the_car_on_show()
    {
        using HeadlessHost host = Garages.Start(prepare: () =>
        {
            UserCar.Own("020");
            Preferences.SetInt("020_health", 80);
        });
        host.WaitForRewardedAd();

        host.Choose("GARAGE");
        // The car on show is still the undamaged one, so there is nothing to repair until 020 is
        // chosen.
        Assert.False(host.CanPress("REPAIR"));
        host.Choose("020", "REPAIR");
        host.WatchAd();
        host.RunSeconds(0.5f);
        host.Restart();

        // A mended car is stored as 99, not 100.
        Assert.Equal(99, Preferences.GetInt("020_health"));
    }

    [Fact]
    public void A_car_is_bought_and_driven_by_keyboard_alone()
    {
        using HeadlessHost host = Garages.Start(8000);

        foreach (string control in (string[])["GARAGE", "020", "Buy", "OK", "DRIVE"])
        {
            // A control may not be ready when the previous one has just been pressed, so each step
            // waits until it can be used and then half a second more.
            host.RunUntil(() => host.CanPress(control));
            host.RunSeconds(0.5f);
            host.PressByKeys(control);
        }

        host.WaitForDrive();
        Assert.Equal("020", TheManager.currentCarID);
    }

    [Fact]
    public void Dragging_clears_the_screen_and_Escape_brings_it_back()
    {
        using HeadlessHost host = Garages.Start();
        host.RunSeconds(1);

        // The three events make one drag from the middle of the screen to a third of the way.
        Input.Post(new InputEvent.PointerChanged(Pointer.MouseId, Screen.Size / 2, IsDown: true));
        Input.Post(new InputEvent.PointerMoved(Pointer.MouseId, Screen.Size / 3));
        Input.Post(new InputEvent.PointerChanged(Pointer.MouseId, Screen.Size / 3, IsDown: false));
        host.RunSeconds(1);
        Assert.False(host.CanPress("DRIVE"));

        host.Tap(Key.Escape);
        // This wait is the check: it ends only if the home screen comes back.
        host.WaitForHome();
    }
}
