/*
 * Sells levels for the chosen kind of upgrade and shows the level of every kind. The index
 * currentMode ties everything together: it picks the entry in kinds, the highlighted row, the
 * price and the level that a purchase raises. Levels are read from UserCar each time and not held
 * here, so every change has to be followed by Refresh and UpdateBuyBtn.
 */
using Sundrift.Common.Audio;
using Sundrift.Monetisation.Launch;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Widgets;

namespace Sundrift.Garage.Workshop;

/// <summary>The workshop's six kinds of upgrade, of five levels each.</summary>
public sealed class UpgradeCar : CustomModeBaseManager
{
    public const int MaxLevel = 5;

    /// <summary>
    /// The order must match upgradeElements, because one index serves both.
    /// </summary>
    private static readonly (string LevelId, int PriceUnit)[] kinds =
    [
        (UserCar.ENGINE_LEVEL_ID, 400),
        (UserCar.TURBO_LEVEL_ID, 300),
        (UserCar.TIRE_LEVEL_ID, 250),
        (UserCar.TRANSMISSION_LEVEL_ID, 300),
        (UserCar.SUSPENSION_LEVEL_ID, 200),
        (UserCar.NITRO_LEVEL_ID, 500),
    ];

    private int currentMode;

    public required PerformanceBars performanceBarControl { get; init; }

    /// <summary>Engine, turbo, tyres, transmission, suspension, nitro.</summary>
    public required UpgradeCarElementUI[] upgradeElements { get; init; }

    public required PlayAudioChannelSO upgradeClip { get; init; }

    public override void Setup()
    {
        currentMode = 0;
        Refresh();
    }

    public void SetSelect(int order)
    {
        // Choosing the row that is already chosen does nothing, and so asks for no advertisement.
        if (order != currentMode)
        {
            CallAdsManager.ShowInter(ConstValue.PositionAds.menu_button);
            currentMode = order;
            Refresh();
            UpdateBuyBtn();
        }
    }

    /// <summary>
    /// At level 5 the first argument turns false, though a price is still worked out for a sixth
    /// level.
    /// </summary>
    public override void UpdateBuyBtn() => Offer(LevelOf(currentMode) < MaxLevel, PriceOf(currentMode));

    public override void Callback_OnClickBuyBtn() => Sell(PriceOf(currentMode), "upgrade", Upgrade);

    private static int LevelOf(int mode) => UserCar.GetLevel(CarId, kinds[mode].LevelId);

    /// <summary>
    /// The price grows with the car's level and the level being bought: a level 2 car going from
    /// engine level 3 to 4 pays 2 * 4 * 400 = 3200.
    /// </summary>
    private static int PriceOf(int mode) => TheManager.currentCarLevel * (LevelOf(mode) + 1) * kinds[mode].PriceUnit;

    private void Upgrade()
    {
        upgradeClip.Play();
        // The new level is stored before Refresh, which reads it back for the rows.
        UserCar.SetLevel(CarId, kinds[currentMode].LevelId, LevelOf(currentMode) + 1);
        Refresh();
        UpdateBuyBtn();
    }

    private void Refresh()
    {
        foreach ((int mode, UpgradeCarElementUI row) in upgradeElements.Index())
        {
            row.SetLevel(LevelOf(mode));
            row.SetupSelect(mode == currentMode);
        }

        performanceBarControl.UpdateDetail();
    }
}
