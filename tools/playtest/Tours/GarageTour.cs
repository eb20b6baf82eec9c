/*
 * Starts a first visit to the garage, waits through the presentation and looks at cars sold for
 * cash, distance, advertisements and diamonds. It then buys one through the car offer and waits
 * for the request for a rating.
 */
using Sundrift.Playtest.Touring;
using Sundrift.State;
using Sundrift.State.Saves;

namespace Sundrift.Playtest.Tours;

/// <summary>A first visit to the garage, and each way to come by a car.</summary>
internal sealed class GarageTour : Tour
{
    protected override void Walk()
    {
        Start(SceneNames.Garage);
        Host.RunSeconds(2.1f);
        Stop("presentation");
        Host.RunSeconds(2.5f);
        Stop("first-car");
        Visit("cars", "OK");
        Visit("for-cash", "020");
        Visit("cash-offer", "Buy");
        // Part of the distance is entered beforehand, so car 030 is seen with some mileage behind
        // it.
        UserMission.GetMissionData().Mileage.Kilometer = 9.4f;
        Visit("for-distance", "NO THANKS", "030");
        Visit("for-advertisements", "050");
        Visit("for-diamonds", "060");
        Visit("home", "Back");
        // Raised only now, after the cash offer has been shown, so that the purchase below can go
        // through.
        UserInventory.SetCurrency(CurrencyType.Cash, 200_000);
        UserInventory.SetCurrency(CurrencyType.Diamond, 500);
        Visit("car-offer", "CAR OFFER");
        Visit("confirmation", "Buy");
        Host.Choose("CONFIRM");
        Host.RunUntil(() => Host.CanPress("5 stars"));
        Visit("rating");
    }
}
