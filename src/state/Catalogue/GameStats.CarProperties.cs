using Sundrift.Common.Util;

namespace Sundrift.State.Catalogue;

public sealed partial class GameStats
{
    /// <summary>One car of the catalogue: how it is got, and how it drives before any upgrade.</summary>
    public sealed partial class CarProperties
    {
        public enum BuyMethob
        {
            Cash,
            Diamond,
            Ads,
            DistanceKM,
        }

        public required string carID { get; init; }

        public required string nameCar { get; init; }

        public required int countStar { get; init; }

        /// <summary>Multiplies the workshop's prices.</summary>
        public required int requiredLevel { get; init; }

        public required BuyMethob buyMethob { get; init; }

        /// <summary>In the currency of <see cref="buyMethob"/>, or a number of advertisements.</summary>
        public int price { get; init; }

        public bool IsUnlockWithMission => buyMethob == BuyMethob.DistanceKM;

        /// <summary>The mileage mission that gives this car.</summary>
        public MissionMileageData? UnlockWithMission =>
            Array.Find(ResourcesWarpper.GetAllMissionMileageData(), mission => mission.CarReward?.CarId == carID);

        /// <summary>How far each kind may be upgraded; none at all when the entry does not say.</summary>
        public UpgradeStats[] Upgrades { get; init; } =
        [
            new(UpgradeType.TOP_SEEED, 0),
            new(UpgradeType.ENGINE, 0),
            new(UpgradeType.HANDLING, 0),
            new(UpgradeType.NITRO, 0),
        ];

        /// <summary>Newton metres.</summary>
        public required float stockTorque { get; init; }

        /// <summary>Kilometres an hour.</summary>
        public required float stockTopSpeed { get; init; }

        public required float defaultNitroValue { get; init; }

        public required float defaultHandlingValue { get; init; }

        public float stockCamber { get; init; }

        public float stockSuspensionHeight { get; init; }

        public float stockLevelPointMultiplier { get; init; } = 1;

        /// <summary>How far behind it the chase camera rides, in metres.</summary>
        public required float stockCarViewDistance { get; init; }

        public required string carType { get; init; }

        public required string fuelType { get; init; }

        /// <summary>Kilograms.</summary>
        public required float weight { get; init; }

        public float headLensStrenght { get; init; } = 1;

        public float StockValue(UpgradeType type) => type switch
        {
            UpgradeType.TOP_SEEED => stockTopSpeed,
            UpgradeType.ENGINE => stockTorque,
            UpgradeType.NITRO => defaultNitroValue,
            _ => defaultHandlingValue,
        };

        public CarProperties Shallowcopy() => (CarProperties)MemberwiseClone();

        public sealed record UpgradeStats(UpgradeType UpgradeType, int UpgradeMaxLevel);
    }
}
