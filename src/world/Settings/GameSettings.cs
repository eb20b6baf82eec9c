/*
 * Connects the tab buttons, the choice tiles and the volume sliders to the stored settings.
 * OnCreate hooks up the clicks once; from then on a tab click swaps pages, while a tile click
 * stores its choice through UserSetting and then redraws the marks from what is stored. No choice
 * is kept in the component itself, so the marks follow the store, which other panels write to as
 * well. Slider moves go through PlayerSettings, which stores the volume and passes it to the audio
 * player.
 */
using Sundrift.Common.Tweening;
using Sundrift.Monetisation.Launch;
using Sundrift.State.Saves;
using Sundrift.World.Widgets;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.World.Settings;

/// <summary>A tab and its page.</summary>
public sealed record SettingOption(ButtonAnimtion ActivateButton, SceneObject Parent);

public sealed record ControlButton(ButtonAnimtion ActivateButton, EControlType ControlType);

public sealed record GraphicButton(ButtonAnimtion ActivateButton, EGrapgicType GrapgicType);

/// <summary>The pause panel's settings, on three tabs: controls, graphics and sound.</summary>
public sealed class GameSettings : Component
{
    public required TweenAnimationBase SettingParent { get; init; }

    /// <summary>The controls, graphics and sound tabs, in that order.</summary>
    public required SettingOption[] _settingOptions { get; init; }

    public SettingOption ControlSettings => _settingOptions[0];

    public SettingOption GraphicSettings => _settingOptions[1];

    public SettingOption SoundSettings => _settingOptions[2];

    public required ControlButton[] ControlButtons { get; init; }

    public required GraphicButton[] GraphicButtons { get; init; }

    /// <summary>The music and effects sliders of the sound tab.</summary>
    public required VolumeSliders Volumes { get; init; }

    /// <summary>
    /// Starts on the controls tab whichever was open last, and reads the marks anew, since another
    /// panel may have changed the choices meanwhile.
    /// </summary>
    public void OpenSetting()
    {
        SettingParent.Show();
        CallBack_ClickOptions(ControlSettings);
        MarkChoices();
    }

    public void CloseSetting()
    {
        CallAdsManager.ShowInter(ConstValue.PositionAds.menu_settings);
        SettingParent.Object.IsActive = false;
    }

    public void CallBack_ClickOptions(SettingOption option)
    {
        foreach (SettingOption tab in _settingOptions)
        {
            // Records compare by their members, so a tab matches when its button and page are
            // those of the option passed in.
            tab.Parent.IsActive = tab == option;
            Mark(tab.ActivateButton, tab == option);
        }
    }

    public void CallBack_ClickChangeControl(EControlType type)
    {
        UserSetting.SetControlType(type);
        MarkChoices();
    }

    public void CallBack_ClickChangeGraphic(EGrapgicType level)
    {
        UserSetting.SetGraphic(level);
        MarkChoices();
    }

    public void OnMusicChangeValue(float value) => PlayerSettings.SetMusicVolume(value);

    public void OnSoundChangeValue(float value) => PlayerSettings.SetSoundVolume(value);

    /// <summary>
    /// The two handlers given to Volumes replace its defaults, which call the same PlayerSettings
    /// methods.
    /// </summary>
    protected override void OnCreate()
    {
        (Volumes.MusicChanged, Volumes.SoundChanged) = (OnMusicChangeValue, OnSoundChangeValue);
        Array.ForEach(_settingOptions, tab => tab.ActivateButton.OnClick += () => CallBack_ClickOptions(tab));
        Array.ForEach(
            ControlButtons, tile => tile.ActivateButton.OnClick += () => CallBack_ClickChangeControl(tile.ControlType));
        Array.ForEach(
            GraphicButtons, tile => tile.ActivateButton.OnClick += () => CallBack_ClickChangeGraphic(tile.GrapgicType));
    }

    private static void Mark(ButtonAnimtion button, bool isChosen)
    {
        // Toggle is called only on a change of state, so a button already showing the right one is
        // left alone.
        if (button.IsActivate != isChosen)
        {
            button.Toggle(isChosen);
        }
    }

    private void MarkChoices()
    {
        EControlType control = UserSetting.GetControlType();
        Array.ForEach(ControlButtons, tile => Mark(tile.ActivateButton, tile.ControlType == control));
        Array.ForEach(GraphicButtons, tile => Mark(tile.ActivateButton, tile.GrapgicType == UserSetting.GetGraphic()));
    }
}
