/*
 * Builds the screen that exchanges diamonds for cash, and apart from it a small panel where free
 * diamonds are claimed. The offers come from shop.json, and each becomes a card whose price button
 * asks a ShopManager for confirmation. Build makes the widgets first, since the manager takes them
 * as its fields, then ties the buttons of the two dialogs to the manager's methods. AddResources
 * registers one cash picture per offer, under the name that the offer's card later hands to its
 * ShopIconSpawner. DiamondOffer uses neither the offers nor the manager.
 */
using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Content.Hud;
using Sundrift.Engine.Storage;
using Sundrift.Garage.Shop;

namespace Sundrift.Content.Garage;

/// <summary>Where diamonds become cash, and the offer that brings a few.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// Order in the file matters: it is the order of the cards, and it sets how large a pile each
    /// offer shows.
    /// </summary>
    private static readonly ShopOffer[] offers = DataFile.Read<ShopOffer[]>("shop.json");

    public static void AddResources()
    {
        foreach ((int index, ShopOffer offer) in offers.Index())
        {
            // The pile grows with the offer's place in the list, not with its cash: places 0, 1
            // and 2 pass 2, 4 and 6 to CashPile. Each pass of the loop has its own index, so a
            // template made later still sees the right one.
            Resources.AddTemplate(
                $"{ShopIconSpawner.Folder}/{IconName(offer)}",
                () => Kit.Picture(Place.Fill, RewardSprites.CashPile(2 + 2 * index)).Object);
        }
    }

    /// <summary>The shop lies over whichever screen it was opened from.</summary>
    public static TweenAnimationBase Build()
    {
        // The paragraph starts empty because its text depends on the offer chosen; the manager
        // gets the label as confirmationLabel.
        Dialog question = Kit.Dialog("EXCHANGE", height: 400).With(
            Kit.Paragraph(Place.AlongTop(10, 110), "").Coloured(Palette.White).As(out Label wording),
            Kit.Button(Place.BottomLeft(0, 0, 340), "NO").GoesBack().As(out PlateButton no),
            Kit.Button(Place.BottomRight(0, 0, 440), "YES", ButtonStyle.Primary, Icons.Check).FocusedFirst(2)
                .As(out PlateButton yes));
        Dialog refusal = Kit.Dialog("NOT ENOUGH DIAMONDS", height: 400).With(
            Kit.Paragraph(
                Place.AlongTop(10, 110), "Diamonds are hidden round the island, and now and then offered at home."),
            Kit.Button(Place.Bottom(0, 0, 340), "OK", ButtonStyle.Primary).FocusedFirst(2).GoesBack()
                .As(out PlateButton ok));
        Wallet wallet = Kit.Wallet(Place.TopRight(Metrics.Margin, Metrics.HeaderTop)).Counting();
        Header header = Kit.Header("SHOP");
        PlateButton info = Kit.IconButton(Place.Centre(0, -360), Icons.Info).Named("Info");
        // Kept as an array because the buttons are used twice, in allButtons and in the cards. A
        // lazy query would build a second set on the second pass, and the manager would then hold
        // buttons that are not on the screen.
        PlateButton[] buys = [.. offers.Select(offer => Kit.PriceButton(
                Place.Bottom(0, Metrics.Padding, 320), Prices.Diamonds(offer.requiredDiamond))
            .Named($"For {offer.requiredDiamond}").FocusedFirst())];
        // allButtons holds the buttons of the screen itself, not those of the two dialogs.
        var shop = new ShopManager
        {
            confirmationParent = question.Animated(),
            confirmationLabel = wording,
            notEnoughDiamondParent = refusal.Animated(),
            cashLabel = wallet.Cash.Amount,
            diamondLabel = wallet.Diamonds.Amount,
            allButtons = [header.Back, info, .. buys],
        };
        // The dialogs had to exist before the manager, so their buttons can only be tied to it
        // here.
        no.OnClick(shop.CloseConfirmation);
        yes.OnClick(shop.Confirm);
        ok.OnClick(shop.CloseNotEnoughDiamonds);

        // Zip pairs offers and buttons by position. That holds because buys was made from offers,
        // one for one and in the same order.
        TweenAnimationBase fade = GarageParts.Screen(
            "Exchange",
            Kit.Scrim().Set(scrim => scrim.Alpha = 1),
            header,
            wallet,
            Kit.Text(Place.Centre(0, 340), "DIAMONDS FOR CASH", TypeScale.Title),
            Kit.Row(Place.Centre(0, -10), spacing: 36).With(offers.Zip(buys, (offer, buy) => Entry(offer, buy, shop))),
            Kit.Toast(Place.Centre(0, -440), "The more diamonds you exchange at once, the more cash each one brings.")
                .Pivoted().Popping().As(out Label tip),
            info.Has(new ShopMapInfoButton { infoParent = tip.Object }),
            question,
            refusal);
        // Tied after the screen is built, since the header is itself a part of the screen that it
        // hides.
        header.Back.OnClick(() => fade.Hide());
        return fade.Has(shop, new RestsTheView());
    }

    public static AutoDiamondReward DiamondOffer()
    {
        // The plate is 500 wide in a panel of 460, so it runs 40 past the panel's right side.
        Element panel = Kit.Group("DiamondOffer", Place.TopRight(0, 132, 460, 148)).With(
            Kit.Plate(Place.Left(0, 0, 500, 148), Palette.Panel.Fade(0.94f), Palette.Hairline),
            Kit.DiamondPile(Place.Left(36, 0, 112, 112)).Pivoted().As(out Element pile),
            Kit.Text(Place.TopLeft(174, 16), "FREE DIAMONDS", TypeScale.Label, Palette.Aqua),
            Kit.AdvertButton(Place.TopLeft(164, 52, 250, Metrics.SmallButton), "CLAIM").Named("Diamonds offer")
                .As(out PlateButton claim),
            Kit.Bar(Place.TopLeft(160, 122, 244, 8), 1, Palette.White).As(out Image timer));
        // The component sits on the enclosing group, not on the panel that it is given as parent.
        // hidePos keeps the panel's height on screen and sets X to 460 + 20 = 480, more than the
        // panel's own width.
        AutoDiamondReward offer = Kit.Group("Offers").With(panel).Add(new AutoDiamondReward
        {
            parent = panel,
            Lure = pile,
            text = claim.Label,
            fillImg = timer,
            hidePos = panel.AnchoredPosition with { X = panel.Width + 20 },
        });
        claim.OnClick(offer.Callback_OnClick);
        return offer;
    }

    /// <summary>
    /// The one source of the name for both the registered template and the spawner, which must
    /// agree. It rests on the cash alone, so an offer of 500 gives ShopCash500, and two offers of
    /// equal cash would share a name.
    /// </summary>
    private static string IconName(ShopOffer offer) => $"ShopCash{offer.cashToBuy}";

    /// <summary>
    /// The button comes ready made from Build, and gets its click here, where the offer it stands
    /// for is known.
    /// </summary>
    private static Image Entry(ShopOffer offer, PlateButton buy, ShopManager shop) =>
        Kit.AccentCard(Place.Sized(420, 540)).With(
            Kit.Group("Icon", Place.Top(0, 48, 280, 250))
                .Has(new ShopIconSpawner { iconNameToSpawn = IconName(offer) }),
            Kit.Text(Place.AlongTop(316, 76, margin: 24), Prices.Cash(offer.cashToBuy), TypeScale.Title, Palette.Mint),
            buy.OnClick(() => shop.AskConfirmation(offer)));
}
