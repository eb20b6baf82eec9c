using Sundrift.Engine.Storage;

namespace Sundrift.State;

// The ids of the parts that a car was saved with, one text each after the car's id. No screen of this game fits such
// parts, so they are empty unless the profile came with them, and they change nothing on the car.
public static partial class TheManager
{
    private static readonly AppLocal<SavedParts> savedParts = new(() => new SavedParts());

    public static ref string currentRimType => ref savedParts.Value.currentRimType;

    public static ref string currentTireSizeID => ref savedParts.Value.currentTireSizeID;

    public static ref string currentTireType => ref savedParts.Value.currentTireType;

    public static ref string currentHoodID => ref savedParts.Value.currentHoodID;

    public static ref string currentRoofScoopID => ref savedParts.Value.currentRoofScoopID;

    public static ref string currentSpoilerID => ref savedParts.Value.currentSpoilerID;

    public static ref string currentVinylID => ref savedParts.Value.currentVinylID;

    public static ref string currentVinylType => ref savedParts.Value.currentVinylType;

    public static ref string currentWindowStickerID => ref savedParts.Value.currentWindowStickerID;

    public static ref string currentTireSideID => ref savedParts.Value.currentTireSideID;

    /// <summary>Takes a car's saved part ids, each empty where it has none. Its level comes from the catalogue.</summary>
    public static void GetCurrentCarValues(string carId)
    {
        savedParts.Value = new SavedParts
        {
            currentRimType = Saved("CurrentRimType"),
            currentTireSizeID = Saved("CurrentTireSizeID"),
            currentTireType = Saved("CurrentTireType"),
            currentHoodID = Saved("CurrentHoodID"),
            currentRoofScoopID = Saved("CurrentRoofScoopID"),
            currentSpoilerID = Saved("CurrentSpoilerID"),
            currentVinylID = Saved("CurrentVinylName"),
            currentVinylType = Saved("CurrentVinylType"),
            currentWindowStickerID = Saved("CurrentWindowStickerID"),
            currentTireSideID = Saved("CurrentTireSideID"),
        };

        string Saved(string key) => Preferences.GetString(carId + key);
    }

    private sealed class SavedParts
    {
        public string currentRimType = "";
        public string currentTireSizeID = "";
        public string currentTireType = "";
        public string currentHoodID = "";
        public string currentRoofScoopID = "";
        public string currentSpoilerID = "";
        public string currentVinylID = "";
        public string currentVinylType = "";
        public string currentWindowStickerID = "";
        public string currentTireSideID = "";
    }
}
