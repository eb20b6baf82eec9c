/*
 * Builds two screens of controls and hands those controls to the components that drive them,
 * AdsDemoUI and SampleAd. Each screen is one expression: As captures a control in an out variable
 * while the tree is being built, and the Has call at the end passes the captured controls on. The
 * trees must therefore come before the component initialisers. Both screens end in a LogCard,
 * whose LogTail component copies recent log lines into a label.
 */
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Layout;
using Sundrift.Monetisation.Testers;
using static Sundrift.Content.Ads.Testers.Sheets;

namespace Sundrift.Content.Ads.Testers;

/// <summary>The two test screens. They answer in the log, so each has its last lines at the side.</summary>
internal static class TestScreens
{
    /// <summary>
    /// Several buttons here share a caption such as SHOW or CHECK, so Named gives them distinct
    /// names. The well is 450 by 375, which is 300 by 250 at one and a half times the size, and its
    /// underlying object is handed over as the rectangle's target.
    /// </summary>
    public static Element Facade() => Kit.Group("Ads test").With(
            List(
                Band(0, 0.4f),
                Heading("INTERSTITIAL: A GROUP TO LOAD, OR A PLACEMENT"),
                Field("Placement", "menu_play").As(out TextField interstitial),
                Line(
                    Button("LOAD").As(out PlateButton request),
                    Button("CHECK").As(out PlateButton check),
                    Button("SHOW", ButtonStyle.Advert).Named("Show interstitial").As(out PlateButton show)),
                Heading("REWARDED"),
                Field("Placement", "test").As(out TextField rewarded),
                Line(Button("SHOW", ButtonStyle.Advert).Named("Show rewarded").As(out PlateButton showReward)),
                Heading("BANNER"),
                Trio("banner", out PlateButton[] banner),
                Heading("RECTANGLE"),
                Trio("rectangle", out PlateButton[] rectangle),
                Heading("APP OPEN"),
                Line(Button("CHECK").Named("Check app open").As(out PlateButton checkAppOpen))),
            LogCard(),
            Kit.Block(Place.TopRight(24, 24, 450, 375), Palette.Ink).Named("Well").As(out Image well)
                .With(Kit.Note(Place.Centre(0, 0), "300 x 250"), AdChrome.Outline()))
        .Has(new AdsDemoUI
        {
            interstitialPosInput = interstitial,
            requestInterstitialBtn = request,
            checkInterstitialBtn = check,
            showInterstitialBtn = show,
            rewardPosInput = rewarded,
            showRewardBtn = showReward,
            showBannerBtn = banner[0],
            hideBannerBtn = banner[1],
            destroyBannerBtn = banner[2],
            mrecTargetObject = well.Object,
            showMrecBtn = rectangle[0],
            hideMrecBtn = rectangle[1],
            destroyMrecBtn = rectangle[2],
            checkAppOpenReadyBtn = checkAppOpen,
        });

    /// <summary>
    /// The three fields for seconds, X and Y belong to the screen as a whole: the component
    /// receives them once, next to the buttons, and not once for each button.
    /// </summary>
    public static Element Native() => Kit.Group("Native test").With(
            List(
                Band(0, 0.4f),
                Heading("LAYOUTS"),
                Field("Layouts").As(out TextField layouts),
                Report().Coloured(Palette.Mist).Set(hint => hint.Text =
                    "Try fs_single, fs_single_transparent, fs_multi, fs_sequence, top_35, bottom_45, manual or auto."),
                Heading("UNITS"),
                Field("Units").As(out TextField units),
                Heading("SECONDS, X AND Y"),
                Line(
                    Field("Seconds").As(out TextField seconds),
                    Field("X").As(out TextField x),
                    Field("Y").As(out TextField y)),
                Heading("RELOAD, AND THEN SHOW"),
                Line(
                    Button("RELOAD AD", ButtonStyle.Primary).As(out PlateButton reload),
                    Button("INSPECTOR").As(out PlateButton inspector)),
                Line(
                    Button("FULL SCREEN", ButtonStyle.Advert).As(out PlateButton fullScreen),
                    Button("RELOADING OVERLAY", ButtonStyle.Advert).As(out PlateButton reloading)),
                Line(
                    Button("COLLAPSIBLE", ButtonStyle.Advert).As(out PlateButton collapsible),
                    Button("OVERLAY AT X, Y", ButtonStyle.Advert).As(out PlateButton placed))),
            LogCard())
        .Has(new SampleAd
        {
            inputLayout = layouts,
            inputId = units,
            inputTime = seconds,
            inputX = x,
            inputY = y,
            btnReloadAd = reload,
            btnInspector = inspector,
            btnShowAd = fullScreen,
            btnShowOverlayReloadByTime = reloading,
            btnShowOverlayCollapse = collapsible,
            btnShowOverlayByPos = placed,
        });

    private static TextField Field(string name, string text = "") =>
        Kit.TextField(Place.Sized(200, Metrics.SmallButton), name, text).Named(name);

    /// <summary>
    /// The array goes out to the caller and is also the content of the row. Its order is a
    /// contract: Facade reads 0 as show, 1 as hide and 2 as destroy.
    /// </summary>
    private static Row Trio(string format, out PlateButton[] buttons) => Line(buttons =
    [
        Button("SHOW", ButtonStyle.Advert).Named($"Show {format}"),
        Button("HIDE").Named($"Hide {format}"),
        Button("DESTROY").Named($"Destroy {format}"),
    ]);

    private static Image LogCard()
    {
        // The text is aligned to the bottom, so the newest line keeps its place as lines are
        // added. Shrinking is off to keep the size steady, and tags are off so that markup in a
        // message appears as plain characters.
        Label lines = Kit.Text(Place.Inset(28, 24), "", Small, Palette.Mist).Aligned(Alignment.BottomLeft);
        (lines.ShrinksToFit, lines.ReadsTags) = (false, false);
        return Kit.Card(Band(0.4f, 1)).With(
            Kit.Section(Place.TopLeft(28, 24, 400), "LOG"),
            lines.Has(new Mask(), new LogTail(lines)));
    }

    private sealed class LogTail(Label label) : Component
    {
        private const int Lines = 16;
        private const int LongestLine = 96;

        /// <summary>
        /// Starts at 0 to match the label's empty text, so nothing is built until the log has an
        /// entry.
        /// </summary>
        private int shownCount;

        protected override void OnFrame()
        {
            // The text is rebuilt only when the count differs from the last one seen, which spares
            // the string work on other frames. This relies on Count changing whenever an entry is
            // added.
            if (shownCount != Log.Count)
            {
                // The order of the steps below matters. Line breaks go first, so that one entry
                // makes one line; the filter comes before TakeLast, so that dropped lines don't
                // use up the 16 places; cutting comes last. A message of 96 characters stays
                // whole, while one of 100 becomes its first 96 and an ellipsis.
                shownCount = Log.Count;

                // The coloured lines are checkpoints and analytics, which would crowd the answers out.
                label.Text = string.Join('\n', Log.Recent()
                    .Select(entry => entry.Message.ReplaceLineEndings(" "))
                    .Where(line => !line.StartsWith("<color"))
                    .TakeLast(Lines)
                    .Select(line => line.Length > LongestLine ? $"{line[..LongestLine]}…" : line));
            }
        }
    }
}
