using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Sundrift.Engine.Physics.Geometry;

namespace Sundrift.Engine.Physics;

/// <summary>
/// Makes its object a rigid body, shaped by the colliders on it and under it. The object is drawn between the last two
/// physics steps, and setting its pose teleports the body.
/// </summary>
public sealed partial class Body : Component
{
    private const float SmallestExtent = 0.2f;

    private static readonly (Constraints Frozen, MotionAxes Axis)[] axes =
    [
        (Constraints.FreezePositionX, MotionAxes.LinearX),
        (Constraints.FreezePositionY, MotionAxes.LinearY),
        (Constraints.FreezePositionZ, MotionAxes.LinearZ),
        (Constraints.FreezeRotationX, MotionAxes.AngularX),
        (Constraints.FreezeRotationY, MotionAxes.AngularY),
        (Constraints.FreezeRotationZ, MotionAxes.AngularZ),
    ];

    private Vector3 localCentre;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set => Configure(ref field, value);
    } = 1;

    /// <summary>In the object's own axes; the middle of its colliders if left out.</summary>
    public Vector3? CentreOfMass
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>The share of its speed that it loses each second.</summary>
    public float Drag
    {
        get;
        set => Configure(ref field, value);
    }

    public float AngularDrag
    {
        get;
        set => Configure(ref field, value);
    } = 0.05f;

    public bool UsesGravity
    {
        get;
        set => Configure(ref field, value);
    } = true;

    /// <summary>Goes only where its object or <see cref="MoveTo"/> takes it, and pushes other bodies aside.</summary>
    public bool IsKinematic
    {
        get;
        set => Configure(ref field, value);
    }

    public Constraints Constraints
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>A body at rest sleeps, and costs nothing, until something touches it.</summary>
    public bool CanSleep
    {
        get;
        set => Configure(ref field, value);
    } = true;

    public bool IsAwake => Rigid is { IsActive: true } && !isToSleep;

    /// <summary>The solver's own body, while this one is running.</summary>
    internal RigidBody? Rigid { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    protected override void OnEnable()
    {
        Rigid = Simulation.World.Add(this);
        Teleport(new Pose(Object.Position, Object.Rotation));
        RefreshColliders();
        ApplySettings();
        (Velocity, AngularVelocity) = (dormantVelocity, dormantAngularVelocity);
        (dormantVelocity, dormantAngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void OnDisable()
    {
        Simulation.World.Remove(this);
        Rigid = null;
        RefreshColliders();
    }

    /// <summary>Hands the settings to the solver, with the inertia of a solid box round the colliders.</summary>
    internal void ApplySettings()
    {
        if (Rigid is null)
        {
            return;
        }

        Extent extent = Extent.Empty;
        foreach (Collider collider in Colliders)
        {
            extent = collider.IsTrigger ? extent : extent.With(collider.ExtentOnBody);
        }

        extent = extent.IsEmpty ? Extent.Around(Vector3.Zero, 0.5f) : extent;
        Vector3 size = Vector3.Max(extent.Size, new Vector3(SmallestExtent));
        Vector3 square = size * size * (Mass / 12);
        JSymmetricMatrix inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (square.Y + square.Z, square.X + square.Z, square.X + square.Y);
        Rigid.SetMassInertia(inertia, Mass);
        MoveCentreTo(CentreOfMass ?? extent.Centre);

        MotionAxes allowed = MotionAxes.All;
        foreach ((Constraints frozen, MotionAxes axis) in axes)
        {
            allowed &= (Constraints & frozen) == 0 ? MotionAxes.All : ~axis;
        }

        Rigid.AllowedMotion = allowed;
        Rigid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Rigid.AffectedByGravity = UsesGravity;
        Rigid.Damping = (Scalar.Damping(Drag, Simulation.Substep), Scalar.Damping(AngularDrag, Simulation.Substep));
        Rigid.DeactivationTime = CanSleep ? TimeSpan.FromSeconds(1) : TimeSpan.MaxValue;
        Rigid.SetActivationState(true);
    }

    private void Configure<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            isToSleep = false;
            ApplySettings();
        }
    }

    private void RefreshColliders()
    {
        foreach (Collider collider in Object.GetAllInChildren<Collider>())
        {
            collider.Refresh();
        }
    }
}
