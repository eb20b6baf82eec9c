using Silk.NET.OpenGL;
using Texture = Sundrift.Engine.Graphics.Texture;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>The game's textures on the graphics card: uploaded when first used and again when changed.</summary>
internal sealed class GpuTextures(GL gl) : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> cache = new(texture => GpuTexture.For(gl, texture));

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public static Texture Clear { get; } = new(1, 1, new byte[4]);

    public GpuTexture this[Texture texture] => cache[texture].Matching(texture);

    public void Bind(Texture texture, int unit) => this[texture].Bind(unit);

    public void Sweep() => cache.Sweep();

    /// <summary>Uploads the next texture sent ahead, if any: one a frame keeps every frame short.</summary>
    public void UploadSentAhead()
    {
        if (Texture.TakeSentAhead() is { } texture)
        {
            _ = this[texture];
        }
    }

    public void Dispose() => cache.Dispose();
}
