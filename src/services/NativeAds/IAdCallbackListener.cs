namespace Sundrift.Services.NativeAds;

/// <summary>What the native-ad library reports of one instance, on its own thread.</summary>
public interface IAdCallbackListener
{
    void onAdLoaded(string unit);

    void onAdFailedToLoad(string unit, string error);

    void onAdOpened(string unit);

    void onAdClosed(string unit);

    void onAdClicked(string unit);

    void onAdDisplayed(string unit);

    void onAdDisplayable();

    void onPaidAdImpressionEvent(PaidImpression? info);

    void onAllPaidAdImpressionEvent(PaidImpression[]? infos);

    void onAllAdsFailed();

    void onAllAdsSuccess();

    void onAdFullScreenDisplayed();

    /// <summary>Ends every full-screen show. Without a display before it, the show failed.</summary>
    void onAdFullScreenClosed();

    void onAdOverlayDisplayed();

    void onAdOverlayClosed();

    void onBannerCollapsed();
}

/// <summary>What a unit earned, in millionths of the currency's unit.</summary>
public sealed record PaidImpression(
    string adUnit, long adValue, string currencyCode, int precisionType, string mediationAdapterName);
