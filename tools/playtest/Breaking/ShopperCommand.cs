using System.CommandLine;
using System.Globalization;
using Sundrift.Engine.Storage;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Playtest.Breaking;

/// <summary>
/// The victim of <see cref="KillsCommand"/>: a game that spends a known fortune in the garage, and prints its age in
/// every frame.
/// </summary>
internal sealed class ShopperCommand : Command
{
    public const float SecondsOfShopping = 100;

    private const int Fortune = 100_000;
    private const float OldestProfile = 30;
    private const float LongestLife = 3600;
    private const string AgeKey = "ShopperAge";

    // A car and an upgrade are plain keys, as the cash is; the options are in a record.
    private static readonly string[][] purchases =
    [
        ["GARAGE", "020", "Buy", "OK"],
        ["TOP SPEED/Upgrade"],
        ["TOP SPEED/Upgrade"],
        ["CUSTOMISE", "Emerald", "Buy"],
        ["Crimson", "Buy"],
        ["RIMS", "Split", "Buy"],
        ["RIM COLOUR", "Bronze", "Buy"],
        ["WINDOWS", "Amber", "Buy"],
        ["CALIPERS", "Blue", "Buy"],
    ];

    private readonly Argument<string> folder = new("folder");
    private readonly Argument<int> seed = new("seed");

    public ShopperCommand()
        : base("shopper")
    {
        Hidden = true;
        Add(folder);
        Add(seed);
        SetAction(parsed => Shop(parsed.GetRequiredValue(folder), new Random(parsed.GetValue(seed))));
    }

    /// <summary>Starts the game on what a shopper left, and throws unless it is fresh and its books balance.</summary>
    public static void Audit(string folder, float secondsLived)
    {
        using var host = new HeadlessHost(Garages.Launch, dataFolder: folder);
        float lost = secondsLived - Preferences.GetFloat(AgeKey, float.NegativeInfinity);
        host.WaitForHome();
        int spent = GameStats.Ins.ListCarProperties.Sum(SpentOn);
        int missing = Fortune - spent - UserInventory.GetCurrencyValue(CurrencyType.Cash);
        if (lost > OldestProfile || missing != 0)
        {
            throw new InvalidOperationException($"The profile in {folder} is {lost} s old, and {missing} cash short.");
        }
    }

    private static void Shop(string folder, Random dice)
    {
        using var host = new HeadlessHost(Garages.Launch, dataFolder: folder);
        Garages.BeRegular(Fortune, diamonds: 0);
        host.WaitForHome();
        Preferences.SetFloat(AgeKey, 0);
        Preferences.Save();
        int frames = 0;
        host.Draw = () =>
        {
            float age = ++frames / host.FrameRate;
            Preferences.SetFloat(AgeKey, age);
            Console.WriteLine(age.ToString(CultureInfo.InvariantCulture));
        };

        foreach (string[] purchase in purchases)
        {
            host.Choose(purchase);

            // Minimising saves, so that saves fall at other moments than the regular ones too.
            host.Application.SetInBackground(dice.Next(4) == 0);
            host.Application.SetInBackground(false);
            host.RunSeconds(dice.NextSingle() * 2 * SecondsOfShopping / purchases.Length);
        }

        host.RunSeconds(LongestLife);
    }

    private static int SpentOn(GameStats.CarProperties car)
    {
        GameStats.UpgradeCostStats cost =
            GameStats.Ins.UpgradeCosts.First(cost => cost.UpgradeType == UpgradeType.TOP_SEEED);
        float upgrades = Enumerable.Range(0, UserCar.GetUpgradeTopSpeedLevel(car.carID))
            .Sum(level => cost.CashCost + cost.CashCostForLevel * level);
        int options = Types.SelectMany(type => AllOf(type, car.carID))
            .Where(option => UserCustomize.GetCustomizeUnlock(car.carID, option.OptionType, option.Name).unlockForCash)
            .Sum(option => option.BuyCostOptionOne);
        return (UserCar.IsOwned(car.carID) ? car.price : 0) + (int)upgrades + options;
    }
}
