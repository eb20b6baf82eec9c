namespace Sundrift.Engine.Scenes;

// Metres; +X right, +Y up, +Z forward. The world pose is worked out when asked for and kept until something moves.
public partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isPoseCurrent;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set => SetLocal(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => SetLocal(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => SetLocal(ref field, value);
    } = Vector3.One;

    /// <summary>Degrees, applied about Z, then X, then Y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => WithCurrentPose().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down, which ignores any skew.</summary>
    public Vector3 WorldScale => WithCurrentPose().worldScale;

    public ref readonly Matrix4x4 LocalToWorld => ref WithCurrentPose().localToWorld;

    /// <summary>Changes whenever the world pose may have, so that a system can skip what has not moved.</summary>
    public int PoseVersion => WithCurrentPose().poseVersion;

    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 target) => Rotation = Quaternion.Looking(target - Position);

    /// <summary>Turns the object about its own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(eulerAngles));

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => DivideScale(
        Vector3.Transform((Parent?.PointToLocal(world) ?? world) - LocalPosition, Quaternion.Conjugate(LocalRotation)),
        LocalScale);

    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 DirectionToLocal(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    // An axis that is scaled to nothing has no inverse; everything on it counts as lying at 0.
    private static Vector3 DivideScale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void SetLocal<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            InvalidatePose();
        }
    }

    private void InvalidatePose()
    {
        // A stale object's descendants are stale already.
        if (isPoseCurrent)
        {
            isPoseCurrent = false;
            foreach (SceneObject child in children)
            {
                child.InvalidatePose();
            }
        }
    }

    private SceneObject WithCurrentPose()
    {
        if (!isPoseCurrent)
        {
            Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
            worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
            worldScale = LocalScale * (Parent?.WorldScale ?? Vector3.One);
            isPoseCurrent = true;
            poseVersion++;
        }

        return this;
    }
}
