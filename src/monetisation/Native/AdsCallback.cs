/*
 * Receives the library's reports as an IAdCallbackListener and raises a C# event for each, for
 * AdsBridgeInstance to expose. Most reports pass straight through; the two about payment are first
 * copied into NativeAdsInfo records, so that handlers never hold the library's own objects.
 * Handlers run inside the library's call, which waits for them and receives any exception they
 * throw.
 */
using Sundrift.Services.NativeAds;

namespace Sundrift.Monetisation.Native;

/// <summary>Turns the native-ad library's callbacks into events, raised on the library's own thread.</summary>
public sealed class AdsCallback : IAdCallbackListener
{
    public event Action<string>? OnAdLoaded;

    /// <summary>
    /// Carries the unit and then the error, in the order in which onAdFailedToLoad receives them.
    /// </summary>
    public event Action<string, string>? OnAdFailed;

    public event Action<string>? OnAdOpened;

    public event Action<string>? OnAdClosed;

    public event Action<string>? OnAdsClicked;

    public event Action<string>? OnAdsDisplayed;

    public event Action? OnAdDisplayable;

    public event Action<NativeAdsInfo>? OnPaidAdImpressionEvent;

    public event Action<List<NativeAdsInfo>>? OnAllPaidAdImpressionEvent;

    public event Action? OnAllAdsFailed;

    public event Action? OnAllAdsSuccess;

    public event Action? OnAdFullScreenDisplayed;

    public event Action? OnAdFullScreenClosed;

    public event Action? OnAdOverlayDisplayed;

    public event Action? OnAdOverlayClosed;

    public event Action? OnBannerCollapsed;

    /// <summary>
    /// With no subscriber the report is dropped. The conditional call reads the delegate once, so a
    /// handler removed on another thread at that moment cannot cause a null call.
    /// </summary>
    public void onAdLoaded(string unit) => OnAdLoaded?.Invoke(unit);

    public void onAdFailedToLoad(string unit, string error) => OnAdFailed?.Invoke(unit, error);

    public void onAdOpened(string unit) => OnAdOpened?.Invoke(unit);

    public void onAdClosed(string unit) => OnAdClosed?.Invoke(unit);

    public void onAdClicked(string unit) => OnAdsClicked?.Invoke(unit);

    public void onAdDisplayed(string unit) => OnAdsDisplayed?.Invoke(unit);

    public void onAdDisplayable() => OnAdDisplayable?.Invoke();

    public void onAllAdsFailed() => OnAllAdsFailed?.Invoke();

    public void onAllAdsSuccess() => OnAllAdsSuccess?.Invoke();

    public void onAdFullScreenDisplayed() => OnAdFullScreenDisplayed?.Invoke();

    public void onAdFullScreenClosed() => OnAdFullScreenClosed?.Invoke();

    public void onAdOverlayDisplayed() => OnAdOverlayDisplayed?.Invoke();

    public void onAdOverlayClosed() => OnAdOverlayClosed?.Invoke();

    public void onBannerCollapsed() => OnBannerCollapsed?.Invoke();

    public void onPaidAdImpressionEvent(PaidImpression? info)
    {
        // A null report is dropped without a log line, unlike in the method for all payments.
        if (info is not null)
        {
            OnPaidAdImpressionEvent?.Invoke(Copy(info));
        }
    }

    public void onAllPaidAdImpressionEvent(PaidImpression[]? infos)
    {
        // Null raises no event, but an empty array does: handlers then get an empty list and must
        // allow for it.
        if (infos is null)
        {
            Log.Info("🔥 onAllPaidAdImpressionEvent called with null infos");
            return;
        }

        // Copied once into a list, so the log lines and the handlers see the same records.
        List<NativeAdsInfo> payments = [.. infos.Select(Copy)];
        // Index counts from zero: two payments are logged as Ad[0] and Ad[1].
        foreach ((int index, NativeAdsInfo paid) in payments.Index())
        {
            Log.Info(
                $"[OnAllPaid] Ad[{index}] adUnit={paid.adUnit}, adValue={paid.adValue}, " +
                $"currency={paid.currencyCode}, precision={paid.precisionType}, adapter={paid.mediationAdapterName}");
        }

        Log.Info($"✅ onAllPaidAdImpressionEvent invoked, count={payments.Count}");
        OnAllPaidAdImpressionEvent?.Invoke(payments);
    }

    /// <summary>
    /// The value is carried over without conversion: 2500000 still means 2.5 units of the currency,
    /// and a consumer must do the division.
    /// </summary>
    private static NativeAdsInfo Copy(PaidImpression paid) =>
        new(paid.adUnit, paid.adValue, paid.currencyCode, paid.precisionType, paid.mediationAdapterName);
}

/// <summary>What a native impression earned, in millionths of the currency's unit.</summary>
public sealed record NativeAdsInfo(
    string adUnit, long adValue, string currencyCode, int precisionType, string mediationAdapterName);
