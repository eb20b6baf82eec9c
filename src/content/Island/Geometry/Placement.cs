namespace Sundrift.Content.Island.Geometry;

/// <summary>An upright local frame whose +Z axis points along <paramref name="Forward"/>.</summary>
public readonly record struct Placement(Vector3 Origin, Vector2 Forward)
{
    public static readonly Placement Identity = new(Vector3.Zero, Vector2.UnitY);

    public Pose Pose => Pose.Facing(Origin, Forward.AtHeight(0).Yaw);

    public static Placement Facing(Vector3 origin, float yaw) => new(origin, Pose.Facing(origin, yaw).Forward.Flat);

    /// <summary>The same frame, moved to one of its own points.</summary>
    public Placement Moved(Vector3 to) => this with { Origin = Point(to) };

    /// <summary>A frame given in this one, taken out into the world.</summary>
    public Placement Nested(Placement inner) => new(Point(inner.Origin), Direction(inner.Forward.AtHeight(0)).Flat);

    public Vector3 Direction(Vector3 v) => (Forward.RightOf * v.X + Forward * v.Z).AtHeight(v.Y);

    public Vector3 Point(Vector3 p) => Origin + Direction(p);
}
