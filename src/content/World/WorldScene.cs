/*
 * Assembles the whole drive and hands its root objects to the loader. Build is an iterator that
 * runs on only as the loader asks for the next item, and each Pause ends one piece of work. Its
 * order follows what the pieces need from each other: the island gives the garages their doors,
 * the HUD gives the finds their offer, and the manager must exist before the events and challenges
 * that take it.
 */
using Sundrift.Content.Ads;
using Sundrift.Content.Challenges;
using Sundrift.Content.Common;
using Sundrift.Content.Events;
using Sundrift.Content.Hud;
using Sundrift.Content.Island;
using Sundrift.Content.Missions;
using Sundrift.Content.Pause;
using Sundrift.Content.Sounds.Music;
using Sundrift.Content.Traffic;
using Sundrift.Content.World.Display;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.World;
using Sundrift.World.Events;
using Sundrift.World.Garages;
using Sundrift.World.Lighting;
using Sundrift.World.Pickups;
using Sundrift.World.Presets;

namespace Sundrift.Content.World;

/// <summary>The drive: the island, and everything that stands on it or floats over it.</summary>
public static class WorldScene
{
    /// <summary>
    /// Given to SwitchLights, which takes it as timeChangeLight.
    /// </summary>
    private const float SecondsOfADay = 300;

    public static SceneDefinition Definition { get; } = new(SceneNames.World, Build)
    {
        Preparations = [.. IslandScene.Preparations, .. IslandTraffic.Preparations, .. DriveHud.Preparations],
    };

    /// <summary>
    /// Gathers the registrations of the content that the drive uses, so that a scene built later
    /// can find its assets by name.
    /// </summary>
    public static void AddResources()
    {
        WorldEffects.AddResources();
        WorldSpeedCameras.AddResources();
        ChallengeContent.AddResources();
        EventContent.AddResources();
        MissionContent.AddResources();
    }

    /// <summary>In pieces, so that the loading screen keeps moving while a run's first load makes it all.</summary>
    private static IEnumerable<SceneObject?> Build()
    {
        var island = new IslandScene();
        yield return SceneDefinition.Pause;

        // Comes before the finds, the events and the pause panel, all of which take it.
        var hud = new DriveHud();
        var dresser = new CustomizeUpdate();
        SceneObject start = Spots.At("Start", IslandModel.Shared.Places["Start"]);
        GarageGamePlay[] garages = WorldGarages.Build(island);
        SceneObject traffic = IslandTraffic.Build().Object;
        yield return SceneDefinition.Pause;

        GoldManager cash = WorldPickups.Cash();
        yield return SceneDefinition.Pause;

        SceneObject finds = WorldPickups.Finds(hud.Offer);
        SceneObject speedCameras = WorldSpeedCameras.Build();
        yield return SceneDefinition.Pause;

        SceneObject props = WorldProps.Build();
        // Collects what the earlier pieces made. The steps below read the start, garages, traffic
        // and cash back from it.
        var manager = new GamePlayManager
        {
            customizeUpdate = dresser,
            menuController = hud.Controller,
            carStartPositionMain = start,
            GarageGamePlays = garages,
            trafficManager = traffic,
            GoldManager = cash,
            cashParent = finds,
            eventsParent = speedCameras,
            detailAreasParent = props,
            bgMusic = SoundAssets.Playlist(Soundtrack.World),
        };
        WorldHud.Fit(hud, manager.carStartPositionMain);
        yield return SceneDefinition.Pause;

        // The events come first because the challenges are fitted to them as well as to the HUD
        // and the manager.
        GameEventManager events = EventContent.Build(hud, manager);
        ChallengeContent.Fit(hud, manager, events);
        hud.Object.Add(WorldZones.Regions(island));
        yield return SceneDefinition.Pause;

        // The start becomes a child here, so it is missing from the roots below.
        SceneObject managerObject = new("GamePlayManager")
        {
            Components =
            [
                manager.customizeUpdate,
                manager,
                new GraphicUpdate { _directionalLights = [island.Day.Sun] },
                new SwitchLights { timeChangeLight = SecondsOfADay, Sky = island.Day },
            ],
            Children = [manager.carStartPositionMain],
        };
        SceneObject zones = WorldZones.Build(), effects = WorldEffects.OnCar();
        SceneObject pause = PausePanel.Build(hud).Object, ads = AdWidgets.ForDriving();
        yield return SceneDefinition.Pause;

        // Only objects without a parent belong here. The garage doors, for one, already hang under
        // the island and are not listed.
        SceneObject[] roots =
        [
            managerObject,
            island.Object,
            .. manager.GarageGamePlays.Select(garage => garage.Object),
            manager.trafficManager,
            hud.Object,
            manager.GoldManager.Object,
            manager.cashParent,
            manager.eventsParent,
            manager.detailAreasParent,
            zones,
            effects,
            events.Object,
            pause,
            ads,
        ];
        // Nothing is handed over before this loop, so the objects are wired to each other by the
        // time the loader receives the first.
        foreach (SceneObject root in roots)
        {
            yield return root;
        }
    }
}
