using Sundrift.Engine.Storage;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.State.Saves;

/// <summary>What each car has had from the workshop: options from its palettes, by number, and mixed colours.</summary>
public static class UserWorkshop
{
    private const string WornSuffix = "Worn";
    private const string MixSuffix = "Mix";
    private const string SoftnessKey = "PaintSoftness";

    public static int GetChoice(string carId, EOptionType type, int standard) =>
        Preferences.GetInt(Key(carId, type), standard);

    /// <summary>Stores a choice, which the car then wears until another is made anywhere.</summary>
    public static void Choose(string carId, EOptionType type, int number)
    {
        TakeOff(carId, type);
        Preferences.SetInt(Key(carId, type), number);
        Preferences.SetInt(Key(carId, type) + WornSuffix, 1);
    }

    public static bool IsChoiceWorn(string carId, EOptionType type) =>
        Preferences.GetInt(Key(carId, type) + WornSuffix) == 1;

    /// <summary>Whether the car wears this option as the workshop's choice, sprayed in no colour of the player's.</summary>
    public static bool IsFitted(string carId, EOptionType type, string id) =>
        IsChoiceWorn(carId, type) && GetMix(carId, type) is null
        && AllOf(type, carId).ElementAtOrDefault(GetChoice(carId, type, standard: 0))?.GetId() == id;

    /// <summary>Makes way for a newer choice. What was unlocked stays so.</summary>
    public static void TakeOff(string carId, EOptionType type)
    {
        Preferences.DeleteKey(Key(carId, type) + WornSuffix);
        Preferences.DeleteKey(Key(carId, type) + MixSuffix);
    }

    public static bool IsUnlocked(string carId, EOptionType type, int number) =>
        Preferences.GetInt(Key(carId, type) + number) == 1;

    public static void Unlock(string carId, EOptionType type, int number) =>
        Preferences.SetInt(Key(carId, type) + number, 1);

    public static float GetTint(string carId, int number) =>
        Preferences.GetFloat(carId + ProfileKeys.OfCar.WindowColorTint + number, TheManager.DefaultWindowTint);

    public static void SetTint(string carId, int number, float tint) =>
        Preferences.SetFloat(carId + ProfileKeys.OfCar.WindowColorTint + number, tint);

    /// <summary>The colour that has been sprayed over the option, if any.</summary>
    public static Color? GetMix(string carId, EOptionType type) =>
        Color.TryParse(Preferences.GetString(Key(carId, type) + MixSuffix), out Color mix) ? mix : null;

    public static void SetMix(string carId, EOptionType type, Color mix) =>
        Preferences.SetString(Key(carId, type) + MixSuffix, mix.ToString());

    /// <summary>Of the body's paint: only a mixed one can be less than full gloss.</summary>
    public static float GetSoftness(string carId) =>
        GetMix(carId, EOptionType.MainColor) is null ? 1 : Preferences.GetFloat(carId + SoftnessKey, 1);

    public static void SetSoftness(string carId, float softness) => Preferences.SetFloat(carId + SoftnessKey, softness);

    private static string Key(string carId, EOptionType type) => carId + type switch
    {
        EOptionType.MainColor => ProfileKeys.OfCar.MainColor,
        EOptionType.Rim => ProfileKeys.OfCar.RimModel,
        EOptionType.RimColor => ProfileKeys.OfCar.RimColor,
        EOptionType.WindowColor => ProfileKeys.OfCar.WindowColor,
        EOptionType.Skin => ProfileKeys.OfCar.MainDecal,
        _ => ProfileKeys.OfCar.CaliperColor,
    };
}
