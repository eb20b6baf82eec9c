using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Roads;

/// <summary>A line through the world, measured in metres along the map from its start.</summary>
public sealed class Polyline
{
    private const float ShortestSegment = 0.01f;
    private readonly Vector3[] points;
    private readonly float[] distances;

    public Polyline(IEnumerable<Vector3> through)
    {
        List<Vector3> kept = [];
        List<float> measured = [];
        foreach (Vector3 point in through)
        {
            float step = kept.Count == 0 ? 0 : Vector2.Distance(kept[^1].Flat, point.Flat);
            if (kept.Count == 0 || step > ShortestSegment)
            {
                measured.Add(measured.LastOrDefault() + step);
                kept.Add(point);
            }
        }

        (points, distances) = ([.. kept], [.. measured]);
        Bounds = new MapArea(kept.Min(p => p.X), kept.Min(p => p.Z), kept.Max(p => p.X), kept.Max(p => p.Z));
    }

    public IReadOnlyList<Vector3> Points => points;

    public float Length => distances[^1];

    public MapArea Bounds { get; }

    /// <summary>The point of the segment from a to b that is closest to p on the map.</summary>
    public static Vector3 Closest(Vector3 a, Vector3 b, Vector2 p)
    {
        Vector2 span = (b - a).Flat;
        return Mix(a, b, Saturate(Vector2.Dot(p - a.Flat, span) / span.LengthSquared()));
    }

    /// <summary>Stops at either end.</summary>
    public Vector3 PointAt(float distance)
    {
        int i = SegmentAt(distance);
        int next = Math.Min(i + 1, points.Length - 1);
        return Mix(points[i], points[next], InverseLerp(distances[i], distances[next], distance));
    }

    /// <summary>
    /// The heading on the map, taken over a few metres so that it turns smoothly from point to point.
    /// </summary>
    public Vector2 DirectionAt(float distance)
    {
        const float Reach = 2;
        distance = Math.Clamp(distance, 0, Length);
        return (PointAt(distance + Reach) - PointAt(distance - Reach)).Flat.Normalised;
    }

    /// <summary>One over the radius of the bend; positive turns right.</summary>
    public float CurvatureAt(float distance)
    {
        const float Reach = 4;
        Vector2 before = DirectionAt(distance - Reach), after = DirectionAt(distance + Reach);
        return Atan2(Vector2.Dot(after, before.RightOf), Vector2.Dot(after, before)) / (2 * Reach);
    }

    public Vector3 Beside(float distance, float right) =>
        PointAt(distance) + (DirectionAt(distance).RightOf * right).AtHeight(0);

    /// <summary>Facing along the line, and pitched to its slope.</summary>
    public Pose PoseAt(float distance, float right = 0) =>
        new(Beside(distance, right), Quaternion.Looking(PointAt(distance + 1) - PointAt(distance - 1)));

    /// <summary>
    /// How far along the line comes closest to a point on the map, looking only between two distances.
    /// </summary>
    public float Nearest(Vector2 p, float from = 0, float to = float.MaxValue)
    {
        float best = float.MaxValue, along = 0;
        for (int i = SegmentAt(from); i < points.Length - 1 && distances[i] <= to; i++)
        {
            Vector2 closest = Closest(points[i], points[i + 1], p).Flat;
            if (Vector2.DistanceSquared(closest, p) < best)
            {
                best = Vector2.DistanceSquared(closest, p);
                along = distances[i] + Vector2.Distance(points[i].Flat, closest);
            }
        }

        return along;
    }

    /// <summary>The part between two distances, which runs backwards when the second is the smaller.</summary>
    public Polyline Slice(float from, float to)
    {
        IEnumerable<Vector3> between =
            points.Where((_, i) => distances[i] > Min(from, to) && distances[i] < Max(from, to));
        return new Polyline([PointAt(from), .. from < to ? between : between.Reverse(), PointAt(to)]);
    }

    /// <summary>Evenly spread distances no further apart than the spacing, both ends included.</summary>
    public float[] Stations(float spacing)
    {
        int steps = Math.Max(1, (int)Ceiling(Length / spacing));
        return [.. Enumerable.Range(0, steps + 1).Select(i => Length * i / steps)];
    }

    /// <summary>
    /// The line that a car would take: corners rounded off, and moved to the right by so many metres.
    /// </summary>
    public Polyline Rounded(float right = 0)
    {
        const float Spacing = 3;
        const int Passes = 9;
        Vector3[] eased = [.. Stations(Spacing).Select(PointAt)];
        for (int pass = 0; pass < Passes; pass++)
        {
            Vector3[] before = [.. eased];
            for (int i = 1; i < eased.Length - 1; i++)
            {
                eased[i] = (before[i - 1] + before[i] + before[i + 1]) / 3;
            }
        }

        var line = new Polyline(eased);
        return new Polyline(line.distances.Select(distance => line.Beside(distance, right)));
    }

    private int SegmentAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, Math.Max(0, points.Length - 2));
    }
}
