/*
 * Checks the wheels while rims are tried on in the workshop and after the page is left. While it
 * is open, each wheel holds the rim models side by side with one active, over the stock tyre;
 * leaving must strip that down to one tyre and one rim.
 */
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using static Sundrift.State.Cars.CustomizeStats;
using static Sundrift.Tests.Garage.CarLook;

namespace Sundrift.Tests.Garage;

public sealed class RimPreviewTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rim_page_tries_each_model_on_stock_tyres_and_leaves_each_wheel_only_what_it_wears(bool buys)
    {
        using HeadlessHost host = Garages.Start(cash: 10_000);
        host.Pick("GARAGE", "WORKSHOP");
        string before = Wardrobe.Worn(EOptionType.Rim).Title;
        string stockTyre = $"{TheManager.carProperties.stockTireSizeID}_Tire";
        host.Pick("RIMS", "Turbine");

        Assert.All(TheManager.currentWheelPositions, mount =>
        {
            // One rim for each model, and one more besides; a single one of them may be active.
            Assert.Equal(GameStats.Ins.rimModelPrefabs.Length + 1, mount.Children.Count(part => part.Name == "Rim"));
            Assert.Single(mount.Children, part => part is { IsActive: true, Name: "Rim" });
            SceneObject tyre = Assert.Single(mount.Children, part => part is { IsActive: true, Name: not "Rim" });
            Assert.Equal(stockTyre, tyre.Name);
        });
        AssertWears(EOptionType.Rim, "Turbine");

        host.Pick(buys ? ["Buy", "PAINT"] : ["PAINT"]);

        // Inactive parts count here too, so previews that were merely hidden would fail. Sorting
        // makes the order of the children irrelevant.
        Assert.All(TheManager.currentWheelPositions, mount => Assert.Equal(
            [stockTyre, "Rim"], mount.Children.Select(part => part.Name).Order(StringComparer.Ordinal)));
        AssertWears(EOptionType.Rim, buys ? "Turbine" : before);
    }
}
