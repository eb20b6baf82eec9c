using Sundrift.Engine.Audio;

namespace Sundrift.Common.Audio;

/// <summary>The settings asset that lists the sound channels.</summary>
public sealed class AudioSetting
{
    public const string AssetName = "Audio setting";
    public const string MusicChannel = "Music";
    public const string EffectsChannel = "FX";

    public required IReadOnlyList<AudioType> ListAudioTypes { get; init; }

    /// <summary>The mixer parameter that holds a channel's level.</summary>
    public static string VolumeParameter(string channelName) => $"V_{channelName}";

    public AudioType? GetAudioType(string name) => ListAudioTypes.FirstOrDefault(channel => channel.Name == name);

    public void Init()
    {
        foreach (AudioType channel in ListAudioTypes)
        {
            channel.ListCurrentAud.Clear();
        }
    }

    /// <summary>One channel.</summary>
    public sealed class AudioType
    {
        public required string Name { get; init; }

        /// <summary>Its sounds stop when the scene loader replaces the scene.</summary>
        public bool IsDestroyOnLoad { get; init; }

        public required AudioMixer AudioMixer { get; init; }

        public required AudioMixerGroup AudioMixerGroup { get; init; }

        public List<Audio> ListCurrentAud { get; } = [];
    }
}
