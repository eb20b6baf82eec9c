using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;

namespace Sundrift.Content.Events;

/// <summary>Every event, in the order in which they are won.</summary>
public sealed record EventPlan(TimeTrialPlan[] TimeTrials, JumpPlan[] Jumps)
{
    public static EventPlan Shared { get; } = DataFile.Read<EventPlan>("events.json");
}

public abstract record CoursePlan(int Seconds, int Win, int Lose)
{
    /// <summary>Where the event is offered.</summary>
    public abstract Vector3 MarkerPosition { get; }

    /// <summary>The way to drive it.</summary>
    public abstract Polyline Line { get; }
}

public sealed record TimeTrialPlan(Vector2[] Route, int Seconds, int Win, int Lose) : CoursePlan(Seconds, Win, Lose)
{
    public override Vector3 MarkerPosition => IslandModel.Shared.Roads.Nearest(Route[0]).Position;

    public override Polyline Line => field ??= IslandModel.Shared.Roads.Route(Route).Rounded();
}

public sealed record JumpPlan(
    Vector2 Marker, Vector3 Start, float Yaw, float Drop, float Gap, int[] Lanes, int Seconds, int Win, int Lose)
    : CoursePlan(Seconds, Win, Lose)
{
    /// <summary>Metres from one gate to the next.</summary>
    public const float Spacing = 112;

    /// <summary>How far behind the start of the course the car is put down.</summary>
    public const float RunUp = 42;

    /// <summary>How far from the middle of a platform its side lanes run.</summary>
    public const float LaneOffset = 2.6f;

    /// <summary>How far beyond its gate a platform's obstacles stand.</summary>
    public const float ObstacleDistance = 14;

    public override Vector3 MarkerPosition => IslandModel.Shared.Roads.Nearest(Marker).Position;

    /// <summary>The course runs along the X axis of this.</summary>
    public Pose Frame => Pose.Facing(Start, Yaw - 90);

    public override Polyline Line => new(
        Lanes.SelectMany((lane, i) => new[] { -12, ObstacleDistance + 12 }.Select(beyond => Frame.PointToWorld(
                new Vector3(Spacing * (i + 1) + beyond, -Drop * (i + 1) / Lanes.Length, -lane * LaneOffset))))
            .Prepend(Frame.PointToWorld(-RunUp * Vector3.UnitX)));
}
