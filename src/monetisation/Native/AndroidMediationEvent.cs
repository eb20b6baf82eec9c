namespace Sundrift.Monetisation.Native;

/// <summary>
/// The native back-end's notifications, all raised on the main thread. Requests and closes carry the group's name, a
/// load the name and the unit, and the rest the unit.
/// </summary>
public static class AndroidMediationEvent
{
    private static readonly AppLocal<FullScreenHub> fullScreen = new(() => new FullScreenHub());
    private static readonly AppLocal<OverlayHub> overlay = new(() => new OverlayHub());
    private static readonly AppLocal<BannerHub> banner = new(() => new BannerHub());

    /// <summary>Also hears of the overlays' failed loads and clicks.</summary>
    public static FullScreenHub FullScreenNative => fullScreen.Value;

    public static OverlayHub OverlayNative => overlay.Value;

    /// <summary>The banner's unit stands in for a group's name.</summary>
    public static BannerHub BannerNative => banner.Value;

    public abstract class Hub
    {
        public Action<string>? UpdateStatus;
        public Action<string>? OnAdRequest;
        public Action<string, string>? OnAdLoaded;
        public Action<string, string>? OnAdLoadFailed;
        public Action<string, NativeAdsInfo>? OnAdPaid;
        public Action<string>? OnAdClicked;
    }

    public sealed class FullScreenHub : Hub
    {
        public Action<string>? OnAdFullScreenContentOpened;
        public Action<string>? OnAdFullScreenContentClosed;
        public Action<string, string>? OnAdFullScreenContentFailed;
        public Action? OnPlayerReceivedReward;
    }

    public sealed class OverlayHub : Hub
    {
        public Action<string>? OnAdContentOpened;
        public Action<string>? OnAdContentClosed;
        public Action<string, string>? OnAdContentFailed;
        public Action? OnPlayerReceivedReward;
    }

    public sealed class BannerHub : Hub
    {
        public Action? OnBannerCollapsed;
        public Action<string>? OnAdFullScreenContentDisplayed;
        public Action<string>? OnAdFullScreenContentHided;
    }
}
