using Sundrift.Engine.Physics;
using Sundrift.Vehicles.Driving;
using Sundrift.Vehicles.Wheels;

namespace Sundrift.Vehicles;

public sealed partial class CarController
{
    private const float DriftStartAngle = 14;
    private const float DriftEndAngle = 8;
    private const float SlowestDrift = 20;

    private readonly Steering steering;
    private readonly Stability stability;
    private readonly Traction traction;
    private readonly Wriggle wriggle;

    internal Motion Motion { get; private set; }

    internal Controls Controls { get; private set; }

    internal float Wheelbase => FrontLeft.Hub.Z - RearLeft.Hub.Z;

    protected override void OnCreate()
    {
        // Not on being enabled: the springs must hold the car up while the controller is off too.
        Body.Substepping += Substep;
        Damage.Restore();
    }

    private void Substep()
    {
        if (IsSleeping)
        {
            return;
        }

        Motion = new Motion(Body, RearLeft.Hub.Z);
        Speed = Motion.Velocity.Length() * KmhPerMetreASecond;
        Controls = ReadControls();
        Gearbox.Step();
        Nitro.Step();
        Engine.Step();
        steering.Step();

        int grounded = 0;
        foreach (CarWheel wheel in Wheels)
        {
            wheel.FindGround();
            grounded += wheel.IsGrounded ? 1 : 0;
        }

        WheelsOnGround = grounded;
        foreach (CarWheel wheel in Wheels)
        {
            wheel.CarryLoad();
        }

        Vector3 tyreAcceleration = traction.Step();
        if (grounded == 0)
        {
            AirControl.Apply(this);
        }
        else if (Body.Constraints == Constraints.None)
        {
            // A constrained car is being held or spun by the game, which the assists must not fight.
            Resistance.Apply(this);
            stability.Step(tyreAcceleration);
            wriggle.Step();
        }

        IsDrifting = grounded >= 2 && Speed > SlowestDrift && Motion.ForwardSpeed > 0
            && MathF.Abs(DriftAngle) > (IsDrifting ? DriftEndAngle : DriftStartAngle);
    }

    private Controls ReadControls()
    {
        float steer = Math.Clamp(SteerInput, -1, 1);
        if (!CanControl || !IsEnabled || Conditions.IsInMenu)
        {
            return new Controls(Throttle: 0, Brake: 1, steer, IsHandbrakeOn: false, IsObeyed: false);
        }

        // In reverse the pedals swap: the brake drives backwards and the gas stops the car.
        (float go, float stop) = Gearbox.IsInReverse ? (BrakeInput, ThrottleInput) : (ThrottleInput, BrakeInput);
        stop = Scalar.Saturate(stop);
        return new Controls(Scalar.Saturate(go) * (1 - stop), stop, steer, HandbrakeInput > 0, IsObeyed: true);
    }

    /// <summary>Changes the car's velocity over one substep, without turning it.</summary>
    internal void Accelerate(Vector3 acceleration) => Body.Velocity += acceleration * Simulation.Substep;
}
