using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Desktop.Rendering.Shadows;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering;

/// <summary>
/// The light of one frame, which all its cameras share: the sky, the sun and its shadows, and the lamps.
/// </summary>
internal sealed class SceneLighting(GL gl, ListPainter painter, GpuTextures textures) : IDisposable
{
    private readonly SceneryShadows scenery = new(gl, painter);
    private readonly MovingShadows movers = new(gl, painter);
    private FrameUniforms uniforms;

    /// <summary>All but the view.</summary>
    public ref readonly FrameUniforms Uniforms => ref uniforms;

    public Conditions Conditions { get; private set; }

    /// <summary>The shadows of a new sun are still being drawn, a slice a frame.</summary>
    public bool IsBaking { get; private set; }

    /// <param name="camera">The sharp shadows gather before this one.</param>
    /// <param name="isHidden">Nothing of the scene is seen, so that what would be drawn at once may be spread out.</param>
    /// <param name="isSettling">Nothing is seen, and the frame has enough to do: the lamps and shadows wait.</param>
    public void Update(Camera camera, bool isHidden, bool isSettling)
    {
        Atmosphere? atmosphere = Atmosphere.Current;
        SkyLook look = atmosphere?.Look ?? SkyLook.Neutral;
        float landRadius = atmosphere?.Radius ?? Atmosphere.DefaultRadius;
        Light? sun = Light.Sun;

        uniforms = default;
        uniforms.SetSky(look, landRadius, sun);
        if (Light.Beam is { } beam)
        {
            uniforms.SetBeam(beam);
        }

        Conditions = (look.Night > 0 ? Conditions.Night : 0)
            | (Quality.Current.IsRich ? Conditions.Rich : 0)
            | (sun?.Shadows == LightShadows.Soft ? Conditions.Soft : 0);
        IsBaking = false;
        if (isSettling)
        {
            return;
        }

        textures.Bind(atmosphere?.LampMap?.Invoke() ?? GpuTextures.Clear, TextureUnits.Lamps);
        if (sun is { Shadows: not LightShadows.None })
        {
            // Baked by night too, or the dawn would stall.
            scenery.Bake(sun, landRadius, camera);
            IsBaking = scenery.IsBaking;
            if (look.Night < 1)
            {
                CastShadows(scenery, movers, camera, isHidden);
            }
        }
    }

    /// <summary>
    /// Readies the shadows' textures for the quality in use, if a sun is to cast them, before it first does: their
    /// tens of megabytes take the driver a frame's time or more to set up.
    /// </summary>
    public void Fit()
    {
        if (Light.Sun is { Shadows: not LightShadows.None })
        {
            scenery.Fit();
        }
    }

    /// <summary>Frees what only a sun needs, until the next.</summary>
    public void Free()
    {
        scenery.Free();
        movers.Free();
    }

    public void Dispose()
    {
        scenery.Dispose();
        movers.Dispose();
    }

    private void CastShadows(SceneryShadows still, MovingShadows moving, Camera camera, bool isHidden)
    {
        if (Quality.Current.IsRich)
        {
            still.Follow(camera, mayWait: isHidden);
            IsBaking |= !still.HasSquare;
            uniforms.MovingRegion = moving.Draw(still.Near, camera);
        }

        still.Describe(ref uniforms);
        Conditions |= Conditions.Day;
    }
}
