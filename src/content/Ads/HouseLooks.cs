/*
 * Draws the advertisements, the consent form and the inspector that IHouseLooks asks for. An
 * advertisement is a canvas with a frame sized by its form, a paper inside the frame, and the
 * chrome over it. Advertisement leaves the paper empty: AdView calls Print to fill it, and again
 * whenever the showing's Creative changes. Clicks and closing go back through the AdShowing, or
 * through the callbacks passed in.
 */
using Sundrift.Content.Common;
using Sundrift.Services.HouseAds;

namespace Sundrift.Content.Ads;

/// <summary>Draws the advertising stand-ins with the game's own kit.</summary>
internal sealed class HouseLooks : IHouseLooks
{
    /// <summary>Canvas units to one of the points that advertisements are measured in.</summary>
    public const float UnitsPerPoint = 1.5f;

    /// <summary>
    /// Builds the layers for one showing. The Print callback keeps the showing and not a creative,
    /// so each call reads the number that holds at that moment.
    /// </summary>
    public SceneObject Advertisement(AdShowing showing)
    {
        Element frame = Kit.Group("Frame", FrameOf(showing.Form));
        var view = new AdView(showing) { Frame = frame, Paper = Kit.Group("Paper"), Print = () => Poster(showing) };
        int sortOrder = showing.IsFullScreen ? SortOrders.FullScreenAd : SortOrders.InsetAd;
        Canvas canvas = Kit.Canvas($"{showing.Form} advertisement", sortOrder);
        if (showing.IsFullScreen)
        {
            // The veil comes first to lie behind the frame, and the chrome is the frame's sibling,
            // laid out against the whole canvas.
            canvas.With(Veil(), frame.With(view.Paper), AdChrome.FullScreen(showing));
        }
        else
        {
            // Here the chrome is inside the frame, so it moves along when AdView places the frame
            // at its spot. It follows the paper so that a new poster does not cover it.
            canvas.With(frame.With(view.Paper, AdChrome.Inset(showing)));
        }

        // The keys stay with the game unless the advertisement has taken the screen from it.
        return canvas.Has(new CanvasGroup { AllowsFocus = showing.IsFullScreen }, view).Object;
    }

    /// <summary>
    /// Both buttons report through the one callback and do nothing else, so taking the form down is
    /// up to whoever asked for it.
    /// </summary>
    public SceneObject ConsentForm(Action<bool> answer) => Kit.Canvas("Consent form", SortOrders.AdDialog).With(
        Kit.Dialog("MAY WE SHOW ADVERTISEMENTS?", width: 980, height: 440).With(
            Kit.Picture(Place.TopLeft(12, 20, 132), Icons.Shield, Palette.SunsetDown),
            Kit.Paragraph(
                Place.Inset(184, 8, 0, 110),
                "Sundrift shows advertisements for its own cars, and some of them pay you a reward. They are drawn " +
                "on this computer, and nothing about you leaves it. If you decline you will see none, and we will " +
                "ask again next time.").Aligned(Alignment.TopLeft),
            Kit.Row(Place.Bottom(0, 0), spacing: 8).With(
                Kit.Button(Place.Sized(320, Metrics.Button), "DECLINE").OnClick(() => answer(false)),
                Kit.Button(Place.Sized(320, Metrics.Button), "ALLOW", ButtonStyle.Primary, Icons.Check)
                    .FocusedFirst().OnClick(() => answer(true))))).Object;

    /// <summary>
    /// The report is shown with tag reading off, so that angle brackets in it appear as they are
    /// and do not change the style.
    /// </summary>
    public SceneObject Inspector(string report, Action close) => Kit.Canvas("Ad inspector", SortOrders.AdDialog).With(
        Kit.Dialog("NATIVE AD INSPECTOR", width: 1200, height: 720, canClose: true)
            .Set(dialog => dialog.Close.OnClick(close))
            .With(Kit.ScrollColumn(Place.Fill).With(
                Kit.Paragraph(Place.TopLeft(0, 0, 1100), report).Set(text => text.ReadsTags = false)))).Object;

    // Solid along the top, where the game's own header would otherwise show through the advertisement's.
    private static Image Veil() => Kit.Dim(0.8f).With(
        Kit.Block(Place.AlongTop(0, 130), Palette.Ink),
        Kit.Block(Place.AlongTop(130, 120), Tint.Down(Palette.Ink, Palette.Ink.Fade(0))));

    /// <summary>
    /// Sizes given in points are turned into canvas units: a banner is 50 * 1.5 = 75 high, a
    /// rectangle 450 by 375. The overlay's 450 by 340 matches the spot that AdWidgets.ForDriving
    /// keeps for it, so change the two together. A form without a case here fills the canvas.
    /// </summary>
    private static Place FrameOf(AdForm form) => form switch
    {
        AdForm.NativeTransparent => Place.Centre(0, -24, 1000, 800),
        AdForm.Banner => Place.AlongBottom(0, 50 * UnitsPerPoint),
        AdForm.Rectangle => Place.Sized(300 * UnitsPerPoint, 250 * UnitsPerPoint),
        AdForm.Overlay => Place.Sized(450, 340),
        AdForm.ExpandedBanner or AdForm.OverlayPanel => Place.AlongBottom(0, 0.35f * Metrics.CanvasHeight),
        AdForm.TallOverlayPanel => Place.AlongBottom(0, 0.45f * Metrics.CanvasHeight),
        _ => Place.Fill,
    };

    /// <summary>
    /// Picks the layout by form. Forms without a case of their own are told apart by IsFullScreen,
    /// so a new inset form gets the wide panel. Creative.Number wraps round, so the showing's
    /// number may run past the end of the list.
    /// </summary>
    private static Element Poster(AdShowing showing)
    {
        var ad = Creative.Number(showing.Creative);
        return showing.Form switch
        {
            AdForm.Banner => Posters.Strip(ad, showing.Click),
            AdForm.Rectangle or AdForm.Overlay => Posters.Card(ad, showing.Click),
            AdForm.NativeTransparent => Posters.Card(ad, showing.Click, wordsHeight: 190).With(AdChrome.Outline()),
            AdForm.NativeGallery => Gallery(showing),
            _ => showing.IsFullScreen ? Posters.FullScreen(ad, showing.Click) : Posters.Panel(ad, showing.Click),
        };
    }

    /// <summary>
    /// Shows up to three creatives in a row, counting on from the showing's own. With Creative 4,
    /// Count 5 and a list of five, the cards are numbers 4, 5 and 6, which wrap to 4, 0 and 1. A
    /// Count of zero leaves the row empty, and a negative one would throw.
    /// </summary>
    private static Element Gallery(AdShowing showing)
    {
        const int MostCards = 3;
        return Kit.Group("Gallery").With(
            Kit.Block(Place.Fill, Palette.Ink),
            Kit.Scrim(),
            Kit.Text(Place.Centre(0, 330), "MEET THE LINE-UP", TypeScale.Title),
            Kit.Row(Place.Centre(0, -60), spacing: 36).With(
                Enumerable.Range(showing.Creative, Math.Min(showing.Count, MostCards)).Select(number =>
                    Kit.Group("Card", Place.Sized(560, 580)).With(
                        Posters.Card(Creative.Number(number), showing.Click, wordsHeight: 160),
                        AdChrome.Outline()))));
    }
}
