using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Remote;

/// <summary>The keys of the remote configuration, which are also the keys of its cache in the profile.</summary>
public static class RemoteKeys
{
    public const string AdsConfig = "ads_config";
    public const string CustomConfig = "custom_config";
    public const string CommonConfig = "common_config";
    public const string NativeUnits = "admob_native_config";

    /// <summary>What follows the ads and custom keys for each install source, in the order of the sources.</summary>
    public static IReadOnlyList<string> SourceSuffixes { get; } = ["_google", "_applovin", "_mtg", "_vantor"];

    public static string CoreConfig(AdCoreType type) => $"ad_core_config_{(int)type}";
}
