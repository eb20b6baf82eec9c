/*
 * Turns a song's patterns into sounds at set times on the track. Play goes through the sections
 * and the players in each, PlaySection repeats a player's pattern until it fills eight bars, and
 * Strike picks the instrument for a stroke and works out its pitch or its force. Times are passed
 * down in seconds from the start of the song.
 */
using static Sundrift.Content.Sounds.Synth;

namespace Sundrift.Content.Sounds.Music;

/// <summary>Plays a <see cref="Song"/> on to a track.</summary>
internal sealed class Band(Song song, Track track)
{
    private const int Octave = 12;
    private const float LoudestStroke = 9;

    private static readonly int[] seventhChord = [0, 2, 4, 6];

    public void Play()
    {
        for (int section = 0; section < song.Sections.Length; section++)
        {
            foreach (Player player in song.Sections[section])
            {
                PlaySection(player, section * Song.Bars * song.BarLength);
            }
        }
    }

    private void PlaySection(Player player, float sectionStart)
    {
        // The lead's pattern spans all eight bars and is played once; the others last one bar and
        // are played eight times. Strokes gives starts and lengths as shares of the pattern: in a
        // bar of two seconds, 0.25 comes at 0.5 s.
        int barsInPattern = player == Player.Lead ? Song.Bars : 1;
        float patternLength = barsInPattern * song.BarLength;
        for (int bar = 0; bar < Song.Bars; bar += barsInPattern)
        {
            foreach ((float start, float length, int digit) in song.Strokes(player))
            {
                float at = sectionStart + bar * song.BarLength + start * patternLength;
                Strike(player, at, length * patternLength, digit, song.Chords[bar]);
            }
        }
    }

    private void Strike(Player player, float at, float length, int digit, int chord)
    {
        float force = digit / LoudestStroke;
        // Chord and digit both count from 1, hence the -1. On chord 6, digit 1 is degree 6, the
        // root, and digit 3 is degree 8, the key note an octave up.
        int degree = chord + digit - 1;
        switch (player)
        {
            case Player.Kick:
                track.Add(at, 0.35f, Sine(Sweep(150, 48, 0.09f)).Decaying(0.09f).Driven(1.5f), 0.8f * force);
                break;
            case Player.Clap:
                track.Add(at, 0.3f, Noise().BandPass(1700, 1).Plus(Sine(190), 0.2f).Decaying(0.055f), 0.8f * force);
                break;
            case Player.Hat:
                track.Add(at, length + 0.05f, Noise(2).HighPass(7500).Decaying(length / 4), 0.16f * force, 0.3f);
                break;
            case Player.Bass:
                PlayBass(at, length, Hertz(song.NoteAt(degree) - 2 * Octave));
                break;
            case Player.Pad or Player.Keys:
                PlayChord(player, at, length, degree);
                break;
            case Player.Arpeggio:
                float hertz = Hertz(song.NoteAt(degree));
                PlayWithEcho(at, 0.4f, () => Square(hertz).LowPass(Sweep(3200, 500, 0.2f)).Decaying(0.09f), 0.08f);
                break;
            case Player.Lead:
                // The lead reads its digit as a degree of the key itself and ignores the chord.
                float pitch = Hertz(song.NoteAt(digit) + Octave);
                PlayWithEcho(at, length + 0.2f, () => LeadTone(pitch).Shaped(0.012f, 0.25f, length + 0.2f), 0.15f);
                break;
        }
    }

    private static Signal LeadTone(float hertz) =>
        Triangle(hertz).Plus(Saw(hertz * 1.003f).LowPass(2400), 0.35f).Decaying(1.2f).Plus(Bell(hertz, 0.25f), 0.5f);

    /// <summary>
    /// The saw's fundamental is an inverted sine, so a gain of -1 strengthens it, where +1 would
    /// work against it.
    /// </summary>
    private void PlayBass(float at, float length, float hertz) => track.Add(
        at,
        length,
        Saw(hertz).LowPass(Sweep(1000, 260, 0.25f)).Plus(Sine(hertz), -1).Shaped(0.005f, 0.04f, length),
        0.2f);

    /// <summary>
    /// With key 60 the folded notes lie from 56 to 67; 69, for one, becomes 57.
    /// </summary>
    private void PlayChord(Player player, float at, float length, int root)
    {
        foreach (int third in seventhChord)
        {
            // Every chord is folded into the octave round the key note, so that the voices move by small steps.
            float hertz = Hertz(song.Key - 4 + Scalar.Wrap(song.NoteAt(root + third) - song.Key + 4, Octave));
            float pan = third / 6f - 0.5f;
            float ring = length + 0.4f;
            Signal tone = player == Player.Pad
                ? Saw(hertz * 0.997f).Plus(Saw(hertz * 1.004f)).LowPass(1100).Shaped(0.35f, 0.5f, ring)
                : Bell(hertz, 0.7f, ratio: 1).Shaped(0.004f, 0.4f, ring);
            track.Add(at, ring, tone, player == Player.Pad ? 0.045f : 0.1f, pan);
        }
    }

    /// <summary>Each note comes back twice, a dotted quaver apart and from alternate sides.</summary>
    private void PlayWithEcho(float at, float length, Func<Signal> tone, float gain)
    {
        float delay = song.BarLength * 3 / 16;
        // The tone comes as a function because a signal keeps state: the note and its two echoes
        // each need a fresh one.
        track.Add(at, length, tone(), gain);
        track.Add(at + delay, length, tone(), gain * 0.28f, -0.7f);
        track.Add(at + 2 * delay, length, tone(), gain * 0.12f, 0.7f);
    }
}
