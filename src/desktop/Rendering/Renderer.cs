using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Desktop.Rendering.Ui;
using Texture = Sundrift.Engine.Graphics.Texture;

namespace Sundrift.Desktop.Rendering;

/// <summary>Draws what the current application holds.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Litter litter = new();
    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly ScenePass scene;
    private readonly UiPass ui;

    /// <param name="takesPhotographs">
    /// Each frame is a picture on its own, to be right in itself: it is drawn whole, and every program in it is the one
    /// for its hour. In play, the window is given the last frame's picture of the scene, under this frame's interface,
    /// while this frame's picture is filled in: the rasteriser then works on each picture while the game works out the
    /// next frame, for a frame's more delay. And when the hour changes, the last hour's programs stand in for a few
    /// frames while the new ones are compiled.
    /// </param>
    public Renderer(GL gl, bool takesPhotographs = false)
    {
        this.gl = gl;
        textures = new GpuTextures(gl);
        ui = new UiPass(gl, textures);
        scene = new ScenePass(gl, textures, ui, takesPhotographs);
    }

    /// <summary>Of the scene in the last frame, shadow casters included.</summary>
    public int TrianglesDrawn => scene.TrianglesDrawn;

    /// <summary>Draws a whole frame, of the screen's size, into the window's back buffer.</summary>
    /// <param name="beforeWindow">Called once, just before the window's buffer is first drawn into.</param>
    public void Draw(Action? beforeWindow = null)
    {
        litter.Sweep();
        textures.Sweep();
        textures.UploadSentAhead();
        scene.Draw(beforeWindow);
    }

    /// <summary>The frame just drawn, top row first.</summary>
    public Texture ReadPixels()
    {
        (int width, int height) = ((int)Screen.Width, (int)Screen.Height);
        int stride = width * 4;
        byte[] upwards = new byte[stride * height], pixels = new byte[stride * height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, upwards.AsSpan());
        for (int row = 0; row < height; row++)
        {
            upwards.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((height - 1 - row) * stride));
        }

        return new Texture(width, height, pixels);
    }

    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
        textures.Dispose();
    }
}
