using Sundrift.Engine.Physics.Geometry;
using Sundrift.Engine.Physics.Stepping;

namespace Sundrift.Engine.Physics;

/// <summary>
/// Ground given as a grid of heights, solid all the way down. Its first height lies at its object, which is neither
/// turned nor scaled, and the grid runs along +X and +Z from there.
/// </summary>
/// <param name="heights">Row after row along +Z, each running along +X. They are shared, not copied.</param>
/// <param name="columns">How many heights a row has.</param>
/// <param name="spacing">Metres between neighbours.</param>
public sealed class HeightfieldCollider(float[] heights, int columns, float spacing) : Collider
{
    private const float Depth = 50;
    private const int Bisections = 14;

    private readonly int rows = heights.Length / columns;

    /// <summary>
    /// Cells are cut from their first corner to the opposite one; otherwise between the other two. Match the drawing.
    /// </summary>
    public bool IsCutFromFirstCorner { get; init; }

    internal override Convex? Hull => null;

    private protected override Extent LocalExtent { get; } = new(
        new Vector3(0, heights.Min() - Depth, 0),
        new Vector3((columns - 1) * spacing, heights.Max(), (heights.Length / columns - 1) * spacing));

    internal override bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0;
        if (IsBuried(ray.Origin, out normal))
        {
            return false;
        }

        // An upright ray crosses the surface only once, so it need not feel its way.
        float stride = spacing / 4 / MathF.Max(ray.Direction.Flat.Length(), 1e-3f);
        float above = 0;
        while (!IsBuried(ray.At(distance), out normal))
        {
            if (distance >= ray.Length)
            {
                return false;
            }

            (above, distance) = (distance, MathF.Min(distance + stride, ray.Length));
        }

        for (int i = 0; i < Bisections; i++)
        {
            float middle = (above + distance) / 2;
            (above, distance) = IsBuried(ray.At(middle), out _) ? (above, middle) : (middle, distance);
        }

        Vector3 point = ray.At(distance);
        float sunk = (HeightAt(point, out normal) - point.Y) * normal.Y;
        distance = MathF.Max(above, distance - sunk / MathF.Max(-Vector3.Dot(normal, ray.Direction), 1e-3f));
        return true;
    }

    internal override void FindContacts(in CollisionPair pair)
    {
        foreach (Vector3 corner in pair.Hull.Points)
        {
            Vector3 point = pair.Mover.Pose.PointToWorld(corner);
            Vector3 local = point - Pose.Position;
            float depth = (HeightAt(local, out Vector3 normal) - local.Y) * normal.Y + pair.Hull.Radius;
            if (depth > 0 && Covers(local))
            {
                pair.Touch(Id, point - normal * pair.Hull.Radius, normal, depth);
            }
        }
    }

    private bool Covers(Vector3 point) =>
        point.X >= 0 && point.Z >= 0 && point.X <= LocalExtent.Max.X && point.Z <= LocalExtent.Max.Z;

    private bool IsBuried(Vector3 point, out Vector3 normal) => point.Y <= HeightAt(point, out normal) && Covers(point);

    private float HeightAt(Vector3 point, out Vector3 normal)
    {
        (float x, float z) = (point.X / spacing, point.Z / spacing);
        (int column, int row) = (Math.Clamp((int)x, 0, columns - 2), Math.Clamp((int)z, 0, rows - 2));
        (x, z) = (x - column, z - row);
        int first = row * columns + column;
        (float near, float nearRight) = (heights[first], heights[first + 1]);
        (float far, float farRight) = (heights[first + columns], heights[first + columns + 1]);

        bool usesNearEdge = IsCutFromFirstCorner ? x >= z : x + z <= 1;
        bool usesLeftEdge = usesNearEdge != IsCutFromFirstCorner;
        float riseX = usesNearEdge ? nearRight - near : farRight - far;
        float riseZ = usesLeftEdge ? far - near : farRight - nearRight;
        normal = Vector3.Normalize(new Vector3(-riseX, spacing, -riseZ));
        return IsCutFromFirstCorner ? near + riseX * x + riseZ * z : nearRight + riseX * (x - 1) + riseZ * z;
    }
}
