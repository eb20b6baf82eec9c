namespace Sundrift.Content.Island.Plan;

/// <summary>The parts of the island whose close-range scenery is switched on and off together.</summary>
public enum Region
{
    Countryside,
    City,
    Port,
    Airport,
    PortCityLink,
    CityOffroadLink,
    CityAirportLink,
    AirportOffroadLink,
}
