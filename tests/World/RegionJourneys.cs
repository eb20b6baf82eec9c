/*
 * Checks which regions of the island are drawn, how far the camera sees, and what trigger areas
 * report as the car moves. One host with cleared roads serves each test, and the car is mostly
 * placed rather than driven, with a few frames run for the game to respond. What stands at a place
 * can depend on where the car was before, so the order of the stops is part of each test.
 */
using Sundrift.Content.Island;
using Sundrift.Content.Island.Plan;
using Sundrift.Content.Island.Roads;
using Sundrift.Engine.Physics;
using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.World.Zones;

namespace Sundrift.Tests.World;

/// <summary>What is drawn of the island's regions, and what they tell of a car, as it drives from one to the next.</summary>
public sealed class RegionJourneys : IDisposable
{
    private readonly HeadlessHost host = Drives.Start();

    public RegionJourneys() => host.ClearRoads();

    public void Dispose() => host.Dispose();

    [Fact]
    public void No_scenery_is_hidden_within_sight_of_any_road()
    {
        RegionSwitch regions = Stage.FindAll<RegionSwitch>()[0];
        (Region, SceneObject)[] switched =
        [
            (Region.City, regions.cityParent),
            (Region.Port, regions.portParent),
            (Region.Airport, regions.airportParent),
            (Region.PortCityLink, regions.portCityConnection),
            (Region.CityOffroadLink, regions.cityOffroadConnection),
            (Region.CityAirportLink, regions.cityAirportConnection),
            (Region.AirportOffroadLink, regions.airportOffroadConnection),
        ];
        Vector2[] stops = [new(0, -900), new(800, -570), new(750, 500), new(260, 860), new(0, -450), new(800, -570),
            new(750, 70), new(262, 440), new(-880, 85), new(-360, -900)];
        // The same stops are taken forwards and backwards, since a region may be switched by the
        // direction from which the car arrives.
        foreach (Vector2[] way in (Vector2[][])[stops, [.. stops.Reverse()]])
        {
            Polyline route = IslandModel.Shared.Roads.Route(way);
            // Samples the route at every 40 units of its length.
            foreach (Vector3 point in route.Stations(40).Select(route.PointAt))
            {
                // Overhead, where there is nothing to collect.
                host.PutCar(Pose.Facing(point + Vector3.UnitY * 60, 0));
                host.RunFrames(2);
                foreach ((Region region, SceneObject scenery) in switched)
                {
                    // Scenery can be hidden in two ways, by switching its object off or by leaving
                    // its layer out of the camera's mask, so both must allow it.
                    bool isDrawn = scenery.IsActive && TheManager.mainGamePlayCam.CullingMask.Contains(scenery.Layer);
                    float distance = IslandZones.AreaOf(region).DistanceTo(point.Flat);
                    // Hidden scenery is accepted only if its area lies further off than the detail
                    // reach less 20. The 20 is slack for a switch that comes slightly early.
                    Assert.True(isDrawn || distance > IslandZones.DetailReach - 20, $"{region} is hidden at {point}");
                }
            }
        }
    }

    [Fact]
    public void Out_of_town_the_view_reaches_further_and_furthest_while_the_airport_stands()
    {
        // A drive starts with every region standing, the airport among them.
        (string Place, float Times)[] route =
            [("Summit Turning", 3), ("Start", 1), ("Runway North", 1), ("Summit Pass", 2.2f), ("Start", 1)];
        foreach ((string place, float times) in route)
        {
            host.PutCar(IslandModel.Shared.Places[place]);
            host.RunFrames(3);
            Assert.Equal(RegionSwitch.defaultCameraFar * times, TheManager.mainGamePlayCam.FarClip, 0.01f);
        }
    }

    [Fact]
    public void An_area_tells_of_a_car_of_its_layers_coming_in_and_of_the_ground_that_it_leaves_over()
    {
        Pose runway = IslandModel.Shared.Places["Runway South"];
        List<string> heard = [];
        // Two areas stand in the same place and write to one list, one listening for the player's
        // car and one for traffic. The traffic area must stay silent.
        foreach (int listensTo in (int[])[Layers.PlayerCar, Layers.Traffic])
        {
            var area = new AreaTriggerEvent { _layerOverride = LayerMask.Of(listensTo) };
            area.OnEnter += own => heard.Add($"{listensTo} into {own}");
            area.OnExit += (own, ground) => heard.Add($"{listensTo} out of {own} over {ground}");
            Stage.Spawn(new SceneObject("Area")
            {
                Position = runway.PointToWorld(new(0, 1, 30)),
                Rotation = runway.Rotation,
                Layer = Layers.MainCity,
                Components = [new BoxCollider { Size = new(30, 6, 4), IsTrigger = true }, area],
            });
        }

        host.PutCar(runway, speed: 60);
        host.RunSeconds(3);
        (LayerMask own, LayerMask ground) = (LayerMask.Of(Layers.MainCity), LayerMask.Of(Layers.Default));
        // The exact list also fixes the order and the number of calls: one entry, then one exit,
        // which names the ground's layer as well as the area's own.
        Assert.Equal([$"{Layers.PlayerCar} into {own}", $"{Layers.PlayerCar} out of {own} over {ground}"], heard);
    }
}
