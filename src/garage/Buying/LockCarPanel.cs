/*
 * Shows the ways to get the car on show and carries out the one that is pressed. UpdateCarValues
 * redraws everything from HomeGarage's current car: a mission car gets the distance bar and, once
 * driven far enough, a claim button, while other cars get the price button. A remote offer adds a
 * second button with its own tally of advertisements. Purchases, claims and finished tallies all
 * end in Grant.
 */
using Sundrift.Common.Tweening;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Garage.LineUp;
using Sundrift.Monetisation.Ads;
using Sundrift.State.Catalogue;
using Sundrift.State.Remote;
using Sundrift.State.Saves;
using static Sundrift.State.Catalogue.GameStats.CarProperties;

namespace Sundrift.Garage.Buying;

/// <summary>Says how the car on show is got, while the player does not own it, and sells it.</summary>
public sealed class LockCarPanel : Component
{
    /// <summary>
    /// Added to the car's id to form the storage key. The two suffixes keep the ordinary tally and
    /// the remote offer's tally apart, and changing either would lose sight of counts already
    /// stored.
    /// </summary>
    private const string WatchedKey = "watchedAds";
    private const string RemoteStepKey = "_unlock_ads_step";
    private const float FillSeconds = 0.5f;
    private const float FillDelay = 0.2566666f;

    public required PriceFaces Price { get; init; }

    public required TweenAnimationBase btnAnimation { get; init; }

    public required TweenAnimationBase btnClaimAnimation { get; init; }

    /// <summary>A second way to buy, for the cars that the remote settings offer for advertisements.</summary>
    public required TweenAnimationBase _adsButton { get; init; }

    public required Label _adsText { get; init; }

    public required TweenAnimationBase _parentDistance { get; init; }

    public required Label _titleText { get; init; }

    public required Label _distanceValue { get; init; }

    public required Image _valueFill { get; init; }

    /// <summary>
    /// Set by ShowLockPanel and cleared by TurnOffPanel; the redrawing in UpdateCarValues does not
    /// consult it.
    /// </summary>
    public bool IsShowing { get; private set; }

    public Label adsPriceLabel => Price.Ads.Label;

    private static GameStats.CarProperties Car => HomeGarage.Ins.scp;

    /// <summary>Advertisements watched towards the car on show, when it is sold for them.</summary>
    private static int currentAdsWatched => GetWatchedAds(Car.carID);

    /// <summary>
    /// For a car without a mission the left side is null, and a comparison with null is false, so
    /// the claim button stays away.
    /// </summary>
    private static bool IsDistanceDriven => Car.UnlockWithMission?.RequireKilometer <= UserMission.GetKilometer();

    /// <summary>
    /// Null when there is no GameManager yet or when it has no offer for this car; both cases hide
    /// the advertisement button.
    /// </summary>
    private static CarUnlockByReward? RemoteOffer =>
        GameManager.Ins is { } manager && manager.TryGetCarUnlockByReward(Car.carID, out CarUnlockByReward? offer)
            ? offer
            : null;

    public static int GetWatchedAds(string carId) => Preferences.GetInt(carId + WatchedKey);

    public static void SetWatchedAds(string carId, int value) => Preferences.SetInt(carId + WatchedKey, value);

    public static int GetWatchedAdCurrent(string carId) => Preferences.GetInt(carId + RemoteStepKey);

    public static void SetWatchedAdCurrent(string carId, int value) => Preferences.SetInt(carId + RemoteStepKey, value);

    public void ShowLockPanel()
    {
        IsShowing = true;
        UpdateCarValues();
    }

    public void TurnOffPanel()
    {
        IsShowing = false;
        Array.ForEach([_parentDistance, btnAnimation, btnClaimAnimation, _adsButton], part => part.Appear(false));
    }

    public void UpdateCarValues()
    {
        // Appear switches a part off before playing it in, so each redraw restarts the animations
        // of the parts that are shown. The price button and the distance bar exclude each other,
        // whereas the claim button and the remote offer are decided separately.
        btnAnimation.Appear(!Car.IsUnlockWithMission);
        _parentDistance.Appear(Car.IsUnlockWithMission);
        btnClaimAnimation.Appear(IsDistanceDriven);
        _adsButton.Appear(RemoteOffer is not null);
        _adsText.Text = $"WATCH AD <color=white>({GetWatchedAdCurrent(Car.carID)}/{RemoteOffer?.rewardUnlockCount})";
        // Show writes this text to all three faces and activates the one that matches the method.
        // For an advertisement car the price is the number of advertisements, so 2 watched of 5
        // reads "WATCH ADS 2/5".
        Price.Show(Car.buyMethob, Car.buyMethob switch
        {
            BuyMethob.Cash => $"<sprite=0> {Car.price:n0}",
            BuyMethob.Ads => $"WATCH ADS {currentAdsWatched}/{Car.price}",
            _ => $"{Car.price:n0}",
        });
        if (Car.UnlockWithMission is { } mission)
        {
            ShowDistance(mission.RequireKilometer);
        }
    }

    /// <summary>Shows the count of advertisements watched towards a car, without the words.</summary>
    public void UpdateWatchedAds(GameStats.CarProperties scp) =>
        adsPriceLabel.Text = $"{GetWatchedAds(scp.carID)}/{scp.price}";

    public void OnClickBuyBtn()
    {
        // Advertisements are handled first because Purse.CurrencyOf would treat them as cash. A
        // mission car is then granted on distance alone, with nothing paid, and any other car must
        // be paid for.
        if (Car.buyMethob == BuyMethob.Ads)
        {
            WatchTowardsCar(GetWatchedAds, SetWatchedAds, Car.price);
        }
        else if (Car.IsUnlockWithMission ? IsDistanceDriven : Purse.TryPay(Purse.CurrencyOf(Car.buyMethob), Car.price))
        {
            Grant();
        }
    }

    public void CallBuyByAdFb()
    {
        if (RemoteOffer is { } offer)
        {
            // The same steps as for an advertisement car, but with the remote offer's tally and
            // its own required count.
            WatchTowardsCar(GetWatchedAdCurrent, SetWatchedAdCurrent, offer.rewardUnlockCount);
        }
    }

    protected override void OnCreate() => TurnOffPanel();

    /// <summary>The car is the player's; the list, which they may have scrolled away, is put back on it.</summary>
    private static void Grant()
    {
        // Ownership comes first, then the list is set back to its current number without changing
        // it.
        HomeGarage.Ins.GetCar();
        SnapScroll list = HomeGarage.Ins.listCarSnapScroll;
        list.UpdateScroll(list.currentNumber, isMove: false);
    }

    /// <summary>The last advertisement hands the car over; it is not counted, as the count has done its work.</summary>
    private void WatchTowardsCar(Func<string, int> watched, Action<string, int> setWatched, int required) =>
        AdsManager.ShowRewardVideo("buy_car", () =>
        {
            // With 3 required and 1 stored, this gives 2, which is saved and redrawn. The next
            // gives 3 and grants the car, leaving 2 in storage.
            int count = watched(Car.carID) + 1;
            if (count >= required)
            {
                Grant();
            }
            else
            {
                setWatched(Car.carID, count);
                UpdateCarValues();
            }
        });

    private void ShowDistance(float required)
    {
        float driven = UserMission.GetKilometer();
        // Held between 0 and 1, so driving beyond the goal does not overfill the bar. For example,
        // 12.5 of 50 gives 0.25, shown as 25%.
        float share = Scalar.Saturate(driven / required);
        // The cast drops the fraction, so 49.9 of 50 reads 99% and 100% appears only when the goal
        // is reached.
        _titleText.Text = $"UNLOCK STATUS: <color=#FFC708>{(int)(share * 100)}%";
        // Below the goal the distance has one decimal, as in 49.9/50. From the goal on, the
        // required figure stands in for it, so 60 driven of 50 still reads 50/50.
        _distanceValue.Text = $"{(share < 1 ? $"{driven:0.0}" : (int)required)}<color=black>/{(int)required}";
        // An earlier fill may still be running after a quick redraw; it is stopped before the bar
        // returns to zero, or both would write to the same amount.
        Tweens.Kill(_valueFill);
        _valueFill.FillAmount = 0;
        _valueFill.TweenFill(share, FillSeconds).WithEase(Ease.OutQuad).WithDelay(FillDelay);
    }
}
