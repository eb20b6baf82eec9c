using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Sundrift.Engine.Physics;

public sealed partial class Body
{
    private Vector3 dormantVelocity;
    private Vector3 dormantAngularVelocity;
    private Vector3 force;
    private bool isToSleep;

    /// <summary>Raised before each part of a physics step, for forces too stiff to work out only once a step.</summary>
    public event Action? Substepping;

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity
    {
        get => Rigid is null ? dormantVelocity : Rigid.Velocity;
        set
        {
            if (Rigid is null)
            {
                dormantVelocity = Finite(value);
            }
            else
            {
                Rigid.Velocity = Finite(value);
            }
        }
    }

    /// <summary>Radians a second about the world's axes; positive about +Y turns right.</summary>
    public Vector3 AngularVelocity
    {
        get => Rigid is null ? dormantAngularVelocity : Rigid.AngularVelocity;
        set
        {
            if (Rigid is null)
            {
                dormantAngularVelocity = Finite(value);
            }
            else
            {
                Rigid.AngularVelocity = Finite(value);
            }
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    public void Stop() => (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);

    /// <summary>Stops the body and leaves it be until something touches it or a setting changes.</summary>
    public void Sleep()
    {
        Stop();
        isToSleep = true;
    }

    /// <summary>Pushes with so many newtons throughout the next physics step.</summary>
    public void AddForce(Vector3 newtons) => force += Finite(newtons);

    /// <summary>Like <see cref="AddForce"/>, in the body's own axes.</summary>
    public void AddRelativeForce(Vector3 newtons) => AddForce(Rotation.Rotate(newtons));

    /// <summary>A force away from a centre, which fades to nothing at the radius.</summary>
    public void AddExplosionForce(float newtons, Vector3 centre, float radius)
    {
        Vector3 away = WorldCentreOfMass - centre;
        Vector3 direction = away.Normalised == Vector3.Zero ? Vector3.UnitY : away.Normalised;
        AddForce(direction * newtons * Scalar.Saturate(1 - away.Length() / radius));
    }

    /// <summary>Changes the body's momentum at once, by newton-seconds at a point of the world.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point) => Rigid?.ApplyImpulse(Finite(impulse), (JVector)point);

    /// <summary>How much a point's speed along a direction changes for each newton-second given there.</summary>
    public float InverseMassAt(Vector3 point, Vector3 direction)
    {
        Vector3 lever = Vector3.Cross(point - WorldCentreOfMass, direction);
        return 1 / Mass + (Rigid is null ? 0 : Vector3.Dot(lever, JVector.Transform(lever, Rigid.InverseInertia)));
    }

    internal void BeginSubstep()
    {
        if (force != Vector3.Zero)
        {
            AddImpulse(force * Simulation.Substep, WorldCentreOfMass);
        }

        if (!IsKinematic && Substepping is not null)
        {
            Diagnostics.Guarded.Invoke(Substepping, this);
        }
    }

    // The solver takes a NaN without complaint and spreads it to everything that the body touches.
    private static Vector3 Finite(Vector3 value, [CallerMemberName] string member = "") =>
        value.IsAllFinite ? value : throw new ArgumentException($"{member} was given {value}.", nameof(value));
}
