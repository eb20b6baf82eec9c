using Sundrift.Common.Util;
using Sundrift.Engine.Physics;
using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.World.Controls;

/// <summary>The flourish over a finish line: the car slews round to a stop, and is held there.</summary>
public static class FinishSpin
{
    private const float RunOn = 0.1f;
    private const float SpinSeconds = 0.75f;
    private const float SpinDegrees = 145;
    private const float Standstill = 1;

    /// <summary>Take the controls away first. Whoever lets the car go again clears its body's constraints.</summary>
    public static IEnumerator<Wait> Run()
    {
        CarController car = TheManager.carController;
        yield return Wait.Seconds(RunOn);

        (TheManager.driftMode, car.ThrottleInput, car.BrakeInput) = (true, 0, 1);
        car.Body.Constraints = VectorUtils.ConvertDirectionRightRoConstraint(car.Object.Right);
        yield return Wait.For(IERotationAndDeceleration(car.Body));

        (TheManager.driftMode, car.Speed, car.BrakeInput) = (false, 0, 0);
        car.Body.Stop();
        car.Gearbox.ChangeGear(0);
        car.Body.Constraints = Constraints.FreezePositionX | Constraints.FreezePositionZ;
        yield return Wait.Seconds(Standstill);
    }

    private static IEnumerator<Wait> IERotationAndDeceleration(Body body)
    {
        (Vector3 velocity, Vector3 spin) = (body.Velocity.Flat.AtHeight(0), body.AngularVelocity);
        for (float left = SpinSeconds; left > 0; left -= Time.PhysicsStep)
        {
            // Set, not subtracted: the brakes slow the car as well, and the two together would send it backwards.
            body.Velocity = (velocity * left / SpinSeconds) with { Y = body.Velocity.Y };
            body.AngularVelocity = spin * left / SpinSeconds;
            body.MoveRotation(Quaternion.FromYaw(SpinDegrees * Time.PhysicsStep / SpinSeconds) * body.Rotation);
            yield return Wait.PhysicsStep;
        }
    }
}
