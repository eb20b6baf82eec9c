using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Driving;

/// <summary>
/// Helps the car turn the way that the driver means. Gripping, it steadies the rate of turn. Sliding, the steering
/// chooses the angle of the slide, so that it can be held with a key and ends when the key is let go.
/// </summary>
internal sealed class Stability(CarController car)
{
    // Angles are in radians and rates are per second.
    private const float HandbrakeAngle = 0.72f;
    private const float PowerSlideAngle = 0.56f;
    private const float SlowestSlide = 3;
    private const float FullSlideSpeed = 8;

    /// <summary>From here, in metres a second, slides get shallower, down to half at the second speed.</summary>
    private const float FastSlideSpeed = 25;

    private const float FastestSlideSpeed = 80;
    private const float SlideRate = 6;
    private const float AngleRate = 3.6f;
    private const float CatchRate = 4.5f;
    private const float TurnRate = 12;
    private const float HardestTwist = 11;
    private const float StrengthWithoutEsp = 0.14f;
    private const float ScrubRefund = 0.8f;

    /// <summary>From 0 while gripping to 1 in a slide that the driver asked for.</summary>
    private float slide;

    /// <param name="tyreAcceleration">What the tyres have just done to the car.</param>
    public void Step(Vector3 tyreAcceleration)
    {
        (Motion motion, Controls controls) = (car.Motion, car.Controls);
        bool isAsked = motion.ForwardSpeed > 0 && (controls.IsHandbrakeOn || car.Conditions.IsDriftMode);
        float wanted = isAsked ? Scalar.InverseLerp(SlowestSlide, FullSlideSpeed, motion.GroundSpeed) : 0;
        slide = Scalar.MoveTowards(slide, wanted, SlideRate * Simulation.Substep);

        float turn = float.Lerp(GrippingTurn(), SlidingTurn(tyreAcceleration), slide);
        float strength = car.Tuning.AngularSteeringAssist * car.WheelsOnGround / car.Wheels.Length
            * float.Lerp(car.HasEsp ? 1 : StrengthWithoutEsp, 1, slide)
            * Scalar.InverseLerp(1, SlowestSlide * 2, motion.GroundSpeed);
        float twist = (turn - Vector3.Dot(car.Body.AngularVelocity, motion.Up)) * TurnRate;
        car.Body.AngularVelocity +=
            motion.Up * (Math.Clamp(twist, -HardestTwist, HardestTwist) * strength * Simulation.Substep);

        // Tyres dragged sideways are brakes. On the gas most of that is given back, or no slide would last.
        float scrub = -Vector3.Dot(tyreAcceleration, motion.Right) * Vector3.Dot(motion.Right, motion.Course);
        float refund = ScrubRefund * car.Tuning.LinearSteeringAssist * controls.Throttle;
        car.Accelerate(motion.Course * (MathF.Max(scrub, 0) * refund));
    }

    private float GrippingTurn()
    {
        Motion motion = car.Motion;
        float steered = car.Controls.Steer * Steering.TightestTurn(car) * motion.ForwardSpeed;

        // A slow car turns about its rear axle, which looks like a slide from its middle but is none.
        float caught = Steering.Excess(motion.DriftAngle) * Scalar.InverseLerp(7, 12, motion.GroundSpeed);
        return steered - CatchRate * caught * MathF.Sign(motion.ForwardSpeed);
    }

    private float SlidingTurn(Vector3 tyreAcceleration)
    {
        (Motion motion, Controls controls) = (car.Motion, car.Controls);
        float fullAngle = controls.IsHandbrakeOn ? HandbrakeAngle : PowerSlideAngle * (0.45f + 0.55f * controls.Throttle);
        fullAngle *= 1 - Scalar.InverseLerp(FastSlideSpeed, FastestSlideSpeed, motion.GroundSpeed) / 2;
        float pathTurn = Vector3.Dot(tyreAcceleration, Vector3.Cross(motion.Up, motion.Course))
            / MathF.Max(motion.GroundSpeed, SlowestSlide);
        return pathTurn + AngleRate * (controls.Steer * fullAngle - motion.DriftAngle);
    }
}
