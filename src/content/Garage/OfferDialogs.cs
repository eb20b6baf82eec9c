/*
 * Builds the garage's dialogs for extra cash, a discounted car, confirming a purchase and rating
 * the game. Each builder lays out the controls, adds the component that runs them, then ties the
 * buttons to that component's methods and returns it. Car takes the panel made by Confirmation, so
 * that one must be built first. RatingDialog makes only the layout, which Rating here and the
 * settings screen each wire to a component of their own.
 */
using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.Buying;
using Sundrift.Garage.Screens;

namespace Sundrift.Content.Garage;

/// <summary>What the garage offers and asks, over its screens.</summary>
internal static class OfferDialogs
{
    /// <summary>How far apart the parts of an offer come in after its card.</summary>
    private const float OfferStep = 0.06f;

    /// <summary>
    /// The amount is written once, as the dialog is built, from SpecialOfferParent.rewardValue. A
    /// later change to that value would not reach the label by itself.
    /// </summary>
    public static SpecialOfferParent Cash()
    {
        Dialog dialog = Kit.Dialog("NEED MORE CASH?", height: 620).With(
            Kit.Radiance(Place.Top(0, -40, 340, 340), Palette.Mint).As(out Element glow),
            Kit.Picture(Place.Top(0, 30, 0, 190), RewardSprites.CashPile(5)).As(out Image pile),
            Kit.Text(
                Place.AlongTop(250, 80), Prices.Cash(SpecialOfferParent.rewardValue), TypeScale.Title, Palette.Mint)
                .As(out Label amount),
            Kit.Button(Place.BottomLeft(0, 0, 340), "NO THANKS").GoesBack().As(out PlateButton skip),
            Kit.AdvertButton(Place.BottomRight(0, 0, 440), "WATCH AD").FocusedFirst(2).As(out PlateButton claim));

        // The card first, then the cash on it, and last the two ways to answer.
        TweenSequenceCustom popup = dialog.Element.Cascade(
            (dialog.Element.Fade(), 0),
            (dialog.Card.Pop(from: 0.85f), 0),
            (glow.Fade(), 2 * OfferStep),
            (pile.Element.Pop(from: 0.6f), 2 * OfferStep),
            (amount.Element.FadeAndSlide(0, -24), 3 * OfferStep),
            (skip.Element.FadeAndSlide(0, -24), 4 * OfferStep),
            (claim.Element.FadeAndSlide(0, -24), 5 * OfferStep)).FadedOut();
        // The component sits on a group around the dialog, and the cascade it is given starts
        // faded out. With a step of 0.06 the parts follow the card at 0.12 for glow and pile, 0.18
        // for the amount, 0.24 for the refusal and 0.30 for the advert.
        SpecialOfferParent offer = Kit.Group("CashOffer").With(dialog).Add(new SpecialOfferParent { popup = popup });
        skip.OnClick(offer.Callback_ClickSkip);
        claim.OnClick(offer.Callback_ClickClaim);
        return offer;
    }

    /// <summary>
    /// The beneath animation belongs to the screen under the offer, and GarageScene passes the home
    /// screen's.
    /// </summary>
    public static SpecialOfferCar Car(ConfirmationParent confirmation, TweenAnimationBase beneath)
    {
        Element panel = Kit.Group("CarOffer").With(
            Kit.Dim(0),
            Kit.Header("CAR OFFER").As(out Header header),
            Kit.AccentCard(Place.Bottom(0, Metrics.Margin, 1240, 150)).With(
                Kit.Plate(Place.Left(Metrics.Padding, 0, 250, Metrics.Button), Palette.Coral)
                    .With(Kit.Text(Place.Fill, "50% OFF", TypeScale.Heading)),
                Kit.Text(Place.Left(316, 0, 460, 80), "", TypeScale.Title).Aligned(Alignment.Left).As(out Label name),
                Kit.Group("Price", Place.Right(Metrics.Padding, 0, 380, Metrics.Button)).As(out Element price)));
        // The buy action finds the component on the panel when clicked, because the offer variable
        // has no value yet while this initialiser runs. The price buttons take their size from the
        // price group, 380 wide, so resize that group to resize them.
        SpecialOfferCar offer = panel.Add(new SpecialOfferCar
        {
            confirmationPanel = confirmation,
            parent = panel.Fade().FadedOut(),
            Beneath = beneath,
            CarName = name,
            Price = GarageParts.PriceButtons(
                price, signsCash: true, () => panel.Require<SpecialOfferCar>().Callback_ClickBuy()),
        });
        header.Back.OnClick(offer.Callback_ClickX);
        return offer;
    }

    public static ConfirmationParent Confirmation()
    {
        // Both currencies' signs are laid over the same two places, one beside the price and one
        // beside the balance. The panel gets them as separate elements, and only the one for the
        // currency in use should show.
        Dialog dialog = Kit.Dialog("BUY IT?", height: 440).With(
            Kit.Note(Place.TopLeft(0, 24), "PRICE"),
            Amount(0, Palette.Sun).As(out Label price),
            Kit.Rule(Place.AlongTop(80, 2)),
            Kit.Note(Place.TopLeft(0, 112), "YOU HAVE"),
            Amount(88, Palette.White).As(out Label balance),
            Signs(RewardSprites.Cash).As(out Element cash),
            Signs(RewardSprites.Diamond).As(out Element diamonds),
            Kit.Button(Place.BottomLeft(0, 0, 340), "CANCEL").GoesBack().As(out PlateButton cancel),
            Kit.Button(Place.BottomRight(0, 0, 440), "CONFIRM", ButtonStyle.Primary, Icons.Check)
                .FocusedFirst(2).As(out PlateButton confirm));
        ConfirmationParent panel = dialog.Element.Add(new ConfirmationParent
        {
            buyConfirmationParent = dialog.Animated(),
            buyPriceLabel = price,
            buyBankLabel = balance,
            cashPriceConfirmationParent = cash,
            diamondPriceConfirmationParent = diamonds,
        });
        cancel.OnClick(panel.Cancel);
        confirm.OnClick(panel.Confirm);
        return panel;

        // The inset of 76 leaves room for a sign 60 wide and a gap of 16.
        static Label Amount(float y, Color colour) =>
            Kit.Text(Place.TopRight(76, y, 400, 72), "", TypeScale.Heading, colour).Aligned(Alignment.Right);

        // The heights match the two Amount rows: a sign at 12 and 48 tall is centred on 36, as is
        // a 72 tall label at 0. The second pair, at 100 and 88, both centre on 124. Move a row and
        // its sign together.
        static Element Signs(Sprite currency) => Kit.Group("Signs").With(
            Kit.Picture(Place.TopRight(0, 12, 60, 48), currency),
            Kit.Picture(Place.TopRight(0, 100, 60, 48), currency));
    }

    public static RatePopup Rating()
    {
        Dialog dialog = RatingDialog(
            "ENJOYING SUNDRIFT?", out KitButton[] stars, out SceneObject[] filled, out PlateButton review);
        RatePopup popup = dialog.Element.Add(new RatePopup
        {
            PopupName = EPopupName.RATE,
            Animation = dialog.Animated(),
            _stars = filled,
        });
        // Index counts from zero and ratings from one, so the first tile sends 1 and the fifth
        // sends 5. Each pass has its own index, so the handlers don't end up sharing the last
        // value.
        foreach ((int index, Button star) in stars.Index())
        {
            star.OnClick(() => popup.RateStar(index + 1));
        }

        review.OnClick(popup.ShowRateStore);
        dialog.Close.FocusedFirst(2).OnClick(popup.Close);
        return popup;
    }

    /// <summary>Five tiles, named for the stars each gives, over a button that goes straight to a review.</summary>
    /// <param name="filled">The stars that the tiles fill: each an empty star, then a full one.</param>
    public static Dialog RatingDialog(
        string title, out KitButton[] stars, out SceneObject[] filled, out PlateButton review)
    {
        // The order of this array is the rating, since callers work out the number of stars from a
        // tile's position.
        stars =
            [.. Enumerable.Range(1, 5).Select(count => Kit.TileButton(Place.Sized(120, 120)).Named($"{count} stars"))];
        // Converted tile by tile, so filled[i] always belongs to stars[i]. Each group holds the
        // empty star first and the hidden full one second, an order to keep for the components
        // that receive them.
        filled = Array.ConvertAll<KitButton, SceneObject>(stars, tile =>
            tile.Content.AddChild(Kit.Group("Star", Place.Inset(24)).With(GarageParts.Star())));
        // Both callers attach an action to the dialog's Close button, so canClose has to stay
        // true.
        return Kit.Dialog(title, height: 440, canClose: true).With(
            Kit.Row(Place.Top(0, 20)).With(stars),
            Kit.Button(Place.Bottom(0, 0, 440), "WRITE A REVIEW", icon: Icons.Heart).As(out review));
    }
}
