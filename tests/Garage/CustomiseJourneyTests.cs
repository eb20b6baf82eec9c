/*
 * Plays through the customise screen as a player would, from a garage started with a known sum of
 * cash. One journey buys an option of each listed type with cash or with advertisements and looks
 * for them again after a restart, one leaves without paying, and one works both the customise and
 * the workshop panels by keys. The checks compare what the car wears with the option's title, and
 * the cash left with the prices paid.
 */
using Sundrift.Engine.Inputs;
using Sundrift.State;
using static Sundrift.State.Cars.CustomizeStats;
using static Sundrift.Tests.Garage.CarLook;

namespace Sundrift.Tests.Garage;

public sealed class CustomiseJourneyTests
{
    private static readonly (string Tab, EOptionType Type, string Title)[] picks =
    [
        ("PAINT", EOptionType.MainColor, "Graphite"),
        ("RIMS", EOptionType.Rim, "Gravel"),
        ("RIM COLOUR", EOptionType.RimColor, "Bronze"),
        ("WINDOWS", EOptionType.WindowColor, "Amber"),
        ("LIVERY", EOptionType.Skin, "Works"),
        ("CALIPERS", EOptionType.CaliperColor, "Blue"),
    ];

    [Theory]
    [InlineData("Buy", 4250)]
    [InlineData("Watch", 0)]
    public void Every_type_of_option_is_tried_on_paid_for_once_and_driven_after_a_restart(string button, int cost)
    {
        using HeadlessHost host = Garages.Start(cash: 5000);
        host.Choose("GARAGE", "CUSTOMISE");
        foreach ((string tab, EOptionType type, string title) in picks)
        {
            host.Pick(tab, title);
            AssertWears(type, title);
            // Cash settles an option in one payment, advertisements in as many as its
            // BuyCostOptionTwo says. With two, the button must read 1/2 before the second payment
            // and must not before the first.
            for (int paid = 0; paid < (button == "Buy" ? 1 : Option(type, title).BuyCostOptionTwo); paid++)
            {
                Assert.Equal(paid == 1, host.Shows("WATCH AD (1/2)"));
                host.Pay(button);
            }

            Assert.False(host.CanPress(button));
        }

        host.RestartAndDrive();

        Assert.All(picks, pick => AssertWears(pick.Type, pick.Title));
        // Cash leaves 5000 - 4250 = 750, so a second charge for one of the options would show
        // here.
        Assert.Equal(5000 - cost, Cash);
    }

    [Fact]
    public void What_is_not_paid_for_comes_off_but_is_no_longer_new()
    {
        using HeadlessHost host = Garages.Start(cash: 599);
        host.WaitForRewardedAd();

        host.Pick("GARAGE", "CUSTOMISE", "Crimson", "Buy", "NO THANKS");
        host.Press("Watch");
        host.CloseAd();
        // Neither the declined purchase nor the closed advertisement counts as payment, so
        // changing tab must put Sunflower back.
        host.Pick("LIVERY");
        AssertWears(EOptionType.MainColor, "Sunflower");

        host.Pick("Stripes", "Works", "Chequer");
        // Counted before Surf is pressed, because that single pick has to take two labels away.
        int badges = host.VisibleTexts().Count(text => text == "NEW");
        host.Pick("Surf");
        Assert.Equal(badges - 2, host.VisibleTexts().Count(text => text == "NEW"));

        host.Pick("Back");
        AssertWears(EOptionType.Skin, "Plain");
        Assert.Equal(599, Cash);
    }

    [Fact]
    public void Both_panels_can_be_worked_by_the_keyboard_alone()
    {
        using HeadlessHost host = Garages.Start(cash: 5000);

        Walk("GARAGE", "CUSTOMISE", "RIMS", "Split", "Buy");
        Hit(Key.Enter);
        Assert.True(host.CanPress("RIMS"), "One Enter too many must not leave the screen.");
        Hit(Key.Escape);
        Walk("WORKSHOP", "TURBO", "Buy", "CALIPERS");
        Hit(Key.E);
        Walk("Buy", "STANCE");
        host.FocusByKeys("CAMBER");
        Hit(Key.Right);
        Walk("APPLY", "COLOUR MIXER");
        host.FocusByKeys("GLOSS");
        Hit(Key.Left);
        Walk("Buy", "CONFIRM");
        Hit(Key.Escape);

        Assert.True(host.CanPress("DRIVE"));
        AssertWears(EOptionType.Rim, "Split");
        AssertWears(EOptionType.CaliperColor, "Yellow");
        // The four purchases come to 4500 and leave 500; applying the stance is free.
        Assert.Equal((1, 5000 - 800 - 300 - 400 - 3000), (TheManager.currentTurboLevel, Cash));

        void Walk(params string[] controls)
        {
            // Each press is given 0.6 seconds to take effect before the next control is sought by
            // keys.
            foreach (string control in controls)
            {
                host.PressByKeys(control);
                host.RunSeconds(0.6f);
            }
        }

        void Hit(Key key)
        {
            host.Tap(key);
            host.RunSeconds(0.6f);
        }
    }
}
