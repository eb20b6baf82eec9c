/*
 * Builds the controls that lie over an advertisement's poster: FullScreen for one that takes the
 * whole screen, Inset for one that sits within the game's. Both read the AdShowing once for
 * wording, icons and places, then leave what changes to an AdCountdown. That component drains the
 * ring, writes the seconds and enables the close button as the showing goes on. It merely holds
 * references, so its ring, number, display and button must also be placed among the chrome's
 * children.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Services.HouseAds;

namespace Sundrift.Content.Ads;

/// <summary>What lies over a poster: the mark that it is an advertisement, its countdown and its way out.</summary>
internal static class AdChrome
{
    public static Element FullScreen(AdShowing showing)
    {
        bool isRewarded = showing.Form == AdForm.Rewarded;
        PlateButton close = Kit
            .Button(
                Place.TopRight(Metrics.Margin, Metrics.HeaderTop, 0, Metrics.Tab),
                isRewarded ? "SKIP REWARD" : showing.Form == AdForm.AppOpen ? "CONTINUE" : "CLOSE",
                isRewarded ? ButtonStyle.Secondary : ButtonStyle.Primary,
                isRewarded ? Icons.Skip : Icons.Close)
            .Named("Close advertisement")
            .KeysWithCap(Key.Escape, Key.PadB)
            .FocusedFirst(isRewarded ? 0 : 1)
            .OnClick(showing.Close);
        // The countdown stands 24 units beside the close button, so the button has to be built
        // before its width can be read.
        Place beside = Place.TopRight(Metrics.Margin + close.Element.Width + 24, Metrics.HeaderTop);
        // A rewarded showing counts to its full Duration, others to CloseableAfter. With a
        // Duration of 30 and 12 elapsed, the number is 18 and the ring is 0.6 full. The button
        // follows showing.CanClose instead, so it may open before the count ends.
        var countdown = new AdCountdown(showing)
        {
            Close = close,
            Until = isRewarded ? showing.Duration : showing.CloseableAfter,
            Ring = Kit.Ring(Place.Sized(Metrics.Tab, Metrics.Tab), isRewarded ? Palette.Mint : Palette.Sun),
            Seconds = Kit.Text(Place.Fill, "", TypeScale.Action),
            Display = Kit.Group("Countdown", beside.OrSized(Metrics.Tab, Metrics.Tab)),
        };
        return Kit.Group("Chrome").Has(countdown).With(
            Kit.Row(Place.TopLeft(Metrics.Margin, Metrics.HeaderTop + 6), spacing: 24).With(
                Kit.Logo(Place.Auto, height: 36),
                Mark(Place.Auto, showing, showing.Form == AdForm.AppOpen ? "WELCOME BACK" : "ADVERTISEMENT")),
            countdown.Display.With(
                countdown.Ring,
                countdown.Seconds,
                Kit.Note(Place.Right(92, 0), isRewarded ? "YOUR REWARD IN" : "")),
            close);
    }

    public static Element Inset(AdShowing showing)
    {
        Element chrome = Kit.Group("Chrome").With(
            Mark(showing.Form == AdForm.Banner ? Place.Left(16, 0) : Place.TopLeft(12, 12), showing, "AD"));
        if (showing.Form is AdForm.Overlay)
        {
            chrome.With(Outline());
        }

        // Leaving here keeps Never from becoming the countdown's Until, and gives a showing that
        // cannot be closed neither button nor ring.
        if (showing.CloseableAfter == AdShowing.Never)
        {
            return chrome;
        }

        Sprite way = showing.Form == AdForm.ExpandedBanner ? Icons.Down : Icons.Close;
        var countdown = new AdCountdown(showing)
        {
            Close = Kit.IconButton(Place.TopRight(12, 12), way).Named("Close advertisement").OnClick(showing.Close),
            Until = showing.CloseableAfter,
            Ring = Kit.Ring(Place.Sized(Metrics.SmallButton, Metrics.SmallButton), Palette.Sun),
            Seconds = Kit.Text(Place.Fill, "", TypeScale.Item),
            Display = Kit.Group("Countdown", Place.TopRight(100, 12, Metrics.SmallButton, Metrics.SmallButton)),
        };
        return chrome.Has(countdown).With(countdown.Display.With(countdown.Ring, countdown.Seconds), countdown.Close);
    }

    public static Image Outline() => Kit.Stretched(Place.Fill, ShapeSprites.Rounded(2, 2), Palette.Line);

    /// <summary>
    /// A test showing is marked as such whatever wording the caller passes.
    /// </summary>
    private static Label Mark(Place place, AdShowing showing, string text) =>
        Kit.Tag(place, showing.IsTest ? "TEST AD" : text, Palette.Violet);
}
