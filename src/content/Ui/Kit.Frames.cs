namespace Sundrift.Content.Ui;

// What screens share: the top row, and the frame of a dialog.
public static partial class Kit
{
    /// <summary>The back button, which Escape presses, and the screen's title.</summary>
    public static Header Header(string title)
    {
        var header = new Header
        {
            Back = IconButton(Place.Left(0, 0), Icons.Left).Named("Back").GoesBack(),
            Title = Text(Place.Left(100, 0), title, TypeScale.Heading).Shadowed(),
        };
        return On("Header", Place.AlongTop(Metrics.HeaderTop, Metrics.SmallButton, Metrics.Margin), header)
            .With(header.Back, header.Title);
    }

    /// <summary>Both currencies, usually at <c>Place.TopRight(Metrics.Margin, Metrics.HeaderTop)</c>.</summary>
    /// <param name="place">Needs no size.</param>
    /// <param name="leadsToShop">Each counter has a plus.</param>
    public static Wallet Wallet(Place place, bool leadsToShop = false)
    {
        float plus = leadsToShop ? 44 : 0;
        var wallet = new Wallet
        {
            Cash = CurrencyPill(Place.Left(0, 0, 212 + plus), RewardSprites.Cash, leadsToShop).Named("Cash"),
            Diamonds = CurrencyPill(Place.Right(0, 0, 156 + plus), RewardSprites.Diamond, leadsToShop)
                .Named("Diamonds"),
        };
        float width = wallet.Cash.Element.Width + wallet.Diamonds.Element.Width;
        return On("Wallet", place.OrSized(width, Metrics.SmallButton), wallet).With(wallet.Cash, wallet.Diamonds);
    }

    public static CurrencyPill CurrencyPill(Place place, Sprite currency, bool hasPlus = false)
    {
        Image icon = Picture(Place.Left(22, 0, 0, currency == RewardSprites.Cash ? 40 : 34), currency).Pivoted();
        var pill = new CurrencyPill
        {
            Icon = icon.Named("Icon"),
            Amount = Text(Place.Inset(icon.Element.Width + 32, 0, hasPlus ? 64 : 18, 0), "0", TypeScale.Action)
                .Aligned(Alignment.Left).Set(amount => amount.Element.Add(new DimmedZeros(amount))),
            Plus = Button(Place.Right(9, 0, 48, 40), "", icon: Icons.Plus).Named("Plus"),
        };
        pill.Plus.Object.IsActive = hasPlus;
        return GlassPlate(place.OrSized(212, Metrics.SmallButton)).With(icon, pill.Amount, pill.Plus).Element.Add(pill);
    }

    /// <summary>
    /// A titled card in the middle of a dimmed screen. What is put in it lies under the title, inside the padding.
    /// </summary>
    public static Dialog Dialog(string title, float width = 860, float height = 480, bool canClose = false)
    {
        const float TitleHeight = 116;
        var dialog = new Dialog
        {
            Dim = Dim(),
            Card = AccentCard(Place.Sized(width, height)).Element,
            Title = Text(Place.AlongTop(28, 64, margin: canClose ? 116 : Metrics.Padding), title, TypeScale.Heading),
            Close = IconButton(Place.TopRight(24, 32), Icons.Close).Named("Close").GoesBack(),
            Content = Group("Content", Place.Inset(Metrics.Padding, TitleHeight, Metrics.Padding, Metrics.Padding)),
        };
        dialog.Close.Object.IsActive = canClose;
        Group(title).With(dialog.Dim, dialog.Card.With(dialog.Title, dialog.Content, dialog.Close)).Add(dialog);
        return dialog;
    }
}
