using Sundrift.Common.Overlays;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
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

    public required Label cashLabel { get; init; }

    public required Label diamondLabel { get; init; }

    /// <summary>Every button of the shop beneath its dialogs, which takes no press while one is open.</summary>
    public required Button[] allButtons { get; init; }

    public void SetWalletValues()
    {
        cashLabel.Text = $"{UserInventory.GetCurrencyValue(CurrencyType.Cash):n0}";
        diamondLabel.Text = $"{UserInventory.GetCurrencyValue(CurrencyType.Diamond):n0}";
    }

    public void AskConfirmation(ShopOffer offer)
    {
        SetActiveAllButtons(false);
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

    /// <remarks>
    /// The wallets are not set again here: their counters follow the exchange as it is made, and count the cash up.
    /// </remarks>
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
        SetActiveAllButtons(true);
        confirmationParent.Hide();
    }

    public void CloseNotEnoughDiamonds()
    {
        SetActiveAllButtons(true);
        notEnoughDiamondParent.Hide();
    }

    public void SetActiveAllButtons(bool enabled) =>
        Array.ForEach(allButtons, button => button.IsInteractable = enabled);

    protected override void OnEnable() => SetWalletValues();
}
