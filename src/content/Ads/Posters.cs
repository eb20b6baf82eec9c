/*
 * Lays out a creative for each shape of space, from the whole screen to a thin strip. FullScreen,
 * Card and Panel start from Backdrop, which clips and blocks pointers, and set the car in a
 * Showpiece; Strip has a plain tinted ground and just the car. Children are given from back to
 * front, so their order matters. The click goes to a NEXT button where there is room for one, and
 * otherwise to a touchable area over the whole poster.
 */
using Sundrift.Engine.Ui.Text;

namespace Sundrift.Content.Ads;

/// <summary>A house advertisement laid out for each shape of space. Every one fills its parent.</summary>
internal static class Posters
{
    private const string Next = "NEXT";
    /// <summary>
    /// The height of the words at which a card's sizes hold as written. Card scales them by the
    /// ratio to it.
    /// </summary>
    private const float CardWords = 124;

    /// <summary>
    /// The ground stretches with the parent, but the stage keeps the canvas size, so that the
    /// offsets within it hold. The floor ends 170 below the middle, to meet the showpiece's horizon
    /// at 30 - 380 + 0.24 * 760, or about -168. Move or resize the showpiece and the floor's edge
    /// has to follow.
    /// </summary>
    public static Element FullScreen(Creative ad, Action onClick) => Backdrop(ad).With(
        Kit.Stretched(Place.AlongRight(-29, 709), ShapeSprites.Stripes, Palette.White.Fade(0.03f)),
        Kit.Block(Place.Between(new(0, 0), new(1, 0.5f), default, new(0, -170)), Floor),
        Kit.Group("Stage", Place.Sized(Metrics.CanvasWidth, Metrics.CanvasHeight)).With(
            Showpiece(Place.Centre(400, 30, 1000, 760), ad),
            Kit.Text(Place.TopLeft(124, 186), ad.Model.carType, TypeScale.Action, ad.Accent.Mix(Palette.White, 0.25f)),
            Kit.Text(Place.TopLeft(112, 228, 780, 170), ad.Name, TypeScale.Hero with { Size = 150 }),
            Kit.Text(Place.TopLeft(120, 400, 720, 60), ad.Slogan, TypeScale.Body with { Size = 38 }, Palette.Mist),
            Kit.Stars(Place.TopLeft(118, 484), ad.Model.countStar, size: 34),
            Figure(120, "TOP SPEED", $"{ad.Model.stockTopSpeed:0}", "KM/H"),
            Figure(400, "TORQUE", $"{ad.Model.stockTorque:0}", "NM"),
            Kit.GlassPlate(Place.BottomLeft(112, 88, 1400, Metrics.Button)).With(
                Kit.Caption(Place.Left(40, 0), Icons.Info, "TIP", TypeScale.Action, Palette.Sun),
                Kit.Text(Place.Inset(176, 0, 32, 0), ad.Tip, TypeScale.Body with { Size = 30 })
                    .Aligned(Alignment.Left)),
            Kit.Button(Place.BottomRight(112, 88, 280), Next, icon: Icons.Right).OnClick(onClick)));

    /// <summary>The picture over the words: the rectangle, the floating overlay, and native cards.</summary>
    public static Element Card(Creative ad, Action? onClick, float wordsHeight = CardWords)
    {
        // Everything in the words' block grows with its height: at 190 the scale is about 1.53 and
        // the margin about 31, at 160 they are about 1.29 and 26. The picture takes whatever
        // height is left.
        float scale = wordsHeight / CardWords;
        float margin = 20 * scale;
        Element card = Backdrop(ad).With(
            Kit.Group("Picture", Place.Inset(0, 0, 0, wordsHeight)).With(
                Kit.Block(Place.Between(new(0, 0), new(1, 0.24f)), Floor),
                Showpiece(Place.Inset(16, 20, 16, 0), ad)),
            Kit.Block(Place.AlongBottom(0, wordsHeight), Palette.Ink).With(
                Kit.Text(Place.AlongTop(6 * scale, 44 * scale, margin), ad.Name, Scaled(TypeScale.Action))
                    .Aligned(Alignment.Left),
                Kit.Stars(Place.TopRight(16 * scale, 18 * scale), ad.Model.countStar, size: 16 * scale),
                Kit.Text(Place.Inset(margin, 52 * scale, margin, 10 * scale), ad.Tip, Scaled(Small), Palette.Mist)
                    .Wrapped().Aligned(Alignment.TopLeft)));
        // The touchable is added last so that it lies over the picture and the words and takes
        // clicks anywhere on the card. Without a handler the card is just a picture.
        return onClick is null ? card : card.With(Kit.Touchable(Place.Fill).Named(Next).OnClick(onClick));

        // Changes a copy of the style, so the shared one keeps its size. Line spacing is carried
        // over unscaled.
        TextStyle Scaled(TextStyle style) => style with { Size = style.Size * scale };
    }

    /// <summary>The picture beside the words: an expanded banner, or an overlay across the screen.</summary>
    public static Element Panel(Creative ad, Action onClick) => Backdrop(ad).With(
        Kit.Block(Place.Between(new(0, 0), new(1, 0.24f)), Floor),
        Showpiece(Place.Between(new(0.08f, 0), new(0.46f, 1), default, new(0, -24)), ad),
        Kit.Group("Words", Place.Centre(400, 12, 800, 280)).With(
            Kit.Text(Place.TopLeft(0, 0, 800, 80), ad.Name, TypeScale.Title),
            Kit.Text(Place.TopLeft(2, 80, 800, 44), ad.Slogan, TypeScale.Body with { Size = 30 }),
            Kit.Text(Place.TopLeft(2, 128, 800, 40), ad.Tip, TypeScale.Body, Palette.Mist),
            Kit.Button(Place.BottomLeft(0, 28, 200, Metrics.SmallButton), Next, icon: Icons.Right).OnClick(onClick),
            Kit.Stars(Place.BottomLeft(232, 40), ad.Model.countStar, size: 26)));

    /// <summary>
    /// Made for the 75-unit banner: the row's 70 units, set one lower than the middle, leave room
    /// for the line of 2 along the top. The touchable comes last, over the row, so the whole strip
    /// can be clicked.
    /// </summary>
    public static Element Strip(Creative ad, Action onClick) => Kit.Group("Poster").With(
        Kit.Block(Place.Fill, Tint.Across(ad.Accent.Mix(Palette.Ink, 0.62f), Palette.Ink)),
        Kit.Block(Place.AlongTop(0, 2), Tint.Across(ad.Accent, Palette.Line)),
        Kit.Row(Place.Centre(0, -1, 0, 70), spacing: 24).With(
            Car(Place.Sized(150, 68), ad),
            Kit.Text(Place.Auto, ad.Name, TypeScale.Action),
            Kit.Text(Place.Auto, ad.Tip, TypeScale.Body, Palette.Mist)),
        Kit.Touchable(Place.Fill).Named(Next).OnClick(onClick));

    /// <summary>
    /// The ground under the car. Card and Panel end it at 0.24 of their height, the share at which
    /// Showpiece sets the foot of its sun, so that the sun seems to go down behind it.
    /// </summary>
    private static Tint Floor => Tint.Down(Palette.Panel, Palette.Ink);

    /// <summary>
    /// The tip's style on a card before scaling: 20 becomes about 31 when the words are 190 high.
    /// </summary>
    private static TextStyle Small => TypeScale.Body with { Size = 20, LineSpacing = 1.3f };

    /// <summary>
    /// The mask is needed because the glow in Showpiece reaches 0.3 of its size beyond its own
    /// place and would spill over the poster's edge. The sky blocks pointers, so a click that
    /// misses the button does not fall through to what lies beneath.
    /// </summary>
    private static Element Backdrop(Creative ad) => Kit.Group("Poster").Has(new Mask()).With(
        Kit.Block(Place.Fill, Tint.Down(Palette.Ink.Mix(ad.Accent, 0.08f), Palette.Panel.Mix(ad.Accent, 0.5f)))
            .Set(sky => sky.BlocksPointers = true));

    /// <summary>The car in front of a setting sun. The horizon lies a quarter of the way up.</summary>
    private static Element Showpiece(Place place, Creative ad) => Kit.Group("Showpiece", place).With(
        Kit.Stretched(Place.Between(new(-0.3f, -0.3f), new(1.3f, 1.1f)), ShapeSprites.Spot, ad.Accent.Fade(0.34f)),
        Kit.Picture(
            Place.Between(new(0, 0.24f), new(1, 1)),
            BrandSprites.Sun,
            Tint.Down(Palette.Sun.Mix(Palette.White, 0.3f), ad.Accent)),
        Car(Place.Between(new(0.02f, 0), new(0.98f, 0.66f)), ad));

    /// <summary>
    /// Shared by Showpiece and Strip, so both take the car's picture from the catalogue entry and
    /// not from the advertisement's own data.
    /// </summary>
    private static Image Car(Place place, Creative ad) => Kit.Picture(place, ad.Model.avaCar);

    /// <summary>
    /// One reading of the car, at a fixed height, so that two calls with different x stand side by
    /// side: 260 wide from 120 ends at 380, short of the next at 400. Value and unit share a row of
    /// automatic widths, which keeps the unit right after the number however long that is.
    /// </summary>
    private static Element Figure(float x, string title, string value, string unit) =>
        Kit.Group(title, Place.TopLeft(x, 560, 260, 100)).With(
            Kit.Note(Place.TopLeft(4, 0), title),
            Kit.Row(Place.TopLeft(0, 28), spacing: 12).With(
                Kit.Text(Place.Auto, value, TypeScale.Title),
                Kit.Text(Place.Auto, unit, TypeScale.Item, Palette.Mist)));
}
