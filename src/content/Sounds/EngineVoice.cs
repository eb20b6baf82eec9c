using Sundrift.Engine.Audio;

namespace Sundrift.Content.Sounds;

/// <summary>The note of one kind of engine, pulling and coasting.</summary>
public sealed class EngineVoice
{
    /// <summary>How often every cylinder fires in a second of the loop: 3000 revolutions a minute.</summary>
    private const int CyclesASecond = 25;

    private const int CycleLength = AudioClip.SampleRate / CyclesASecond;
    private const int Harmonics = 150;
    private const float Length = 2;

    private readonly int cylinders;
    private readonly float burble;
    private readonly float brightness;

    /// <param name="name">What its clips are called.</param>
    /// <param name="cylinders">More of them sing higher.</param>
    /// <param name="burble">How unevenly they fire, 0 to 1.</param>
    /// <param name="brightness">The frequency above which the exhaust muffles it.</param>
    private EngineVoice(string name, int cylinders, float burble, float brightness)
    {
        (this.cylinders, this.burble, this.brightness) = (cylinders, burble, brightness);
        OnLoad = Track.Loop($"{name} on load", Length, track => Compose(track, load: 1));
        OffLoad = Track.Loop($"{name} off load", Length, track => Compose(track, load: 0));
    }

    public static EngineVoice Four { get; } = new("Four", cylinders: 4, burble: 0.3f, brightness: 620);

    public static EngineVoice Six { get; } = new("Six", cylinders: 6, burble: 0.22f, brightness: 760);

    public static EngineVoice Eight { get; } = new("Eight", cylinders: 8, burble: 0.85f, brightness: 520);

    public static EngineVoice Twelve { get; } = new("Twelve", cylinders: 12, burble: 0.2f, brightness: 1150);

    public AudioClip OnLoad { get; }

    public AudioClip OffLoad { get; }

    private void Compose(Track track, float load)
    {
        float[] cycle = OneCycle(cutoff: brightness * float.Lerp(0.42f, 1, load));
        float At(float time) => cycle[(int)MathF.Round(time * AudioClip.SampleRate) % CycleLength];

        // No two cycles of a real engine are alike; without this wander it is an organ pipe.
        Signal wander = time =>
            1 + 0.09f * MathF.Sin(time * MathF.Tau * 7) + 0.07f * MathF.Sin(time * MathF.Tau * 11.5f);
        track.FillWithCycles(wander.Times(At).Driven(float.Lerp(0.9f, 2.1f, load)));
        track.FillWithNoise(
            Synth.Noise(cylinders).BandPass(brightness * 1.6f, 0.8f).Times(time => MathF.Max(0, At(time))),
            gain: float.Lerp(0.35f, 0.9f, load));
    }

    // The firing rate and its multiples carry the note; the orders between them are the growl.
    private float[] OneCycle(float cutoff)
    {
        var random = new Random(cylinders);
        float[] cycle = new float[CycleLength];
        for (int order = 2; order <= Harmonics; order++)
        {
            float hertz = order * CyclesASecond;
            float strength = order % cylinders == 0 ? 1
                : order % (cylinders / 2) == 0 ? 0.35f + burble / 2
                : burble * (0.15f + 0.45f * random.NextSingle());
            float level = strength / MathF.Sqrt(1 + order / (float)cylinders) / (1 + MathF.Pow(hertz / cutoff, 2));
            float phase = random.NextSingle() * (order % cylinders == 0 ? 1 : MathF.Tau);
            for (int i = 0; i < CycleLength; i++)
            {
                cycle[i] += level * MathF.Sin(MathF.Tau * order * i / CycleLength + phase);
            }
        }

        float peak = cycle.Max(MathF.Abs);
        return [.. cycle.Select(sample => sample / peak)];
    }
}
