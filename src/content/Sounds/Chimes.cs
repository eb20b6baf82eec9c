namespace Sundrift.Content.Sounds;

public static class Chimes
{
    /// <summary>Strikes bells one after another. Notes are counted in semitones, with middle C at 60.</summary>
    public static void AddChime(this Track track, float at, float step, float decay, params int[] notes)
    {
        foreach ((int index, int note) in notes.Index())
        {
            track.Add(at + index * step, 5 * decay, Synth.Bell(Synth.Hertz(note), decay));
        }
    }
}
