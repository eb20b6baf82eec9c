/*
 * Gives testers cash and diamonds through UserInventory, and flips the two ignore switches of
 * AdsManager. OnCreate hides the menu and ties its button to CallBackToggleDebugMenu. ShowAds
 * rewrites the label after each toggle, of the menu or of the switches.
 */
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Monetisation.Ads;
using Sundrift.State.Saves;

namespace Sundrift.World.Testers;

/// <summary>The testers' way round the economy and the advertisements.</summary>
public sealed class DebugMenu : Component
{
    private const int CashGift = 1_000_000;
    private const int DiamondGift = 10_000;

    public required Button _enableDebugMenu { get; init; }

    public required SceneObject _debugMenu { get; init; }

    public required Label _toggleAds { get; init; }

    public static void AddCash() => UserInventory.ChangeCurrency(CurrencyType.Cash, CashGift);

    public static void AddDiamond() => UserInventory.ChangeCurrency(CurrencyType.Diamond, DiamondGift);

    public void CallBackToggleDebugMenu()
    {
        _debugMenu.IsActive = !_debugMenu.IsActive;
        // Read again here because the switches may have been changed elsewhere since the label was
        // written.
        ShowAds();
    }

    /// <summary>Flips each switch, which the advertising menu can also set apart, so that twice undoes once.</summary>
    public void ToggleAds()
    {
        AdsManager.ignoreInterstitial = !AdsManager.ignoreInterstitial;
        AdsManager.ignoreReward = !AdsManager.ignoreReward;
        ShowAds();
    }

    protected override void OnCreate()
    {
        _debugMenu.IsActive = false;
        _enableDebugMenu.Clicked += CallBackToggleDebugMenu;
    }

    /// <summary>
    /// Shows True only while neither switch is set: with interstitials ignored and rewards not, it
    /// reads "Toggle Ads (False)".
    /// </summary>
    private void ShowAds() =>
        _toggleAds.Text = $"Toggle Ads ({!AdsManager.ignoreInterstitial && !AdsManager.ignoreReward})";
}
