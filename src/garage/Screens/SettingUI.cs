/*
 * Connects the settings screen to its panel. SettingUI refreshes the panel each time the screen
 * opens; the panel passes slider changes on to PlayerSettings and leaves through UIAnyWhere.
 */
using Sundrift.Engine.Ui.Controls;
using Sundrift.Monetisation.Launch;
using Sundrift.World.Settings;

namespace Sundrift.Garage.Screens;

public sealed class SettingUI : UIBase
{
    public required GarageSetting Panel { get; init; }

    protected override void OnUIOpen() => Panel.Open();
}

/// <summary>The garage's settings.</summary>
public sealed class GarageSetting : SettingsPanel
{
    public required VolumeSliders Volumes { get; init; }

    public Slider soundFxSlider => Volumes.SoundSlider;

    public Slider musicSlider => Volumes.MusicSlider;

    /// <summary>
    /// Static because it touches no panel state: UIAnyWhere closes whichever screen is current and
    /// reopens the previous one, or HOME if there is none.
    /// </summary>
    public static void Close()
    {
        CallAdsManager.ShowInter(ConstValue.PositionAds.menu_settings);
        UIAnyWhere.BackToPreviousUIBase();
    }

    public void Open() => Refresh();

    public void SetSoundFxVolume() => PlayerSettings.SetSoundVolume(soundFxSlider.Value);

    public void SetMusicVolume() => PlayerSettings.SetMusicVolume(musicSlider.Value);

    // The graphics arrows put each preset into effect as it is chosen: there is nothing left to apply.
    public void SetGraphicsQuality() { }

    /// <summary>
    /// The handlers ignore the value they are given and read the slider instead, so the public
    /// setters work the same when called directly.
    /// </summary>
    protected override void OnCreate() =>
        (Volumes.SoundChanged, Volumes.MusicChanged) = (_ => SetSoundFxVolume(), _ => SetMusicVolume());
}
