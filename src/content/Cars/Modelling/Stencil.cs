using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Cars.Modelling;

/// <summary>
/// A flat drawing board laid over some panels of a <see cref="Skin"/>. Outlines drawn on it become holes,
/// recesses or overlays that follow the bodywork exactly: every lamp, intake and window is made this way.
/// </summary>
internal sealed class Stencil(
    Skin skin, Model model, Panel panels, Func<Point, Vector2> project, Func<Vector3, Vector3> outward)
{
    /// <summary>Traffic detail: recesses become flat overlays and nothing is cut.</summary>
    public bool Coarse { get; init; }

    /// <summary>Cuts a hole, or changes the finish inside the outline if one is given.</summary>
    public void Cut(Vector2[] outline, Finish? inlay = null)
    {
        foreach (Face face in Near(skin.Faces, outline).ToList())
        {
            var pieces = Skin.Divide(face.Corners, outline, project);
            if (pieces.Any(piece => piece.Inside))
            {
                skin.Faces.Remove(face);
                skin.Faces.AddRange(pieces
                    .Where(piece => !piece.Inside || inlay != null)
                    .Select(piece => new Face(piece.Corners, face.Panel, piece.Inside ? inlay! : face.Finish)));
            }
        }
    }

    /// <summary>Lays a patch on the surface; a negative lift places it inside a recess.</summary>
    public void Overlay(Vector2[] outline, Finish finish, float lift = 0.004f, Func<Point, Vector2>? uv = null)
    {
        uv ??= finish.Slot == Slot.Grille ? project : null;
        foreach (Point[] piece in Trace(outline))
        {
            model.Polygon(finish, [.. piece.Select(p => Lifted(p, lift))], uv);
        }
    }

    public void Stroke(Vector2[] path, float width, Finish finish, float lift = 0.003f, bool closed = false)
    {
        Vector2[] left = Outline.Offset(path, width / 2, closed), right = Outline.Offset(path, -width / 2, closed);
        for (int i = 0; i < path.Length - (closed ? 0 : 1); i++)
        {
            int next = (i + 1) % path.Length;
            Overlay([left[i], left[next], right[next], right[i]], finish, lift);
        }
    }

    /// <summary>Sinks the outline into the body (or raises it, for a negative depth) behind a bevelled wall.</summary>
    public void Recess(Vector2[] outline, float depth, float bevel, Finish wall, Finish floor)
    {
        if (Coarse)
        {
            Overlay(outline, floor, 0.012f);
            return;
        }

        Vector2[] inner = outline.Inset(bevel);
        if (depth > 0)
        {
            Cut(outline);
        }

        // A sunken floor runs on behind the wall, which hides the seam between them.
        Overlay(depth > 0 ? outline : inner, floor, -depth);
        foreach (Point[] piece in Trace(outline))
        {
            for (int i = 0; i < piece.Length; i++)
            {
                AddWall(piece[i], piece[(i + 1) % piece.Length]);
            }
        }

        void AddWall(Point p, Point q)
        {
            for (int edge = 0; edge < outline.Length; edge++)
            {
                if (Foot(p, edge) is Point footP && Foot(q, edge) is Point footQ)
                {
                    Vector3 normal = Unit(
                        Vector3.Cross(
                            q.Position - p.Position, footP.Position - p.Position + footQ.Position - q.Position));
                    Vector3 inwards = Lifted(footP, depth).Position - p.Position
                        + Lifted(footQ, depth).Position - q.Position;
                    Vector3 facing = Unit(inwards) * depth + outward(p.Position) * bevel;
                    normal *= Vector3.Dot(normal, facing) < 0 ? -1 : 1;

                    // Shallow walls are frames and seals: they keep the panel's reflection.
                    float steep = SmoothStep(0.006f, 0.02f, Abs(depth));
                    Point[] quad = [p, q, footQ, footP];
                    model.Polygon(
                        wall, [.. quad.Select(c => c with { Normal = Vector3.Lerp(c.Normal, normal, steep) })]);
                    return;
                }
            }
        }

        Point? Foot(Point rim, int edge)
        {
            int next = (edge + 1) % outline.Length;
            Vector2 along = outline[next] - outline[edge], offset = project(rim) - outline[edge];
            float t = Saturate(Vector2.Dot(offset, along) / along.LengthSquared());
            if (Vector2.Distance(offset, along * t) > 2e-4f)
            {
                return null;
            }

            Point foot = Lifted(PointAt(Vector2.Lerp(inner[edge], inner[next], t)), -depth);
            float x = rim.Position.X < 1e-4f ? 0 : foot.Position.X;
            float light = float.Lerp(1, 0.35f, Saturate(depth / 0.05f));
            return foot with { Position = foot.Position with { X = x }, Light = light };
        }
    }

    /// <summary>The surface point under a board position, or the closest one if it is off the edge.</summary>
    public Point PointAt(Vector2 at)
    {
        Point best = default;
        float bestDistance = float.MaxValue;
        foreach (Face face in Near(skin.Uncut, [at - new Vector2(0.25f), at + new Vector2(0.25f)]))
        {
            for (int i = 2; i < face.Corners.Length; i++)
            {
                Point a = face.Corners[0], b = face.Corners[i - 1], c = face.Corners[i];
                Vector2 ab = project(b) - project(a), ac = project(c) - project(a), ap = at - project(a);
                float u = Saturate(Cross(ap, ac) / Cross(ab, ac)), v = Saturate(Cross(ab, ap) / Cross(ab, ac));
                Point point = Point.Lerp(a, Point.Lerp(b, c, v / Max(u + v, 1e-9f)), Min(u + v, 1));
                float distance = Vector2.DistanceSquared(project(point), at);
                if (distance < bestDistance)
                {
                    (best, bestDistance) = (point, distance);
                }
            }
        }

        return best;
    }

    private Point Lifted(Point p, float lift) => p with { Position = p.Position + outward(p.Position) * lift };

    private IEnumerable<Point[]> Trace(Vector2[] outline) => Near(skin.Uncut, outline)
        .SelectMany(face => Skin.Divide(face.Corners, outline, project))
        .Where(piece => piece.Inside)
        .Select(piece => piece.Corners);

    private IEnumerable<Face> Near(List<Face> faces, Vector2[] outline)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), max = outline.Aggregate(Vector2.Max);
        return faces.Where(face => (face.Panel & panels) != 0 && Overlaps(face));

        bool Overlaps(Face face)
        {
            Vector2 low = new(float.MaxValue), high = new(float.MinValue);
            foreach (Point corner in face.Corners)
            {
                Vector2 p = project(corner);
                (low, high) = (Vector2.Min(low, p), Vector2.Max(high, p));
            }

            return low.X < max.X && low.Y < max.Y && high.X > min.X && high.Y > min.Y;
        }
    }
}
