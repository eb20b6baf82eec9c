/*
 * Builds, offsets and walks flat polygons whose points run anticlockwise, so that the right-hand
 * side of an edge faces out. Grow and Edge.Outward both rest on that order and would point inward
 * on a clockwise outline. Hull returns its points in that order, and Edges pairs each point with
 * the next, wrapping from last to first.
 */
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Geometry;

/// <summary>Operations on convex, anticlockwise map polygons.</summary>
public static class Outline
{
    public static Vector2[] Circle(Vector2 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => centre + Heading(i * Tau / sides) * radius)];

    public static Vector2[] Grow(this Vector2[] outline, float by)
    {
        int count = outline.Length;
        var grown = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            Vector2 before = (outline[i] - outline[(i + count - 1) % count]).Normalised.RightOf;
            Vector2 after = (outline[(i + 1) % count] - outline[i]).Normalised.RightOf;
            // Dividing by 1 + the dot product keeps both sides exactly the given distance away.
            // With normals (0, -1) and (1, 0) the dot is 0, so growing by 2 shifts the corner by
            // (2, -2); a negative distance shrinks.
            grown[i] = outline[i] + (before + after) * by / (1 + Vector2.Dot(before, after));
        }

        return grown;
    }

    /// <summary>The smallest convex outline round some points.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        Vector2[] sorted = [.. points.OrderBy(p => p.X).ThenBy(p => p.Y)];
        return [.. Chain(sorted), .. Chain(Enumerable.Reverse(sorted))];

        static IEnumerable<Vector2> Chain(IEnumerable<Vector2> sweep)
        {
            List<Vector2> chain = [];
            foreach (Vector2 p in sweep)
            {
                // Drops the last point unless p turns clearly left after it: (0, 0), (1, 0), (2,
                // 0) gives 0, so the middle one goes.
                while (chain.Count > 1 && Vector2.Dot(p - chain[^1], (chain[^1] - chain[^2]).RightOf) > -0.01f)
                {
                    chain.RemoveAt(chain.Count - 1);
                }

                chain.Add(p);
            }

            // Each sweep ends where the other starts, so its last point would appear twice.
            return chain.SkipLast(1);
        }
    }

    public static IEnumerable<Edge> Edges(this Vector2[] outline) =>
        outline.Select((point, i) => new Edge(point, outline[(i + 1) % outline.Length]));
}

/// <summary>One side of an outline; it runs left to right when seen from outside.</summary>
public readonly record struct Edge(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    public Vector2 Outward => (To - From).Normalised.RightOf;

    public Vector2 Middle => (From + To) / 2;

    public Vector2 Point(float along, float outward = 0) => From + (To - From).Normalised * along + Outward * outward;

    /// <summary>A local frame on the edge: +X runs along it, -Z points outward.</summary>
    public Placement Frame(float along, float y) => new(Point(along).AtHeight(y), -Outward);
}
