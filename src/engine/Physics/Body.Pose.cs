namespace Sundrift.Engine.Physics;

public sealed partial class Body
{
    /// <summary>A kinematic body whose object moves further than this in a step has jumped, not travelled.</summary>
    private const float LongestGlide = 5;

    private Pose previous;
    private Pose shown;
    private Pose? destination;
    private bool isLedByObject;

    /// <summary>Where the simulation has the body, which is up to a step ahead of where it is drawn.</summary>
    public Pose Pose
    {
        get
        {
            NoticeObject();
            return Rigid is null ? new Pose(Object.Position, Object.Rotation) : SolvedPose;
        }
    }

    public Vector3 Position => Pose.Position;

    public Quaternion Rotation => Pose.Rotation;

    public Vector3 WorldCentreOfMass => Rigid is null ? Object.PointToWorld(localCentre) : Rigid.Position;

    /// <summary>How far the last physics step carried it; a teleport does not count.</summary>
    internal Vector3 Travel => SolvedPose.Position - previous.Position;

    internal Pose SolvedPose
    {
        get
        {
            Quaternion rotation = Rigid!.Orientation;
            return new Pose((Vector3)Rigid.Position - rotation.Rotate(localCentre), rotation);
        }
    }

    /// <summary>Takes the body to a pose over the next physics step, drawn smoothly on its way.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation) =>
        (destination, isLedByObject) = (new Pose(Finite(position), Quaternion.Normalize(rotation)), false);

    public void MoveRotation(Quaternion rotation) => MoveTo(Position, rotation);

    /// <summary>Gives the body the velocities that reach a pose in one physics step, if nothing stops it.</summary>
    public void AimAt(Pose target)
    {
        if (target == Pose)
        {
            Stop();
            return;
        }

        Quaternion turn = target.Rotation * Quaternion.Conjugate(Rotation);
        Velocity = (target.PointToWorld(localCentre) - WorldCentreOfMass) / Time.PhysicsStep;
        AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 / Time.PhysicsStep, turn.W);
    }

    /// <summary>Takes up a pose that the game has given the object since it was last drawn.</summary>
    internal void NoticeObject()
    {
        if (Rigid is null || (Object.Position == shown.Position && Object.Rotation == shown.Rotation))
        {
            return;
        }

        var given = new Pose(Finite(Object.Position), Object.Rotation);
        if (IsKinematic && Vector3.Distance(given.Position, SolvedPose.Position) < LongestGlide)
        {
            (destination, shown, isLedByObject) = (given, given, true);
        }
        else
        {
            Teleport(given);
        }
    }

    internal void BeginStep()
    {
        NoticeObject();
        previous = SolvedPose;
        if (IsKinematic)
        {
            // By velocity, so that what it meets is pushed and what rides on it is carried.
            AimAt(destination ?? previous);
        }
        else if (destination is { } pose)
        {
            Place(pose);
        }

        destination = null;
        if (isToSleep)
        {
            Rigid!.World.ForceSleepIsland(Rigid.Island);
        }

        isToSleep = false;
    }

    internal void EndStep() => force = Vector3.Zero;

    /// <summary>Puts the object a share of the way through the last step.</summary>
    internal void Show(float share)
    {
        NoticeObject();
        Pose solved = SolvedPose;
        if ((IsKinematic && isLedByObject) || (solved == previous && solved == shown))
        {
            return;
        }

        Object.SetPose(
            Vector3.Lerp(previous.Position, solved.Position, share),
            share < 1 ? Quaternion.Lerp(previous.Rotation, solved.Rotation, share) : solved.Rotation);
        shown = new Pose(Object.Position, Object.Rotation);
    }

    private void Teleport(Pose pose)
    {
        (previous, shown, destination, isLedByObject) = (pose, pose, null, true);
        Place(pose);
    }

    private void Place(Pose pose)
    {
        Rigid!.Orientation = pose.Rotation;
        Rigid.Position = pose.PointToWorld(localCentre);
        foreach (Collider collider in Colliders)
        {
            collider.FollowBody();
        }
    }

    private void MoveCentreTo(Vector3 centre)
    {
        if (centre != localCentre)
        {
            Pose pose = SolvedPose;
            localCentre = centre;
            Place(pose);
        }
    }
}
