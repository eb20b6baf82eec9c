using Sundrift.Common.Audio;
using Sundrift.Engine.Audio;

namespace Sundrift.Content.Common;

/// <summary>Makes sound assets for the game's two channels.</summary>
public static class SoundAssets
{
    /// <summary>Music sits under the engine and the effects.</summary>
    private const float MusicVolume = 0.55f;

    private static readonly AudioPlayer.AudCommonConf music = new()
    {
        ChannelType = AudioSetting.MusicChannel,
        StopAll = true,
        Volume = MusicVolume,
    };

    /// <summary>It holds no state, so one can be kept in a static field.</summary>
    /// <param name="clip">What it plays.</param>
    /// <param name="volume">Its loudness among the effects.</param>
    /// <param name="stacks">Sounds over itself rather than cut itself off.</param>
    /// <param name="loops">Goes on until it is stopped, or the scene loader changes the scene.</param>
    public static PlayAudioChannelSO Effect(
        AudioClip clip, float volume = 1, bool stacks = false, bool loops = false) =>
        new() { Clip = clip, Confs = [EffectSettings(volume) with { CanStackPlay = stacks, Loop = loops }] };

    public static PlayRandomChannelSO OneOf(IReadOnlyList<AudioClip> clips, float volume = 1) =>
        new() { Clip = clips, Confs = [EffectSettings(volume)] };

    /// <summary>It takes over from whatever music is playing.</summary>
    public static PlayListAudioChannelSO Playlist(IReadOnlyList<AudioClip> clips, bool isShuffled = false) => new()
    {
        Clip = clips,
        TypeChannel = music.ChannelType,
        Shuffle = isShuffled,
        Conf = music with { Loop = clips.Count == 1 },
    };

    /// <summary>One piece of music, round and round.</summary>
    public static PlayAudioChannelSO Theme(AudioClip clip) =>
        new() { Clip = clip, Confs = [music with { Loop = true }] };

    private static AudioPlayer.AudCommonConf EffectSettings(float volume) =>
        new() { ChannelType = AudioSetting.EffectsChannel, Volume = volume };
}
