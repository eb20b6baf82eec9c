using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.World.Markers;

namespace Sundrift.World.SpeedCameras;

/// <summary>The speed that a camera must be passed at.</summary>
public sealed class SpeedCameraKeeper : Component
{
    private const float LoweredBy = 10;

    /// <summary>In km/h.</summary>
    public required float requiredSpeed { get; set; }

    /// <summary>In the player's units.</summary>
    public string Demand => SpeedTrap.WithUnit(MathF.Ceiling(requiredSpeed * TheManager.mileMultiplier));

    protected override void OnCreate()
    {
        string number = Object.Require<EventProperties>().eventNo;
        string key = $"{TheManager.currentEventLevel()}{EventProperties.SpeedCamera}{number}LowerSpeed";
        requiredSpeed -= LoweredBy * Preferences.GetInt(key);
    }
}
