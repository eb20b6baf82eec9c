namespace Sundrift.Content.Island.Roads;

/// <summary>A two-way stretch of road between two junctions. Traffic keeps to the right.</summary>
public sealed class Road
{
    private const float StreetLaneWidth = 3.3f;

    /// <summary>Shared by all the stretches of one road.</summary>
    public required string Name { get; init; }

    /// <summary>The centre line, on the surface, from the middle of one junction to the middle of the other.</summary>
    public required Polyline Line { get; init; }

    public required RoadStyle Style { get; init; }

    public required Junction From { get; init; }

    public required Junction To { get; init; }

    /// <summary>Open to traffic. These roads alone make a network without dead ends.</summary>
    public required bool HasTraffic { get; init; }

    public float HalfWidth => Style.HalfWidth;

    public int LanesEachWay => Style == RoadStyle.Street ? 2 : 1;

    /// <summary>
    /// How far to the driver's right of the centre line a lane's middle lies; lane 0 is the inner one.
    /// </summary>
    public float LaneOffset(int lane = 0) =>
        Style == RoadStyle.Street ? (lane + 0.53f) * StreetLaneWidth : HalfWidth * 0.45f;

    public Junction OtherEnd(Junction end) => end == From ? To : From;

    public override string ToString() => $"{Name} from {From.Position.Flat:F0} to {To.Position.Flat:F0}";
}
