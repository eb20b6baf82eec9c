namespace Sundrift.Content.Island.Roads;

/// <summary>A road as it is built: one unbroken ribbon, which side roads join along the way.</summary>
public sealed record Carriageway(
    string Name, Polyline Line, RoadStyle Style, bool HasTraffic, RoadEnd Start, RoadEnd End)
{
    public float HalfWidth => Style.HalfWidth;

    public IEnumerable<RoadEnd> Ends => [Start, End];
}

/// <summary>How a carriageway ends: in a town junction, in a mouth on a bigger road, or in the open.</summary>
/// <param name="Position">The middle of the junction.</param>
/// <param name="Outward">The way in which the carriageway leaves it.</param>
/// <param name="Trim">How far from the middle the junction's own asphalt reaches.</param>
/// <param name="Joins">The bigger road.</param>
/// <param name="Along">How far along the bigger road the mouth lies.</param>
public sealed record RoadEnd(Vector3 Position, Vector2 Outward, float Trim, Carriageway? Joins = null, float Along = 0)
{
    /// <summary>The radius of a mouth's corners.</summary>
    public const float Flare = 10;
}
