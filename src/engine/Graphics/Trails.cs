namespace Sundrift.Engine.Graphics;

/// <summary>
/// Ribbons laid on the world, such as skid marks. Any number of them share a fixed stock of segments, and the oldest
/// segment makes way for the newest.
/// </summary>
public sealed class Trails : Drawable
{
    private const float ShortestSegment = 0.3f;

    // A longer step is a jump to another place, which leaves no mark.
    private const float LongestSegment = 8;

    private Mesh? mesh;
    private int laid;

    public int Capacity { get; init; } = 1024;

    public int SegmentCount => Math.Min(laid, Capacity);

    /// <summary>Draws a ribbon on to a point. Set its end to <c>default</c> to lift it off the ground.</summary>
    public void Extend(ref TrailEnd end, Vector3 position, Vector3 normal, float width, float opacity)
    {
        float length = Vector3.Distance(position, end.Position);
        if (!end.IsDown || length > LongestSegment)
        {
            end = new TrailEnd(true, position, Vector3.Zero, 0);
        }
        else if (length >= ShortestSegment)
        {
            Vector3 right = Vector3.Cross(normal, position - end.Position).Normalised * width / 2;
            var next = new TrailEnd(true, position, right, opacity);
            Lay(end.Right == Vector3.Zero ? end with { Right = right } : end, next, normal);
            end = next;
        }
    }

    // Made when it wakes, which is mostly behind a loading screen, rather than at the first skid of a drive.
    protected override void OnEnable()
    {
        base.OnEnable();
        mesh ??= Mesh.ForQuads(Capacity);
    }

    protected internal override void Submit(DrawList list)
    {
        if (list.View.Pass == ViewPass.Picture && mesh is not null)
        {
            list.Add(this, mesh, Matrix4x4.Identity);
        }
    }

    private void Lay(TrailEnd from, TrailEnd to, Vector3 normal)
    {
        mesh ??= Mesh.ForQuads(Capacity);
        Span<Vertex> quad = mesh.Vertices.AsSpan(laid++ % Capacity * 4);
        (quad[0], quad[1], quad[2], quad[3]) = (Edge(from, -1), Edge(to, -1), Edge(to, 1), Edge(from, 1));
        mesh.UseQuads(SegmentCount);

        Vertex Edge(TrailEnd end, float side) => new(
            end.Position + end.Right * side, normal, new(0.5f + side / 2, 0.5f, 0, 0), new(1, 1, 1, end.Opacity));
    }
}

/// <summary>Where a ribbon of <see cref="Trails"/> has got to.</summary>
public readonly record struct TrailEnd(bool IsDown, Vector3 Position, Vector3 Right, float Opacity);
