namespace Sundrift.Services.HouseAds;

/// <summary>Where an advertisement stands: its pivot lies at an offset from an anchor on the screen.</summary>
/// <param name="Anchor">A share of the screen, from the bottom left.</param>
/// <param name="Pivot">A share of the advertisement, likewise.</param>
/// <param name="Offset">In points, with up positive.</param>
public readonly record struct AdSpot(Vector2 Anchor, Vector2 Pivot, Vector2 Offset = default)
{
    public static AdSpot Top => Inside(0.5f, 1);

    public static AdSpot Bottom => Inside(0.5f, 0);

    public static AdSpot Centre => Inside(0.5f, 0.5f);

    /// <summary>Against an edge or in a corner.</summary>
    public static AdSpot Inside(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));

    /// <summary>With its top left corner this many points from the screen's.</summary>
    public static AdSpot FromTopLeft(float x, float y) => Inside(0, 1) with { Offset = new Vector2(x, -y) };
}
