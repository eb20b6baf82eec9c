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

    public void Init()
    {
        MobileAdsUnit.SetDefault();
        NativeUnit?.SetDefault();
        debugText.Text = AdUnitView.Blank;
    }

    public void ShowFAAd()
    {
        showAdText?.Text = Calling;
        AdsManager.ShowInterstitial(inputPos?.Text ?? "", () => showAdText?.Text = "Show Ad Complete!");
    }

    public void ShowRwAd()
    {
        showAdText?.Text = Calling;
        AdsManager.ShowRewardVideo("test", () => showAdText?.Text = "Earn Reward!");
    }

    public void UpdateDebugText(string st) => debugText.Text = $"[MEDIATION] {st}";

    public void Follow(QX_Event.MobileAdHub hub)
    {
        AdUnitView row = MobileAdsUnit;
        hub.UpdateStatus += status => debugText.Text = $"[ADMOB] {status}";
        hub.OnAdRequest += _ => row.UpdateStatusText(AdStatus.Loading);
        hub.OnAdLoaded += (_, response) => ShowLoaded(row, GetInfoAd(response));
        hub.OnAdLoadFailed += (_, error) => row.UpdateEventText(LoadFailed, error?.Message);
        hub.OnAdPaid += (_, paid) => ShowPaid(row, paid.Value, paid.CurrencyCode);
        hub.OnAdImpressionRecorded += _ => row.UpdateEventText(ImpressionRecord);
        hub.OnAdClicked += _ => row.UpdateEventText(Clicked);
        hub.OnAdFullScreenContentOpened += _ => row.UpdateEventText(FullScreenContentOpened);
        hub.OnAdFullScreenContentClosed += _ => row.UpdateEventText(FullScreenContentClosed);
        hub.OnAdFullScreenContentFailed += (_, error) => row.UpdateEventText(FullScreenContentFailed, error?.Message);
        hub.OnPlayerReceivedReward += (_, reward) => row.UpdateEventText(ReceiveReward, $"{reward.Amount}");
    }

    public void Follow(AndroidMediationEvent.FullScreenHub hub)
    {
        AdUnitView row = NativeUnit ?? throw new InvalidOperationException($"{this} has no row for native events.");
        hub.UpdateStatus += status => debugText.Text = $"[ANDROID] {status}";
        hub.OnAdRequest += _ => row.UpdateStatusText(AdStatus.Loading);
        hub.OnAdLoaded += (_, _) => ShowLoaded(row, "");
        hub.OnAdLoadFailed += (_, error) => row.UpdateEventText(LoadFailed, error);
        hub.OnAdPaid += (_, paid) => ShowPaid(row, paid.adValue, paid.currencyCode);
        hub.OnAdClicked += _ => row.UpdateEventText(Clicked);
        hub.OnAdFullScreenContentOpened += _ => row.UpdateEventText(FullScreenContentOpened);
        hub.OnAdFullScreenContentClosed += _ => row.UpdateEventText(FullScreenContentClosed);
        hub.OnAdFullScreenContentFailed += (_, error) => row.UpdateEventText(FullScreenContentFailed, error);
    }

    private static void ShowLoaded(AdUnitView row, string details)
    {
        row.UpdateStatusText(AdStatus.Ready);
        row.UpdateEventText(Loaded, details);
    }

    private static void ShowPaid(AdUnitView row, long millionths, string currency)
    {
        float amount = FirebaseEvent.AmountOf(millionths);
        row.UpdateEventText(AdPaid, $"  Revenue: {amount}{currency}");
        row.RecordRevAndImpression(amount);
    }
}
