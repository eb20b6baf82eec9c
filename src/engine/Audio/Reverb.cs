namespace Sundrift.Engine.Audio;

/// <summary>A hall, as four damped delay lines of lengths that share no factor, two for each ear.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.45f;
    private const float Level = 0.22f;

    private readonly float[][] lines = [new float[1559], new float[1879], new float[2309], new float[2753]];
    private readonly float[] damped = new float[4];
    private long clock;

    /// <summary>Adds the echo to a buffer. With nothing sent in, what is in the hall dies away.</summary>
    public void Apply(Span<Vector2> buffer, bool isSending)
    {
        foreach (ref Vector2 frame in buffer)
        {
            float sent = isSending ? (frame.X + frame.Y) / 2 : 0;
            frame += Level * new Vector2(Echo(0, sent) - Echo(2, sent), Echo(1, sent) - Echo(3, sent));
            clock++;
        }
    }

    private float Echo(int line, float sent)
    {
        ref float cell = ref lines[line][clock % lines[line].Length];
        float echo = cell;
        damped[line] += (echo - damped[line]) * Brightness;

        // Cut off before the tail decays into numbers that processors handle slowly.
        damped[line] = MathF.Abs(damped[line]) < 1e-8f ? 0 : damped[line];
        cell = sent + damped[line] * Feedback;
        return echo;
    }
}
