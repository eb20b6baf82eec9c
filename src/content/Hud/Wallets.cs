/*
 * Binds a wallet's two amounts to the player's cash and diamonds, one CurrencyDisplay for each, in
 * a form that can be chained.
 */
using Sundrift.State.Saves;
using Sundrift.World.Widgets;

namespace Sundrift.Content.Hud;

public static class Wallets
{
    /// <summary>Makes a wallet show what the player has.</summary>
    public static Wallet Counting(this Wallet wallet) => wallet.Has(
        new CurrencyDisplay { displayCurrency = CurrencyType.Cash, valueText = wallet.Cash.Amount },
        new CurrencyDisplay { displayCurrency = CurrencyType.Diamond, valueText = wallet.Diamonds.Amount });
}
