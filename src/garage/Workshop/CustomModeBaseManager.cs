using Sundrift.Common.Tweening;
using Sundrift.Garage.Rig;
using Sundrift.Monetisation.Ads;
using Sundrift.State;
using Sundrift.State.Saves;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Workshop;

/// <summary>One mode of the workshop. It sits on the object that holds its controls.</summary>
public abstract class CustomModeBaseManager : Component
{
    private bool isAds;

    protected static string CarId => TheManager.currentCarID;

    protected CustomizeCar customizeCarPanel => field ??= Object.GetInParents<CustomizeCar>()
        ?? throw new InvalidOperationException($"{this} is not in a workshop.");

    /// <summary>Each time the workshop opens.</summary>
    public virtual void Setup() { }

    public virtual void Open()
    {
        Object.IsActive = true;
        Object.Get<TweenAnimationBase>()?.Show();
        AimCamera();
        UpdateBuyBtn();
    }

    public virtual void Close() => Object.IsActive = false;

    public virtual void UpdateBuyBtn() { }

    public virtual void Callback_OnClickBuyBtn() { }

    protected virtual void AimCamera() => CameraControl.SetCustomizeCamera(EOptionType.MainColor);

    /// <summary>What the player's cash does not cover is offered for an advertisement.</summary>
    protected void Offer(bool isOnSale, int price)
    {
        customizeCarPanel.buyBtn.IsActive = isOnSale;
        isAds = UserInventory.GetCurrencyValue(CurrencyType.Cash) < price;
        if (isAds)
        {
            customizeCarPanel.SetBuyAdsBtn();
        }
        else
        {
            customizeCarPanel.SetBuyCashBtn(price);
        }
    }

    /// <summary>Takes payment in the way that was offered.</summary>
    protected void Sell(int price, string placement, Action deliver)
    {
        if (isAds)
        {
            AdsManager.ShowRewardVideo(placement, deliver);
        }
        else if (UserInventory.TrySpend(CurrencyType.Cash, price))
        {
            deliver();
        }
    }
}

/// <summary>Holds the place of the underglow, which is not on sale.</summary>
public sealed class LedManager : CustomModeBaseManager;
