using Silk.NET.OpenGL;
using Sundrift.Engine.Graphics;
using Texture = Sundrift.Engine.Graphics.Texture;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>The game's textures on the graphics card: uploaded when first used and again when changed.</summary>
internal sealed class GpuTextures(GL gl) : IDisposable
{
    private readonly bool canCompress = gl.IsExtensionPresent("GL_EXT_texture_compression_s3tc");
    private readonly GpuCache<Texture, GpuTexture> cache = new(texture => GpuTexture.For(gl, texture));

    // Textures sent ahead whose mipmaps and blocks are being made, each on a thread of its own: the pool may be full
    // of a scene's preparations for seconds.
    private readonly Dictionary<Texture, Task<TextureLevels>> making = [];

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public static Texture Clear { get; } = new(1, 1, new byte[4]);

    /// <summary>Some textures sent ahead are still to be uploaded.</summary>
    public bool IsMaking => making.Count > 0;

    // Reading blocks costs the software rasteriser a tenth of the lowest quality's frames in the town, where memory has
    // room, and a twenty-fifth above it, where the blocks keep a drive under 400 MB. A texture keeps the form that it
    // was uploaded in until it changes.
    private bool MayCompress => canCompress && Quality.Current.IsRich;

    public GpuTexture this[Texture texture] => cache[texture].Matching(texture, MayCompress, TakeMade(texture));

    public void Bind(Texture texture, int unit) => this[texture].Bind(unit);

    public void Sweep() => cache.Sweep();

    /// <summary>
    /// Starts on the textures sent ahead since the last frame, and uploads one of those that are ready: one a frame
    /// keeps every frame short.
    /// </summary>
    public void UploadSentAhead()
    {
        while (Texture.TakeSentAhead() is { } texture)
        {
            if (cache.Find(texture)?.IsOf(texture) != true && !making.ContainsKey(texture))
            {
                bool mayCompress = MayCompress;
                making[texture] = Task.Factory.StartNew(
                    () => TextureLevels.Of(texture, mayCompress), TaskCreationOptions.LongRunning);
            }
        }

        foreach ((Texture texture, Task<TextureLevels> levels) in making)
        {
            if (levels.IsCompleted)
            {
                _ = this[texture];
                break;
            }
        }
    }

    public void Dispose() => cache.Dispose();

    /// <summary>The levels being made of that texture, waited for if need be, since it is wanted now.</summary>
    private TextureLevels? TakeMade(Texture texture) => making.Remove(texture, out Task<TextureLevels>? levels)
        ? levels.GetAwaiter().GetResult()
        : null;
}
