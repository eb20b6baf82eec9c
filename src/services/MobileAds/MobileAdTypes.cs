using Sundrift.Services.HouseAds;

namespace Sundrift.Services.MobileAds;

public enum FullScreenKind
{
    Interstitial,
    Rewarded,
    AppOpen,
}

public enum AdSize
{
    /// <summary>As wide as the screen.</summary>
    AdaptiveBanner,

    /// <summary>300 by 250 points.</summary>
    MediumRectangle,
}

/// <summary>The fixed places that a view can take.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

public enum AdapterState
{
    NotReady,
    Ready,
}

public enum ContentRating
{
    Everyone,
    Teen,
    Mature,
}

/// <param name="TestDeviceIds">These devices get advertisements that are marked as tests.</param>
/// <param name="MaxContentRating">The strongest content that may be served.</param>
/// <param name="IsChildDirected">Null leaves it unspecified.</param>
/// <param name="IsUnderAgeOfConsent">The player cannot consent for themselves.</param>
public sealed record RequestConfiguration(
    IReadOnlyList<string> TestDeviceIds, ContentRating MaxContentRating, bool? IsChildDirected,
    bool IsUnderAgeOfConsent);

/// <summary>A view's request. The extra "collapsible" asks for a banner that opens expanded.</summary>
public sealed record AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}

public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Value, string CurrencyCode);

public sealed record AdReward(string Type, double Amount);

/// <summary>Who answered a request.</summary>
public sealed record ResponseInfo(AdapterResponseInfo? LoadedAdapter)
{
    public override string ToString() => $"{LoadedAdapter}";
}

public sealed record AdapterResponseInfo(
    string AdapterClassName, string AdSourceId, string AdSourceName, string AdSourceInstanceId,
    string AdSourceInstanceName, IReadOnlyDictionary<string, string>? AdUnitMapping, long LatencyMillis,
    AdError? AdError)
{
    public override string ToString() => $"{AdSourceName} ({AdSourceInstanceName}) in {LatencyMillis} ms";
}

public static class AdPositions
{
    public static AdSpot ToSpot(this AdPosition position) => position switch
    {
        AdPosition.Top => AdSpot.Top,
        AdPosition.Bottom => AdSpot.Bottom,
        AdPosition.TopLeft => AdSpot.Inside(0, 1),
        AdPosition.TopRight => AdSpot.Inside(1, 1),
        AdPosition.BottomLeft => AdSpot.Inside(0, 0),
        AdPosition.BottomRight => AdSpot.Inside(1, 0),
        _ => AdSpot.Centre,
    };
}
