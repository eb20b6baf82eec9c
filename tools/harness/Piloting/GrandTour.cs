/*
 * Treats each road as two legs, one per direction, and keeps extending the tour from its last leg
 * to the nearest undriven one until none is left, then joins the points into a single line.
 */
using Sundrift.Content.Island.Roads;

namespace Sundrift.Harness.Piloting;

/// <summary>One unbroken way along every road in both directions, turning round only at dead ends.</summary>
public static class GrandTour
{
    public static Polyline Of(RoadNetwork network)
    {
        HashSet<Leg> undriven =
            [.. network.Roads.SelectMany(road => new Leg[] { new(road, road.From), new(road, road.To) })];
        List<Leg> tour = [new(network.Roads[0], network.Roads[0].From)];
        // Legs passed on the way are struck off too, and each pass reaches at least one undriven
        // leg, so the loop ends.
        for (undriven.Remove(tour[0]); undriven.Count > 0; undriven.ExceptWith(tour))
        {
            tour.AddRange(WayToNearest(tour[^1], undriven));
        }

        return new Polyline(tour.SelectMany(leg => leg.Points)).Rounded(Journeys.Lane);
    }

    /// <summary>
    /// Searches breadth first, so nearest means fewest legs, not metres. If no wanted leg can be
    /// reached, the queue runs empty and Dequeue throws.
    /// </summary>
    private static List<Leg> WayToNearest(Leg from, HashSet<Leg> wanted)
    {
        HashSet<Leg> seen = [from];
        Queue<List<Leg>> ways = new([[from]]);
        while (true)
        {
            List<Leg> way = ways.Dequeue();
            foreach (Leg next in way[^1].Onward.Where(seen.Add))
            {
                if (wanted.Contains(next))
                {
                    // Skips the leg that the tour already ends with.
                    return [.. way.Skip(1), next];
                }

                ways.Enqueue([.. way, next]);
            }
        }
    }

    private sealed record Leg(Road Road, Junction Start)
    {
        public IEnumerable<Vector3> Points => Start == Road.From ? Road.Line.Points : Road.Line.Points.Reverse();

        public IEnumerable<Leg> Onward =>
            End.Roads.Where(road => road != Road || End.Roads.Count == 1).Select(road => new Leg(road, End));

        private Junction End => Road.OtherEnd(Start);
    }
}
