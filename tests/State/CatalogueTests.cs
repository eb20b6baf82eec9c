/*
 * Parses a minimal catalogue entry with and without upgrade caps and compares the caps that
 * result.
 */
using Sundrift.Content;
using Sundrift.State.Catalogue;

namespace Sundrift.Tests.State;

public sealed class CatalogueTests
{
    /// <summary>
    /// Has no outer braces, so a case can append more properties before the test closes the object.
    /// </summary>
    private const string Entry = """
        "carID": "999", "nameCar": "Test", "carType": "COUPE", "fuelType": "PETROL", "countStar": 1,
        "buyMethob": "Cash", "requiredLevel": 1, "stockTorque": 300, "stockTopSpeed": 180, "defaultNitroValue": 5,
        "defaultHandlingValue": 50, "weight": 1000, "stockCarViewDistance": 5
        """;

    /// <summary>
    /// Without the list, each of the four kinds gets a cap of 0. A given list replaces those
    /// defaults instead of being merged with them, so NITRO stands alone.
    /// </summary>
    [Theory]
    [InlineData("", "TOP_SEEED 0, ENGINE 0, HANDLING 0, NITRO 0")]
    [InlineData(""", "Upgrades": [{ "UpgradeType": "NITRO", "UpgradeMaxLevel": 3 }]""", "NITRO 3")]
    public void A_car_may_leave_out_its_upgrade_caps_and_then_has_none(string upgrades, string caps)
    {
        GameStats.CarProperties car = DataFile.Parse<GameStats.CarProperties>($"{{{Entry}{upgrades}}}", "a test");

        Assert.Equal(caps, string.Join(", ", car.Upgrades.Select(cap => $"{cap.UpgradeType} {cap.UpgradeMaxLevel}")));
    }
}
