/*
 * Checks progress and the car catalogue: upgraded performance, thresholds for levels and leagues,
 * the fallback for an unknown car, and the offer of a car to buy. The tests write saved values,
 * then read what `TheManager` and `GameStats` derive from them.
 */
using Sundrift.Content;
using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;

namespace Sundrift.Tests.State;

public sealed class ProgressionTests : IDisposable
{
    private readonly HeadlessHost host = new(SundriftGame.AddResources);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Upgrades_add_a_share_of_the_stock_value_for_each_level_of_that_car_alone()
    {
        GameStats.CarProperties car = TheManager.carProperties;
        UserCar.SetUpgradeTopSpeedLevel(car.carID, 3);
        UserCar.SetUpgradeEngineLevel(car.carID, 2);
        // Upgrades another car, so the current car's nitro must stay at its stock value.
        UserCar.SetUpgradeNitroLevel("020", 5);

        // Works out the three static values from the saved levels, so it has to follow the changes
        // above. Three levels of speed at 5% give 1.15, and two of torque at 15% give 1.3.
        TheManager.GetNormalizedPerformanceValues();

        Assert.Equal(car.stockTopSpeed * 1.15, TheManager.maxSpeedToSet, 0.01);
        Assert.Equal(car.stockTorque * 1.3, TheManager.engineTorqueToSet, 0.01);
        Assert.Equal(car.defaultNitroValue, TheManager.nitroToSet);
    }

    /// <summary>
    /// Levels and leagues have thresholds of their own: 400 points raise the level but not the
    /// league, which changes by 500.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, "UNRANKED")]
    [InlineData(399, 0, "COMPETITOR")]
    [InlineData(400, 1, "COMPETITOR")]
    [InlineData(500, 1, "CHALLENGER")]
    [InlineData(8000, 4, "LEGEND")]
    public void Levels_and_leagues_begin_at_their_thresholds(int amount, int level, string league)
    {
        // The level is read from the saved points, whereas the league is given the amount
        // directly.
        Preferences.SetInt(ProfileKeys.LevelPoint, amount);

        Assert.Equal((level, league), (TheManager.currentLevel(), TheManager.currentLeague(amount)));
    }

    [Fact]
    public void An_unknown_saved_car_is_the_default_one()
    {
        Preferences.SetString(ProfileKeys.CurrentCarID, "sold long ago");

        Assert.Equal(GameStats.Ins.defaultCar, TheManager.currentCarID);
    }

    [Fact]
    public void Only_an_unowned_car_with_a_price_is_offered()
    {
        GameStats catalogue = GameStats.Ins;
        // Buys the priced cars one by one: an offer must exist as long as one is left, and -1,
        // meaning none, must follow the last, even if mission cars are still unowned.
        foreach (GameStats.CarProperties car in catalogue.ListCarProperties.Where(car => !car.IsUnlockWithMission))
        {
            Assert.NotEqual(-1, catalogue.GetOrderSpecialCar());
            UserCar.Own(car.carID);
        }

        Assert.Equal(-1, catalogue.GetOrderSpecialCar());
        Assert.All(
            catalogue.ListCarProperties, car => Assert.Equal(car.IsUnlockWithMission, car.UnlockWithMission != null));
    }
}
