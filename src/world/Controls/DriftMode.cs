using Sundrift.State;

namespace Sundrift.World.Controls;

/// <summary>Switches the player's tyres between gripping and sliding.</summary>
public static class DriftMode
{
    /// <summary>For the length of one slide. It gives way to <see cref="SetExtreme"/>.</summary>
    public static void Set(bool isOn)
    {
        TheManager.driftMode = isOn || TheManager.driftExtremeMode;
        TheManager.carController.RefreshWheelFriction();
    }

    /// <summary>Until it is switched off again.</summary>
    public static void SetExtreme(bool isOn)
    {
        TheManager.driftExtremeMode = isOn;
        Set(isOn);
    }
}
