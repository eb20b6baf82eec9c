namespace Sundrift.Vehicles.Traffic;

/// <summary>Where a car is among the lanes, and the turnings that it has picked for the road ahead.</summary>
internal sealed class Journey
{
    /// <summary>Metres that are always planned, which is more than it takes to stop.</summary>
    public const float Horizon = 60;

    private readonly List<Lane> lanes = [];
    private float along;

    /// <summary>The lane that it is in, then those to come.</summary>
    public IReadOnlyList<Lane> Lanes => lanes;

    public void Begin(Lane lane, float distance)
    {
        lanes.Clear();
        lanes.Add(lane);
        along = distance;
        Advance(0);
    }

    public void Advance(float distance)
    {
        along += distance;
        while (DistanceTo(lanes.Count) < Horizon)
        {
            lanes.Add(GameRandom.Pick(lanes[^1].Next));
        }

        while (along >= lanes[0].Length)
        {
            along -= lanes[0].Length;
            lanes.RemoveAt(0);
        }
    }

    /// <summary>How far ahead one of <see cref="Lanes"/> starts.</summary>
    public float DistanceTo(int index)
    {
        float distance = -along;
        for (int i = 0; i < index; i++)
        {
            distance += lanes[i].Length;
        }

        return distance;
    }

    public Vector3 PointAhead(float distance) => LaneAhead(ref distance).PointAt(distance);

    public float SpeedAhead(float distance) => LaneAhead(ref distance).SpeedAt(distance);

    public Pose PoseAhead(float distance)
    {
        Lane lane = LaneAhead(ref distance);
        return new Pose(lane.PointAt(distance), Quaternion.Looking(lane.DirectionAt(distance)));
    }

    private Lane LaneAhead(ref float distance)
    {
        distance += along;
        int index = 0;
        for (; index < lanes.Count - 1 && distance > lanes[index].Length; index++)
        {
            distance -= lanes[index].Length;
        }

        return lanes[index];
    }
}
