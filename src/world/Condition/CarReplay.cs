using Sundrift.State;
using Sundrift.Vehicles;
using Sundrift.World.Events;
using Sundrift.World.Hud;

namespace Sundrift.World.Condition;

/// <summary>Remembers where the car last drove well, and puts it back there.</summary>
public sealed class CarReplay : Component
{
    private const float SlowestRecorded = 50;

    private Pose recorded;
    private float _time;

    public required SceneObject _carStartPosition { get; init; }

    /// <summary>Seconds between records.</summary>
    public required float _durationSaveReplay { get; init; }

    /// <summary>The nearest place to a record where the car stands upright on a road.</summary>
    public required Func<Pose, Pose> OnRoad { get; init; }

    public void ReplayCar() => HudButton.Press(() =>
    {
        Pose pose = OnRoad(recorded);
        GameEventManager.TeleportCar(pose.Position + Vector3.UnitY, pose.Rotation);
        TheManager.carController.Body.Constraints = default;
        MenuController.Ins.Views.UpdateCamera();
    });

    protected override void OnCreate() => recorded = new Pose(_carStartPosition.Position, _carStartPosition.Rotation);

    protected override void OnFrame()
    {
        _time += Time.Delta;
        if (_time < _durationSaveReplay)
        {
            return;
        }

        _time = 0;
        CarController car = TheManager.carController;
        if (car.Speed >= SlowestRecorded && car.WheelsOnGround == car.Wheels.Length)
        {
            recorded = car.Body.Pose;
        }
    }
}
