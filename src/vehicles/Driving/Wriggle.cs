using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Driving;

/// <summary>Lets a car that is up against something, or wedged in, steer itself round on the spot.</summary>
internal sealed class Wriggle(CarController car)
{
    /// <summary>Metres a second below which a car on the gas is getting nowhere.</summary>
    private const float StuckSpeed = 1.2f;

    private const float Delay = 0.45f;

    /// <summary>Radians a second.</summary>
    private const float TurnRate = 1;

    private float stuckFor;

    public void Step()
    {
        bool isStuck = car.Engine.Load > 0.5f && !car.Controls.IsHandbrakeOn && car.Motion.GroundSpeed < StuckSpeed;
        stuckFor = isStuck ? stuckFor + Simulation.Substep : 0;
        if (stuckFor > Delay)
        {
            Vector3 up = car.Motion.Up;
            car.Body.AngularVelocity =
                car.Body.AngularVelocity.OnPlane(up) + up * (car.Controls.Steer * car.Direction * TurnRate);
        }
    }
}
