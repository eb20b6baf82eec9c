/*
 * Turns the frame's canvases into batches of triangles and draws them in two passes over the same
 * buffers. Prepare must come first: it rebuilds the list, trims the atlas's textures and uploads
 * vertices and indices. DrawInWorld and DrawOnScreen then walk the same batches, each taking its
 * own kind, while Select sets the texture and shader for a batch.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Engine.Ui.Drawing;

namespace Sundrift.Desktop.Rendering.Ui;

/// <summary>Draws the interface into the bound framebuffer, which is of the screen's size.</summary>
internal sealed class UiPass : IDisposable
{
    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly DrawList list = new();
    private readonly AtlasPages pages;
    private readonly UiShader plain;
    private readonly UiShader fromAtlas;
    private readonly UiShader fromTexture;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public UiPass(GL gl, GpuTextures textures)
    {
        (this.gl, this.textures) = (gl, textures);
        pages = new AtlasPages(gl, list.Atlas);
        plain = new UiShader(gl, "PLAIN");
        fromAtlas = new UiShader(gl, "FROM_ATLAS");
        fromTexture = new UiShader(gl, "FROM_TEXTURE");

        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array records this binding, so it must be bound first. The array buffer's
        // binding is not recorded until Describe points an attribute at it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // The offsets must match the layout of UiVertex: four floats from byte 0, two from byte
        // 16, then four bytes from byte 24.
        Describe(0, 4, VertexAttribPointerType.Float, 0);
        Describe(1, 2, VertexAttribPointerType.Float, 4 * sizeof(float));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, 6 * sizeof(float));
        gl.BindVertexArray(0);
    }

    /// <summary>As the canvases were when last prepared.</summary>
    public bool HidesScene => list.HidesScene;

    /// <summary>Takes in the frame's canvases, before either kind is drawn.</summary>
    public void Prepare()
    {
        // Comes before the rest, which reads its results: the page count, the vertices and the
        // indices.
        list.Rebuild();
        pages.FreeBeyond(list.Atlas.PageCount);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
        gl.BindVertexArray(0);
    }

    /// <summary>Draws the canvases that stand in the scene, behind whatever is nearer.</summary>
    public void DrawInWorld()
    {
        gl.Enable(EnableCap.DepthTest);
        // Canvases are tested against the scene's depth but leave none of their own, so among
        // themselves the order of batches decides. The mask also governs clearing, so left off it
        // would stop later depth clears.
        gl.DepthMask(false);
        Draw(isInWorld: true);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
    }

    public void DrawOnScreen() => Draw(isInWorld: false);

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
        pages.Dispose();
        plain.Dispose();
        fromAtlas.Dispose();
        fromTexture.Dispose();
    }

    private unsafe void Draw(bool isInWorld)
    {
        gl.BindVertexArray(vertexArray);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha: half-transparent white is 0.5 in all
        // four channels, and over black gives 0.5.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (Batch batch in list.Batches)
        {
            if (batch.IsInWorld == isInWorld)
            {
                Select(batch.Source);
                (Vector2 min, Vector2 max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
                // Rounding the corners, not the size, makes clips that share an edge meet on the
                // same pixel: 10.4 to 20.6 becomes 10 to 21, which is 11 wide.
                gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
                // With an index buffer bound, the pointer is an offset in bytes: a batch whose
                // First is 6 starts at byte 24.
                gl.DrawElements(
                    PrimitiveType.Triangles, (uint)batch.Count, DrawElementsType.UnsignedInt,
                    (void*)(batch.First * sizeof(int)));
            }
        }

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindVertexArray(0);
    }

    private void Select(PictureSource source)
    {
        // Tests for null and not for zero, so page 0 counts as a page. A source with neither page
        // nor texture is drawn plain.
        if (source.Page is { } page)
        {
            pages.Bind(page);
            fromAtlas.Use();
        }
        else if (source.Texture is { } texture)
        {
            textures.Bind(texture, 0);
            fromTexture.Use();
        }
        else
        {
            plain.Use();
        }
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, nint offset)
    {
        gl.EnableVertexAttribArray(attribute);
        // Types other than float are normalised, so a byte of 255 reaches the shader as 1.
        gl.VertexAttribPointer(
            attribute, size, type, type != VertexAttribPointerType.Float, (uint)Unsafe.SizeOf<UiVertex>(), offset);
    }
}
