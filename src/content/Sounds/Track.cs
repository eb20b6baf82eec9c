using Sundrift.Engine.Audio;

namespace Sundrift.Content.Sounds;

/// <summary>A sound as a function of the seconds since it began. It is asked once for each sample, in order.</summary>
public delegate float Signal(float seconds);

/// <summary>A stretch of silence on which signals are laid to make a clip.</summary>
public sealed class Track
{
    private const float Peak = 0.85f;
    private const float EdgeFade = 0.003f;

    private readonly float[] samples;
    private readonly int channels;
    private readonly bool isLoop;

    private Track(float length, int channels, bool isLoop)
    {
        samples = new float[FramesIn(length) * channels];
        this.channels = channels;
        this.isLoop = isLoop;
    }

    /// <summary>A sound that plays once. Like every clip made here, it is brought to the same peak.</summary>
    public static AudioClip Sound(string name, float length, Action<Track> compose) =>
        Clip(name, length, channels: 1, isLoop: false, compose);

    /// <summary>A sound without a seam: whatever runs past its end goes on at its start.</summary>
    public static AudioClip Loop(string name, float length, Action<Track> compose) =>
        Clip(name, length, channels: 1, isLoop: true, compose);

    /// <summary>A loop in stereo.</summary>
    public static AudioClip Music(string name, float length, Action<Track> compose) =>
        Clip(name, length, channels: 2, isLoop: true, compose);

    /// <summary>Lays a signal on the track, with its two ends faded so that neither clicks.</summary>
    /// <param name="at">When it starts, in seconds.</param>
    /// <param name="length">How long it lasts.</param>
    /// <param name="signal">The sound.</param>
    /// <param name="gain">Its loudness beside the track's other signals.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float at, float length, Signal signal, float gain = 1, float pan = 0) =>
        Lay(at, length, pan, time => gain * signal(time) * MathF.Min(1, MathF.Min(time, length - time) / EdgeFade));

    /// <summary>Fills a loop with a tone that has a whole number of cycles in it, and so needs no fading.</summary>
    public void FillWithCycles(Signal signal, float gain = 1) => Lay(0, Length, 0, time => gain * signal(time));

    /// <summary>Fills a loop with a noise, which overlaps its own start to hide the seam.</summary>
    public void FillWithNoise(Signal signal, float gain = 1)
    {
        float overlap = Length / 4;
        float length = Length + overlap;
        Lay(0, length, 0, time =>
            gain * signal(time) * MathF.Sqrt(Scalar.Saturate(MathF.Min(time, length - time) / overlap)));
    }

    private float Length => samples.Length / (float)channels / AudioClip.SampleRate;

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    private static AudioClip Clip(string name, float length, int channels, bool isLoop, Action<Track> compose)
    {
        return new AudioClip(name, length, Render) { Channels = channels };

        float[] Render()
        {
            var track = new Track(length, channels, isLoop);
            compose(track);
            track.Normalise();
            return track.samples;
        }
    }

    private void Lay(float at, float length, float pan, Signal signal)
    {
        int frames = samples.Length / channels;
        int start = FramesIn(at);
        int count = isLoop ? FramesIn(length) : Math.Min(FramesIn(length), frames - start);
        for (int i = 0; i < count; i++)
        {
            float value = signal((float)i / AudioClip.SampleRate);
            int frame = (start + i) % frames;
            if (channels == 1)
            {
                samples[frame] += value;
            }
            else
            {
                samples[2 * frame] += value * (1 - pan);
                samples[2 * frame + 1] += value * (1 + pan);
            }
        }
    }

    private void Normalise()
    {
        float scale = Peak / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        float fadeOut = isLoop ? 1 : FramesIn(EdgeFade);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale * MathF.Min(1, (samples.Length - i) / fadeOut);
        }
    }
}
