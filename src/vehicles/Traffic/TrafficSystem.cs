using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Traffic;

/// <summary>Keeps a few cars on the lanes round the player, which come and go only out of sight.</summary>
public sealed class TrafficSystem : Component
{
    // In metres. A distant car shrinks away over the last stretch, so even there nothing pops.
    private const float ShrinkDistance = 230;
    private const float SightDistance = 290;
    private const float RangeAhead = 330;
    private const float NearestEntry = 45;
    private const float RangeBehind = 110;
    private const float EntrySpacing = 28;
    private const float LongestStride = 4;
    private const float LandingRoom = 12;
    private const float GapPerSpeedSquared = 0.26f;
    private const float SecondsAhead = 3.5f;
    private const float LongestUnseenWait = 10;
    private const int StepsBetweenReviews = 3;
    private const int EntriesCompared = 4;

    private readonly List<Entry> nearby = [];
    private Entry[] entries = [];
    private int step;
    private Vector3 playerWas;

    public required IReadOnlyList<Lane> Lanes { get; init; }

    /// <summary>Under this object, and inactive until they are needed.</summary>
    public required IReadOnlyList<TrafficCar> Cars { get; init; }

    public required Func<CarController?> FindPlayer { get; init; }

    protected override void OnCreate() => entries =
    [
        .. from lane in Lanes
           where !lane.IsJunction
           from index in Enumerable.Range(0, (int)(lane.Length / EntrySpacing))
           select new Entry(lane, index * EntrySpacing + EntrySpacing / 4),
    ];

    // Nothing has been drawn yet, so this once the streets may fill up in full view.
    protected override void OnFirstFrame()
    {
        for (int i = 0; i < Cars.Count && FindPlayer() is { } player; i++)
        {
            BringOut(Cars[i], player, camera: null);
        }
    }

    protected override void OnDisable()
    {
        foreach (TrafficCar car in Cars)
        {
            car.Object.IsActive = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        CarController? player = FindPlayer();
        Camera? camera = Camera.Main;
        MakeRoomFor(player?.Object.Position ?? playerWas);
        for (int i = 0; i < Cars.Count; i++)
        {
            if (Cars[i].IsRunning)
            {
                Cars[i].Step(Cars, player?.Object);
                Shrink(Cars[i], camera);
            }
        }

        if (player is not null && ++step % StepsBetweenReviews == 0)
        {
            Review(Cars[step / StepsBetweenReviews % Cars.Count], player, camera);
        }
    }

    private static Vector3 Heading(CarController player) =>
        player.Object.Position + player.Body.Velocity * SecondsAhead + player.Object.Forward * NearestEntry;

    /// <summary>How far off traffic is worth having in a direction: furthest where the player is looking.</summary>
    private static float RangeTowards(Vector3 direction, Vector3 forward) => float.Lerp(
        RangeBehind, RangeAhead, Scalar.InverseLerp(0.2f, 0.9f, Vector3.Dot(direction.Normalised, forward)));

    private static void Shrink(TrafficCar car, Camera? camera)
    {
        float distance = camera is null ? 0 : Vector3.Distance(camera.Object.Position, car.Object.Position);
        float size = Scalar.SmoothStep(SightDistance, ShrinkDistance, distance);
        car.Model.LocalScale = new Vector3(MathF.Max(size, 0.01f));
    }

    private static bool IsSeen(Pose pose, Camera? camera) => camera is not null
        && (IsSeen(pose.PointToWorld(new Vector3(0, 2, 3)), camera)
            || IsSeen(pose.PointToWorld(new Vector3(0, 2, -3)), camera));

    private static bool IsSeen(Vector3 point, Camera camera)
    {
        var sight = Ray.Between(camera.Object.Position, point);
        Ray beside = sight with { Origin = sight.Origin + camera.Object.Right * 2 };
        Vector3 onScreen = camera.WorldToScreen(point);

        // With a margin, for its width and its shadow. Only something thick hides it: not a lamp post.
        return sight.Length < SightDistance && onScreen.Z > 0 && MathF.Abs(onScreen.X / camera.Size.X - 0.5f) < 0.65f
            && !(Simulation.Cast(sight, out _, Layers.Scenery) && Simulation.Cast(beside, out _, Layers.Scenery));
    }

    // A player who is put back on the road must not come down on somebody's roof. The cut hides who goes.
    private void MakeRoomFor(Vector3 player)
    {
        bool wasMoved = Vector3.Distance(playerWas, player) > LongestStride;
        playerWas = player;
        for (int i = 0; wasMoved && i < Cars.Count; i++)
        {
            if (Vector3.Distance(Cars[i].Object.Position, player) < LandingRoom)
            {
                Cars[i].Object.IsActive = false;
            }
        }
    }

    private void Review(TrafficCar car, CarController player, Camera? camera)
    {
        if (!car.IsRunning)
        {
            BringOut(car, player, camera);
            return;
        }

        var pose = new Pose(car.Object.Position, car.Object.Rotation);
        Vector3 fromPlayer = pose.Position - player.Object.Position;
        bool isSpent = car.StandingTime > LongestUnseenWait
            || fromPlayer.Length() > RangeTowards(fromPlayer, player.Object.Forward) + EntrySpacing;
        if (isSpent && fromPlayer.Length() > NearestEntry && !IsSeen(pose, camera))
        {
            car.Object.IsActive = false;
        }
    }

    // Of a few free places, it takes the one nearest to where the player is going, so that the cars get met.
    private void BringOut(TrafficCar car, CarController player, Camera? camera)
    {
        nearby.Clear();
        (Vector3 position, Vector3 forward) = (player.Object.Position, player.Object.Forward);
        foreach (Entry entry in entries)
        {
            Vector3 fromPlayer = entry.Pose.Position - position;
            if (fromPlayer.Length() is > NearestEntry and < RangeAhead
                && fromPlayer.Length() < RangeTowards(fromPlayer, forward))
            {
                nearby.Add(entry);
            }
        }

        (Entry? best, float bestDistance) = (null, float.MaxValue);
        for (int i = 0; i < EntriesCompared && nearby.Count > 0; i++)
        {
            Entry entry = GameRandom.Pick(nearby);
            float distance = Vector3.Distance(entry.Pose.Position, Heading(player));
            if (distance < bestDistance && IsClear(entry) && !IsSeen(entry.Pose, camera))
            {
                (best, bestDistance) = (entry, distance);
            }
        }

        if (best is not null)
        {
            car.SetOff(best.Lane, best.Distance);
            Shrink(car, camera);
        }
    }

    // The faster the road, the wider the gaps: a dozen cars fill a town nicely but would choke the coast road.
    private bool IsClear(Entry entry)
    {
        float gap = GapPerSpeedSquared * entry.Lane.SpeedLimit * entry.Lane.SpeedLimit;
        for (int i = 0; i < Cars.Count; i++)
        {
            if (Cars[i].IsRunning && Vector3.Distance(Cars[i].Object.Position, entry.Pose.Position) < gap)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A place where a car can join a lane.</summary>
    private sealed record Entry(Lane Lane, float Distance)
    {
        public Pose Pose { get; } = new(Lane.PointAt(Distance), Quaternion.Looking(Lane.DirectionAt(Distance)));
    }
}
