/*
 * Draws a label's shadow, if it has one, and then its text over it, both through one loop over
 * lines and letters. The loop places each line by the label's alignment, picks an ink for each
 * letter and passes it on as a sprite or a glyph. Positions are in the element's units but
 * pictures in texels, so sizes are multiplied by a density on the way to the atlas and divided by
 * it on the way back.
 */
using Sundrift.Engine.Ui.Text;

namespace Sundrift.Engine.Ui.Drawing;

/// <summary>Turns a label into one quad for each glyph, painted at the size at which it is shown.</summary>
internal readonly ref struct LabelPainter(Label label, Pen pen)
{
    // Small glyphs are painted at several offsets within a pixel, which keeps them both sharp and evenly spaced.
    private const int Phases = 3;
    private const float LargestPhasedSize = 48;
    private const float LargestPaintedSize = 400;
    private const float SmallestShadowDrop = 2;
    private const float ShadowDropShare = 1 / 18f;

    private readonly TextLayout layout = label.Arranged;

    public void Draw()
    {
        if (label.Shadow.A > 0)
        {
            // At size 72 the shadow drops 4 units; at 18 the share gives only 1, so the minimum of
            // 2 applies.
            float drop = MathF.Max(SmallestShadowDrop, label.Style.Size * ShadowDropShare);
            DrawLines(new Vector2(1, -drop), isShadow: true);
        }

        DrawLines(Vector2.Zero, isShadow: false);
    }

    private void DrawLines(Vector2 shift, bool isShadow)
    {
        Rect rect = label.Element.Rect;
        Vector2 share = label.Alignment.Share;
        // Y points up, so a vertical share of 1 puts the text at the top. With 60 units to spare,
        // a share of 0.5 starts it 30 lower.
        float top = rect.Max.Y - (rect.Height - layout.Size.Y) * (1 - share.Y);
        foreach (TextLine line in layout.Lines)
        {
            Vector2 start = new Vector2(rect.Min.X + (rect.Width - line.Width) * share.X, top - line.Baseline) + shift;
            var capitals = new Rect(start, start + new Vector2(line.Width, line.CapHeight));
            // The box spans only baseline to capitals, so it is grown to keep lines whose
            // descenders or accents still show.
            if (pen.IsOutOfSight(capitals.Grown(line.CapHeight)))
            {
                continue;
            }

            for (int i = line.Start; i < line.End; i++)
            {
                Letter letter = layout.Letters[i];
                Vector2 origin = start + new Vector2(layout.Offsets[i], 0);
                Ink ink = InkFor(letter, capitals, isShadow);
                if (letter.Sprite is { } sprite)
                {
                    DrawSprite(sprite, letter.Size * layout.Scale, origin, ink);
                }
                else if (letter is { IsSpace: false, Character: not '\n' })
                {
                    DrawGlyph(label.Style.Font.GlyphFor(letter.Character), letter.Size * layout.Scale, origin, ink);
                }
            }
        }
    }

    private Ink InkFor(Letter letter, Rect capitals, bool isShadow)
    {
        // Shadows and sprites bring their own colour, as some letters do. These take only opacity
        // from the label and its tint; the rest take the label's full colour and gradient.
        Color? own = isShadow ? label.Shadow : letter.Sprite is null ? letter.Color : Color.White;
        return own is { } color
            ? new Ink(color.WithAlpha(color.A * label.Alpha * label.Tint.From.A), Color.White, capitals)
            : new Ink(label.Color, label.Tint, capitals);
    }

    private void DrawSprite(Sprite sprite, float size, Vector2 origin, in Ink ink)
    {
        Vector2 wanted = sprite.Size * (size * TextLayout.SpriteHeight / sprite.Size.Y);
        Vector2 texels = Vector2.Clamp(Vector2.Round(wanted * pen.Density), Vector2.One, new(Atlas.LargestEntry));
        Vector2 corner = pen.Snap(origin + new Vector2(0, (size * label.Style.Font.CapHeight - wanted.Y) / 2));
        pen.Draw(pen.Atlas.Of(sprite, texels).Over(new Rect(corner, corner + texels / pen.Density)), ink);
    }

    private void DrawGlyph(Glyph glyph, float size, Vector2 origin, in Ink ink)
    {
        TextStyle style = label.Style;
        (float width, float lean) = glyph.IsFallback ? (1, 0) : (style.Width, style.Lean);
        // Size 300 at density 2 would need 600 texels, so density falls to 1.33 and the 400
        // painted are stretched.
        float density = MathF.Min(pen.Density, LargestPaintedSize / size);

        // Leaning glyphs turn about the middle of their capitals, so that they still look centred.
        origin.X -= size * style.Font.CapHeight * lean / 2;
        Vector2 snapped = pen.Snap(origin);
        // What snapping took away sideways is painted into the glyph instead, in thirds of a
        // texel: 0.4 becomes 1/3. Rounding lets letters at nearly equal fractions ask for the same
        // shape.
        float offset = size * density > LargestPhasedSize ? 0 : (origin.X - snapped.X) * density;
        var shape = new GlyphShape(
            glyph, MathF.Round(size * density, 1), width, lean, style.Weight, MathF.Round(offset * Phases) / Phases);

        AtlasEntry entry = pen.Atlas.Of(shape);
        Vector2 corner = snapped + entry.Bearing / density;
        pen.Draw(entry.Over(new Rect(corner, corner + entry.Texels.Size / density)), ink);
    }
}
