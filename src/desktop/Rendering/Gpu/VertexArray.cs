/*
 * Allocates one vertex and one index buffer and records their layout in a vertex array, so that a
 * single Bind readies both for drawing. Write fills ranges of the storage made by the constructor,
 * while Replace swaps the whole vertex storage and leaves the indices alone.
 */
using Silk.NET.OpenGL;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>A buffer of vertices and a buffer of indices, bound together.</summary>
internal sealed unsafe class VertexArray : IDisposable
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
    private readonly uint handle, vertexBuffer, indexBuffer;

    public VertexArray(GL gl, int vertexCount, int indexBytes, BufferUsageARB usage)
    {
        this.gl = gl;
        // Bound before the buffers are made, because it records the index buffer's binding and,
        // with each attribute pointer, the vertex buffer bound at the time.
        gl.BindVertexArray(handle = gl.GenVertexArray());
        vertexBuffer = Allocate(BufferTargetARB.ArrayBuffer, vertexCount * sizeof(Vertex), usage);
        indexBuffer = Allocate(BufferTargetARB.ElementArrayBuffer, indexBytes, usage);
        int offset = 0;
        foreach ((int location, (VertexAttribPointerType type, int components, int bytes)) in attributes.Index())
        {
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer((uint)location, components, type, false, (uint)sizeof(Vertex), (void*)offset);
            // The offsets come to 0, 12, 28, 36 and 44, which must match the layout of Vertex in
            // memory.
            offset += bytes;
        }
    }

    public void Bind() => gl.BindVertexArray(handle);

    /// <summary>
    /// Positions count elements, not bytes: a firstIndex of 6 with two-byte indices starts at byte
    /// 12. Both ranges must fit the storage already allocated.
    /// </summary>
    public void Write<TIndex>(int firstVertex, ReadOnlySpan<Vertex> vertices, int firstIndex,
        ReadOnlySpan<TIndex> indices)
        where TIndex : unmanaged
    {
        // Binding the array brings the index buffer with it, but not the vertex buffer, which is
        // therefore bound separately.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, firstVertex * sizeof(Vertex), vertices);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, firstIndex * sizeof(TIndex), indices);
    }

    /// <summary>Takes new storage, so that nothing waits for the draws that still read the old.</summary>
    public void Replace(ReadOnlySpan<Vertex> vertices)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The buffer keeps its name, so the attribute pointers still hold, but its size becomes
        // that of these vertices.
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private uint Allocate(BufferTargetARB target, int bytes, BufferUsageARB usage)
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        // Null reserves the bytes without filling them, so their contents are undefined until
        // written.
        gl.BufferData(target, (nuint)bytes, null, usage);
        return buffer;
    }
}
