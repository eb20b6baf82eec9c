/*
 * Gives the game static calls that reach the published core's native back-end through a gate.
 * BannerBackEnd and OverlayBackEnd return that back-end only if it exists and the switches allow
 * the operation; otherwise they log a warning and return null, so the call is skipped and a query
 * answers false. The banner's switch comes from the core's own record, the overlays' switches from
 * the facade's configuration.
 */
using Sundrift.Monetisation.Native;

namespace Sundrift.Monetisation.Ads;

// The native banner (BNNA) and the native overlays (ONA), which the game calls without the facade.
public sealed partial class Game3DCore2
{
    public static bool IsBNNAEnabled => ins?.configs.Bnna_info.IsEnable == true;

    public static bool IsONAEnabled => ins?.overlayConfigs.isEnable == true;

    public static void InitializeBNNA() => BannerBackEnd("Init")?.InitializeBanner();

    public static bool IsBNNAReady() => BannerBackEnd("Get ready")?.IsBannerReady == true;

    public static void ShowBNNA() => BannerBackEnd("Show")?.ShowBanner();

    public static bool BNNAIsShowing() => BannerBackEnd("Show")?.BannerIsShowing() == true;

    public static void HideBNNA() => BannerBackEnd("Hide")?.HideBanner();

    public static void ClearBNNA() => BannerBackEnd("Clear")?.ClearBanner();

    public static void ExpandBNNA() => BannerBackEnd("Expand")?.ExpandBanner();

    /// <summary>
    /// Retrying can be stopped even while the banner is switched off; only a missing back-end
    /// refuses this.
    /// </summary>
    public static void StopReloadBNNA() => BannerBackEnd("Stop Reload", needsSwitch: false)?.StopReloadBanner();

    /// <summary>
    /// A switched-off format or placement gives false without a warning here; only an unlisted
    /// placement is logged.
    /// </summary>
    public static bool CheckEnableOverlay(string pos)
    {
        if (ins?.overlayConfigs is not { isEnable: true } overlays)
        {
            return false;
        }

        // Find returns the first match, so a second entry with the same pos has no effect.
        OverlayInfo.PosInfo? placement = overlays.posInfos.Find(entry => entry.pos == pos);
        if (placement is null)
        {
            Log.Warning($"[ONA Android] Check fail: {pos}");
        }

        return placement is { isEnable: true };
    }

    /// <summary>
    /// The name is a group, not a placement, so null is passed and no placement switch is looked
    /// up.
    /// </summary>
    public static void InitializeONA(string group) => OverlayBackEnd("Init", pos: null)?.InitializeOverlay(group);

    public static bool IsONAReady(string pos) => OverlayBackEnd("Get ready", pos)?.IsOverlayReady(pos) == true;

    public static void ShowONA(string pos, float x, float y) => OverlayBackEnd("Show", pos)?.ShowOverlay(pos, x, y);

    public static void ShowONA(string pos) => OverlayBackEnd("Show", pos)?.ShowOverlay(pos);

    public static void ShowONAReloadByTime(string pos) => OverlayBackEnd("Show", pos)?.ShowAdOverlayReloadByTime(pos);

    public static void ClearONA(string pos) => OverlayBackEnd("Clear", pos)?.ClearOverlay(pos);

    public static void CloseONA(string pos) => OverlayBackEnd("Close", pos)?.CloseOverlay(pos);

    public static void StopReloadONA(string pos) => OverlayBackEnd("Close", pos)?.StopReloadONA(pos);

    private static AndroidMediation? BannerBackEnd(string operation, bool needsSwitch = true)
    {
        if (ins?.androidMediation is { } native && (IsBNNAEnabled || !needsSwitch))
        {
            return native;
        }

        Log.Warning($"[BNNA Android] {operation} fail - Mediation Null or Enable: {IsBNNAEnabled}");
        return null;
    }

    /// <summary>Without a placement, only the format's own switch is asked.</summary>
    private static AndroidMediation? OverlayBackEnd(string operation, string? pos)
    {
        AndroidMediation? native = ins?.androidMediation;
        if (native is not null && (pos is null ? IsONAEnabled : CheckEnableOverlay(pos)))
        {
            return native;
        }

        // A placement missing from posInfos has already been warned about in CheckEnableOverlay,
        // so it logs twice. "Pos enable false" also appears when a placement was given but the
        // whole format is off.
        string reason = native is null ? "Mediation Null" : pos is null ? "Enable false" : "Pos enable false";
        Log.Warning($"[ONA Android] {operation} fail - {reason}");
        return null;
    }
}
