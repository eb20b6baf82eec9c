/*
 * Builds the panel that offers a locked car by price, by distance driven or by advert. Build lays
 * out the parts, gives each way its own fade, and hands them to a LockCarPanel, which can then
 * show them separately. The click handlers for claiming and watching are attached last, since they
 * are methods of that panel.
 */
using Sundrift.Content.Common;
using Sundrift.Garage;
using Sundrift.Garage.Buying;

namespace Sundrift.Content.Garage;

/// <summary>What takes the place of the drive button while the car on show is not the player's.</summary>
internal static class LockPanel
{
    private const float Width = 420;

    public static LockCarPanel Build()
    {
        Place action = Place.BottomRight(0, 0, Width, Metrics.Button);
        // The price and the distance card share the bottom right corner, so only one should be
        // visible at a time. CLAIM stands 580 from the right, which clears the 560 wide card by
        // 20. The price button's action goes through HomeGarage.Ins.lockPanel because the local
        // variable is not yet assigned while its own initialiser runs.
        LockCarPanel panel = Kit.Group("Lock", Place.BottomRight(Metrics.Margin, CarsScreen.ActionsY, 1300, 200)).With(
                Kit.Group("Price", action).As(out Element price),
                Kit.Card(Place.BottomRight(0, 0, 560, 120)).Named("Distance").As(out Image distance).With(
                    Kit.Text(Place.TopLeft(28, 16, 340, 40), "", TypeScale.Item).Aligned(Alignment.Left)
                        .As(out Label status),
                    Kit.Plate(Place.TopRight(24, 14, 160, 44), Palette.White).With(
                        Kit.Text(Place.Inset(14, 0), "", TypeScale.Item, Palette.Ember).As(out Label driven)),
                    Kit.Bar(Place.BottomLeft(28, 24, 490, 16)).As(out Image bar)),
                Kit.Button(Place.BottomRight(580, 0, 280, Metrics.Button), "CLAIM", ButtonStyle.Primary, Icons.Unlock)
                    .Named("Claim").FocusedFirst().As(out PlateButton claim),
                Kit.AdvertButton(Place.BottomRight(0, 136, Width, Metrics.Tab), "WATCH AD").Named("Watch")
                    .As(out PlateButton watch))
            .Add(new LockCarPanel
            {
                Price = GarageParts.PriceButtons(price, signsCash: false, () => HomeGarage.Ins.lockPanel.OnClickBuyBtn()),
                btnAnimation = price.Fade(),
                btnClaimAnimation = claim.Element.Fade(),
                _adsButton = watch.Element.Fade(),
                _adsText = watch.Label,
                _parentDistance = distance.Element.Fade(),
                _titleText = status,
                _distanceValue = driven,
                _valueFill = bar,
            });
        // Claiming goes through the same method as the price buttons, so a change to it affects
        // both.
        claim.OnClick(panel.OnClickBuyBtn);
        watch.OnClick(panel.CallBuyByAdFb);
        return panel;
    }
}
