using Sundrift.State;

namespace Sundrift.World.Markers;

/// <summary>What the player's stored event level is worth in a challenge.</summary>
public static class Leagues
{
    private const int Highest = 10;

    public static int eventLevelNoZero => Math.Clamp(TheManager.currentEventLevel(), 1, Highest);
}
