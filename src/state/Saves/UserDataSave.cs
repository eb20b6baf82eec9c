using Sundrift.Engine.Storage;

namespace Sundrift.State.Saves;

/// <summary>
/// Saves the profile whenever the player could lose it: in the background, on quitting, between scenes and at
/// intervals. Every save holds the records along with the plain keys, so never a payment without what it bought.
/// </summary>
public sealed class UserDataSave : Component
{
    public const string AssetName = "UserDataSave";

    // So that a crash loses under half a minute, even one in the middle of the next save.
    private const float SecondsBetweenSaves = 29;

    public static UserDataSave? Singleton
    {
        get => Published<UserDataSave>.Instance;
        set => Published<UserDataSave>.Instance = value;
    }

    public static void SaveAllUserData()
    {
        WriteRecords();
        Preferences.Save();
    }

    protected override void OnCreate()
    {
        Object.IsPersistent = true;
        Preferences.Saving += WriteRecords;
        SceneLoader.Unloaded += SaveAfter;
        StartRoutine(SaveAtIntervals());
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            Preferences.Save();
        }
    }

    protected override void OnDestroy()
    {
        Preferences.Saving -= WriteRecords;
        SceneLoader.Unloaded -= SaveAfter;
    }

    private static void WriteRecords()
    {
        UserEvent.Save();
        UserGold.Save();
        UserMission.Save();
        UserPlay.Save();
        UserSetting.Save();
        UserTracking.Save();
        UserCustomize.Save();
        UserDaily.Save();
        UserTime.Save();
        UserStunts.Save();
    }

    private static void SaveAfter(string scene) => Preferences.Save();

    private static IEnumerator<Wait> SaveAtIntervals()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenSaves);
            Preferences.Save();
        }
    }
}

/// <summary>Makes sure that there is a <see cref="UserDataSave"/>.</summary>
public sealed class AutoSpawnUserDataSave : Component
{
    protected override void OnCreate() =>
        UserDataSave.Singleton ??= Resources.Require<Template<UserDataSave>>(UserDataSave.AssetName).Instantiate();
}
