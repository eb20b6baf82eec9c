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
using Sundrift.World.Lighting;
using Sundrift.World.Presets;

namespace Sundrift.Content.World;

/// <summary>The drive: the island, and everything that stands on it or floats over it.</summary>
public static class WorldScene
{
    private const float SecondsOfADay = 300;

    public static SceneDefinition Definition { get; } = new(SceneNames.World, Build)
    {
        Preparations = [.. IslandScene.Preparations, .. IslandTraffic.Preparations, .. DriveHud.Preparations],
    };

    public static void AddResources()
    {
        WorldEffects.AddResources();
        WorldSpeedCameras.AddResources();
        ChallengeContent.AddResources();
        EventContent.AddResources();
        MissionContent.AddResources();
    }

    private static IEnumerable<SceneObject> Build()
    {
        var island = new IslandScene();
        var hud = new DriveHud();
        var manager = new GamePlayManager
        {
            customizeUpdate = new CustomizeUpdate(),
            carStartPositionMain = Spots.At("Start", IslandModel.Shared.Places["Start"]),
            GarageGamePlays = WorldGarages.Build(island),
            trafficManager = IslandTraffic.Build().Object,
            GoldManager = WorldPickups.Cash(),
            cashParent = WorldPickups.Finds(hud.Offer),
            eventsParent = WorldSpeedCameras.Build(),
            detailAreasParent = WorldProps.Build(),
            bgMusic = SoundAssets.Playlist(Soundtrack.World),
        };
        WorldHud.Fit(hud, manager.carStartPositionMain);
        GameEventManager events = EventContent.Build(hud, manager);
        ChallengeContent.Fit(hud, manager, events);
        hud.Object.Add(WorldZones.Regions(island));

        return
        [
            new SceneObject("GamePlayManager")
            {
                Components =
                [
                    manager.customizeUpdate,
                    manager,
                    new GraphicUpdate { _directionalLights = [island.Day.Sun] },
                    new SwitchLights { timeChangeLight = SecondsOfADay, Sky = island.Day },
                ],
                Children = [manager.carStartPositionMain],
            },
            island.Object,
            .. manager.GarageGamePlays.Select(garage => garage.Object),
            manager.trafficManager,
            hud.Object,
            manager.GoldManager.Object,
            manager.cashParent,
            manager.eventsParent,
            manager.detailAreasParent,
            WorldZones.Build(),
            WorldEffects.OnCar(),
            events.Object,
            PausePanel.Build(hud).Object,
            AdWidgets.ForDriving(),
        ];
    }
}
