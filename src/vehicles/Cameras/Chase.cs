using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Cameras;

/// <summary>The third-person view: it trails the car's turns, rises and surges, and keeps out of the scenery.</summary>
internal sealed class Chase
{
    // Rates are per second, and angles in degrees.
    private const float YawRate = 5.5f;
    private const float PitchRate = 2.8f;
    private const float HeightRate = 11;
    private const float SurgeRate = 2.5f;
    private const float ClearingRate = 2.5f;

    /// <summary>The view turns about a point this high over the car's wheels.</summary>
    private const float FocusHeight = 1.1f;

    private const float LookDown = 7.5f;
    private const float SlopeFollowed = 0.65f;

    /// <summary>In a slide the view looks this much along the course, so that the car is seen sideways on.</summary>
    private const float CourseFollowed = 0.62f;

    /// <summary>A wider view would shrink the car to a dot, so the camera closes in by this much of the loss.</summary>
    private const float ZoomMadeUp = 0.62f;

    private const float SurgePerAcceleration = 0.055f;
    private const float LongestSurge = 0.7f;
    private const float GreatestHeightLag = 0.7f;
    private const float WallGap = 0.4f;
    private const float WidestPost = 0.8f;

    /// <summary>A car that is further than this from where it should be has been teleported.</summary>
    private const float LongestHop = 6;

    private float yaw;
    private float slope;
    private float height;
    private float laggingSpeed;
    private float reach;
    private Vector3 lastPosition;
    private Quaternion lastRotation;

    public bool IsCutDue { get; private set; } = true;

    /// <summary>The next frame starts afresh behind the car.</summary>
    public void Cut() => IsCutDue = true;

    public void Advance(CarCamera camera, CarController car, Vector3 middle, float zoom)
    {
        (SceneObject rig, Vector3 velocity, float seconds) = (camera.Object, car.Body.Velocity, Time.Delta);
        Vector3 position = middle with { Y = car.Object.Position.Y };
        float speed = Vector3.Dot(velocity, car.Object.Forward);
        if (IsCutDue || Vector3.Distance(position, lastPosition) > LongestHop + velocity.Length() * seconds)
        {
            (yaw, slope, height, laggingSpeed, reach) = (car.Object.Forward.Yaw, 0, position.Y, speed, 1);
        }
        else if (rig.LocalRotation != lastRotation)
        {
            yaw = rig.Forward.Yaw;
        }

        (IsCutDue, lastPosition) = (false, position);
        Turn(car, velocity, camera.IsGrounded, seconds);
        height = float.Lerp(height, position.Y, Scalar.Damping(HeightRate, seconds));
        height = Math.Clamp(height, position.Y - GreatestHeightLag, position.Y + GreatestHeightLag);
        laggingSpeed = float.Lerp(laggingSpeed, speed, Scalar.Damping(SurgeRate, seconds));

        float surge = (speed - laggingSpeed) * SurgeRate * SurgePerAcceleration;
        float distance = camera.Distance * float.Lerp(1, zoom, ZoomMadeUp) + LongestSurge * MathF.Tanh(surge);
        Vector3 focus = position with { Y = height + FocusHeight };
        Vector3 offset = Quaternion.FromEuler(-slope, yaw, 0)
            .Rotate(new Vector3(0, camera.Height - FocusHeight, -distance));

        // In at once when something comes between, and out again gently.
        float clear = ClearShare(focus, offset);
        reach = MathF.Min(clear, float.Lerp(reach, clear, Scalar.Damping(ClearingRate, seconds)));
        rig.SetPose(focus, Quaternion.FromEuler(LookDown - slope, yaw, 0));
        Vector3 overTheRoof = Vector3.UnitY * FocusHeight / 2;
        camera.Boom.LocalPosition = rig.DirectionToLocal(Vector3.Lerp(overTheRoof, offset, reach));
        lastRotation = rig.LocalRotation;
    }

    private static float ClearShare(Vector3 focus, Vector3 offset)
    {
        float length = offset.Length();
        var boom = new Ray(focus, offset / length, length + WallGap);
        Vector3 aside = Vector3.Cross(Vector3.UnitY, boom.Direction).Normalised * WidestPost;

        // A lamp post flicks past; diving in front of each one would be worse than seeing it.
        return Simulation.Cast(boom, out RayHit hit, Layers.Scenery) && (IsBlocked(aside) || IsBlocked(-aside))
            ? MathF.Max(hit.Distance - WallGap, 0) / length
            : 1;

        bool IsBlocked(Vector3 shift) => Simulation.Cast(boom with { Origin = focus + shift }, out _, Layers.Scenery);
    }

    private void Turn(CarController car, Vector3 velocity, bool isGrounded, float seconds)
    {
        Vector3 nose = car.Object.Forward;
        float moving = car.Direction > 0 ? Scalar.InverseLerp(3, 10, velocity.Flat.Length()) : 0;
        float toCourse = Scalar.AngleBetween(nose.Yaw, velocity.Yaw);

        // A car that bounces back off a wall is still looked at from behind.
        float followed = isGrounded ? CourseFollowed : 1;
        float wanted = nose.Yaw + toCourse * followed * moving * Scalar.InverseLerp(130, 80, MathF.Abs(toCourse));
        yaw = Scalar.LerpAngle(yaw, wanted, Scalar.Damping(YawRate * nose.Flat.Length(), seconds));

        float incline = float.RadiansToDegrees(MathF.Asin(Math.Clamp(nose.Y, -1, 1)));
        slope = float.Lerp(slope, isGrounded ? incline * SlopeFollowed : -LookDown, Scalar.Damping(PitchRate, seconds));
    }
}
