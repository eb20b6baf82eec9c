/*
 * Holds graphics, controls and volumes in one record and hands them out in a checked form. Setters
 * put the raw value into the record, and getters replace or limit what they find there. Setting
 * the graphics or the control type also raises an event once the new value is in place. No setter
 * calls Save, so that step belongs to the caller.
 */
using Sundrift.Engine.Storage;
using static Sundrift.State.Saves.UserSetting.Data;

namespace Sundrift.State.Saves;

/// <summary>
/// The player's settings. The control type and the volumes are also kept under plain keys; the setters write both
/// forms, so that no two panels can disagree.
/// </summary>
public static class UserSetting
{
    public const string DATA_ID = "UserSetting";

    private static readonly RecordStore<Data> store = new(DATA_ID);
    private static readonly AppLocal<Action?> graphicChange = new();
    private static readonly AppLocal<Action?> controlChange = new();

    /// <summary>
    /// Returned by reference so that subscribers can use += and -= on the stored delegate, which is
    /// null while nobody listens.
    /// </summary>
    public static ref Action? OnGraphicChange => ref graphicChange.Value;

    public static ref Action? OnControlChange => ref controlChange.Value;

    public static Data GetData() => store.Record;

    public static void Save() => store.Save();

    public static EGrapgicType GetGraphic() => KnownOr(GetData().GrapgicType, EGrapgicType.Medium);

    /// <summary>The name of the graphics preset.</summary>
    public static string GetGraphicID() => GetGraphic().ToString();

    public static EControlType GetControlType() => KnownOr(GetData().ControlType, EControlType.Buttons);

    public static float GetMusicVolume() => Scalar.Saturate(GetData().MusicVolume);

    public static float GetSoundVolume() => Scalar.Saturate(GetData().SoundVolume);

    public static void SetGraphic(EGrapgicType level)
    {
        GetData().GrapgicType = level;
        OnGraphicChange?.Invoke();
    }

    public static void SetControlType(EControlType type)
    {
        // Both copies are written before the event, so a handler reads the new type from either.
        GetData().ControlType = type;
        Preferences.SetInt(ProfileKeys.CurrentControllerType, (int)type);
        OnControlChange?.Invoke();
    }

    public static void SetMusicVolume(float volume)
    {
        // The volume is stored as given; only GetMusicVolume limits it, so the plain key can hold
        // a value outside the getter's range.
        GetData().MusicVolume = volume;
        Preferences.SetFloat(ProfileKeys.AudioVolume, volume);
    }

    public static void SetSoundVolume(float volume)
    {
        GetData().SoundVolume = volume;
        Preferences.SetFloat(ProfileKeys.SoundFxVolume, volume);
    }

    /// <summary>
    /// An enum field can hold a number that no member has. A stored graphics value of 7 reads as
    /// Medium, while the record itself keeps the 7.
    /// </summary>
    private static T KnownOr<T>(T stored, T fallback)
        where T : struct, Enum => Enum.IsDefined(stored) ? stored : fallback;

    public sealed class Data
    {
        public const float DefaultVolume = 0.75f;

        public EGrapgicType GrapgicType = EGrapgicType.Medium;
        public EControlType ControlType = EControlType.Buttons;
        public float SoundVolume = DefaultVolume;
        public float MusicVolume = DefaultVolume;

        public enum EGrapgicType
        {
            Low,
            Medium,
            High,
            Ultra,
        }

        /// <summary>
        /// SetControlType saves the member's number, Steering as 1 for instance, so reordering the
        /// members would change what saved profiles mean.
        /// </summary>
        public enum EControlType
        {
            Buttons,
            Steering,
            Gyro,
        }
    }
}
