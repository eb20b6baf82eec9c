/*
 * Works out levels from saved points, and prices from the current car's level. Levels are not
 * stored: each call derives them from the points, with requiredLevelPointForLevel as the inverse
 * that the progress figures rely on.
 */
using Sundrift.Engine.Storage;
using Sundrift.State.Saves;

namespace Sundrift.State;

// The player's level, and the prices that grow with a car's.
public static partial class TheManager
{
    private const int LevelStep = 20;

    private static string PlayerName => Preferences.GetString(ProfileKeys.CurrentPlayerName);

    public static int currentLevelPoint() => Preferences.GetInt(PlayerName + ProfileKeys.LevelPoint);

    /// <summary>
    /// Level n starts at 400 * n * n points: 1600 gives 40 / 20 = 2, while 1599 still gives 1.
    /// Negative points count as 0, which keeps the root defined.
    /// </summary>
    public static int currentLevel() => (int)(Math.Sqrt(Math.Max(currentLevelPoint(), 0)) / LevelStep);

    public static int requiredLevelPointForLevel(int level) => LevelStep * level * LevelStep * level;

    public static int LevelPointDifference() =>
        requiredLevelPointForLevel(currentLevel() + 1) - requiredLevelPointForLevel(currentLevel());

    public static int LevelPointTowardsNextLevel() => currentLevelPoint() - requiredLevelPointForLevel(currentLevel());

    public static float currentCarAttraction() => Preferences.GetFloat(currentCarID + ProfileKeys.OfCar.Attraction);

    public static float currentCarPointMultiplier() =>
        Preferences.GetFloat(currentCarID + ProfileKeys.OfCar.PointMultiplier);

    /// <summary>
    /// Attraction acts as a percentage on top: a multiplier of 2 with attraction 50 gives 3.
    /// </summary>
    public static float currentLevelPointMultiplier() =>
        currentCarPointMultiplier() * ((currentCarAttraction() + 100) / 100);

    public static void AddLevelPoints(float levelPoint)
    {
        // Halves go to the even neighbour, so 2.5 earns 2. Being a double, it makes the sum below
        // a double too, which is capped at the int range instead of wrapping.
        double earned = MathF.Round(levelPoint * currentLevelPointMultiplier(), MidpointRounding.ToEven);
        Preferences.SetInt(
            ProfileKeys.LevelPoint, int.CreateSaturating(Preferences.GetInt(ProfileKeys.LevelPoint) + earned));
    }

    /// <summary>
    /// Grows with the square of the car's level: a price of 100 at level 3 becomes 3600, against
    /// 300 for paint.
    /// </summary>
    public static int partPrice(int price) => currentCarLevel * currentCarLevel * price * 4;

    public static int paintPrice(int price) => price * currentCarLevel;

    /// <summary>
    /// Packs 1, 2 and 3 need levels 1, 3 and 5.
    /// </summary>
    public static int performancePackRequiredLevel(int packLevel) => 2 * packLevel - 1;
}
