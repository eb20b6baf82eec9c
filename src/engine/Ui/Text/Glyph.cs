using SkiaSharp;

namespace Sundrift.Engine.Ui.Text;

/// <summary>A character's shape in a typeface.</summary>
/// <param name="Face">The typeface that has it.</param>
/// <param name="Index">Its number there.</param>
/// <param name="Advance">As a share of the size.</param>
/// <param name="IsFallback">Fallbacks are mostly icons, which are neither narrowed nor leant.</param>
internal sealed record Glyph(SKTypeface Face, ushort Index, float Advance, bool IsFallback)
{
    /// <summary>Without hinting, a text has the same proportions at every size.</summary>
    public static SKFont Unhinted(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
