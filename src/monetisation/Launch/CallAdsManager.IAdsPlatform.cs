/*
 * Sets the contract for the platform object that CallAdsManager creates in OnCreate. Interstitials
 * and ONA are started and stopped by group but shown and queried by pos, so an implementation has
 * to know which group serves which pos. The banner, reward and MREC loads take no group.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.Launch;

public sealed partial class CallAdsManager
{
    /// <summary>What a platform makes of the game's calls.</summary>
    public interface IAdsPlatform
    {
        void InitInter(string group);
        /// <summary>
        /// The callback may be null here and in ShowRewardVideo, so an implementation has to allow
        /// for a caller that passes none.
        /// </summary>
        bool ShowInter(string pos, Action? complete);
        bool IsInterPosReady(string pos);
        void StopReloadFS(string group);

        void InitBannerNA();
        void InitBanner();
        void ShowBanner();
        void ShowBannerCollapsible();
        void HideBanner();
        void ShowCollapseBannerNA();
        void HideCollapseBannerNA();
        void ShowBannerNA();
        void HideBannerNA();
        void DestroyBannerNA();
        bool BannerNAReady();
        void StopReloadBNNA();
        bool BNNAIsShowing();
        bool BannerReady();

        void InitReward();
        bool RewardedIsReady();
        bool ShowRewardVideo(string pos, Action? actionDone);

        void InitMREC();
        void ShowMREC(SceneObject target, Camera? camera = null);
        void ShowMREC(AdPosition position);
        /// <summary>
        /// Takes no argument, so it has to work after either overload of ShowMREC.
        /// </summary>
        void HideMREC();

        void InitONA(string group);
        void ShowONA(string pos);
        void ShowONA(string pos, Element objectPos);
        void ShowONAReloadByTime(string pos);
        void ClearONA(string pos);
        void CloseONA(string pos);
        bool ONAReady(string pos);
        void StopReloadONA(string group);
    }
}
