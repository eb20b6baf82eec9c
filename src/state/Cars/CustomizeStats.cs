namespace Sundrift.State.Cars;

/// <summary>One option that a car can wear.</summary>
public sealed class CustomizeStats
{
    public enum EOptionType
    {
        MainColor,
        Rim,
        RimColor,
        WindowColor,
        Skin,
        CaliperColor,
    }
}
