/*
 * Searches the road graph outward from the goal, then walks from the start along the roads that
 * the search noted at each junction. The result is a list of centre line points, in which pieces
 * repeat the point where they meet; Polyline drops such repeats.
 */
using static System.MathF;

namespace Sundrift.Content.Island.Roads;

/// <summary>Finds the shortest way through the road graph.</summary>
internal static class RouteFinder
{
    public static IEnumerable<Vector3> Shortest(RoadPoint start, RoadPoint goal)
    {
        if (start.Road == goal.Road)
        {
            return start.Road.Line.Slice(start.Distance, goal.Distance).Points;
        }

        // Searching outward from the goal leaves at every junction the next road to take.
        Dictionary<Junction, (float Remaining, Road Next)> signposts = [];
        PriorityQueue<(Junction, Road), float> frontier = new();
        frontier.Enqueue((goal.Road.From, goal.Road), goal.Distance);
        frontier.Enqueue((goal.Road.To, goal.Road), goal.Road.Line.Length - goal.Distance);
        while (frontier.TryDequeue(out (Junction Junction, Road Next) reached, out float remaining))
        {
            // The queue yields the shortest distance first, so the first visit to a junction is
            // final and later entries for it are ignored.
            if (signposts.TryAdd(reached.Junction, (remaining, reached.Next)))
            {
                foreach (Road road in reached.Junction.Roads.Where(road => road != goal.Road))
                {
                    frontier.Enqueue((road.OtherEnd(reached.Junction), road), remaining + road.Line.Length);
                }
            }
        }

        // With 30 metres back to From and 70 on to To, and 60 and 10 remaining from there, the
        // totals are 90 and 80, so To wins. Both ends must be connected to the goal, or the lookup
        // throws.
        Junction at = new[] { start.Road.From, start.Road.To }
            .MinBy(end => Abs(DistanceOf(end, start.Road) - start.Distance) + signposts[end].Remaining)!;
        List<Vector3> points = [.. start.Road.Line.Slice(start.Distance, DistanceOf(at, start.Road)).Points];
        for (Road road = signposts[at].Next; road != goal.Road; road = signposts[at].Next)
        {
            points.AddRange(at == road.From ? road.Line.Points : road.Line.Points.Reverse());
            at = road.OtherEnd(at);
        }

        return [.. points, .. goal.Road.Line.Slice(DistanceOf(at, goal.Road), goal.Distance).Points];
    }

    private static float DistanceOf(Junction end, Road road) => end == road.From ? 0 : road.Line.Length;
}
