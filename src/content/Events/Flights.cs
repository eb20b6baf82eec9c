/*
 * Turns the flights in flights.json into camera paths, grouped by the option they serve, and gives
 * them to one manager with a single camera on a dolly. The paths hang under the object that
 * teleports to the car, while the camera stands beside that object and not under it.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Vehicles;
using Sundrift.World.Cinematics;
using Sundrift.World.Presets;
using Sundrift.World.Scripts;

namespace Sundrift.Content.Events;

/// <summary>
/// The camera's flights round the player's car. They keep over the road, where nothing stands in their way.
/// </summary>
internal static class Flights
{
    public static VideoCameraManager Build()
    {
        // Collected into an array because the groups are used twice below: the paths put into the
        // scene must be the very ones that the manager plays.
        VideoGroup[] groups = [.. DataFile.Read<Dictionary<EVideoOption, Flight[]>>("flights.json")
            .Select(group => new VideoGroup(group.Key, Array.ConvertAll(group.Value, Path)))];
        var camera = new Camera
        {
            FieldOfView = 48,
            NarrowestAspect = Metrics.CanvasWidth / Metrics.CanvasHeight,
            Order = 1,
            CullingMask = LayerMask.All.Without(Layers.Traffic),
        };
        var dolly = new DollyCamera { Camera = camera, AimHeight = 1 };
        return new SceneObject("Flights").With(
                new SceneObject("Camera").Has(camera, dolly, new CameraRegisterGraphic()),
                new SceneObject("Paths").Has(new TeleportToCar()).With(groups.SelectMany(group => group.CameraPaths)))
            .Add(new VideoCameraManager { _virtualCamera = dolly, _videoGroups = groups });
    }

    private static CameraPath Path(Flight flight) => new SceneObject("Path")
        .Has(new NormalVideoProfile { DurationValue = flight.Seconds }, new SetTargetProfile())
        .Add(new CameraPath { Waypoints = flight.Through });

    /// <summary>
    /// The names must match the keys in flights.json, apart from case: the reader rejects unknown
    /// keys and missing values.
    /// </summary>
    private sealed record Flight(float Seconds, Vector3[] Through);
}
