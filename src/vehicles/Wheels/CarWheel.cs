namespace Sundrift.Vehicles.Wheels;

/// <summary>
/// One corner of a car. Its object is a child of the car's and marks the hub of the wheel at rest; the wheel that is
/// seen is <see cref="Model"/>, which it moves.
/// </summary>
public sealed partial class CarWheel : Component
{
    private static readonly FrictionCurve driftForward = new(0.25f, 1, 0.8f, 0.5f);
    private static readonly FrictionCurve driftSideways = new(0.4f, 1, 0.5f, 0.75f);

    private FrictionCurve startForward;
    private FrictionCurve startSideways;
    private float turned;

    public CarWheel() => Tyre = new Tyre(this);

    public required float Radius { get; init; }

    /// <summary>Is sprung, steered and spun. Its axes are the car's, so mirror a rim beneath it.</summary>
    public required SceneObject Model { get; init; }

    /// <summary>Follows the wheel without spinning.</summary>
    public SceneObject? Caliper { get; set; }

    /// <summary>Of the tread, for the marks that it leaves.</summary>
    public float Width { get; init; } = 0.24f;

    /// <summary>Degrees by which the top of the wheel leans in. It is only for show.</summary>
    public float Camber { get; set; }

    public FrictionCurve ForwardFriction { get; set; } = new(0.15f, 1, 0.8f, 0.72f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.1f, 1, 0.6f, 0.9f);

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; internal set; }

    public float MotorTorque => Tyre.DriveForce * Radius;

    public float BrakeTorque => Tyre.BrakeForce * Radius;

    /// <summary>How hard the tyre is sliding, spinning or locked, from 0 to 1.</summary>
    public float Skid => Tyre.Skid;

    public bool IsFront => Hub.Z > 0;

    public bool IsLeft => Hub.X < 0;

    internal CarController Car => field ??= Object.GetInParents<CarController>()
        ?? throw new InvalidOperationException($"{Object.Path} is not part of a car.");

    internal Tyre Tyre { get; }

    internal Vector3 Hub => Object.LocalPosition;

    /// <summary>Gives the tyre the friction curves of the present drift mode.</summary>
    public void SetProperBehaviourSettings()
    {
        bool isDriftMode = Car.Conditions.IsDriftMode;
        ForwardFriction = isDriftMode ? driftForward with { Stiffness = ForwardFriction.Stiffness } : startForward;
        SidewaysFriction = isDriftMode ? driftSideways with { Stiffness = SidewaysFriction.Stiffness } : startSideways;
    }

    protected override void OnCreate()
    {
        (startForward, startSideways) = (ForwardFriction, SidewaysFriction);
        SetProperBehaviourSettings();
    }

    protected override void OnLateFrame()
    {
        turned = Scalar.Wrap(turned + float.RadiansToDegrees(Tyre.TreadSpeed / Radius) * Time.Delta, 360);
        SceneObject car = Car.Object;
        Vector3 position = car.PointToWorld(Hub + Vector3.UnitY * ShownCompression);
        Quaternion rotation = car.Rotation * Quaternion.FromEuler(0, SteerAngle, IsLeft ? -Camber : Camber);
        Model.SetPose(position, rotation * Quaternion.FromEuler(turned, 0, 0));
        Caliper?.SetPose(position, rotation);
    }
}
