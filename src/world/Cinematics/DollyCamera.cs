using Sundrift.Engine.Graphics;

namespace Sundrift.World.Cinematics;

/// <summary>Which way is up for a camera on a path.</summary>
public enum CameraUp
{
    World,
    Path,
}

/// <summary>While it is enabled, holds a camera at a position on a path and aims it.</summary>
public sealed class DollyCamera : Component
{
    private const float LookAhead = 0.01f;

    public required Camera Camera { get; init; }

    public CameraPath? Path { get; set; }

    public float PathPosition { get; set; }

    public CameraUp Up { get; set; }

    /// <summary>Without a target the camera faces along the path.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>How far above the target's origin the camera aims, since a car's lies near the ground.</summary>
    public float AimHeight { get; init; }

    /// <summary>Where across the picture the target stands: 0 in the middle, 1 at the right edge.</summary>
    public float TargetAcross { get; set; }

    public void PlaceCamera()
    {
        if (Path.IfAlive is not { } path)
        {
            return;
        }

        Vector3 eye = path.PointAt(PathPosition);
        Vector3 ahead = LookAt.IfAlive is { } target
            ? target.Position + AimHeight * Vector3.UnitY - eye
            : path.PointAt(PathPosition + LookAhead) - path.PointAt(PathPosition - LookAhead);
        Quaternion aim = Quaternion.Looking(ahead, Up == CameraUp.Path ? path.Object.Up : null);
        float aside = LookAt.IfAlive is null ? 0 : -MathF.Atan(TargetAcross * Camera.HalfView.X);
        Camera.Object.SetPose(eye, aim * Quaternion.CreateFromAxisAngle(Vector3.UnitY, aside));
    }

    protected override void OnLateFrame() => PlaceCamera();
}
