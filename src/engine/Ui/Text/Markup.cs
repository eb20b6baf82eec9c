/*
 * Turns a string into a flat list of letters, each carrying its own size, colour and perhaps a
 * sprite. Read walks the text once: TryApply consumes a known tag and changes the stacks, and
 * Styled stamps the tops of those stacks on each letter that follows. TextLayout then places the
 * letters. The list is reused, so each Read replaces the letters of the one before.
 */
using System.Text;

namespace Sundrift.Engine.Ui.Text;

/// <summary>One character or inline picture of a text, with the look that the tags before it give it.</summary>
internal readonly record struct Letter(int Character, float Size, Color? Color, Sprite? Sprite = null)
{
    public bool IsSpace => Character is ' ' or '\t';
}

/// <summary>Reads a text's tags. Whatever looks like a tag but is none of ours stays in the text.</summary>
internal sealed class Markup
{
    private const int EmojiSelector = 0xFE0F;

    private readonly Stack<Color?> colors = [];
    private readonly Stack<float> sizes = [];

    public List<Letter> Letters { get; } = [];

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool readsTags)
    {
        Letters.Clear();
        // Tags left open in the last text must not colour or size this one.
        colors.Clear();
        sizes.Clear();
        while (!text.IsEmpty)
        {
            // Without a closing bracket the result is -1, and the bracket is read as an ordinary
            // character.
            int end = readsTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (end > 0 && TryApply(text[1..end], style))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one letter. A lone surrogate decodes to the replacement
            // character and still has a length, so the loop moves on.
            Rune.DecodeFromUtf16(text, out Rune character, out int length);
            text = text[length..];
            if (character.Value is not (EmojiSelector or '\r'))
            {
                Letters.Add(Styled(character.Value, style));
            }
        }
    }

    private static float? ParseSize(ReadOnlySpan<char> value, float normal)
    {
        if (!float.TryParse(value.TrimEnd('%'), out float number) || !float.IsFinite(number))
        {
            return null;
        }

        // With a normal size of 20, "150%" gives 30, "+4" gives 24 and "12" gives 12, while "-30"
        // is raised to 1. The percent sign is tested first, so "+50%" gives 10. An empty value has
        // already failed to parse, which keeps the indexing in range.
        float size = value[^1] == '%' ? normal * number / 100 : value[0] is '+' or '-' ? normal + number : number;
        return MathF.Max(size, 1);
    }

    private Letter Styled(int character, TextStyle style) =>
        new(character, sizes.TryPeek(out float size) ? size : style.Size, colors.Count > 0 ? colors.Peek() : null);

    private bool TryApply(ReadOnlySpan<char> tag, TextStyle style)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\" ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color":
                // An unreadable colour still pushes an entry, so that its closing tag does not
                // remove an outer colour.
                colors.Push(Color.TryParse(value.ToString(), out Color color) ? color : null);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size":
                // Sizes are relative to the style, not to the enclosing size tag.
                sizes.Push(ParseSize(value, style.Size) ?? style.Size);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            case "sprite":
                if (int.TryParse(value, out int index) && style.Font.Sprites.ElementAtOrDefault(index) is { } sprite)
                {
                    Letters.Add(Styled(0, style) with { Sprite = sprite });
                }

                // An unknown sprite number adds no letter, but its tag is still removed from the
                // text.
                return true;
            case "/sprite":
                return true;
            default:
                return false;
        }
    }
}
