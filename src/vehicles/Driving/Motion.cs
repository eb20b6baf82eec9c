using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Driving;

/// <summary>How a car stands and moves at the start of a substep, in metres, seconds and radians.</summary>
internal readonly struct Motion
{
    /// <summary>Slower than this, the direction of travel is mostly noise.</summary>
    private const float Crawl = 1.5f;

    /// <param name="body">The car's body.</param>
    /// <param name="rearAxle">Where along it the rear axle is, about which a gripping car turns.</param>
    public Motion(Body body, float rearAxle)
    {
        Pose = body.Pose;
        Forward = Pose.Forward;
        Up = Pose.Rotation.Rotate(Vector3.UnitY);
        Right = Vector3.Cross(Up, Forward);
        Velocity = body.Velocity;
        ForwardSpeed = Vector3.Dot(Velocity, Forward);
        GroundSpeed = float.Hypot(ForwardSpeed, Vector3.Dot(Velocity, Right));
        float sideSpeed = Vector3.Dot(body.VelocityAt(body.WorldCentreOfMass + Forward * rearAxle), Right);
        DriftAngle = -MathF.Atan2(sideSpeed, MathF.Max(MathF.Abs(ForwardSpeed), Crawl));
    }

    public Pose Pose { get; }

    public Vector3 Forward { get; }

    public Vector3 Up { get; }

    public Vector3 Right { get; }

    public Vector3 Velocity { get; }

    public float ForwardSpeed { get; }

    /// <summary>The speed in the plane of the wheels.</summary>
    public float GroundSpeed { get; }

    /// <summary>Positive while the nose points to the right of the way that the car is going.</summary>
    public float DriftAngle { get; }

    public Vector3 Course => Velocity.OnPlane(Up).Normalised;
}
