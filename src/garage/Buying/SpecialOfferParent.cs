/*
 * Offers a fixed sum of cash for watching an advertisement. Purse opens it through the static
 * ShowPanel when cash runs short, which relies on OnCreate having published the instance.
 */
using Sundrift.Common.Overlays;
using Sundrift.Common.Tweening;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.State.Saves;

namespace Sundrift.Garage.Buying;

/// <summary>Offers cash for an advertisement.</summary>
public sealed class SpecialOfferParent : Component
{
    public const int rewardValue = 5000;

    public required TweenAnimationBase popup { get; init; }

    public static void ShowPanel() => Published<SpecialOfferParent>.Required.popup.Show();

    /// <summary>
    /// The cash is added inside the callback, so pressing the button does not pay by itself.
    /// </summary>
    public void Callback_ClickClaim() => AdsManager.ShowRewardVideo("special_offer_cash", () =>
    {
        popup.Hide();
        UserInventory.ChangeCurrency(CurrencyType.Cash, rewardValue);
        MagnetCoinControl.Ins.Play();
    });

    public void Callback_ClickSkip() =>
        CallAdsManager.ShowInter(ConstValue.PositionAds.menu_button, () => popup.Hide());

    protected override void OnCreate()
    {
        Published<SpecialOfferParent>.Instance = this;
        // Keeps the popup out of sight until ShowPanel plays it in.
        popup.Object.IsActive = false;
    }
}
