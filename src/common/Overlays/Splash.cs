/*
 * Sets the music and effects channels to the stored volumes on the first frame, then starts the
 * playlist, so its first clip already plays at the chosen level.
 */
using Sundrift.Common.Audio;
using Sundrift.Engine.Storage;

namespace Sundrift.Common.Overlays;

/// <summary>The splash scene's script: applies the saved volumes and starts the music.</summary>
public sealed class Splash : Component
{
    public const string MusicVolumeKey = "AudioVolume";
    public const string EffectsVolumeKey = "SoundFxVolume";
    public const float DefaultVolume = 0.75f;

    public required PlayListAudioChannelSO bgMusic { get; init; }

    /// <summary>
    /// Without a saved value a channel gets 0.75, which ChangeVol turns into about -2.5 dB.
    /// </summary>
    public static void ApplySavedVolumes()
    {
        AudioPlayer.Ins.ChangeMusicVolume(Preferences.GetFloat(MusicVolumeKey, DefaultVolume));
        AudioPlayer.Ins.ChangeFXVolume(Preferences.GetFloat(EffectsVolumeKey, DefaultVolume));
    }

    protected override void OnFirstFrame()
    {
        ApplySavedVolumes();
        bgMusic.Play();
    }
}
