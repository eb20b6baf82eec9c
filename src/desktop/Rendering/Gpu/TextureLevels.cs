using Texture = Sundrift.Engine.Graphics.Texture;

namespace Sundrift.Desktop.Rendering.Gpu;

/// <summary>A texture as it is uploaded: each level from the largest, in the form that the card is to keep.</summary>
internal sealed class TextureLevels
{
    private TextureLevels(int version, bool isCompressed, bool isOpaque, List<Level> levels) =>
        (Version, IsCompressed, IsOpaque, Levels) = (version, isCompressed, isOpaque, levels);

    /// <summary>The texture's version whose pixels these are.</summary>
    public int Version { get; }

    /// <summary>In blocks, as <see cref="BlockCompression"/> packs them.</summary>
    public bool IsCompressed { get; }

    /// <summary>Of compressed blocks: the smaller kind, without alpha.</summary>
    public bool IsOpaque { get; }

    public IReadOnlyList<Level> Levels { get; }

    /// <summary>Makes the mipmaps and packs the blocks, which takes long enough to be done on another thread.</summary>
    /// <param name="mayCompress">The card reads compressed blocks.</param>
    public static TextureLevels Of(Texture texture, bool mayCompress)
    {
        int version = texture.Version;
        (byte[] pixels, int width, int height) = (texture.Pixels, texture.Width, texture.Height);
        int pages = texture.Pages;
        bool isCompressed = mayCompress && texture.IsCompressed;
        bool isOpaque = isCompressed && BlockCompression.IsOpaque(pixels);
        List<Level> levels = [];
        while (true)
        {
            byte[] data = isCompressed ? BlockCompression.Encode(pixels, width, height, pages, isOpaque) : pixels;
            levels.Add(new Level(data, width, height));
            if (!texture.HasMipmaps || (width == 1 && height == 1))
            {
                return new TextureLevels(version, isCompressed, isOpaque, levels);
            }

            (pixels, width, height) = MipLevels.Below(pixels, width, height, pages);
        }
    }

    public readonly record struct Level(byte[] Data, int Width, int Height);
}
