/*
 * Keeps one purchase waiting between the question and the answer. Ask stores the currency, the
 * price and the delivery in pending and opens the panel; Confirm takes the payment and then runs
 * the delivery, while Cancel drops the purchase. The balance is tested both when asking and when
 * confirming.
 */
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.State.Saves;

namespace Sundrift.Garage.Buying;

/// <summary>Shows a price beside the balance, and takes it once the player has confirmed.</summary>
public sealed class ConfirmationParent : Component
{
    /// <summary>
    /// Null while nothing is being asked, which makes a repeated Confirm do nothing.
    /// </summary>
    private (CurrencyType Currency, int Price, Action Deliver)? pending;

    public required TweenAnimationBase buyConfirmationParent { get; init; }

    public required Label buyPriceLabel { get; init; }

    public required Label buyBankLabel { get; init; }

    public required SceneObject cashPriceConfirmationParent { get; init; }

    public required SceneObject diamondPriceConfirmationParent { get; init; }

    public void ShowConfirmBuyCar(int price, Action deliver) =>
        Ask(Purse.CurrencyOf(HomeGarage.Ins.scp.buyMethob), price, deliver);

    public void ShowConfirmCustomize(int price, Action deliver) => Ask(CurrencyType.Cash, price, deliver);

    public void Confirm()
    {
        if (pending is var (currency, price, deliver))
        {
            // The pattern has already copied the three values out, so clearing pending loses
            // nothing. Doing it before the delivery means that a delivery which asks a new
            // question does not have it wiped.
            Cancel();
            if (Purse.TryPay(currency, price))
            {
                deliver();
            }
        }
    }

    public void Cancel()
    {
        pending = null;
        buyConfirmationParent.Hide();
    }

    /// <summary>Asks only a player who can pay.</summary>
    private void Ask(CurrencyType currency, int price, Action deliver)
    {
        // Covers has told the player why by the time it returns false, so nothing more is shown
        // here.
        if (!Purse.Covers(currency, price))
        {
            return;
        }

        pending = (currency, price, deliver);
        buyPriceLabel.Text = $"{price:n0}";
        buyBankLabel.Text = $"{UserInventory.GetCurrencyValue(currency):n0}";
        cashPriceConfirmationParent.IsActive = currency == CurrencyType.Cash;
        diamondPriceConfirmationParent.IsActive = currency == CurrencyType.Diamond;
        buyConfirmationParent.Show();
    }
}
