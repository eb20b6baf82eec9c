using Silk.NET.OpenGL;
using Texture = Sundrift.Engine.Graphics.Texture;

namespace Sundrift.Desktop.Rendering;

/// <summary>Draws what the current application holds.</summary>
public sealed class Renderer(GL gl) : IDisposable
{
    /// <summary>Draws a whole frame, of the screen's size, into the window's back buffer.</summary>
    public void Draw()
    {
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.ClearColor(0.05f, 0.07f, 0.13f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>The frame just drawn, bottom row first.</summary>
    public Texture ReadPixels()
    {
        (int width, int height) = ((int)Screen.Width, (int)Screen.Height);
        var picture = new Texture(width, height, new byte[width * height * 4]);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
    }

    public void Dispose()
    {
    }
}
