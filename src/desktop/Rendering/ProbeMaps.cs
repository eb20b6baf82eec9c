/*
 * Gives each reflection probe a cube map of its own resolution, made through a cache keyed by the
 * probe; the scene pass sweeps that once a frame, before binding faces to draw into.
 */
using Silk.NET.OpenGL;
using Sundrift.Desktop.Rendering.Gpu;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering;

/// <summary>The cube maps of the reflection probes.</summary>
internal sealed class ProbeMaps(GL gl) : IDisposable
{
    private readonly GpuCache<ReflectionProbe, CubeMap> maps = new(probe => new CubeMap(gl, probe.Resolution));
    private readonly GpuTexture black = GpuTexture.Cube(gl, 1);

    public void BindTexture(ReflectionProbe? probe) =>
        (probe is null ? black : maps[probe].Texture).Bind(TextureUnits.Probe);

    /// <summary>
    /// OpenGL numbers the six face targets in a row from positive X, so the face must be 0 to 5: 3
    /// gives negative Y.
    /// </summary>
    public void BindFace(ReflectionProbe probe, int face) =>
        maps[probe].Surface.WithColour(maps[probe].Texture, TextureTarget.TextureCubeMapPositiveX + face);

    public void Sweep() => maps.Sweep();

    public void Dispose()
    {
        maps.Dispose();
        black.Dispose();
    }

    private sealed class CubeMap(GL gl, int size) : IDisposable
    {
        private Surface? surface;

        public GpuTexture Texture { get; } = GpuTexture.Cube(gl, size);

        // Made only to draw into, since making it binds it.
        public Surface Surface => surface ??= new Surface(gl, size, size).WithDepthBuffer();

        public void Dispose()
        {
            // Goes through the field, as the property would make a surface only to free it.
            surface?.Dispose();
            Texture.Dispose();
        }
    }
}
