using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>
/// The parts of a batch that were drawn lately, in a ring of slots: a part is uploaded when it is first wanted, over
/// whatever was uploaded longest ago.
/// </summary>
internal sealed unsafe class GpuBatch(GL gl, MeshBatch batch) : IDisposable
{
    /// <summary>A slot has room for one vertex and this many indices, which is about what a grid needs.</summary>
    private const int IndicesPerSlot = 5;

    private const int LongestQueue = 256;

    private readonly VertexArray array =
        new(gl, batch.Room, batch.Room * IndicesPerSlot * sizeof(ushort), BufferUsageARB.DynamicDraw);

    // Holding the batch itself would keep it from ever being collected.
    private readonly BatchPart[] parts = batch.Parts;
    private readonly int room = batch.Room;
    private readonly (long Position, int IndexCount)[] uploads = new (long, int)[batch.Parts.Length];
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private readonly uint[] queuedCounts = new uint[LongestQueue];
    private readonly nint[] queuedOffsets = new nint[LongestQueue];
    private readonly int[] queuedSlots = new int[LongestQueue];
    private int queued;

    /// <summary>Counts slots without ever wrapping. It starts two laps on, so that no part is in the ring.</summary>
    private long head = 2L * batch.Room;

    /// <returns>The part's number of triangles.</returns>
    public int Queue(int part)
    {
        if (uploads[part].Position < head - room)
        {
            Upload(part);
        }
        else if (queued == LongestQueue)
        {
            DrawQueued();
        }

        (long position, int indexCount) = uploads[part];
        int slot = (int)(position % room);
        queuedCounts[queued] = (uint)indexCount;
        queuedOffsets[queued] = slot * IndicesPerSlot * sizeof(ushort);
        queuedSlots[queued++] = slot;
        return indexCount / 3;
    }

    public void DrawQueued()
    {
        array.Bind();
        fixed (uint* counts = queuedCounts)
        fixed (nint* offsets = queuedOffsets)
        fixed (int* slots = queuedSlots)
        {
            gl.MultiDrawElementsBaseVertex(
                PrimitiveType.Triangles, counts, DrawElementsType.UnsignedShort, (void**)offsets, (uint)queued, slots);
        }

        queued = 0;
    }

    public void Dispose() => array.Dispose();

    private void Upload(int part)
    {
        // A part that is waiting to be drawn may be the very one that is about to be overwritten.
        DrawQueued();
        vertices.Clear();
        indices.Clear();
        parts[part].Mesh.Unpack(vertices, indices);

        int slots = Math.Max(vertices.Count, indices.Count / IndicesPerSlot + 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(slots, room);
        int leftInLap = room - (int)(head % room);
        head += slots > leftInLap ? leftInLap : 0;
        int slot = (int)(head % room);
        array.Write<ushort>(
            slot, CollectionsMarshal.AsSpan(vertices), slot * IndicesPerSlot, CollectionsMarshal.AsSpan(indices));
        uploads[part] = (head, indices.Count);
        head += slots;
    }
}
