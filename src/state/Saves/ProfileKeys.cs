/*
 * Gives the shared profile keys one spelling, so that a reader and a writer cannot drift apart.
 * The outer constants are whole keys, while those in OfCar are suffixes. The strings are what
 * saves contain: renaming a constant is harmless, but changing its text leaves the stored value
 * behind.
 */
namespace Sundrift.State.Saves;

/// <summary>The plain keys of the profile that more than one part of the game reads or writes.</summary>
public static class ProfileKeys
{
    /// <summary>
    /// GameStats.SavedCarId reads this and falls back to the default car when the id is not in the
    /// catalogue.
    /// </summary>
    public const string CurrentCarID = "CurrentCarID";
    public const string ShowingCar = "Showing Car";
    public const string FirstTimePlay = "First time play";

    public const string CurrentPlayerName = "CurrentPlayerName";
    public const string LevelPoint = "LevelPoint";
    public const string Cup = "Cup";
    public const string CurrentEventLevel = "CurrentEventLevel";

    public const string CarViewDistanceMultiplier = "CarViewDistanceMultiplier";
    public const string CurrentGraphicsLevel = "CurrentGraphicsLevel";
    public const string CurrentControllerType = "CurrentControllerType";
    public const string DistanceUnit = "DistanceUnit";
    public const string SoundFxVolume = "SoundFxVolume";
    public const string AudioVolume = "AudioVolume";

    /// <summary>Each of these follows a car's id.</summary>
    public static class OfCar
    {
        /// <summary>
        /// The suffix joins the id with no separator, so car "x" uses "xCurrentCamberValue".
        /// </summary>
        public const string Camber = "CurrentCamberValue";
        public const string SuspensionHeight = "CurrentSuspensionHeightValue";
        public const string PointMultiplier = "CurrentCarPointMultiplier";
        public const string Attraction = "CurrentCarAttraction";
        public const string LedEnabled = "CarLedEnabled";
        public const string MainColor = "MainColor";
        public const string RimModel = "RimModel";
        public const string RimColor = "RimColor";
        public const string WindowColor = "WindowColor";
        public const string WindowColorTint = "WindowColorTint";
        public const string CaliperColor = "CaliperColor";
        public const string MainDecal = "MainDecal";
        /// <summary>
        /// The underscore is part of the suffix: car "x" uses "x_health".
        /// </summary>
        public const string Health = "_health";
    }
}
