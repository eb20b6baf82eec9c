using System.Runtime.InteropServices;

namespace Sundrift.Engine.Audio;

/// <summary>Mixes everything that an application is playing. A host with a sound device pulls from it.</summary>
public sealed class AudioOutput
{
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 0.0001f;

    private static readonly AppLocal<AudioOutput> current = new(() => new AudioOutput());

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Reverb reverb = new();
    private float limiterGain = 1;

    public static AudioOutput Current => current.Value;

    internal int ReverbZones { get; set; }

    /// <summary>
    /// Fills a buffer with left and right samples in turn, at <see cref="AudioClip.SampleRate"/>, from any thread.
    /// </summary>
    public void Render(Span<float> stereo)
    {
        Span<Vector2> buffer = MemoryMarshal.Cast<float, Vector2>(stereo);
        buffer.Clear();
        lock (gate)
        {
            Mix(buffer, isInWorld: true);
            reverb.Apply(buffer, isSending: ReverbZones > 0);
            Mix(buffer, isInWorld: false);
            Limit(buffer);
        }
    }

    internal Voice Start(Voice voice)
    {
        voice.Follow(0);
        lock (gate)
        {
            voices.Add(voice);
        }

        return voice;
    }

    internal void FollowSources()
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.Follow(Time.FrameLength);
            }

            voices.RemoveAll(static voice => voice.CanBeDropped);
        }
    }

    private void Mix(Span<Vector2> buffer, bool isInWorld)
    {
        foreach (Voice voice in voices)
        {
            if (voice.IsInWorld == isInWorld)
            {
                voice.MixInto(buffer);
            }
        }
    }

    /// <summary>Ducks at once under a peak and recovers slowly, so that a crash on top of music never clips.</summary>
    private void Limit(Span<Vector2> buffer)
    {
        foreach (ref Vector2 frame in buffer)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / peak);
            frame *= limiterGain;
        }
    }
}
