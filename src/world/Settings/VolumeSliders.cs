using Sundrift.Engine.Ui.Controls;
using Sundrift.State.Saves;

namespace Sundrift.World.Settings;

/// <summary>The two volumes, as every settings panel has them.</summary>
public sealed class VolumeSliders : Component
{
    public required Slider MusicSlider { get; init; }

    public required Slider SoundSlider { get; init; }

    protected override void OnCreate()
    {
        MusicSlider.Changed += PlayerSettings.SetMusicVolume;
        SoundSlider.Changed += PlayerSettings.SetSoundVolume;
    }

    protected override void OnEnable()
    {
        MusicSlider.SetQuietly(UserSetting.GetMusicVolume());
        SoundSlider.SetQuietly(UserSetting.GetSoundVolume());
    }
}
