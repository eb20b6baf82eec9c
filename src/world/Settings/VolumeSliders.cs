using Sundrift.Engine.Ui.Controls;
using Sundrift.State.Saves;

namespace Sundrift.World.Settings;

/// <summary>The two volumes, as every settings panel has them.</summary>
public sealed class VolumeSliders : Component
{
    public required Slider MusicSlider { get; init; }

    public required Slider SoundSlider { get; init; }

    /// <summary>What a moved slider does: by default it sets the volume; a panel may take it over.</summary>
    public Action<float> MusicChanged { get; set; } = PlayerSettings.SetMusicVolume;

    public Action<float> SoundChanged { get; set; } = PlayerSettings.SetSoundVolume;

    protected override void OnCreate()
    {
        MusicSlider.Changed += volume => MusicChanged(volume);
        SoundSlider.Changed += volume => SoundChanged(volume);
    }

    protected override void OnEnable()
    {
        MusicSlider.SetQuietly(UserSetting.GetMusicVolume());
        SoundSlider.SetQuietly(UserSetting.GetSoundVolume());
    }
}
