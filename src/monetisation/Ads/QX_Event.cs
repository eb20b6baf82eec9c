using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.Ads;

/// <summary>The advertising layer's notifications, all raised on the main thread.</summary>
public static class QX_Event
{
    private static readonly AppLocal<Action<string>?> remoteStatus = new();
    private static readonly AppLocal<CommonHub> common = new(() => new CommonHub());
    private static readonly AppLocal<MobileAdHubs> mobileAds = new(() => new MobileAdHubs());

    /// <summary>The remote configuration's progress.</summary>
    public static ref Action<string>? FB_UpdateStatus => ref remoteStatus.Value;

    public static CommonHub Common => common.Value;

    public static MobileAdHubs AdmobMediation => mobileAds.Value;

    /// <summary>The facade's status texts by format, and what concerns every back-end.</summary>
    public sealed class CommonHub
    {
        public Action<string>? FA_UpdateStatus;
        public Action<string>? RW_UpdateStatus;
        public Action<string>? AO_UpdateStatus;
        public Action<string>? BN_UpdateStatus;
        public Action<string>? MRec_UpdateStatus;
        public Action? RW_FailToShow;

        /// <summary>A full-screen advertisement is about to show. <see cref="FS_OnClose"/> always follows.</summary>
        public Action? FS_OnOpen;

        public Action? FS_OnClose;
    }

    public sealed class MobileAdHubs
    {
        public MobileAdHub Interstitial { get; } = new();

        public MobileAdHub Rewarded { get; } = new();

        public MobileAdHub AppOpen { get; } = new();

        public MobileAdHub Banner { get; } = new();

        public MobileAdHub Mrec { get; } = new();

        public MobileAdHub NativeAdvance { get; } = new();
    }

    /// <summary>One format of the mobile-ads back-end. Each event carries the unit's identifier first.</summary>
    public sealed class MobileAdHub
    {
        public Action<string>? UpdateStatus;
        public Action<string>? OnAdRequest;
        public Action<string, ResponseInfo?>? OnAdLoaded;
        public Action<string, AdError?>? OnAdLoadFailed;
        public Action<string, AdValue>? OnAdPaid;
        public Action<string>? OnAdImpressionRecorded;
        public Action<string>? OnAdClicked;
        public Action<string>? OnAdFullScreenContentOpened;
        public Action<string>? OnAdFullScreenContentClosed;
        public Action<string, AdError?>? OnAdFullScreenContentFailed;
        public Action<string, AdReward>? OnPlayerReceivedReward;
    }
}
