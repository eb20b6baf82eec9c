namespace Sundrift.Vehicles.Cameras;

/// <summary>On a car: where the chase camera suits it, in metres.</summary>
public sealed class CarCameraSettings : Component
{
    public float Distance { get; set; } = 5.5f;

    public float Height { get; set; } = 2.05f;
}
