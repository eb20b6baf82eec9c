/*
 * Carries out the calls that CallAdsManager forwards through IAdsPlatform. Formats with a facade
 * call go to AdsManager, while the native banner and overlays go straight to Game3DCore2. Simple
 * calls run through Trace, which logs a checkpoint and then invokes them; methods that return a
 * value or take several steps do without it. The class has no fields, so whatever state there is
 * lives behind those two.
 */
using System.Runtime.CompilerServices;
using Sundrift.Common.Util;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.Launch;

/// <summary>
/// The platform with every format: it marks each call in the log and passes it to the facade or core.
/// </summary>
internal sealed class AndroidAdsPlatform : CallAdsManager.IAdsPlatform
{
    /// <summary>
    /// The label is given explicitly so that the log names the group; the default would be just
    /// InitInter.
    /// </summary>
    public void InitInter(string group) =>
        Trace(() => AdsManager.InitInterstitialManually(group), $"Load inter {group}");

    public bool ShowInter(string pos, Action? complete)
    {
        LogHelper.CheckPoint($"show inter {pos}");
        return AdsManager.ShowInterstitial(pos, complete);
    }

    /// <summary>
    /// Writes no checkpoint of its own, so frequent polling adds none to the log.
    /// </summary>
    public bool IsInterPosReady(string pos) => AdsManager.IsInterstitialReady(pos);

    public void StopReloadFS(string group) =>
        Trace(() => Game3DCore2.StopReloadFA(group), $"Stop  reload inter {group}");

    public void InitBannerNA() => Trace(Game3DCore2.InitializeBNNA);

    public void InitBanner() => Trace(AdsManager.InitBannerManually);

    public void ShowBanner() => Trace(AdsManager.ShowBanner);

    public void ShowBannerCollapsible() => Trace(AdsManager.ShowBannerCollapsible);

    public void HideBanner() => Trace(AdsManager.HideBanner);

    public void ShowCollapseBannerNA() => Trace(Game3DCore2.ExpandBNNA);

    public void HideCollapseBannerNA() => Log.Info("Hide Collapse Banner");

    public void ShowBannerNA() => Trace(Game3DCore2.ShowBNNA);

    public void HideBannerNA() => Trace(Game3DCore2.HideBNNA);

    public void DestroyBannerNA() => Trace(Game3DCore2.ClearBNNA);

    public bool BannerNAReady() => Game3DCore2.IsBNNAReady();

    public void StopReloadBNNA() => Trace(Game3DCore2.StopReloadBNNA);

    public bool BNNAIsShowing() => Game3DCore2.BNNAIsShowing();

    /// <summary>
    /// Asks the core directly; while there is no core, the comparison with true turns null into
    /// false.
    /// </summary>
    public bool BannerReady() => AdsManager.Ins.AdsCoreIns?.IsBNReady() == true;

    public void InitReward() => Trace(AdsManager.InitRewardManually);

    public bool RewardedIsReady() => AdsManager.IsRewardedReady;

    public bool ShowRewardVideo(string pos, Action? actionDone)
    {
        LogHelper.CheckPoint();
        // Tested here so that a missing video reaches rewardNotReadyAction. On that path
        // actionDone is not run and the result is false, so callers must not wait for actionDone.
        if (AdsManager.IsRewardedReady)
        {
            return AdsManager.ShowRewardVideo(pos, actionDone);
        }

        CallAdsManager.rewardNotReadyAction?.Invoke();
        return false;
    }

    public void InitMREC() => Trace(AdsManager.InitMrecManually);

    public void ShowMREC(SceneObject target, Camera? camera = null)
    {
        LogHelper.CheckPoint();
        // Both calls get the same target and camera, the show first, so the position is passed
        // once more after the rectangle was requested.
        AdsManager.ShowMrec(target, camera);
        AdsManager.UpdatePos(target, camera);
    }

    public void ShowMREC(AdPosition position)
    {
        LogHelper.CheckPoint();
        // The position travels as a plain number; Game3DCore2 casts it back to AdPosition.
        AdsManager.ShowMrec((int)position);
        AdsManager.UpdatePos((int)position);
    }

    public void HideMREC() => Trace(AdsManager.DestroyMrec);

    public void InitONA(string group) => Trace(() => Game3DCore2.InitializeONA(group), $"load ONA {group}");

    public void ShowONA(string pos) => Trace(() => Game3DCore2.ShowONA(pos));

    public void ShowONA(string pos, Element objectPos)
    {
        LogHelper.CheckPoint();
        // The element is converted once and only two numbers are passed on, so the overlay does
        // not follow an element that moves later.
        Vector2 share = CommonHelper.ObjectToOverlayPos(objectPos);
        Game3DCore2.ShowONA(pos, share.X, share.Y);
    }

    public void ShowONAReloadByTime(string pos) => Trace(() => Game3DCore2.ShowONAReloadByTime(pos));

    public void ClearONA(string pos) => Trace(() => Game3DCore2.ClearONA(pos));

    public void CloseONA(string pos) => Trace(() => Game3DCore2.CloseONA(pos));

    public bool ONAReady(string pos)
    {
        LogHelper.CheckPoint();
        return Game3DCore2.IsONAReady(pos);
    }

    public void StopReloadONA(string group) =>
        Trace(() => Game3DCore2.StopReloadONA(group), $"Stop Reload  ONA {group}");

    /// <summary>
    /// The compiler fills in the calling member's name, so ShowBanner logs "ShowBanner"; going
    /// through another helper would log that helper's name instead. The checkpoint comes first, so
    /// it is written even if the call throws.
    /// </summary>
    private static void Trace(Action call, [CallerMemberName] string checkpoint = "")
    {
        LogHelper.CheckPoint(checkpoint);
        call();
    }
}
