using Sundrift.Common.Util;

namespace Sundrift.State.Saves;

/// <summary>When each cash pickup on the map comes back.</summary>
public static class UserGold
{
    public const string DATA_ID = "UserGold";

    private static readonly RecordStore<GoldData> store = new(DATA_ID);

    public static GoldData GetData() => store.Record;

    public static void Save() => store.Save();

    public static GoldClaimData GetGoldClaimData(int id) =>
        GetData().GoldClaimDatas.FindOrAdd(claim => claim.GoldId == id, () => new() { GoldId = id });

    /// <param name="cashId">The pickup.</param>
    /// <param name="cooldown">Milliseconds until it is there again.</param>
    public static void ClaimGold(int cashId, long cooldown) =>
        GetGoldClaimData(cashId).dateTimeClaimCash = TimeWrapper.GetCurrentMilliseconds() + cooldown;

    /// <summary>How many pickups are still cooling down.</summary>
    public static int GetClaimCount() =>
        GetData().GoldClaimDatas.Count(claim => claim.dateTimeClaimCash > TimeWrapper.GetCurrentMilliseconds());
}

public sealed class GoldData
{
    public List<GoldClaimData> GoldClaimDatas = [];
}

public sealed class GoldClaimData
{
    public int GoldId;

    /// <summary>The local time from which the pickup is available, in milliseconds since the year 1.</summary>
    public long dateTimeClaimCash;
}
