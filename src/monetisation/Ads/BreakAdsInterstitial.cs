using Sundrift.Monetisation.Remote;

namespace Sundrift.Monetisation.Ads;

/// <summary>
/// Asks for an interstitial at regular times of play, with a warning before it. The count starts paused, and starts
/// over whenever a full-screen advertisement ends.
/// </summary>
public sealed class BreakAdsInterstitial : Component
{
    public const string Placement = "qx_break_ads";

    private static readonly AppLocal<Notifications> notifications = new(() => new Notifications());

    private bool isCallNotiFlag;
    private bool isUse;
    private int notiTimeBeforeBreakAd;
    private int breakTime;
    private Routine? wait;

    public static BreakAdsInterstitial? Ins => Published<BreakAdsInterstitial>.Instance;

    public static ref Action? OnStartCountdown => ref notifications.Value.OnStartCountdown;

    /// <summary>The warning, with the seconds left.</summary>
    public static ref Action<int>? OnBreakAdsFAComing => ref notifications.Value.OnBreakAdsFAComing;

    public static ref Action? OnPause => ref notifications.Value.OnPause;

    /// <summary>Says whether the warning was given already, and if so how many seconds are left.</summary>
    public static ref Action<bool, float>? OnResume => ref notifications.Value.OnResume;

    public bool IsPause
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                OnPause?.Invoke();
            }
            else
            {
                OnResume?.Invoke(isCallNotiFlag, isCallNotiFlag ? breakTime - Timer : 0);
            }
        }
    } = true;

    /// <summary>Seconds counted so far.</summary>
    public float Timer { get; private set; }

    public void Init()
    {
        InterstitialInfor interstitial = AdsManager.Config.interstitial;

        // Without a period there would be a break in every frame, paused or not, and no game in between.
        isUse = interstitial is { isEnable: true, breakAd: { isUse: true, breakTime: > 0 } };
        notiTimeBeforeBreakAd = interstitial.breakAd.notiTimeBeforeBreakAd;
        breakTime = interstitial.breakAd.breakTime;
        WaitToShow();
    }

    public void WaitToShow()
    {
        if (isUse)
        {
            wait?.Stop();
            wait = StartRoutine(BreakAds());
        }
    }

    protected override void OnCreate()
    {
        if ((Published<BreakAdsInterstitial>.Instance ??= this) != this)
        {
            Object.Destroy();
            return;
        }

        RemoteConfig.OnFetchComplete += Init;
        QX_Event.Common.FS_OnClose += WaitToShow;
    }

    private IEnumerator<Wait> BreakAds()
    {
        OnStartCountdown?.Invoke();
        Timer = 0;
        isCallNotiFlag = false;
        do
        {
            yield return Wait.Frame;
            if (!IsPause)
            {
                Timer += NetConfigsSO.Ins.breakAdsIgnoreTimeScale ? Time.RealDelta : Time.Delta;
            }

            if (!isCallNotiFlag && Timer >= breakTime - notiTimeBeforeBreakAd)
            {
                isCallNotiFlag = true;
                OnBreakAdsFAComing?.Invoke(notiTimeBeforeBreakAd);
            }
        }
        while (Timer < breakTime);

        WaitToShow();
        AdsManager.ShowInterstitial(Placement);
    }

    private sealed class Notifications
    {
        public Action? OnStartCountdown;
        public Action<int>? OnBreakAdsFAComing;
        public Action? OnPause;
        public Action<bool, float>? OnResume;
    }
}
