namespace Sundrift.Content.Island.Roads;

/// <summary>A point on a road's centre line, so many metres from the junction at which the road starts.</summary>
public readonly record struct RoadPoint(Road Road, float Distance)
{
    public Vector3 Position => Road.Line.PointAt(Distance);

    /// <summary>On the surface, in the lane that runs more nearly along a heading.</summary>
    public Pose InLane(Vector3 heading, int lane = 0)
    {
        bool isAlong = Vector2.Dot(heading.Flat, Road.Line.DirectionAt(Distance)) >= 0;
        Pose pose = Road.Line.PoseAt(Distance, isAlong ? Road.LaneOffset(lane) : -Road.LaneOffset(lane));
        return isAlong ? pose : pose with { Rotation = Quaternion.Looking(-pose.Forward) };
    }
}
