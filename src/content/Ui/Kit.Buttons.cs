using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui;

// Things to press. A natural button is 80 high, and as wide as its caption needs.
public static partial class Kit
{
    private const float FocusStroke = 3;

    /// <summary>A leaning button. Its type grows with its height: 56, 80, 104 or 128.</summary>
    public static PlateButton Button(Place place, string text, ButtonStyle? style = null, Sprite? icon = null)
    {
        style ??= ButtonStyle.Secondary;
        float height = place.SizeDelta.Y > 0 ? place.SizeDelta.Y : Metrics.Button;
        Caption caption = Caption(Place.Fill, icon, text, TypeScale.OnButton(height));
        caption.Padding = height * 0.28f;
        place = place.OrSized(caption.PreferredWidth + height, height);

        Image glow = PlateGlow(Place.Fill.MovedBy(0, -4), Palette.White);
        Image face = Plate(Place.Fill, Palette.White);
        Image edge = ShapedImage(face.Element, size => ShapeSprites.Slant(size.Y, Metrics.Hairline), Palette.White);
        Image stripes = Picture(Place.Right(0, 0, 0, height), ShapeSprites.Stripes, Palette.White.Fade(0.17f));
        Image ring = FocusRingRound(face.Element);

        var button = new PlateButton
        {
            Style = style,
            Caption = caption,
            Content = Group("Face"),
            Selection = Group("Selection").Hidden(),
        };
        button.With(glow, face, stripes, button.Selection, caption);
        var skin = new PlateSkin(button) { Glow = glow, Face = face, Edge = edge, Stripes = stripes, FocusRing = ring };
        return Operable(Group(text.Length > 0 ? text : "Button", place).With(button.Content), button, skin);
    }

    /// <summary>The main action with a price on it; see <see cref="Prices"/>.</summary>
    public static PlateButton PriceButton(Place place, string price) => Button(place, price, ButtonStyle.Primary);

    /// <summary>A button that plays an advertisement, and looks it.</summary>
    public static PlateButton AdvertButton(Place place, string text) =>
        Button(place, text, ButtonStyle.Advert, Icons.Advert);

    public static PlateButton IconButton(Place place, Sprite icon, ButtonStyle? style = null) =>
        Button(place.OrSized(80, Metrics.SmallButton), "", style, icon).Set(button => button.Label.FontSize += 6);

    /// <summary>A way to another screen: a large icon over its name.</summary>
    public static PlateButton DestinationButton(Place place, string text, Sprite icon)
    {
        PlateButton button = Button(place.OrSized(288, Metrics.HeroButton), text);
        button.Label.Style = TypeScale.Item;
        button.Caption.Element.Place = Place.AlongBottom(12, 40, margin: -8).MovedBy(-6, 0);
        return button.With(Picture(Place.Top(4, 20, 52), icon));
    }

    /// <summary>One choice of several. It is white while it is selected.</summary>
    public static PlateButton Tab(Place place, string text, Sprite? icon = null) =>
        Button(place.OrSized(0, Metrics.Tab), text, ButtonStyle.Tab, icon);

    /// <summary>A tab for a stack down the side of the screen, with its caption at the left.</summary>
    public static PlateButton SideTab(Place place, string text, Sprite? icon = null) =>
        Tab(place.OrSized(328, 0), text, icon).Set(tab => (tab.Caption.Side, tab.Caption.Padding) = (0, 32));

    /// <summary>A tile that can be pressed and selected: an entry of a list. Fill it with <c>With</c>.</summary>
    public static KitButton TileButton(Place place)
    {
        Image sheen = Stretched(Place.Fill, ShapeSprites.Card(), Palette.White);
        Image ring = Stretched(Place.Inset(-7), ShapeSprites.Card(FocusStroke)).Named("Focus");
        CanvasGroup face = Fading("Face");
        var button = new KitButton { Content = face.Element, Selection = Selection().Hidden() };
        button.With(Tile(Place.Fill), button.Selection, sheen, ring);
        var skin = new TileSkin(button) { Sheen = sheen, Face = face, FocusRing = ring };
        return Operable(Group("Tile", place.OrSized(250, 200)).With(button.Content), button, skin);
    }

    /// <summary>A tile with an icon over a name, ticked while it is selected.</summary>
    public static KitButton ChoiceTile(Place place, string text, Sprite icon)
    {
        KitButton tile = TileButton(place.OrSized(244, 168)).Named(text).With(
            Picture(Place.Centre(0, 18, 78), icon),
            Text(Place.AlongBottom(16, 40, margin: 12), text, TypeScale.Item));
        tile.Selection.With(CheckMark(Place.TopRight(12, 12), Palette.Sun));
        return tile;
    }

    /// <summary>The tall tile at either end of a list.</summary>
    public static KitButton ArrowTile(Place place, Sprite arrow) =>
        TileButton(place.OrSized(74, 200)).With(Picture(Place.Sized(45, 45), arrow));

    /// <summary>A button with no look of its own, for a picture or a whole backdrop that can be pressed.</summary>
    public static Button Touchable(Place place) => Clicking(Group("Touchable", place), new Button()).Unfocusable();

    private static Image FocusRingRound(Element plate) => ShapedImage(
        plate.AddChild(Group("Focus", Place.Inset(-9, -7))),
        size => ShapeSprites.Slant(size.Y, FocusStroke),
        Palette.White);

    private static T Operable<T>(Element element, T control, ControlSkin skin)
        where T : Control => Clicking(element, control).Has(skin);

    // The sound comes first, because the click may disable the control.
    private static T Clicking<T>(Element element, T control)
        where T : Control => element.Has(new ClickSound(control)).Add(control);
}
