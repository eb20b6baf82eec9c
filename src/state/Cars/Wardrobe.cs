using Sundrift.State.Saves;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.State.Cars;

/// <summary>What the current car wears: whatever was chosen last, on the customise screen or in the workshop.</summary>
public static class Wardrobe
{
    private static string CarId => TheManager.currentCarID;

    /// <summary>The option, in the colour that it has on the car.</summary>
    public static CustomizeStats Worn(EOptionType type)
    {
        // A choice that names no option gives way to the default, or the car could be left without wheels.
        CustomizeStats option = FromPalette(type)
            ?? CustomizeUpdate.GetStats(type, UserCustomize.GetUseId(CarId, type))
            ?? TheManager.carProperties.DefaultOption(type);
        return UserWorkshop.GetMix(CarId, type) is { } mix ? option with { Color = mix } : option;
    }

    private static CustomizeStats? FromPalette(EOptionType type)
    {
        if (!UserWorkshop.IsChoiceWorn(CarId, type))
        {
            return null;
        }

        int number = UserWorkshop.GetChoice(CarId, type, standard: 0);
        CustomizeStats? option = AllOf(type, CarId).ElementAtOrDefault(number);
        return option is { OptionType: EOptionType.WindowColor }
            ? option with { Color = option.Color.WithAlpha(UserWorkshop.GetTint(CarId, number)) }
            : option;
    }
}
