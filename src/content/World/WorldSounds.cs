using Sundrift.Common.Audio;
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Sounds;
using Sundrift.Engine.Audio;
using static Sundrift.Content.Sounds.Synth;

namespace Sundrift.Content.World;

/// <summary>The sounds of what stands on the island.</summary>
public static class WorldSounds
{
    /// <summary>A motor, and slats that rattle over a roller.</summary>
    public static AudioClip Shutter { get; } = Track.Sound("shutter", 0.9f, track =>
    {
        track.Add(0, 0.75f, Saw(Sweep(60, 95, 0.3f)).LowPass(420).Shaped(0.05f, 0.15f, 0.75f), gain: 0.6f);
        track.Add(0, 0.75f, Noise().BandPass(1300).Times(Square(19)).Shaped(0.05f, 0.2f, 0.75f), gain: 0.5f);
        track.Add(0.68f, 0.2f, Sine(110).Plus(Noise(2).LowPass(900)).Decaying(0.04f));
    });

    /// <summary>Where a source that stands in the world sends its sound.</summary>
    public static AudioMixerGroup? Effects =>
        AudioPlayer.Ins.Setting.GetAudioType(AudioSetting.EffectsChannel)?.AudioMixerGroup;
}
