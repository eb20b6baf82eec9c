/*
 * Runs two separate paths to an app-open advertisement. At launch, a routine waits for mediation
 * and then for AdMob, and polls until an advertisement is ready or the time runs out. On each
 * return from the background, OnBackground applies the first-return rule and the block that
 * follows full-screen advertisements, and Resume then checks the recorded reason and the script
 * switch before asking AdsManager. AnnounceClose picks the close callback from
 * AdsManager.LastAppOpenPos, which is set just before the core is asked to show.
 */
using Sundrift.Common.Root;
using Sundrift.Engine.Storage;
using Sundrift.Monetisation.MobileAds;

namespace Sundrift.Monetisation.Ads;

/// <summary>Decides when app-open advertisements appear: at launch, and on coming back from the background.</summary>
public sealed class AppOpenCaller : Component
{
    public const string OpenAppSt = "open_app";
    public const string ResumeAppSt = "resume_app";

    private const string FirstTimeKey = "AppOpenFirstTime";

    // Seconds of game time after a full-screen advertisement in which coming back shows no other.
    private const float BlockTime = 4;

    private static readonly AppLocal<Shared> shared = new(() => new Shared());

    /// <summary>
    /// Grows only while AO_ActiveBlockTimer is set, and returns to zero when the block is lifted.
    /// </summary>
    private float AO_BlockTimer;
    /// <summary>
    /// Set when a full-screen advertisement opens and cleared only by OnFrame, so the block covers
    /// the advertisement itself and the BlockTime after its close.
    /// </summary>
    private bool AO_BlockAppOpenAfterAds;

    public static ref Action? OnCallLaunchAO => ref shared.Value.OnCallLaunchAO;

    public static ref Action? OnCloseLaunchAO => ref shared.Value.OnCloseLaunchAO;

    public static ref Action? OnBeforeCallResumeAO => ref shared.Value.OnBeforeCallResumeAO;

    public static ref Action? OnCloseResumeAO => ref shared.Value.OnCloseResumeAO;

    /// <summary>The block after a full-screen advertisement is counting down.</summary>
    public static ref bool AO_ActiveBlockTimer => ref shared.Value.IsBlockCountingDown;

    /// <summary>A recorded reason for leaving the game no longer suppresses the resume advertisement.</summary>
    public static ref bool IgnoreAppOpenAction => ref shared.Value.IgnoreAppOpenAction;

    /// <summary>Suppresses resume advertisements.</summary>
    public static ref bool IgnoreAppOpenResume => ref shared.Value.IgnoreAppOpenResume;

    public static float WaitAppOpenMin => Settings.waitTimeMin;

    public static float WaitAppOpenTimer => Settings.waitTimeOut;

    private static ref bool firstTimeOpenApp => ref shared.Value.IsFirstReturn;

    private static AppOpenInfor Settings => AdsManager.Config.openApp;

    /// <summary>
    /// Tells the game that the launch or resume advertisement, whichever was asked for last, is over.
    /// </summary>
    internal static void AnnounceClose() => (AdsManager.LastAppOpenPos switch
    {
        OpenAppSt => OnCloseLaunchAO,
        ResumeAppSt => OnCloseResumeAO,
        _ => null,
    })?.Invoke();

    protected override void OnCreate()
    {
        QX_Event.Common.FS_OnOpen += () => AO_BlockAppOpenAfterAds = true;
        QX_Event.Common.FS_OnClose += () => AO_ActiveBlockTimer = true;
        QX_Event.AdmobMediation.AppOpen.OnAdFullScreenContentClosed += _ => AnnounceClose();
    }

    protected override void OnFirstFrame() => StartRoutine(Launch());

    protected override void OnFrame()
    {
        // The addition sits behind the flag test, so no time builds up before a close. With frames
        // of 0.5 seconds the eighth one reaches 4 and lifts the block.
        if (AO_ActiveBlockTimer && (AO_BlockTimer += Time.Delta) >= BlockTime)
        {
            AO_BlockAppOpenAfterAds = false;
            AO_ActiveBlockTimer = false;
            AO_BlockTimer = 0;
            Log.Info("[AO AD] Timeout block AO after fullscreen ads");
        }
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            return;
        }

        // The first return after the start only uses up this flag and shows nothing, whatever the
        // settings say.
        if (firstTimeOpenApp)
        {
            Log.Info("Ignore AO launch app, On Application Pause");
            firstTimeOpenApp = false;
        }
        else if (Settings.isShowWhenResume && !AO_BlockAppOpenAfterAds)
        {
            Resume();
        }
    }

    private static void Resume()
    {
        // Read and cleared together, so one recorded reason excuses one return at most. It is
        // cleared even when IgnoreAppOpenAction keeps it from counting.
        EOAAction reason = QX_SETUP.OpenAdAction;
        QX_SETUP.OpenAdAction = EOAAction.NONE;
        if (reason != EOAAction.NONE && !IgnoreAppOpenAction)
        {
            Post($"Open ads ignore by {reason}");
        }
        else if (IgnoreAppOpenResume)
        {
            Post("[AO AD] Ignore App Open when Resume By Script");
        }
        else
        {
            AdsManager.ShowResumeAppOpen(Settings.delayAfterResume);
        }
    }

    private static IEnumerator<Wait> Launch()
    {
        // Read before the key is written, so the local stays true for the rest of this launch
        // while the next launch finds 1.
        bool isFirstLaunch = Preferences.GetInt(FirstTimeKey) == 0;
        if (isFirstLaunch)
        {
            Preferences.SetInt(FirstTimeKey, 1);
        }

        // Until mediation has been called, Settings may still be the initial ones with everything
        // off, so isShowWhenLaunch must not be read sooner.
        yield return Wait.Until(() => AdsManager.Ins.IsCallInitMediation);
        if (!Settings.isShowWhenLaunch)
        {
            yield break;
        }

        // Placed after the setting check, so a game without launch advertisements does not wait
        // for AdMob here.
        yield return Wait.Until(() => AdmobMediation.IsInitComplete);
        if (isFirstLaunch && Settings.ignoreFirstTimeLaunch)
        {
            Post("[AO AD] Ignore First Time!");
            yield break;
        }

        yield return Wait.For(WaitToShowLaunchAO());
    }

    private static IEnumerator<Wait> WaitToShowLaunchAO()
    {
        // The timer starts at one frame's time, not at zero. With a minimum of 1, a limit of 5 and
        // frames of 0.5 seconds, readiness is first checked on the second pass, at 1.0, and last
        // on the tenth, at 5.0. A minimum above the limit means no attempt at all.
        for (float waitAdTimer = Time.Delta; waitAdTimer <= WaitAppOpenTimer; waitAdTimer += Time.Delta)
        {
            // Testing the time first also keeps the readiness call, which posts a status when
            // there is no core, out of the early frames.
            if (waitAdTimer >= WaitAppOpenMin && AdsManager.IsLaunchAppOpenReady())
            {
                AdsManager.ShowLaunchAppOpen();
                yield break;
            }

            yield return Wait.Frame;
        }

        Log.Info("⏳ App Open Admob timeout");
        Post($"Time out, wait time : {WaitAppOpenTimer}s");
    }

    private static void Post(string status) => QX_Event.Common.AO_UpdateStatus?.Invoke(status);

    private sealed class Shared
    {
        public Action? OnCallLaunchAO;
        public Action? OnCloseLaunchAO;
        public Action? OnBeforeCallResumeAO;
        public Action? OnCloseResumeAO;
        public bool IsBlockCountingDown;
        public bool IsFirstReturn = true;
        public bool IgnoreAppOpenAction;
        public bool IgnoreAppOpenResume;
    }
}
