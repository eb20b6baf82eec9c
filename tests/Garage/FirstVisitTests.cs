/*
 * Follows a new player from the first launch out onto the island and back into a garage, then
 * through a restart. It starts from the plain launch, so the windows of a first visit really come
 * up. The order of the steps matters: each window must be dealt with before the next may show.
 */
using Sundrift.Content.Island;
using Sundrift.Content.Island.Garages;
using Sundrift.Engine.Inputs;
using Sundrift.Harness.Piloting;
using Sundrift.State;
using Sundrift.State.Saves;

namespace Sundrift.Tests.Garage;

public sealed class FirstVisitTests
{
    [Fact]
    public void A_newcomer_is_shown_their_car_once_drives_out_and_comes_back_to_one_window_at_a_time()
    {
        using HeadlessHost host = new(Garages.Launch);
        host.RunSeconds(2);
        // Keys pressed this early must not swallow the new car window, which is awaited next.
        Array.ForEach([Key.Enter, Key.Escape], key => host.Tap(key));
        host.RunUntil(() => host.Shows("YOUR NEW CAR"));
        host.Choose("OK", "DRIVE");
        host.WaitForDrive();
        host.ClearRoads();

        GarageSite site = IslandModel.Shared.Garages[0];
        host.DriveTo(site.Forecourt.Position, site.Start.Position);

        // The second visit asks for a rating too, but only once the daily rewards are out of the way.
        host.Choose("Daily claim");
        Assert.False(host.Shows("ENJOYING SUNDRIFT?"));
        host.Tap(Key.Escape);
        host.RunUntil(() => host.CanPress("Close"));
        Assert.False(host.Shows("WELCOME BACK"));
        host.Choose("Close");
        Assert.True(host.CanPress("Home/Settings"));
        // Read before the restart, so that a reward paid out again on loading would show as a
        // difference.
        int cash = UserInventory.GetCurrencyValue(CurrencyType.Cash);
        host.Restart();
        host.WaitForHome();

        Assert.Equal(("010", cash), (TheManager.currentCarID, UserInventory.GetCurrencyValue(CurrencyType.Cash)));
        Assert.True(host.Shows("CARS: 1/11"));
        Assert.False(host.Shows("0.0 KM"));
    }
}
