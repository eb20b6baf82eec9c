using Sundrift.Engine.Storage;
using Sundrift.State.Saves;

namespace Sundrift.State.Catalogue;

/// <summary>The catalogue: every car, and the palettes and prices of what can be done to one.</summary>
public sealed partial class GameStats
{
    public const string AssetName = "Stats SO";

    public static GameStats Ins => Resources.Require<GameStats>(AssetName);

    public UpgradeCostStats[] UpgradeCosts { get; init; } =
    [
        new(UpgradeType.TOP_SEEED, 200, 10),
        new(UpgradeType.ENGINE, 300, 10),
        new(UpgradeType.HANDLING, 150, 10),
        new(UpgradeType.NITRO, 100, 10),
    ];

    /// <summary>The id of the car that a new player gets.</summary>
    public required string defaultCar { get; init; }

    /// <summary>In the order in which they are shown, weakest first.</summary>
    public required CarProperties[] ListCarProperties { get; init; }

    public required int mainColorPrice { get; init; }

    public required int rimColorPrice { get; init; }

    public required int windowColorPrice { get; init; }

    public required int caliperColorPrice { get; init; }

    public required int rimModelPrice { get; init; }

    public required int decalPrice { get; init; }

    /// <summary>Of a colour of the player's own mixing, on any one part.</summary>
    public required int mixPrice { get; init; }

    /// <summary>The car that the player last chose; the default one when the profile names none that we know.</summary>
    public string SavedCarId =>
        GetCarPropertiesById(Preferences.GetString(ProfileKeys.CurrentCarID))?.carID ?? defaultCar;

    /// <summary>The entry of a car that is known to be in the catalogue.</summary>
    public CarProperties this[string carId] =>
        GetCarPropertiesById(carId) ?? throw new KeyNotFoundException($"The catalogue has no car \"{carId}\".");

    public CarProperties? GetCarPropertiesById(string carId) =>
        Array.Find(ListCarProperties, car => car.carID == carId);

    public int GetCarIndexById(string carId) => Array.FindIndex(ListCarProperties, car => car.carID == carId);

    /// <summary>The index of a random car that the player could be offered, or -1 when there is none.</summary>
    public int GetOrderSpecialCar()
    {
        // A car that is earned by distance has no price to make an offer on.
        CarProperties[] forSale =
            Array.FindAll(ListCarProperties, car => !UserCar.IsOwned(car.carID) && !car.IsUnlockWithMission);
        return forSale.Length == 0 ? -1 : GetCarIndexById(GameRandom.Pick(forSale).carID);
    }

    public void UnlockAllCar() => Array.ForEach(ListCarProperties, car => UserCar.Own(car.carID));

    /// <summary>The price rule of one kind of upgrade.</summary>
    public sealed record UpgradeCostStats(UpgradeType UpgradeType, float CashCost, float CashCostForLevel);
}
