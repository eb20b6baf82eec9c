using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.MobileAds;
using Sundrift.Services.HouseAds;

namespace Sundrift.Harness;

/// <summary>What a player does about advertisements. <see cref="AdSupply"/> scripts how they behave.</summary>
public static class Advertising
{
    extension(HeadlessHost host)
    {
        /// <summary>The full-screen advertisement that covers the game, if any.</summary>
        public AdShowing? Advertisement => AdScreen.Instance.FullScreenShowing;

        /// <summary>Whether an advertisement of this form is on screen.</summary>
        public bool ShowsAd(AdForm form) => AdScreen.Instance.Showings.Any(showing => showing.Form == form);

        /// <summary>A rewarded advertisement takes a moment to load, at launch and after each one.</summary>
        public void WaitForRewardedAd() => host.RunUntil(() => AdsManager.IsRewardedReady);

        /// <summary>
        /// Sits through the advertisement that is on screen or about to be, until the game has heard.
        /// </summary>
        public void WatchAd() => host.EndAd(_ => { });

        /// <summary>Closes it as early as it allows, which forfeits a reward.</summary>
        public void CloseAd() => host.EndAd(showing => showing.Close());

        /// <summary>Closes a full-screen advertisement if there is one, as after a button that may show one.</summary>
        public void CloseAnyAd()
        {
            if (host.Advertisement is not null)
            {
                host.CloseAd();
            }
        }

        /// <summary>A tester's first launch stands still until its consent form is answered.</summary>
        public void AllowAds()
        {
            host.PressWhenReady("ALLOW");
            host.RunUntil(() => AdmobMediation.IsInitComplete);
        }

        private void EndAd(Action<AdShowing> eachFrame)
        {
            host.RunUntil(() => host.Advertisement is not null, seconds: 2);
            while (host.Advertisement is { } showing)
            {
                eachFrame(showing);
                host.RunFrames();
            }

            host.RunFrames(2);
        }
    }
}
