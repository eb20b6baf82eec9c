namespace Sundrift.Engine.Ui.Text;

/// <summary>How glyphs are shaped and spaced. Tracking, weight and line spacing are shares of the size.</summary>
/// <param name="Font">The typeface and its fallbacks.</param>
/// <param name="Size">In canvas units.</param>
/// <param name="Width">Below 1 narrows the glyphs.</param>
/// <param name="Lean">How far the glyphs lean to the right for each unit of height.</param>
/// <param name="Tracking">Extra room between glyphs.</param>
/// <param name="Weight">Extra outline round each glyph, which turns bold into black.</param>
/// <param name="Tabular">Gives every digit the same advance, so that running numbers do not jitter.</param>
/// <param name="LineSpacing">From one baseline to the next.</param>
public sealed record TextStyle(
    Font Font,
    float Size,
    float Width = 1,
    float Lean = 0,
    float Tracking = 0,
    float Weight = 0,
    bool Tabular = false,
    float LineSpacing = 1.25f)
{
    public float CapHeight => Size * Font.CapHeight;

    /// <summary>The same style for a number that keeps changing.</summary>
    public TextStyle Running => this with { Tabular = true };
}
