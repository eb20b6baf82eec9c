using Sundrift.Common.Overlays;
using static Sundrift.Content.Ui.Sprites.PathPainting;

namespace Sundrift.Content.Common;

/// <summary>The coins that burst from the middle of the screen and fly into a counter, chiming as they land.</summary>
public static class CoinEffect
{
    private const float CoinSize = 76;

    private static readonly Sprite face = new(96, 96, canvas =>
    {
        Color pale = Palette.Sun.Mix(Palette.White, 0.6f);
        Color deep = Palette.Ember.Mix(Palette.Dusk, 0.35f);
        canvas.Fill(Circle(48, 51, 44), deep);
        canvas.Fill(Circle(48, 45, 44), Tint.Down(pale, Palette.Sun));
        canvas.Fill(Circle(48, 45, 34), Tint.Down(Palette.Ember, Palette.Sun.Mix(Palette.Ember, 0.45f)));

        // The game's striped sun is struck on it.
        canvas.Fill("M25 47A23 23 0 1 1 71 47Z", pale);
        canvas.Fill("M26 51H70L67 58H29Z", pale, round: 1);
        canvas.Fill("M33 62H63L56 68H40Z", pale, round: 1);
    });

    private static readonly Template<SceneObject> coin = new("Coin", () =>
        Kit.Group("Coin", Place.Sized(CoinSize, CoinSize)).Has(new LandingChime()).With(
                Kit.Picture(Place.Inset(-CoinSize / 2), ShapeSprites.Spot, Palette.Sun.Fade(0.35f)),
                Kit.Picture(Place.Fill, face))
            .Set(element => element.Pop(seconds: 0.2f).ShownOnEnable()));

    /// <summary>A canvas of its own, to put at the top of each scene that rewards the player.</summary>
    /// <param name="counter">Where the coins land: an element on any canvas that fills the screen.</param>
    public static SceneObject Build(SceneObject counter) => Kit.Canvas("Coins", SortOrders.Coins).With(
        Kit.On("Burst", Place.Sized(0, 0), new MagnetCoinControl
        {
            prefabs = coin,
            MagnetTrans = counter,
            totalEmission = 14,
            emissionsPerSecond = 24,
            minDistance = 0.25f,
            ExplodeSession = new(Time: 0.45f, Speed: 2.3f, new Curve((0, 1), (0.45f, 0.3f), (1, 0))),
            MagnetSession = new(Time: 0.55f, Speed: 6.5f, new Curve((0, 0), (0.5f, 0.35f), (1, 1))),
        })).Object;

    /// <summary>A coin's own switch goes off when it lands, and at no other time.</summary>
    private sealed class LandingChime : Component
    {
        protected override void OnDisable()
        {
            if (!Object.IsActive)
            {
                CommonSounds.Coin.Play();
            }
        }
    }
}
