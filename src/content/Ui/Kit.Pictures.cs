using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Content.Ui;

// Sprites, alone and stacked.
public static partial class Kit
{
    /// <summary>A sprite or an icon in its own proportions. A width or a height is enough.</summary>
    public static Image Picture(Place place, Sprite? sprite, Tint? colour = null)
    {
        Vector2 size = sprite?.Size ?? Vector2.One;
        size *= place.SizeDelta switch
        {
            { X: > 0 and var width } => width / size.X,
            { Y: > 0 and var height } => height / size.Y,
            _ => 1,
        };
        return Stretched(place.OrSized(size.X, size.Y), sprite, colour).Set(image => image.KeepsAspect = true);
    }

    /// <summary>A sprite that covers its place, whatever the proportions.</summary>
    public static Image Stretched(Place place, Sprite? sprite, Tint? colour = null) =>
        On("Picture", place, new Image { Sprite = sprite }.Coloured(colour ?? Palette.White));

    /// <summary>A car from the side. The image's colour is its paint.</summary>
    public static Image Car(Place place, CarSilhouette shape, Color paint, bool livery = false) =>
        Picture(place, CarSprites.Body(shape, livery), paint).With(Picture(Place.Fill, CarSprites.Trim(shape)));

    /// <summary>A ball of gloss paint. The image's colour is the paint's.</summary>
    public static Image PaintBall(Place place, Color paint) =>
        Picture(place, ShapeSprites.Disc(96), paint).With(Picture(Place.Fill, SwatchSprites.Gloss));

    public static Element DiamondPile(Place place) => Group("Diamonds", place.OrSized(108, 72)).With(
        Picture(Place.Between(new(0, 0), new(0.42f, 0.6f)), RewardSprites.Diamond, Palette.Mist),
        Picture(Place.Between(new(0.58f, 0), new(1, 0.6f)), RewardSprites.Diamond, Palette.Mist),
        Picture(Place.Between(new(0.16f, 0), new(0.84f, 1)), RewardSprites.Diamond));

    /// <summary>The light and the slowly turning rays behind a prize.</summary>
    public static Element Radiance(Place place, Color colour) => Group("Radiance", place.OrSized(256, 256)).With(
        Picture(Place.Fill, ShapeSprites.Spot, colour.Fade(0.3f)),
        Picture(Place.Fill, ShapeSprites.Rays, colour.Fade(0.4f)).Has(new Turning(degreesPerSecond: 9)));

    /// <summary>A chequered flag that fades out to the left, marking events.</summary>
    public static Image Chequer(Place place) =>
        Picture(place, ShapeSprites.Chequer, Tint.Across(Palette.White.Fade(0), Palette.Hairline));

    /// <summary>The sun and the wordmark side by side.</summary>
    /// <param name="place">Needs no size.</param>
    /// <param name="height">That of the letters.</param>
    public static Row Logo(Place place, float height = 60) => Row(place, height * 0.2f).Named("Logo").With(
        Picture(Place.Sized(0, height * 1.5f), BrandSprites.Sun, Tint.Down(Palette.Sun, Palette.Coral)),
        Picture(Place.Sized(0, height), BrandSprites.Wordmark));

    /// <summary>Shows that the game is waiting for something.</summary>
    public static Image Spinner(Place place) =>
        Ring(place.OrSized(64, 64), Palette.Sun, 0.3f).Named("Spinner").Pivoted()
            .Has(new Turning(degreesPerSecond: 360));
}
