/*
 * Runs a half-price offer on one car. ShowSpecialOffer puts that car on show in the garage and
 * covers the usual screen with the offer; closing brings the earlier car back, while buying keeps
 * the offered one and hands it over. Cash and diamond prices go through the confirmation panel,
 * and advertisements are counted here.
 */
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.State.Catalogue;
using static Sundrift.State.Catalogue.GameStats.CarProperties;

namespace Sundrift.Garage.Buying;

/// <summary>Puts a car that the player lacks on show, at half its price.</summary>
public sealed class SpecialOfferCar : Component
{
    /// <summary>
    /// For a car sold for advertisements this is the number to watch, not an amount of money.
    /// </summary>
    private int currentPrice;
    private int currentWatchedVideo;
    private int lastCarNumber;

    public required ConfirmationParent confirmationPanel { get; init; }

    public required TweenAnimationBase parent { get; init; }

    /// <summary>The screen that the offer opens from, which would cover the car.</summary>
    public required TweenAnimationBase Beneath { get; init; }

    public required Label CarName { get; init; }

    public required PriceFaces Price { get; init; }

    private static HomeGarage mainGarage => HomeGarage.Ins;

    private static BuyMethob Method => mainGarage.scp.buyMethob;

    /// <summary>Brings the offer's holder into the scene; the offer itself opens from its button.</summary>
    public static void Show() => Published<SpecialOfferCar>.Required.Object.IsActive = true;

    /// <summary>Says whether there was a car to offer.</summary>
    public bool ShowSpecialOffer()
    {
        // A negative order means that there is no car to offer, and the garage is left as it was.
        int order = GameStats.Ins.GetOrderSpecialCar();
        if (order < 0)
        {
            return false;
        }

        // Read before the next call changes the car, so that Callback_ClickX can return to it.
        lastCarNumber = mainGarage.listCarSnapScroll.currentNumber;
        // Must come before the price and name are read, as both are taken from the garage's
        // current car. The half is rounded down but kept at 1 or more: 5 becomes 2, and 1 stays 1.
        mainGarage.UpdateShowingCar(order);
        (currentPrice, currentWatchedVideo) = (Math.Max(mainGarage.currentPrice / 2, 1), 0);
        CarName.Text = mainGarage.scp.nameCar;
        ShowPrice();
        Beneath.Hide();
        parent.Show();
        return true;
    }

    /// <summary>
    /// Leaves the offered car on show; Callback_ClickX restores the earlier one itself, and
    /// HandOver needs the offered one for GetCar.
    /// </summary>
    public void TurnOffSpecialOfferCar()
    {
        parent.Hide();
        Beneath.Show();
    }

    public void Callback_ClickX() => CallAdsManager.ShowInter(ConstValue.PositionAds.menu_button, () =>
    {
        TurnOffSpecialOfferCar();
        mainGarage.UpdateShowingCar(lastCarNumber);
    });

    public void Callback_ClickBuy()
    {
        if (Method == BuyMethob.Ads)
        {
            AdsManager.ShowRewardVideo("buy_car_offer", CountAdvertisement);
        }
        else
        {
            confirmationPanel.ShowConfirmBuyCar(currentPrice, HandOver);
        }
    }

    protected override void OnCreate() => Published<SpecialOfferCar>.Instance = this;

    /// <summary>
    /// The tally lives in this component and restarts at zero with each offer shown, unlike the
    /// stored tallies of LockCarPanel. A car listed at 5 advertisements is offered at 2, so the
    /// second one hands it over.
    /// </summary>
    private void CountAdvertisement()
    {
        currentWatchedVideo++;
        ShowPrice();
        if (currentWatchedVideo >= currentPrice)
        {
            HandOver();
        }
    }

    private void HandOver()
    {
        TurnOffSpecialOfferCar();
        mainGarage.GetCar();
    }

    private void ShowPrice() =>
        Price.Show(Method, Method == BuyMethob.Ads ? $"{currentWatchedVideo}/{currentPrice}" : $"{currentPrice:n0}");
}
