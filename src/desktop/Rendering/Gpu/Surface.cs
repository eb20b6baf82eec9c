/*
 * Wraps a framebuffer of fixed size, whose attachments are added by chained calls after
 * construction. Each of those calls binds the framebuffer and leaves it bound, viewport included.
 * Renderbuffers are made and deleted here, while attached textures are left to their owner.
 */
using Silk.NET.OpenGL;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>A framebuffer: somewhere other than the window to draw.</summary>
internal sealed class Surface(GL gl, int width, int height) : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly List<uint> buffers = [];

    public int Width => width;

    public int Height => height;

    public void Bind()
    {
        gl.BindFramebuffer(Both, framebuffer);
        // The viewport belongs to the context, not the framebuffer, so it has to follow every
        // change of surface.
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public Surface WithColour(GpuTexture texture, TextureTarget image = TextureTarget.Texture2D)
    {
        Bind();
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, image, texture.Handle, 0);
        return this;
    }

    public Surface WithColourBuffer(int samples) =>
        With(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);

    public Surface WithDepthBuffer(int samples = 0) =>
        With(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);

    public Surface WithOnlyDepth(GpuTexture texture)
    {
        Bind();
        gl.FramebufferTexture2D(
            Both, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture.Handle, 0);
        // The framebuffer keeps both settings, so turning off colour once is enough for every
        // later Bind.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return this;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Zero samples gives ordinary storage. Colour and depth renderbuffers need the same count, or
    /// the framebuffer is incomplete.
    /// </summary>
    private Surface With(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        Bind();
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Target, buffers[^1]);
        gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(Both, attachment, Target, buffers[^1]);
        return this;
    }
}
