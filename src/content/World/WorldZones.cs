/*
 * Builds the trigger volumes that change the game's state as something enters or leaves them. Most
 * go through Zone, which stores the names of the methods for entering and leaving as text, while
 * View stores a camera mask and Advice runs a callback. Borders works out where the regions
 * switch, and Regions supplies the RegionSwitch whose methods those borders name. Volumes made
 * from a map area span the full height, so only the place on the map counts for them.
 */
using Sundrift.Content.Island;
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Plan;
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;
using Sundrift.Vehicles;
using Sundrift.World.Hud;
using Sundrift.World.Scores;
using Sundrift.World.Triggers;
using Sundrift.World.Zones;

namespace Sundrift.Content.World;

/// <summary>
/// The island's large, unseen volumes: the sea, the regions' borders and the places with rules of their own.
/// </summary>
internal static class WorldZones
{
    /// <summary>
    /// Serves both as the outer edge of the borders on the map and as the height and depth of the
    /// volumes from Everywhere.
    /// </summary>
    private const float Far = 3000;
    /// <summary>
    /// The distance between neighbouring restart points along a road.
    /// </summary>
    private const float RestartSpacing = 40;

    /// <summary>Wider than a car is long, so that it is never in two volumes that undo each other.</summary>
    private const float Gap = 10;

    /// <summary>
    /// Worked out on the first Build, so that loading this class does not need the island's model.
    /// The poses lie at the lane's offset, not on the road's middle line. Later builds get the same
    /// array, so its elements must not be changed.
    /// </summary>
    private static readonly Lazy<Pose[]> restartPoints = new(() =>
    [
        .. from road in IslandModel.Shared.Roads.Roads
           from distance in road.Line.Stations(RestartSpacing)
           select road.Line.PoseAt(distance, road.LaneOffset()),
    ]);

    /// <summary>
    /// The Drift Pad gets two triggers over the same volume, one for the cash bonus and one for the
    /// message. The two layer masks at the end belong to the types that View hands to its triggers:
    /// the city's leaves out the airport layer, and the airport's does not.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Zones").With(Borders()).With(
            IslandZones.Sea.ToTrigger("Sea").Set(sea => sea.Tag = Tags.RestartZone)
                .Has(new RestartCarPositions { restartPositions = restartPoints.Value }),
            Zone(Yard("Drift Pad"), nameof(StuntScore.CashBonusAreaEnter), nameof(StuntScore.CashBonusAreaExit)),
            Advice("Drift Pad", "SLIDE FOR CASH"),
            Advice("Stunt Park", "JUMP FOR CASH"),
            Weightless(),
            Everywhere(new MapArea(1015, -446, 1060, -420)).ToTrigger("Ferry berth")
                .Set(berth => berth.Tag = Tags.LockedMap).Has(new LockedMapKeeper { mapName = "PORT" }))
        .With(IslandModel.Shared.Garages.Select(garage =>
            Zone(garage.Exit, nameof(ZoneEffects.AudioReverbZoneEnter), nameof(ZoneEffects.AudioReverbZoneExit))))
        .Has(new CameraArea
        {
            _mainCityLayer = LayerMask.All.Without(Layers.Minimap, Layers.Airport),
            _airPortLayer = LayerMask.All.Without(Layers.Minimap),
        });

    /// <summary>
    /// Each parent must match the region that the method names in Borders switch, or a border would
    /// show and hide the wrong part of the island.
    /// </summary>
    public static RegionSwitch Regions(IslandScene island) => new()
    {
        cityParent = island.Regions[Region.City],
        cityDetailsParent = island.CityDetails,
        offroadParent = island.Regions[Region.Countryside],
        airportParent = island.Regions[Region.Airport],
        portParent = island.Regions[Region.Port],
        cityAirportConnection = island.Regions[Region.CityAirportLink],
        cityOffroadConnection = island.Regions[Region.CityOffroadLink],
        airportOffroadConnection = island.Regions[Region.AirportOffroadLink],
        portCityConnection = island.Regions[Region.PortCityLink],
    };

    /// <summary>
    /// Every border lies beyond the reach of what it switches, so that nothing is seen to come or go.
    /// </summary>
    private static SceneObject[] Borders()
    {
        Volume airport = IslandZones.InSightOf(Region.Airport, Region.CityAirportLink, Region.AirportOffroadLink);
        // The pose is the volume's centre, so half the size leads to its edge: a centre at 1000
        // and a size of 400 give 800.
        float airportSeenFrom = airport.Pose.Position.X - airport.Size.X / 2;
        float citySeenUpTo = IslandZones.AreaOf(Region.City).North + IslandZones.DetailReach;
        // Starts where the city's details are out of reach, and stops one gap short of the
        // airport's volume, so a car leaves the one before it enters the other.
        Volume hills = Everywhere(new MapArea(-Far, citySeenUpTo, airportSeenFrom - Gap, Far));
        // The hills work the other way round for the city: entering disables it and leaving
        // enables it. The second hills zone names no method for leaving. The two views cover the
        // map but for a strip as wide as the gap: with an edge at 800, one ends at 790 and the
        // other begins at 800.
        return
        [
            Zone(IslandZones.InSightOf(Region.Port), nameof(RegionSwitch.EnablePort), nameof(RegionSwitch.DisablePort)),
            Zone(airport, nameof(RegionSwitch.EnableAirport), nameof(RegionSwitch.DisableAirport)),
            Zone(hills, nameof(RegionSwitch.DisableCity), nameof(RegionSwitch.EnableCity)),
            Zone(hills, nameof(RegionSwitch.EnableOffroad)),
            View(new MapArea(-Far, -Far, airportSeenFrom - Gap, Far), CameraArea.CullingMaskType.MainCity),
            View(new MapArea(airportSeenFrom, -Far, Far, Far), CameraArea.CullingMaskType.AirPort),
        ];
    }

    /// <summary>Beyond the lip of the biggest ramp, and too high for a car to be left hanging in it at rest.</summary>
    private static SceneObject Weightless()
    {
        // The ramp is found by its name, and First throws if the plan has none called that.
        Ramp ramp = Layout.Plan.Ramps.First(ramp => ramp.Name == "Big Air");
        // The volume is 22 high about a centre 10 above the ramp's height, so it begins 1 below
        // that height. Being 24 long about a centre 48 past the ramp's length, it runs from 36 to
        // 60 past it.
        var air = new Volume(ramp.Placement.Moved(new(0, ramp.Height + 10, ramp.Length + 48)).Pose, new(16, 22, 24));
        SceneObject zone = Zone(air, nameof(ZoneEffects.EnterNoGravityZone), nameof(ZoneEffects.ExitNoGravityZone));
        return zone.Has(new ParticleSystem
        {
            Material = Materials.Additive(Palette.Violet.Mix(Palette.White, 0.4f), EffectTextures.Star),
            Rate = 12,
            Capacity = 40,
            Lifetime = 3,
            Radius = 10,
            Drift = Vector3.UnitY,
            FadeIn = 0.3f,
            MaxDistance = 200,
        });
    }

    private static SceneObject Advice(string yard, string text) => Yard(yard).ToTrigger($"{yard} advice")
        .OnTouch(_ =>
        {
            // Asked at each touch, so the same yard stays quiet during a challenge and speaks
            // again after it.
            if (RunningChallenge.Current is null)
            {
                MenuController.Ins.Notices.OpenMessage(text);
            }
        });

    /// <summary>
    /// The name must match the plan's exactly: First throws on an unknown one, which would stop
    /// Build.
    /// </summary>
    private static Volume Yard(string name) => Everywhere(Layout.Plan.Yards.First(yard => yard.Name == name).Area);

    private static Volume Everywhere(MapArea area) => Volume.Over(area, -Far, Far);

    /// <summary>
    /// Carries a mask type in place of method names, for the camera area on the root object.
    /// </summary>
    private static SceneObject View(MapArea area, CameraArea.CullingMaskType type) =>
        Everywhere(area).ToTrigger($"{type} view").Has(new AreaTrigger { _changeCullingMaskType = type });

    /// <summary>
    /// The method for entering also names the object, which tells the two hills zones apart.
    /// Callers pass names with nameof, so that renaming a method cannot leave old text behind.
    /// </summary>
    private static SceneObject Zone(Volume volume, string onEnter, string onExit = "") => volume.ToTrigger(onEnter)
        .Set(zone => zone.Tag = Tags.Interactive)
        .Has(new InteractiveTrigger { voidEnterName = onEnter, voidExitName = onExit });
}
