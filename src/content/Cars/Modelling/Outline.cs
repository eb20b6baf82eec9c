/*
 * Builds, reshapes and queries 2D polygons held as plain point arrays, where the last point joins
 * the first without being repeated. Each reshaping method returns a new array and leaves its input
 * alone, so calls can be chained. Left and right are judged with x to the right and y up, which
 * makes the left of a counter-clockwise outline its inside.
 */
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Modelling;

/// <summary>Operations on closed 2D polygons, in metres.</summary>
internal static class Outline
{
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(p => new Vector2(p.X, p.Y))];

    public static Vector2[] Rectangle(float x0, float y0, float x1, float y1) =>
        Of((x0, y0), (x1, y0), (x1, y1), (x0, y1));

    /// <summary>
    /// The half step turns flat sides, not corners, towards the axes when sides is a multiple of
    /// four. Corners lie on the radius, so the flats of a 12-sided circle sit at about 0.97 of it.
    /// </summary>
    public static Vector2[] Circle(Vector2 centre, float radius, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i => centre + Polar(Tau * (i + 0.5f) / sides) * radius)];

    /// <summary>Rounds sharp corners, except those on the car's centre line (x &lt; 0).</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float radius)
    {
        var result = new List<Vector2>();
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 corner = outline[i];
            Vector2 back = outline[(i + outline.Length - 1) % outline.Length] - corner;
            Vector2 ahead = outline[(i + 1) % outline.Length] - corner;
            // Both vectors leave the corner, so a straight run gives -1; turns of less than about
            // 32 degrees count as gentle.
            bool gentle = Vector2.Dot(Vector2.Normalize(back), Vector2.Normalize(ahead)) < -0.85f;
            if (gentle || corner.X is < 0 and > -0.06f)
            {
                result.Add(corner);
                continue;
            }

            // Capping each cut at 0.45 of its edge stops the cuts from both ends meeting: radius
            // 0.1 on a 0.1 edge trims only 0.045.
            back *= Min(0.45f, radius / back.Length());
            ahead *= Min(0.45f, radius / ahead.Length());
            // The middle point is the halfway point of a quadratic curve with the old corner as
            // its control point.
            result.AddRange([corner + back, corner + (back + ahead) / 4, corner + ahead]);
        }

        return [.. result];
    }

    /// <summary>Moves every edge inwards; the point count is kept so the two outlines can be bridged.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        // Twice the signed area; its sign tells the winding, and so which side is inwards.
        float area = outline.Select((p, i) => Cross(p, outline[(i + 1) % outline.Length])).Sum();
        return Offset(outline, area > 0 ? distance : -distance, closed: true);
    }

    /// <summary>Shifts a path to its left with mitred corners.</summary>
    public static Vector2[] Offset(Vector2[] path, float distance, bool closed)
    {
        int count = path.Length;
        var result = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            // An open path has no edge beyond its ends, so each end point uses its only edge
            // twice.
            Vector2 before = Left(closed ? (i + count - 1) % count : Math.Max(i - 1, 0));
            Vector2 after = Left(closed ? i : Math.Min(i, count - 2));
            // A straight run moves by distance and a right angle by 1.41 times that. The 0.35
            // floor limits the spike at sharp turns to about 2.4 times.
            result[i] = path[i] + (before + after) * distance / Max(0.35f, 1 + Vector2.Dot(before, after));
        }

        return result;

        Vector2 Left(int edge)
        {
            // Neighbouring points must differ, as a zero-length edge has no direction.
            Vector2 along = Vector2.Normalize(path[(edge + 1) % count] - path[edge]);
            return new Vector2(-along.Y, along.X);
        }
    }

    /// <summary>Keeps the part on the left of the line from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Vector2[] LeftOf(this Vector2[] outline, Vector2 a, Vector2 b)
    {
        var result = new List<Vector2>();
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 p = outline[i], q = outline[(i + 1) % outline.Length];
            float sideP = Cross(b - a, p - a), sideQ = Cross(b - a, q - a);
            if (sideP >= 0)
            {
                result.Add(p);
            }

            // A point exactly on the line gives a product of zero, so it is kept once and adds no
            // crossing. Sides 3 and -1 cut at 3 / 4 of the way from p to q.
            if (sideP * sideQ < 0)
            {
                result.Add(Vector2.Lerp(p, q, sideP / (sideP - sideQ)));
            }
        }

        return [.. result];
    }

    /// <summary>
    /// Counts the edges crossed by a ray towards +X; an odd count means inside, whatever the
    /// winding.
    /// </summary>
    public static bool Encloses(this Vector2[] outline, Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Length];
            // Comparing with > at both ends counts a corner at the point's height once, and skips
            // level edges before they could divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
