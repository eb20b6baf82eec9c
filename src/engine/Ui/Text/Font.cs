using System.Collections.Concurrent;
using SkiaSharp;

namespace Sundrift.Engine.Ui.Text;

/// <summary>A typeface, with others to fall back on for the characters it lacks. Make each once and share it.</summary>
public sealed class Font(SKTypeface face, params SKTypeface[] fallbacks)
{
    private const float MeasuringSize = 256;

    private readonly ConcurrentDictionary<int, Glyph> glyphs = [];

    /// <summary>The pictures that <c>&lt;sprite=N&gt;</c> sets in a line.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>What to draw for a character that no face has, where a question mark would not do.</summary>
    public IReadOnlyDictionary<int, int> Lookalikes { get; init; } = new Dictionary<int, int>();

    /// <summary>As a share of the size.</summary>
    public float CapHeight { get; } = MeasureCapHeight(face);

    internal Glyph GlyphFor(int character) =>
        glyphs.GetOrAdd(character, static (character, font) => font.Find(character), this);

    private static float MeasureCapHeight(SKTypeface face)
    {
        using SKFont font = Glyph.Unhinted(face, MeasuringSize);
        return font.Metrics.CapHeight / MeasuringSize;
    }

    private Glyph Find(int character)
    {
        foreach (SKTypeface candidate in fallbacks.Prepend(face))
        {
            using SKFont font = Glyph.Unhinted(candidate, MeasuringSize);
            if (font.GetGlyph(character) is not 0 and var index)
            {
                return new Glyph(candidate, index, font.MeasureText([index]) / MeasuringSize, candidate != face);
            }
        }

        return character == '?' ? new Glyph(face, 0, 0, false) : GlyphFor(Lookalikes.GetValueOrDefault(character, '?'));
    }
}
