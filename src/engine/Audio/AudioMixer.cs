namespace Sundrift.Engine.Audio;

/// <summary>Groups of sounds, each with its level in a named parameter.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioMixerGroup> groupsByParameter = [];

    public AudioMixerGroup AddGroup(string name, string levelParameter) =>
        groupsByParameter[levelParameter] = new AudioMixerGroup(name);

    public void SetDecibels(string parameter, float decibels) => groupsByParameter[parameter].Decibels = decibels;
}

public sealed class AudioMixerGroup(string name)
{
    /// <summary>At this level and below, nothing is heard.</summary>
    public const float SilentDecibels = -80;

    public string Name => name;

    public float Decibels { get; internal set; }

    internal float Gain => Decibels > SilentDecibels ? MathF.Pow(10, Decibels / 20) : 0;
}
