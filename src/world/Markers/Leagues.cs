using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.State.Saves;

namespace Sundrift.World.Markers;

/// <summary>Keeps the stored event level in step with the cups that the player has won.</summary>
public static class Leagues
{
    private const int Highest = 10;

    /// <summary>The level that the player's cups are worth.</summary>
    public static int Earned => TheManager.leagues.ToList().IndexOf(TheManager.currentLeague(TheManager.currentCup()));

    public static int eventLevelNoZero => Math.Clamp(TheManager.currentEventLevel(), 1, Highest);

    public static void CheckForNextLeague()
    {
        if (TheManager.currentEventLevel() != Highest)
        {
            Preferences.SetInt(ProfileKeys.CurrentEventLevel, Earned);
        }
    }
}
