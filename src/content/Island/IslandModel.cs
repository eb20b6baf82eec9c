using Sundrift.Content.Island.Districts;
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Roads;

namespace Sundrift.Content.Island;

/// <summary>The generated island as plain data, made once and shared by every application in the process.</summary>
public sealed class IslandModel
{
    public const int Seed = 7;

    private static readonly Lazy<IslandModel> shared = new(() => new IslandModel());

    private IslandModel()
    {
        Ground = new Terrain(Seed);
        Roads = new RoadNetwork(Ground);
        Ground.Carve(Roads.Rural);
        LandUse = new LandUse(Seed, Ground);

        // Each district has dice of its own, so that editing one leaves the others unchanged.
        TerrainMesher.Build(Scenery, Ground);
        RoadMesher.Build(Scenery, Roads);
        new Downtown(Scenery, new Dice(Seed + 1)).Build();
        new Countryside(Scenery, new Dice(Seed + 2), Ground, LandUse).Build(Roads);
        new Roadside(Scenery, new Dice(Seed + 3), Ground).Build(Roads);
        new Port(Scenery, new Dice(Seed + 4)).Build();
        new Airport(Scenery, new Dice(Seed + 5)).Build();
        new Seafront(Scenery, new Dice(Seed + 6), Ground).Build();
    }

    public static IslandModel Shared => shared.Value;

    public Terrain Ground { get; }

    public RoadNetwork Roads { get; }

    public LandUse LandUse { get; }

    public Scenery Scenery { get; } = new();
}
