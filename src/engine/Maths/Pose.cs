namespace Sundrift.Engine.Maths;

/// <summary>Where something stands and which way it faces.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public static Pose Facing(Vector3 position, float yaw) => new(position, Quaternion.FromYaw(yaw));

    public Vector3 PointToWorld(Vector3 local) => Position + Rotation.Rotate(local);
}
