using Sundrift.Common.Root;

namespace Sundrift.Common.Audio;

/// <summary>The sounds that the launch flow and the advertisement screens share. Any may be left out.</summary>
public sealed class AudioController : ResourceSOManager<AudioController>
{
    public PlayAudioChannelSO? BGM { get; init; }

    public PlayAudioChannelSO? BGMMenu { get; init; }

    public PlayAudioChannelSO? clickAud { get; init; }

    public PlayAudioChannelSO? pop { get; init; }

    public PlayAudioChannelSO? coin { get; init; }

    public PlayAudioChannelSO? noMoneySound { get; init; }

    public void PlayBGM() => BGM?.Play();

    public void StopBGM() => BGM?.Stop();

    public void PlayBGMMenu() => BGMMenu?.Play();

    public void StopBGMMenu() => BGMMenu?.Stop();

    public void PlayClickSound() => clickAud?.Play();

    public void PlayPop() => pop?.Play();

    public void PlayCoin() => coin?.Play();

    public void NoMoneySound() => noMoneySound?.Play();

    /// <summary>This game has no conveyor, and so no sound for one.</summary>
    public void PlayConveyor() { }
}
