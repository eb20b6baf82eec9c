using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.MobileAds;

/// <summary>One interstitial unit of the mobile-ads service, and the placements that it serves.</summary>
public sealed class InterstitialInfo : IAdGroup
{
    public string GroupName { get; init; } = "";

    public IReadOnlyList<string> Pos { get; init; } = [];

    public string Id { get; init; } = "";

    /// <summary>Without it the group serves one advertisement in a run.</summary>
    public bool ReloadAfterShow { get; init; }

    public bool PreloadAd { get; init; }

    public int AdBufferSize { get; init; }

    public static InterstitialInfo CreateDefault() => new() { Pos = ["test", "test1"] };
}

/// <summary>A slot for an advertisement inside the world. No service fills these yet.</summary>
public sealed class ImmersiveInfo
{
    public string Pos { get; init; } = "";

    public string Id { get; init; } = "";

    public static ImmersiveInfo CreateDefault() => new() { Pos = "test" };
}
