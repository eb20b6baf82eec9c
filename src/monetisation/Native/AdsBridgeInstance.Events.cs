/*
 * Hands every subscription on to the AdsCallback that the instance registered with the library, so
 * handlers are stored there and nowhere else. A report travels from the library to the callback,
 * and from there to the handler, still on the library's thread. A handler that needs the main
 * thread must queue its own work, as the Subscribe methods of the controls do. Subscribe before
 * requesting an advertisement, or early reports are missed.
 */
namespace Sundrift.Monetisation.Native;

// All are raised on the library's own thread.
public sealed partial class AdsBridgeInstance
{
    public event Action<string> OnAdLoaded
    {
        add => callback.OnAdLoaded += value;
        // Removal needs a delegate equal to the one added; a lambda written out a second time
        // removes nothing.
        remove => callback.OnAdLoaded -= value;
    }

    /// <summary>
    /// The first string is the unit and the second the error.
    /// </summary>
    public event Action<string, string> OnAdFailed
    {
        add => callback.OnAdFailed += value;
        remove => callback.OnAdFailed -= value;
    }

    public event Action<string> OnAdOpened
    {
        add => callback.OnAdOpened += value;
        remove => callback.OnAdOpened -= value;
    }

    public event Action<string> OnAdClosed
    {
        add => callback.OnAdClosed += value;
        remove => callback.OnAdClosed -= value;
    }

    /// <summary>
    /// The callback's event has a slightly different name, OnAdsClicked; the same goes for
    /// OnAdDisplayed below.
    /// </summary>
    public event Action<string> OnAdClicked
    {
        add => callback.OnAdsClicked += value;
        remove => callback.OnAdsClicked -= value;
    }

    public event Action<string> OnAdDisplayed
    {
        add => callback.OnAdsDisplayed += value;
        remove => callback.OnAdsDisplayed -= value;
    }

    /// <summary>
    /// Fed by the callback's OnAdDisplayable, which names no unit.
    /// </summary>
    public event Action OnAdFullScreenDisplayable
    {
        add => callback.OnAdDisplayable += value;
        remove => callback.OnAdDisplayable -= value;
    }

    public event Action<NativeAdsInfo> OnPaidAdImpressionEvent
    {
        add => callback.OnPaidAdImpressionEvent += value;
        remove => callback.OnPaidAdImpressionEvent -= value;
    }

    /// <summary>
    /// All handlers receive the same list object, so one that changes it changes it for those after
    /// it.
    /// </summary>
    public event Action<List<NativeAdsInfo>> OnAllPaidAdImpressionEvent
    {
        add => callback.OnAllPaidAdImpressionEvent += value;
        remove => callback.OnAllPaidAdImpressionEvent -= value;
    }

    public event Action OnAllAdsFailed
    {
        add => callback.OnAllAdsFailed += value;
        remove => callback.OnAllAdsFailed -= value;
    }

    public event Action OnAllAdsSuccess
    {
        add => callback.OnAllAdsSuccess += value;
        remove => callback.OnAllAdsSuccess -= value;
    }

    public event Action OnAdFullScreenDisplayed
    {
        add => callback.OnAdFullScreenDisplayed += value;
        remove => callback.OnAdFullScreenDisplayed -= value;
    }

    public event Action OnAdFullScreenClosed
    {
        add => callback.OnAdFullScreenClosed += value;
        remove => callback.OnAdFullScreenClosed -= value;
    }

    public event Action OnAdOverlayDisplayed
    {
        add => callback.OnAdOverlayDisplayed += value;
        remove => callback.OnAdOverlayDisplayed -= value;
    }

    public event Action OnAdOverlayClosed
    {
        add => callback.OnAdOverlayClosed += value;
        remove => callback.OnAdOverlayClosed -= value;
    }

    public event Action OnBannerCollapsed
    {
        add => callback.OnBannerCollapsed += value;
        remove => callback.OnBannerCollapsed -= value;
    }
}
