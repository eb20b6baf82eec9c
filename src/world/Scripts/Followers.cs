using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.State;

namespace Sundrift.World.Scripts;

/// <summary>Rides on the player's car from its first frame on.</summary>
public sealed class TeleportToCar : Component
{
    protected override void OnFirstFrame()
    {
        Object.SetParent(TheManager.carObject);
        (Object.LocalPosition, Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}

/// <summary>Shows the canvas beside it through the car's camera only.</summary>
public sealed class CanvasCarCamera : Component
{
    protected override void OnFirstFrame() => Object.Require<Canvas>().Camera = TheManager.mainGamePlayCam;
}

/// <summary>Gives one camera the field of view of another.</summary>
public sealed class FollowFieldOfView : Component
{
    public required Camera _follow { get; init; }

    public required Camera _camera { get; init; }

    protected override void OnFrame() => _camera.FieldOfView = _follow.FieldOfView;
}
