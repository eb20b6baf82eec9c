using SkiaSharp;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui.Drawing;

namespace Sundrift.Engine.Ui;

/// <summary>
/// A picture that is painted when first shown, at the resolution that the screen needs. Make each once and share it.
/// </summary>
public sealed class Sprite
{
    private const float TextureDensity = 2;

    // The island's map is painted at 1280 pixels square: its pixels are painted again if ever wanted, not kept.
    private const int PixelsKept = 512 * 512;

    private readonly Action<SKCanvas> paint;
    private readonly Lazy<Texture> texture;

    /// <param name="width">In canvas units.</param>
    /// <param name="height">In canvas units.</param>
    /// <param name="paint">Paints in canvas units from the top left. It may be called many times.</param>
    public Sprite(float width, float height, Action<SKCanvas> paint)
    {
        Size = new Vector2(width, height);
        this.paint = paint;
        texture = new Lazy<Texture>(() => Painted(Vector2.Round(Size * TextureDensity)));
    }

    private Sprite(Texture picture)
        : this(picture.Width, picture.Height, canvas => Raster.PaintTexture(canvas, picture)) =>
        texture = new Lazy<Texture>(picture);

    public Vector2 Size { get; }

    /// <summary>How much of each side (X) and of the top and bottom (Y) keeps its size when it is stretched.</summary>
    public Vector2 Border { get; init; }

    /// <summary>Its texture may be compressed, as <see cref="Texture.IsCompressed"/> says.</summary>
    public bool HasCompressedTexture { get; init; }

    /// <summary>The picture for use on a mesh.</summary>
    public Texture Texture => texture.Value;

    /// <summary>A sprite of a texture in memory, one unit a pixel.</summary>
    public static Sprite Of(Texture picture) => new(picture);

    private Texture Painted(Vector2 pixels)
    {
        Texture picture = Rasterise(pixels).ToTexture(HasCompressedTexture);
        if (picture.Width * picture.Height > PixelsKept)
        {
            picture.Repaint = () => Rasterise(pixels).ToTexture().Pixels;
        }

        return picture;
    }

    internal Raster Rasterise(Vector2 pixels) =>
        Raster.Paint((int)pixels.X, (int)pixels.Y, canvas => PaintScaled(canvas, pixels));

    internal Painting PaintOn(Easel easel, Vector2 pixels) =>
        easel.Paint((int)pixels.X, (int)pixels.Y, canvas => PaintScaled(canvas, pixels));

    private void PaintScaled(SKCanvas canvas, Vector2 pixels)
    {
        canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        paint(canvas);
    }

    /// <summary>The opacity at shares of the width and height, counted from the bottom left.</summary>
    internal float AlphaAt(Vector2 share)
    {
        int x = Math.Clamp((int)(share.X * Texture.Width), 0, Texture.Width - 1);
        int y = Math.Clamp((int)((1 - share.Y) * Texture.Height), 0, Texture.Height - 1);
        return Texture.Pixels[(y * Texture.Width + x) * 4 + 3] / 255f;
    }
}
