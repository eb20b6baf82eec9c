using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Sundrift.Common.Util;
using Sundrift.Engine.Ui;
using Sundrift.State.Saves;

namespace Sundrift.State.Catalogue;

/// <summary>A reward for the distance driven in all. The missions form one chain, numbered from 0.</summary>
public sealed record MissionMileageData
{
    public const string Folder = "missions/mileage";

    public enum RewardType
    {
        CAR,
        CASH,
    }

    public required int Id { get; init; }

    public required string Title { get; init; }

    public required string Description { get; init; }

    /// <summary>Counted from the first drive, not from the mission before.</summary>
    public required float RequireKilometer { get; init; }

    public CarReward? CarReward { get; init; }

    public CashReward? CashReward { get; init; }

    public RewardType Type => CarReward is null ? RewardType.CASH : RewardType.CAR;

    [MemberNotNullWhen(true, nameof(CarReward))]
    public bool IsCarReward => Type == RewardType.CAR;

    public bool IsCashReward => Type == RewardType.CASH;

    /// <summary>Its car has been earned, but not yet fetched from the garage.</summary>
    public bool IsCarWaiting =>
        IsCarReward && RequireKilometer <= UserMission.GetKilometer() && !UserCar.IsOwned(CarReward.CarId);

    public static string AssetName(int id) => $"Mission mileage data {id}";
}

public sealed record CarReward(string CarId)
{
    [JsonIgnore]
    public Sprite CarIcon => GameStats.Ins[CarId].avaCar;

    public static List<string> GetAllCarOption() => [.. GameStats.Ins.ListCarProperties.Select(car => car.carID)];
}

public sealed record CashReward(float Value);

public static class MissionMileageResources
{
    extension(ResourcesWarpper)
    {
        /// <summary>None once every mission is done.</summary>
        public static MissionMileageData? GetMissionMileageData(int missionId) => ResourcesWarpper
            .GetCache<MissionMileageData>(MissionMileageData.Folder, MissionMileageData.AssetName(missionId));

        public static MissionMileageData[] GetAllMissionMileageData() =>
            ResourcesWarpper.GetCacheArray<MissionMileageData>(MissionMileageData.Folder);
    }
}
