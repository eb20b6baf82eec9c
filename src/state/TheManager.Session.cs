using Sundrift.Engine.Storage;
using Sundrift.State.Saves;

namespace Sundrift.State;

// The hour of the game's day, and settings that are kept under plain keys.
public static partial class TheManager
{
    private const float HoursInDay = 24;
    private const float MinutesInHour = 60;
    private const float RewardedVideoInterval = 1800;

    private static readonly AppLocal<float> gameHour = new();
    private static readonly AppLocal<float> lastRewarded = new(() => -RewardedVideoInterval);

    public static float theGameHour => gameHour.Value;

    /// <summary>The game time of the last rewarded advertisement.</summary>
    public static ref float lastWatchedRewarded => ref lastRewarded.Value;

    public static void UpdateGameHour(float timeMinutes) =>
        gameHour.Value = Scalar.Wrap(theGameHour + timeMinutes / MinutesInHour, HoursInDay);

    public static bool shouldRewardedVideoEnabled() => Time.Now - lastWatchedRewarded > RewardedVideoInterval;

    public static int currentGraphicsLevel() => Preferences.GetInt(ProfileKeys.CurrentGraphicsLevel);

    public static void SetControllerType(string controllerType) =>
        Preferences.SetString("ControllerType", controllerType);

    // The control type is taken from the player's settings, where each screen reads it.
    public static void GetControllerType()
    {
    }
}
