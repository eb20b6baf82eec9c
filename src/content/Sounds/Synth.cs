using Sundrift.Engine.Audio;

namespace Sundrift.Content.Sounds;

/// <summary>Oscillators, envelopes and filters. A signal keeps state, so each is laid on a track only once.</summary>
public static class Synth
{
    private const float SampleTime = 1f / AudioClip.SampleRate;

    /// <summary>The frequency of a note, counted in semitones with middle C at 60.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static Signal Sine(float hertz) => Sine(_ => hertz);

    /// <summary>A sine whose frequency changes as it sounds.</summary>
    public static Signal Sine(Signal hertz) => Oscillator(hertz, (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Signal Triangle(float hertz) => Oscillator(_ => hertz, (phase, _) => 4 * MathF.Abs(phase - 0.5f) - 1);

    public static Signal Saw(float hertz) => Saw(_ => hertz);

    public static Signal Saw(Signal hertz) => Oscillator(hertz, SmoothedSaw);

    public static Signal Square(float hertz) =>
        Oscillator(_ => hertz, (phase, step) => SmoothedSaw(phase, step) - SmoothedSaw((phase + 0.5f) % 1, step));

    public static Signal Noise(int seed = 1)
    {
        var random = new Random(seed);
        return _ => random.NextSingle() * 2 - 1;
    }

    /// <summary>A struck, glassy tone whose overtones fade before it does.</summary>
    /// <param name="hertz">Its pitch.</param>
    /// <param name="decay">Seconds in which it falls to about a third.</param>
    /// <param name="ratio">Whole numbers sound like keys, others like metal.</param>
    public static Signal Bell(float hertz, float decay, float ratio = 2) => time =>
    {
        float angle = MathF.Tau * hertz * time;
        float level = MathF.Exp(-time / decay);
        return level * MathF.Sin(angle + 1.4f * level * level * MathF.Sin(angle * ratio));
    };

    /// <summary>Moves from one value to another, most of the way within a time.</summary>
    public static Signal Sweep(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-3 * time / seconds);

    extension(Signal signal)
    {
        public Signal Plus(Signal other, float gain = 1) => time => signal(time) + gain * other(time);

        public Signal Times(Signal other) => time => signal(time) * other(time);

        /// <summary>Dies away, to about a third in this many seconds.</summary>
        public Signal Decaying(float seconds) => time => signal(time) * MathF.Exp(-time / seconds);

        /// <summary>Swells in, holds, and fades out so as to end at <paramref name="length"/>.</summary>
        public Signal Shaped(float attack, float release, float length) =>
            time => signal(time) * Scalar.Saturate(time / attack) * Scalar.Saturate((length - time) / release);

        /// <summary>Overdrives it, which adds grit.</summary>
        public Signal Driven(float amount) => time => MathF.Tanh(signal(time) * amount);

        public Signal LowPass(float hertz, float resonance = 0.7f) => signal.LowPass(_ => hertz, resonance);

        public Signal LowPass(Signal hertz, float resonance = 0.7f) => Filter(signal, hertz, resonance, Vector3.UnitX);

        public Signal BandPass(float hertz, float resonance = 2) => signal.BandPass(_ => hertz, resonance);

        public Signal BandPass(Signal hertz, float resonance = 2) =>
            Filter(signal, hertz, resonance, Vector3.UnitY / resonance);

        public Signal HighPass(float hertz) => Filter(signal, _ => hertz, 0.7f, Vector3.UnitZ);
    }

    private static Signal Oscillator(Signal hertz, Func<float, float, float> shape)
    {
        double phase = 0;
        return time =>
        {
            float step = hertz(time) * SampleTime;
            float value = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
            return value;
        };
    }

    // The jump is rounded over two samples; a sharp one folds back as whistles.
    private static float SmoothedSaw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>A state-variable filter; <paramref name="mix"/> weighs its low, band and high outputs.</summary>
    private static Signal Filter(Signal signal, Signal hertz, float resonance, Vector3 mix)
    {
        float bandState = 0;
        float lowState = 0;
        return time =>
        {
            float gain = MathF.Tan(MathF.PI * Math.Clamp(hertz(time) * SampleTime, 0, 0.45f));
            float damping = 1 / resonance + gain;
            float high = (signal(time) - damping * bandState - lowState) / (1 + gain * damping);
            float band = gain * high + bandState;
            float low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            return Vector3.Dot(new Vector3(low, band, high), mix);
        };
    }
}
