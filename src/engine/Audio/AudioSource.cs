namespace Sundrift.Engine.Audio;

/// <summary>Plays clips, in real time, either straight into the player's ears or from its place in the world.</summary>
public sealed class AudioSource : Component
{
    // Even a sound that is dead to one side reaches the other ear.
    private const float WidestPan = 0.7f;

    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>Heard from the object's position, and echoes in a <see cref="ReverbZone"/>.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>In the world, it is at full volume up to this many metres.</summary>
    public float NearDistance { get; init; } = 12;

    /// <summary>In the world, it has died away at this many metres.</summary>
    public float FarDistance { get; init; } = 120;

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            voice = AudioOutput.Current.Start(new Voice(this, Clip, volume: 1, Loops));
        }
    }

    /// <summary>Plays a clip once, on top of whatever else this source is playing.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
        {
            AudioOutput.Current.Start(new Voice(this, clip, volume, loops: false));
        }
    }

    public void Stop()
    {
        voice?.IsOver = true;
        voice = null;
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    /// <summary>How loud it is now in the left ear and in the right.</summary>
    internal Vector2 Gains()
    {
        float gain = Scalar.Saturate(Volume) * (Group?.Gain ?? 1);
        if (!IsInWorld || AudioListener.Ears is not { } ears)
        {
            return new Vector2(gain);
        }

        Vector3 offset = Object.Position - ears.Position;
        float distance = MathF.Max(offset.Length(), NearDistance);
        gain *= NearDistance / distance * Scalar.InverseLerp(FarDistance, NearDistance, distance);
        float pan = WidestPan * Vector3.Dot(offset, ears.Right) / distance;
        return gain * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
