using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Roads;

namespace Sundrift.Content.Island.Plan;

/// <summary>
/// What is placed by hand, from <c>data/island.json</c>. Everything else grows from this and the seed.
/// </summary>
public sealed record IslandPlan(
    int Seed,
    Vector2 Summit,
    Vector2 Headland,
    Vector2 Lighthouse,
    Vector2 Mast,
    Vector2 TowerDistrict,
    MapArea Port,
    MapArea Airport,
    Vector2[] Turbines,
    Vector3[] Islets,
    Vector3[] CoastRoad,
    RoadPlan[] Roads,
    Yard[] Yards,
    GaragePlan[] Garages,
    Ramp[] Ramps,
    RegionPlan[] Regions,
    PlacePlan[] Places);

public sealed record RoadPlan(
    string Name, Vector2[] Through, RoadStyle Style = RoadStyle.Country, bool HasTraffic = true);

/// <summary>Level, paved ground.</summary>
public sealed record Yard(string Name, MapArea Area, Color Colour, float Level = Layout.TownLevel);

public sealed record GaragePlan(string Name, Vector2 Door, float Yaw);

public sealed record RegionPlan(Region Region, MapArea Area);

/// <summary>A named spot for a car. One that is on a road moves to the nearest lane that runs its way.</summary>
public sealed record PlacePlan(string Name, Vector2 At, float Yaw, bool IsOnRoad = false);
