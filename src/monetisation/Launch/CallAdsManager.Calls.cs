using Sundrift.Common.Util.Files;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.Launch;

// NA is native, ONA a native overlay, BNNA the native banner and FS full-screen.
public sealed partial class CallAdsManager
{
    private static readonly AppLocal<IAdsPlatform?> platform = new();
    private static readonly AppLocal<string?> rectangleOwner = new();
    private static readonly AppLocal<Action?> rewardNotReady = new();

    /// <summary>Made on first use, so that the calls work before the component exists; the component makes its own.</summary>
    public static ref IAdsPlatform? adsPlatform => ref platform.Value;

    /// <summary>The placement that holds the rectangle: null before the first, empty once it has let go.</summary>
    public static ref string? sceneName => ref rectangleOwner.Value;

    /// <summary>A rewarded video was asked for, and none is loaded.</summary>
    public static ref Action? rewardNotReadyAction => ref rewardNotReady.Value;

    private static IAdsPlatform _impl => adsPlatform ??= new AndroidAdsPlatform();

    public static bool CheckInternet() => InternetManager.IsInternetAvailable;

    public static void LoadInterByGroup(string group) => _impl.InitInter(group);

    /// <summary><paramref name="complete"/> always runs: at once after a refusal, or else after the close.</summary>
    public static bool ShowInter(string pos, Action? complete = null) => _impl.ShowInter(pos, complete);

    /// <inheritdoc cref="ShowInter(string, Action?)"/>
    public static bool ShowInter(ConstValue.PositionAds pos, Action? complete = null) => ShowInter($"{pos}", complete);

    public static bool IsInterPosReady(string pos) => _impl.IsInterPosReady(pos);

    public static void StopReloadFS(string group) => _impl.StopReloadFS(group);

    public static void InitBannerNA() => _impl.InitBannerNA();

    public static void LoadBanner() => _impl.InitBanner();

    public static void ShowBanner() => _impl.ShowBanner();

    public static void ShowBannerCollapsible() => _impl.ShowBannerCollapsible();

    public static void HideBanner() => _impl.HideBanner();

    public static void ShowBannerCollapsibleNA() => _impl.ShowCollapseBannerNA();

    public static void HideBannerCollapsibleNA() => _impl.HideCollapseBannerNA();

    public static void ShowBannerNA() => _impl.ShowBannerNA();

    public static void HideBannerNA() => _impl.HideBannerNA();

    public static void ClearBannerNA() => _impl.DestroyBannerNA();

    public static bool BannerNAReady() => _impl.BannerNAReady();

    public static void StopReloadBNNA() => _impl.StopReloadBNNA();

    public static bool BannerReady() => _impl.BannerReady();

    public static void LoadReward() => _impl.InitReward();

    public static bool RewardedIsReady() => _impl.RewardedIsReady();

    public static bool ShowRewardVideo(string pos, Action? actionDone) => _impl.ShowRewardVideo(pos, actionDone);

    public static void LoadMrec() => _impl.InitMREC();

    public static void ShowMREC(SceneObject target, string pos) => ShowMREC(target, null, pos);

    public static void ShowMREC(SceneObject target, Camera? cam, string pos)
    {
        sceneName = pos;
        _impl.ShowMREC(target, cam);
    }

    public static void ShowMREC(AdPosition adPosition, string pos)
    {
        sceneName = pos;
        _impl.ShowMREC(adPosition);
    }

    public static void HideMREC()
    {
        sceneName = "";
        _impl.HideMREC();
    }

    public static void InitONA(string group) => _impl.InitONA(group);

    public static void ShowONA(string pos) => _impl.ShowONA(pos);

    public static void ShowONA(string pos, Element objectPos) => _impl.ShowONA(pos, objectPos);

    public static void ShowONAReloadByTime(string pos) => _impl.ShowONAReloadByTime(pos);

    public static void ClearONA(string pos) => _impl.ClearONA(pos);

    public static void CloseONA(string pos) => _impl.CloseONA(pos);

    public static bool ONAReady(string pos) => _impl.ONAReady(pos);

    public static void StopReloadONA(string group) => _impl.StopReloadONA(group);
}
