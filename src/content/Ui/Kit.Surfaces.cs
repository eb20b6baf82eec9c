namespace Sundrift.Content.Ui;

// Plates, cards and the shading that keeps them readable over the 3D view.
public static partial class Kit
{
    /// <summary>The width of a wedge's two stripes of sun, with the gap between.</summary>
    private const float WedgeStripes = 32;

    /// <summary>A plain rectangle.</summary>
    public static Image Block(Place place, Tint colour) => On("Block", place, new Image().Coloured(colour));

    public static Image Rule(Place place) =>
        Block(place.OrSized(400, Metrics.Hairline), Palette.Hairline).Named("Rule");

    public static Image Rounded(Place place, Tint face, float radius = 6, Color? edge = null) =>
        Outlined(Group("Rounded", place), stroke => ShapeSprites.Rounded(radius, stroke), face, edge);

    public static Image Disc(Place place, float diameter, Tint face, Color? edge = null) => Outlined(
        Group("Disc", place.OrSized(diameter, diameter)), stroke => ShapeSprites.Disc(diameter, stroke), face, edge);

    /// <summary>A leaning plate: read-outs, and everything that can be pressed.</summary>
    public static Image Plate(Place place, Tint face, Color? edge = null) => Slanted(Group("Plate", place), face, edge);

    public static Image GlassPlate(Place place) => Plate(place, Palette.Glass, Palette.Hairline);

    /// <summary>The light or shade round a plate that has the same place.</summary>
    public static Image PlateGlow(Place place, Tint colour)
    {
        const float Reach = 2 * ShapeSprites.GlowReach;
        Place grown = place.PivotedInMiddle with { SizeDelta = place.SizeDelta + new Vector2(Reach) };
        return ShapedImage(Group("Glow", grown), size => ShapeSprites.SlantGlow(size.Y), colour);
    }

    /// <summary>An upright card: anything that holds content. It stops pointers.</summary>
    public static Image Card(Place place, Tint? face = null)
    {
        Tint usual = Tint.Down(Palette.Panel.Fade(0.97f), Palette.Ink.Fade(0.95f));
        return Outlined(Group("Card", place), ShapeSprites.Card, face ?? usual, Palette.Hairline)
            .Set(card => card.BlocksPointers = true);
    }

    /// <summary>A card with a line of sunset along its top, for the one that matters most.</summary>
    public static Image AccentCard(Place place) => Card(place).With(Block(Place.AlongTop(0, 5), Palette.Sunset));

    /// <summary>A card inside a panel or a list.</summary>
    public static Image Tile(Place place) => Card(place, Tint.Down(Palette.Raised, Palette.Panel)).Named("Tile");

    /// <summary>Covers a tile, as its first child, to show it chosen: outlined, and lit from below.</summary>
    public static Element Selection() => Group("Selection").With(
        Stretched(Place.Inset(-ShapeSprites.GlowReach), ShapeSprites.CardGlow, Palette.Ember.Fade(0.45f)),
        Stretched(Place.Fill, ShapeSprites.Card(), Tint.Down(Palette.Raised, Palette.Dusk)),
        Stretched(Place.Fill, ShapeSprites.Card(4), Palette.SunsetDown));

    /// <summary>Darkens the view behind a dialog, and stops pointers.</summary>
    public static Image Dim(float opacity = 0.72f) =>
        Block(Place.Fill, Palette.Ink.Fade(opacity)).Named("Dim").Set(dim => dim.BlocksPointers = true);

    /// <summary>All but hides the view behind a whole screen, and stops pointers.</summary>
    public static Image Scrim() => Dim(0.9f).Named("Scrim").With(
        Stretched(Place.BottomRight(-980, -550, 2800, 1100), ShapeSprites.Spot, Palette.Dusk.Fade(0.32f)),
        Stretched(
            Place.AlongRight(-29, 709),
            ShapeSprites.Stripes,
            Tint.Down(Palette.White.Fade(0), Palette.White.Fade(0.035f))));

    /// <summary>
    /// Where across the picture lies the middle of the view that a wedge leaves free: 0 in the middle of the
    /// picture, 1 at its right edge. The canvas is 1920 wide, and wider on a screen wider than 16:9.
    /// </summary>
    public static float ClearOfWedge(float foot)
    {
        float scale = MathF.Min(Screen.Width / Metrics.CanvasWidth, Screen.Height / Metrics.CanvasHeight);
        return WedgeMiddle(foot) / (Screen.Width / scale);
    }

    /// <summary>How far a wedge reaches into the screen halfway up, to the outside of its stripes.</summary>
    private static float WedgeMiddle(float foot) => foot + Metrics.CanvasHeight / 2 * Metrics.Lean + WedgeStripes;

    /// <summary>A panel down the left of the screen, with a leaning edge of sun.</summary>
    /// <param name="foot">Where the edge meets the bottom of a 16:9 screen. A taller one adds to both its ends.</param>
    public static Element Wedge(float foot)
    {
        const float Length = 2200;
        const float Depth = 1600;
        Tint face = Tint.Down(Palette.Panel.Fade(0.98f), Palette.Ink.Fade(0.98f));
        Element edge = Group("Edge", Place.Left(WedgeMiddle(foot) - WedgeStripes, 0)).With(
            Block(Place.Right(-4, 0, Depth, Length), face).Set(panel => panel.BlocksPointers = true),
            Stripe(0, 16),
            Stripe(26, WedgeStripes - 26));
        edge.Angle = -float.RadiansToDegrees(MathF.Atan(Metrics.Lean));
        return Group("Wedge").With(edge);

        // The gradient spans the usual screen, and its colours carry on beyond.
        static Image Stripe(float x, float width) =>
            Block(Place.Left(x, 0, width, Length), Palette.Ember).With(
                Block(Place.AlongTop(0, Length / 2), Palette.Sun),
                Block(Place.AlongMiddle(0, Length / 2), Palette.SunsetDown));
    }

    /// <summary>Darkens the top and bottom of the view and leaves the middle untouched.</summary>
    public static Element EdgeShade(float opacity = 0.7f, float top = 240, float bottom = 360)
    {
        (Color dark, Color clear) = (Palette.Ink.Fade(opacity), Palette.Ink.Fade(0));
        return Group("EdgeShade").With(
            Block(Place.AlongTop(0, top), Tint.Down(dark, clear)),
            Block(Place.AlongBottom(0, bottom), Tint.Down(clear, dark)));
    }

    /// <summary>Gives an element a leaning face and edge, behind whatever is added to it later.</summary>
    private static Image Slanted(Element element, Tint face, Color? edge = null)
    {
        Image image = ShapedImage(element, size => ShapeSprites.Slant(size.Y), face);
        if (edge is { } colour)
        {
            ShapedImage(element, size => ShapeSprites.Slant(size.Y, Metrics.Hairline), colour);
        }

        return image;
    }

    private static Image Outlined(Element element, Func<float, Sprite> shapeWithStroke, Tint face, Color? edge)
    {
        Image image = element.Add(new Image { Sprite = shapeWithStroke(0) }.Coloured(face));
        if (edge is { } colour)
        {
            element.Add(new Image { Sprite = shapeWithStroke(Metrics.Hairline), Color = colour });
        }

        return image;
    }

    private static Image ShapedImage(Element element, Func<Vector2, Sprite> shape, Tint colour)
    {
        Image image = element.Add(new Image().Coloured(colour));
        return image.Has(new Shaped(image, shape));
    }
}
