/*
 * Checks how a currency display turns a balance into text while the game runs. The constructor
 * shows one display for cash and one for diamonds, each writing into its own label, and runs
 * frames so that both have their first text. The test then changes the cash alone and steps time,
 * so the diamond label must stand still.
 */
using Sundrift.Content.Ui.Theme;
using Sundrift.Engine.Ui;
using Sundrift.State.Saves;
using Sundrift.Tests.Common;
using Sundrift.World.Widgets;

namespace Sundrift.Tests.Garage;

public sealed class CurrencyDisplayTests : CommonTest
{
    private readonly Label cash = new() { Style = TypeScale.Body };
    private readonly Label diamonds = new() { Style = TypeScale.Body };

    public CurrencyDisplayTests()
    {
        UserInventory.SetCurrency(CurrencyType.Cash, 5);
        UserInventory.SetCurrency(CurrencyType.Diamond, 1234);
        Show(new Element("Cash", cash, new CurrencyDisplay { displayCurrency = CurrencyType.Cash, valueText = cash }));
        Show(new Element("Diamonds", diamonds, new CurrencyDisplay
        {
            displayCurrency = CurrencyType.Diamond,
            valueText = diamonds,
            textConvert = "<sprite=1> {value}",
        }));
        Host.RunFrames();
    }

    [Fact]
    public void A_gain_is_counted_up_in_game_time_and_a_spending_shows_at_once()
    {
        Assert.Equal(("5", "<sprite=1> 1,234"), (cash.Text, diamonds.Text));

        Time.Scale = 0;
        UserInventory.ChangeCurrency(CurrencyType.Cash, 10);
        // A count that ran on real time would be over after these three seconds.
        Host.RunSeconds(3);
        Assert.Equal("5", cash.Text);

        Time.Scale = 1;
        Host.RunSeconds(0.6f);
        Assert.InRange(int.Parse(cash.Text), 6, 14);
        Host.RunSeconds(0.6f);
        Assert.Equal("015", cash.Text);

        // The spending arrives 0.6 seconds into the count towards 115; the label must end on 15 +
        // 100 - 15 = 100.
        UserInventory.ChangeCurrency(CurrencyType.Cash, 100);
        Host.RunSeconds(0.6f);
        UserInventory.ChangeCurrency(CurrencyType.Cash, -15);
        Host.RunSeconds(2);
        Assert.Equal(("100", "<sprite=1> 1,234"), (cash.Text, diamonds.Text));
    }
}
