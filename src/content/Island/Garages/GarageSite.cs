using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Plan;
using static System.MathF;

namespace Sundrift.Content.Island.Garages;

/// <summary>Where a garage building stands, and the places and volumes that belong to it.</summary>
public sealed class GarageSite
{
    public const float HalfWidth = 15;
    public const float Depth = 22;
    public const float BayHalfWidth = 6;
    public const float DoorWidth = 8;
    public const float DoorHeight = 4.6f;

    /// <summary>From the door to the road.</summary>
    public const float ForecourtDepth = 16;

    internal GarageSite(GaragePlan plan, Terrain ground)
    {
        Name = plan.Name;
        float level = Layout.Town.Contains(plan.Door) ? Layout.PavementLevel : ground.HeightAt(plan.Door);
        Frame = Placement.Facing(plan.Door.AtHeight(level), plan.Yaw + 180);
    }

    public string Name { get; }

    /// <summary>On the floor in the middle of the door, with +Z running into the building.</summary>
    public Placement Frame { get; }

    /// <summary>Inside and facing out, with room behind for the chase camera.</summary>
    public Pose Start => new Placement(Frame.Point(new(0, 0, 11)), -Frame.Forward).Pose;

    /// <summary>Outside, facing the door.</summary>
    public Pose Forecourt => Frame.Moved(new(0, 0, -ForecourtDepth + 3)).Pose;

    /// <summary>The forecourt and the whole bay: while a car is in here the door should be open.</summary>
    public Volume Approach => Box(-ForecourtDepth, Depth, HalfWidth);

    /// <summary>Far enough in for a whole car to be through the door.</summary>
    public Volume DriveIn => Box(6, Depth, BayHalfWidth);

    /// <summary>A car that has left this is clear of the building.</summary>
    public Volume Exit => Box(-3, Depth, BayHalfWidth);

    /// <summary>The building with its forecourt, which nothing else may stand on.</summary>
    public bool Covers(Vector2 p)
    {
        Vector2 offset = p - Frame.Origin.Flat;
        return Abs(Vector2.Dot(offset, Frame.Forward.RightOf)) < HalfWidth
            && Vector2.Dot(offset, Frame.Forward) is > -ForecourtDepth and < Depth;
    }

    private Volume Box(float front, float back, float halfWidth) =>
        new(Frame.Moved(new(0, DoorHeight / 2, (front + back) / 2)).Pose, new(2 * halfWidth, DoorHeight, back - front));
}
