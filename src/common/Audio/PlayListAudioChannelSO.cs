using Sundrift.Common.Util;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Tweening;

namespace Sundrift.Common.Audio;

/// <summary>A playlist that goes round and round, in order or in one shuffled order, until it is stopped.</summary>
public sealed class PlayListAudioChannelSO
{
    private int[] listOrder = [0];
    private int current;

    public required IReadOnlyList<AudioClip> Clip { get; init; }

    /// <summary>The channel on which <see cref="Stop"/> looks for the playlist.</summary>
    public required string TypeChannel { get; init; }

    public bool Shuffle { get; init; }

    public required AudioPlayer.AudCommonConf Conf { get; init; }

    private AudioClip CurrentClip => Clip[listOrder[current]];

    public void Play()
    {
        current = 0;
        listOrder = [.. Enumerable.Range(0, Clip.Count)];
        if (Shuffle)
        {
            ShuffleList();
        }

        PlaySingle();
    }

    public void Stop() => AudioPlayer.Ins.StopAudioClip(CurrentClip.Name, TypeChannel);

    public void StopEase(Ease ease = Ease.Linear, Action? onFadeComplete = null) =>
        AudioPlayer.Ins.StopEaseAudioClip(CurrentClip.Name, Conf, ease, onFadeComplete);

    public void PlaySingle() => AudioPlayer.Ins.PlayAudioClip(CurrentClip, Conf, () =>
    {
        current = (current + 1) % listOrder.Length;
        PlaySingle();
    });

    public void ShuffleList()
    {
        var bag = new RandomNoRepeat<int>(Enumerable.Range(0, Clip.Count));
        listOrder = [.. Clip.Select(_ => bag.Random())];
    }
}
