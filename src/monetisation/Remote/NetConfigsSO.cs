using Sundrift.Common.Util;
using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Remote;

/// <summary>Who starts the advertisements.</summary>
public enum InitNetType
{
    /// <summary>The facade, as soon as it exists, from the built-in texts.</summary>
    Awake,

    /// <summary>The remote configuration, after its fetch.</summary>
    RemoteConfigs,

    /// <summary>The attribution, once the install source has chosen among the fetched texts.</summary>
    MMP,
}

public enum AdjustVersion
{
    Adjust_v4,
    Adjust_v5,
}

/// <summary>The network settings asset: built-in remote values, and how the advertisements are started.</summary>
public sealed partial record NetConfigsSO
{
    public const string AssetName = "Configs SO";

    private static readonly NetConfigsSO blank = new();

    /// <summary>An application without the asset gets every default.</summary>
    public static NetConfigsSO Ins => LoadSource.LoadObject<NetConfigsSO>(AssetName) ?? blank;

    /// <summary>Analytics calls are echoed to the log.</summary>
    public bool firebaseDebuggable { get; init; }

    public AdjustVersion adjustVersion { get; init; } = AdjustVersion.Adjust_v5;

    public InitNetType SetupAdType { get; init; }

    /// <summary>Skips the automatic start as a whole. The switches below leave one format each to the game.</summary>
    public bool IsMediationManually { get; init; }

    public bool IsInitAOManually { get; init; }

    public bool IsInitARManually { get; init; }

    public bool IsInitFAManually { get; init; }

    public bool IsInitRWManually { get; init; }

    public bool IsInitBNManually { get; init; }

    public bool IsInitMRECManually { get; init; }

    public bool breakAdsIgnoreTimeScale { get; init; } = true;

    public bool isUseCollapByDefault { get; init; } = true;

    public string adsConfigsAndroid { get; init; } = "";

    public string adsConfigsIOS { get; init; } = "";

    public AdCoreConfigs adCoreConfigsAndroid { get; init; } = new();

    public AdCoreConfigs? adCoreConfigsIOS { get; init; }

    public string customConfigsAndroid { get; init; } = "";

    public string customConfigsIOS { get; init; } = "";

    public string AdsConfigsDefault => adsConfigsAndroid;

    public AdCoreConfigs AdCoreConfigsDefault => adCoreConfigsAndroid;

    public string CustomConfigsDefault => customConfigsAndroid;
}
