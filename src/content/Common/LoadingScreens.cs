/*
 * Builds the covers used while scenes load or cars are moved: the loader and its progress screen,
 * two brief full-screen splashes, and the curtain. Each builder makes a canvas or a panel, then
 * adds the component that animates it, handing over the images, labels or group it has to change.
 */
using Sundrift.Common.Overlays;
using Sundrift.Common.Root;
using Sundrift.World.Loading;

namespace Sundrift.Content.Common;

/// <summary>What covers the screen while the game works behind it.</summary>
internal static class LoadingScreens
{
    private const float BarWidth = 720;

    public static LoadSceneManager LoaderCanvas() =>
        Kit.Canvas(LoadSceneManager.CanvasName).Object.Add(new LoadSceneManager());

    /// <summary>
    /// The loading screen is passed as a template, so this only names its builder and doesn't run
    /// it. The sort order travels here because the loader's canvas is made without one.
    /// </summary>
    public static LoadSceneSettings LoaderSettings() => new()
    {
        OrderInLayer = SortOrders.LoadingScreen,
        LoadSceneAnimDefault = new Template<AnimLoadSceneBase>("Loading screen", SceneLoadScreen),
    };

    /// <summary>A dip to dark, which hides a car being moved.</summary>
    public static LoadingAnimationBase Blackout() => Cover(LoadingConst.SPLASH, Palette.Ink, seconds: 0.25f);

    /// <summary>A flash of warm light, which presents a car.</summary>
    public static LoadingAnimationBase Flash() =>
        Cover(LoadingConst.SPLASH_FLASH, Palette.White.Mix(Palette.Sun, 0.14f), seconds: 0.16f);

    /// <summary>It starts open.</summary>
    public static SplashScene Curtain()
    {
        // One group serves both the canvas and the SplashScene, so a change the scene makes to it
        // shows on the whole curtain.
        var group = new CanvasGroup { Alpha = 0, BlocksPointers = false };
        return Kit.Canvas("Curtain", SortOrders.Curtain).Has(group)
            .With(Kit.Dim(opacity: 1), Kit.Logo(Place.Centre(0, 0, 0, 0), height: 84))
            .Object.Add(new SplashScene { _canvasGroup = group });
    }

    /// <summary>
    /// The cover starts in its own colour at zero opacity, so it is invisible until the splash
    /// raises it, with no shift of hue on the way.
    /// </summary>
    private static LoadingSplash Cover(string name, Color colour, float seconds) =>
        Kit.Canvas(name, SortOrders.Overlay)
            .With(Kit.Dim().Coloured(colour.Fade(0)).As(out Image cover))
            .Object.Add(new LoadingSplash { _blockImage = cover, duration = seconds });

    private static AnimLoadScene SceneLoadScreen() => Kit.Fading("Loading screen")
        .Set(group => group.HidesScene = true).As(out CanvasGroup panel).With(
            SunsetScenery.Build(),
            Kit.Group("Progress", Place.Centre(0, -398, BarWidth, 60)).With(
                Kit.Text(Place.TopLeft(0, 0, 0, 36), "Loading...", TypeScale.Body, Palette.Mist),
                Kit.Text(Place.TopRight(0, 0, 0, 36), "0%", TypeScale.Action).As(out Label percent),
                Kit.Bar(Place.Bottom(0, 0, BarWidth, 14)).As(out Image bar)))
        .Object.Add(new AnimLoadScene { panelCanvas = panel, loadingBar = bar, loadingText = percent });
}
