namespace Sundrift.Content.Island.Roads;

/// <summary>A road's width and markings. The road shader knows these by number.</summary>
public enum RoadStyle
{
    Junction,
    Street,
    Coast,
    Country,
    Runway,
}

public static class RoadStyles
{
    extension(RoadStyle style)
    {
        public float HalfWidth => style switch
        {
            RoadStyle.Coast => 6.4f,
            RoadStyle.Country => 5,
            RoadStyle.Runway => 23,
            _ => Layout.StreetHalfWidth,
        };

        public bool IsRural => style is RoadStyle.Coast or RoadStyle.Country;
    }
}
