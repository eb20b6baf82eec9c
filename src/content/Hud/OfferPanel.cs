/*
 * Builds the kiosk's offer and joins it to the RewardedOffer component that runs it. Build nests a
 * question with two accept buttons and three timed notices, hands their objects to the component,
 * then ties each button's click to its handler. The question and the notices start hidden until
 * something replays them.
 */
using Sundrift.Engine.Inputs;
using Sundrift.World.Hud;

namespace Sundrift.Content.Hud;

/// <summary>The kiosks' offer of cash or a diamond, under the minimap.</summary>
internal static class OfferPanel
{
    public static RewardedOffer Build()
    {
        // The same two strings label the buttons and the receipts, so the amount promised and the
        // amount confirmed agree.
        string cash = Prices.Cash(RewardedOffer.Cash);
        string diamonds = Prices.Diamonds(RewardedOffer.Diamonds);
        RewardedOffer offer = Kit.Group("Offer", Place.TopRight(Metrics.Margin, 350, 340, 130)).With(
            Kit.Fading("Ask").With(
                Kit.GlassPlate(Place.Top(8, 8, 300, 48)).With(Kit.Text(Place.Fill, "FREE GIFT", TypeScale.Action)),
                Accept(cash).As(out PlateButton cashButton),
                Accept(diamonds).As(out PlateButton diamondButton)).FadingIn(0.25f).As(out CanvasGroup ask),
            Notice("ADVERTISEMENT COMING UP", Palette.Mist, 4).As(out CanvasGroup timer),
            Notice($"RECEIVED {cash}", Palette.Mint, 3).As(out CanvasGroup gotCash),
            Notice($"RECEIVED {diamonds}", Palette.Aqua, 3).As(out CanvasGroup gotDiamonds))
            .Add(new RewardedOffer
            {
                askRewardedParent = ask.Object,
                buttonVideoMoney = cashButton.Object,
                buttonVideoGem = diamondButton.Object,
                adTimerParent = timer.Object,
                rewardAdSuccessMoneyParent = gotCash.Object,
                successRewardedDiamondParent = gotDiamonds.Object,
            });
        // The handlers belong to the component, which itself needs the buttons, so they can be
        // tied only now.
        cashButton.OnClick(offer.HandleShowResultMoney);
        diamondButton.OnClick(offer.HandleShowResultDiamond);
        return offer;
    }

    /// <summary>
    /// Both buttons share one place and the same keys, so they work only as alternatives, one shown
    /// at a time.
    /// </summary>
    private static PlateButton Accept(string gift) =>
        Kit.AdvertButton(Place.Bottom(0, 8, 300, Metrics.Tab), gift).KeysWithCap(Key.Enter, Key.PadA);

    /// <summary>
    /// The time covers the whole flash: at 4 seconds the notice is fully up after 0.24 and starts
    /// to fade at 3.2.
    /// </summary>
    private static CanvasGroup Notice(string text, Color colour, float seconds) =>
        Kit.Fading("Notice", Place.AlongTop(0, Metrics.SmallButton)).With(
            Kit.GlassPlate(Place.Sized(340, Metrics.SmallButton)).With(
                Kit.Text(Place.Inset(24, 0), text, TypeScale.Item, colour))).Flashing(seconds);
}
