/*
 * Drives one row of the car panel: the statistic, its level, two bars and the upgrade button.
 * CarUpgrade hands each row the car through SetCarProperties, which looks up the level cap and the
 * cost rule and then draws. A click checks the cap, takes the cash, saves the new level and
 * redraws. Levels are read from UserCar whenever they are needed, so the row keeps no copy that
 * could go stale.
 */
using Sundrift.Common.Audio;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.Buying;
using Sundrift.State;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;

namespace Sundrift.Garage.Upgrades;

/// <summary>One statistic of the car on show, against the catalogue's best, and its upgrade button.</summary>
public sealed class CarUpgradeElement : Component
{
    public const string UPGRADE_CURRENT_VALUE = " <color=white><size=36>{value}";
    public const string UPGRADE_NEW_VALUE = "<size=27><color=#C3F82E>+{value}";
    public const string UPGRADE_MAX_VALUE = "<size=27><color=#C3F82E>MAX";

    public required UpgradeType _upgradeType { get; init; }

    public required Label _value { get; init; }

    public required Label _level { get; init; }

    public required Image _currentValueFill { get; init; }

    public required Image _newValueFill { get; init; }

    public required Label _upgradeCost { get; init; }

    public required Button _btnUpgrade { get; init; }

    public required PlayAudioChannelSO UpgradeSound { get; init; }

    private CarUpgrade? _carUpgrade;
    private GameStats.CarProperties _properties = TheManager.carProperties;
    private GameStats.UpgradeCostStats? _upgradeCostStats;
    /// <summary>
    /// Stays 0 until SetCarProperties runs, so before that a car at level 0 already counts as full
    /// and a click buys nothing.
    /// </summary>
    private int _maxLevel;

    /// <summary>Shows this car, against the best of the panel's catalogue.</summary>
    public void SetCarProperties(CarUpgrade carUpgrade, GameStats.CarProperties properties)
    {
        (_carUpgrade, _properties) = (carUpgrade, properties);
        // First throws if the car has no entry for this statistic, so each car needs one for every
        // row shown; the cost table below has the same rule.
        _maxLevel = properties.Upgrades.First(cap => cap.UpgradeType == _upgradeType).UpgradeMaxLevel;
        _upgradeCostStats = GameStats.Ins.UpgradeCosts.First(cost => cost.UpgradeType == _upgradeType);
        UpdateValue();
    }

    public float GetStatsValue() => CarUpgrade.GetStatsValue(_properties, _upgradeType);

    /// <summary>
    /// With no panel set yet, the row is measured against its own stock value.
    /// </summary>
    public float GetBeastValue() => _carUpgrade?.GetBeastValue(_upgradeType) ?? GetStatsValue();

    public float GetUpgradeIncrease() => _upgradeType.Increase;

    public int GetUpgradeLevel() => UserCar.GetLevel(_properties.carID, _upgradeType.LevelId);

    /// <summary>
    /// Grows in a straight line with the current level: with a CashCost of 500 and a
    /// CashCostForLevel of 200, a car at level 3 pays 500 + 200 × 3 = 1,100. Without a rule the
    /// cost is 0.
    /// </summary>
    public float GetUpgradeCost() =>
        _upgradeCostStats is { } rule ? rule.CashCost + rule.CashCostForLevel * GetUpgradeLevel() : 0;

    public void UpdateValue()
    {
        int level = GetUpgradeLevel();
        bool isOwned = UserCar.IsOwned(_properties.carID);
        bool canRise = isOwned && level < _maxLevel;
        // Both values start from the stock figure, not from the last value shown, so redrawing
        // never compounds an upgrade.
        float value = _upgradeType.ValueAt(level, GetStatsValue());
        float next = _upgradeType.ValueAt(level + 1, GetStatsValue());

        // An unowned car also gets the MAX text here, but the next line leaves it out.
        string gain = canRise ? Fill(UPGRADE_NEW_VALUE, next - value) : UPGRADE_MAX_VALUE;
        _value.Text = Fill(UPGRADE_CURRENT_VALUE, value) + (isOwned ? $" {gain}" : "");
        _level.Text = isOwned ? $"{level}/{_maxLevel}" : "";
        // The best is the highest stock value in the catalogue: 150 against a best of 300 fills
        // half the bar.
        _currentValueFill.FillAmount = value / GetBeastValue();
        // Measured from zero, not from the end of the current bar, so it has to reach past that
        // bar for the gain to be seen.
        _newValueFill.FillAmount = canRise ? next / GetBeastValue() : 0;
        // The cast drops any fraction, exactly as OnClickUpgrade does, so the price shown is the
        // price charged.
        _upgradeCost.Text = canRise ? $"<sprite=0> {(int)GetUpgradeCost():n0}" : "MAX";
        (_btnUpgrade.Object.IsActive, _btnUpgrade.IsInteractable) = (isOwned, canRise);
    }

    public void OnClickUpgrade()
    {
        // The cap is tested first, so a full statistic never reaches the payment.
        if (GetUpgradeLevel() < _maxLevel && Purse.TryPay(CurrencyType.Cash, (int)GetUpgradeCost()))
        {
            Upgrade();
        }
    }

    /// <summary>
    /// Takes no payment and checks no cap; OnClickUpgrade does both before calling it.
    /// </summary>
    public void Upgrade()
    {
        UserCar.SetLevel(_properties.carID, _upgradeType.LevelId, GetUpgradeLevel() + 1);
        UpgradeSound.Play();
        UpdateValue();
    }

    private static string Fill(string template, float value) => template.Replace("{value}", $"{value:0.0}");
}
