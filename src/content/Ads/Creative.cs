using Sundrift.State.Catalogue;

namespace Sundrift.Content.Ads;

/// <summary>One house advertisement: a car of the catalogue, a line to sell it, and a tip for the road.</summary>
internal sealed record Creative(string Car, Color Accent, string Slogan, string Tip)
{
    private static readonly Lazy<Creative[]> all = new(() => DataFile.Read<Creative[]>("house-ads.json"));

    public GameStats.CarProperties Model => GameStats.Ins[Car];

    public string Name => Model.nameCar.ToUpperInvariant();

    public static Creative Number(int number) => all.Value[number % all.Value.Length];
}
