/*
 * Uploads a mesh when constructed and then draws it, sending the vertices again only when the
 * mesh's version differs from the one last uploaded. Draw must be given the same mesh as the
 * constructor, since the buffers were sized from its arrays.
 */
using Silk.NET.OpenGL;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly VertexArray array;
    private int version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, version) = (gl, mesh.Version);
        // Room is taken for the whole vertex array, not just VertexCount, so a later version that
        // uses more of it still fits.
        array = new VertexArray(gl, mesh.Vertices.Length, mesh.Indices.Length * sizeof(int), BufferUsageARB.StaticDraw);
        array.Write<int>(0, mesh.Vertices, 0, mesh.Indices);
    }

    /// <summary>Draws the mesh that this was made from, as it is now.</summary>
    public void Draw(Mesh mesh)
    {
        array.Bind();
        if (version != mesh.Version)
        {
            version = mesh.Version;
            array.Replace(mesh.Vertices.AsSpan(0, mesh.VertexCount));
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose() => array.Dispose();
}
