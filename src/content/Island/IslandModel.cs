/*
 * Builds the whole island from the plan when Shared is first read, then hands out that one
 * instance. The constructor is a pipeline over Ground: yards are levelled, roads surveyed and
 * carved, town and port covered, and only then do the road network, land use, garages and places
 * take the reshaped terrain. Moving a step changes what the later ones are given.
 */
using Sundrift.Content.Island.Garages;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Plan;
using Sundrift.Content.Island.Roads;

namespace Sundrift.Content.Island;

/// <summary>The island's land, roads and places, made once and shared by every application in the process.</summary>
public sealed class IslandModel
{
    private static readonly Lazy<IslandModel> shared = new(() => new IslandModel());

    /// <summary>
    /// Nothing called from here may read Shared, since Lazy throws when its factory asks for its
    /// own value.
    /// </summary>
    private IslandModel()
    {
        IslandPlan plan = Layout.Plan;
        Ground = new Terrain(new IslandShape(plan.Seed));
        foreach (Yard yard in plan.Yards)
        {
            Ground.Level(yard.Area, yard.Level);
        }

        List<Carriageway> ways = new Surveyor(Ground).Survey();
        Ground.Ease(ways.Where(way => way is { Style: RoadStyle.Country, HasTraffic: true }));
        Ground.Carve(ways.Where(way => way.Style != RoadStyle.Street).Reverse());
        Ground.Cover(Layout.TownPaving, Layout.TownLevel);
        Ground.Cover(plan.Port, Layout.TownLevel);
        Ground.FillTraps();
        Roads = new RoadNetwork(ways, Ground);
        foreach (RoadEnd mouth in Roads.Mouths)
        {
            Ground.Cover(mouth);
        }

        LandUse = new LandUse(plan.Seed, Ground);
        Garages = [.. plan.Garages.Select(garage => new GarageSite(garage, Ground))];
        // Comes last because Locate needs both Ground and Roads. Two places with the same name
        // would throw.
        Places = plan.Places.ToDictionary(place => place.Name, Locate);
    }

    public static IslandModel Shared => shared.Value;

    public Terrain Ground { get; }

    public RoadNetwork Roads { get; }

    public LandUse LandUse { get; }

    /// <summary>In the order of their ids.</summary>
    public IReadOnlyList<GarageSite> Garages { get; }

    /// <summary>The plan's named spots, each on the surface and facing the way a car should.</summary>
    public IReadOnlyDictionary<string, Pose> Places { get; }

    private Pose Locate(PlacePlan place)
    {
        Pose pose = Pose.Facing(Ground.OnGround(place.At), place.Yaw);
        return place.IsOnRoad ? Roads.NearestPose(pose.Position, pose.Forward) : pose;
    }
}
