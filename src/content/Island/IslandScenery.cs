/*
 * Builds the island's scenery by running one builder per district in parallel, each into a Scenery
 * of its own, and then merges the results into collections for callers to read. The constructor is
 * private, so the work happens when Shared is first read, and that in turn reads
 * IslandModel.Shared. Merging follows the order of the builder array, not the order in which
 * threads finish.
 */
using Sundrift.Content.Island.Districts;
using Sundrift.Content.Island.Garages;
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Roads;
using Sundrift.Engine.Physics;

namespace Sundrift.Content.Island;

/// <summary>Everything that stands on the island, built once from its model.</summary>
public sealed class IslandScenery
{
    private static readonly Lazy<IslandScenery> shared = new(() => new IslandScenery(IslandModel.Shared));

    private IslandScenery(IslandModel island)
    {
        (Terrain ground, RoadNetwork roads) = (island.Ground, island.Roads);

        // Each district has dice of its own: they are built side by side, and editing one leaves the others unchanged.
        Action<Scenery, Dice>[] builders =
        [
            (scenery, _) => TerrainMesher.Build(scenery, ground),
            (scenery, dice) => new Downtown(scenery, dice, roads, island.Garages).Build(),
            (scenery, dice) => new Countryside(scenery, dice, ground, island.LandUse).Build(roads),
            (scenery, dice) => new Roadside(scenery, dice, ground, roads).Build(),
            (scenery, dice) => new Port(scenery, dice).Build(),
            (scenery, dice) => new Airport(scenery, dice, roads).Build(),
            (scenery, dice) => new Seafront(scenery, dice, ground).Build(),
            (scenery, dice) => new StuntPark(scenery, dice).Build(),
            (scenery, _) => new RoadMesher(scenery, ground).Build(roads),
            (scenery, _) => new GarageKit(scenery).Build(island.Garages),
        ];
        // Slot i belongs to builder i alone, so the threads share no lists and need no locks here.
        Scenery[] districts = [.. builders.Select(_ => new Scenery())];
        Parallel.For(0, builders.Length, i =>
        {
            // The dice depend on the index and not on thread timing: builder 3 rolls from Seed +
            // 3. Moving a builder within the array therefore changes what it rolls.
            builders[i](districts[i], new Dice(Layout.Plan.Seed + i));
            foreach (SceneryPart part in districts[i].Parts)
            {
                // Finishing stays inside the loop, since Parallel.For returns only when its bodies
                // are done and the merge below then finds finished meshes.
                part.Mesh.Finish();
            }
        });

        Parts = districts.SelectMany(district => district.Parts).ToLookup(part => part.Layer);
        Lights = [.. districts.SelectMany(district => district.Lights)];
        Occluders = [.. districts.SelectMany(district => district.Occluders)];
        Rotors = [.. districts.SelectMany(district => district.Rotors)];
        Solids = Geometry.Solids.Combine(districts.Select(district => district.Solids));
    }

    public static IslandScenery Shared => shared.Value;

    public ILookup<SceneryLayer, SceneryPart> Parts { get; }

    public IReadOnlyList<LightPool> Lights { get; }

    public IReadOnlyList<Occluder> Occluders { get; }

    public IReadOnlyList<Rotor> Rotors { get; }

    /// <summary>Everything solid that stands on the ground.</summary>
    public CollisionMesh Solids { get; }
}
