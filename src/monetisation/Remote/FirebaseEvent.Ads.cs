/*
 * Builds the analytics events of an advertisement's life, from request to completion. The public
 * methods add their own parameters and pass through LogAdEvent, which puts the common ones in
 * front, checks the tracking switch and hands the event to LogEvent. An impression takes a second
 * path as well: its revenue goes to the attribution service, whatever the switch says.
 */
using Sundrift.Monetisation.Ads;
using Sundrift.Services;
using Sundrift.Services.Analytics;
using Sundrift.Services.Attribution;

namespace Sundrift.Monetisation.Remote;

// The advertisement events, which are only sent while "ads_config" asks for them. Revenue is always reported.
public static partial class FirebaseEvent
{
    /// <summary>The platform that both back-ends report under.</summary>
    internal const string AdPlatform = "admob_sdk";

    private const string Placement = "placement";

    /// <summary>
    /// The flag and the load time are sent as text, the flag as "1" or "0".
    /// </summary>
    public static void LogEventAdRequest(
        string adFormat, string adMediation, string adSource, string adUnitId, bool isLoad, int loadTime) =>
        LogAdEvent(
            "ad_request", adFormat, adMediation, adSource, adUnitId,
            new Parameter("is_load", Flag(isLoad)), new Parameter("load_time", $"{loadTime}"));

    public static void LogEventAdClick(
        string adFormat, string adMediation, string adSource, string adUnitId, string? placement) =>
        LogAdEvent("ad_click", adFormat, adMediation, adSource, adUnitId, new Parameter(Placement, placement));

    public static void LogEventAdExpanded(
        string adFormat, string adMediation, string adSource, string adUnitId, string? placement) =>
        LogAdEvent("ad_expanded", adFormat, adMediation, adSource, adUnitId, new Parameter(Placement, placement));

    public static void LogEventAdCollapsed(
        string adFormat, string adMediation, string adSource, string adUnitId, string? placement) =>
        LogAdEvent("ad_collapsed", adFormat, adMediation, adSource, adUnitId, new Parameter(Placement, placement));

    /// <summary>
    /// The duration is sent as text, unlike an impression's value, which stays a number.
    /// </summary>
    public static void LogEventAdComplete(
        string adFormat, string adMediation, string adSource, string adUnitId, string? placement, int adDuration) =>
        LogAdEvent(
            "ad_complete", adFormat, adMediation, adSource, adUnitId,
            new Parameter(Placement, placement), new Parameter("ad_duration", $"{adDuration}"));

    /// <summary>
    /// The value is in whole units of the currency, not in millionths. NativeControl converts it
    /// with AmountOf first, so 1,500,000 millionths arrive here as 1.5.
    /// </summary>
    public static void LogEventAdImpression(
        string adFormat, string adMediation, string adSource, string adUnitId, string? placement, bool isShow,
        double adValue, string currencyCode)
    {
        // Stands outside the switch that LogAdEvent checks, so revenue is still tracked when the
        // event below is dropped. Moving it into LogAdEvent would tie the two together.
        AdjustAdImpression(adMediation, adValue, currencyCode, adSource, adUnitId, placement);
        LogAdEvent(
            StandardNames.AdImpression, adFormat, adMediation, adSource, adUnitId,
            new Parameter(Placement, placement), new Parameter("is_show", Flag(isShow)),
            new Parameter(StandardNames.Value, adValue), new Parameter(StandardNames.Currency, currencyCode));
    }

    /// <summary>
    /// Can also be called alone, to report revenue without an analytics event. The argument order
    /// differs from the event methods: the amount and currency come before the source and unit.
    /// </summary>
    public static void AdjustAdImpression(
        string platform, double adRev, string currencyCode, string adSource, string adsUnitName,
        string? adsPlacement) =>
        OutsideServices.Current.Attribution.TrackAdRevenue(
            new AdRevenue(platform, adRev, currencyCode, adSource, adsUnitName, adsPlacement));

    /// <summary>The services count revenue in millionths of the currency's unit.</summary>
    internal static float AmountOf(long millionths) => millionths / 1_000_000f;

    internal static string Flag(bool isSet) => isSet ? "1" : "0";

    /// <summary>
    /// The parameters in rest follow the four common ones, and the order is kept in the log's
    /// numbering.
    /// </summary>
    private static void LogAdEvent(
        string name, string format, string platform, string source, string unit, params Parameter[] rest)
    {
        // Read at each call, so a change of the switch takes effect with the next event.
        if (AdsManager.IsTrackingRevByEvent)
        {
            LogEvent(name,
            [
                new Parameter(StandardNames.AdFormat, format),
                new Parameter(StandardNames.AdPlatform, platform),
                new Parameter(StandardNames.AdSource, source),
                new Parameter("ad_unit_id", unit),
                .. rest,
            ]);
        }
    }
}
