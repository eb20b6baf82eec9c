using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Sundrift.Engine.Physics.Geometry;

/// <summary>The convex solid round some points, padded by a radius: a box, a ball or a hull.</summary>
internal readonly struct Convex(Vector3[] points, float radius = 0) : ISupportMappable
{
    private const int MostPoints = 32;

    public Vector3[] Points => points;

    public float Radius => radius;

    public Vector3 Centre { get; } = points.Aggregate(Vector3.Add) / points.Length;

    /// <summary>Thins many points to those that lead towards a face, edge or corner of a cube.</summary>
    public static Vector3[] Outermost(Vector3[] points)
    {
        if (points.Length <= MostPoints)
        {
            return points;
        }

        var all = new Convex(points);
        IEnumerable<Vector3> directions = Enumerable.Range(0, 27)
            .Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1));
        return [.. directions.Select(all.Furthest).Distinct()];
    }

    public Vector3 Furthest(Vector3 direction)
    {
        (Vector3 best, float bestReach) = (Vector3.Zero, float.MinValue);
        foreach (Vector3 point in points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
            {
                (best, bestReach) = (point, reach);
            }
        }

        return radius > 0 ? best + direction.Normalised * radius : best;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Centre;
}
