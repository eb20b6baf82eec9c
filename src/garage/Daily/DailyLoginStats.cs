using Sundrift.Common.Util;

namespace Sundrift.Garage.Daily;

/// <summary>The reward for coming back on one more day.</summary>
public sealed record DailyLoginStats
{
    public const string Folder = "DailyLoginDatas";

    public enum ERewardType
    {
        Gold,
        Car,
        Skin,
    }

    /// <summary>Counted from 1.</summary>
    public required int Day { get; init; }

    public required ERewardType RewardType { get; init; }

    public string carId { get; init; } = "";

    public string carSkin { get; init; } = "";

    public int gold { get; init; }

    public bool IsGoldReward => RewardType == ERewardType.Gold;

    public bool IsCarReward => RewardType == ERewardType.Car;

    public bool IsSkinReward => RewardType == ERewardType.Skin;

    public string AssetName => $"Daily Login Day {Day}";
}

public static class DailyLoginResources
{
    extension(ResourcesWarpper)
    {
        public static DailyLoginStats[] GetAllDailyLoginStats() =>
            ResourcesWarpper.GetCacheArray<DailyLoginStats>(DailyLoginStats.Folder);
    }
}
