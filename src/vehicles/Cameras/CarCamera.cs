using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Cameras;

public enum CameraMode
{
    ThirdPerson,

    /// <summary>The camera stays wherever the game mounts its object.</summary>
    FirstPerson,
}

/// <summary>
/// Follows a car. Its own object rides on the car and faces the way that the view looks, with the view held behind it
/// on a boom; so turning the object swings the view round the car, and the chase goes on from there.
/// </summary>
public sealed class CarCamera : Component
{
    /// <summary>The speed in km/h at which the view is at its widest.</summary>
    private const float WidestSpeed = 260;

    private const float BoostMinFovGain = 7;
    private const float BoostMaxFovGain = 9;
    private const float FovRate = 3;
    private const float AcrossRate = 4;
    private const float FirstPersonFov = 62;
    private const float FirstPersonFovGain = 0.4f;
    private const float FirstPersonNearClip = 0.08f;
    private const float ThirdPersonNearClip = 0.35f;

    private readonly Chase chase = new();
    private readonly CameraShake shake = new();
    private (float Min, float Max) restingFov;
    private float widening;
    private float across;
    private SceneObject? target;
    private CarController? car;

    public required Camera Camera { get; init; }

    /// <summary>Lies between this object and the boom, for the game to shift the view by.</summary>
    public required SceneObject Pivot { get; init; }

    /// <summary>Carries the view. The chase moves it, and nothing else should.</summary>
    public required SceneObject Boom { get; init; }

    /// <summary>Metres behind the middle of the car.</summary>
    public float Distance { get; set; } = 5.5f;

    /// <summary>Metres above the ground that the car stands on.</summary>
    public float Height { get; set; } = 2.05f;

    /// <summary>The third-person field of view at a standstill.</summary>
    public float MinFov { get; set; } = 54;

    /// <summary>The third-person field of view flat out.</summary>
    public float MaxFov { get; set; } = 70;

    /// <summary>Off while the car flies, when the camera follows its flight rather than its nose.</summary>
    public bool IsGrounded { get; set; } = true;

    /// <summary>Where across the picture the car stands: 0 in the middle, 1 at the right edge.</summary>
    public float TargetAcross { get; set; }

    /// <summary>Third person takes the camera back from whatever it was mounted on.</summary>
    public CameraMode Mode
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                chase.Cut();
                Boom.LocalPosition = Vector3.Zero;
                Camera.NearClip = value == CameraMode.FirstPerson ? FirstPersonNearClip : ThirdPersonNearClip;
            }

            if (value == CameraMode.ThirdPerson && Object.Parent is not null)
            {
                Object.SetParent(null, keepWorldPose: true);
            }
        }
    }

    /// <summary>Before everything that is placed by where the camera is.</summary>
    protected override int CallOrder => -100;

    /// <summary>Makes a car the one that is followed.</summary>
    /// <param name="followed">The car's object, or one on it that marks its middle.</param>
    public void Follow(SceneObject followed)
    {
        LetGo();
        target = followed;
        car = followed.GetInParents<CarController>()
            ?? throw new ArgumentException($"{followed.Path} is not part of a car.", nameof(followed));
        if (car.Object.Get<CarCameraSettings>() is { } settings)
        {
            (Distance, Height) = (settings.Distance, settings.Height);
        }

        car.Nitro.Started += Widen;
        car.Nitro.Ended += Narrow;
        car.Crashed += Jolt;
        chase.Cut();
    }

    protected override void OnCreate()
    {
        restingFov = (MinFov, MaxFov);
        (Camera.FieldOfView, Camera.NearClip) = (MinFov, ThirdPersonNearClip);
    }

    protected override void OnDestroy() => LetGo();

    protected override void OnLateFrame()
    {
        // While time stands still the game may pose the camera for a photograph.
        if (car.IfAlive is not { } driven || target is null || (Time.Delta == 0 && !chase.IsCutDue))
        {
            return;
        }

        float wanted = float.Lerp(MinFov, MaxFov, Scalar.Saturate(driven.Speed / WidestSpeed)) - restingFov.Min;
        widening = float.Lerp(widening, wanted, Scalar.Damping(FovRate, Time.Delta));
        if (Mode == CameraMode.FirstPerson)
        {
            Camera.FieldOfView = FirstPersonFov + widening * FirstPersonFovGain;
        }
        else
        {
            Camera.FieldOfView = restingFov.Min + widening;
            chase.Advance(this, driven, target.Position, zoom: HalfView(restingFov.Min) / HalfView(Camera.FieldOfView));
        }

        across = float.Lerp(across, TargetAcross, Scalar.Damping(AcrossRate, Time.Delta));
        float aside = float.RadiansToDegrees(MathF.Atan(across * Camera.HalfView.X));
        Boom.LocalEulerAngles = shake.Advance(driven) - aside * Vector3.UnitY;
    }

    private static float HalfView(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);

    /// <summary>The third-person limits that the view rests at, outside a burst of speed.</summary>
    public (float Min, float Max) RestingFov => restingFov;

    /// <summary>Opens the view for the nitro's burst of speed, until it is narrowed again.</summary>
    public void Widen() => (MinFov, MaxFov) = (restingFov.Min + BoostMinFovGain, restingFov.Max + BoostMaxFovGain);

    /// <summary>Opens both ends of the view by so many degrees more than they are now, until it is narrowed.</summary>
    public void Open(float degrees) => (MinFov, MaxFov) = (MinFov + degrees, MaxFov + degrees);

    public void Narrow() => (MinFov, MaxFov) = restingFov;

    private void Jolt(Contact contact) => shake.Jolt(contact.ImpactSpeed);

    private void LetGo()
    {
        if (car is not null)
        {
            car.Nitro.Started -= Widen;
            car.Nitro.Ended -= Narrow;
            car.Crashed -= Jolt;
        }
    }
}
