/*
 * Turns the island's roads into a network of lanes for traffic. Lay makes two lanes for each road
 * that has traffic, one each way, then joins every arrival at a junction to the exits it may take.
 * Connect links each turn between its two lanes, and Lay notes which turns get in each other's
 * way. Road lanes and turns end up in one list, laid on first use and shared after that.
 */
using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Traffic;

namespace Sundrift.Content.Traffic;

/// <summary>The lanes of the island's roads, and the ways across its junctions.</summary>
public static class IslandLanes
{
    private const float Spacing = 1.5f;

    /// <summary>Cars give way this many metres short of the edge of the widest road at a junction.</summary>
    private const float StopLineGap = 4.5f;

    private static readonly Lazy<IReadOnlyList<Lane>> shared = new(Lay);

    public static IReadOnlyList<Lane> Shared => shared.Value;

    private static List<Lane> Lay()
    {
        Way[] ways =
        [
            .. IslandModel.Shared.Roads.Roads.Where(road => road.HasTraffic).SelectMany<Road, Way>(
                road => [Along(road, isForward: true), Along(road, isForward: false)]),
        ];
        List<Lane> lanes = [.. ways.Select(way => way.Lane)];
        // Leaving by the road of arrival would be a U-turn, so it is refused, unless that road
        // loops back to this same junction.
        foreach (IGrouping<Junction, Way> arrivals in ways.GroupBy(way => way.To))
        {
            (Way From, Lane Lane)[] turns =
            [
                .. from arrival in arrivals
                   from exit in ways
                   where exit.From == arrivals.Key && (exit.Road != arrival.Road || exit.To == arrival.To)
                   select (arrival, Connect(arrival, exit)),
            ];
            foreach ((Way arrival, Lane turn) in turns)
            {
                // Needs all the junction's turns to exist first. Turns from the same arrival are
                // left out, as they share a start.
                turn.Conflicts.UnionWith(
                    from other in turns where other.From != arrival && other.Lane.ComesNear(turn) select other.Lane);
                lanes.Add(turn);
            }
        }

        return lanes;
    }

    private static Way Along(Road road, bool isForward)
    {
        // The cap leaves at least a tenth of a short road between its two ends. With a widest
        // half-width of 5 the trim is 9.5, but on a road 20 long it is 9 at each end, leaving 2.
        float Trim(Junction end) =>
            MathF.Min(end.Roads.Max(other => other.HalfWidth) + StopLineGap, road.Line.Length * 0.45f);

        (float start, float end) = (Trim(road.From), road.Line.Length - Trim(road.To));
        (start, end) = isForward ? (start, end) : (end, start);
        // The way back runs from the far end with the opposite offset, so it lies on the road's
        // other side.
        float offset = isForward ? road.LaneOffset() : -road.LaneOffset();
        var lane = new Lane(
            Sample(share => road.Line.Beside(float.Lerp(start, end, share), offset), MathF.Abs(end - start)),
            SpeedLimit(road));
        return isForward ? new Way(road, road.From, road.To, lane) : new Way(road, road.To, road.From, lane);
    }

    /// <summary>
    /// Also adds the turn to the arrival's Next, so it must run just once for each pair; Lay stores
    /// the results instead of repeating the query.
    /// </summary>
    private static Lane Connect(Way arrival, Way exit)
    {
        (Vector3 start, Vector3 end) = (arrival.Lane.End, exit.Lane.Start);
        float span = Vector3.Distance(start, end);
        Vector3 leaving = start + arrival.Lane.DirectionAt(arrival.Lane.Length) * span * 0.38f;
        Vector3 joining = end - exit.Lane.DirectionAt(0) * span * 0.38f;
        var turn = new Lane(Sample(Curve, span), MathF.Min(SpeedLimit(arrival.Road), SpeedLimit(exit.Road)))
        {
            IsJunction = true,
            Next = { exit.Lane },
        };
        arrival.Lane.Next.Add(turn);
        return turn;

        // A cubic Bézier curve, whose inner points lie along the two lanes' directions, so a car's
        // heading does not jump where it enters or leaves the turn.
        Vector3 Curve(float share)
        {
            Vector3 middle = Vector3.Lerp(leaving, joining, share);
            return Vector3.Lerp(
                Vector3.Lerp(Vector3.Lerp(start, leaving, share), middle, share),
                Vector3.Lerp(middle, Vector3.Lerp(joining, end, share), share),
                share);
        }
    }

    /// <summary>
    /// Both ends are included: a length of 10 gives 7 steps and 8 points. Height is dropped and
    /// taken from the ground instead.
    /// </summary>
    private static IEnumerable<Vector3> Sample(Func<float, Vector3> path, float length)
    {
        int steps = (int)MathF.Ceiling(length / Spacing);
        return Enumerable.Range(0, steps + 1)
            .Select(i => IslandModel.Shared.Ground.OnGround(path(i / (float)steps).Flat));
    }

    /// <summary>
    /// Written in km/h and divided into metres a second: 72 becomes 20.
    /// </summary>
    private static float SpeedLimit(Road road) => road.Style switch
    {
        RoadStyle.Coast => 72,
        RoadStyle.Country => 58,
        _ => 44,
    } / CarController.KmhPerMetreASecond;

    /// <summary>One direction of a road.</summary>
    private sealed record Way(Road Road, Junction From, Junction To, Lane Lane);
}
