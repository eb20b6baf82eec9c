/*
 * Builds the island's roads as lines of evenly spaced points with heights, and an end that says
 * how each one meets its junction. Survey lays the coast road, then the planned roads in their
 * order, and appends the town's streets. Planned roads and the coast road go into one shared list,
 * which EndAt searches so that a later road can join an earlier one; the plan must therefore name
 * a road after the one it joins. The list is not emptied, so one surveyor serves one survey.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Plan;
using static System.MathF;

namespace Sundrift.Content.Island.Roads;

/// <summary>Turns the plan's few points into carriageways with square junctions and gentle gradients.</summary>
internal sealed class Surveyor(Terrain ground)
{
    private const float Spacing = 3.5f;
    private const float JoiningReach = 20;
    private const float SteepestGrade = 0.09f;
    private const float LevelApproach = 63;

    private readonly List<Carriageway> laid = [];

    public List<Carriageway> Survey()
    {
        LayCoastRoad();
        foreach (RoadPlan plan in Layout.Plan.Roads)
        {
            Lay(plan);
        }

        return [.. laid, .. Streets()];
    }

    /// <summary>
    /// Junctions outnumber blocks by one each way, so both loops take in the last one, and the two
    /// tests keep streets from leaving the grid. With 2 by 3 blocks this gives 8 streets and 9
    /// avenues.
    /// </summary>
    private static IEnumerable<Carriageway> Streets()
    {
        for (int j = 0; j <= Layout.BlocksZ; j++)
        {
            for (int i = 0; i <= Layout.BlocksX; i++)
            {
                if (i < Layout.BlocksX)
                {
                    yield return Street(j == 0 ? "Seafront" : $"Street {j}", Layout.TownJunction(i, j), Vector2.UnitX);
                }

                if (j < Layout.BlocksZ)
                {
                    yield return Street($"Avenue {i + 1}", Layout.TownJunction(i, j), Vector2.UnitY);
                }
            }
        }
    }

    private static Carriageway Street(string name, Vector2 from, Vector2 direction)
    {
        RoadEnd start = InTown(from, direction), end = InTown(from + direction * Layout.BlockPitch, -direction);
        return new Carriageway(name, new Polyline([start.Position, end.Position]), RoadStyle.Street, true, start, end);
    }

    /// <summary>
    /// Rounding snaps the direction to the town's grid: (3, 1) becomes about (0.95, 0.32), then (1,
    /// 0). It must lie within 30 degrees of an axis, or both parts round to 1.
    /// </summary>
    private static RoadEnd InTown(Vector2 junction, Vector2 towards) =>
        new(junction.AtHeight(Layout.TownLevel), Vector2.Round(towards.Normalised), Layout.JunctionHalfWidth);

    /// <summary>Averages the heights with their neighbours, leaving so many alone at each end.</summary>
    private static void Smooth(float[] heights, int fixedAtEnds, int passes)
    {
        for (int pass = 0; pass < passes; pass++)
        {
            // Works in place, so the left neighbour is already this pass's value: 0, 6, 3, 0 with
            // one fixed becomes 0, 3, 2, 0. At least one must be fixed, since both neighbours are
            // read.
            for (int i = fixedAtEnds; i < heights.Length - fixedAtEnds; i++)
            {
                heights[i] = (heights[i - 1] + heights[i] + heights[i + 1]) / 3;
            }
        }
    }

    private static Polyline WithHeights(Vector3[] points, float[] heights) =>
        new(points.Select((point, i) => point with { Y = heights[i] }));

    private static Vector3[] Evenly(IEnumerable<Vector3> curve)
    {
        var line = new Polyline(curve);
        return [.. line.Stations(Spacing).Select(line.PointAt)];
    }

    private void LayCoastRoad()
    {
        Vector3[] controls = Layout.Plan.CoastRoad;
        RoadEnd start = InTown(controls[0].Flat, Vector2.UnitX), end = InTown(controls[^1].Flat, -Vector2.UnitX);
        Vector3[] points = Evenly(Curve(start, controls[1..^1], end));
        float[] heights = [.. points.Select(point => Max(point.Y, Layout.TownLevel))];
        Smooth(heights, fixedAtEnds: 8, passes: 150);
        laid.Add(new Carriageway("Coast Road", WithHeights(points, heights), RoadStyle.Coast, true, start, end));
    }

    private void Lay(RoadPlan plan)
    {
        RoadEnd start = EndAt(plan.Through[0], plan.Through[1]), end = EndAt(plan.Through[^1], plan.Through[^2]);
        Vector3[] controls = [.. plan.Through[1..^1].Select(point => point.AtHeight(0))];
        // The curve is drawn at height 0, so spacing is measured on the map, and Profile can take
        // each index step as one fixed distance.
        Vector3[] points = Evenly(Curve(OnMap(start), controls, OnMap(end)));
        Polyline line = WithHeights(points, Profile(points, start.Position.Y, end.Position.Y));
        laid.Add(new Carriageway(plan.Name, line, plan.Style, plan.HasTraffic, start, end));

        static RoadEnd OnMap(RoadEnd end) => end with { Position = end.Position with { Y = 0 } };
    }

    /// <summary>Straight through the junction at each end, and a spline between them.</summary>
    private static IEnumerable<Vector3> Curve(RoadEnd start, Vector3[] controls, RoadEnd end)
    {
        Vector3 leaving = start.Outward.AtHeight(0), arriving = -end.Outward.AtHeight(0);
        // Arriving points along the travel, so subtracting it steps back out of the junction: an
        // end at x = 100 facing (-1, 0) with a trim of 10 stops the spline at 90.
        Vector3[] through = [start.Position + leaving * start.Trim, .. controls, end.Position - arriving * end.Trim];
        return [start.Position, .. Spline.Through(through, Spacing / 4, leaving, arriving), end.Position];
    }

    private RoadEnd EndAt(Vector2 point, Vector2 next)
    {
        if (Layout.Town.Contains(point))
        {
            return InTown(point, next - point);
        }

        // The first road within reach wins, not the nearest, so the order of laying decides.
        foreach (Carriageway bigger in laid)
        {
            float along = bigger.Line.Nearest(point);
            Vector3 middle = bigger.Line.PointAt(along);
            if (Vector2.Distance(middle.Flat, point) < JoiningReach)
            {
                Vector2 right = bigger.Line.DirectionAt(along).RightOf;
                // The sign picks the side of the bigger road on which the new one continues. The
                // next point must lie off to a side, for a dot product of 0 leaves no direction.
                Vector2 outward = right * Sign(Vector2.Dot(next - point, right));
                return new RoadEnd(middle, outward, bigger.HalfWidth + RoadEnd.Flare, bigger, along);
            }
        }

        return new RoadEnd(ground.OnGround(point), (next - point).Normalised, Trim: 0);
    }

    /// <summary>
    /// Heights that follow the ground as far as the gradient allows, and run level into each junction.
    /// </summary>
    private float[] Profile(Vector3[] points, float startLevel, float endLevel)
    {
        const float Step = SteepestGrade * Spacing;
        // 63 / 3.5 gives 18 points, but a road of 30 gets 10, so a middle third remains. At least
        // three points are needed, as the climb reads the one before it.
        int level = Math.Min((int)(LevelApproach / Spacing), points.Length / 3);
        float[] heights = [.. points.Select(point => Max(ground.HeightAt(point.Flat), Layout.TownLevel))];
        Smooth(heights, fixedAtEnds: 1, passes: 150);
        Array.Fill(heights, startLevel, 0, level);
        Array.Fill(heights, endLevel, heights.Length - level, level);
        // Limits the climb outward from the start, at 0.315 a point: from a level of 5, ground at
        // 6 gives 5.315, then 5.63.
        for (int i = level; i < heights.Length - level; i++)
        {
            heights[i] = Math.Clamp(heights[i], heights[i - 1] - Step, heights[i - 1] + Step);
        }

        // The same limit, worked back from the end, so that the road also meets the far junction's
        // level without a jump.
        for (int i = heights.Length - level - 1; i >= level; i--)
        {
            heights[i] = Math.Clamp(heights[i], heights[i + 1] - Step, heights[i + 1] + Step);
        }

        // Rounds the corners that clamping left. With 18 level points only the outer 3 are held,
        // and the rest may bend into the slope.
        Smooth(heights, fixedAtEnds: Math.Max(1, level / 6), passes: 70);
        return heights;
    }
}
