using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Desktop.Rendering.Ui;
using Texture = Sundrift.Engine.Graphics.Texture;

namespace Sundrift.Desktop.Rendering;

/// <summary>Draws what the current application holds.</summary>
public sealed class Renderer : IDisposable
{
    private readonly LoadingLitter litter = new();
    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly ScenePass scene;
    private readonly UiPass ui;

    public Renderer(GL gl)
    {
        this.gl = gl;
        textures = new GpuTextures(gl);
        ui = new UiPass(gl, textures);
        scene = new ScenePass(gl, textures) { DrawInWorld = ui.DrawInWorld };
    }

    /// <summary>Of the scene in the last frame, shadow casters included.</summary>
    public int TrianglesDrawn => scene.TrianglesDrawn;

    /// <summary>Draws a whole frame, of the screen's size, into the window's back buffer.</summary>
    public void Draw()
    {
        litter.Sweep();
        textures.Sweep();
        ui.Prepare();
        scene.Draw();
        ui.DrawOnScreen();
    }

    /// <summary>The frame just drawn, bottom row first.</summary>
    public Texture ReadPixels()
    {
        (int width, int height) = ((int)Screen.Width, (int)Screen.Height);
        var picture = new Texture(width, height, new byte[width * height * 4]);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(
            0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
    }

    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
        textures.Dispose();
    }
}
