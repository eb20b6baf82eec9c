/*
 * Passes each property straight through to the stored player preferences and keeps no copy, so a
 * value set here is read back from the store. The key strings are what ties a property to its
 * saved value: changing one makes values saved under the old key unreachable from here.
 */
namespace Sundrift.Common.Util;

/// <summary>A few facts about the player, each stored under its own name.</summary>
public static class GlobalData
{
    public static bool FirstTimeAction
    {
        get => PlayerPrefHelper.GetBool("FirstTimeAction");
        set => PlayerPrefHelper.SetBool("FirstTimeAction", value);
    }

    public static bool Reviewed
    {
        get => PlayerPrefHelper.GetBool("Reviewed");
        set => PlayerPrefHelper.SetBool("Reviewed", value);
    }

    public static int PlayDay
    {
        get => PlayerPrefHelper.GetInt("PlayDay");
        set => PlayerPrefHelper.SetInt("PlayDay", value);
    }

    public static bool IsRate
    {
        get => PlayerPrefHelper.GetBool("IsRate");
        set => PlayerPrefHelper.SetBool("IsRate", value);
    }

    public static int PlayerAge
    {
        get => PlayerPrefHelper.GetInt("PlayerAge");
        set => PlayerPrefHelper.SetInt("PlayerAge", value);
    }
}
