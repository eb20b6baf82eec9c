/*
 * Settles an image's geometry in the constructor: its snapped rectangle, the part that a straight
 * fill leaves, and the width of the soft edge. Draw then picks a picture, which is a texture, a
 * plain colour or a sprite painted in the atlas, and lays it out whole or as nine slices. These
 * shapes and their fading edge strips all end in DrawPart, which applies a radial fill.
 */
namespace Sundrift.Engine.Ui.Drawing;

/// <summary>Turns an image into polygons.</summary>
internal readonly ref struct ImagePainter
{
    private const int EllipseCorners = 64;

    // Without a graphics card, sampling costs more than another draw call does once this many pixels are plain.
    private const float LargeArea = 100 * 100;

    // A small sprite stretched far is a glow or a gradient, which gains nothing from more texels than this.
    private const float AmpleTexels = 512;

    private readonly Image image;
    private readonly Pen pen;
    /// <summary>
    /// The rectangle before any fill. Pictures, ink and radial fills are laid out on it, so a
    /// partial fill cuts the picture instead of squeezing it.
    /// </summary>
    private readonly Rect whole;
    private readonly Rect shown;
    private readonly float fringe;
    private readonly Ink ink;

    public ImagePainter(Image image, in Pen pen)
    {
        this.image = image;
        this.pen = pen;
        Rect rect = image.PictureRect;
        Vector2 corner = pen.Snap(rect.Min);

        // Plain rectangles must meet their neighbours without a gap; a sprite must keep its size wherever it goes.
        Vector2 far = pen.Snap(image.Sprite is null ? rect.Max : corner + rect.Size);
        // At least one pixel each way, or a thin line could snap to nothing. An empty rectangle
        // stays empty.
        whole = new Rect(corner, rect.IsEmpty ? corner : Vector2.Max(far, corner + new Vector2(1 / pen.Scale)));
        Rect filled = Filled(whole, image.Fill, image.FillAmount);

        // A slanting or curved edge fades out over one pixel, or it would be jagged.
        bool isSharp = filled.IsEmpty || (pen.IsUpright && !image.IsRound);
        // At most half the shorter side, so that shrinking leaves something to draw. A 10 by 10
        // pixel area gets a fringe of 1: the solid part is 9 by 9 and the fade ends at 11 by 11,
        // centred on the true edge.
        fringe = isSharp ? 0 : MathF.Min(1 / pen.Scale, MathF.Min(filled.Width, filled.Height) / 2);
        shown = filled.Grown(-fringe / 2);
        ink = new Ink(image.Color, image.Tint, whole);
    }

    public void Draw()
    {
        // The fill amount needs its own test because a radial fill leaves the rectangle whole.
        // Leaving here also avoids painting a sprite in the atlas that would not be seen.
        if (shown.IsEmpty || image.FillAmount == 0 || pen.IsOutOfSight(shown)
            || image.Tint is { From.A: <= 0, To.A: <= 0 })
        {
            return;
        }

        if (image.Texture is { } texture)
        {
            DrawWhole(new Patch(whole, new PictureSource(Texture: texture), image.UvRect));
        }
        else if (image.Sprite is not { } sprite)
        {
            DrawWhole(Plain(whole));
        }
        else if (sprite.Border == Vector2.Zero || image.IsRound)
        {
            // A round image ignores its sprite's borders, since slices are rectangles.
            DrawWhole(Paint(sprite).Over(whole));
        }
        else
        {
            DrawSliced(sprite, Paint(sprite));
        }
    }

    /// <summary>
    /// Trims straight fills only: Leftwards at 0.25 moves the left edge to 0.75 of the width and
    /// keeps the right quarter. Radial falls through unchanged and is cut in DrawPart.
    /// </summary>
    private static Rect Filled(Rect rect, Fill fill, float amount) => fill switch
    {
        Fill.Rightwards => rect with { Max = rect.At(new Vector2(amount, 1)) },
        Fill.Leftwards => rect with { Min = rect.At(new Vector2(1 - amount, 0)) },
        Fill.Upwards => rect with { Max = rect.At(new Vector2(1, amount)) },
        Fill.Downwards => rect with { Min = rect.At(new Vector2(0, 1 - amount)) },
        _ => rect,
    };

    private AtlasEntry Paint(Sprite sprite)
    {
        Vector2 size = image.PictureRect.Size;
        return pen.Atlas.Of(sprite, new Vector2(
            Texels(size.X, sprite.Size.X, sprite.Border.X),
            Texels(size.Y, sprite.Size.Y, sprite.Border.Y)));
    }

    private float Texels(float length, float natural, float border)
    {
        // A bordered side keeps its natural length, as slicing does the stretching. While
        // resizing, the length snaps to a power of two times the natural one, so that few sizes
        // enter the atlas: 300 over a natural 100 is painted at 400. Otherwise it is painted at
        // the length shown.
        float painted = border > 0 ? natural
            : pen.IsResizing ? natural * float.Exp2(MathF.Round(MathF.Log2(length / natural)))
            : length;
        float most = MathF.Min(MathF.Max(2 * natural * pen.Density, AmpleTexels), Atlas.LargestEntry);
        // The small addition tips exact halves upwards, where Round alone would go to the even
        // number: 20.5 gives 21, not 20.
        return MathF.Round(Math.Clamp(painted * pen.Density + 0.01f, 1, most));
    }

    /// <summary>
    /// Small areas use the atlas's white entry, so they can share a draw call with sprites on the
    /// same page. At 200 by 60 pixels, 12000 in all, an area is large enough to go without a
    /// picture.
    /// </summary>
    private Patch Plain(Rect area) => area.Width * area.Height * pen.Scale * pen.Scale >= LargeArea
        ? new Patch(area, default, default)
        : pen.Atlas.White.Over(area);

    private void DrawWhole(in Patch patch)
    {
        if (!image.IsRound)
        {
            DrawRect(shown, patch, ink);
            return;
        }

        Span<Vector3> inner = Polygons.Ellipse(shown, stackalloc Vector3[EllipseCorners]);
        // Has as many corners as the inner ellipse, because DrawFringe pairs them by index.
        Span<Vector3> outer = Polygons.Ellipse(shown.Grown(fringe), stackalloc Vector3[EllipseCorners]);
        DrawPart(inner, patch, ink);
        for (int edge = 0; edge < EllipseCorners; edge++)
        {
            DrawFringe(inner, outer, edge, patch, ink);
        }
    }

    private void DrawSliced(Sprite sprite, AtlasEntry entry)
    {
        Vector2 borderTexels = Atlas.BorderTexels(sprite, entry.Texels.Size);
        // Converted from texels to canvas units, and held to half the shown size so that opposite
        // borders cannot overlap in a small panel.
        Vector2 border = Vector2.Min(borderTexels / pen.Density, shown.Size / 2);
        for (int slice = 0; slice < 9; slice++)
        {
            (int row, int column) = Math.DivRem(slice, 3);
            Rect area = Slices.Of(shown, border, column, row);
            if (area.IsEmpty)
            {
                continue;
            }

            // The middle of a panel needs no sampling, and that of an outline no drawing.
            if ((row, column) != (1, 1) || entry.PlainMiddle is not { } middle)
            {
                Rect texels = Slices.OfPicture(entry.Texels, borderTexels, column, row);
                DrawRect(area, (entry with { Texels = texels }).Over(area), ink);
            }
            else if (middle.A > 0)
            {
                // The plain colour is multiplied into the ink, as no texel supplies it here.
                DrawRect(area, Plain(area), ink with { Color = ink.Color * middle });
            }
        }
    }

    private void DrawRect(Rect area, in Patch patch, in Ink partInk)
    {
        Span<Vector3> inner = Polygons.Corners(area, stackalloc Vector3[4]);
        DrawPart(inner, patch, partInk);
        if (fringe > 0)
        {
            // Only the edges that lie on the image's outline move out; the strips along the others have no area.
            Rect beyond = shown.Grown(fringe);
            // Chosen separately for x and y by exact comparison, so a slice on the outline must
            // carry the very coordinates of the shown rectangle. The top middle slice, for
            // example, grows only at its outer edge.
            var grown = new Rect(
                Vector2.ConditionalSelect(Vector2.Equals(area.Min, shown.Min), beyond.Min, area.Min),
                Vector2.ConditionalSelect(Vector2.Equals(area.Max, shown.Max), beyond.Max, area.Max));
            Span<Vector3> outer = Polygons.Corners(grown, stackalloc Vector3[4]);
            for (int edge = 0; edge < inner.Length; edge++)
            {
                DrawFringe(inner, outer, edge, patch, partInk);
            }
        }
    }

    private void DrawFringe(
        ReadOnlySpan<Vector3> inner, ReadOnlySpan<Vector3> outer, int edge, in Patch patch, in Ink partInk)
    {
        // Wraps round, so the last edge joins the first corner. Zero Z on the outer corners makes
        // the strip fade to nothing.
        int next = (edge + 1) % inner.Length;
        DrawPart([inner[edge], inner[next], outer[next] with { Z = 0 }, outer[edge] with { Z = 0 }], patch, partInk);
    }

    private void DrawPart(ReadOnlySpan<Vector3> polygon, in Patch patch, in Ink partInk)
    {
        float sweep = image.FillSweep * image.FillAmount;
        // A sweep of 270 at half fill cuts a sector of 135 degrees. A full turn in either
        // direction hides nothing and skips the cutting.
        if (image.Fill == Fill.Radial && MathF.Abs(sweep) < 360)
        {
            new Sector(whole.Centre, image.FillStart, sweep).Draw(pen, polygon, patch, partInk);
        }
        else
        {
            pen.Draw(polygon, patch, partInk);
        }
    }
}
