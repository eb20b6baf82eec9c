using Sundrift.Engine.Diagnostics;
using Sundrift.Engine.Storage;
using Sundrift.Monetisation.Remote;

namespace Sundrift.Monetisation.Ads;

public sealed partial class AdsManager
{
    private const string InterstitialCountKey = "Interstitial count";
    private const string RewardCountKey = "Reward count";

    /// <summary>Set by a back-end, from any thread, when a reward has been earned.</summary>
    public volatile bool isGetReward;

    /// <summary>Set by a back-end when an interstitial or a native full-screen advertisement has ended.</summary>
    public bool isFAHidden;

    private Action? rwAction;
    private Action? faAction;
    private Routine? resumeDelay;
    private int openFullScreens;

    /// <summary>The real time at which the last full-screen advertisement of any kind ended.</summary>
    public float LastTimeFSAd { get; set; }

    public static int GetInterstitialCount => Preferences.GetInt(InterstitialCountKey);

    public static int GetRewardCount => Preferences.GetInt(RewardCountKey);

    public static bool IsRewardedReady =>
        ignoreReward || (CoreOrReport(Status.RW_UpdateStatus)?.IsRWReady() == true && !IsBusy);

    // Only one completion of each kind is kept, so a second request now would lose the first one's.
    private static bool IsBusy => Ins.openFullScreens > 0 || Ins.isFAHidden || Ins.isGetReward;

    private static float SinceLastFullScreen => Time.RealNow - (Published<AdsManager>.Instance?.LastTimeFSAd ?? 0);

    public static void SetInterstitialCount() => CountOneMore(InterstitialCountKey, "inter_count");

    public static void SetRewardCount() => CountOneMore(RewardCountKey, "reward_count");

    public static bool IsInterstitialReady(string pos) =>
        !ignoreInterstitial && Config.interstitial.isEnable && pos != BreakAdsInterstitial.Placement
        && SinceLastFullScreen >= Config.interstitial.IntervalAt(pos, GetInterstitialCount)
        && Core?.IsFAReady(pos) == true && !IsBusy;

    /// <summary>Shows an interstitial unless the last full-screen advertisement was too recent.</summary>
    /// <param name="pos">The placement.</param>
    /// <param name="actionDone">Runs exactly once: at once after a refusal, or else after the close.</param>
    public static bool ShowInterstitial(string pos, Action? actionDone = null)
    {
        float? interval = Config.interstitial.IntervalAt(pos, GetInterstitialCount);
        string? refusal =
            ignoreInterstitial ? "failed => Ignore by script editor"
            : !Config.interstitial.isEnable ? "failed => Removed Ad or Disable FA"
            : pos == BreakAdsInterstitial.Placement ? null
            : interval is null ? "failed=> Struct ads disable"
            : SinceLastFullScreen < interval ? $"failed => Delta time: {SinceLastFullScreen} < Interval: {interval}"
            : null;
        return refusal is null ? InterstitialDisplay(pos, actionDone) : Refuse($"Show {pos} {refusal}", actionDone);
    }

    /// <summary>Like <see cref="ShowInterstitial"/>, without the frequency cap.</summary>
    public static bool InterstitialDisplay(string pos, Action? actionDone = null)
    {
        if (Core is not { } core)
        {
            return Refuse($"Show {pos} failed => AdCore null", actionDone);
        }

        bool isReady = core.IsFAReady(pos) && !IsBusy;
        string status = $"Call {pos} => Success request || Ready: {isReady}";
        if (!isReady)
        {
            return Refuse(status, actionDone);
        }

        Status.FA_UpdateStatus?.Invoke(status);
        Ins.faAction = actionDone;
        LastInterstitialPos = pos;
        core.ShowFA(pos);
        return true;
    }

    /// <param name="pos">The placement.</param>
    /// <param name="onRewardSuccess">Runs once the reward is earned; never after a refusal or early close.</param>
    public static bool ShowRewardVideo(string pos, Action? onRewardSuccess)
    {
        if (ignoreReward)
        {
            Status.RW_UpdateStatus?.Invoke($"Request {pos} => Ignore by script editor");
            onRewardSuccess?.Invoke();
            return true;
        }

        if (Core is not { } core || !IsRewardedReady)
        {
            Status.RW_FailToShow?.Invoke();
            Status.RW_UpdateStatus?.Invoke(Core is null ? NoCore : "Rewarded is not ready");
            return false;
        }

        Ins.rwAction = onRewardSuccess;
        LastRewardedPos = pos;
        core.ShowRewarded();
        return true;
    }

    public static bool IsLaunchAppOpenReady() =>
        CoreOrReport(Status.AO_UpdateStatus)?.IsLaunchAOReady() == true && !IsBusy;

    public static bool IsResumeAppOpenReady() =>
        CoreOrReport(Status.AO_UpdateStatus)?.IsResumeAOReady() == true && !IsBusy;

    public static void ShowLaunchAppOpen()
    {
        if (IsLaunchAppOpenReady())
        {
            AppOpenCaller.OnCallLaunchAO?.Invoke();
            Status.AO_UpdateStatus?.Invoke("🎬 Show AO AdMob When Launch");
            LastAppOpenPos = AppOpenCaller.OpenAppSt;
            Core?.ShowLaunchAppOpen();
        }
    }

    public static void ShowResumeAppOpen(float delayTime)
    {
        if (IsResumeAppOpenReady())
        {
            AppOpenCaller.OnBeforeCallResumeAO?.Invoke();
            Ins.resumeDelay?.Stop();
            Ins.resumeDelay = Ins.StartRoutine(DelayResumeAppOpen(delayTime));
        }
    }

    /// <summary>How every full-screen show ends, whether it was watched, closed early or never appeared.</summary>
    /// <param name="endsInterstitial">The stored interstitial completion is now due.</param>
    /// <param name="notify">Raises the back-end's own notification, which goes before the common one.</param>
    internal static void EndFullScreen(bool endsInterstitial, Action notify)
    {
        Ins.isFAHidden |= endsInterstitial;
        Ins.LastTimeFSAd = Time.RealNow;
        Guarded.Invoke(notify, Ins);
        Status.FS_OnClose?.Invoke();
    }

    protected override void OnFrame()
    {
        // Each callback is forgotten before it runs, since it may well make the next request.
        if (isGetReward)
        {
            isGetReward = false;
            Guarded.Invoke(Interlocked.Exchange(ref rwAction, null), "A reward");
        }

        if (isFAHidden)
        {
            isFAHidden = false;
            Guarded.Invoke(Interlocked.Exchange(ref faAction, null), "An interstitial's completion");
        }
    }

    private static IEnumerator<Wait> DelayResumeAppOpen(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Status.AO_UpdateStatus?.Invoke("🎬 Show AO AdMob When Resume");
        LastAppOpenPos = AppOpenCaller.ResumeAppSt;
        Core?.ShowResumeAppOpen();
    }

    private static bool Refuse(string status, Action? actionDone)
    {
        Status.FA_UpdateStatus?.Invoke(status);
        actionDone?.Invoke();
        return false;
    }

    private static void CountOneMore(string key, string userProperty)
    {
        int count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        FirebaseEvent.SetUserProperty(userProperty, $"{count}");
    }
}
