/*
 * Covers the ways in which the garage hands out or exchanges currency: daily rewards, the shop,
 * and a passing diamond offer, plus the windows around them. Each test starts its own host, works
 * the screens by their labels, and compares the saved balances with sums worked out from the
 * rewards. Several restart the game first, so that the check sees what was stored and not merely
 * what was shown.
 */
using Sundrift.Engine.Inputs;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Settings;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Tests.Garage;

public sealed class RewardJourneyTests
{
    private static int Cash => UserInventory.GetCurrencyValue(CurrencyType.Cash);

    private static int Diamonds => UserInventory.GetCurrencyValue(CurrencyType.Diamond);

    [Fact]
    public void Back_leads_home_after_a_double_click_on_the_settings()
    {
        using HeadlessHost host = Garages.Start();
        // The point is taken once, so the second click lands on the same spot whatever has opened
        // over it.
        Vector2 button = host.PointOn(host.FindControl("Home/Settings"));
        host.ClickAt(button);
        host.ClickAt(button);
        host.RunSeconds(1);

        host.Choose("Back");
        host.CloseAnyAd();

        Assert.True(host.CanPress("Home/Settings"));
    }

    [Fact]
    public void Seven_days_bring_cash_a_skin_and_a_car_each_once()
    {
        using HeadlessHost host = new(Garages.Launch);
        Garages.BeRegular(cash: 0, diamonds: 0);
        UserDaily.GetData().claimDays.Clear();
        host.WaitForRewardedAd();
        host.Choose("CLAIM X2");
        host.WatchAd();
        for (int day = 2; day <= 7; day++)
        {
            host.RunSeconds(1);
            Assert.False(host.CanPress("Daily claim"));
            // The clock moves on by two days, then three, up to seven, so gaps between visits must
            // neither skip a reward nor start the week again.
            host.Restart(() => host.Clock.Advance(TimeSpan.FromDays(day)));
            host.Choose("Daily claim");
        }

        host.Choose("OK");
        host.Restart(() => host.Clock.Advance(TimeSpan.FromDays(1)));
        host.WaitForHome();

        // The first day's 500 is doubled by the advertisement. Four more days bring cash, 11,500
        // in all, and the remaining two bring the skin and the car.
        Assert.Equal(2 * 500 + 1000 + 1500 + 3000 + 5000, Cash);
        Assert.True(UserCustomize.IsUse("010", EOptionType.Skin, "Skin_010_2") && UserCar.IsOwned("080"));
        Assert.Equal("080", TheManager.currentCarID);
    }

    [Fact]
    public void An_exchange_takes_exactly_its_diamonds_and_never_more_than_there_are()
    {
        using HeadlessHost host = Garages.Start(diamonds: 25);

        // Of 25 diamonds, the offer for 50 is refused, the first for 20 is declined and the second
        // is accepted, which leaves 5 and opens the question for 5.
        host.Choose("SHOP", "For 50", "OK", "For 20", "NO", "For 20", "YES", "For 5");
        // One diamond goes while the question is open, so YES must check the balance again: 4
        // cannot pay 5.
        UserInventory.ChangeCurrency(CurrencyType.Diamond, -1);
        host.Choose("YES");
        host.RunSeconds(1);
        Assert.True(host.Shows("7,000") && host.Shows("004"));
        host.Restart();

        Assert.Equal((7000, 4), (Cash, Diamonds));
    }

    [Fact]
    public void The_daily_reward_the_shop_the_offer_and_the_settings_can_be_worked_by_keyboard_alone()
    {
        using HeadlessHost host = Garages.Start(diamonds: 20);
        host.Clock.Advance(TimeSpan.FromDays(1));

        Visit("DAILY REWARDS", "Daily claim");
        Visit("SHOP", "For 50", "OK", "For 20", "YES");
        Visit("CAR OFFER");
        Visit("Home/Settings", "Next control", "MILES");
        host.Restart();

        Assert.Equal((1000 + 7000, 0, true), (Cash, Diamonds, PlayerSettings.UsesMiles));
        Assert.Equal(UserSetting.Data.EControlType.Steering, UserSetting.GetControlType());

        void Visit(params string[] controls)
        {
            foreach (string control in controls)
            {
                host.PressByKeys(control);
                host.RunSeconds(0.6f);
            }

            // Escape has to lead home from each window, or the next visit could not begin.
            host.Tap(Key.Escape);
            host.WaitForHome();
        }
    }

    [Fact]
    public void The_diamond_offer_comes_by_and_pays_what_it_showed()
    {
        using HeadlessHost host = Garages.Start();

        host.RunUntil(() => host.CanPress("Diamonds offer"), seconds: 35);
        host.RunSeconds(0.6f);
        // Read before the press, since the text goes with the offer. The amount is compared with
        // the whole balance, which works only if the garage starts without diamonds.
        string offered = host.VisibleTexts().Single(text => text.StartsWith("CLAIM X"));
        host.Press("Diamonds offer");
        host.WatchAd();
        host.RunSeconds(1);

        Assert.Equal($"CLAIM X{Diamonds}", offered);
        Assert.False(host.CanPress("Diamonds offer"));
    }
}
