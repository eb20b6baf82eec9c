using Sundrift.State;
using Sundrift.World.Presets;

namespace Sundrift.World.Zones;

/// <summary>
/// Switches the close-range scenery of the regions, and of the roads between them, as the car travels.
/// </summary>
public sealed class RegionSwitch : Component
{
    private const float OpenCountryBeam = 150;

    // Out of town the land is open and the sight goes further; from the airport as far as the far shore.
    private const float OpenCountrySight = 2.2f;
    private const float AirportSight = 3;

    public required SceneObject cityParent { get; init; }

    public required SceneObject cityDetailsParent { get; init; }

    public required SceneObject offroadParent { get; init; }

    public required SceneObject airportParent { get; init; }

    public required SceneObject portParent { get; init; }

    public required SceneObject cityAirportConnection { get; init; }

    public required SceneObject cityOffroadConnection { get; init; }

    public required SceneObject airportOffroadConnection { get; init; }

    public required SceneObject portCityConnection { get; init; }

    /// <summary>How far the drive's camera sees in town: as far as the graphics level says.</summary>
    public static float defaultCameraFar => GraphicUpdate.FarClipPlane;

    public void EnablePort() => Switch(on: [portParent]);

    public void DisablePort()
    {
        if (portParent.IsActive)
        {
            Switch(on: [cityOffroadConnection, cityAirportConnection, portCityConnection], off: [portParent]);
        }
    }

    public void EnableAirport() => Switch(
        on: [airportParent, airportOffroadConnection, cityAirportConnection],
        off: [portCityConnection, cityOffroadConnection]);

    public void DisableAirport()
    {
        if (!airportParent.IsActive)
        {
            return;
        }

        airportParent.IsActive = false;
        if (cityParent.IsActive)
        {
            Switch(on: [portCityConnection, cityOffroadConnection], off: [airportOffroadConnection]);
        }

        if (offroadParent.IsActive)
        {
            Switch(on: [airportOffroadConnection, cityOffroadConnection], off: [cityAirportConnection]);
        }
    }

    public void EnableOffroad() => Switch(
        on: [offroadParent, cityOffroadConnection, airportOffroadConnection],
        off: [portCityConnection, cityAirportConnection]);

    public void EnableCity()
    {
        Switch(on: [cityParent, cityDetailsParent, portCityConnection, cityAirportConnection]);
        TheManager.mainGamePlayCam.FarClip = defaultCameraFar;
    }

    /// <summary>The traffic stays, since it keeps to the player rather than to the city.</summary>
    public void DisableCity()
    {
        if (!cityParent.IsActive)
        {
            return;
        }

        if (portParent.IsActive)
        {
            Switch(
                on: [portCityConnection],
                off: [airportOffroadConnection, cityOffroadConnection, cityAirportConnection]);
        }

        if (offroadParent.IsActive)
        {
            Switch(on: [airportOffroadConnection], off: [cityAirportConnection, portCityConnection]);
            SeeFar(OpenCountrySight);
        }

        if (airportParent.IsActive)
        {
            EnableAirport();
            SeeFar(AirportSight);
        }

        Switch(off: [cityParent, cityDetailsParent]);
    }

    private static void SeeFar(float times)
    {
        TheManager.headLight.Range = OpenCountryBeam;
        TheManager.mainGamePlayCam.FarClip = defaultCameraFar * times;
    }

    private static void Switch(SceneObject[]? on = null, SceneObject[]? off = null)
    {
        Array.ForEach(off ?? [], scenery => scenery.IsActive = false);
        Array.ForEach(on ?? [], scenery => scenery.IsActive = true);
    }
}
