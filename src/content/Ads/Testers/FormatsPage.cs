/*
 * Builds a page of six advertisement cards under a row of test controls. The constructor makes the
 * shared text field and answer label first, then the cards, and last the controls whose clicks go
 * to the finished cards. Each card is a scrolling list with an AdFormatViewManager attached, and
 * the labels handed to that component are the same ones placed on the page. The order of the Card
 * calls fixes the layout, because a card's cell follows from how many cards came before it.
 */
using Sundrift.Engine.Ui.Controls;
using Sundrift.Monetisation.Testers;

namespace Sundrift.Content.Ads.Testers;

/// <summary>
/// The testers' page with a card for each advertisement format, under the switches that concern them.
/// </summary>
internal sealed class FormatsPage
{
    private const int Columns = 3;

    private readonly Element cards = Kit.Group("Cards", Place.Inset(-8, 68, -8, -8));

    public FormatsPage()
    {
        TextField placement = Kit.TextField(Place.Sized(260, Metrics.SmallButton), "Placement", "menu_play");
        Label answer = Kit.Text(Place.Auto, "", TypeScale.Body, Palette.Mint);
        // The interstitial card gets a second unit and the placement field. The answer label is
        // shared with the rewarded card, so the two formats hold one and the same text.
        Interstitial = Card("INTERSTITIAL", Unit("NATIVE"), placement, answer);
        Rewarded = Card("REWARDED", answer: answer);
        AppOpen = Card("APP OPEN");
        Banner = Card("BANNER");
        Rectangle = Card("RECTANGLE");
        Native = Card("NATIVE UNITS");

        Toggle interstitials = Kit.Switch(Place.Auto, isOn: true).Named("Interstitials switch");
        Toggle rewards = Kit.Switch(Place.Auto, isOn: true).Named("Rewarded switch");
        PlateButton breaks = Kit.Button(Place.Sized(300, Metrics.SmallButton), "Break").Named("Break timer");
        var breakToggle = new BreakAdToggle { text = breaks.Label };
        // The click handlers bind to the Interstitial and Rewarded objects at this point, so the
        // cards have to exist already. The break button's component is also its click handler and
        // holds the button's own label.
        Page = Kit.Group("Formats").With(
            Kit.Row(Place.TopLeft(0, 0), spacing: 12).With(
                placement,
                Sheets.Button("INTERSTITIAL", ButtonStyle.Advert).Named("Show interstitial")
                    .OnClick(Interstitial.ShowFAAd),
                Sheets.Button("REWARDED", ButtonStyle.Advert).Named("Show rewarded").OnClick(Rewarded.ShowRwAd),
                answer),
            Kit.Row(Place.TopRight(0, 0), spacing: 16).With(
                Kit.Note(Place.Auto, "INTERSTITIALS"),
                interstitials.Has(new ToggleFA { t = interstitials }),
                Kit.Note(Place.Auto, "REWARDED"),
                rewards.Has(new ToggleRW { t = rewards }),
                breaks.Has(breakToggle).OnClick(breakToggle.Callback_OnClick)),
            cards);
    }

    public Element Page { get; }

    public AdFormatViewManager Interstitial { get; }

    public AdFormatViewManager Rewarded { get; }

    public AdFormatViewManager AppOpen { get; }

    public AdFormatViewManager Banner { get; }

    public AdFormatViewManager Rectangle { get; }

    public AdFormatViewManager Native { get; }

    private static AdUnitView Unit(string backEnd)
    {
        var unit = new AdUnitView
        {
            statusText = Kit.Text(Place.Left(180, 15), "", TypeScale.Label, Palette.Mint),
            eventNameText = Kit.Text(Place.Right(0, 15), "", Sheets.Small),
            impressionText = Kit.Text(Place.Left(0, -15), "", Sheets.Small),
            revenueText = Kit.Text(Place.Right(0, -15), "", Sheets.Small),
            eventInfoText = Sheets.Report().Coloured(Palette.Mist),
        };
        // The event details stay out of this box of fixed height, since they can be of any length;
        // Card lists them directly below it.
        return Kit.On(backEnd, Place.Sized(400, 60), unit).With(
            Kit.Note(Place.Left(0, 15), backEnd),
            unit.statusText,
            unit.eventNameText,
            unit.impressionText,
            unit.revenueText);
    }

    private AdFormatViewManager Card(
        string title, AdUnitView? native = null, TextField? placement = null, Label? answer = null)
    {
        var format = new AdFormatViewManager
        {
            debugText = Sheets.Report().Coloured(Palette.Aqua),
            MobileAdsUnit = Unit("MOBILE ADS"),
            NativeUnit = native,
            inputPos = placement,
            showAdText = answer,
        };
        var cell = new Vector2(1f / Columns, 0.5f);
        // The count is read before the new card is added, and the integer division gives its row,
        // with the upper row at 1. The fifth card sees a count of 4, so it gets column 1, row 0
        // and the corner (1/3, 0). A seventh would get row -1, below the page.
        Vector2 corner = new Vector2(cards.Children.Count % Columns, 1 - cards.Children.Count / Columns) * cell;
        AdUnitView[] units = native is null ? [format.MobileAdsUnit] : [native, format.MobileAdsUnit];
        cards.With(Sheets.List(
            Place.Between(corner, corner + cell, new(8), new(-8)),
            [Sheets.Heading(title), format.debugText, .. units.SelectMany(WithDetails)]).Has(format));
        return format;

        static ISceneMember[] WithDetails(AdUnitView unit) => [unit, unit.eventInfoText];
    }
}
