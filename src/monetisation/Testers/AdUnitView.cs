/*
 * Keeps the running count and revenue of a row and writes them to its labels along with the status
 * and the last event. Every change of the totals goes through ShowTotals, so the fields and the
 * labels cannot drift apart. Status and event are written straight to their labels and not stored.
 */
using Sundrift.Engine.Ui;

namespace Sundrift.Monetisation.Testers;

/// <summary>
/// The names of these values are the words shown on the status label, so renaming one changes the
/// screen.
/// </summary>
public enum AdStatus
{
    None,
    Loading,
    Ready,
}

public enum AdmobEventType
{
    Loaded,
    LoadFailed,
    AdPaid,
    ImpressionRecord,
    Clicked,
    FullScreenContentOpened,
    FullScreenContentClosed,
    FullScreenContentFailed,
    ReceiveReward,
}

/// <summary>Follows one advertisement unit in the testers' menu: its status, last event and earnings.</summary>
public sealed class AdUnitView : Component
{
    public const string Blank = "----";

    private int totalImpression;
    private double totalRevenue;

    public required Label impressionText { get; init; }

    public required Label revenueText { get; init; }

    public required Label statusText { get; init; }

    public required Label eventNameText { get; init; }

    public required Label eventInfoText { get; init; }

    public void SetDefault()
    {
        ShowTotals(0, 0);
        statusText.Text = eventNameText.Text = eventInfoText.Text = Blank;
    }

    public void UpdateStatusText(AdStatus status) => statusText.Text = $"{status}";

    /// <summary>
    /// Both labels are replaced together: leaving out the info clears the detail of the previous
    /// event.
    /// </summary>
    public void UpdateEventText(AdmobEventType eventType, string? eventInfo = null)
    {
        eventNameText.Text = $"{eventType}";
        eventInfoText.Text = eventInfo ?? "";
    }

    /// <summary>
    /// Each call counts one impression, whatever the amount. From 2 impressions and 0.01, a revenue
    /// of 0.005 leads to 3 and 0.015.
    /// </summary>
    public void RecordRevAndImpression(double rev) => ShowTotals(totalImpression + 1, totalRevenue + rev);

    private void ShowTotals(int impressions, double revenue)
    {
        (totalImpression, totalRevenue) = (impressions, revenue);
        impressionText.Text = $"Paid rev count: {impressions}";

        // The amounts arrive in single precision, so more digits would only show its error.
        revenueText.Text = $"Total revenue: {revenue:0.######}$";
    }
}
