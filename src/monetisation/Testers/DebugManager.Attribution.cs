/*
 * Gives the testers' menu its view of the install attribution and a way to override the source. A
 * click on a source button stores its name in the preferences and marks the button.
 * ShowAttributionStatus describes the attribution client found on the stage, while ShowAttribution
 * shows what AdjustManager knows of the install. Several lists are matched by position alone, so
 * the labels, images and buttons must be kept in the order of UserSources and AttributionDetails.
 */
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Remote;
using Sundrift.Services.Attribution;

namespace Sundrift.Monetisation.Testers;

public sealed partial class DebugManager
{
    private static readonly Color red = new(1, 0, 0, 1);

    /// <summary>The networks that a tester can pretend to have come from, in the order of their buttons.</summary>
    public static IReadOnlyList<string> UserSources { get; } = ["organic", "google", "applovin", "mtg", "vantor"];

    /// <summary>What is shown of an attribution, in the order of <see cref="adjustDetails"/>.</summary>
    public static IReadOnlyList<(string Title, Func<InstallAttribution, object?> Read)> AttributionDetails { get; } =
    [
        ("Tracker token", found => found.TrackerToken),
        ("Tracker name", found => found.TrackerName),
        ("Network", found => found.Network),
        ("Campaign", found => found.Campaign),
        ("Ad group", found => found.AdGroup),
        ("Creative", found => found.Creative),
        ("Click label", found => found.ClickLabel),
        ("Cost type", found => found.CostType),
        ("Cost amount", found => found.CostAmount),
        ("Cost currency", found => found.CostCurrency),
        ("Install referrer", found => found.InstallReferrer),
    ];

    public required Label adjustStatusText { get; init; }

    public required Label adjustIDText { get; init; }

    public required Label adjustStartType { get; init; }

    public required Label adjustNote { get; init; }

    /// <summary>
    /// Paired with AttributionDetails by position. If the lengths differ, the surplus on either
    /// side is ignored.
    /// </summary>
    public required IReadOnlyList<Label> adjustDetails { get; init; }

    public required IReadOnlyList<Image> adjustSourceImages { get; init; }

    /// <summary>
    /// Needs at least as many entries as adjustSourceImages, whose count drives the loop that
    /// indexes both.
    /// </summary>
    public required IReadOnlyList<Label> adjustSourceTexts { get; init; }

    public required Label adjustSourceNormalNetwork { get; init; }

    /// <summary>The texts in force, once the install source has had its say.</summary>
    public required Label adjustAdsConfig { get; init; }

    public required Label adjustCustomConfig { get; init; }

    /// <summary>Overrides the install source from the next launch on.</summary>
    public void Adjust_OnClickUserSource(int order)
    {
        // An order outside the five sources, such as 5 or -1, stores an empty name instead of
        // throwing.
        string source = UserSources.ElementAtOrDefault(order) ?? "";
        Preferences.SetString(AdjustManager.OverrideKey, source);
        Preferences.Save();
        adjustSourceNormalNetwork.Text = source;
        SelectedAdjustSourceBtn(order);
        Log.Info("Re-open app for applying");
    }

    /// <summary>
    /// Repaints every button, which clears the earlier choice. An order that matches no button
    /// leaves them all white with black text.
    /// </summary>
    private void SelectedAdjustSourceBtn(int order)
    {
        for (int i = 0; i < adjustSourceImages.Count; i++)
        {
            adjustSourceImages[i].Color = i == order ? green : Color.White;
            adjustSourceTexts[i].Color = i == order ? Color.White : Color.Black;
        }
    }

    private void ShowAttributionStatus()
    {
        AttributionClient? client = Stage.Find<AttributionClient>();
        // Any version other than Adjust_v5 is shown as v4.
        string generation = NetConfigsSO.Ins.adjustVersion == AdjustVersion.Adjust_v5 ? "v5" : "v4";
        adjustStatusText.Text =
            client is null ? "Adjust object not found" : $"Adjust available {client.Environment}: {generation}";
        adjustStatusText.Color = client is null ? red : green;
        adjustIDText.Text = client?.AppToken ?? "";
        // With no client the value is null, which interpolates to an empty text, so the label
        // tells "no client" apart from False.
        adjustStartType.Text = $"{client?.StartsManually}";
    }

    private void ShowAttribution()
    {
        adjustNote.Text = $"Attribution: {AdjustManager.Ins?.NetworkName}";
        // Without an attribution the detail labels keep the text they had; only the note above is
        // rewritten.
        if (AdjustManager.Ins?.AdjustAttri is { } attribution)
        {
            foreach (var (label, detail) in adjustDetails.Zip(AttributionDetails))
            {
                // A detail that the attribution lacks is null and leaves its label empty.
                label.Text = $"{detail.Read(attribution)}";
            }
        }
    }
}
