using SkiaSharp;

namespace Sundrift.Engine.Ui.Drawing;

/// <summary>Pixels that a renderer must copy to a page of the atlas before it draws.</summary>
public readonly ref struct AtlasUpload(int page, int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
{
    public int Page { get; } = page;

    /// <summary>The left of the rectangle, counted in texels from the left of the page.</summary>
    public int X { get; } = x;

    /// <summary>The top of the rectangle, counted in texels from the top of the page.</summary>
    public int Y { get; } = y;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Multiplied by their alpha, with the top row first. They are only lent for the call.</summary>
    public ReadOnlySpan<uint> Pixels { get; } = pixels;
}

/// <summary>Copies a picture to the atlas's page as soon as it has been painted.</summary>
public delegate void AtlasUploader(in AtlasUpload upload);

/// <summary>A picture's place in the atlas.</summary>
/// <param name="Page">Its page.</param>
/// <param name="Texels">Its rectangle there, counted from the top left.</param>
/// <param name="Bearing">For a glyph, the texels from its origin to its bottom left.</param>
/// <param name="PlainMiddle">For a sliced sprite, the colour between its borders if there is only one.</param>
internal readonly record struct AtlasEntry(int Page, Rect Texels, Vector2 Bearing = default, Color? PlainMiddle = null)
{
    public Patch Over(Rect area) =>
        new(area, new PictureSource(Page), new Rect(Texels.Min / Atlas.PageSize, Texels.Max / Atlas.PageSize));
}

/// <summary>
/// Packs glyphs and sprites on to shared pages, each painted at the size at which it is shown. That keeps them sharp
/// with one plain tap and no mipmaps, and lets most of a screen go in one draw call.
/// </summary>
public sealed class Atlas
{
    public const int PageSize = 2048;

    /// <summary>Each entry has a rim of one texel.</summary>
    internal const int LargestEntry = PageSize - 2;

    // Nothing is ever taken out. Once this many pages have been added to what a frame needed, it starts afresh.
    private const int SparePages = 3;

    private readonly Dictionary<(Sprite, Vector2), AtlasEntry> sprites = [];
    private readonly Dictionary<GlyphShape, AtlasEntry> glyphs = [];
    private readonly SkylinePacker packer = new(PageSize);
    private readonly Easel easel = new();
    private Vector2 screenSize;
    private string? scene;
    private int? pagesNeeded;

    /// <summary>Set by a renderer. Without one, pictures are painted and dropped.</summary>
    public AtlasUploader? Uploader { get; set; }

    /// <summary>The pages in use. A renderer may free any beyond them.</summary>
    public int PageCount => packer.PageCount;

    internal AtlasEntry White { get; private set; }

    internal static Vector2 BorderTexels(Sprite sprite, Vector2 texels) => Vector2.Min(
        Vector2.Round(sprite.Border * texels / sprite.Size), Vector2.Truncate((texels - Vector2.One) / 2));

    internal void BeginFrame()
    {
        // A new scene starts afresh too, or the island would keep the garage's pictures and need a second page.
        pagesNeeded ??= packer.PageCount;
        bool isNew = screenSize != Screen.Size || scene != SceneLoader.ActiveName;
        if (isNew || packer.PageCount > pagesNeeded + SparePages)
        {
            (screenSize, scene, pagesNeeded) = (Screen.Size, SceneLoader.ActiveName, null);
            sprites.Clear();
            glyphs.Clear();
            packer.Clear();
            White = Add(easel.Paint(1, 1, static canvas => canvas.Clear(SKColors.White)));
        }
    }

    internal AtlasEntry Of(Sprite sprite, Vector2 texels)
    {
        if (!sprites.TryGetValue((sprite, texels), out AtlasEntry entry))
        {
            Painting rimmed = sprite.PaintOn(easel, texels);
            Vector2 border = BorderTexels(sprite, texels) + Vector2.One;
            sprites[(sprite, texels)] = entry =
                Add(rimmed) with { PlainMiddle = rimmed.PlainColorInside((int)border.X, (int)border.Y) };
        }

        return entry;
    }

    internal AtlasEntry Of(GlyphShape shape)
    {
        if (!glyphs.TryGetValue(shape, out AtlasEntry entry))
        {
            Painting rimmed = shape.PaintOn(easel, out Vector2 bearing);
            glyphs[shape] = entry = Add(rimmed) with { Bearing = bearing };
        }

        return entry;
    }

    /// <param name="rimmed">Painted with a rim of one texel, which the entry leaves out.</param>
    private AtlasEntry Add(Painting rimmed)
    {
        (int page, int x, int y) = packer.Place(rimmed.Width, rimmed.Height);
        Uploader?.Invoke(new AtlasUpload(page, x, y, rimmed.Width, rimmed.Height, rimmed.Pixels));
        var corner = new Vector2(x + 1, y + 1);
        return new AtlasEntry(page, new Rect(corner, corner + new Vector2(rimmed.Width - 2, rimmed.Height - 2)));
    }
}
