/*
 * Names the per-car settings that UpdateGame.CopySettings moves to their owner's keys. Each name
 * is a suffix: the car's prefix goes in front of it to form the full key. The arrays are split by
 * stored type because each one is copied with a single getter and setter, so a name belongs in the
 * array whose type it was saved with. The names must match the saved keys letter for letter.
 */
namespace Sundrift.State.Saves;

/// <summary>The settings that older saves kept for each car, by their stored type.</summary>
internal static class OldCarSettings
{
    /// <summary>
    /// Read without a fallback of their own, so a setting that was never saved is still written
    /// under the new key, with whatever GetString gives for a missing one.
    /// </summary>
    public static readonly string[] Texts =
    [
        "CurrentBackBumperID", "CurrentFrontBumperID", "CurrentHoodID", "CurrentSidePanelID", "CurrentWideBodyID",
        "CurrentSpoilerID", "CurrentRoofScoopID", "CurrentLedID", "CurrentBarID", "CurrentTireSizeID",
        "CurrentTireType", "CurrentRimID", "CurrentRimType", "CurrentTireSideID", "CurrentVinylType",
        "CurrentVinylName", "CurrentBuildType", "CurrentFrontWindowStickerType", "CurrentBackWindowStickerType",
        "CurrentSideWindowStickerType",
    ];

    /// <summary>
    /// Five of these, the engine, transmission, turbo, tire and suspension levels that start with
    /// "Current", are spelled like the level ids in UserCar. The strings are separate literals, so
    /// a change in one place does not reach the other.
    /// </summary>
    public static readonly string[] Integers =
    [
        "ElectricLevel", "CurrentEngineLevel", "CurrentTransmissionLevel", "CurrentGearLevel", "CurrentNOSLevel",
        "CurrentTurboLevel", "CurrentSuperchargerLevel", "CurrentSteeringLevel", "CurrentTireLevel",
        "CurrentSuspensionLevel", "CurrentBrakeLevel", "CurrentECULevel", "CurrentFuelTankLevel", "StockEngineLevel",
        "StockTransmissionLevel", "StockGearLevel", "StockNOSLevel", "StockTurboLevel", "StockSuperchargerLevel",
        "StockSteeringLevel", "StockTireLevel", "StockSuspensionLevel", "StockBrakeLevel", "StockECULevel",
        "StockFuelTankLevel",
    ];

    /// <summary>
    /// CurrentCarAttraction and CurrentCarPointMultiplier are spelled as in ProfileKeys.OfCar, but
    /// CurrentCamber and CurrentSuspensionHeight are not: the keys there end in "Value".
    /// </summary>
    public static readonly string[] Floats =
    [
        "StockTorque", "StockTopSpeed", "StockHandling", "StockGearDelay", "CurrentVinylSoftness",
        "CurrentVinylMetallic", "CurrentSpoilerSoftness", "CurrentHoodSoftness", "CurrentRoofSoftness",
        "CurrentRoofScoopSoftness", "CurrentTrunkLidSoftness", "CurrentWideBodySoftness", "CurrentRearBumperSoftness",
        "CurrentFrontBumperSoftness", "CurrentDoorsSoftness", "CurrentSideSkirtsSoftness", "CurrentHoodInletSoftness",
        "CurrentCaliperSoftness", "CurrentBarSoftness", "CurrentSpoilerMetallic", "CurrentHoodMetallic",
        "CurrentRoofMetallic", "CurrentRoofScoopMetallic", "CurrentTrunkLidMetallic", "CurrentWideBodyMetallic",
        "CurrentRearBumperMetallic", "CurrentFrontBumperMetallic", "CurrentDoorsMetallic", "CurrentSideSkirtsMetallic",
        "CurrentHoodInletMetallic", "CurrentCaliperMetallic", "CurrentBarMetallic", "CurrentRimSoftness",
        "CurrentRimMetallic", "CurrentWeight", "CurrentSuspensionHeight", "CurrentCamber", "CurrentCarAttraction",
        "CurrentCarPointMultiplier", "StockCarViewDistance",
    ];

    /// <summary>Each a JSON array of red, green, blue and alpha.</summary>
    public static readonly string[] Colours =
    [
        "CurrentRearBumperColor", "CurrentFrontBumperColor", "CurrentSideSkirtsColor", "CurrentWideBodyColor",
        "CurrentDoorsColor", "CurrentHoodColor", "CurrentRoofColor", "CurrentTrunkLidColor", "CurrentSpoilerColor",
        "CurrentHoodInletColor", "CurrentRoofScoopColor", "CurrentCaliperColor", "CurrentLedColor", "CurrentBarColor",
        "CurrentRimColor", "CurrentVinylColor", "CurrentFrontWindowColor", "CurrentRearWindowColor",
        "CurrentSideWindowColor", "CurrentFrontLightColor", "CurrentRearLightColor",
    ];

    /// <summary>
    /// Kept apart from Texts because the stored values are not carried over: the copy ignores the
    /// old key and writes "000" under the new one.
    /// </summary>
    public static readonly string[] WindowStickers =
    [
        "CurrentFrontWindowStickerID", "CurrentRearWindowStickerID", "CurrentSideWindowStickerID",
    ];
}
