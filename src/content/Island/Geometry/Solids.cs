using System.Runtime.InteropServices;
using Sundrift.Engine.Physics;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Geometry;

/// <summary>The plain shapes that cars collide with in place of the scenery's own triangles.</summary>
public sealed class Solids
{
    /// <summary>Everything reaches this far into the ground, so that no gap opens under it on a slope.</summary>
    private const float Footing = 1.5f;

    private readonly List<Vector3> positions = [];
    private readonly List<int> indices = [];

    /// <summary>Walls and a lid between two convex outlines of as many points each.</summary>
    public void Frustum(Vector2[] lower, float bottom, Vector2[] upper, float top)
    {
        int first = positions.Count, count = lower.Length;
        positions.AddRange(lower.Select(p => p.AtHeight(bottom)).Concat(upper.Select(p => p.AtHeight(top))));
        for (int i = 0; i < count; i++)
        {
            int a = first + i, b = first + (i + 1) % count;
            indices.AddRange(a, b, b + count, a, b + count, a + count);
            if (i >= 2)
            {
                indices.AddRange(first + count, a + count - 1, a + count);
            }
        }
    }

    /// <summary>An outline in a local frame, standing on that frame's floor.</summary>
    public void Prism(Placement at, Vector2[] outline, float height)
    {
        Vector2[] placed = [.. outline.Select(p => at.Point(p.AtHeight(0)).Flat)];
        Frustum(placed, at.Origin.Y - Footing, placed, at.Origin.Y + height);
    }

    public void Block(Placement at, MapArea area, float height) => Prism(at, area.Outline(), height);

    /// <summary>A trunk or a pole.</summary>
    public void Post(Vector3 foot, float radius, float height = 3) =>
        Prism(new Placement(foot, Vector2.UnitY), Outline.Circle(default, radius * 1.2f, 4), height);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        int first = positions.Count;
        positions.AddRange(a, b, c, d);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>A thin wall along the ground between two points.</summary>
    public void Fence(Vector3 from, Vector3 to, float height) =>
        Quad(from - Up(Footing), to - Up(Footing), to + Up(height), from + Up(height));

    /// <summary>A pavement. Its kerb is a short slope, which a wheel rolls up at any speed.</summary>
    public void Pavement(Vector2[] kerb) =>
        Frustum(kerb.Grow(0.3f), Layout.TownLevel - 0.02f, kerb.Grow(-0.7f), Layout.PavementLevel);

    public static CollisionMesh Combine(IEnumerable<Solids> sets)
    {
        var all = new Solids();
        foreach (Solids set in sets)
        {
            int first = all.positions.Count;
            all.indices.AddRange(set.indices.Select(index => first + index));
            all.positions.AddRange(set.positions);
        }

        return new CollisionMesh(CollectionsMarshal.AsSpan(all.positions), CollectionsMarshal.AsSpan(all.indices));
    }
}
