/*
 * Checks balances and takes payments for the garage. TryPay goes through Covers, so a refusal from
 * either one has already been logged, sounded and, for cash, followed by the special offer;
 * callers need only stop.
 */
using Sundrift.Common.Audio;
using Sundrift.State.Saves;
using static Sundrift.State.Catalogue.GameStats.CarProperties;

namespace Sundrift.Garage.Buying;

/// <summary>Paying in the garage: a player who is short of cash is offered some.</summary>
public static class Purse
{
    /// <summary>
    /// Anything but Diamond counts as cash, Ads included, so callers deal with advertisements
    /// before asking.
    /// </summary>
    public static CurrencyType CurrencyOf(BuyMethob method) =>
        method == BuyMethob.Diamond ? CurrencyType.Diamond : CurrencyType.Cash;

    public static bool Covers(CurrencyType currency, int price)
    {
        if (UserInventory.GetCurrencyValue(currency) >= price)
        {
            return true;
        }

        Log.Info(currency == CurrencyType.Cash ? "Not enough cash" : "Not enough diamond");
        AudioController.Instance?.NoMoneySound();
        if (currency == CurrencyType.Cash)
        {
            SpecialOfferParent.ShowPanel();
        }

        return false;
    }

    /// <summary>
    /// TrySpend is not reached when the balance falls short.
    /// </summary>
    public static bool TryPay(CurrencyType currency, int price) =>
        Covers(currency, price) && UserInventory.TrySpend(currency, price);
}
