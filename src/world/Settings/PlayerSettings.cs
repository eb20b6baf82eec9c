using Sundrift.Common.Audio;
using Sundrift.Common.Util;
using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Presets;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.World.Settings;

/// <summary>Changes a setting for every panel alike: it is stored and put into effect in one step.</summary>
public static class PlayerSettings
{
    private const float MilesInAKilometre = 0.621371f;
    private const string Miles = "Mile";
    private const float NearestView = TheManager.NearestView;
    private const float ViewRange = TheManager.FurthestView - NearestView;

    private static readonly string[] sensitivityKeys =
        ["ArrowSensitivity", "SteeringWheelSensitivity", "TiltSensitivity"];

    public static bool UsesMiles => Preferences.GetString(ProfileKeys.DistanceUnit) == Miles;

    /// <summary>From 0, nearest, to 1.</summary>
    public static float ViewDistance
    {
        get => Scalar.Saturate((TheManager.CarViewDistanceMultiplier - NearestView) / ViewRange);
        set => Preferences.SetFloat(ProfileKeys.CarViewDistanceMultiplier, NearestView + value * ViewRange);
    }

    public static void UseMiles(bool isMiles)
    {
        Preferences.SetString(ProfileKeys.DistanceUnit, isMiles ? Miles : "KM");
        (TheManager.currentSpeedUnit, TheManager.currentDistanceUnit, TheManager.mileMultiplier) =
            isMiles ? ("MPH", "MI", MilesInAKilometre) : ("KPH", "KM", 1);
    }

    /// <summary>How far a sensitivity may be turned down from the standard, 0.</summary>
    public const float LeastSensitivity = -0.5f;

    /// <summary>How far it may be turned up: two and a half times as quick at the arrows and on the wheel.</summary>
    public const float MostSensitivity = 1;

    /// <summary>From <see cref="LeastSensitivity"/> to <see cref="MostSensitivity"/>, with 0 as the standard.</summary>
    public static float SensitivityOf(EControlType type) =>
        Math.Clamp(Preferences.GetFloat(sensitivityKeys[(int)type]), LeastSensitivity, MostSensitivity);

    public static void SetSensitivity(EControlType type, float sensitivity) =>
        Preferences.SetFloat(sensitivityKeys[(int)type], sensitivity);

    public static void ApplyVolumes()
    {
        AudioPlayer.Ins.ChangeMusicVolume(UserSetting.GetMusicVolume());
        AudioPlayer.Ins.ChangeFXVolume(UserSetting.GetSoundVolume());
    }

    public static void SetMusicVolume(float volume)
    {
        UserSetting.SetMusicVolume(volume);
        AudioPlayer.Ins.ChangeMusicVolume(volume);
    }

    public static void SetSoundVolume(float volume)
    {
        UserSetting.SetSoundVolume(volume);
        AudioPlayer.Ins.ChangeFXVolume(volume);
    }

    public static void StepControl(int by) => UserSetting.SetControlType(
        (EControlType)Scalar.Wrap((int)UserSetting.GetControlType() + by, Enum.GetValues<EControlType>().Length));

    public static void StepGraphics(int by)
    {
        string[] presets =
        [
            .. ResourcesWarpper.GetAllGrapphicData()
                .OrderBy(preset => preset.QualityLevel).Select(preset => preset.Name),
        ];
        int next = Scalar.Wrap(Array.IndexOf(presets, UserSetting.GetGraphicID()) + by, presets.Length);
        UserSetting.SetGraphic(Enum.Parse<EGrapgicType>(presets[next]));
    }
}
