/*
 * Sends the launch funnel to FirebaseEvent and mirrors the events that go through Track in the
 * log. SetUserProperty counts the launch and calls LoadingStart, which restarts the menu stopwatch
 * that HomeShow later stops and reports. LoadingEnd stops and reports the splash stopwatch, which
 * nothing in this class starts. The stopwatches and flags live in one State object held by an
 * AppLocal, while the launch count is kept in Preferences.
 */
using Sundrift.Common.Util;
using Sundrift.Engine.Storage;
using Sundrift.Monetisation.Remote;
using Sundrift.Services.Analytics;

namespace Sundrift.Monetisation.Launch;

/// <summary>Reports the launch funnel to analytics, and times it.</summary>
public static class SplashTracking
{
    private const string CurrentGameKey = "CurrentGame";

    private static readonly AppLocal<State> state = new(() => new State());

    /// <summary>Runs from the start of the splash.</summary>
    public static ClockStopwatch loading_duration => state.Value.Splash;

    /// <summary>Runs from the end of the splash to the first home screen.</summary>
    public static ClockStopwatch loadMenuDuration => state.Value.MenuLoad;

    /// <summary>The player had to retry at the connectivity gate.</summary>
    public static ref bool IsRetryTurnOnInternet => ref state.Value.HasRetried;

    /// <summary>How often the game has been launched.</summary>
    public static int CurrentGame
    {
        get => Preferences.GetInt(CurrentGameKey);
        set => Preferences.SetInt(CurrentGameKey, value);
    }

    /// <summary>
    /// Reports a retry only if the flag was set beforehand through the ref property, since this
    /// class just reads it.
    /// </summary>
    public static void TrackRetryInternet()
    {
        if (IsRetryTurnOnInternet)
        {
            FirebaseEvent.LogEvent("retry_internet_click");
        }
    }

    /// <summary>Counts the launch, provided that the common settings have been read.</summary>
    public static void SetUserProperty()
    {
        // The pattern also fails on a null instance. Without a completed fetch the launch is not
        // counted, no property is sent and LoadingStart is not called from here.
        if (CommonRemoteConfig.instance is { fetchComplete: true } common)
        {
            // The increment is written through to Preferences before the text is built: a stored 4
            // becomes 5, and 5 is reported.
            FirebaseEvent.SetUserProperty("current_game", $"{++CurrentGame}");
            FirebaseEvent.SetUserProperty("test_segment", $"{common.commonConfig.testSegment}");
            LoadingStart();
        }
    }

    public static void LoadingStart()
    {
        Track("fn_loading_start");
        // A second call moves the starting point, so HomeShow measures from the latest one.
        loadMenuDuration.Restart();
    }

    public static void LoadingEnd() => TrackDuration("fn_loading_end", "loading_duration", loading_duration);

    /// <summary>Only the first call of a run counts.</summary>
    public static void HomeShow()
    {
        if (!state.Value.HasShownHome)
        {
            state.Value.HasShownHome = true;
            TrackDuration("fn_home_show", "duration", loadMenuDuration);
        }
    }

    public static void PolicyShow() => Track("fn_policy_show");

    public static void PolicyEnd(bool isAutoClose)
    {
        var closed = new Parameter("is_auto_close", FirebaseEvent.Flag(isAutoClose));
        Track("fn_policy_end", closed, $"_isAutoClose_{closed.Value}");
    }

    /// <summary>
    /// The zero is literal, not padding: step 2 gives fn_onboarding_02_show, and step 10 gives
    /// fn_onboarding_010_show.
    /// </summary>
    public static void OnboardingShow(int step) => Track($"fn_onboarding_0{step}_show");

    public static void OnboardingNext(int step) => Track($"fn_onboarding_0{step}_next");

    public static void ShowNativeFull() => Track("fn_show_native_full");

    public static void SelectLanguageShow() => Track("fn_language_show");

    public static void SelectLanguageHide() => Track("fn_language_hide");

    public static void Rating(int star) => Track("game_rating", new Parameter("value", $"{star}"));

    private static void TrackDuration(string eventName, string parameterName, ClockStopwatch stopwatch)
    {
        // Stopped before it is read, and read once, so that event and log agree: 1234 ms is sent
        // as "1234" and logged with the suffix "_1234".
        stopwatch.Stop();
        string milliseconds = $"{stopwatch.ElapsedMilliseconds}";
        Track(eventName, new Parameter(parameterName, milliseconds), $"_{milliseconds}");
    }

    /// <summary>
    /// The suffix reaches only the log line; analytics gets its value through the parameter.
    /// </summary>
    private static void Track(string eventName, Parameter? parameter = null, string logSuffix = "")
    {
        if (parameter is null)
        {
            FirebaseEvent.LogEvent(eventName);
        }
        else
        {
            FirebaseEvent.LogEvent(eventName, parameter);
        }

        LogHelper.LogPurple($"[TRACKING] {eventName}{logSuffix}");
    }

    private sealed class State
    {
        public readonly ClockStopwatch Splash = new();
        public readonly ClockStopwatch MenuLoad = new();
        public bool HasRetried;
        public bool HasShownHome;
    }
}
