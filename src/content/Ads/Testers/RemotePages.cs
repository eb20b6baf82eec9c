/*
 * Lays out two pages of labels and exposes the labels, so that other code can fill them in. The
 * property initialisers make the labels before the constructor body runs, and the constructor then
 * pairs them with their keys by position. An index into Ads, Custom or Cores therefore has to mean
 * the same thing here and wherever the texts are set.
 */
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Remote;

namespace Sundrift.Content.Ads.Testers;

/// <summary>The testers' pages that show the remote texts, the validator's report and the settings.</summary>
internal sealed class RemotePages
{
    /// <summary>
    /// Cores[i] is shown under the key for the AdCoreType whose value is i, so this count covers
    /// the values 0 to 3.
    /// </summary>
    private const int CoreCount = 4;

    /// <summary>
    /// Ads and Custom each have one label for each entry here, in this order.
    /// </summary>
    private static readonly string[] suffixes = ["", .. RemoteKeys.SourceSuffixes];

    public RemotePages()
    {
        IEnumerable<string> coreKeys = Cores.Select((_, number) => RemoteKeys.CoreConfig((AdCoreType)number));
        Values = Kit.Group("Remote").With(
            Status,
            Kit.Note(Place.TopRight(0, 6), "GREEN: THE SAME AS THE BUILT-IN TEXT"),
            Column(0, suffixes.Select(suffix => RemoteKeys.AdsConfig + suffix), Ads),
            Column(1, coreKeys.Append(RemoteKeys.NativeUnits), [.. Cores, NativeUnits]),
            Column(2, suffixes.Select(suffix => RemoteKeys.CustomConfig + suffix), Custom));
        Reports = Kit.Group("Validator").With(
            Sheets.List(Sheets.Band(0, 0.55f), Sheets.Heading("CONFIGURATION"), Validation),
            Sheets.List(Sheets.Band(0.55f, 1), Sheets.Heading("SETTINGS"), Settings));
    }

    public Element Values { get; }

    public Element Reports { get; }

    public Label Status { get; } = Kit.Text(Place.TopLeft(0, 0), "", TypeScale.Body);

    public Label[] Ads { get; } = Texts(suffixes.Length);

    public Label[] Custom { get; } = Texts(suffixes.Length);

    public Label[] Cores { get; } = Texts(CoreCount);

    public Label NativeUnits { get; } = Sheets.Report();

    public Label Validation { get; } = Sheets.Report(TypeScale.Body);

    public Label Settings { get; } = Sheets.Report();

    private static Label[] Texts(int count) => [.. Enumerable.Range(0, count).Select(_ => Sheets.Report())];

    /// <summary>
    /// Zip stops at the shorter sequence, so a key without a label would vanish silently. Column 2
    /// ends at exactly 1, for which Band leaves no right margin.
    /// </summary>
    private static Image Column(int index, IEnumerable<string> keys, Label[] texts) => Sheets.List(
        Sheets.Band(index / 3f, (index + 1) / 3f, top: 48),
        keys.Zip(texts, (key, text) => new[] { Sheets.Heading(key), text }).SelectMany(pair => pair));
}
