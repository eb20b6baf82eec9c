/*
 * Gathers triangles, or callbacks that draw them later, and turns both into plain vertex and index
 * lists. Add and Defer widen the bounds as they go; Unpack expands the packed vertices, flips the
 * winding and runs each callback into the current thread's scratch mesh. Indices are 16-bit, so
 * one above 65535 throws rather than wraps.
 */
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Island.Geometry;

/// <summary>A growing triangle list. Its front faces run anticlockwise, as the kits draw them.</summary>
/// <param name="hasSprites">Its shader spreads corners out from their vertices' positions.</param>
public sealed class SceneryMesh(bool hasSprites = false) : IBatchMesh
{
    private static readonly ThreadLocal<SceneryMesh> scratch = new(() => new SceneryMesh());

    private readonly List<SceneryVertex> vertices = [];
    private readonly List<ushort> indices = [];
    private List<Action<Pen>>? deferred;
    private Vector3 min = new(float.MaxValue), max = new(float.MinValue);

    public int VertexCount => vertices.Count;

    public bool IsEmpty => indices.Count == 0 && deferred is null;

    public Bounds Bounds => Bounds.Between(min, max);

    public Vector3 PositionOf(int index) => vertices[index].Position;

    public void Unpack(List<Vertex> unpacked, List<ushort> clockwise)
    {
        for (int i = 0; i < indices.Count; i++)
        {
            // Reads each triangle backwards, 0, 1, 2 becoming 2, 1, 0. The offset is the count
            // before this mesh's own vertices go in, so this loop must come before the next.
            clockwise.Add(checked((ushort)(unpacked.Count + indices[i + 2 - i % 3 * 2])));
        }

        foreach (SceneryVertex vertex in vertices)
        {
            unpacked.Add(vertex.Unpack());
        }

        for (int i = 0; i < deferred?.Count; i++)
        {
            SceneryMesh drawn = scratch.Value!;
            drawn.vertices.Clear();
            drawn.indices.Clear();
            deferred[i](new Pen(drawn, Placement.Identity));
            drawn.Unpack(unpacked, clockwise);
        }
    }

    public Mesh ToMesh()
    {
        (List<Vertex> unpacked, List<ushort> clockwise) = ([], []);
        Unpack(unpacked, clockwise);
        return new Mesh([.. unpacked], [.. clockwise]);
    }

    internal int Add(SceneryVertex vertex)
    {
        // A sprite's vertices all sit at its centre, so the bounds need its corner distance on
        // each axis: an offset of (3, 4) adds 5. Elsewhere Extra may hold road data, which must
        // not widen them.
        var reach = new Vector3(hasSprites ? vertex.Extra.Length() : 0);
        Include(vertex.Position - reach, vertex.Position + reach);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    internal void Join(int a, int b, int c) =>
        indices.AddRange(checked((ushort)a), checked((ushort)b), checked((ushort)c));

    internal void Defer(Vector3 lowest, Vector3 highest, Action<Pen> draw)
    {
        // The triangles are only ever drawn into the scratch mesh, so the bounds know them by this
        // box alone; it must enclose whatever draw makes.
        Include(lowest, highest);
        (deferred ??= []).Add(draw);
    }

    /// <summary>Gives back the room that it was going to grow into.</summary>
    internal void Finish() => (vertices.Capacity, indices.Capacity) = (vertices.Count, indices.Count);

    private void Include(Vector3 lowest, Vector3 highest) =>
        (min, max) = (Vector3.MinNative(min, lowest), Vector3.MaxNative(max, highest));
}
