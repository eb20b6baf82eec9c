namespace Sundrift.Content.Ui.Theme;

/// <summary>Amounts as labels show them, with the currency's picture set in the text.</summary>
public static class Prices
{
    public const string CashSign = "<sprite=0> ";
    public const string DiamondSign = "<sprite=1> ";

    public static string Cash(int amount) => CashSign + Amount(amount);

    public static string Diamonds(int amount) => DiamondSign + Amount(amount);

    public static string Amount(int amount) => amount.ToString("N0");
}
