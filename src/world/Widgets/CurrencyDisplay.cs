using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.State.Saves;

namespace Sundrift.World.Widgets;

/// <summary>
/// A counter of one currency. It drops at once, and counts gains up as the coins arrive, in game time: a gain made while
/// the game stands still is counted once it goes on.
/// </summary>
public sealed class CurrencyDisplay : Component
{
    /// <summary>Thousands grouped, and at least three digits.</summary>
    public const string CounterFormat = "#,##0,00";

    public required CurrencyType displayCurrency { get; init; }

    public required Label valueText { get; init; }

    public float _delayUpdate { get; init; } = 0.4f;

    public float _runUpdate { get; init; } = 0.6f;

    public string textConvert { get; init; } = "{value}";

    public void Event_OnCashChange(CurrencyType currencyType, int currentValue, int addValue)
    {
        if (currencyType != displayCurrency)
        {
            return;
        }

        Tweens.Kill(this);
        if (addValue <= 0)
        {
            Show(currentValue + addValue, CounterFormat);
            return;
        }

        Tweens.Number(0, 1, _runUpdate, share => Show(currentValue + (int)((double)addValue * share), CounterFormat))
            .WithDelay(_delayUpdate)
            .For(this);
    }

    protected override void OnCreate()
    {
        UserInventory.CurrencyChangedHandler += Event_OnCashChange;
        Show(UserInventory.GetCurrencyValue(displayCurrency), "n0");
    }

    protected override void OnDestroy() => UserInventory.CurrencyChangedHandler -= Event_OnCashChange;

    private void Show(int amount, string format) =>
        valueText.Text = textConvert.Replace("{value}", amount.ToString(format));
}
