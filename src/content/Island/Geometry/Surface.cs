using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Geometry;

/// <summary>Pages of the atlas. Facade pages hold masks (red wall, green trim, blue glass), the rest colour.</summary>
public enum Tile
{
    Shuttered, Arched, Deco, Brick, Ribbon, Apartment, CurtainWall, Piers,
    Stripes, ContainerSide, ContainerBlank, ContainerEnd, Banner,
    Plain, Paving, Lawn, RoofTiles, Ribs, Bark, Concrete, Chevron, Hazard, RampDeck,
    Shop, Signs = Shop + 6, Notices = Signs + 8, Blades = Notices + 4, Poster,
    Leaves = Poster + 4, Frond, Tuft, Wildflowers, Blossom, FarTree, FarPalm, Cypress,
    Count,
}

/// <param name="Glow">How brightly the surface shines at night, 0..1.</param>
/// <param name="Variant">Varies which windows are lit.</param>
public readonly record struct Surface(Vector3 Colour, Tile Tile = Tile.Plain, float Glow = 0, byte Variant = 0)
{
    public Surface(int hex, Tile tile = Tile.Plain, float glow = 0)
        : this(Rgb(hex), tile, glow)
    {
    }

    public static implicit operator Surface(int hex) => new(hex);
}
