using System.Text.Json.Serialization;
using Sundrift.Engine.Storage;

namespace Sundrift.Monetisation.Native;

/// <summary>The units of one instance of the native-ad library.</summary>
public sealed record AndroidNAConfig([property: JsonPropertyName("ids")] IReadOnlyList<string> Ids);

/// <summary>
/// One instance of the native-ad library. Keywords in a layout's name choose the form in which it is shown; a name
/// that matches none shows nothing.
/// </summary>
public sealed partial class AdsBridgeInstance
{
    private static readonly AppLocal<int> counter = new();

    private readonly AdsCallback callback = new();

    /// <summary>Loads nothing yet: subscribe first, and then call <see cref="RequestAd()"/>.</summary>
    public AdsBridgeInstance(AndroidNAConfig config)
    {
        AdsBridge.CreateInstance(Alias, RecordJson.Write(config));
        AdsBridge.SetCallback(Alias, callback);
    }

    public string Alias { get; } = $"ins_{++counter.Value}";

    public bool IsReady => AdsBridge.IsReady(Alias);

    public bool IsReadyAll => AdsBridge.IsReadyAll(Alias);

    public bool IsOverlayOrBannerShowing => AdsBridge.IsOverlayOrBannerShowing(Alias);

    public static void SetEnvironment(string environment) => AdsBridge.SetEnvironment(environment);

    public static void OpenInspector() => AdsBridge.OpenInspector();

    public void RequestAd() => AdsBridge.PreloadAll(Alias);

    public void RequestAd(string adUnitId) => AdsBridge.PreloadOne(Alias, adUnitId);

    public void Clear() => AdsBridge.Clear(Alias);

    /// <returns>False when the library was not called, and so will report no close.</returns>
    public bool ShowAdFS(string layout, int[] durations)
    {
        Action? show =
            !layout.Contains("fs") || durations is not [int first, ..] ? null
            : Has(layout, "single") && Has(layout, "transparent") ? () => ShowSingleAdTransparent(layout, first)
            : Has(layout, "single") ? () => ShowSingle(layout, first)
            : Has(layout, "multi") ? () => ShowFSMulti(layout, first)
            : Has(layout, "sequence") ? () => ShowFSSequence(layout, durations)
            : null;
        show?.Invoke();
        return show is not null;
    }

    public void ShowSingle(string layout, int duration) => AdsBridge.ShowSingle(Alias, layout, duration);

    public void ShowSingleAdTransparent(string layout, int duration) =>
        AdsBridge.ShowSingleAdTransparent(Alias, layout, duration);

    public void ShowFSMulti(string layout, int duration) => AdsBridge.ShowAll(Alias, layout, duration);

    public void ShowFSSequence(string layout, int[] durations) => AdsBridge.ShowSequence(Alias, layout, durations);

    public void ShowBanner(string layout, int timeReload)
    {
        if (Has(layout, "bn"))
        {
            ShowCustomBanner(layout, timeReload);
        }
    }

    public void ShowCustomBanner(string layout, int timeReload) =>
        AdsBridge.ShowCustomBanner(Alias, layout, timeReload);

    public void ExpandBanner(int timeCollapsed) => AdsBridge.ExpandBanner(Alias, timeCollapsed);

    public void HideBanner() => AdsBridge.HideCustomBanner(Alias);

    private static bool Has(string layout, params string[] anyKeyword) => anyKeyword.Any(layout.Contains);
}
