/*
 * Describes five ad formats as shared, unchanging records, so that the slots can run the same code
 * for each. The slots take the code and placement for analytics and the hub for notifications, and
 * join the tag and texts into log lines. Hub and Placement are functions because a record is made
 * once, while the lookup has to happen at each event. A new format must supply Loaded and
 * LoadFailed; the other texts have defaults, which only Rewarded replaces.
 */
using Sundrift.Monetisation.Ads;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.MobileAds;

/// <summary>What sets one format of the mobile-ads service apart in the notifications, analytics and log.</summary>
/// <param name="Code">Its name in analytics.</param>
/// <param name="Tag">What its log lines begin with.</param>
/// <param name="Hub">Where its notifications are raised.</param>
/// <param name="Placement">The placement to report at the moment of an event.</param>
internal sealed record MobileAdFormat(string Code, string Tag, Func<QX_Event.MobileAdHub> Hub, Func<string?> Placement)
{
    /// <summary>
    /// The placement is read when an event is handled, so a payment is reported under the position
    /// last set by then.
    /// </summary>
    public static MobileAdFormat Interstitial { get; } =
        new("INTER", "[FA Admob]", () => QX_Event.AdmobMediation.Interstitial, () => AdsManager.LastInterstitialPos)
        {
            Kind = FullScreenKind.Interstitial,
            Loaded = "Interstitial ad loaded with response : ",
            LoadFailed = "Interstitial ad failed to load an ad with error : ",
        };

    public static MobileAdFormat Rewarded { get; } =
        new("REWARDED", "[RW Admob]", () => QX_Event.AdmobMediation.Rewarded, () => AdsManager.LastRewardedPos)
        {
            Kind = FullScreenKind.Rewarded,
            Loaded = "Rewarded ad loaded with response: ",
            LoadFailed = "Rewarded ad failed to load: ",
            Paid = "Rewarded Ad Revenue Paid: ",
            Impression = "Rewarded impression recorded.",
            Clicked = "Rewarded ad clicked.",
            Opened = "Rewarded fullscreen opened.",
            Closed = "Rewarded fullscreen closed.",
            ShowFailed = error => $"Rewarded fullscreen failed to open: {error}",
        };

    public static MobileAdFormat AppOpen { get; } =
        new("APPOPEN", "[AO Admob]", () => QX_Event.AdmobMediation.AppOpen, () => AdsManager.LastAppOpenPos)
        {
            Kind = FullScreenKind.AppOpen,
            Loaded = "App Open ad loaded with response: ",
            LoadFailed = "App Open ad failed to load: ",
        };

    /// <summary>
    /// Reports the screen name at the moment of the event, which need not be the screen on which
    /// the banner was loaded.
    /// </summary>
    public static MobileAdFormat Banner { get; } =
        new("BANNER", "[BN Admob]", () => QX_Event.AdmobMediation.Banner, () => AdsManager.ScreenName)
        {
            Loaded = "Banner view loaded an ad with response : ",
            LoadFailed = "Banner view failed to load an ad with error : ",
        };

    public static MobileAdFormat Mrec { get; } =
        new("MREC", "[MREC Admob]", () => QX_Event.AdmobMediation.Mrec, () => AdsManager.ScreenName)
        {
            Loaded = "view loaded an ad with response : ",
            LoadFailed = "view failed to load an ad with error : ",
        };

    /// <summary>Means nothing for a banner or rectangle.</summary>
    public FullScreenKind Kind { get; private init; }

    /// <summary>
    /// A prefix: the response is appended without a separator, hence the closing space.
    /// </summary>
    public required string Loaded { get; init; }

    /// <summary>
    /// Also a prefix, completed by the error; a null error adds nothing to it.
    /// </summary>
    public required string LoadFailed { get; init; }

    public string Paid { get; private init; } = "Revenue Paid: ";

    /// <summary>
    /// Follows the tag with nothing appended, as in "[BN Admob] recorded an impression."
    /// </summary>
    public string Impression { get; private init; } = "recorded an impression.";

    public string Clicked { get; private init; } = "was clicked.";

    public string Opened { get; private init; } = "full screen content opened.";

    public string Closed { get; private init; } = "full screen content closed.";

    /// <summary>
    /// The default leaves the error out of the log, and only Rewarded prints it. The notification
    /// carries it either way, since FullScreenSlot hands the error to the hub separately.
    /// </summary>
    public Func<AdError, string> ShowFailed { get; private init; } = _ => "failed to open full screen content.";
}
