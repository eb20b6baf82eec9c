using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Native;
using Sundrift.Monetisation.Remote;
using Sundrift.Services.Analytics;

namespace Sundrift.Monetisation.Testers;

/// <summary>
/// The testers' menu of the advertising layer: what the remote configuration brought, what each format is doing,
/// where the player came from, and what is wrong with the configuration.
/// </summary>
/// <remarks>Its subscriptions last for good, so it belongs on a persistent object.</remarks>
public sealed partial class DebugManager : Component
{
    private const string LastVersionKey = "LastVersion";

    public required Label versionText { get; init; }

    public required Canvas debugCanvas { get; init; }

    public required SceneObject openDebugBtn { get; init; }

    public required SceneObject debugPanel { get; init; }

    public required AdFormatViewManager banner { get; init; }

    public required AdFormatViewManager interstitial { get; init; }

    public required AdFormatViewManager reward { get; init; }

    public required AdFormatViewManager appOpen { get; init; }

    public required AdFormatViewManager native { get; init; }

    public required AdFormatViewManager mrec { get; init; }

    /// <summary>Forgets the profile and the analytics. Whatever else is in the data folder stays.</summary>
    public static void ClearData()
    {
        Preferences.Erase();
        JsonLinesFile.DeleteAll();
        Log.Info("App data cleared!");
    }

    // The stand-in mediation has no inspector of its own to open.
    public void ShowMediationDebugger()
    {
    }

    protected override void OnCreate()
    {
        string version = typeof(DebugManager).Assembly.GetName().Version?.ToString(3) ?? "";
        versionText.Text = $"VER: {version}| LAST VER: {Preferences.GetString(LastVersionKey, version)}";
        debugCanvas.Object.IsActive = true;
        openDebugBtn.IsActive = false;
        debugPanel.IsActive = false;
        FollowRemoteConfiguration();
        FollowFormats();
        AdjustManager.OnNetworkReady += ShowAttribution;
    }

    protected override void OnFirstFrame()
    {
        debugCanvas.ReferenceSize = Screen.Height > Screen.Width ? new Vector2(1080, 1920) : new Vector2(1920, 1080);
        ShowAttributionStatus();
    }

    private void FollowFormats()
    {
        QX_Event.CommonHub facade = QX_Event.Common;
        QX_Event.MobileAdHubs mobileAds = QX_Event.AdmobMediation;
        facade.BN_UpdateStatus += Follow(banner, mobileAds.Banner);
        facade.FA_UpdateStatus += Follow(interstitial, mobileAds.Interstitial);
        facade.RW_UpdateStatus += Follow(reward, mobileAds.Rewarded);
        facade.AO_UpdateStatus += Follow(appOpen, mobileAds.AppOpen);
        facade.MRec_UpdateStatus += Follow(mrec, mobileAds.Mrec);
        Follow(native, mobileAds.NativeAdvance);
        interstitial.Follow(AndroidMediationEvent.FullScreenNative);

        static Action<string> Follow(AdFormatViewManager row, QX_Event.MobileAdHub hub)
        {
            row.Init();
            row.Follow(hub);
            return row.UpdateDebugText;
        }
    }
}
