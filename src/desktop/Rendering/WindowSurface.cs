/*
 * Gives the main camera a target in one of three forms: a multisampled surface, a plain picture
 * smoothed by a shader, or the window itself. Begin rebuilds the target if the wanted form has
 * changed, the scene is drawn, and Resolve copies or smooths the result into the window. Whichever
 * path first touches the window runs BeforeWindow, so that work put off until then happens in
 * time.
 */
using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering;

/// <summary>Where the main camera draws, and how that reaches the window with each way of smoothing edges.</summary>
internal sealed class WindowSurface(GL gl) : IDisposable
{
    private const int PreferredSamples = 4;

    private readonly uint smoothing = Glsl.Link(gl, "Smoothing", Glsl.Read("Smoothing"));
    /// <summary>
    /// A core profile context needs a vertex array bound to draw, even one without attributes.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private (int Width, int Height, int Samples, bool Smooths) form;
    private Surface? surface;
    private GpuTexture? picture;
    private bool holdsPicture;

    /// <summary>Called the next time the window is bound, and then forgotten.</summary>
    public Action? BeforeWindow { get; set; }

    public void BindWindow()
    {
        TakeWindow();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
    }

    /// <summary>Whether the surface still holds the last picture drawn, in the form this camera would draw in.</summary>
    public bool HoldsPictureFor(Camera camera) => holdsPicture && FormFor(camera) == form;

    public void Begin(Camera camera)
    {
        var wanted = FormFor(camera);
        if (wanted != form)
        {
            form = wanted;
            Rebuild();
        }

        // Drawing straight to the window leaves nothing here to show again.
        holdsPicture = surface is not null;
        if (surface is null)
        {
            BindWindow();
        }

        surface?.Bind();
    }

    /// <summary>Brings the picture to the window, and leaves the window bound.</summary>
    public void Resolve()
    {
        // The copy below writes to the window before BindWindow is reached, so the callback has to
        // run here.
        TakeWindow();
        if (form.Samples > 0)
        {
            surface!.Bind();
            // Replaces the target for drawing and leaves the surface as the one read from.
            // Resolving samples needs both rectangles to be the same size.
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            gl.BlitFramebuffer(
                0, 0, form.Width, form.Height, 0, 0, form.Width, form.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        BindWindow();
        if (picture is not null)
        {
            picture.Bind(0);
            gl.UseProgram(smoothing);
            gl.BindVertexArray(noVertices);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            gl.Flush();
        }
    }

    /// <summary>Frees the surface, until a camera next begins.</summary>
    public void Free()
    {
        Release();
        // Forces the next Begin to rebuild. Were the old form kept, Begin would see no change,
        // find no surface and draw to the window.
        form = default;
    }

    public void Dispose()
    {
        Release();
        gl.DeleteProgram(smoothing);
        gl.DeleteVertexArray(noVertices);
    }

    private static (int, int, int, bool) FormFor(Camera camera)
    {
        Quality quality = Quality.Current;
        int samples = camera.PrefersMultisampling && quality.IsRich ? PreferredSamples : quality.Samples;
        // Smoothing gives way to multisampling: a camera that prefers it at rich quality gets 4
        // samples and no smoothing, whatever SmoothsEdges says.
        return ((int)Screen.Width, (int)Screen.Height, samples, quality.SmoothsEdges && samples == 0);
    }

    private void TakeWindow()
    {
        if (BeforeWindow is { } before)
        {
            // Cleared before the call, so that a callback that binds the window does not run
            // itself again, and one that sets a successor does not lose it.
            BeforeWindow = null;
            before();
        }
    }

    private void Rebuild()
    {
        Release();
        // With neither samples nor smoothing the surface stays null, which Begin takes to mean the
        // window.
        if (form.Samples > 0)
        {
            surface = new Surface(gl, form.Width, form.Height)
                .WithColourBuffer(form.Samples)
                .WithDepthBuffer(form.Samples);
        }
        else if (form.Smooths)
        {
            picture = GpuTexture.Colour(gl, form.Width, form.Height);
            surface = new Surface(gl, form.Width, form.Height).WithColour(picture).WithDepthBuffer();
        }
    }

    private void Release()
    {
        surface?.Dispose();
        picture?.Dispose();
        (surface, picture, holdsPicture) = (null, null, false);
    }
}
