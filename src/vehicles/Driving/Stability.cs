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
    private const float AngleRate = 3.3f;
    private const float CatchRate = 4.5f;
    private const float TurnRate = 12;
    private const float HardestTwist = 11;
    private const float StrengthWithoutEsp = 0.14f;
    private const float ScrubRefund = 0.68f;

    /// <summary>A full slide turns the car this much harder than its tyres could, so that it pays in a bend.</summary>
    private const float SlideBite = 0.42f;

    /// <summary>From 0 while gripping to 1 in a slide that the driver asked for.</summary>
    private float slide;

    /// <param name="tyreAcceleration">What the tyres have just done to the car.</param>
    public void Step(Vector3 tyreAcceleration)
    {
        (Motion motion, Controls controls) = (car.Motion, car.Controls);
        bool isAsked = motion.ForwardSpeed > 0 && (controls.IsHandbrakeOn || car.Conditions.IsDriftMode);
        float wanted = isAsked ? Scalar.InverseLerp(SlowestSlide, FullSlideSpeed, motion.GroundSpeed) : 0;
        slide = Scalar.MoveTowards(slide, wanted, SlideRate * Simulation.Substep);

        Vector3 across = Vector3.Cross(motion.Up, motion.Course);
        float cornering = Vector3.Dot(tyreAcceleration, across);
        float assist = car.Tuning.LinearSteeringAssist * slide;
        float bite = cornering * SlideBite * assist * Scalar.Saturate(MathF.Abs(motion.DriftAngle) / PowerSlideAngle);

        // Tyres dragged sideways are brakes. On the gas most of that is given back, or no slide would last.
        float scrub = -Vector3.Dot(tyreAcceleration, motion.Right) * Vector3.Dot(motion.Right, motion.Course);
        float refund = MathF.Max(scrub, 0) * ScrubRefund * assist * controls.Throttle;
        car.Accelerate(across * bite + motion.Course * refund);
        TwistTowards(float.Lerp(GrippingTurn(), SlidingTurn(cornering + bite), slide));
    }

    private void TwistTowards(float turn)
    {
        Motion motion = car.Motion;
        float strength = car.Tuning.AngularSteeringAssist * car.WheelsOnGround / car.Wheels.Length
            * float.Lerp(car.HasEsp ? 1 : StrengthWithoutEsp, 1, slide)
            * Scalar.InverseLerp(1, SlowestSlide * 2, motion.GroundSpeed);
        float twist = (turn - Vector3.Dot(car.Body.AngularVelocity, motion.Up)) * TurnRate;
        car.Body.AngularVelocity +=
            motion.Up * (Math.Clamp(twist, -HardestTwist, HardestTwist) * strength * Simulation.Substep);
    }

    private float GrippingTurn()
    {
        Motion motion = car.Motion;
        float steered = car.Controls.Steer * Steering.TightestTurn(car) * motion.ForwardSpeed;
        return motion.ForwardSpeed > 0 ? steered - CatchRate * Steering.Excess(motion.DriftAngle) : steered;
    }

    private float SlidingTurn(float cornering)
    {
        (Motion motion, Controls controls) = (car.Motion, car.Controls);
        float fullAngle = controls.IsHandbrakeOn ? HandbrakeAngle : PowerSlideAngle * (1 + controls.Throttle) / 2;
        fullAngle *= 1 - Scalar.InverseLerp(FastSlideSpeed, FastestSlideSpeed, motion.GroundSpeed) / 2;
        float pathTurn = cornering / MathF.Max(motion.GroundSpeed, SlowestSlide);
        return pathTurn + AngleRate * (controls.Steer * fullAngle - motion.DriftAngle);
    }
}
