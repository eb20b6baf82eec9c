using Sundrift.State;

namespace Sundrift.World.Guidance;

/// <summary>Turns a flat map so that the car's heading is up.</summary>
public sealed class MinimapRotator : Component
{
    protected override void OnFrame() =>
        Object.EulerAngles = Object.EulerAngles with { Z = TheManager.carObject.Forward.Yaw };
}

/// <summary>Follows the car over the map, at a height of its own.</summary>
public sealed class MiniMapObjectFollow : Component
{
    public bool IsPosition { get; init; } = true;

    public bool IsRotation { get; init; }

    protected override void OnFrame()
    {
        if (TheManager.carIfAny?.Object is not { } car)
        {
            return;
        }

        Object.SetPose(
            IsPosition ? car.Position with { Y = Object.Position.Y } : Object.Position,
            IsRotation ? Quaternion.FromEuler(car.EulerAngles with { X = Object.EulerAngles.X }) : Object.Rotation);
    }
}
