/*
 * Counts the native full-screen ads that close and, at a remotely set number, starts a routine
 * that waits, shows the overlay at ONAPos, waits again and closes it. LoadAds requests the overlay
 * beforehand, once the remote settings have been read and ONA is enabled. The hasShown flag tells
 * OnDestroy whether an overlay is still up.
 */
using Sundrift.Common.Util;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Native;

namespace Sundrift.Monetisation.Launch;

/// <summary>Shows a native overlay for a while, some time after every so many native full-screen ones.</summary>
public sealed class OverlayAfterFullScreenAdsController : Component
{
    private const string Placement = "OverlayAfterFullScreenAds";
    private const float Delay = 15;
    private const float Duration = 15;

    private int currentAdsFullScreen;
    private bool hasShown;

    /// <summary>The overlay is centred on this.</summary>
    public required Element ONAPos { get; init; }

    protected override void OnCreate() =>
        AndroidMediationEvent.FullScreenNative.OnAdFullScreenContentClosed += CallOverlayAfterFullScreenAds;

    protected override void OnFirstFrame() => StartRoutine(LoadAds());

    protected override void OnDestroy()
    {
        // Without this the event would go on calling a destroyed component.
        AndroidMediationEvent.FullScreenNative.OnAdFullScreenContentClosed -= CallOverlayAfterFullScreenAds;

        // The overlay outlives the scene, but the routine that would have closed it does not.
        if (hasShown)
        {
            CallAdsManager.CloseONA(Placement);
        }
    }

    private static IEnumerator<Wait> LoadAds()
    {
        // If the remote record cannot be read, fetchComplete stays false and the overlay is never
        // requested.
        yield return Wait.Until(() => CommonRemoteConfig.instance.fetchComplete && Game3DCore2.IsONAEnabled);
        CallAdsManager.InitONA(Placement);
    }

    private void CallOverlayAfterFullScreenAds(string ads)
    {
        // Counting comes before the comparison: a setting of 3 starts the routine on the third
        // close, and 1, zero or less on every close.
        if (++currentAdsFullScreen >= CommonRemoteConfig.instance.commonConfig.interstitialsBeforeMRECCount)
        {
            currentAdsFullScreen = 0;
            StartRoutine(CallOverlayAfterFullScreenAdsIE());
        }
        else
        {
            LogHelper.CheckPoint($"Interstitial count not reached MREC threshold : {currentAdsFullScreen}");
        }
    }

    private IEnumerator<Wait> CallOverlayAfterFullScreenAdsIE()
    {
        LogHelper.CheckPoint("start call overlay after full screen ads");
        // Waits in real time, so the delay does not depend on the game's time scale.
        yield return Wait.RealSeconds(Delay);
        CallAdsManager.ShowONA(Placement, ONAPos);
        hasShown = true;
        yield return Wait.RealSeconds(Duration);
        CallAdsManager.CloseONA(Placement);
        hasShown = false;
    }
}
