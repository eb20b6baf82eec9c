namespace Sundrift.Engine.Audio;

/// <summary>
/// One playing of a clip. The game's thread times it by frames, so that the game behaves alike with and without a
/// sound device; the device's thread reads its samples.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loops)
{
    // Volume and pitch glide to their values in a few milliseconds, since a jump is heard as a click.
    private const float Glide = 0.004f;
    private const float Inaudible = 1e-4f;

    // The device lags the frames, so a voice is kept a little beyond its end.
    private const float Afterlife = 0.5f;

    private float played;
    private float sinceOver;
    private Vector2 wantedGains;
    private float wantedPitch;

    private Vector2 gains;
    private float pitch;
    private double position;

    public bool IsOver { get; set; }

    public bool IsPaused { get; set; }

    public bool CanBeDropped => sinceOver > Afterlife;

    public bool IsInWorld => source.IsInWorld;

    private bool HasRunOut => !loops && played >= clip.Length;

    /// <summary>On the game's thread: takes over the source's settings.</summary>
    public void Follow(float seconds)
    {
        if (IsOver)
        {
            sinceOver += seconds;
            wantedGains = HasRunOut ? wantedGains : Vector2.Zero;
            return;
        }

        Vector2 heard = source.Gains() * volume;
        bool isHushed = IsPaused || (Time.IsFrozen && IsInWorld);
        wantedGains = isHushed || !float.IsFinite(heard.X + heard.Y) ? Vector2.Zero : heard;
        wantedPitch = float.IsFinite(source.Pitch) ? MathF.Max(source.Pitch, 0) : 1;
        played += IsPaused ? 0 : seconds * wantedPitch;
        IsOver = HasRunOut || !source.IsRunning;
    }

    /// <summary>On the device's thread: adds the next samples to a stereo buffer.</summary>
    public void MixInto(Span<Vector2> buffer)
    {
        bool isSilent = wantedGains == Vector2.Zero && gains.X + gains.Y < Inaudible;
        if ((isSilent && (loops || IsPaused || IsOver)) || !clip.Samples.IsCompletedSuccessfully)
        {
            return;
        }

        float[] samples = clip.Samples.Result;
        int frames = samples.Length / clip.Channels;
        if (position == 0)
        {
            // The attack of a short sound is its character; only a loop fades in.
            (gains, pitch) = (loops ? Vector2.Zero : wantedGains, wantedPitch);
        }

        for (int i = 0; i < buffer.Length && position < frames; i++)
        {
            int frame = (int)position;
            int next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            buffer[i] += gains * Vector2.Lerp(Read(samples, frame), Read(samples, next), (float)(position - frame));
            gains += (wantedGains - gains) * Glide;
            pitch += (wantedPitch - pitch) * Glide;
            position += pitch;
            position = loops && position >= frames ? position % frames + double.Epsilon : position;
        }
    }

    private Vector2 Read(float[] samples, int frame) =>
        clip.Channels == 1 ? new Vector2(samples[frame]) : new Vector2(samples[2 * frame], samples[2 * frame + 1]);
}
