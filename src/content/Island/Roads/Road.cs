using Sundrift.Content.Island.Geometry;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Island.Roads;

/// <summary>Selects the markings; the numbers are shared with road.glsl.</summary>
public enum RoadStyle
{
    Junction, Street, Coast, Country, Runway,
}

/// <summary>An edge of the road graph: a centre line with a width and a style.</summary>
public sealed record Road(Vector3[] Points, float HalfWidth, RoadStyle Style)
{
    private const float Spacing = 7;

    public static Vector3[] Spline(Vector3[] controls)
    {
        var points = new List<Vector3>();
        for (int i = 0; i < controls.Length - 1; i++)
        {
            Vector3 from = controls[i], to = controls[i + 1];
            float length = Vector3.Distance(from, to);
            Vector3 leave = (to - controls[Math.Max(i - 1, 0)]).Normalised * length;
            Vector3 arrive = (controls[Math.Min(i + 2, controls.Length - 1)] - from).Normalised * length;
            int steps = (int)Ceiling(length / Spacing);
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps, s = 1 - t;
                points.Add(s * s * ((1 + 2 * t) * from + t * leave) + t * t * ((1 + 2 * s) * to - s * arrive));
            }
        }
        return [.. points, controls[^1]];
    }

    /// <summary>Twice the points, on the same curve: painted lines show every kink.</summary>
    public Road Subdivided()
    {
        Vector3 Point(int i) => Points[Math.Clamp(i, 0, Points.Length - 1)];
        Vector3 Between(int i) => (9 * (Point(i) + Point(i + 1)) - Point(i - 1) - Point(i + 2)) / 16;
        return this with
        {
            Points = [.. Enumerable.Range(0, Points.Length * 2 - 1).Select(i =>
            i % 2 == 0 ? Point(i / 2) : Between(i / 2))]
        };
    }

    public Vector2 Direction(int i) =>
        (Points[Math.Min(i + 1, Points.Length - 1)] - Points[Math.Max(i - 1, 0)]).Flat.Normalised;

    public Vector3 Beside(int i, float right) => Points[i] + (Direction(i).RightOf * right).AtHeight(0);

    public int NearestIndex(Vector2 p) =>
        Enumerable.Range(0, Points.Length).MinBy(i => Vector2.DistanceSquared(Points[i].Flat, p));

    /// <summary>The point of the segment a-b that is closest to p on the map.</summary>
    public static Vector3 Closest(Vector3 a, Vector3 b, Vector2 p)
    {
        Vector2 span = (b - a).Flat;
        return Mix(a, b, Saturate(Vector2.Dot(p - a.Flat, span) / span.LengthSquared()));
    }
}
