/*
 * Shows what happens to one advertisement format as events arrive from its back-ends. Follow
 * subscribes the handlers to a hub, and each handler writes to the row of that hub's back-end: the
 * mobile-ads row is required, the native one optional. Status messages from both hubs share
 * debugText, so the latest replaces the one before, and a prefix tells where it came from. The
 * handlers do not look at the unit or group name, so all of a hub's events land in the same row.
 * Two further methods show an advertisement by hand and report in showAdText.
 */
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Native;
using Sundrift.Monetisation.Remote;
using Sundrift.Services.MobileAds;
using static Sundrift.Monetisation.Testers.AdmobEventType;

namespace Sundrift.Monetisation.Testers;

/// <summary>One format's panel in the testers' menu: its last status line, and a row for each back-end.</summary>
public sealed class AdFormatViewManager : Component
{
    private const string Calling = "Call Show Ad";

    public required Label debugText { get; init; }

    /// <summary>The mobile-ads back-end's row.</summary>
    public required AdUnitView MobileAdsUnit { get; init; }

    /// <summary>The native back-end's row, on a panel that follows it.</summary>
    public AdUnitView? NativeUnit { get; init; }

    /// <summary>The placement for the test button, on a panel that has one.</summary>
    public TextField? inputPos { get; init; }

    public Label? showAdText { get; init; }

    // Only a panel that follows the native back-end has this row.
    private AdUnitView NativeRow => NativeUnit!;

    /// <summary>
    /// The order of the arms separates three cases: no response at all, a response with a loaded
    /// adapter, and a response without one. A null unit mapping prints a "null" line, while an
    /// empty one leaves its heading with nothing below.
    /// </summary>
    public static string GetInfoAd(ResponseInfo? adInfo) => adInfo switch
    {
        null => "AdInfo is null",
        { LoadedAdapter: { } adapter } => string.Join('\n',
        [
            "=== Adapter Response Info ===",
            $"AdapterClassName: {adapter.AdapterClassName}",
            $"AdSourceId: {adapter.AdSourceId}",
            $"AdSourceName: {adapter.AdSourceName}",
            $"AdSourceInstanceId: {adapter.AdSourceInstanceId}",
            $"AdSourceInstanceName: {adapter.AdSourceInstanceName}",
            "AdUnitMapping:",
            .. adapter.AdUnitMapping?.Select(entry => $"  {entry.Key} => {entry.Value}") ?? ["  null"],
            $"LatencyMillis: {adapter.LatencyMillis}",
            $"AdError: {adapter.AdError?.Message ?? "null"}",
            $"ToString(): {adapter}",
        ]),
        _ => "AdapterResponseInfo is null",
    };

    /// <summary>
    /// Clears the rows' totals as well as their labels, since SetDefault does both.
    /// </summary>
    public void Init()
    {
        MobileAdsUnit.SetDefault();
        NativeUnit?.SetDefault();
        debugText.Text = AdUnitView.Blank;
    }

    public void ShowFAAd()
    {
        // Set before the call, so that a callback that runs at once is not overwritten by this
        // text.
        showAdText?.Text = Calling;
        // A panel without the input field asks for the empty placement. The label is looked up
        // again in the callback and may be absent there too.
        AdsManager.ShowInterstitial(inputPos?.Text ?? "", () => showAdText?.Text = "Show Ad Complete!");
    }

    /// <summary>
    /// Uses the fixed placement "test", not inputPos. The label changes again only when the reward
    /// callback runs.
    /// </summary>
    public void ShowRwAd()
    {
        showAdText?.Text = Calling;
        AdsManager.ShowRewardVideo("test", () => showAdText?.Text = "Earn Reward!");
    }

    /// <summary>
    /// The currency code follows the amount without a space: an amount of 0.5 in USD reads
    /// "Revenue: 0.5USD" after the indent.
    /// </summary>
    public static string GetAdmobAdRev(AdValue? adValue) => adValue is null
        ? "AdValue is null"
        : $"  Revenue: {FirebaseEvent.AmountOf(adValue.Value)}{adValue.CurrencyCode}";

    public static string GetAndroidAdRev(NativeAdsInfo? adValue) => adValue is null
        ? "AdValue is null"
        : $"  Revenue: {FirebaseEvent.AmountOf(adValue.adValue)}{adValue.currencyCode}";

    public void UpdateDebugText(string st) => debugText.Text = $"[MEDIATION] {st}";

    public void Admob_UpdateDebugText(string st) => debugText.Text = $"[ADMOB] {st}";

    public void Android_UpdateDebugText(string st) => debugText.Text = $"[ANDROID] {st}";

    /// <summary>
    /// Call it once for each hub. A second call with the same hub would add every handler again,
    /// and each payment would then count twice in the totals.
    /// </summary>
    public void Follow(QX_Event.MobileAdHub hub)
    {
        hub.UpdateStatus += Admob_UpdateDebugText;
        hub.OnAdRequest += Admob_OnLoadEvent;
        hub.OnAdLoaded += Admob_OnLoadedEvent;
        hub.OnAdLoadFailed += Admob_OnLoadFailedEvent;
        hub.OnAdPaid += Admob_OnPaidEvent;
        hub.OnAdImpressionRecorded += Admob_OnImpressionRecordedEvent;
        hub.OnAdClicked += Admob_OnClickedEvent;
        hub.OnAdFullScreenContentOpened += Admob_OnFullScreenContentOpenedEvent;
        hub.OnAdFullScreenContentClosed += Admob_OnFullScreenContentClosedEvent;
        hub.OnAdFullScreenContentFailed += Admob_OnFullScreenContentFailedEvent;
        hub.OnPlayerReceivedReward += Admob_OnPlayerReceivedReward;
    }

    public void Follow(AndroidMediationEvent.FullScreenHub hub)
    {
        // Checked before the first subscription, so a panel without a native row is refused with
        // no handler attached. This is what lets the native handlers use NativeRow without a null
        // check of their own.
        if (NativeUnit is null)
        {
            throw new InvalidOperationException($"{this} has no row for native events.");
        }

        hub.UpdateStatus += Android_UpdateDebugText;
        hub.OnAdRequest += Android_OnLoadEvent;
        hub.OnAdLoaded += Android_OnLoadedEvent;
        hub.OnAdLoadFailed += Android_OnLoadFailedEvent;
        hub.OnAdPaid += Android_OnPaidEvent;
        hub.OnAdClicked += Android_OnClickedEvent;
        hub.OnAdFullScreenContentOpened += Android_OnFullScreenContentOpenedEvent;
        hub.OnAdFullScreenContentClosed += Android_OnFullScreenContentClosedEvent;
        hub.OnAdFullScreenContentFailed += Android_OnFullScreenContentFailedEvent;
    }

    /// <summary>
    /// Changes the status label alone, so the last event stays in view while the next advertisement
    /// loads.
    /// </summary>
    public void Admob_OnLoadEvent(string unit) => MobileAdsUnit.UpdateStatusText(AdStatus.Loading);

    public void Admob_OnLoadedEvent(string unit, ResponseInfo? response) =>
        ShowLoaded(MobileAdsUnit, GetInfoAd(response));

    /// <summary>
    /// Changes the event labels alone, so the status stays as the last load request or success left
    /// it. A missing error gives an empty detail.
    /// </summary>
    public void Admob_OnLoadFailedEvent(string unit, AdError? error) =>
        MobileAdsUnit.UpdateEventText(LoadFailed, error?.Message);

    /// <summary>
    /// A null payment still shows as an event, with "AdValue is null" as its detail, but passes no
    /// amount and so leaves the totals alone.
    /// </summary>
    public void Admob_OnPaidEvent(string unit, AdValue? paid) =>
        ShowPaid(MobileAdsUnit, GetAdmobAdRev(paid), paid is null ? null : FirebaseEvent.AmountOf(paid.Value));

    /// <summary>
    /// Does not touch the row's count, which grows with paid events. Counting here too would count
    /// an advertisement twice.
    /// </summary>
    public void Admob_OnImpressionRecordedEvent(string unit) => MobileAdsUnit.UpdateEventText(ImpressionRecord);

    public void Admob_OnClickedEvent(string unit) => MobileAdsUnit.UpdateEventText(Clicked);

    public void Admob_OnFullScreenContentOpenedEvent(string unit) =>
        MobileAdsUnit.UpdateEventText(FullScreenContentOpened);

    public void Admob_OnFullScreenContentClosedEvent(string unit) =>
        MobileAdsUnit.UpdateEventText(FullScreenContentClosed);

    public void Admob_OnFullScreenContentFailedEvent(string unit, AdError? error) =>
        MobileAdsUnit.UpdateEventText(FullScreenContentFailed, error?.Message);

    /// <summary>
    /// The amount of the reward goes in the detail label. It is no revenue and does not enter the
    /// totals.
    /// </summary>
    public void Admob_OnPlayerReceivedReward(string unit, AdReward reward) =>
        MobileAdsUnit.UpdateEventText(ReceiveReward, $"{reward.Amount}");

    public void Android_OnLoadEvent(string groupName) => NativeRow.UpdateStatusText(AdStatus.Loading);

    /// <summary>
    /// The native event brings no response information, so the detail is left empty.
    /// </summary>
    public void Android_OnLoadedEvent(string groupName, string unit) => ShowLoaded(NativeRow, "");

    public void Android_OnLoadFailedEvent(string unit, string error) => NativeRow.UpdateEventText(LoadFailed, error);

    /// <summary>
    /// Works as the mobile-ads handler does, but amount and currency come from the one
    /// NativeAdsInfo record.
    /// </summary>
    public void Android_OnPaidEvent(string unit, NativeAdsInfo? paid) =>
        ShowPaid(NativeRow, GetAndroidAdRev(paid), paid is null ? null : FirebaseEvent.AmountOf(paid.adValue));

    public void Android_OnClickedEvent(string unit) => NativeRow.UpdateEventText(Clicked);

    public void Android_OnFullScreenContentOpenedEvent(string unit) =>
        NativeRow.UpdateEventText(FullScreenContentOpened);

    public void Android_OnFullScreenContentClosedEvent(string groupName) =>
        NativeRow.UpdateEventText(FullScreenContentClosed);

    public void Android_OnFullScreenContentFailedEvent(string unit, string error) =>
        NativeRow.UpdateEventText(FullScreenContentFailed, error);

    /// <summary>
    /// A load is the one event that sets both halves of a row: the status becomes Ready, and the
    /// event labels show Loaded with the details.
    /// </summary>
    private static void ShowLoaded(AdUnitView row, string details)
    {
        row.UpdateStatusText(AdStatus.Ready);
        row.UpdateEventText(Loaded, details);
    }

    private static void ShowPaid(AdUnitView row, string revenue, float? amount)
    {
        row.UpdateEventText(AdPaid, revenue);
        // Null means that there was no payment record, and only that is skipped. An amount of 0
        // matches the pattern, so it adds one to the count and nothing to the revenue.
        if (amount is { } paid)
        {
            row.RecordRevAndImpression(paid);
        }
    }
}
