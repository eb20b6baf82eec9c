/*
 * Shows loading overlays by id. The first ShowLoading for an id instantiates its template from the
 * Loadings folder and caches the result, and later calls for that id drive the same instance.
 * HideLoading only reads the cache, so a show must come first.
 */
using Sundrift.Common.Util;

namespace Sundrift.Common.Overlays;

/// <summary>The ids of the loading overlays.</summary>
public static class LoadingConst
{
    public const string SPLASH = "SPLASH";
    public const string SPLASH_FLASH = "SPLASH_FLASH";
}

/// <summary>Shows and hides the overlays behind which screens do their work. Each is made once and kept.</summary>
public static class LoadingManager
{
    public const string Folder = "Loadings";

    private static readonly AppLocal<Dictionary<string, LoadingAnimationBase>> _cacheLoadings = new(() => []);

    public static void ShowLoading(string loadingId, Action? onShowComplete = null)
    {
        if (!_cacheLoadings.Value.TryGetValue(loadingId, out LoadingAnimationBase? overlay))
        {
            // An id without a template throws before anything is cached, so the next show looks it
            // up again.
            overlay = ResourcesWarpper.GetLoadingAnimation(loadingId)?.Instantiate() ?? throw Unknown(loadingId);
            // The instance can be kept across scene changes because LoadingAnimationBase makes its
            // object persistent in OnCreate.
            _cacheLoadings.Value[loadingId] = overlay;
        }

        overlay.ShowLoading(onShowComplete);
    }

    /// <exception cref="ArgumentException">That overlay was never shown.</exception>
    public static void HideLoading(string loadingId, Action? onHideComplete = null) =>
        (_cacheLoadings.Value.GetValueOrDefault(loadingId) ?? throw Unknown(loadingId)).HideLoading(onHideComplete);

    extension(ResourcesWarpper)
    {
        public static Template<LoadingAnimationBase>? GetLoadingAnimation(string loadingId) =>
            ResourcesWarpper.GetCache<Template<LoadingAnimationBase>>(Folder, loadingId);
    }

    private static ArgumentException Unknown(string loadingId) => new($"Cant get loading {loadingId}");
}
