using Sundrift.Common.Audio;
using Sundrift.Content.Sounds;
using Sundrift.Content.Sounds.Music;
using Sundrift.Engine.Audio;
using static Sundrift.Content.Sounds.Synth;

namespace Sundrift.Content.Common;

/// <summary>The sounds that every screen shares, and the channels that all sounds play on.</summary>
public static class CommonSounds
{
    /// <summary>As loud as the effects, but apart from them, so that the click that leaves a scene is heard.</summary>
    private const string ClickChannel = "Clicks";

    /// <summary>A short wooden tick.</summary>
    public static PlayAudioChannelSO Click { get; } = new()
    {
        Confs = [new() { ChannelType = ClickChannel, Volume = 0.45f }],
        Clip = Track.Sound("click", 0.09f, track =>
        {
            track.Add(0, 0.09f, Sine(Sweep(1500, 880, 0.03f)).Decaying(0.016f));
            track.Add(0, 0.02f, Noise().BandPass(3800).Decaying(0.004f), gain: 0.7f);
        }),
    };

    /// <summary>A rising bubble, for something that appears.</summary>
    public static PlayAudioChannelSO Pop { get; } = SoundAssets.Effect(volume: 0.5f, clip: Track.Sound(
        "pop", 0.18f, track => track.Add(0, 0.18f, Sine(Sweep(240, 900, 0.11f)).Decaying(0.04f))));

    /// <summary>Two bright notes, a fifth apart.</summary>
    public static PlayAudioChannelSO Coin { get; } = SoundAssets.Effect(volume: 0.22f, stacks: true, clip: Track.Sound(
        "coin", 0.4f, track =>
        {
            track.Add(0, 0.2f, Bell(Hertz(86), 0.04f, ratio: 3), gain: 0.7f);
            track.Add(0.045f, 0.355f, Bell(Hertz(93), 0.075f, ratio: 3));
        }));

    /// <summary>Two dull notes that fall.</summary>
    public static PlayAudioChannelSO NoMoney { get; } = SoundAssets.Effect(volume: 0.45f, clip: Track.Sound(
        "no money", 0.36f, track =>
        {
            track.Add(0, 0.11f, Square(Hertz(55)).LowPass(900).Shaped(0.005f, 0.04f, 0.11f));
            track.Add(0.13f, 0.23f, Square(Hertz(50)).LowPass(700).Shaped(0.005f, 0.14f, 0.23f));
        }));

    internal static AudioController Controller() => new()
    {
        BGM = SoundAssets.Theme(Soundtrack.World[0]),
        BGMMenu = SoundAssets.Theme(Soundtrack.Garage[0]),
        clickAud = Click,
        pop = Pop,
        coin = Coin,
        noMoneySound = NoMoney,
    };

    /// <summary>The order counts: the cars send their own sounds to the second channel.</summary>
    internal static AudioSetting Channels()
    {
        var mixer = new AudioMixer();
        AudioMixerGroup effects = Group(AudioSetting.EffectsChannel);
        return new AudioSetting
        {
            ListAudioTypes =
            [
                Channel(AudioSetting.MusicChannel, Group(AudioSetting.MusicChannel), endsWithScene: false),
                Channel(AudioSetting.EffectsChannel, effects, endsWithScene: true),
                Channel(ClickChannel, effects, endsWithScene: false),
            ],
        };

        AudioMixerGroup Group(string name) => mixer.AddGroup(name, AudioSetting.VolumeParameter(name));

        AudioSetting.AudioType Channel(string name, AudioMixerGroup group, bool endsWithScene) =>
            new() { Name = name, IsDestroyOnLoad = endsWithScene, AudioMixer = mixer, AudioMixerGroup = group };
    }
}
