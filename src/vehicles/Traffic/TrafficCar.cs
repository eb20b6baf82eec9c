using Sundrift.Engine.Audio;
using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Traffic;

/// <summary>
/// A car that glides along its lane with no wheels to simulate. It is a free body all the same, so a blow knocks it
/// about as it should; it then slides to a stop, and drives on if it has ended up near enough to its lane.
/// </summary>
public sealed class TrafficCar : Component, IContactListener
{
    // In metres and seconds.
    private const float Acceleration = 2.6f;
    private const float HardestBraking = 9;
    private const float ShockTime = 2.5f;
    private const float FurthestRejoin = 4;
    private const float WidestRejoinAngle = 50;
    private const float RejoinLength = 7;
    private const float Patience = 4;

    private readonly Journey journey = new();
    private Vector3 strayed;
    private float strayedYaw;
    private float heldUpFor;

    public TrafficCar() => Lookout = new Lookout(this, journey);

    public required CarShape Shape { get; init; }

    /// <summary>All of it that is seen.</summary>
    public required SceneObject Model { get; init; }

    /// <summary>Stands in for the tyres after a crash, and is off until then.</summary>
    public required Collider Undercarriage { get; init; }

    public required AudioSource Horn { get; init; }

    /// <summary>Metres a second along its lane.</summary>
    public float Speed { get; private set; }

    public bool IsBraking { get; private set; }

    /// <summary>It has been hit, and is not driving.</summary>
    public bool IsCrashed => Undercarriage.IsEnabled;

    /// <summary>Seconds since it last moved.</summary>
    internal float StandingTime { get; private set; }

    /// <summary>The share of the speed limit that this driver likes.</summary>
    internal float Eagerness { get; private set; }

    internal Lookout Lookout { get; }

    private Body Body => field ??= Object.Require<Body>();

    void IContactListener.OnContactBegin(Contact contact) => Touch(contact);

    void IContactListener.OnContactStay(Contact contact) => Touch(contact);

    /// <summary>Brings the car out on to a lane, already moving.</summary>
    internal void SetOff(Lane lane, float distance)
    {
        journey.Begin(lane, distance);
        Eagerness = GameRandom.Range(0.85f, 1.05f);
        (Speed, strayed, strayedYaw, StandingTime) = (lane.SpeedAt(distance) / 2, Vector3.Zero, 0, 0);
        SetCrashed(false);
        Pose pose = journey.PoseAhead(0);
        Object.SetPose(pose.Position, pose.Rotation);
        Object.IsActive = true;
    }

    internal void Step(IReadOnlyList<TrafficCar> others, SceneObject? player)
    {
        StandingTime = Body.Velocity.Length() < 0.3f ? StandingTime + Time.PhysicsStep : 0;
        if (IsCrashed)
        {
            TryToRejoin();
            return;
        }

        float safe = Lookout.SafeSpeed(others, player);
        IsBraking = safe < Speed - 0.05f || Speed < 0.3f;
        Speed = Scalar.MoveTowards(Speed, safe, (safe < Speed ? HardestBraking : Acceleration) * Time.PhysicsStep);
        Glide(Speed * Time.PhysicsStep);

        heldUpFor = Lookout.IsHeldUpByPlayer && Speed < 1 ? heldUpFor + Time.PhysicsStep : 0;
        if (heldUpFor > Patience)
        {
            heldUpFor = -Patience;
            Horn.Play();
        }
    }

    private void Glide(float distance)
    {
        journey.Advance(distance);
        float kept = 1 - distance / RejoinLength;
        (strayed, strayedYaw) = (strayed * kept, strayedYaw * kept);
        Pose pose = journey.PoseAhead(0);
        if (Vector3.Distance(pose.Position + strayed, Body.Position) > FurthestRejoin)
        {
            SetCrashed(true);
            return;
        }

        Body.AimAt(new Pose(pose.Position + strayed, Quaternion.FromYaw(strayedYaw) * pose.Rotation));
    }

    private void Touch(Contact contact)
    {
        if (!IsCrashed && contact.Other.Body is not null && contact.Other.Object.Layer != Layers.Props)
        {
            SetCrashed(true);
            Horn.Play();
        }
    }

    private void TryToRejoin()
    {
        if (StandingTime < ShockTime)
        {
            return;
        }

        journey.Advance(Math.Clamp(
            Vector3.Dot(Body.Position - journey.PointAhead(0), journey.PoseAhead(0).Forward), 0, RejoinLength));
        Pose lane = journey.PoseAhead(0);
        strayed = Body.Position - lane.Position;
        strayedYaw = Scalar.AngleBetween(lane.Forward.Yaw, Object.Forward.Yaw);
        if (strayed.Length() < FurthestRejoin && lane.Rotation.AngleTo(Body.Rotation) < WidestRejoinAngle)
        {
            SetCrashed(false);
        }
    }

    private void SetCrashed(bool isCrashed)
    {
        Undercarriage.IsEnabled = Body.UsesGravity = IsBraking = isCrashed;
        Speed = isCrashed ? 0 : Speed;
        Lookout.DropClaims();
    }
}
