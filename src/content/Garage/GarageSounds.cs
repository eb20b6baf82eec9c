using Sundrift.Common.Audio;
using Sundrift.Content.Common;
using Sundrift.Content.Sounds;
using static Sundrift.Content.Sounds.Synth;

namespace Sundrift.Content.Garage;

public static class GarageSounds
{
    /// <summary>A rush of air into a bright chord.</summary>
    public static PlayAudioChannelSO NewCar { get; } = SoundAssets.Effect(
        volume: 0.6f,
        clip: Track.Sound("new car", 2, track =>
        {
            track.Add(0, 0.35f, Noise().BandPass(Sweep(400, 5000, 0.6f)).Shaped(0.3f, 0.05f, 0.35f));
            track.AddChime(at: 0.3f, step: 0.05f, decay: 0.5f, 58, 65, 70, 74, 77, 82);
        }));

    /// <summary>The hiss of a spray gun, and a sparkle as it dries.</summary>
    public static PlayAudioChannelSO Spray { get; } = SoundAssets.Effect(
        volume: 0.5f,
        clip: Track.Sound("spray", 1.1f, track =>
        {
            track.Add(0, 0.45f, Noise().BandPass(Sweep(4500, 7000, 0.45f)).Shaped(0.04f, 0.2f, 0.45f));
            track.AddChime(at: 0.35f, step: 0.07f, decay: 0.15f, 77, 82, 86);
        }));

    /// <summary>A ratchet, and a note of approval.</summary>
    public static PlayAudioChannelSO Upgrade { get; } = SoundAssets.Effect(
        volume: 0.5f,
        clip: Track.Sound("upgrade", 0.8f, track =>
        {
            track.Add(0, 0.24f, Noise().BandPass(2600).Times(Saw(32)), gain: 3);
            track.AddChime(at: 0.22f, step: 0.08f, decay: 0.15f, 77, 84);
        }));
}
