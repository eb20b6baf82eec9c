using System.Text.Json.Serialization;
using Sundrift.Common.Util;
using Sundrift.Engine.Ui;
using Sundrift.State.Cars;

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

    /// <summary>The picture on the day's card: the cash, the car or the skin.</summary>
    [JsonIgnore]
    public Sprite? Icon { get; init; }

    /// <summary>The skin that the day gives, if it gives one.</summary>
    public CustomizeStats RewardSkin => CustomizeStats.AllOf(CustomizeStats.EOptionType.Skin, carId)
        .First(option => option.Name == carSkin);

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
