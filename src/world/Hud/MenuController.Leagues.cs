using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Markers;

namespace Sundrift.World.Hud;

// The league that the player's cups have reached, which sets how hard the challenges are and what they pay.
public sealed partial class MenuController
{
    private const int TopEventLevel = 10;

    public static int eventLevel => TheManager.currentEventLevel();

    /// <summary>The league's level as a multiplier: never below 1, nor above 10.</summary>
    public static int eventLevelNoZero => Leagues.eventLevelNoZero;

    /// <summary>
    /// Moves the saved level on to the league of the cups that have been won, once it is behind. It is never taken
    /// back: a level saved ahead of the cups, as a profile from before may hold, stays where it is.
    /// </summary>
    public void CheckForNextLeague()
    {
        int saved = eventLevel;
        if (saved == TopEventLevel)
        {
            return;
        }

        int reached = TheManager.leagues.ToList().IndexOf(TheManager.currentLeague(TheManager.currentCup()));
        if (reached > saved)
        {
            Preferences.SetInt(ProfileKeys.CurrentEventLevel, reached);
            NextLeague();
        }
    }

    // The level and its multiplier are read from the saved level, which the check has just moved on.
    public void NextLeague()
    {
    }
}
