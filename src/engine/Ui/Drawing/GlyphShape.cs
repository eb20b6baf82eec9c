using SkiaSharp;
using Sundrift.Engine.Ui.Text;

namespace Sundrift.Engine.Ui.Drawing;

/// <summary>A glyph as it is painted: its size and its offset to the right are in pixels.</summary>
internal readonly record struct GlyphShape(Glyph Glyph, float Size, float Width, float Lean, float Weight, float Offset)
{
    /// <summary>
    /// Paints it for the atlas. The bearing is the way from the glyph's origin to the bottom left of the picture
    /// inside the rim.
    /// </summary>
    public Painting PaintOn(Easel easel, out Vector2 bearing)
    {
        SKFont font = easel.GlyphFont;
        (font.Typeface, font.Size, font.ScaleX, font.SkewX) = (Glyph.Face, Size, Width, -Lean);
        using SKPath outline = font.GetGlyphPath(Glyph.Index) ?? new SKPath();
        SKPaint paint = easel.GlyphPaint;
        paint.StrokeWidth = Weight * Size;
        paint.Style = Weight > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;

        float margin = paint.StrokeWidth + 1;
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, margin, margin), outwards: true);
        float offset = Offset;
        Painting painting = easel.Paint(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(offset - box.Left, -box.Top);
                canvas.DrawPath(outline, paint);
            });
        bearing = new Vector2(box.Left, -box.Bottom);
        return painting;
    }
}
