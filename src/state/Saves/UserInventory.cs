using Sundrift.Engine.Storage;

namespace Sundrift.State.Saves;

public enum CurrencyType
{
    Cash,
    Diamond,
}

/// <summary>The player's cash and diamonds.</summary>
public static class UserInventory
{
    private static readonly AppLocal<Action<CurrencyType, int, int>?> currencyChanged = new();

    /// <summary>Raised with the currency, the balance before, and the amount added (negative when spent).</summary>
    public static ref Action<CurrencyType, int, int>? CurrencyChangedHandler => ref currencyChanged.Value;

    public static string GetCurrencyId(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Cash => "Cash",
        CurrencyType.Diamond => "Diamond",
        _ => throw new ArgumentException($"Can't find id currency type {currencyType}"),
    };

    public static int GetCurrencyValue(CurrencyType currencyType) => Preferences.GetInt(GetCurrencyId(currencyType));

    /// <summary>Adds to a balance. It has no floor: spend through <see cref="TrySpend"/>.</summary>
    public static void ChangeCurrency(CurrencyType currencyType, int value, bool raisedEvent = true, bool save = false)
    {
        int balance = int.CreateSaturating((long)GetCurrencyValue(currencyType) + value);
        SetCurrency(currencyType, balance, raisedEvent, save);
    }

    /// <summary>Takes a price from a balance that covers it, and otherwise changes nothing.</summary>
    public static bool TrySpend(CurrencyType currencyType, int price)
    {
        bool canAfford = GetCurrencyValue(currencyType) >= price;
        if (canAfford)
        {
            ChangeCurrency(currencyType, -price);
        }

        return canAfford;
    }

    public static void SetCurrency(CurrencyType currencyType, int value, bool raisedEvent = true, bool save = false)
    {
        int before = GetCurrencyValue(currencyType);
        Preferences.SetInt(GetCurrencyId(currencyType), value);
        if (save)
        {
            Save();
        }

        if (raisedEvent)
        {
            CurrencyChangedHandler?.Invoke(currencyType, before, value - before);
        }
    }

    /// <summary>Gives a new player their starting amounts. A balance that exists, even of 0, stays.</summary>
    public static void SetDefaultCurrency(int cash, int diamond)
    {
        StartWith(CurrencyType.Cash, cash);
        StartWith(CurrencyType.Diamond, diamond);
    }

    public static void Save() => Preferences.Save();

    private static void StartWith(CurrencyType currencyType, int amount)
    {
        if (!Preferences.HasKey(GetCurrencyId(currencyType)))
        {
            SetCurrency(currencyType, Math.Max(amount, 0));
        }
    }
}
