using Sundrift.Engine.Physics;
using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.World.Zones;

/// <summary>Chooses the layers that the drive's camera draws by the part of the island that the car is in.</summary>
public sealed class CameraArea : Component
{
    private const int AirportGarage = 2;

    public enum CullingMaskType
    {
        MainCity,
        AirPort,
    }

    public required LayerMask _mainCityLayer { get; init; }

    public required LayerMask _airPortLayer { get; init; }

    public static void ChangeCullingMask(CullingMaskType cullingMaskType)
    {
        CameraArea area = Published<CameraArea>.Required;
        TheManager.mainGamePlayCam.CullingMask =
            cullingMaskType == CullingMaskType.AirPort ? area._airPortLayer : area._mainCityLayer;
    }

    protected override void OnCreate()
    {
        Published<CameraArea>.Instance = this;
        bool isAtAirport = TheManager.CacheGarageStart == AirportGarage;
        ChangeCullingMask(isAtAirport ? CullingMaskType.AirPort : CullingMaskType.MainCity);
    }
}

/// <summary>Selects an area as the player's car enters. Traffic has no say in what the player sees.</summary>
public sealed class AreaTrigger : Component, ITriggerListener
{
    public required CameraArea.CullingMaskType _changeCullingMaskType { get; init; }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.PlayerCar)
        {
            CameraArea.ChangeCullingMask(_changeCullingMaskType);
        }
    }
}
