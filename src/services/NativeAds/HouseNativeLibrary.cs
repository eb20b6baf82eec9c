/*
 * Maps the native-ad library's calls onto NativeInstance objects kept by alias. createInstance has
 * to come first, since Find gives null for an unknown alias: commands then do nothing and queries
 * return false. The show methods differ in the form, place and times they pass on, either straight
 * to the instance or as an OverlayPlan through Show. The activity matters only to createInstance,
 * which gives it to the instance, and to openAdInspector; elsewhere it has no effect.
 */
using Sundrift.Engine.Storage;
using Sundrift.Services.HouseAds;

namespace Sundrift.Services.NativeAds;

/// <summary>The native-ad library, serving the house's own advertisements. An unknown alias is ignored.</summary>
public sealed class HouseNativeLibrary : INativeAdLibrary
{
    /// <summary>
    /// Keeps the order of creation, which is the order in which the inspector lists the instances.
    /// </summary>
    private readonly OrderedDictionary<string, NativeInstance> instances = [];
    private string environment = "production";

    public bool isOverlayOrBannerShowing(string alias) => Find(alias)?.IsShowing == true;

    public bool isReady(string alias) => Find(alias)?.IsReady == true;

    public bool isReadyAll(string alias) => Find(alias)?.IsReadyAll == true;

    public void setEnvironment(string environment) => this.environment = environment;

    public void createInstance(AdScreen activity, string alias, string configJson) =>
        instances[alias] = new NativeInstance(activity, RecordJson.Read<Configuration>(configJson).ids);

    /// <summary>
    /// The assignment happens only if the alias exists, so a callback set before createInstance is
    /// dropped, not kept for later.
    /// </summary>
    public void setVantorCallback(string alias, IAdCallbackListener callback) => Find(alias)?.Listener = callback;

    public void clear(string alias, AdScreen activity)
    {
        // The alias is gone before Clear runs, so a second clear finds nothing to do.
        if (instances.Remove(alias, out NativeInstance? instance))
        {
            instance.Clear();
        }
    }

    public void preloadOneAd(string alias, string adUnitId, AdScreen activity) => Find(alias)?.Load(adUnitId);

    public void preloadAllAds(string alias, AdScreen activity) => Find(alias)?.LoadAll();

    /// <summary>
    /// The layout has no influence on a full-screen show; the form alone tells these methods apart.
    /// </summary>
    public void showSingleAd(AdScreen activity, string alias, string layout, int duration) =>
        Find(alias)?.ShowFullScreen(AdForm.NativeFullScreen, duration);

    public void showSingleAdTransparent(AdScreen activity, string alias, string layout, int duration) =>
        Find(alias)?.ShowFullScreen(AdForm.NativeTransparent, duration);

    public void showAllAdsAtSameTime(AdScreen activity, string alias, string layout, int duration) =>
        Find(alias)?.ShowFullScreen(AdForm.NativeGallery, duration);

    /// <summary>
    /// Uses the same form as showSingleAd, but passes a whole array of durations in the caller's
    /// order.
    /// </summary>
    public void showAdsInSequence(AdScreen activity, string alias, string layout, int[] durations) =>
        Find(alias)?.ShowFullScreen(AdForm.NativeFullScreen, durations);

    /// <summary>
    /// The two times part ways here: timeShow goes into the plan's constructor, timeAutoClose into
    /// its Duration.
    /// </summary>
    public void showOverlayManualClose(
        string alias, AdScreen activity, string layout, int timeShow, int timeAutoClose) =>
        Show(alias, new OverlayPlan(AdForm.Overlay, EdgeOf(layout), timeShow) { Duration = timeAutoClose });

    public void showOverlayAutoClose(string alias, AdScreen activity, string layout, int timeShow) =>
        Show(alias, OverlayPlan.Timed(EdgeOf(layout), timeShow));

    /// <summary>
    /// The place comes from the coordinates alone; the layout is not read.
    /// </summary>
    public void showManualOverlayAtCoordinate(
        string alias, AdScreen activity, string layout, int timeShow, float x, float y) =>
        Show(alias, new OverlayPlan(AdForm.Overlay, Around(x, y), timeShow));

    public void showAutoOverlayAtCoordinate(
        string alias, AdScreen activity, string layout, int timeShow, float x, float y) =>
        Show(alias, OverlayPlan.Timed(Around(x, y), timeShow));

    /// <summary>
    /// Hide and CloseOverlay are separate operations of the instance, so this and closeOverlay are
    /// not interchangeable.
    /// </summary>
    public void hideOverlay(string alias, AdScreen activity) => Find(alias)?.Hide();

    public void closeOverlay(string alias, AdScreen activity) => Find(alias)?.CloseOverlay();

    /// <summary>
    /// Reloading takes the switch before the two times, unlike this signature, so keep the order in
    /// mind when editing.
    /// </summary>
    public void showOverlayReloadTime45(
        string alias, AdScreen activity, string layout, int timeClosed, int timeReload, bool enableReload,
        int timeClickToReload) =>
        Show(alias, new OverlayPlan(AdForm.TallOverlayPanel, EdgeOf(layout), timeClosed)
            .Reloading(enableReload, timeReload, timeClickToReload));

    public void showOverlayReloadTime35(
        string alias, AdScreen activity, string layout, int timeClosed, int timeReload, bool enableReload,
        int timeClickToReload) =>
        Show(alias, new OverlayPlan(AdForm.OverlayPanel, EdgeOf(layout), timeClosed)
            .Reloading(enableReload, timeReload, timeClickToReload));

    /// <summary>
    /// Despite its name this closes the overlay, as do the collapse and loading variants;
    /// hideOverlay and hideBannerCollapsed call Hide.
    /// </summary>
    public void hideOverlayReloadTime(string alias, AdScreen activity) => closeOverlay(alias, activity);

    public void showOverlayCollapse45(string alias, AdScreen activity, string layout, int timeClosed) =>
        Show(alias, new OverlayPlan(AdForm.TallOverlayPanel, EdgeOf(layout), timeClosed));

    public void showOverlayCollapse35(string alias, AdScreen activity, string layout, int timeClosed) =>
        Show(alias, new OverlayPlan(AdForm.OverlayPanel, EdgeOf(layout), timeClosed));

    public void hideOverlayCollapse(string alias, AdScreen activity) => closeOverlay(alias, activity);

    /// <summary>
    /// Stands in the centre whatever the layout says.
    /// </summary>
    public void showOverlayLoading(string alias, AdScreen activity, string layout, int timeClosed) =>
        Show(alias, new OverlayPlan(AdForm.Overlay, AdSpot.Centre, timeClosed));

    public void hideOverlayLoading(string alias, AdScreen activity) => closeOverlay(alias, activity);

    /// <summary>
    /// Banners bypass OverlayPlan and go straight to the instance.
    /// </summary>
    public void showBannerCollapsed(AdScreen activity, string alias, string layout, int timeReload) =>
        Find(alias)?.ShowBanner(timeReload);

    public void expandBannerCollapsed(string alias, AdScreen activity, int timeCollapsed) =>
        Find(alias)?.ExpandBanner(timeCollapsed);

    public void hideBannerCollapsed(string alias) => Find(alias)?.Hide();

    public void openAdInspector(AdScreen activity)
    {
        // The lines are gathered at the call, so an open inspector does not follow later changes.
        string[] lines = [$"Environment: {environment}", .. instances.Select(pair => $"{pair.Key}: {pair.Value}")];
        activity.OpenDialog((looks, close) => looks.Inspector(string.Join('\n', lines), close));
    }

    /// <summary>
    /// The match is case-sensitive and looks anywhere in the name: "panel_top" gives the top edge,
    /// while "Top" or a name without the word gives the bottom.
    /// </summary>
    private static AdSpot EdgeOf(string layout) => layout.Contains("top") ? AdSpot.Top : AdSpot.Bottom;

    /// <summary>
    /// The pair is judged together. (0.5, 0.25) puts the advertisement's centre halfway across and
    /// a quarter of the way up; (200, 150) puts it 200 points right of and 150 above the bottom
    /// left corner. With (0.5, 300) both count as points, so x is half a point.
    /// </summary>
    private static AdSpot Around(float x, float y) => x <= 1 && y <= 1
        ? AdSpot.Centre with { Anchor = new Vector2(x, y) }
        : AdSpot.Centre with { Anchor = Vector2.Zero, Offset = new Vector2(x, y) };

    private NativeInstance? Find(string alias) => instances.GetValueOrDefault(alias);

    private void Show(string alias, OverlayPlan plan) => Find(alias)?.ShowOverlay(plan);

    /// <summary>
    /// The shape of createInstance's JSON, where "ids" holds an array of unit names.
    /// </summary>
    private sealed record Configuration(string[] ids);
}
