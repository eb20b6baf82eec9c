/*
 * Holds the events that full-screen advertisements and views share, and raises them through
 * AdSupply.Report, so handlers run on the services' thread and after any ReportDelay. Subclasses
 * set Response and call the Report methods as their showing changes.
 */
using Sundrift.Services.HouseAds;

namespace Sundrift.Services.MobileAds;

/// <summary>The reports that the house's full-screen advertisements and views have in common.</summary>
internal abstract class HouseAd : IAd
{
    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? FullScreenOpened;

    public event Action? FullScreenClosed;

    public ResponseInfo? Response { get; protected set; }

    protected static AdSupply Supply => AdSupply.Current;

    public abstract void Destroy();

    /// <summary>
    /// The latency is the LoadTime setting turned from seconds into milliseconds, so 0.25 gives
    /// 250.
    /// </summary>
    protected static ResponseInfo RespondTo(string unitId) => new(new AdapterResponseInfo(
        nameof(HouseMobileAds), "house", AdSupply.SourceName, "house-1", "Cars and tips",
        new Dictionary<string, string> { ["unit"] = unitId }, (long)(Supply.LoadTime * 1000), AdError: null));

    /// <summary>
    /// One report raises both events, so the payment follows its impression with no other report
    /// between them.
    /// </summary>
    protected void ReportImpression() => Supply.Report(() =>
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(new AdValue(AdSupply.ImpressionValue, AdSupply.Currency));
    });

    protected void ReportClick() => Supply.Report(() => Clicked?.Invoke());

    protected void ReportOpened() => Supply.Report(() => FullScreenOpened?.Invoke());

    protected void ReportClosed() => Supply.Report(() => FullScreenClosed?.Invoke());
}
