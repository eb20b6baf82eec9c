using Silk.NET.OpenGL;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>One mesh, or all the parts of a batch, in one vertex array.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // In the order of the prelude's locations, which is also that of a vertex's fields.
    private static readonly (VertexAttribPointerType Type, int Components, int Bytes)[] attributes =
    [
        (VertexAttribPointerType.Float, 3, 12),
        (VertexAttribPointerType.Float, 4, 16),
        (VertexAttribPointerType.HalfFloat, 4, 8),
        (VertexAttribPointerType.HalfFloat, 4, 8),
        (VertexAttribPointerType.HalfFloat, 4, 8),
    ];

    private readonly GL gl;
    private readonly uint vertexArray, vertexBuffer, indexBuffer;
    private readonly (int FirstIndex, int IndexCount, int FirstVertex)[] parts;
    private readonly uint[] queuedCounts;
    private readonly nint[] queuedOffsets;
    private readonly int[] queuedFirstVertices;
    private int queued;
    private int version;

    public GpuMesh(GL gl, Mesh mesh)
        : this(gl, partCount: 0, mesh.Vertices.Length, mesh.Indices.Length)
    {
        Write(0, mesh.Vertices, 0, mesh.Indices);
        version = mesh.Version;
    }

    public GpuMesh(GL gl, IBatchMesh[] meshes)
        : this(gl, meshes.Length, meshes.Sum(mesh => mesh.VertexCount), meshes.Sum(mesh => mesh.IndexCount))
    {
        var vertices = new Vertex[meshes.Max(mesh => mesh.VertexCount)];
        var indices = new int[meshes.Max(mesh => mesh.IndexCount)];
        int vertex = 0, index = 0;
        foreach ((int part, IBatchMesh mesh) in meshes.Index())
        {
            mesh.Unpack(vertices, indices);
            Write(vertex, vertices.AsSpan(0, mesh.VertexCount), index, indices.AsSpan(0, mesh.IndexCount));
            parts[part] = (index, mesh.IndexCount, vertex);
            (vertex, index) = (vertex + mesh.VertexCount, index + mesh.IndexCount);
        }
    }

    private GpuMesh(GL gl, int partCount, int vertexCount, int indexCount)
    {
        this.gl = gl;
        parts = new (int, int, int)[partCount];
        queuedCounts = new uint[partCount];
        queuedOffsets = new nint[partCount];
        queuedFirstVertices = new int[partCount];

        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        vertexBuffer = Allocate(BufferTargetARB.ArrayBuffer, vertexCount * sizeof(Vertex));
        indexBuffer = Allocate(BufferTargetARB.ElementArrayBuffer, indexCount * sizeof(int));
        int offset = 0;
        foreach ((int location, (VertexAttribPointerType type, int components, int bytes)) in attributes.Index())
        {
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer((uint)location, components, type, false, (uint)sizeof(Vertex), (void*)offset);
            offset += bytes;
        }
    }

    /// <summary>Draws the single mesh that this was made from, as it is now.</summary>
    public void Draw(Mesh mesh)
    {
        gl.BindVertexArray(vertexArray);
        if (version != mesh.Version)
        {
            // New storage, so that nothing waits for the draws that still read the old.
            version = mesh.Version;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
            gl.BufferData<Vertex>(
                BufferTargetARB.ArrayBuffer, mesh.Vertices.AsSpan(0, mesh.VertexCount), BufferUsageARB.StreamDraw);
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <returns>The part's number of triangles.</returns>
    public int Queue(int part)
    {
        queuedCounts[queued] = (uint)parts[part].IndexCount;
        queuedOffsets[queued] = parts[part].FirstIndex * sizeof(int);
        queuedFirstVertices[queued++] = parts[part].FirstVertex;
        return parts[part].IndexCount / 3;
    }

    public void DrawQueued()
    {
        gl.BindVertexArray(vertexArray);
        fixed (uint* counts = queuedCounts)
        fixed (nint* offsets = queuedOffsets)
        fixed (int* firstVertices = queuedFirstVertices)
        {
            gl.MultiDrawElementsBaseVertex(
                PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, (uint)queued, firstVertices);
        }

        queued = 0;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void Write(int firstVertex, ReadOnlySpan<Vertex> vertices, int firstIndex, ReadOnlySpan<int> indices)
    {
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, firstVertex * sizeof(Vertex), vertices);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, firstIndex * sizeof(int), indices);
    }

    private uint Allocate(BufferTargetARB target, int bytes)
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, (nuint)bytes, null, BufferUsageARB.StaticDraw);
        return buffer;
    }
}
