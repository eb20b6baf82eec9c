/*
 * Pairs each garage site of the island model with a door of the built scene, and makes a
 * GarageGamePlay with a start pose, a motor sound and three trigger volumes. The pairing goes by
 * position in the two lists, so both must keep the same order, and Zip drops what the longer one
 * has left over.
 */
using Sundrift.Content.Hud;
using Sundrift.Content.Island;
using Sundrift.Content.Island.Garages;
using Sundrift.Content.Island.Geometry;
using Sundrift.Engine.Audio;
using Sundrift.World.Garages;

namespace Sundrift.Content.World;

/// <summary>Brings the island's garage buildings to life.</summary>
internal static class WorldGarages
{
    public static GarageGamePlay[] Build(IslandScene island) =>
        [.. IslandModel.Shared.Garages.Zip(island.GarageDoors, Build)];

    private static GarageGamePlay Build(GarageSite site, SceneObject door)
    {
        var building = new SceneObject(site.Name);
        door.Add(Guides.OnMap(Icons.Garage, Palette.White));
        AudioSource motor = door.Add(new AudioSource
        {
            Clip = WorldSounds.Shutter,
            Group = WorldSounds.Effects,
            Volume = 0.4f,
            IsInWorld = true,
            NearDistance = 24,
        });
        // The door and its motor stay on the island's own object, while the start and the triggers
        // become children of the building.
        return building.Add(new GarageGamePlay
        {
            _animator = door.Add(new GarageDoor { Motor = motor }),
            StartPosition = building.AddChild(Spots.At("Start", site.Start)),
            _garageTriggerDoor = Trigger("Approach", site.Approach),
            _garageTriggerGarageEnter = Trigger("Drive-in", site.DriveIn),
            _garageTriggerGarageExit = Trigger("Exit", site.Exit),
        });

        GarageTrigger Trigger(string name, Volume volume) =>
            building.AddChild(volume.ToTrigger(name)).Add(new GarageTrigger());
    }
}
