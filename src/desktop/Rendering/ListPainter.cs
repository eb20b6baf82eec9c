using System.Diagnostics;
using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Desktop.Windowing;
using Sundrift.Engine.Graphics;
using Shader = Sundrift.Engine.Graphics.Shader;

namespace Sundrift.Desktop.Rendering;

/// <summary>Turns a draw list into OpenGL calls, on whatever surface is bound.</summary>
internal sealed class ListPainter(GL gl, GpuTextures textures, ProbeMaps probes) : IDisposable
{
    // The software rasteriser transforms vertices on this thread and fills pixels on the others, but only starts to
    // fill when flushed. Flushing lets the two overlap; but all its threads finish each flush together, and a small one
    // (the car alone is thousands of triangles in a few tiles) leaves most of them waiting for the busiest. So a view
    // ends without a flush of its own, and none is made that would leave less than half as much again to draw.
    private const int TrianglesPerFlush = 8000;

    // The view's first comes sooner, so that the rasteriser has something to fill while the rest is transformed.
    private const int TrianglesBeforeFirstFlush = 2000;

    // A batch that has drawn nothing for so long is of a region left behind: its buffer goes, and is made again on the
    // way back, a part at a time as each comes into view.
    private const int IdleBatchFrames = 600;

    // Once the hour's programs are ready, those of the last that have not drawn for so long go.
    private const int IdleProgramFrames = 120;

    // Programs that stand in for the hour's are replaced by so many frames' compiling a frame, and a frame compiles at
    // least one: a driver that has compiled one before reads it back from its disk in a few milliseconds.
    private static readonly TimeSpan compilingBudget = TimeSpan.FromMilliseconds(3);

    private static readonly Shader depthOnly = new("Depth", Glsl.Read("Depth"));

    private readonly GpuCache<Shader, ShaderVariants> shaders = new(shader => new ShaderVariants(gl, shader));
    private readonly Queue<ShaderVariants> wanting = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<MeshBatch, GpuBatch> batches = new(batch => new GpuBatch(gl, batch));
    private readonly uint frameBuffer = gl.GenBuffer();
    private Conditions conditions, hour;
    private bool mayStandIn;
    private bool isShadowPass;
    private bool isViewMirrored;
    private int flushedAt;
    private int viewStart, viewEnd;

    public int TrianglesDrawn { get; private set; }

    public void BeginFrame()
    {
        (TrianglesDrawn, flushedAt) = (0, 0);
        shaders.Sweep();
        meshes.Sweep();
        batches.Sweep();
        CompileWanted();
        if (Time.FrameCount % IdleBatchFrames == 0)
        {
            batches.FreeUnwantedSince(Time.FrameCount - IdleBatchFrames);
        }

        // What they held would otherwise wait for the next trim, seconds away.
        if (Time.FrameCount % IdleProgramFrames == 0 && FreeOtherHours(hour, Time.FrameCount - IdleProgramFrames))
        {
            NativeHeap.Trim();
        }
    }

    /// <summary>
    /// Frees the programs and the batches' buffers that nothing has drawn since that frame: a shader's programs cost the
    /// software rasteriser a megabyte or two, a batch's buffer as much or more, and a scene seldom draws another's.
    /// </summary>
    public void FreeUnusedSince(long frame)
    {
        shaders.FreeUnwantedSince(frame);
        batches.FreeUnwantedSince(frame);
    }

    /// <summary>Frees the programs of other hours than this that have not drawn since that frame.</summary>
    /// <returns>Whether any went.</returns>
    public bool FreeOtherHours(Conditions now, long idleSince)
    {
        bool hasFreed = false;
        foreach (ShaderVariants variants in shaders.Copies)
        {
            hasFreed |= variants.FreeOtherHours(now, idleSince);
        }

        return hasFreed;
    }

    /// <param name="isExact">
    /// Every program drawn must be the one for these conditions, as a warm-up needs: none may stand in for another.
    /// </param>
    /// <param name="triangles">How many the view will draw, where that is known, so that its flushes are even.</param>
    public void BeginView(
        ViewPass pass, in FrameUniforms uniforms, Conditions viewConditions, bool isExact = false, int triangles = 0)
    {
        (conditions, isShadowPass, mayStandIn) = (viewConditions, pass != ViewPass.Picture, !isExact);
        (flushedAt, viewStart, viewEnd) = (TrianglesDrawn, TrianglesDrawn, TrianglesDrawn + triangles);
        hour = pass == ViewPass.Picture && !isExact ? viewConditions : hour;
        isViewMirrored = uniforms.ViewProjection.GetDeterminant() < 0;
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);
        gl.PolygonOffset(isShadowPass ? 1.6f : -1.5f, isShadowPass ? 2 : -4);
    }

    /// <summary>
    /// Uploads the parts of batches that the list will draw and that are not yet on the card. Done before the window is
    /// needed, it fills time in which this thread would wait for the last frame to be shown, rather than holding up
    /// the drawing that the rasteriser waits for.
    /// </summary>
    /// <returns>The number of triangles in the list.</returns>
    public int Preload(DrawList list)
    {
        int triangles = 0;
        for (int index = 0; index < list.Count; index++)
        {
            ref readonly DrawItem item = ref list[index];
            triangles += item.Source is BatchRenderer renderer
                ? batches[renderer.Batch].Preload(item.Part)
                : item.Mesh?.TriangleCount ?? 0;
        }

        return triangles;
    }

    /// <summary>Draws the list from one place up to another.</summary>
    public void Draw(DrawList list, int from, int to)
    {
        for (int index = from; index < to; index++)
        {
            ref readonly DrawItem item = ref list[index];
            if (item.Source is BatchRenderer renderer)
            {
                Prepare(item);
                index = DrawParts(list, renderer, index, to) - 1;
            }
            else
            {
                Draw(item);
            }
        }
    }

    public void Draw(in DrawItem item)
    {
        if (item.Mesh is { } mesh)
        {
            Prepare(item);
            meshes[mesh].Draw(mesh);
            TrianglesDrawn += mesh.TriangleCount;
            FlushIfDue();
        }
    }

    /// <summary>Leaves OpenGL as it starts: no blending, culling, offset or depth test, and depth writable.</summary>
    public void EndView()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
    }

    public void Dispose()
    {
        shaders.Dispose();
        meshes.Dispose();
        batches.Dispose();
        gl.DeleteBuffer(frameBuffer);
    }

    /// <returns>Where the run of this batch's parts ends.</returns>
    private int DrawParts(DrawList list, BatchRenderer renderer, int index, int to)
    {
        GpuBatch batch = batches[renderer.Batch];
        do
        {
            TrianglesDrawn += batch.Draw(list[index++].Part);
        }
        while (index < to && list[index].Source == renderer && !IsFlushDue);

        FlushIfDue();

        return index;
    }

    private bool IsFlushDue
    {
        get
        {
            // Where the view's size is not known, as a shadow map's is not, they fall as they come.
            int due = flushedAt == viewStart ? TrianglesBeforeFirstFlush : TrianglesPerFlush;
            bool isSizeKnown = viewEnd > viewStart;
            return TrianglesDrawn - flushedAt > due
                && (!isSizeKnown || viewEnd - TrianglesDrawn > TrianglesPerFlush / 2);
        }
    }

    private void FlushIfDue()
    {
        if (IsFlushDue)
        {
            gl.Flush();
            flushedAt = TrianglesDrawn;
        }
    }

    private void Prepare(in DrawItem item)
    {
        Material material = item.Source.Material;
        Shader shader = isShadowPass ? material.ShadowShader ?? depthOnly : material.Shader;
        ShaderVariants variants = shaders[shader];
        variants.For(conditions, mayStandIn, out bool isNewlyWanting)
            .Use(item.Source, item.Placement, item.Opacity, textures);
        if (isNewlyWanting)
        {
            wanting.Enqueue(variants);
        }

        probes.BindTexture(item.Source.Probe);

        bool isMirrored = isViewMirrored != item.Placement.GetDeterminant() < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        Switch(EnableCap.PolygonOffsetFill, isShadowPass || material.IsOverlay);
        gl.DepthFunc(material.TestsDepth ? DepthFunction.Lequal : DepthFunction.Always);
        gl.DepthMask(material.WritesDepth);
        Switch(EnableCap.Blend, material.Blending != Blending.Opaque);
        gl.BlendFunc(BlendingFactor.One, material.Blending switch
        {
            Blending.Additive => BlendingFactor.One,
            Blending.Screen => BlendingFactor.OneMinusSrcColor,
            _ => BlendingFactor.OneMinusSrcAlpha,
        });
    }


    private void CompileWanted()
    {
        if (wanting.Count == 0)
        {
            return;
        }

        long start = Stopwatch.GetTimestamp();
        while (wanting.TryDequeue(out ShaderVariants? variants))
        {
            if (variants.CompileWanted())
            {
                wanting.Enqueue(variants);
            }

            if (Stopwatch.GetElapsedTime(start) > compilingBudget)
            {
                break;
            }
        }
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
