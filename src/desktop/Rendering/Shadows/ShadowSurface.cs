using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering.Shadows;

/// <summary>A depth texture, bound to its unit for good, into whose squares shadow casters are drawn.</summary>
internal sealed class ShadowSurface : IDisposable
{
    private readonly GL gl;
    private readonly ListPainter painter;
    private readonly GpuTexture texture;
    private readonly Surface surface;

    public ShadowSurface(GL gl, ListPainter painter, int width, int height, int unit)
    {
        (this.gl, this.painter) = (gl, painter);
        texture = GpuTexture.ShadowMap(gl, width, height);
        texture.Bind(unit);
        surface = new Surface(gl, width, height).WithOnlyDepth(texture);
    }

    /// <summary>From texels to shares of the texture.</summary>
    public Rect Share(Rect area)
    {
        var size = new Vector2(surface.Width, surface.Height);
        return new Rect(area.Min / size, area.Max / size);
    }

    /// <summary>Draws one of so many slices of the casters. The first wipes the area, or only that part of it.</summary>
    public void Draw(DrawList casters, Rect area, int slice = 0, int slices = 1, Rect? wiped = null)
    {
        surface.Bind();
        gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)area.Width, (uint)area.Height);
        if (slice == 0 && (wiped ?? area) is { IsEmpty: false } wipe)
        {
            (Vector2 min, Vector2 max) = (Vector2.Round(wipe.Min), Vector2.Round(wipe.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            gl.Enable(EnableCap.ScissorTest);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.Disable(EnableCap.ScissorTest);
        }

        FrameUniforms uniforms = default;
        uniforms.SetView(casters.View);
        painter.BeginView(casters.View.Pass, uniforms, Conditions.None);
        painter.Draw(casters, casters.Count * slice / slices, casters.Count * (slice + 1) / slices);
        painter.EndView();
    }

    public void Dispose()
    {
        surface.Dispose();
        texture.Dispose();
    }
}
