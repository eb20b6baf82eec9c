using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Remote;
using Sundrift.Services;
using Sundrift.Services.MobileAds;
using static Sundrift.Monetisation.Native.MainThreadDispatcher;

namespace Sundrift.Monetisation.MobileAds;

/// <summary>
/// One unit of the mobile-ads service, and the reporting that all formats share: each event is logged where it
/// arrives, and goes on to the notifications and analytics on the main thread.
/// </summary>
internal abstract class MobileAdSlot(MobileAdFormat format, string id)
{
    private bool isInit;
    private float startLoadTime;

    protected static IMobileAds Service => OutsideServices.Current.MobileAds;

    protected MobileAdFormat Format => format;

    protected string Id => id;

    /// <summary>Milliseconds that the last load took, whether it brought an advertisement or not.</summary>
    public int LoadTime { get; private set; }

    protected QX_Event.MobileAdHub Hub => format.Hub();

    /// <summary>True once, and never for a slot without a unit.</summary>
    public bool TryInitialize()
    {
        if (isInit || id == "")
        {
            return false;
        }

        return isInit = true;
    }

    protected void Note(string line) => Log.Info($"{format.Tag} {line}");

    protected void ReportRequest() => EnqueueCallback(() =>
    {
        startLoadTime = Time.RealNow;
        Hub.OnAdRequest?.Invoke(id);
    });

    /// <summary>
    /// What the slot does about it, <paramref name="first"/>, runs on the main thread before the rest.
    /// </summary>
    protected void ReportLoaded(IAd ad, Action? first = null)
    {
        Note($"{format.Loaded}{ad.Response}");
        EnqueueCallback(() =>
        {
            first?.Invoke();
            Hub.OnAdLoaded?.Invoke(id, ad.Response);
            LogRequest(SourceOf(ad), isLoaded: true);
        });
    }

    protected void ReportLoadFailed(AdError? error, Action? first = null)
    {
        Log.Error($"{format.Tag} {format.LoadFailed}{error}");
        EnqueueCallback(() =>
        {
            first?.Invoke();
            Hub.OnAdLoadFailed?.Invoke(id, error);
            LogRequest("", isLoaded: false);
        });
    }

    protected void RegisterEventHandlers(IAd ad, Action onClosed)
    {
        ad.Paid += paid => EnqueueCallback(() =>
        {
            float amount = FirebaseEvent.AmountOf(paid.Value);
            FirebaseEvent.LogEventAdImpression(
                format.Code, FirebaseEvent.AdPlatform, SourceOf(ad), id, format.Placement(), isShow: true, amount,
                paid.CurrencyCode);
            Note($"{format.Paid}{amount}");
            Hub.OnAdPaid?.Invoke(id, paid);
        });
        ad.ImpressionRecorded += () => Relay(format.Impression, () => Hub.OnAdImpressionRecorded?.Invoke(id));
        ad.Clicked += () => Relay(format.Clicked, () =>
        {
            FirebaseEvent.LogEventAdClick(format.Code, FirebaseEvent.AdPlatform, SourceOf(ad), id, format.Placement());
            Hub.OnAdClicked?.Invoke(id);
        });
        ad.FullScreenOpened += () => Relay(format.Opened, () => Hub.OnAdFullScreenContentOpened?.Invoke(id));
        ad.FullScreenClosed += () => Relay(format.Closed, onClosed);
    }

    protected void Relay(string line, Action onMainThread)
    {
        Note(line);
        EnqueueCallback(onMainThread);
    }

    protected void RaiseClosed() => Hub.OnAdFullScreenContentClosed?.Invoke(id);

    private static string SourceOf(IAd ad) => ad.Response?.LoadedAdapter?.AdSourceName ?? "";

    private void LogRequest(string source, bool isLoaded)
    {
        LoadTime = (int)((Time.RealNow - startLoadTime) * 1000);
        FirebaseEvent.LogEventAdRequest(format.Code, FirebaseEvent.AdPlatform, source, id, isLoaded, LoadTime);
    }
}
