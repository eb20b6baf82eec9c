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
    private readonly Rect whole;
    private readonly Rect shown;
    private readonly Ink ink;

    public ImagePainter(Image image, in Pen pen)
    {
        this.image = image;
        this.pen = pen;
        Rect rect = image.PictureRect;
        Vector2 corner = pen.Snap(rect.Min);

        // Plain rectangles must meet their neighbours without a gap; a sprite must keep its size wherever it goes.
        Vector2 far = pen.Snap(image.Sprite is null ? rect.Max : corner + rect.Size);
        whole = new Rect(corner, rect.IsEmpty ? corner : Vector2.Max(far, corner + new Vector2(1 / pen.Scale)));
        shown = Filled(whole, image.Fill, image.FillAmount);
        ink = new Ink(image.Color, image.Tint, whole);
    }

    public void Draw()
    {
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
            DrawWhole(Paint(sprite).Over(whole));
        }
        else
        {
            DrawSliced(sprite, Paint(sprite));
        }
    }

    private static Rect Filled(Rect rect, Fill fill, float amount) => fill switch
    {
        Fill.Rightwards => rect with { Max = rect.At(new Vector2(amount, 1)) },
        Fill.Leftwards => rect with { Min = rect.At(new Vector2(1 - amount, 0)) },
        Fill.Upwards => rect with { Max = rect.At(new Vector2(1, amount)) },
        Fill.Downwards => rect with { Min = rect.At(new Vector2(0, 1 - amount)) },
        _ => rect,
    };

    // One of the three slices of an axis, as a span from 0 to the length.
    private static (float From, float To) Slice(int index, float length, float border) => index switch
    {
        0 => (0, border),
        1 => (border, length - border),
        _ => (length - border, length),
    };

    private static Rect Slice(int column, int row, Vector2 size, Vector2 border)
    {
        ((float left, float right), (float low, float high)) =
            (Slice(column, size.X, border.X), Slice(row, size.Y, border.Y));
        return new Rect(new Vector2(left, low), new Vector2(right, high));
    }

    private AtlasEntry Paint(Sprite sprite)
    {
        Vector2 size = image.PictureRect.Size;
        return pen.Atlas.Of(sprite, new Vector2(
            Texels(size.X, sprite.Size.X, sprite.Border.X),
            Texels(size.Y, sprite.Size.Y, sprite.Border.Y)));
    }

    private float Texels(float length, float natural, float border)
    {
        float painted = border > 0 ? natural
            : pen.IsResizing ? natural * float.Exp2(MathF.Round(MathF.Log2(length / natural)))
            : length;
        float most = MathF.Min(MathF.Max(2 * natural * pen.Density, AmpleTexels), Atlas.LargestEntry);
        return MathF.Round(Math.Clamp(painted * pen.Density + 0.01f, 1, most));
    }

    private Patch Plain(Rect area) => area.Width * area.Height * pen.Scale * pen.Scale >= LargeArea
        ? new Patch(area, default, default)
        : pen.Atlas.White.Over(area);

    private void DrawWhole(in Patch patch)
    {
        if (pen.IsUpright && !image.IsRound)
        {
            DrawPart(Polygons.Corners(shown, stackalloc Vector3[4]), patch, ink);
            return;
        }

        // A slanting or curved edge fades out over one pixel, or it would be jagged.
        float half = MathF.Min(1 / pen.Scale, MathF.Min(shown.Width, shown.Height)) / 2;
        Span<Vector3> inner = stackalloc Vector3[image.IsRound ? EllipseCorners : 4];
        Span<Vector3> outer = stackalloc Vector3[inner.Length];
        DrawPart(Outline(shown.Grown(-half), inner), patch, ink);
        Outline(shown.Grown(half), outer);
        for (int i = 0; i < inner.Length; i++)
        {
            int next = (i + 1) % inner.Length;
            DrawPart([inner[i], inner[next], outer[next] with { Z = 0 }, outer[i] with { Z = 0 }], patch, ink);
        }
    }

    private Span<Vector3> Outline(Rect rect, Span<Vector3> corners) =>
        image.IsRound ? Polygons.Ellipse(rect, corners) : Polygons.Corners(rect, corners);

    private void DrawSliced(Sprite sprite, AtlasEntry entry)
    {
        Vector2 borderTexels = Atlas.BorderTexels(sprite, entry.Texels.Size);
        Vector2 border = Vector2.Min(borderTexels / pen.Density, shown.Size / 2);
        Span<Vector3> corners = stackalloc Vector3[4];
        for (int slice = 0; slice < 9; slice++)
        {
            (int row, int column) = Math.DivRem(slice, 3);
            Rect place = Slice(column, row, shown.Size, border);
            var area = new Rect(shown.Min + place.Min, shown.Min + place.Max);
            if (area.IsEmpty)
            {
                continue;
            }

            if (slice == 4 && entry.PlainMiddle is { } middle)
            {
                // The middle of a panel needs no sampling, and that of an outline no drawing.
                DrawPart(middle.A > 0 ? Polygons.Corners(area, corners) : [], Plain(area), ink with
                {
                    Color = ink.Color * middle,
                });
                continue;
            }

            // A stretched slice keeps half a texel from the borders, which filtering would smear across it.
            Rect texels = Slice(column, 2 - row, entry.Texels.Size, borderTexels);
            Vector2 inset = new Vector2(column == 1 ? 1 : 0, row == 1 ? 1 : 0) * Vector2.Min(borderTexels, Vector2.One) / 2;
            AtlasEntry part = entry with
            {
                Texels = new Rect(entry.Texels.Min + texels.Min + inset, entry.Texels.Min + texels.Max - inset),
            };
            DrawPart(Polygons.Corners(area, corners), part.Over(area), ink);
        }
    }

    private void DrawPart(ReadOnlySpan<Vector3> polygon, in Patch patch, in Ink partInk)
    {
        float sweep = image.FillSweep * image.FillAmount;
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
