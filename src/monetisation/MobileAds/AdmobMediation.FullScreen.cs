using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.MobileAds;

public sealed partial class AdmobMediation
{
    // Seconds of game time after one app-open advertisement in which the next is not offered.
    private const float AppOpenRest = 5;

    private readonly InterstitialControl[] listFA;
    private readonly FullScreenSlot rewarded;
    private readonly FullScreenSlot appOpen;
    private float scaleBeforeAppOpen;

    public bool IsAppOpenReady => appOpen.IsReady;

    /// <summary>From the show of an app-open advertisement until a little after its close.</summary>
    public bool IsOpenAdsJustClosed { get; private set; }

    public InterstitialControl? GetInterstitialByGroup(string? groupName) => listFA.Named(groupName);

    public InterstitialControl? GetInterstitialByPos(string pos) => listFA.Serving(pos);

    public bool InitializeInterstitial(string groupName)
    {
        InterstitialControl? group = GetInterstitialByGroup(groupName);
        group?.InitializeInterstitial();
        return group is not null;
    }

    public bool IsInterstitialReady(string pos) =>
        listFA.Serving(pos, "[FA Admob] IsInterstitialReady: No interstitial found")?.IsInterstitialReady() == true;

    public void ShowInterstitial(string pos) =>
        listFA.Serving(pos, "[FA Admob] ShowInterstitial: No interstitial available to show")?.ShowInterstitial();

    public void InitializeRewarded() => rewarded.Initialize("Initialize Rewarded");

    public void LoadRewarded() => rewarded.Load();

    public bool IsRWReady() => rewarded.IsReady;

    public void ShowRewarded() => rewarded.Show();

    public void InitializeAppOpen() => appOpen.Initialize("Initialize App Open");

    public void LoadAppOpen() => appOpen.Load();

    public void ShowAppOpen()
    {
        if (IsAppOpenReady)
        {
            (scaleBeforeAppOpen, Time.Scale) = (Time.Scale, 0);
            IsOpenAdsJustClosed = true;
            appOpen.Show();
        }
    }

    private void OnAppOpenEnded()
    {
        // A game that was paused stays so, and one that the consent step has restarted meanwhile runs on.
        if (Time.Scale == 0)
        {
            Time.Scale = scaleBeforeAppOpen;
        }

        AdsManager.Ins.Schedule(AppOpenRest, () => IsOpenAdsJustClosed = false);
    }

    /// <summary>An interstitial group: one unit, holding at most one advertisement for all its placements.</summary>
    public sealed class InterstitialControl(InterstitialInfo info) : IAdGroup
    {
        private readonly FullScreenSlot slot =
            new(MobileAdFormat.Interstitial, info.Id) { ReloadsAfterShow = info.ReloadAfterShow };

        public string GroupName => info.GroupName;

        public IReadOnlyList<string> Pos => info.Pos;

        public void InitializeInterstitial()
        {
            if (Pos.Count > 0)
            {
                slot.Initialize($"Initialize Interstitial: {string.Join(", ", Pos)}");
            }
        }

        public void LoadInterstitial() => slot.Load();

        public bool IsInterstitialReady() => slot.IsReady;

        public void ShowInterstitial()
        {
            Log.Info("[FA Admob] Showing Interstitial");
            slot.Show();
        }
    }
}
