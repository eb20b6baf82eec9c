namespace Sundrift.Engine.Graphics;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha), row 0 at texture coordinate 0.</summary>
public class Texture(int width, int height, byte[] pixels)
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels;

    public bool HasMipmaps { get; init; }

    /// <summary>Tiles beyond its edges, rather than stretch them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Goes up when the pixels change, which makes the renderer upload them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
