namespace Sundrift.Content.Ui;

// Amounts. Each returns the image whose fill amount shows it.
public static partial class Kit
{
    private const float RingStroke = 7;

    public static Image Bar(Place place, float amount = 0, Tint? colour = null)
    {
        Element bar = Plate(place.OrSized(300, 14), Palette.Track).Named("Bar").Element;
        return Slanted(bar, colour ?? Palette.Progress).Set(fill => fill.FillAmount = amount);
    }

    /// <summary>A bar in cells, such as the levels of an upgrade.</summary>
    public static Image Cells(Place place, int count, float amount = 0, Tint? colour = null) =>
        Cells(place, count, out _, amount, colour);

    /// <summary>A bar in cells, with a second fill in mint behind it to show what an upgrade would add.</summary>
    public static Image Cells(Place place, int count, out Image preview, float amount = 0, Tint? colour = null)
    {
        Element bar = Group("Cells", place.OrSized(232, 18));
        Layer(Palette.Track, 1);
        preview = Layer(Palette.Mint, 0);
        return Layer(colour ?? Palette.Sun, amount);

        Image Layer(Tint tint, float filled) =>
            ShapedImage(bar, size => ShapeSprites.Cells(size, count), tint).Set(image => image.FillAmount = filled);
    }

    /// <summary>A ring that fills clockwise from the top: a countdown.</summary>
    public static Image Ring(Place place, Tint colour, float amount = 1)
    {
        Element ring = Group("Ring", place.OrSized(112, 112));
        ShapedImage(ring, Shape, Palette.Track);
        return ShapedImage(ring, Shape, colour).Set(fill => (fill.Fill, fill.FillAmount) = (Fill.Radial, amount));

        static Sprite Shape(Vector2 size) => ShapeSprites.Disc(size.X, RingStroke);
    }
}
