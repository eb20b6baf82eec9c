/*
 * Forwards each call to the native-ad library found through OutsideServices, adding the current
 * screen where the library's method takes one. It keeps no state and checks no argument. The alias
 * ties a call to an instance: AdsBridgeInstance creates the instance under its alias, sets the
 * callback, and only then preloads and shows. The library puts alias and screen in differing
 * orders, and that difference is absorbed here so that callers never meet it.
 */
using Sundrift.Services;
using Sundrift.Services.HouseAds;
using Sundrift.Services.NativeAds;

namespace Sundrift.Monetisation.Native;

/// <summary>
/// One operation for each method of the native-ad library, with the arguments in one order throughout.
/// </summary>
public static class AdsBridge
{
    /// <summary>
    /// Read afresh at every call, so a change of OutsideServices.Current takes effect at the next
    /// operation.
    /// </summary>
    private static INativeAdLibrary Library => OutsideServices.Current.NativeAds;

    /// <summary>
    /// The screen passed is the one AdScreen.Instance gives at the moment of the call, not one kept
    /// from when the instance was created.
    /// </summary>
    private static AdScreen Activity => AdScreen.Instance;

    public static bool IsOverlayOrBannerShowing(string alias) => Library.isOverlayOrBannerShowing(alias);

    public static bool IsReady(string alias) => Library.isReady(alias);

    public static bool IsReadyAll(string alias) => Library.isReadyAll(alias);

    public static void SetEnvironment(string environment) => Library.setEnvironment(environment);

    public static void CreateInstance(string alias, string configJson) =>
        Library.createInstance(Activity, alias, configJson);

    /// <summary>
    /// Set before the first preload, because a load report that came earlier would have no listener
    /// to reach.
    /// </summary>
    public static void SetCallback(string alias, AdsCallback callback) => Library.setVantorCallback(alias, callback);

    public static void Clear(string alias) => Library.clear(alias, Activity);

    public static void PreloadOne(string alias, string adUnitId) => Library.preloadOneAd(alias, adUnitId, Activity);

    public static void PreloadAll(string alias) => Library.preloadAllAds(alias, Activity);

    /// <summary>
    /// Alias and layout are both strings, so swapping them would still compile; keep the library's
    /// order of screen, alias, layout.
    /// </summary>
    public static void ShowSingle(string alias, string layout, int duration) =>
        Library.showSingleAd(Activity, alias, layout, duration);

    public static void ShowSingleAdTransparent(string alias, string layout, int duration) =>
        Library.showSingleAdTransparent(Activity, alias, layout, duration);

    /// <summary>
    /// One duration covers the whole group here, whereas ShowSequence hands over an array.
    /// </summary>
    public static void ShowAll(string alias, string layout, int duration) =>
        Library.showAllAdsAtSameTime(Activity, alias, layout, duration);

    /// <summary>
    /// The array is handed on whole. AdsBridgeInstance.ShowAdFS comes this way only when it holds
    /// at least one duration.
    /// </summary>
    public static void ShowSequence(string alias, string layout, int[] durations) =>
        Library.showAdsInSequence(Activity, alias, layout, durations);

    /// <summary>
    /// The two times are neighbouring integers that the compiler cannot tell apart: the showing
    /// time goes first, then the closing time.
    /// </summary>
    public static void ShowOverlayCloseManually(string alias, string layout, int timeShow, int timeAutoClose) =>
        Library.showOverlayManualClose(alias, Activity, layout, timeShow, timeAutoClose);

    public static void ShowOverlayCloseAutomatically(string alias, string layout, int timeShow) =>
        Library.showOverlayAutoClose(alias, Activity, layout, timeShow);

    public static void ShowManualOverlayAtCoordinate(string alias, string layout, int timeShow, float xDp, float yDp) =>
        Library.showManualOverlayAtCoordinate(alias, Activity, layout, timeShow, xDp, yDp);

    public static void ShowAutoOverlayAtCoordinate(string alias, string layout, int timeShow, float xDp, float yDp) =>
        Library.showAutoOverlayAtCoordinate(alias, Activity, layout, timeShow, xDp, yDp);

    public static void HideOverlay(string alias) => Library.hideOverlay(alias, Activity);

    public static void CloseOverlay(string alias) => Library.closeOverlay(alias, Activity);

    /// <summary>
    /// Takes the same arguments as the 35 form; AdsBridgeInstance.ShowOverlayReloadTime picks
    /// between the two by the number in the layout's name.
    /// </summary>
    public static void ShowOverlayReloadTime45(
        string alias, string layout, int timeClosed, int timeReload, bool enableReload, int timeClickToReload) =>
        Library.showOverlayReloadTime45(
            alias, Activity, layout, timeClosed, timeReload, enableReload, timeClickToReload);

    public static void ShowOverlayReloadTime35(
        string alias, string layout, int timeClosed, int timeReload, bool enableReload, int timeClickToReload) =>
        Library.showOverlayReloadTime35(
            alias, Activity, layout, timeClosed, timeReload, enableReload, timeClickToReload);

    /// <summary>
    /// One call hides both the 45 and the 35 form, so a caller need not remember which was shown.
    /// </summary>
    public static void HideOverlayReloadTime(string alias) => Library.hideOverlayReloadTime(alias, Activity);

    public static void ShowOverlayCollapse45(string alias, string layout, int timeClosed) =>
        Library.showOverlayCollapse45(alias, Activity, layout, timeClosed);

    public static void ShowOverlayCollapse35(string alias, string layout, int timeClosed) =>
        Library.showOverlayCollapse35(alias, Activity, layout, timeClosed);

    public static void HideOverlayCollapse(string alias) => Library.hideOverlayCollapse(alias, Activity);

    public static void ShowOverlayLoading(string alias, string layout, int timeClosed) =>
        Library.showOverlayLoading(alias, Activity, layout, timeClosed);

    public static void HideOverlayLoading(string alias) => Library.hideOverlayLoading(alias, Activity);

    /// <summary>
    /// The library calls this the collapsed banner: ExpandBanner and HideCustomBanner act on the
    /// same banner through the alias.
    /// </summary>
    public static void ShowCustomBanner(string alias, string layout, int timeReload) =>
        Library.showBannerCollapsed(Activity, alias, layout, timeReload);

    public static void ExpandBanner(string alias, int timeCollapsed) =>
        Library.expandBannerCollapsed(alias, Activity, timeCollapsed);

    /// <summary>
    /// Unlike the operations that hide overlays, this one passes no screen.
    /// </summary>
    public static void HideCustomBanner(string alias) => Library.hideBannerCollapsed(alias);

    public static void OpenInspector() => Library.openAdInspector(Activity);
}
