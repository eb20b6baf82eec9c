namespace Sundrift.Content.Sounds.Music;

/// <summary>
/// A piece of music in a major key: eight bars, played once for each section. In a pattern a digit strikes a note,
/// "-" holds it, "." rests, and spaces and bar lines are only for the eye.
/// </summary>
internal sealed record Song
{
    public const int Bars = 8;

    private static readonly int[] majorScale = [0, 2, 4, 5, 7, 9, 11];

    public required string Name { get; init; }

    public required float BeatsPerMinute { get; init; }

    /// <summary>The key note, with middle C at 60.</summary>
    public required int Key { get; init; }

    /// <summary>The degree of the scale that each bar's chord stands on, with the key note as 1.</summary>
    public required int[] Chords { get; init; }

    /// <summary>Who plays in each section.</summary>
    public required Player[][] Sections { get; init; }

    /// <summary>
    /// One bar for each player, but eight for the lead. A digit is a drum's loudness, the lead's degree of the scale,
    /// and for the others a degree counted from the chord's root.
    /// </summary>
    public required Dictionary<Player, string> Patterns { get; init; }

    public float BarLength => 4 * 60 / BeatsPerMinute;

    public float Length => Sections.Length * Bars * BarLength;

    public int NoteAt(int degree) =>
        Key + 12 * (int)MathF.Floor((degree - 1) / 7f) + majorScale[Scalar.Wrap(degree - 1, majorScale.Length)];

    /// <summary>The notes of a pattern, with their starts and lengths as shares of the whole.</summary>
    public IEnumerable<(float Start, float Length, int Digit)> Strokes(Player player)
    {
        string steps = string.Concat(Patterns[player].Where(step => step is not (' ' or '|')));
        for (int i = 0; i < steps.Length; i++)
        {
            if (char.IsAsciiDigit(steps[i]))
            {
                int held = 1 + steps.Skip(i + 1).TakeWhile(step => step == '-').Count();
                yield return ((float)i / steps.Length, (float)held / steps.Length, steps[i] - '0');
            }
        }
    }
}

internal enum Player
{
    Kick,
    Clap,
    Hat,
    Bass,
    Pad,
    Keys,
    Arpeggio,
    Lead,
}
