/*
 * Lets a tester load and show native ads from typed layouts, ad ids, times and a position.
 * OnFirstFrame fills the fields with defaults, parses them and binds the buttons. Reload parses
 * the fields again, clears the previous bridge instance, stores a new one in AdsInstances and
 * requests its ads. The show buttons work on that stored instance and on the parsed values, not on
 * the fields, so Reload has to come first.
 */
using Sundrift.Engine.Ui.Controls;
using Sundrift.Monetisation.Native;

namespace Sundrift.Monetisation.Testers;

/// <summary>Holds the test screen's instance of the native-ad library.</summary>
public static class AdsInstances
{
    private static readonly AppLocal<AdsBridgeInstance?> instance = new();

    /// <summary>
    /// Returned by reference, so Reload can assign through it although there is no setter. It is
    /// null until the first reload.
    /// </summary>
    public static ref AdsBridgeInstance? Ins => ref instance.Value;
}

/// <summary>
/// A test screen that shows typed layouts straight through the bridge, past the back-end and the facade. Its fields
/// hold lists with commas, and count from the next reload.
/// </summary>
public sealed class SampleAd : Component
{
    public const string DEFAULT_LAYOUT = "fs_single_universal_03";
    public const string DEFAULT_AD_ID = "house/native-test";
    public const int DEFAULT_TIME = 1;
    public const int DEFAULT_X = 1;
    public const int DEFAULT_Y = 1;

    private const int OverlayReloadTime = 10000;
    private const int OverlayClickToReload = 3;

    /// <summary>
    /// Layouts and times are paired by index; the ids go to the instance as a whole.
    /// </summary>
    private string[] layouts = [];
    private string[] adIds = [];
    private int[] times = [];
    private int xPos;
    private int yPos;

    public required Button btnReloadAd { get; init; }

    public required Button btnShowAd { get; init; }

    public required Button btnShowOverlayReloadByTime { get; init; }

    public required Button btnShowOverlayCollapse { get; init; }

    public required Button btnShowOverlayByPos { get; init; }

    public required Button btnInspector { get; init; }

    public required TextField inputLayout { get; init; }

    public required TextField inputId { get; init; }

    public required TextField inputTime { get; init; }

    public required TextField inputX { get; init; }

    public required TextField inputY { get; init; }

    protected override void OnFirstFrame()
    {
        // Set before the buttons are bound, and so before Reload can create an instance.
        AdsBridgeInstance.SetEnvironment("staging");
        FillDefaults();
        ReadFields();
        btnReloadAd.Clicked += Reload;
        btnInspector.Clicked += AdsBridge.OpenInspector;
        // The lambdas get one layout and its time per call; this method takes its times as a
        // collection, hence the single-element list.
        BindShow(btnShowAd, (ad, layout, time) => ad.ShowAdFS(layout, [time]));
        BindShow(btnShowOverlayReloadByTime, (ad, layout, time) =>
            ad.ShowOverlayReloadTime(layout, time, OverlayReloadTime, enableReload: true, OverlayClickToReload));
        BindShow(btnShowOverlayCollapse, (ad, layout, time) => ad.ShowOverlayCollapse(layout, time));
        // The position is read from the fields of this object at the click, so it follows the
        // latest reload.
        BindShow(btnShowOverlayByPos, (ad, layout, time) => ad.ShowOverlayByPos(layout, time, xPos, yPos));
    }

    protected override void OnDestroy() => AdsInstances.Ins?.Clear();

    /// <summary>
    /// Empty pieces are dropped and later ones move up: "5,,7" gives two pieces, so 7 belongs to
    /// the second layout, not the third.
    /// </summary>
    private static string[] Pieces(TextField field) =>
        field.Text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Text that is no integer, or one too large for an int, gives the fallback. Zero and negative
    /// numbers pass unchanged.
    /// </summary>
    private static int NumberIn(string text, int fallback) => int.TryParse(text, out int number) ? number : fallback;

    private static void LogEventsOf(AdsBridgeInstance ad)
    {
        ad.OnAdLoaded += unit => Log.Info($"[{ad.Alias}] Loaded {unit}");
        ad.OnAdFailed += (unit, error) => Log.Error($"[{ad.Alias}] Failed {unit}: {error}");
        ad.OnAdOpened += unit => Log.Info($"[{ad.Alias}] Opened {unit}");
        ad.OnAdClosed += unit => Log.Info($"[{ad.Alias}] Closed {unit}");
        ad.OnAdClicked += unit => Log.Info($"[{ad.Alias}] Clicked {unit}");
        ad.OnAdDisplayed += unit => Log.Info($"[{ad.Alias}] Displayed {unit}");
        ad.OnAllAdsSuccess += () => Log.Info($"[{ad.Alias}] All ads loaded successfully");
    }

    private void FillDefaults()
    {
        (inputLayout.Text, inputId.Text) = (DEFAULT_LAYOUT, DEFAULT_AD_ID);
        (inputTime.Text, inputX.Text, inputY.Text) = ($"{DEFAULT_TIME}", $"{DEFAULT_X}", $"{DEFAULT_Y}");
    }

    private void ReadFields()
    {
        (layouts, adIds) = (Pieces(inputLayout), Pieces(inputId));
        // A bad piece keeps its place, so "3,x" becomes 3 and 1 and the pairing with the layouts
        // holds.
        times = Array.ConvertAll(Pieces(inputTime), piece => NumberIn(piece, DEFAULT_TIME));
        (xPos, yPos) = (NumberIn(inputX.Text, DEFAULT_X), NumberIn(inputY.Text, DEFAULT_Y));
    }

    private void SetUpIns()
    {
        // One blank field of these two resets all five, including a time and position already
        // typed. A lone comma is not blank: it passes and leaves an empty list.
        if (string.IsNullOrWhiteSpace(inputLayout.Text) || string.IsNullOrWhiteSpace(inputId.Text))
        {
            Log.Warning("Input trống → sử dụng giá trị mặc định");
            FillDefaults();
        }

        ReadFields();
    }

    private void Reload()
    {
        SetUpIns();
        // The old instance is cleared while it can still be reached, because the next line
        // replaces the only reference kept here.
        AdsInstances.Ins?.Clear();
        AdsBridgeInstance ad = AdsInstances.Ins = new AdsBridgeInstance(new AndroidNAConfig(adIds));
        // The handlers are attached before the request, so that no early report goes unlogged.
        LogEventsOf(ad);
        ad.RequestAd();
        Log.Info("[SampleAd] Instance mới đã được tạo và request ad");
    }

    /// <summary>
    /// The instance is looked up at each click rather than at binding, when there may be none yet
    /// and which a reload would make stale.
    /// </summary>
    private void BindShow(Button button, Action<AdsBridgeInstance, string, int> show) => button.Clicked += () =>
    {
        if (AdsInstances.Ins is not { } ad)
        {
            Log.Warning("Chưa reload instance. Hãy nhấn Reload Ad trước.");
            return;
        }

        foreach ((int index, string layout) in layouts.Index())
        {
            // Layouts beyond the typed times get the default: three layouts with times 5 and 7 are
            // shown with 5, 7 and 1.
            show(ad, layout, index < times.Length ? times[index] : DEFAULT_TIME);
        }
    };
}
