/*
 * Models simple solids by writing vertices and triangles through a Pen, in that pen's local frame.
 * Box builds on Prism, which is a Loft between two equal outlines with a Floor as its lid; Wall,
 * Pilaster and Panel come down to Pen.Quad, while Tube lays down rings and joins them as a grid.
 * Outlines must run anticlockwise for the faces to point outward.
 */
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Geometry;

/// <summary>The solids every kit is made of.</summary>
public static class Shapes
{
    public static void Wall(this Pen pen, Edge edge, float bottom, float top, Surface surface,
        Vector4? page = null, float low = 1, float high = 1) =>
        pen.Quad(edge.From.AtHeight(bottom), edge.To.AtHeight(bottom), edge.To.AtHeight(top), edge.From.AtHeight(top),
            surface, page, low, high);

    /// <summary>A horizontal polygon, textured by map position.</summary>
    public static void Floor(this Pen pen, ReadOnlySpan<Vector2> outline, float y, Surface surface, float tileSize = 4,
        float openness = 1)
    {
        int first = pen.Mesh.VertexCount;
        foreach (Vector2 p in outline)
        {
            pen.Add(p.AtHeight(y), Vector3.UnitY, new(p / tileSize, 0, 0), surface, openness);
        }

        // Fans out from the first point, so the outline must be convex: four points give 0, 1, 2
        // and 0, 2, 3. Fewer than three give no triangles.
        for (int i = 2; i < outline.Length; i++)
        {
            pen.Join(first, first + i - 1, first + i);
        }
    }

    /// <summary>Skins two outlines of equal point count: walls, soffits, pitched roofs, cones.</summary>
    public static void Loft(this Pen pen, ReadOnlySpan<Vector2> lower, float bottom, ReadOnlySpan<Vector2> upper,
        float top, Surface surface, float low = 1, float high = 1, float tileSize = 3)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            Vector3 a = lower[i].AtHeight(bottom), b = lower[next].AtHeight(bottom), c = upper[next].AtHeight(top);
            Vector3 d = upper[i].AtHeight(top);
            // Crossing the diagonals still yields a normal when the upper edge shrinks to a point,
            // as in a cone. The lower edge must have length, since along is taken from it.
            Vector3 normal = Vector3.Cross(d - b, c - a).Normalised, along = (b - a).Normalised;
            Vector3 down = Vector3.Cross(along, normal);
            // Measures the texture along the side itself, from corner a. V falls with height: on a
            // wall 6 high, a tileSize of 3 runs from 0 at the foot to -2 at the top. Each side
            // adds its own four vertices, so the edges stay sharp.
            int Corner(Vector3 p, float openness) =>
                pen.Add(p, normal, new Vector4(Vector3.Dot(p - a, along), -Vector3.Dot(p - a, down), 0, 0) / tileSize,
                    surface, openness);
            pen.Join(Corner(a, low), Corner(b, low), Corner(c, high), Corner(d, high));
        }
    }

    public static void Prism(this Pen pen, ReadOnlySpan<Vector2> outline, float bottom, float top, Surface surface,
        float low = 0.75f)
    {
        pen.Loft(outline, bottom, outline, top, surface, low);
        pen.Floor(outline, top, surface);
    }

    /// <summary>A box standing on <paramref name="foot"/>; the underside is made only on request.</summary>
    public static void Box(this Pen pen, Vector3 foot, Vector3 size, Surface surface, bool underside = false)
    {
        (Vector2 least, Vector2 most) = (foot.Flat - size.Flat / 2, foot.Flat + size.Flat / 2);
        ReadOnlySpan<Vector2> o = [least, new(most.X, least.Y), most, new(least.X, most.Y)];
        // With an underside, the walls stay fully open at the foot and the underside takes the
        // shade instead.
        pen.Prism(o, foot.Y, foot.Y + size.Y, surface, underside ? 1 : 0.7f);
        if (underside)
        {
            // The corners go in reverse order so that this face looks down.
            pen.Quad(o[3].AtHeight(foot.Y), o[2].AtHeight(foot.Y), o[1].AtHeight(foot.Y), o[0].AtHeight(foot.Y),
                surface, null, 0.7f, 0.7f);
        }
    }

    /// <summary>The three visible sides of a post set against the wall at Z = 0.</summary>
    public static void Pilaster(this Pen pen, float x, float width, float depth, float height, Surface surface)
    {
        // Leaves out the side against the wall, whose Outward.Y is 1; the other three have -1, 0
        // and 0.
        foreach (Edge side in new MapArea(x - width / 2, -depth, x + width / 2, 0).Outline().Edges().Where(e =>
            e.Outward.Y < 0.5f))
        {
            pen.Wall(side, 0, height, surface, low: 0.72f);
        }
    }

    /// <summary>An open, smooth-shaded tube through the points. Smooth normals make four sides look round.</summary>
    public static void Tube(this Pen pen, ReadOnlySpan<Vector3> points, float startRadius, float endRadius,
        Surface surface, int sides = 4)
    {
        Vector3 overall = (points[^1] - points[0]).Normalised;
        // One reference serves all the rings, which keeps them from twisting against each other.
        // It is square to the line from the first point to the last, so those two must lie apart.
        // A nearly vertical line is crossed with Z, because crossing it with Y would leave almost
        // nothing.
        Vector3 reference = Vector3.Cross(overall, Abs(overall.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY).Normalised;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 axis = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalised;
            Vector3 v = Vector3.Cross(reference, axis).Normalised, u = Vector3.Cross(axis, v);
            float radius = Mix(startRadius, endRadius, i / (points.Length - 1f));
            float along = Vector3.Distance(points[i], points[0]) / 2;
            // The extra vertex repeats the first corner so that U can end at 1: four sides take
            // five vertices, at 0, 0.25, 0.5, 0.75 and 1.
            for (int side = 0; side <= sides; side++)
            {
                Vector2 turn = Heading((side + 0.5f) * Tau / sides);
                Vector3 normal = u * turn.X + v * turn.Y;
                pen.Add(points[i] + normal * radius, normal, new((float)side / sides, along, 0, 0), surface);
            }
        }

        // Works on the newest vertices, so nothing else may be added between the rings and this
        // call.
        pen.JoinGrid(points.Length, sides + 1);
    }

    /// <summary>An upright picture facing -Z, centred above <paramref name="foot"/>.</summary>
    public static void Panel(this Pen pen, Vector3 foot, float width, float height, Surface surface,
        Vector4? page = null)
    {
        var half = new Vector2(width / 2, 0);
        pen.Wall(new Edge(foot.Flat - half, foot.Flat + half), foot.Y, foot.Y + height, surface, page);
    }
}
