namespace Sundrift.Vehicles;

/// <summary>The game's layers, by which cameras, rays and collisions tell objects apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int PlayerCar = 9;
    public const int Traffic = 10;

    /// <summary>Light, loose things. Cars knock them aside, but wheels and the chase camera pass through.</summary>
    public const int Props = 11;

    /// <summary>Scenery that only the city's view draws.</summary>
    public const int MainCity = 12;

    /// <summary>Scenery that only the airport's view draws.</summary>
    public const int Airport = 13;

    /// <summary>Markers that only the minimap draws.</summary>
    public const int Minimap = 14;

    /// <summary>The ground and what is built on it.</summary>
    public static LayerMask Scenery => LayerMask.All.Without(PlayerCar, Traffic, Props);
}
