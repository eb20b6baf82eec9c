using Sundrift.Monetisation.Ads;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.MobileAds;

/// <summary>
/// Keeps one full-screen advertisement loaded: it retries failed loads, and loads the next after a show.
/// </summary>
internal sealed class FullScreenSlot(MobileAdFormat format, string id) : MobileAdSlot(format, id)
{
    private readonly RetryBackoff backoff = new();

    // The service's thread puts it here; the main thread shows it.
    private volatile IFullScreenAd? ad;

    public bool ReloadsAfterShow { get; init; } = true;

    /// <summary>Runs on the main thread when a show has ended in any way, before anyone is told.</summary>
    public Action? Ended { get; init; }

    public bool IsReady => ad?.CanShow == true;

    public void Initialize(string logLine)
    {
        if (TryInitialize())
        {
            Load();
            Note(logLine);
        }
    }

    public void Load()
    {
        ad?.Destroy();
        ad = null;
        Service.Load(Format.Kind, Id, OnLoadAnswered);
        ReportRequest();
    }

    /// <summary>With nothing loaded the show fails, and so still comes to an end.</summary>
    public void Show()
    {
        QX_Event.Common.FS_OnOpen?.Invoke();
        if (ad is { } loaded)
        {
            loaded.Show(OnRewardEarned);
        }
        else
        {
            End(() => Hub.OnAdFullScreenContentFailed?.Invoke(Id, null), reloads: false);
        }
    }

    private void OnLoadAnswered(IFullScreenAd? loaded, AdError? error)
    {
        if (loaded is null || error is not null)
        {
            ReportLoadFailed(error, first: () => backoff.Fail(Load));
            return;
        }

        RegisterEventHandlers(loaded);
        ad = loaded;
        ReportLoaded(loaded);
    }

    public void RegisterEventHandlers(IFullScreenAd loaded)
    {
        RegisterEventHandlers(loaded, onClosed: () => End(RaiseClosed, ReloadsAfterShow));
        loaded.FailedToShow += failure => Relay(
            Format.ShowFailed(failure),
            () => End(() => Hub.OnAdFullScreenContentFailed?.Invoke(Id, failure), ReloadsAfterShow));
    }

    private void OnRewardEarned(AdReward reward)
    {
        AdsManager.Ins.isGetReward = true;
        Relay("Received Reward", () => Hub.OnPlayerReceivedReward?.Invoke(Id, reward));
    }

    private void End(Action notify, bool reloads)
    {
        if (reloads)
        {
            Load();
        }

        Ended?.Invoke();
        AdsManager.EndFullScreen(endsInterstitial: Format.Kind == FullScreenKind.Interstitial, notify);
    }
}
