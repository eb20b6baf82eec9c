/*
 * Draws an evening scene in two halves that meet at a horizon 60 units below the middle of the
 * screen, with a car on the line between them. The sky is laid from far to near, and the ground
 * comes after it, covering what hangs below the horizon. Only the streaks behind the car move.
 * Build makes new elements each time, but the stars and ridges have fixed seeds, so the picture
 * comes out the same.
 */
using Sundrift.Common.Tweening;
using Sundrift.Engine.Tweening;

namespace Sundrift.Content.Common;

/// <summary>
/// The picture behind the splash and the loading screens: a car running across the setting sun, over the wordmark.
/// It is made of sprites alone, because it shows while no world is loaded.
/// </summary>
public static class SunsetScenery
{
    /// <summary>Below the middle of the screen.</summary>
    private const float HorizonDrop = 60;

    /// <summary>
    /// The height above the horizon at which the sky's two gradients meet. Both are dusk there, so
    /// the colour does not jump.
    /// </summary>
    private const float GlowHeight = 300;
    private const int StarCount = 70;

    private static readonly Color dusk = Palette.Dusk.Mix(Palette.Panel, 0.25f);
    private static readonly Color streak = Palette.Sun.Mix(Palette.White, 0.6f);

    /// <summary>It fills the screen and stops pointers. Under the wordmark there is room for a progress bar.</summary>
    public static Element Build() => Kit.Group("Sunset").With(
        Kit.Group("Sky", Place.Between(new(0, 0.5f), Vector2.One, offsetMin: new(0, -HorizonDrop))).With(Sky()),
        Kit.Block(
                Place.Between(Vector2.Zero, new(1, 0.5f), offsetMax: new(0, -HorizonDrop)),
                Tint.Down(Palette.Panel, Palette.Ink))
            .With(
                Kit.Block(Place.Top(-380, 0, 760, 3), Tint.Across(Palette.Ember.Fade(0), Palette.Ember)),
                Kit.Block(Place.Top(380, 0, 760, 3), Tint.Across(Palette.Ember, Palette.Ember.Fade(0)))),
        Kit.Group("Road", Place.Centre(0, -HorizonDrop, 0, 0)).With(Car()),
        Kit.Picture(Place.Centre(0, -216, 1000, 0), BrandSprites.Wordmark),
        Kit.Dim(opacity: 0));

    /// <summary>
    /// Order matters: later members lie over earlier ones, so the ridges hide the foot of the sun
    /// and the palms stand before the ridges. The upper gradient ends at 299 while the lower one
    /// reaches 300, an overlap that leaves no gap at the seam. The glow is 1000 high and starts 500
    /// down, which puts its centre on the horizon.
    /// </summary>
    private static ISceneMember[] Sky() =>
    [
        Kit.Block(Place.Inset(0, 0, 0, GlowHeight - 1), Tint.Down(Palette.Panel, dusk)).With(Stars()),
        Kit.Block(Place.AlongBottom(-1, GlowHeight + 1), Tint.Down(dusk, Palette.Coral.Mix(dusk, 0.2f))),
        Kit.Stretched(Place.Bottom(0, -500, 2200, 1000), ShapeSprites.Spot, Palette.Ember.Fade(0.42f)),
        Kit.Picture(
            Place.Bottom(0, -88, 600, 600),
            BrandSprites.Sun,
            Tint.Down(Palette.Sun.Mix(Palette.White, 0.35f), Palette.Sun.Mix(Palette.Ember, 0.7f))),
        Ridge(seed: 3, height: 270, Tint.Down(dusk, dusk.Mix(Palette.Coral, 0.55f))),
        Ridge(seed: 7, height: 160, Tint.Down(Palette.Panel.Mix(dusk, 0.4f), dusk)),
        Ridge(seed: 11, height: 70, Palette.Panel),
        Palm(Place.BottomLeft(0, -6, 300, 420)),
        Palm(Place.BottomLeft(210, -4, 200, 280)),
        Palm(Place.BottomRight(225, -4, 170, 238)),
        Palm(Place.BottomRight(25, -6, 270, 378)),
    ];

    /// <summary>
    /// It starts one unit below the horizon and is one unit taller to make up for it, so a height
    /// of 160 still tops out at 160.
    /// </summary>
    private static Image Ridge(int seed, float height, Tint tint) =>
        Kit.Stretched(Place.AlongBottom(-1, height + 1), BrandSprites.Ridge(seed), tint);

    private static Image Palm(Place place) => Kit.Picture(place, BrandSprites.Palm, Palette.Panel);

    private static IEnumerable<Image> Stars()
    {
        // Each star draws its x, y and radius in that order, so one more draw in the loop would
        // move the stars that follow.
        var random = new Random(5);
        for (int i = 0; i < StarCount; i++)
        {
            var spot = new Vector2(random.NextSingle(), random.NextSingle());
            var radius = new Vector2(1 + random.NextSingle());
            // Both anchors are the same point, so the radius alone gives the size, 2 to 4 units
            // across. Stars fade towards the bottom: opacity is 0.3 halfway up and nears 0.6 at
            // the top.
            yield return Kit.Picture(
                Place.Between(spot, spot, -radius, radius), ShapeSprites.Disc(4), Palette.White.Fade(0.6f * spot.Y));
        }
    }

    private static ISceneMember[] Car() =>
    [
        Streak(height: 68, length: 376, seconds: 0.55f),
        Streak(height: 46, length: 256, seconds: 0.4f),
        Streak(height: 26, length: 170, seconds: 0.7f),
        Kit.Picture(Place.Bottom(0, -2, 440, 0), CarSprites.Body(CarSilhouette.Supercar), Palette.Panel).With(
            Kit.Picture(Place.Fill, CarSprites.Trim(CarSilhouette.Supercar), Palette.Ember.Mix(Palette.Panel, 0.4f))),
    ];

    /// <summary>A line of light that trails from the tail, stretching and shrinking.</summary>
    private static Image Streak(float height, float length, float seconds)
    {
        // It ends 190 left of the middle, while the 440 wide car has its tail at 220, so the body,
        // which comes later in the list, covers the last 30. Thickness follows length: 376 gives
        // 4.7.
        Image line = Kit.Block(Place.Right(190, height, length, length / 80), Tint.Across(streak.Fade(0), streak));
        // Yoyo goes back the way it came, so a full pulse takes twice the seconds: 1.1 for 0.55.
        BaseOptions flicker = Animate.Timing(0, seconds, Ease.InOutSine, Ease.InOutSine);
        (flicker.LoopTime, flicker.LoopType) = (Tween.Forever, LoopType.Yoyo);
        line.Element.Drive(EAnimation.Scale, new Vector3(0.55f, 1, 1), flicker).ShownOnEnable();
        return line;
    }
}
