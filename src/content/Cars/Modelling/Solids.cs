/*
 * Turns rings, paths and profiles into polygons on a Model, which bakes them and adds the mirrored
 * twin when asked. Loft does the work for Prism and Tube, which only prepare its rings, while
 * Lathe emits its own quads and adds no caps. Normals leave here at any length, since
 * Model.Polygon normalises them.
 */
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Modelling;

/// <summary>Small closed shapes for bolt-on parts.</summary>
internal static class Solids
{
    /// <summary>Skins convex rings of equal point count and caps both ends.</summary>
    public static void Loft(this Model model, Finish finish, bool smooth, params Vector3[][] rings)
    {
        // The first ring sets the count for all of them, and the caps need at least two rings.
        int count = rings[0].Length;
        // Ring centres serve as the inside reference that turns normals outwards, so rings may
        // wind either way.
        Vector3[] centres = [.. rings.Select(ring => ring.Aggregate(Vector3.Add) / count)];
        for (int r = 0; r + 1 < rings.Length; r++)
        {
            for (int i = 0; i < count; i++)
            {
                int next = (i + 1) % count;
                if (smooth)
                {
                    model.Polygon(finish, [At(r, i), At(r, next), At(r + 1, next), At(r + 1, i)]);
                    continue;
                }

                Vector3[] quad = [rings[r][i], rings[r][next], rings[r + 1][next], rings[r + 1][i]];
                // Only the sign of this direction matters: it runs from the axis to the middle of
                // the quad, and Flat flips its normal to agree.
                model.Flat(finish, quad.Aggregate(Vector3.Add) / 4 - (centres[r] + centres[r + 1]) / 2, quad);
            }
        }

        Cap(0, 1);
        Cap(rings.Length - 1, rings.Length - 2);

        void Cap(int ring, int neighbour)
        {
            // A cap on the mirror plane would be buried in its twin.
            if (!model.Mirrored || rings[ring].Any(p => p.X != 0))
            {
                model.Flat(finish, centres[ring] - centres[neighbour], rings[ring]);
            }
        }

        Point At(int r, int i)
        {
            // Differences between neighbours on both sides blend the normal across adjoining
            // quads; the first and last rings have a neighbour on one side only.
            Vector3 around = rings[r][(i + 1) % count] - rings[r][(i + count - 1) % count];
            Vector3 along = rings[Math.Min(r + 1, rings.Length - 1)][i] - rings[Math.Max(r - 1, 0)][i];
            Vector3 normal = Vector3.Cross(around, along);
            return new Point(rings[r][i], Vector3.Dot(normal, rings[r][i] - centres[r]) < 0 ? -normal : normal);
        }
    }

    /// <summary>Places a side-view (z, y) outline at the given x.</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x) => [.. outline.Select(p => new Vector3(x, p.Y, p.X))];

    /// <summary>Extrudes a convex side-view (z, y) outline across the car.</summary>
    public static void Prism(this Model model, Finish finish, float x0, float x1, Vector2[] outline) =>
        model.Loft(finish, smooth: false, outline.AtX(x0), outline.AtX(x1));

    /// <summary>
    /// Sweeps a polygonal ring along the path, which needs at least two points, and caps both ends.
    /// </summary>
    public static void Tube(this Model model, Finish finish, float radius, int sides, params Vector3[] path)
    {
        // One reference direction serves every ring, which keeps corner i of each ring in line
        // with the next on a flat bend. A single segment has no bend, so a fixed slanted vector
        // stands in.
        Vector3 bend =
            Vector3.Cross(path[1] - path[0], path.Length > 2 ? path[2] - path[1] : new Vector3(0.1f, 1, 0.3f));
        var rings = new Vector3[path.Length][];
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 centre = path[i];
            // The centre cancels out, leaving next minus previous, so a ring at a bend tilts
            // between its two segments.
            Vector3 along = Unit(centre - path[Math.Max(i - 1, 0)] + path[Math.Min(i + 1, path.Length - 1)] - centre);
            Vector3 u = Unit(Vector3.Cross(along, bend)), v = Vector3.Cross(along, u);
            rings[i] = [.. Outline.Circle(default, radius, sides).Select(p => centre + u * p.X + v * p.Y)];
        }

        model.Loft(finish, smooth: true, rings);
    }

    /// <summary>Spins an (x, radius) profile round the X axis. The surface faces left of the profile.</summary>
    public static void Lathe(
        this Model model, Finish finish, int sides, Matrix4x4 place, params (float X, float Radius)[] profile)
    {
        for (int p = 0; p + 1 < profile.Length; p++)
        {
            for (int i = 0; i < sides; i++)
            {
                // Only tyres take their mapping from Chart; other slots pass null and leave the
                // choice to Polygon.
                model.Polygon(
                    finish, [At(p, i), At(p, i + 1), At(p + 1, i + 1), At(p + 1, i)],
                    finish.Slot == Slot.Tyre ? Unrolled : null);
            }
        }

        static Vector2 Unrolled(Point point) => new(point.Chart.X, point.Chart.Y);

        Point At(int p, int i)
        {
            var (before, after) = (profile[Math.Max(p - 1, 0)], profile[Math.Min(p + 1, profile.Length - 1)]);
            // The modulo brings the last spoke back onto the first exactly, closing the seam,
            // while the chart below keeps counting up.
            Vector2 spoke = Polar(Tau * (i % sides) / sides);
            var position = new Vector3(profile[p].X, spoke.X * profile[p].Radius, spoke.Y * profile[p].Radius);
            Vector2 radial = spoke * (after.X - before.X);
            // The profile's direction turned a quarter to the left: a profile running towards +X
            // at constant radius faces outwards, and reversed it faces the axis. Repeating a
            // profile point gives each copy the normal of its own side, which makes a crisp edge.
            var normal = new Vector3(before.Radius - after.Radius, radial.X, radial.Y);
            // X runs from 0 to 2 round the axis, so with 24 sides i = 12 gives 1; Y runs from 0 to
            // 1 along the profile.
            var chart = new Vector3(2f * i / sides, (float)p / (profile.Length - 1), 0);
            return new Point(Vector3.Transform(position, place), Vector3.TransformNormal(normal, place), chart);
        }
    }

    /// <summary>A lathe placement whose axis points along +Z (<paramref name="direction"/> = 1) or -Z.</summary>
    public static Matrix4x4 AlongZ(Vector3 position, float direction, float widen = 1) =>
        Matrix4x4.CreateRotationY(-direction * PI / 2) * Matrix4x4.CreateScale(widen, 1, 1)
            * Matrix4x4.CreateTranslation(position);
}
