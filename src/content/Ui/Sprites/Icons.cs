/*
 * Builds single-colour icons out of glyphs from an icon font, so that one white picture can be
 * tinted wherever it is shown. The properties are filled once, when the type is initialised, and
 * hand out the same Sprite on later reads. They share one helper, which gives the Sprite a painter
 * that looks up the glyph, takes its outline as a path and draws it centred in a square frame.
 * Shapes made of thin lines also pass a thickening, which strokes the outline as well as filling
 * it.
 */
using SkiaSharp;
using Sundrift.Content.Ui.Fonts;

namespace Sundrift.Content.Ui.Sprites;

/// <summary>White icons to tint. Each is square, and most leave a tenth of it clear on every side.</summary>
public static partial class Icons
{
    /// <summary>
    /// The font size, and so roughly the size of a full glyph. In a frame of 80 it leaves (80 - 64)
    /// / 2 = 8 units on each side, so change the two together. A glyph wider than its em eats into
    /// that margin.
    /// </summary>
    private const float Em = 64;
    private const float Frame = 80;

    // Icons made of lines are thickened by this much, to match the solid ones.
    private const float Thick = 4.5f;

    public static Sprite Pause { get; } = Glyph(0xF04C);
    public static Sprite Play { get; } = Glyph(0xF04B);
    public static Sprite Settings { get; } = Glyph(0xF013);
    public static Sprite Garage { get; } = Glyph(0xF494);
    public static Sprite Calendar { get; } = Glyph(0xF073);
    public static Sprite Shop { get; } = Glyph(0xF07A);
    public static Sprite Car { get; } = Glyph(0xF1B9);
    public static Sprite Camera { get; } = Glyph(0xF03D);
    public static Sprite Repair { get; } = Glyph(0xF0AD);
    public static Sprite PutBack { get; } = Glyph(0xF2EA, Thick);
    public static Sprite Left { get; } = Glyph(0xF053, Thick);
    public static Sprite Right { get; } = Glyph(0xF054, Thick);
    public static Sprite Upgrade { get; } = Glyph(0xF102, Thick);
    public static Sprite Lock { get; } = Glyph(0xF023);
    public static Sprite Check { get; } = Glyph(0xF00C, Thick);
    /// <summary>
    /// This is an ordinary character code, unlike the private-use codes around it, but it is looked
    /// up in the same icon face.
    /// </summary>
    public static Sprite Plus { get; } = Glyph(0x002B, Thick);
    public static Sprite Star { get; } = Glyph(0xF005);
    public static Sprite Trophy { get; } = Glyph(0xF091);
    public static Sprite Flag { get; } = Glyph(0xF11E);
    public static Sprite Stopwatch { get; } = Glyph(0xF2F2);
    public static Sprite Road { get; } = Glyph(0xF018);
    public static Sprite Speed { get; } = Glyph(0xF625);
    public static Sprite Engine { get; } = Glyph(0xF085);
    public static Sprite Nitro { get; } = Glyph(0xF0E7);
    public static Sprite Cash { get; } = Glyph(0x0024, Thick);
    public static Sprite Spray { get; } = Glyph(0xF5BD);
    public static Sprite Paint { get; } = Glyph(0xF576);
    public static Sprite Colours { get; } = Glyph(0xF53F);
    public static Sprite Sound { get; } = Glyph(0xF028);
    public static Sprite Display { get; } = Glyph(0xE163);
    public static Sprite Gamepad { get; } = Glyph(0xF11B);
    public static Sprite Down { get; } = Glyph(0xF078, Thick);
    public static Sprite Minus { get; } = Glyph(0xF068, Thick);
    public static Sprite Close { get; } = Glyph(0xF00D, Thick);
    public static Sprite Retry { get; } = Glyph(0xF2F9, Thick);
    public static Sprite Skip { get; } = Glyph(0xF051);
    public static Sprite Unlock { get; } = Glyph(0xF09C);
    public static Sprite Gift { get; } = Glyph(0xF06B);
    public static Sprite Gem { get; } = Glyph(0xF3A5);
    public static Sprite Tag { get; } = Glyph(0xF02B);
    public static Sprite Heart { get; } = Glyph(0xF004);
    public static Sprite Clock { get; } = Glyph(0xF017);
    public static Sprite Map { get; } = Glyph(0xF279);
    public static Sprite Pin { get; } = Glyph(0xF3C5);
    public static Sprite Route { get; } = Glyph(0xF4D7);
    public static Sprite Jump { get; } = Glyph(0xF5B0);
    public static Sprite SpeedCamera { get; } = Glyph(0xF030);
    public static Sprite Fire { get; } = Glyph(0xF06D);
    public static Sprite Sun { get; } = Glyph(0xF185);
    public static Sprite Eye { get; } = Glyph(0xF06E);
    public static Sprite Sliders { get; } = Glyph(0xF1DE);
    public static Sprite Hand { get; } = Glyph(0xF25A);
    public static Sprite Wifi { get; } = Glyph(0xF1EB);
    public static Sprite Phone { get; } = Glyph(0xF095);
    public static Sprite Shield { get; } = Glyph(0xF3ED);
    public static Sprite Info { get; } = Glyph(0xF05A);
    public static Sprite Warning { get; } = Glyph(0xF071);
    public static Sprite Bug { get; } = Glyph(0xF188);
    public static Sprite List { get; } = Glyph(0xF03A);
    public static Sprite Bin { get; } = Glyph(0xF1F8);
    public static Sprite Power { get; } = Glyph(0xF011);

    /// <summary>
    /// The font, path and paint live only while the painter runs, so the Sprite keeps no hold on
    /// them. A code point that the face lacks yields glyph 0, the missing-character shape, instead
    /// of an error.
    /// </summary>
    private static Sprite Glyph(int codePoint, float thickening = 0) => new(Frame, Frame, canvas =>
    {
        // Hinting would nudge the outline towards whole pixels at this size, and the shape would
        // distort once the sprite is scaled.
        using var font = new SKFont(FontLibrary.IconFace, Em) { Hinting = SKFontHinting.None };
        using SKPath outline = font.GetGlyphPath(font.GetGlyph(codePoint));
        // A stroke straddles the outline, so a thickening of 4.5 adds 2.25 on each outer side: a
        // shape 64 wide becomes 68.5 and keeps 5.75 clear. With no thickening the style is Fill,
        // which ignores the stroke width.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = thickening,
        };
        // Glyph paths are placed from the baseline, with negative Y above it, so they are centred
        // by their real bounds. A path from 4 to 60 across and from -56 to 8 down has its middle
        // at (32, -24); moving it by (8, 64) puts that at (40, 40).
        canvas.Translate(Frame / 2 - outline.TightBounds.MidX, Frame / 2 - outline.TightBounds.MidY);
        canvas.DrawPath(outline, paint);
    });
}
