using Sundrift.Content.Cars.Textures;
using Sundrift.State.Cars;

namespace Sundrift.Content.Cars.Options;

/// <summary>The options that a car leaves the factory with, by their titles, and the liveries made for it.</summary>
internal sealed record FactoryLook(
    string Paint, string Rim, string RimColour, string Tint, string Caliper, int Skin, Livery[] Liveries)
{
    private static readonly Dictionary<string, FactoryLook> all =
        DataFile.Read<Dictionary<string, FactoryLook>>("factory-looks.json");

    /// <summary>Bare paint, then the liveries.</summary>
    public IReadOnlyList<Livery?> Skins => [null, .. Liveries];

    public static FactoryLook Of(string carId) => all[carId];

    /// <summary>The place of the car's own option in the list of its type.</summary>
    public int IndexOf(CustomizeStats.EOptionType type) => type switch
    {
        CustomizeStats.EOptionType.MainColor => Find(OptionBook.Current.Paints, Paint),
        CustomizeStats.EOptionType.Rim => Find(OptionBook.Current.Rims, Rim),
        CustomizeStats.EOptionType.RimColor => Find(OptionBook.Current.RimColours, RimColour),
        CustomizeStats.EOptionType.WindowColor => Find(OptionBook.Current.Tints, Tint),
        CustomizeStats.EOptionType.CaliperColor => Find(OptionBook.Current.CaliperColours, Caliper),
        _ => Skin,
    };

    private static int Find(OptionBook.Item[] items, string title) =>
        Array.FindIndex(items, item => item.Title == title) is >= 0 and var index
            ? index
            : throw new InvalidDataException($"data/factory-looks.json: no option is titled \"{title}\".");
}
