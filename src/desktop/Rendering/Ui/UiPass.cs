using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Sundrift.Engine.Ui.Drawing;
using Texture = Sundrift.Engine.Graphics.Texture;

namespace Sundrift.Desktop.Rendering.Ui;

/// <summary>Draws the interface over the frame in the bound framebuffer, which is of the screen's size.</summary>
internal sealed class UiPass : IDisposable
{
    private readonly GL gl;
    private readonly Action<Texture> bindTexture;
    private readonly DrawList list = new();
    private readonly AtlasPages pages;
    private readonly UiShader plain;
    private readonly UiShader fromAtlas;
    private readonly UiShader fromTexture;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <param name="gl">The window's context.</param>
    /// <param name="bindTexture">Binds one of the game's textures to the first texture unit.</param>
    public UiPass(GL gl, Action<Texture> bindTexture)
    {
        (this.gl, this.bindTexture) = (gl, bindTexture);
        pages = new AtlasPages(gl);
        plain = new UiShader(gl, "tint");
        fromAtlas = new UiShader(gl, "tint * texture(picture, uv)");
        fromTexture = new UiShader(gl, "tint * premultiplied(texture(picture, uv))");

        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(0, 4, VertexAttribPointerType.Float, 0);
        Describe(1, 2, VertexAttribPointerType.Float, 4 * sizeof(float));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, 6 * sizeof(float));
        gl.BindVertexArray(0);
    }

    /// <summary>Leaves blending, depth testing, culling and the scissor off.</summary>
    public unsafe void Draw()
    {
        list.Rebuild();
        gl.ActiveTexture(TextureUnit.Texture0);
        pages.TakeUploads(list.Atlas);

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);

        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (Batch batch in list.Batches)
        {
            Select(batch.Source);
            (Vector2 min, Vector2 max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)batch.Count, DrawElementsType.UnsignedInt,
                (void*)(batch.First * sizeof(int)));
        }

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
        pages.Dispose();
        plain.Dispose();
        fromAtlas.Dispose();
        fromTexture.Dispose();
    }

    private void Select(PictureSource source)
    {
        if (source.Page is { } page)
        {
            pages.Bind(page);
            fromAtlas.Use();
        }
        else if (source.Texture is { } texture)
        {
            bindTexture(texture);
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
        gl.VertexAttribPointer(
            attribute, size, type, type != VertexAttribPointerType.Float, (uint)Unsafe.SizeOf<UiVertex>(), offset);
    }
}
