namespace Sundrift.Engine.Graphics;

public sealed partial class MeshBuilder
{
    private const int RoundSides = 16;

    // An outline that turns more sharply than this keeps a crisp edge when revolved.
    private const float CreaseCosine = 0.75f;

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        foreach (Vector3 axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            foreach (Vector3 normal in (Vector3[])[axis, -axis])
            {
                Vector3 upward = axis == Vector3.UnitY ? Vector3.UnitZ : Vector3.UnitY;
                Vector3 up = upward * size / 2, right = Vector3.Cross(normal, upward) * size / 2;
                Vector3 middle = centre + normal * size / 2;
                Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up);
            }
        }

        return this;
    }

    /// <summary>A level rectangle, facing up.</summary>
    public MeshBuilder Plane(Vector3 centre, Vector2 size)
    {
        Vector3 right = Vector3.UnitX * size.X / 2, ahead = Vector3.UnitZ * size.Y / 2;
        return Quad(centre - right - ahead, centre - right + ahead, centre + right + ahead, centre + right - ahead);
    }

    /// <summary>Stands on <paramref name="foot"/>, closed at both ends.</summary>
    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = RoundSides) =>
        Revolve(foot, [new(0, 0), new(radius, 0), new(radius, height), new(0, height)], sides);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = RoundSides) =>
        Revolve(foot, [new(0, 0), new(radius, 0), new(0, height)], sides);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = RoundSides) =>
        Revolve(centre, Arc(Vector2.Zero, radius, 0.5f, Math.Max(sides / 2, 5)), sides);

    /// <summary>A ring that lies level.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float tubeRadius, int sides = 2 * RoundSides) =>
        Revolve(centre, Arc(new Vector2(radius, 0), tubeRadius, 1, 10), sides);

    /// <summary>
    /// Turns an outline of (radius, height) points, listed from the bottom up, about the upright axis.
    /// </summary>
    public MeshBuilder Revolve(Vector3 origin, ReadOnlySpan<Vector2> outline, int sides = RoundSides)
    {
        for (int edge = 0; edge + 1 < outline.Length; edge++)
        {
            int first = vertices.Count;
            for (int side = 0; side <= sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(side % sides * MathF.Tau / sides);
                for (int end = 0; end < 2; end++)
                {
                    Vector2 point = outline[edge + end], own = Outward(outline, edge);
                    Vector2 beside = Outward(outline, edge + end * 2 - 1);
                    Vector2 normal = Vector2.Dot(own, beside) > CreaseCosine ? own + beside : own;
                    Add(
                        origin + new Vector3(cos * point.X, point.Y, sin * point.X),
                        new Vector3(cos * normal.X, normal.Y, sin * normal.X),
                        new Vector2((float)side / sides, 1 - (edge + end) / (outline.Length - 1f)));
                }
            }

            // An edge that ends on the axis sweeps triangles, not quads.
            for (int corner = first; corner < first + sides * 2; corner += 2)
            {
                if (outline[edge + 1].X > 1e-5f)
                {
                    Join(corner, corner + 1, corner + 3);
                }

                if (outline[edge].X > 1e-5f)
                {
                    Join(corner, corner + 3, corner + 2);
                }
            }
        }

        return this;
    }

    /// <summary>
    /// Gives depth along Z to an outline in X and Y, listed clockwise. Every corner must be in sight of the outline's
    /// middle, as those of a wedge, an arrow head or a star are.
    /// </summary>
    public MeshBuilder Extrude(Vector3 centre, ReadOnlySpan<Vector2> outline, float depth)
    {
        Vector3 half = Vector3.UnitZ * depth / 2, middle = centre;
        foreach (Vector2 corner in outline)
        {
            middle += corner.AsVector3() / outline.Length;
        }

        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 from = centre + outline[i].AsVector3(), to = centre + outline[(i + 1) % outline.Length].AsVector3();
            Triangle(middle - half, from - half, to - half);
            Triangle(middle + half, to + half, from + half);
            Quad(from - half, from + half, to + half, to - half);
        }

        return this;
    }

    private static Vector2 Outward(ReadOnlySpan<Vector2> outline, int edge)
    {
        Vector2 along = edge >= 0 && edge + 1 < outline.Length ? outline[edge + 1] - outline[edge] : default;
        return new Vector2(along.Y, -along.X).Normalised;
    }

    // Starts at the lowest point and rises on the outside.
    private static Vector2[] Arc(Vector2 centre, float radius, float turns, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(2 * turns * step / steps))
            .Select(angle => centre + new Vector2(angle.SinPi, -angle.CosPi) * radius),
    ];
}
