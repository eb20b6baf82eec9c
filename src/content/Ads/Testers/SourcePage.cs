/*
 * Builds the page of player sources: a row of plates to choose from, above three scrolling lists.
 * The source names and attribution titles come from DebugManager, and the labels for the values
 * start empty and are exposed for other code to fill. A press only reports the index of its source
 * through Chosen; nothing here changes the selection itself.
 */
using Sundrift.Monetisation.Testers;

namespace Sundrift.Content.Ads.Testers;

/// <summary>The testers' page that shows where the player came from, and lets them pretend otherwise.</summary>
internal sealed class SourcePage
{
    public SourcePage()
    {
        // Names come first because each plate takes its name label as a child. Both arrays follow
        // the order of UserSources, so one index picks the plate, the name and the source. Chosen
        // is read at the moment of the press, so it may be set after construction, and while it is
        // null a press does nothing.
        Names = [.. DebugManager.UserSources.Select(name => Kit.Text(Place.Fill, name, TypeScale.Item, Color.Black))];
        Plates = [.. Names.Select((name, index) => Kit.Plate(Place.Sized(220, Metrics.SmallButton), Palette.White)
            .With(name, Kit.Touchable(Place.Fill).Named(name.Text).OnClick(() => Chosen?.Invoke(index))))];
        Page = Kit.Group("Source").With(
            Kit.Row(Place.TopLeft(0, 0), spacing: 0).With(Plates),
            Kit.Note(Place.TopRight(0, 16), "A CHOICE COUNTS FROM THE NEXT LAUNCH"),
            Sheets.List(
                Sheets.Band(0, 1 / 3f, top: 76),
                [
                    Sheets.Heading("SERVICE"),
                    Status,
                    Sheets.Entry("App token", Token),
                    Sheets.Entry("Manual start", StartType),
                    Sheets.Entry("Source in use", Network),
                    Sheets.Heading("ATTRIBUTION"),
                    Note,
                    .. DebugManager.AttributionDetails.Zip(Details, (detail, text) => Sheets.Entry(detail.Title, text)),
                ]),
            Sheets.List(Sheets.Band(1 / 3f, 2 / 3f, top: 76), Sheets.Heading("ADS TEXT IN FORCE"), AdsInForce),
            Sheets.List(Sheets.Band(2 / 3f, 1, top: 76), Sheets.Heading("GAME TEXT IN FORCE"), CustomInForce));
    }

    public Element Page { get; }

    /// <summary>Told the number of the source whose button was pressed.</summary>
    public Action<int>? Chosen { get; set; }

    public Image[] Plates { get; }

    public Label[] Names { get; }

    public Label Status { get; } = Sheets.Report();

    public Label Note { get; } = Sheets.Report();

    public Label Token { get; } = Sheets.Value();

    public Label StartType { get; } = Sheets.Value();

    public Label Network { get; } = Sheets.Value();

    /// <summary>
    /// One label for each attribution detail, in the same order, because the constructor zips the
    /// two together.
    /// </summary>
    public Label[] Details { get; } = [.. DebugManager.AttributionDetails.Select(_ => Sheets.Value())];

    public Label AdsInForce { get; } = Sheets.Report();

    public Label CustomInForce { get; } = Sheets.Report();
}
