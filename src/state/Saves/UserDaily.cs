using Sundrift.Common.Util;

namespace Sundrift.State.Saves;

/// <summary>The days on which the player came back, and the rewards claimed for them.</summary>
public static class UserDaily
{
    public const string DATA_ID = "UserDaily";

    private static readonly RecordStore<Data> store = new(DATA_ID);

    public static Data GetData() => store.Record;

    public static void Save() => store.Save();

    /// <summary>Counts a login, unless today's is counted already.</summary>
    public static void CheckLastLogin()
    {
        string today = TimeWrapper.GetCurrentDate();
        if (GetData().lastLogin != today)
        {
            GetData().lastLogin = today;
            GetData().day++;
        }
    }

    public static int GetCurrentDay() => GetData().day;

    public static bool IsClaim(int day) => GetData().claimDays.Contains(day);

    public static void Claim(int day) => GetData().claimDays.Add(day);

    public sealed class Data
    {
        public List<int> claimDays = [];
        public string lastLogin = "";
        public int day;
    }
}
