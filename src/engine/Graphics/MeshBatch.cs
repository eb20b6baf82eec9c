namespace Sundrift.Engine.Graphics;

/// <summary>Many fixed meshes in world coordinates, uploaded together so that any choice of them is one draw.</summary>
public sealed class MeshBatch(IEnumerable<BatchPart> parts)
{
    public BatchPart[] Parts { get; } = [.. parts];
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
    int VertexCount { get; }

    int IndexCount { get; }

    Bounds Bounds { get; }

    /// <summary>Fills the start of both spans, with front faces wound as in a <see cref="Graphics.Mesh"/>.</summary>
    void Unpack(Span<Vertex> vertices, Span<int> indices);
}

/// <summary>From how far off the shadow of a piece of scenery is seen.</summary>
public enum ShadowRange
{
    None,
    Near,
    Far,
}
