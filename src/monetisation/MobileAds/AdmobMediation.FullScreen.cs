using Sundrift.Monetisation.Ads;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.MobileAds;

public sealed partial class AdmobMediation
{
    // Seconds of game time after one app-open advertisement in which the next is not offered.
    private const float AppOpenRest = 5;

    private readonly InterstitialControl[] listFA;
    private readonly FullScreenSlot rewarded;
    private readonly FullScreenSlot appOpen;
    private float scaleBeforeAppOpen;

    // From the show of an app-open advertisement until a little after its close.
    private bool isOpenAdsJustOpened;

    // The app-open advertisement on show has gone, whether it was seen or failed to show.
    private bool isOpenAdsClose;

    public bool IsAppOpenReady => appOpen.IsReady;

    /// <summary>The app-open advertisement is not offered again so soon after the last.</summary>
    public bool IsOpenAdsJustClosed => isOpenAdsJustOpened;

    public int rw_LoadTime => rewarded.LoadTime;

    public int ao_LoadTime => appOpen.LoadTime;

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
            (isOpenAdsJustOpened, isOpenAdsClose) = (true, false);
            AdsManager.Ins.StartRoutine(WaitOpenAdsClose());
            appOpen.Show();
        }
    }

    public IEnumerator<Wait> WaitOpenAdsClose()
    {
        yield return Wait.Until(() => isOpenAdsClose);

        // A game that was paused stays so, and one that the consent step has restarted meanwhile runs on.
        if (Time.Scale == 0)
        {
            Time.Scale = scaleBeforeAppOpen;
        }
    }

    private void OnAppOpenEnded()
    {
        isOpenAdsClose = true;
        AdsManager.Ins.Schedule(AppOpenRest, () => isOpenAdsJustOpened = false);
    }

    /// <summary>An interstitial group: one unit, holding at most one advertisement for all its placements.</summary>
    public sealed class InterstitialControl(InterstitialInfo info) : IAdGroup
    {
        private readonly FullScreenSlot slot =
            new(MobileAdFormat.Interstitial, info.Id) { ReloadsAfterShow = info.ReloadAfterShow };

        public string GroupName => info.GroupName;

        public IReadOnlyList<string> Pos => info.Pos;

        public int fa_LoadTime => slot.LoadTime;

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

        internal void RegisterEventHandlers(IFullScreenAd ad) => slot.RegisterEventHandlers(ad);

        // Every group loads ahead of its shows already, so the record's switch has nothing left to do.
        public void PreloadAdInterstitial()
        {
        }
    }
}
