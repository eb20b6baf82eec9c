using Sundrift.Engine.Audio;

namespace Sundrift.Common.Audio;

/// <summary>A sound that is played on demand, with one of several play settings.</summary>
public abstract class SoundAsset
{
    /// <summary>The first is the default.</summary>
    public required IReadOnlyList<AudioPlayer.AudCommonConf> Confs { get; init; }

    /// <summary>The clip that was played last.</summary>
    private protected abstract AudioClip CurrentClip { get; }

    public void Play() => Play(0);

    public void Play(int conf)
    {
        if (conf < 0 || conf >= Confs.Count)
        {
            Log.Error($"Out of index Conf: {CurrentClip.Name}");
            return;
        }

        AudioPlayer.Ins.PlayAudioClip(NextClip(), Confs[conf]);
    }

    public void Stop() => Stop(Confs[0].ChannelType);

    public void Stop(string channel) => AudioPlayer.Ins.StopAudioClip(CurrentClip.Name, channel);

    private protected virtual AudioClip NextClip() => CurrentClip;
}

/// <summary>A sound asset with one clip.</summary>
public sealed class PlayAudioChannelSO : SoundAsset
{
    public required AudioClip Clip { get; init; }

    private protected override AudioClip CurrentClip => Clip;
}

/// <summary>A sound asset that picks one of its clips each time it is played.</summary>
public sealed class PlayRandomChannelSO : SoundAsset
{
    private int currentIndex;

    public required IReadOnlyList<AudioClip> Clip { get; init; }

    private protected override AudioClip CurrentClip => Clip[currentIndex];

    private protected override AudioClip NextClip() => Clip[currentIndex = GameRandom.Range(0, Clip.Count)];
}
