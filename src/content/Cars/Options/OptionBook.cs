using Sundrift.Content.Cars.Designs;

namespace Sundrift.Content.Cars.Options;

/// <summary>What the garage sells for every car, as <c>data/options.json</c> lists it.</summary>
internal sealed record OptionBook(
    OptionBook.Shade[] Paints,
    OptionBook.Rim[] Rims,
    OptionBook.Shade[] RimColours,
    OptionBook.Shade[] Tints,
    OptionBook.Shade[] CaliperColours,
    OptionBook.Price[] SkinPrices)
{
    public static OptionBook Current { get; } = DataFile.Read<OptionBook>("options.json");

    /// <summary>So much cash, or else so many advertisements.</summary>
    public record Price(int Cash, int Ads);

    public abstract record Item(string Title, int Cash, int Ads) : Price(Cash, Ads);

    public sealed record Shade(string Title, Color Colour, int Cash, int Ads) : Item(Title, Cash, Ads);

    public sealed record Rim(string Title, RimDesign Design, int Cash, int Ads) : Item(Title, Cash, Ads);
}
