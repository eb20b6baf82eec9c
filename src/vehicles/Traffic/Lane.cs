namespace Sundrift.Vehicles.Traffic;

/// <summary>
/// A one-way path for traffic: a stretch of road, or one way across a junction. Once a map is linked up it never
/// changes, so it may be shared.
/// </summary>
public sealed class Lane
{
    /// <summary>Metres a second squared that a passenger finds comfortable in a bend.</summary>
    private const float Cornering = 3.2f;

    /// <summary>Paths that come closer than this cannot be driven at the same time.</summary>
    private const float Elbowroom = 3;

    private readonly Vector3[] points;
    private readonly float spacing;

    /// <param name="points">On the surface, about evenly spaced.</param>
    /// <param name="speedLimit">In metres a second.</param>
    public Lane(IEnumerable<Vector3> points, float speedLimit)
    {
        (this.points, SpeedLimit) = ([.. points], speedLimit);
        Length = this.points.Zip(this.points.Skip(1), Vector3.Distance).Sum();
        spacing = Length / (this.points.Length - 1);
    }

    public float Length { get; }

    public float SpeedLimit { get; }

    public Vector3 Start => points[0];

    public Vector3 End => points[^1];

    /// <summary>The lanes that a car may take from its end. There is always at least one.</summary>
    public List<Lane> Next { get; } = [];

    /// <summary>The other ways across the same junction that cross or join this one.</summary>
    public HashSet<Lane> Conflicts { get; } = [];

    public bool IsJunction { get; init; }

    public Vector3 PointAt(float distance)
    {
        float along = Math.Clamp(distance / spacing, 0, points.Length - 1);
        int index = Math.Min((int)along, points.Length - 2);
        return Vector3.Lerp(points[index], points[index + 1], along - index);
    }

    public Vector3 DirectionAt(float distance) =>
        (PointAt(distance + spacing) - PointAt(distance - spacing)).Normalised;

    /// <summary>The speed limit, or less where the lane bends.</summary>
    public float SpeedAt(float distance)
    {
        float turn = (DirectionAt(distance + spacing).Flat - DirectionAt(distance - spacing).Flat).Length();
        return MathF.Min(SpeedLimit, MathF.Sqrt(Cornering * 2 * spacing / MathF.Max(turn, 1e-4f)));
    }

    public bool ComesNear(Lane other) =>
        points.Any(point => other.points.Any(theirs => Vector3.Distance(point, theirs) < Elbowroom));
}
