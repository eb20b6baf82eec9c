/*
 * Joins ids into resource keys by plain interpolation and loads nothing, so a wrong id or type
 * shows only when a caller such as WheelMounts asks the store for the key.
 */
namespace Sundrift.State.Cars;

/// <summary>Where the pieces of a car lie in the resource store.</summary>
public static class CarAssets
{
    /// <summary>
    /// Written out whole, since Car ends its keys in "_Car" and cannot yield this one.
    /// </summary>
    public const string IntroCar = "CarPrefabs/010_Car_Intro";
    public const string Camera = "Misc/CarCamera";
    public const string OffroadSound = "Misc/OffroadSound";
    public const string SandWheel = "Misc/SandWheel";
    public const string SkidMarks = "Misc/SkidMat";
    public const string HeadLight = "Misc/HeadLight";
    public const string NitroFlame = "Misc/NosLightEffect";
    public const string CinematicCameraPositions = "Misc/CinematicCameraPositions";

    public const string Paint = "CarMaterials/Body Car";
    public const string Glass = "CarMaterials/Body Glass";
    public const string Rim = "CarMaterials/rim";
    public const string Caliper = "CarMaterials/caliper";
    public const string Underglow = "CarMaterials/carled";

    public static string Car(string carId) => $"CarPrefabs/{carId}_Car";

    /// <summary>The model alone, for show: it has no physics.</summary>
    public static string PartsSimple(string carId) => $"CarPartsSimple/{carId}_PartsSimple";

    public static string Looks(string carId) => $"CarLooks/{carId}";

    public static string BrakeLight(string carId) => $"BrakeLightMaterials/{carId}";

    public static string TyreFolder(string type) => $"Wheels/Tires/{type}";

    /// <summary>
    /// Type "Standard" and size id "A" give "Wheels/Tires/Standard/A_Tire"; MountWheels requires a
    /// template under that key for the car's stock tyres.
    /// </summary>
    public static string Tyre(string type, string sizeId) => $"{TyreFolder(type)}/{sizeId}_Tire";
}
