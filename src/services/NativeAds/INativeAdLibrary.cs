using Sundrift.Services.HouseAds;

namespace Sundrift.Services.NativeAds;

/// <summary>
/// The native-ad library's bridge. An instance goes by an alias and draws on the <c>activity</c>; times are seconds.
/// Names and argument orders are the library's contract, uneven as they are.
/// </summary>
public interface INativeAdLibrary
{
    bool isOverlayOrBannerShowing(string alias);

    bool isReady(string alias);

    bool isReadyAll(string alias);

    void setEnvironment(string environment);

    /// <summary>The configuration is an object whose "ids" lists the instance's units.</summary>
    void createInstance(AdScreen activity, string alias, string configJson);

    void setVantorCallback(string alias, IAdCallbackListener callback);

    void clear(string alias, AdScreen activity);

    void preloadOneAd(string alias, string adUnitId, AdScreen activity);

    void preloadAllAds(string alias, AdScreen activity);

    void showSingleAd(AdScreen activity, string alias, string layout, int duration);

    void showSingleAdTransparent(AdScreen activity, string alias, string layout, int duration);

    void showAllAdsAtSameTime(AdScreen activity, string alias, string layout, int duration);

    void showAdsInSequence(AdScreen activity, string alias, string layout, int[] durations);

    void showOverlayManualClose(string alias, AdScreen activity, string layout, int timeShow, int timeAutoClose);

    void showOverlayAutoClose(string alias, AdScreen activity, string layout, int timeShow);

    /// <summary>Coordinates up to 1 are shares of the screen, larger ones points; both from the bottom left.</summary>
    void showManualOverlayAtCoordinate(string alias, AdScreen activity, string layout, int timeShow, float x, float y);

    void showAutoOverlayAtCoordinate(string alias, AdScreen activity, string layout, int timeShow, float x, float y);

    void hideOverlay(string alias, AdScreen activity);

    void closeOverlay(string alias, AdScreen activity);

    void showOverlayReloadTime45(
        string alias, AdScreen activity, string layout, int timeClosed, int timeReload, bool enableReload,
        int timeClickToReload);

    void showOverlayReloadTime35(
        string alias, AdScreen activity, string layout, int timeClosed, int timeReload, bool enableReload,
        int timeClickToReload);

    void hideOverlayReloadTime(string alias, AdScreen activity);

    void showOverlayCollapse45(string alias, AdScreen activity, string layout, int timeClosed);

    void showOverlayCollapse35(string alias, AdScreen activity, string layout, int timeClosed);

    void hideOverlayCollapse(string alias, AdScreen activity);

    void showOverlayLoading(string alias, AdScreen activity, string layout, int timeClosed);

    void hideOverlayLoading(string alias, AdScreen activity);

    void showBannerCollapsed(AdScreen activity, string alias, string layout, int timeReload);

    void expandBannerCollapsed(string alias, AdScreen activity, int timeCollapsed);

    void hideBannerCollapsed(string alias);

    void openAdInspector(AdScreen activity);
}
