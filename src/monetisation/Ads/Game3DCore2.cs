/*
 * Holds both back-ends and the settings that decide between them. OnCreate publishes the instance
 * that the static calls use. InitStats reads the remote record and builds the routing map and the
 * back-ends, and must run before InitializeMediation can start the wanted formats. Banner and
 * rectangle calls go only to the mobile-ads back-end; before InitStats, showing them does nothing
 * and their readiness reads false.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Monetisation.MobileAds;
using Sundrift.Monetisation.Native;
using Sundrift.Monetisation.Remote;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.Ads;

/// <summary>The routing core: it sends each request to the mobile-ads back-end or to the native one.</summary>
public sealed partial class Game3DCore2 : AdsCore
{
    public const string Fa_launch = "qx_fa_launch";
    public const string Fa_resume = "qx_fa_resume";

    private AdmobMediation? admobMediation;
    private AndroidMediation? androidMediation;
    private Configs configs = new();
    private OverlayInfo overlayConfigs = new();

    // For each placement, whether a native group serves it.
    private Dictionary<string, bool> useFSNA = [];

    public static Game3DCore2? ins => Published<Game3DCore2>.Instance;

    /// <summary>The back-ends exist from then on.</summary>
    public bool isInitStats => admobMediation is not null;

    public override void InitStats(string configSt)
    {
        // A later record is ignored, so the routing map stays in step with the groups the
        // back-ends were built from.
        if (isInitStats)
        {
            return;
        }

        Log.Info($"Init stats: \n{configSt}");
        configs = RemoteJson.ReadOrEmpty<Configs>(configSt, RemoteKeys.CoreConfig(Type));
        // The map must come from the same record whose groups are passed on below; otherwise a
        // placement could be routed to a back-end that has no group for it.
        useFSNA = configs.GetFSNAUsageMap();
        // Taken once: the overlay checks read this field and do not go back to AdsManager.Config.
        overlayConfigs = AdsManager.Config.overlay;
        admobMediation = new AdmobMediation(
            configs.InterstitialInfos, configs.ImmersiveInfos, configs.Admob_IdRW, configs.Admob_IdBN,
            configs.Admob_IdAO, configs.Admob_IdMREC)
        {
            BN_IsAutoShow = AdsManager.Config.banner is { isEnable: true, isAutoShow: true },
        };
        androidMediation =
            new AndroidMediation(configs.Fsna_Infos, configs.Rwna_Info, configs.Ona_infos, configs.Bnna_info);
    }

    /// <summary>
    /// Formats start inside the callback handed to InitMediation, not in this call itself. Before
    /// InitStats there is no back-end to take the callback, so the request is dropped.
    /// </summary>
    public override void InitializeMediation(
        bool initFA, bool initRW, bool initAO, bool initAR, bool initBN, bool initMRec) =>
        admobMediation?.InitMediation(() =>
        {
            AppOpenInfor openApp = AdsManager.Config.openApp;
            // The empty name starts the first group in each back-end.
            StartIf(initFA, () => InitializeFAAds(""));
            StartIf(initRW, InitializeRWAds);
            // The caller's wish alone is not enough: with initAO true but Fa_launch and
            // isShowWhenLaunch both false, nothing is started for the launch. The next line
            // applies the same rule to resuming.
            StartIf(initAO && (configs.Fa_launch || openApp.isShowWhenLaunch), InitializeLaunchAOAds);
            StartIf(initAR && (configs.Fa_resume || openApp.isShowWhenResume), InitializeResumeAOAds);
            StartIf(initBN, InitializeBNAds);
            StartIf(initMRec, InitializeMRECAds);
        });

    public override string DebugRecheckLogic() => CoreValidator.Check(configs, AdsManager.Config);

    public override void InitializeBNAds() => admobMediation?.InitializeBNAds();

    public override bool IsBNReady() => admobMediation?.IsLoadedBanner == true;

    public override void ShowBanner() => admobMediation?.ShowBannerAd();

    public override void ShowBannerCollapsible() => admobMediation?.ShowBannerCollapsibleAds();

    public override void HiddenBanner() => admobMediation?.HiddenBanner();

    public override void DestroyBanner() => admobMediation?.DestroyBnAd();

    public override void InitializeMRECAds() => admobMediation?.InitializeMRECAds();

    public override bool IsMRECReady() => admobMediation?.IsLoadedMrec == true;

    public override void ShowMrec(SceneObject targetObj, Camera? camera = null) =>
        admobMediation?.ShowMrecAd(targetObj, camera);

    /// <summary>
    /// The cast accepts any number unchecked, so callers must pass the value of an AdPosition
    /// member.
    /// </summary>
    public override void ShowMrec(int adPosition) => admobMediation?.ShowMrecAd((AdPosition)adPosition);

    public override Vector2 GetMrecSize() => AdmobMediation.GetMrecSize();

    public override void HiddenMrec() => admobMediation?.HiddenMrec();

    public override void DestroyMrec() => admobMediation?.DestroyMrecAd();

    public override void UpdateMrecPos(SceneObject targetObj, Camera? camera = null) =>
        admobMediation?.UpdateMrecPos(targetObj, camera);

    public override void UpdateMrecPos(int adPosition) => admobMediation?.UpdateMrecPos((AdPosition)adPosition);

    protected override void OnCreate()
    {
        Published<Game3DCore2>.Instance = this;
        // The event's argument is dropped, so a close is announced whichever native full-screen
        // advertisement raised it.
        AndroidMediationEvent.FullScreenNative.OnAdFullScreenContentClosed += _ => AppOpenCaller.AnnounceClose();
    }

    private static void StartIf(bool isWanted, Action start)
    {
        if (isWanted)
        {
            start();
        }
    }
}
