namespace Sundrift.Engine.Graphics;

/// <summary>
/// Many fixed meshes in world coordinates that share one buffer, so that any choice of them is one draw. Only those
/// drawn lately are in the buffer: a batch may be far larger than the memory that it takes.
/// </summary>
/// <param name="parts">The meshes.</param>
/// <param name="room">
/// How many vertices the buffer may grow to hold. A view that needs more is drawn correctly, but slowly.
/// </param>
public sealed class MeshBatch(IEnumerable<BatchPart> parts, int room)
{
    public BatchPart[] Parts { get; } = [.. parts];

    public int Room => room;
}

/// <summary>One mesh of a <see cref="MeshBatch"/>.</summary>
/// <param name="Mesh">It must not change.</param>
/// <param name="Cell">Distances are measured to this, so that the levels of detail of one cell swap together.</param>
/// <param name="MinDistance">As <see cref="Drawable.MinDistance"/>.</param>
/// <param name="MaxDistance">As <see cref="Drawable.MaxDistance"/>.</param>
/// <param name="Shadows">The shadow maps that it is drawn into, at any distance.</param>
public readonly record struct BatchPart(
    IBatchMesh Mesh, Rect Cell, float MinDistance, float MaxDistance, ShadowRange Shadows)
{
    public Bounds Bounds { get; } = Mesh.Bounds;
}

/// <summary>Triangles that are kept in whatever form is smallest, and spelt out only to be uploaded.</summary>
public interface IBatchMesh
{
    Bounds Bounds { get; }

    /// <summary>Adds itself to both lists, with front faces wound as in a <see cref="Graphics.Mesh"/>.</summary>
    void Unpack(List<Vertex> vertices, List<ushort> indices);
}

/// <summary>The scenery's two shadow maps: the sharp one round the camera, and the one of the whole land.</summary>
[Flags]
public enum ShadowRange
{
    None = 0,
    Near = 1,
    Far = 2,
    Both = Near | Far,
}
