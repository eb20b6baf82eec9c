using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Remote;
using static Sundrift.Monetisation.Native.MainThreadDispatcher;

namespace Sundrift.Monetisation.Native;

/// <summary>
/// What every native control does: it keeps one instance of the library loaded, retries each failed unit with a
/// growing delay, and reports revenue. The library's callbacks are all handled on the main thread.
/// </summary>
/// <param name="name">The group's name, or the banner's unit.</param>
/// <param name="config">What every instance is made from.</param>
/// <param name="kind">What its log lines begin with.</param>
public abstract class NativeControl(string name, AndroidNAConfig config, string kind)
{
    private Dictionary<string, RetryBackoff> retryAttempt = [];
    private bool reloadOnFail = true;

    public bool IsReady => IsInit && Instance?.IsReady == true;

    protected bool IsInit { get; private set; }

    /// <summary>Replaced by every load.</summary>
    protected AdsBridgeInstance? Instance { get; private set; }

    protected abstract AndroidMediationEvent.Hub Hub { get; }

    /// <summary>Where failed loads and clicks are raised.</summary>
    protected virtual AndroidMediationEvent.Hub TroubleHub => Hub;

    protected abstract string AnalyticsFormat { get; }

    public virtual void LoadAd()
    {
        Instance?.Clear();
        Instance = new AdsBridgeInstance(config);
        Instance.OnAdLoaded += unit => EnqueueCallback(() => OnAdLoadedEvent(unit));
        Instance.OnAdFailed += (unit, error) => EnqueueCallback(() => OnAdFailedToLoadEvent(unit, error));
        Instance.OnPaidAdImpressionEvent += paid => EnqueueCallback(() => OnPaidAdImpressionEvent(paid));
        Instance.OnAdClicked += unit => EnqueueCallback(() => OnAdClickedEvent(unit));
        Instance.OnAdDisplayed += unit => EnqueueCallback(() => OnAdDisplayedEvent(unit));
        Instance.OnAdOpened += unit => EnqueueCallback(() => OnAdOpenedEvent(unit));
        Subscribe(Instance);
        Instance.RequestAd();
        Hub.OnAdRequest?.Invoke(name);
    }

    /// <summary>For good: failed units are not tried again, though a close may still load the next.</summary>
    public virtual void StopReloadOnFail() => reloadOnFail = false;

    /// <summary>Starts over, and loads if the control can work at all.</summary>
    protected void Initialize(bool isValid, string logLine)
    {
        Note(logLine);
        IsInit = isValid;
        if (isValid)
        {
            retryAttempt = config.Ids.Distinct().ToDictionary(unit => unit, _ => new RetryBackoff());
            LoadAd();
        }
    }

    protected void Note(string line) => Log.Info($"[{kind} Android] {line}");

    /// <summary>Adds the handlers that only this kind of control has.</summary>
    protected abstract void Subscribe(AdsBridgeInstance instance);

    protected abstract void RaiseOpened(string unit);

    protected virtual void NoteLoaded(string unit) => Note($"Loaded Ad: {name}\n{unit}");

    protected virtual void NoteFailure(string details) => Note($"Failed to load: {name}{details}");

    private void OnAdLoadedEvent(string unit)
    {
        retryAttempt.GetValueOrDefault(unit)?.Reset();
        Hub.OnAdLoaded?.Invoke(name, unit);
        NoteLoaded(unit);
    }

    private void OnAdFailedToLoadEvent(string unit, string error)
    {
        if (!retryAttempt.TryGetValue(unit, out RetryBackoff? backoff))
        {
            Log.Warning($"[{kind} Android] Ignoring the failure of {unit}, which is no unit of {name}: {error}");
            return;
        }

        int delay = backoff.Fail(reloadOnFail ? Reload : null);
        TroubleHub.OnAdLoadFailed?.Invoke(unit, error);
        NoteFailure($"\nRetryDelay: {delay}\nMessage: {error}");

        void Reload()
        {
            Note($"Reload: {unit}\nGroup: {name}");
            Instance?.RequestAd(unit);
        }
    }

    private void OnPaidAdImpressionEvent(NativeAdsInfo paid)
    {
        float amount = FirebaseEvent.AmountOf(paid.adValue);
        FirebaseEvent.LogEventAdImpression(
            AnalyticsFormat, FirebaseEvent.AdPlatform, paid.mediationAdapterName, paid.adUnit,
            AdsManager.LastInterstitialPos, isShow: true, amount, paid.currencyCode);
        Hub.OnAdPaid?.Invoke(paid.adUnit, paid);
        Note($"{name} Revenue Paid: {amount}");
    }

    private void OnAdClickedEvent(string unit)
    {
        TroubleHub.OnAdClicked?.Invoke(unit);
        Note($"Ad Clicked: {unit}");
    }

    private void OnAdDisplayedEvent(string unit) => Note($"Displayed Ad: {unit}");

    private void OnAdOpenedEvent(string unit)
    {
        RaiseOpened(unit);
        Note($"Ad Opened: {unit}");
    }
}
