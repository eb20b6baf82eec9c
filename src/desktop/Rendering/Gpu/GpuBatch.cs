using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>
/// The parts of a batch that were drawn lately, in a ring of slots: a part is uploaded when it is first wanted, over
/// whatever was uploaded longest ago. The ring starts small and grows with the views drawn from it, up to the batch's
/// room, which is sized for the farthest view at the highest quality: a nearer one needs a fraction of it.
/// </summary>
internal sealed unsafe class GpuBatch : IDisposable
{
    /// <summary>A slot has room for one vertex and this many indices, which is about what a grid needs.</summary>
    private const int IndicesPerSlot = 5;

    // Rooms are whole steps of this many slots.
    private const int Step = 4096;

    private readonly GL gl;

    // Holding the batch itself would keep it from ever being collected.
    private readonly BatchPart[] parts;
    private readonly int mostRoom;
    private readonly Upload[] uploads;
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private VertexArray array;
    private int room;

    /// <summary>Counts slots without ever wrapping. It starts two laps on, so that no part is in the ring.</summary>
    private long head;

    // The slots taken by the parts drawn in a frame, which the ring grows to hold with half as many to spare.
    private long frame = -1;
    private int slotsInFrame;

    public GpuBatch(GL gl, MeshBatch batch)
    {
        (this.gl, parts, mostRoom, uploads) = (gl, batch.Parts, batch.Room, new Upload[batch.Parts.Length]);
        MakeRing(Math.Min(Step, mostRoom));
    }

    /// <summary>Uploads the part now if it is not in the ring, so that drawing it later has nothing to write.</summary>
    /// <returns>The part's number of triangles.</returns>
    public int Preload(int part)
    {
        if (frame != Time.FrameCount)
        {
            BeginFrame();
        }

        if (!IsInRing(part))
        {
            Write(part);
        }

        return uploads[part].IndexCount / 3;
    }

    /// <summary>Draws the part, uploading it first if it is not in the ring.</summary>
    /// <returns>The part's number of triangles.</returns>
    public int Draw(int part)
    {
        Preload(part);

        ref Upload upload = ref uploads[part];
        if (upload.Frame != frame)
        {
            upload.Frame = frame;
            slotsInFrame += upload.Slots;
        }

        // A call for each part. The software driver's multi-draw, given a base vertex for each, leaves some of them
        // out, and which depends on how the parts fall into calls.
        int slot = (int)(upload.Position % room);
        array.Bind();
        gl.DrawElementsBaseVertex(
            PrimitiveType.Triangles, (uint)upload.IndexCount, DrawElementsType.UnsignedShort,
            (void*)(slot * IndicesPerSlot * sizeof(ushort)), slot);
        return upload.IndexCount / 3;
    }

    public void Dispose() => array.Dispose();

    private bool IsInRing(int part) => uploads[part].Position >= head - room;

    private void BeginFrame()
    {
        if (slotsInFrame > room * 3 / 4)
        {
            Grow(slotsInFrame * 3 / 2);
        }

        (frame, slotsInFrame) = (Time.FrameCount, 0);
    }

    /// <summary>Makes the ring hold so many slots, if the batch allows. Every part is then uploaded anew.</summary>
    private void Grow(int slots)
    {
        int wanted = Math.Min(mostRoom, (slots + Step - 1) / Step * Step);
        if (wanted > room)
        {
            array.Dispose();
            MakeRing(wanted);
            Array.Clear(uploads);
        }
    }

    /// <summary>A new, empty ring of so many slots.</summary>
    [MemberNotNull(nameof(array))]
    private void MakeRing(int slots)
    {
        (room, head) = (slots, 2L * slots);
        array = new VertexArray(gl, room, room * IndicesPerSlot * sizeof(ushort), BufferUsageARB.DynamicDraw);
    }

    private void Write(int part)
    {
        vertices.Clear();
        indices.Clear();
        parts[part].Mesh.Unpack(vertices, indices);

        int slots = Math.Max(vertices.Count, indices.Count / IndicesPerSlot + 1);
        Grow(slots);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(slots, room);
        int leftInLap = room - (int)(head % room);
        head += slots > leftInLap ? leftInLap : 0;
        int slot = (int)(head % room);
        array.Write<ushort>(
            slot, CollectionsMarshal.AsSpan(vertices), slot * IndicesPerSlot, CollectionsMarshal.AsSpan(indices));
        uploads[part] = new Upload { Position = head, IndexCount = indices.Count, Slots = slots, Frame = -1 };
        head += slots;
    }

    private struct Upload
    {
        public long Position;
        public int IndexCount, Slots;

        /// <summary>The last in which it was drawn.</summary>
        public long Frame;
    }
}
