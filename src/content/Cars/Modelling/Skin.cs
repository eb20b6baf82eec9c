using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Modelling;

/// <summary>One convex polygon of the bodywork.</summary>
internal sealed record Face(Point[] Corners, Panel Panel, Finish Finish);

/// <summary>The sheet metal of half a car, as convex polygons that can be cut along any outline.</summary>
internal sealed class Skin
{
    private const float Epsilon = 2e-5f;

    /// <summary>
    /// The surface as first lofted. Details are traced from this, so cuts do not multiply their triangles.
    /// </summary>
    public List<Face> Uncut { get; } = [];

    public List<Face> Faces { get; } = [];

    public void Add(Face face)
    {
        Uncut.Add(face);
        Faces.Add(face);
    }

    /// <summary>Splits a polygon into convex pieces, each wholly inside or outside the outline.</summary>
    public static List<(Point[] Corners, bool Inside)> Divide(
        Point[] polygon, Vector2[] outline, Func<Point, Vector2> project)
    {
        List<Point[]> pieces = [polygon];

        // Long edges first: they clear most of the face, so corner edges only nick small pieces.
        var edges = outline.Select((a, i) => (A: a, B: outline[(i + 1) % outline.Length]));
        foreach (var (a, b) in edges.OrderByDescending(edge => Vector2.DistanceSquared(edge.A, edge.B)))
        {
            for (int i = pieces.Count - 1; i >= 0; i--)
            {
                if (Split(pieces[i], a, b, project) is var (left, right))
                {
                    pieces[i] = left;
                    pieces.Add(right);
                }
            }
        }

        return [.. pieces
            .Select(piece => (piece, outline.Encloses(piece.Select(project).Aggregate(Vector2.Add) / piece.Length)))];
    }

    // Splits only where the segment itself, not its endless line, touches the polygon.
    private static (Point[] Left, Point[] Right)? Split(
        Point[] polygon, Vector2 a, Vector2 b, Func<Point, Vector2> project)
    {
        float length = Vector2.Distance(a, b);
        Vector2 direction = (b - a) / length;
        List<Point> left = [], right = [];
        float first = float.MaxValue, last = float.MinValue;
        for (int i = 0; i < polygon.Length; i++)
        {
            Point p = polygon[i], q = polygon[(i + 1) % polygon.Length];
            float sideP = Side(p), sideQ = Side(q);
            if (sideP == 0)
            {
                Share(p);
                continue;
            }

            (sideP > 0 ? left : right).Add(p);
            if (sideP * sideQ < 0)
            {
                Share(Point.Lerp(p, q, sideP / (sideP - sideQ)));
            }
        }

        bool touches = last > Epsilon && first < length - Epsilon;
        return touches && left.Count > 2 && right.Count > 2 ? ([.. left], [.. right]) : null;

        float Side(Point p)
        {
            float side = Cross(direction, project(p) - a);
            return Abs(side) < Epsilon ? 0 : side;
        }

        void Share(Point p)
        {
            left.Add(p);
            right.Add(p);
            float along = Vector2.Dot(project(p) - a, direction);
            (first, last) = (Min(first, along), Max(last, along));
        }
    }
}
