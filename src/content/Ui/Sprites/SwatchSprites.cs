using SkiaSharp;
using static Sundrift.Content.Ui.Sprites.PathPainting;

namespace Sundrift.Content.Ui.Sprites;

/// <summary>Turns a tinted disc into a ball of car paint.</summary>
public static class SwatchSprites
{
    /// <summary>Highlights and shade, drawn untinted over the disc.</summary>
    public static Sprite Gloss { get; } = new(96, 96, canvas =>
    {
        using var disc = SKPath.ParseSvgPathData(Circle(48, 48, 48));
        canvas.ClipPath(disc, antialias: true);
        canvas.Fill("M-10 56Q48 76 106 40V106H-10Z", Palette.Ink.Fade(0.42f), blur: 7);
        var highlight = Tint.Down(Palette.White.Fade(0.7f), Palette.White.Fade(0.05f));
        canvas.Fill("M10 40Q14 8 48 5Q72 5 84 26Q44 22 10 40Z", highlight, blur: 1);
        canvas.Fill("M22 86Q60 98 88 62Q76 100 40 98Z", Palette.White.Fade(0.35f), blur: 2);
        canvas.Stroke(Circle(48, 48, 47.5f), Palette.White.Fade(0.25f), 2);
    });
}
