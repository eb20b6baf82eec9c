/*
 * Runs the workshop screen, in which one mode is open at a time and shares a single buy button.
 * Opening the screen sets up every mode and then opens the starting one; the tab buttons swap
 * modes through CloseMode and OpenMode. The current mode decides what the buy button offers
 * through the SetBuy methods, and receives its clicks. While the screen is open, each change of
 * currency makes that mode work out its offer again.
 */
using Sundrift.Common.Audio;
using Sundrift.Garage.Buying;
using Sundrift.Garage.Screens;
using Sundrift.Monetisation.Launch;
using Sundrift.State.Saves;
using static Sundrift.Monetisation.Launch.ConstValue;
using static Sundrift.State.Catalogue.GameStats.CarProperties;

namespace Sundrift.Garage.Workshop;

/// <summary>The workshop: one mode at a time, and a buy button that they all share.</summary>
public sealed class CustomizeCar : UIBase
{
    private const int OpeningMode = 1;

    /// <summary>
    /// Indexes customModeManagers and is compared with positions in selectModeBtnImg, so the two
    /// arrays must keep the same order.
    /// </summary>
    private int currentCustom = OpeningMode;

    public required CustomModeBaseManager[] customModeManagers { get; init; }

    /// <summary>What marks each mode's button as the current one; none for a mode without a button.</summary>
    public required SceneObject?[] selectModeBtnImg { get; init; }

    public required SceneObject panel { get; init; }

    public required SceneObject buyBtn { get; init; }

    public required PriceFaces BuyFaces { get; init; }

    public required PlayAudioChannelSO paintSound { get; init; }

    public required PlayAudioChannelSO tireSound { get; init; }

    private CustomModeBaseManager Mode => customModeManagers[currentCustom];

    public static void OpenCustomize() => HomeGarage.Open(EUIName.WORKSHOP, PositionAds.menu_openVisual);

    public static void CloseCustomize() => HomeGarage.Open(EUIName.GARAGE, PositionAds.menu_back);

    public void Callback_OnClickModeBtn(int order)
    {
        if (order != currentCustom)
        {
            CallAdsManager.ShowInter(PositionAds.menu_button);
            // Has to come before OpenMode, which changes currentCustom: CloseMode acts on
            // whichever mode that index names.
            CloseMode();
            OpenMode(order);
        }
    }

    public void Callback_OnClickBuyBtn() => Mode.Callback_OnClickBuyBtn();

    public void SetBuyCashBtn(int price) => BuyFaces.Show(BuyMethob.Cash, $"<sprite=0> {price:n0}");

    // No mode is priced in diamonds yet; the face is there for one that will be.
    public void SetBuyDiamondBtn(int price) => BuyFaces.Show(BuyMethob.Diamond, $"{price:n0}");

    public void SetBuyAdsBtn() => BuyFaces.Show(BuyMethob.Ads, "WATCH AD");

    protected override void OnUIOpen()
    {
        panel.IsActive = true;
        // Setup must come before OpenMode. A palette builds its cells there, and opening one with
        // no options would clamp to a range of 0 to -1, which throws. It also records what the car
        // wears before anything is tried on.
        Array.ForEach(customModeManagers, mode => mode.Setup());
        OpenMode(OpeningMode);
        UserInventory.CurrencyChangedHandler += OnCurrencyChanged;
    }

    protected override void OnUIClose()
    {
        // Unsubscribed first, so no currency change reaches a mode that is closing.
        UserInventory.CurrencyChangedHandler -= OnCurrencyChanged;
        CloseMode();
        panel.IsActive = false;
        HomeGarage.Ins.CarUpgrade.SetCarProperties(HomeGarage.Ins.scp);
    }

    /// <summary>
    /// Covers a screen destroyed while open, which the event would otherwise keep alive and go on
    /// calling. After a normal close this removes nothing and does no harm.
    /// </summary>
    protected override void OnUIDestroy() => UserInventory.CurrencyChangedHandler -= OnCurrencyChanged;

    private void OpenMode(int order)
    {
        currentCustom = order;
        ActiveCurrentTabImg();
        // Hidden before the mode opens, because a mode that makes no offer, such as LedManager,
        // would otherwise inherit the last one's button.
        buyBtn.IsActive = false;
        Mode.Open();
    }

    private void ActiveCurrentTabImg()
    {
        foreach ((int index, SceneObject? mark) in selectModeBtnImg.Index())
        {
            mark?.IsActive = index == currentCustom;
        }
    }

    // Whatever was only tried on comes off.
    private void CloseMode()
    {
        // A palette saves a pick that the player owns as it closes, so this comes before the car
        // is refreshed.
        Mode.Close();
        HomeGarage.Ins.CustomizeUpdate.UpdateCarCustomize(null);
    }

    private void OnCurrencyChanged(CurrencyType currency, int before, int after) => Mode.UpdateBuyBtn();
}
