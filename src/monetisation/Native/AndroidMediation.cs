/*
 * Builds a control for each configured group and directs the game's calls to the right one.
 * Interstitials and overlays are looked up by the position they serve, or by group name when
 * initialised, while the rewarded group and the banner are single controls called directly. A
 * lookup that finds nothing turns the call into no action or a false answer. Each control must be
 * initialised through its own method before it is of use.
 */
using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Native;

/// <summary>
/// The back-end for the native-ad library: full-screen groups, a rewarded one, overlays and a banner.
/// </summary>
public sealed partial class AndroidMediation : IFullScreenBackEnd
{
    /// <summary>
    /// Replaced by every new AndroidMediation, so Ins gives the newest, or null before the first.
    /// </summary>
    private static readonly AppLocal<AndroidMediation?> latest = new();

    /// <summary>
    /// Filled in the constructor and not added to later, so the set of groups is fixed from then
    /// on.
    /// </summary>
    private readonly List<FSNAControl> listFSNA;
    private readonly FSNAControl RWNA;
    private readonly List<FSNAControl> listONA;
    private readonly BNNAControl BNNA;

    /// <summary>Loads nothing: every control waits to be initialised.</summary>
    public AndroidMediation(
        IEnumerable<FSNAInfo> fsnaInfos, RWNAInfo rwnaInfo, IEnumerable<OverlayNAInfo> onaInfos, BNNAInfo bnInfo)
    {
        Log.Info("Android Mediation Init");
        latest.Value = this;
        // Spreading into a list runs the query once. Left as a lazy query, it would make new
        // controls at each lookup and lose their loaded instances.
        listFSNA = [.. fsnaInfos.Select(info => new FSNAControl(info, FSNAControl.AdType.Interstitial))];
        // Converted to FSNAInfo, as the overlays are below, so that one control class serves all
        // three types.
        RWNA = new FSNAControl(rwnaInfo.CreateFSNAInfo(), FSNAControl.AdType.Rewarded);
        listONA = [.. onaInfos.Select(info => new FSNAControl(info.CreateFSNAInfo(), FSNAControl.AdType.Overlay))];
        BNNA = new BNNAControl(bnInfo);
        Log.Info("Android Mediation Init 1");
    }

    public static AndroidMediation? Ins => latest.Value;

    public bool IsBannerReady => BNNA.IsReady;

    public FSNAControl? GetFSNAByGroup(string groupName) => listFSNA.Named(groupName);

    public FSNAControl? GetFSNAByPos(string pos) => listFSNA.Serving(pos);

    public FSNAControl? GetOverlayByGroup(string groupName) => listONA.Named(groupName);

    public FSNAControl? GetOverlayByPos(string pos) => listONA.Serving(pos);

    public bool InitializeInterstitial(string groupName) => Initialize(GetFSNAByGroup(groupName));

    /// <summary>
    /// A position that no group serves counts as not ready, because null is not equal to true.
    /// </summary>
    public bool IsInterstitialReady(string pos) =>
        listFSNA.Serving(pos, "[FSNA Android] IsInterstitialReady: No interstitial found")?.IsReady == true;

    /// <summary>
    /// When no group serves the position, no control runs and so none raises an opening or an
    /// ending.
    /// </summary>
    public void ShowInterstitial(string pos) =>
        listFSNA.Serving(pos, "[FSNA Android] ShowInterstitial: No interstitial available to show")?.ShowAdFS();

    public void StopReloadFS(string pos) =>
        listFSNA.Serving(pos, "[FSNA Android] StopReloadFS: No interstitial found")?.StopReloadOnFail();

    public void InitializeRewarded() => RWNA.InitializeAd();

    public bool IsRWReady() => RWNA.IsReady;

    /// <summary>
    /// Takes the same path as an interstitial; the control's type decides at closing whether a
    /// reward is given.
    /// </summary>
    public void ShowRewarded() => RWNA.ShowAdFS();

    public bool InitializeOverlay(string groupName) => Initialize(GetOverlayByGroup(groupName));

    public bool IsOverlayReady(string pos) =>
        listONA.Serving(pos, "[ONA Android] IsReady: Cannot found")?.IsReady == true;

    /// <summary>
    /// With coordinates, the layout must contain "auto" or "manual"; the overload without them
    /// needs "45" or "35".
    /// </summary>
    public void ShowOverlay(string pos, float x, float y) => Overlay(pos, nameof(ShowOverlay))?.ShowAdOverlay(x, y);

    public void ShowOverlay(string pos) => Overlay(pos, nameof(ShowOverlay))?.ShowAdOverlayCollapsible();

    public void ShowAdOverlayReloadByTime(string pos) =>
        Overlay(pos, nameof(ShowOverlay))?.ShowAdOverlayReloadByTime();

    /// <summary>
    /// Clears the whole instance, whereas CloseOverlay picks a closing call by layout. Both are
    /// refused unless the overlay is ready and on screen.
    /// </summary>
    public void ClearOverlay(string pos) => Overlay(pos, nameof(ClearOverlay))?.ClearAdOverlay();

    public void CloseOverlay(string pos) => Overlay(pos, nameof(CloseOverlay))?.CloseAdOverlay();

    public void StopReloadONA(string pos) => Overlay(pos, nameof(StopReloadONA))?.StopReloadOnFail();

    public void InitializeBanner() => BNNA.InitializeAd();

    public void ShowBanner() => BNNA.ShowAd();

    public void ExpandBanner() => BNNA.ExpandAd();

    public void HideBanner() => BNNA.HideAd();

    /// <summary>
    /// Not tied to readiness or visibility, unlike clearing an overlay.
    /// </summary>
    public void ClearBanner() => BNNA.ClearAd();

    public bool BannerIsShowing() => BNNA.IsShowing();

    public void StopReloadBanner() => BNNA.StopReloadOnFail();

    /// <summary>
    /// True says only that the group exists; settings that its control rejected still give true.
    /// </summary>
    private static bool Initialize(FSNAControl? group)
    {
        group?.InitializeAd();
        return group is not null;
    }

    /// <summary>
    /// Shared by the overlay operations, so that a position without an overlay gives null and the
    /// operation is skipped.
    /// </summary>
    private FSNAControl? Overlay(string pos, string operation) =>
        listONA.Serving(pos, $"[ONA Android] {operation}: No overlay available to show");
}
