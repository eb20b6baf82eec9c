using Sundrift.Common.Overlays;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.State.Saves;

namespace Sundrift.Garage.Shop;

/// <summary>One exchange: so much cash for so many diamonds.</summary>
public sealed record ShopOffer(int cashToBuy, int requiredDiamond);

/// <summary>Exchanges diamonds for cash, after asking.</summary>
public sealed class ShopManager : Component
{
    private ShopOffer? asked;

    public required TweenAnimationBase confirmationParent { get; init; }

    public required Label confirmationLabel { get; init; }

    public required TweenAnimationBase notEnoughDiamondParent { get; init; }

    public void AskConfirmation(ShopOffer offer)
    {
        if (UserInventory.GetCurrencyValue(CurrencyType.Diamond) < offer.requiredDiamond)
        {
            notEnoughDiamondParent.Show();
            return;
        }

        asked = offer;
        confirmationLabel.Text = $"Are you sure you wish to get {offer.cashToBuy:n0} Cash "
            + $"in exchange for {offer.requiredDiamond:n0} Diamonds?";
        confirmationParent.Show();
    }

    public void Confirm()
    {
        if (asked is { } offer && UserInventory.TrySpend(CurrencyType.Diamond, offer.requiredDiamond))
        {
            UserInventory.ChangeCurrency(CurrencyType.Cash, offer.cashToBuy);
            MagnetCoinControl.Ins.Play();
        }

        CloseConfirmation();
    }

    public void CloseConfirmation()
    {
        asked = null;
        confirmationParent.Hide();
    }

    public void CloseNotEnoughDiamonds() => notEnoughDiamondParent.Hide();
}
