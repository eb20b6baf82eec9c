/*
 * Drives the banner through one ViewSlot, which holds the view and its loaded and hidden state.
 * InitializeBNAds makes the view and, if BN_IsAutoShow is set, goes straight on to ShowBannerAd,
 * which reveals a hidden banner or else loads an advertisement. Hiding and destroying are left to
 * the slot.
 */
using Sundrift.Services.HouseAds;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.MobileAds;

public sealed partial class AdmobMediation
{
    private readonly ViewSlot banner;

    /// <summary>The banner is shown as soon as it is initialised.</summary>
    public bool BN_IsAutoShow { get; init; }

    public bool IsLoadedBanner => banner.IsLoaded;

    public bool IsHidingBanner => banner.IsHiding;

    public int bn_LoadTime => banner.LoadTime;

    public bool IsBNReady() => IsLoadedBanner;

    public void InitializeBNAds()
    {
        if (banner.TryInitialize())
        {
            CreateBannerView();
            if (BN_IsAutoShow)
            {
                ShowBannerAd();
            }
        }
    }

    public void CreateBannerView()
    {
        Log.Info("[BN Admob] Creating banner view");
        banner.Create(AdSize.AdaptiveBanner, AdSpot.Bottom);
    }

    /// <summary>A hidden banner comes back as it was; a visible one loads a fresh advertisement.</summary>
    public void ShowBannerAd()
    {
        if (banner.TryReveal())
        {
            return;
        }

        // A show may come without InitializeBNAds having made a view, so one is made here before
        // the load.
        if (banner.View is null)
        {
            CreateBannerView();
        }

        banner.Load("[BN Admob] Loading banner ad.");
    }

    public void ShowBannerCollapsibleAds()
    {
        // Unlike ShowBannerAd, this neither tries a reveal nor looks for an existing view: each
        // call creates one and loads into it.
        CreateBannerView();
        banner.Load("[BN Admob]Loading collapsible banner.", new AdRequest { Extras = { ["collapsible"] = "bottom" } });
    }

    public void HiddenBanner() => banner.Hide("[BN Admob] Hide banner view.");

    public void DestroyBnAd() => banner.Destroy();
}
