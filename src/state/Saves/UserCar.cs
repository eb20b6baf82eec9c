/*
 * Keeps ownership and upgrade levels as plain integers in Preferences. The bare car id is the
 * ownership key, and the car id followed by a level id is the key of a level. The named getters
 * and setters only fix the level id and pass on to GetLevel and SetLevel. Nothing here calls
 * Preferences.Save; UserDataSave does that.
 */
using Sundrift.Engine.Storage;

namespace Sundrift.State.Saves;

/// <summary>What the profile knows of each car: whether it is owned, and its upgrade levels.</summary>
public static class UserCar
{
    /// <summary>
    /// These ids are the ends of saved keys, so changing the text would lose the levels players
    /// have. UpgradeRules.LevelId picks among the first four.
    /// </summary>
    public const string TOP_SPEED_LEVEL_ID = "CurrentTopSpeedLevel";
    public const string ENGINE_LEVEL_ID = "CurrentEngineLevel";
    public const string NITRO_LEVEL_ID = "CurrentNitroLevel";
    public const string HANDLING_LEVEL_ID = "CurrentHandlingLevel";

    // Sold only in the workshop.
    public const string TURBO_LEVEL_ID = "CurrentTurboLevel";
    public const string TIRE_LEVEL_ID = "CurrentTireLevel";
    public const string TRANSMISSION_LEVEL_ID = "CurrentTransmissionLevel";
    public const string SUSPENSION_LEVEL_ID = "CurrentSuspensionLevel";

    // Far above anything on sale: it only keeps a damaged profile from making a car that cannot be driven.
    private const int HighestLevel = 20;

    /// <summary>
    /// Only exactly 1 counts as owned.
    /// </summary>
    public static bool IsOwned(string carId) => Preferences.GetInt(carId) == 1;

    public static void Own(string carId) => Preferences.SetInt(carId, 1);

    /// <summary>
    /// Limits the level on reading, whatever is stored: 25 comes back as 20 and -3 as 0.
    /// </summary>
    public static int GetLevel(string carId, string levelId) =>
        Math.Clamp(Preferences.GetInt(carId + levelId), 0, HighestLevel);

    /// <summary>
    /// Stores the number as given; the limits apply when it is read back.
    /// </summary>
    public static void SetLevel(string carId, string levelId, int newLevel) =>
        Preferences.SetInt(carId + levelId, newLevel);

    public static int GetUpgradeTopSpeedLevel(string carId) => GetLevel(carId, TOP_SPEED_LEVEL_ID);

    public static void SetUpgradeTopSpeedLevel(string carId, int newLevel) =>
        SetLevel(carId, TOP_SPEED_LEVEL_ID, newLevel);

    public static int GetUpgradeEngineLevel(string carId) => GetLevel(carId, ENGINE_LEVEL_ID);

    public static void SetUpgradeEngineLevel(string carId, int newLevel) =>
        SetLevel(carId, ENGINE_LEVEL_ID, newLevel);

    public static int GetUpgradeNitroLevel(string carId) => GetLevel(carId, NITRO_LEVEL_ID);

    public static void SetUpgradeNitroLevel(string carId, int newLevel) =>
        SetLevel(carId, NITRO_LEVEL_ID, newLevel);

    public static int GetUpgradeHandlingLevel(string carId) => GetLevel(carId, HANDLING_LEVEL_ID);

    public static void SetUpgradeHandlingLevel(string carId, int newLevel) =>
        SetLevel(carId, HANDLING_LEVEL_ID, newLevel);
}
