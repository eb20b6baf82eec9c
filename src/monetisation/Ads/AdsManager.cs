/*
 * Loads the advertisement configuration, picks the one core that will serve requests, and starts
 * its formats. InitAdsConfig has to run before InitMediation, which reads the core type and the
 * enable flags from the parsed record. With the Awake setup, OnCreate makes both calls itself with
 * the default texts. Formats set to manual are left out of that start and go through the
 * Init...Manually methods, which share the checks in CoreForManualStart. Settings and last
 * placements live in one Shared object, while the chosen core and the count of open full-screen
 * advertisements belong to the published instance.
 */
using Sundrift.Common.Root;
using Sundrift.Monetisation.Native;
using Sundrift.Monetisation.Remote;

namespace Sundrift.Monetisation.Ads;

/// <summary>
/// The facade through which every advertisement is requested. It holds the configuration, chooses the core that
/// serves the requests, and reports whatever it refuses as a status text on <see cref="QX_Event.Common"/>.
/// </summary>
public sealed partial class AdsManager : Component
{
    private const string NoCore = "AdsCore null";

    /// <summary>
    /// The static properties hand out references into this object, so an assignment such as
    /// ignoreReward = true changes the shared state directly.
    /// </summary>
    private static readonly AppLocal<Shared> shared = new(() => new Shared());

    public static AdsManager Ins => Published<AdsManager>.Required;

    public static ref string? LastInterstitialPos => ref shared.Value.LastInterstitialPos;

    public static ref string? LastRewardedPos => ref shared.Value.LastRewardedPos;

    public static ref string LastAppOpenPos => ref shared.Value.LastAppOpenPos;

    /// <summary>The placement that banner and rectangle events are reported with.</summary>
    public static ref string? ScreenName => ref shared.Value.ScreenName;

    public static ref bool IsTrackingRevByEvent => ref shared.Value.IsTrackingRevByEvent;

    /// <summary>Testers' switch: every interstitial is refused.</summary>
    public static ref bool ignoreInterstitial => ref shared.Value.IgnoreInterstitial;

    /// <summary>Testers' switch: every reward is granted at once, without an advertisement.</summary>
    public static ref bool ignoreReward => ref shared.Value.IgnoreReward;

    public static bool IsNativeAble => Config.native.isEnable;

    /// <summary>
    /// Searched in order by InitMediation, so if two entries have the same Type the earlier one is
    /// chosen.
    /// </summary>
    public IReadOnlyList<AdsCore> ListAvailableAdCore { get; init; } = [];

    public AdsCore? AdsCoreIns { get; private set; }

    public StructAdsConfig AdsConfig => Config;

    /// <summary>
    /// Also watched by AppOpenCaller, whose launch routine reads no setting until this is true.
    /// </summary>
    public bool IsCallInitMediation { get; private set; }

    /// <summary>Everything is off until a configuration has been parsed.</summary>
    internal static StructAdsConfig Config => shared.Value.Config;

    /// <summary>
    /// Straight after the dispatcher, so that no request slips in between a close and its completion.
    /// </summary>
    protected override int CallOrder => MainThreadDispatcher.Order + 1;

    /// <summary>
    /// Null while no manager is published and also until InitMediation has found a core, so callers
    /// have to handle both cases as one.
    /// </summary>
    private static AdsCore? Core => Published<AdsManager>.Instance?.AdsCoreIns;

    private static QX_Event.CommonHub Status => QX_Event.Common;

    public static void InitAdsConfig(string? adsConfigJson)
    {
        // Replaces the whole configuration at once. Code that kept the earlier Config object goes
        // on reading the old values, which is why the properties here fetch it anew each time.
        shared.Value.Config = RemoteJson.ReadOrEmpty<StructAdsConfig>(adsConfigJson, RemoteKeys.AdsConfig);
        Log.Info(adsConfigJson ?? "");
        IsTrackingRevByEvent = Config.trackingRevByEvent;
    }

    /// <summary>Chooses and starts the core. Only the first call counts, even if it finds none.</summary>
    public static void InitMediation(AdCoreConfigs adCoreConfigs)
    {
        NetConfigsSO settings = NetConfigsSO.Ins;
        if (settings.IsMediationManually || Ins.IsCallInitMediation)
        {
            return;
        }

        // Set before the lookup, so a search that finds nothing still uses up the single attempt
        // and still releases the launch routine waiting on the flag.
        Ins.IsCallInitMediation = true;
        Ins.AdsCoreIns = Ins.ListAvailableAdCore.FirstOrDefault(core => (int)core.Type == Config.typeMediation);
        if (Core is not { } chosen)
        {
            Log.Error($"[QX AD] No Ad Core Setup: {Config.typeMediation}");
            return;
        }

        // The core receives its own text before it is told which formats to start; a missing text
        // is passed as an empty string.
        chosen.InitStats(adCoreConfigs.TextOf(chosen.Type) ?? "");
        // A format starts here only if its manual switch is off and its configuration is on. With
        // IsInitFAManually set, for instance, initFA is false even for an enabled interstitial,
        // and InitInterstitialManually has to start it later.
        chosen.InitializeMediation(
            initFA: !settings.IsInitFAManually && Config.interstitial.isEnable,
            initRW: !settings.IsInitRWManually && Config.rewarded.isEnable,
            initAO: !settings.IsInitAOManually && Config.openApp.isEnable,
            initAR: !settings.IsInitARManually && Config.openApp.isEnable,
            initBN: !settings.IsInitBNManually && Config.banner.isEnable,
            initMRec: !settings.IsInitMRECManually && Config.mrec.isEnable);
        // Reached only when a core was found, because of the return above. The native units are
        // optional and must sit on the same object as the manager.
        if (Ins.Object.Get<AdmobNativeConfigs>() is { IsAble: true } nativeUnits)
        {
            nativeUnits.InitConfigs(adCoreConfigs.AdmobNative);
        }
    }

    public static void InitInterstitialManually(string pos) =>
        CoreForManualStart("FA", NetConfigsSO.Ins.IsInitFAManually, Config.interstitial, Status.FA_UpdateStatus)
            ?.InitializeFAAds(pos);

    public static void InitRewardManually() =>
        CoreForManualStart("RW", NetConfigsSO.Ins.IsInitRWManually, Config.rewarded, Status.RW_UpdateStatus)
            ?.InitializeRWAds();

    public static void InitBannerManually() =>
        CoreForManualStart("BN", NetConfigsSO.Ins.IsInitBNManually, Config.banner, Status.BN_UpdateStatus)
            ?.InitializeBNAds();

    public static void InitMrecManually() =>
        CoreForManualStart("MREC", NetConfigsSO.Ins.IsInitMRECManually, Config.mrec, Status.MRec_UpdateStatus)
            ?.InitializeMRECAds();

    public static void InitResumeAppOpenManually() =>
        CoreForManualStart("AO", NetConfigsSO.Ins.IsInitAOManually, Config.openApp, Status.AO_UpdateStatus)
            ?.InitializeResumeAOAds();

    protected override void OnCreate()
    {
        // The first instance publishes itself and is the only one to count full-screen
        // advertisements; a later one destroys its object.
        if ((Published<AdsManager>.Instance ??= this) == this)
        {
            Status.FS_OnOpen += () => openFullScreens++;
            // EndFullScreen raises a close even for a show that never appeared, so closes can
            // outnumber opens. Without the floor, one such close would leave -1, the next open
            // would bring it to 0, and IsBusy would miss an advertisement that is on screen.
            Status.FS_OnClose += () => openFullScreens = Math.Max(0, openFullScreens - 1);
        }
        else
        {
            Object.Destroy();
        }

        IsTrackingRevByEvent = false;
        if (NetConfigsSO.Ins.SetupAdType == InitNetType.Awake)
        {
            // The order matters: InitMediation looks for the core by the typeMediation that this
            // call has just loaded.
            InitAdsConfig(NetConfigsSO.Ins.AdsConfigsDefault);
            InitMediation(NetConfigsSO.Ins.AdCoreConfigsDefault);
        }
    }

    protected override void OnFirstFrame() => Log.IsEnabled = QX_SETUP.Ins?.IsDebugRunTime == true;

    /// <summary>The core, or null after saying on <paramref name="status"/> that there is none.</summary>
    private static AdsCore? CoreOrReport(Action<string>? status)
    {
        if (Core is null)
        {
            status?.Invoke(NoCore);
        }

        return Core;
    }

    /// <summary>
    /// Returns the core only if the format is both set to manual and enabled; otherwise it posts
    /// the reason and returns null, so the caller's ?. skips the start. For code RW, a manual but
    /// disabled format gives "RW is not enable", while a format that is not manual gives "please
    /// check setup" whether enabled or not.
    /// </summary>
    private static AdsCore? CoreForManualStart(string code, bool isManual, AdFormatInfor format, Action<string>? status)
    {
        if (isManual && format.isEnable)
        {
            return CoreOrReport(status);
        }

        status?.Invoke($"Reject init {code} manually, {(isManual ? $"{code} is not enable" : "please check setup")}");
        return null;
    }

    private sealed class Shared
    {
        public StructAdsConfig Config = new();
        public string? LastInterstitialPos;
        public string? LastRewardedPos;
        public string LastAppOpenPos = "";
        public string? ScreenName;
        public bool IsTrackingRevByEvent;
        public bool IgnoreInterstitial;
        public bool IgnoreReward;
    }
}
