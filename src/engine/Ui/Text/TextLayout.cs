namespace Sundrift.Engine.Ui.Text;

/// <summary>Everything that decides where a text's letters go.</summary>
internal readonly record struct TextRequest(
    string Text, TextStyle Style, Vector2 Room, bool Wraps, bool Shrinks, bool ReadsTags);

/// <summary>A run of letters on one baseline, which is measured down from the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline, float CapHeight);

/// <summary>Sets a text in lines. It keeps its result, and its memory, until it is asked for something else.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of an inline picture, as a share of the text's size.</summary>
    public const float SpriteHeight = 1;

    private const float SpriteMargin = 0.08f;
    private const float SmallestScale = 0.5f;
    private const float ShrinkStep = 1 / 32f;

    // A rectangle that was sized to a text must still hold it after rounding.
    private const float Tolerance = 0.05f;

    private readonly Markup markup = new();
    private TextRequest request;

    public List<Letter> Letters => markup.Letters;

    /// <summary>How far along its line each letter starts.</summary>
    public List<float> Offsets { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>Below 1 when the text had to shrink. Offsets, lines and the size allow for it already.</summary>
    public float Scale { get; private set; }

    public Vector2 Size { get; private set; }

    public string PlainText => string.Concat(
        Letters.Where(letter => letter.Sprite is null).Select(letter => char.ConvertFromUtf32(letter.Character)));

    private TextStyle Style => request.Style;

    public void Arrange(TextRequest wanted)
    {
        if (wanted == request)
        {
            return;
        }

        request = wanted;
        markup.Read(request.Text, Style, request.ReadsTags);

        // Shrinking goes in steps, so that a changing text does not need its glyphs at ever new sizes.
        Scale = 1;
        SetLines();
        while (request.Shrinks && Overflows() && Scale > SmallestScale)
        {
            Scale -= ShrinkStep;
            SetLines();
        }
    }

    // One line may stand in a low rectangle, for most of its height is air.
    private bool Overflows() =>
        Size.X > request.Room.X + Tolerance || (Lines.Count > 1 && Size.Y > request.Room.Y + Tolerance);

    private void SetLines()
    {
        Offsets.Clear();
        Lines.Clear();
        Size = Vector2.Zero;
        int start = 0;
        do
        {
            start = SetLine(start);
        }
        while (start < Letters.Count);
    }

    // Returns where the next line starts.
    private int SetLine(int start)
    {
        (float pen, float width, float size) = (0, 0, 0);
        (int Next, float Width, float Size)? lastGap = null;
        for (int i = start; i < Letters.Count; i++)
        {
            Letter letter = Letters[i];
            if (letter.Character == '\n')
            {
                Offsets.Add(pen);
                return EndLine(start, i + 1, width, size);
            }

            pen += i > start ? GapBetween(Letters[i - 1], letter) : 0;
            (float advance, float cell) = WidthsOf(letter);
            if (request.Wraps && !letter.IsSpace && i > start && pen + cell > request.Room.X + Tolerance)
            {
                // A word longer than the line is only cut once shrinking cannot save it.
                if (lastGap is not null || !request.Shrinks || Scale <= SmallestScale)
                {
                    (int next, float lineWidth, float lineSize) = lastGap ?? (i, width, size);
                    Offsets.RemoveRange(next, Offsets.Count - next);
                    return EndLine(start, next, lineWidth, lineSize);
                }
            }

            Offsets.Add(pen + (cell - advance) / 2);
            pen += cell;
            size = MathF.Max(size, letter.Size);
            lastGap = letter.IsSpace ? (i + 1, width, size) : lastGap;
            width = letter.IsSpace && request.Wraps ? width : pen;
        }

        return EndLine(start, Letters.Count, width, size);
    }

    // The capitals stand in the middle of the line's height.
    private int EndLine(int start, int end, float width, float largestSize)
    {
        float size = (largestSize > 0 ? largestSize : Style.Size) * Scale;
        (float height, float capHeight) = (size * Style.LineSpacing, size * Style.Font.CapHeight);
        Lines.Add(new TextLine(start, end, width, Size.Y + (height + capHeight) / 2, capHeight));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
        return end;
    }

    private float GapBetween(Letter left, Letter right) =>
        (Kerning.Between(left.Character, right.Character) * Style.Width + Style.Tracking + Style.Weight)
        * right.Size * Scale;

    // A letter's own width, and that of the cell in whose middle it stands.
    private (float Advance, float Cell) WidthsOf(Letter letter)
    {
        float size = letter.Size * Scale;
        if (letter.Sprite is { } sprite)
        {
            float width = size * SpriteHeight * sprite.Size.X / sprite.Size.Y;
            return (width, width + 2 * SpriteMargin * size);
        }

        float advance = AdvanceOf(letter.IsSpace ? ' ' : letter.Character) * size;
        return (advance, Style.Tabular && letter.Character is >= '0' and <= '9' ? AdvanceOf('0') * size : advance);
    }

    private float AdvanceOf(int character)
    {
        Glyph glyph = Style.Font.GlyphFor(character);
        return glyph.Advance * (glyph.IsFallback ? 1 : Style.Width);
    }
}
