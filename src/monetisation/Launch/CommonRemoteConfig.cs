using System.Text.Json.Serialization;
using Sundrift.Common.Root;
using Sundrift.Monetisation.Remote;
using Sundrift.Services;

namespace Sundrift.Monetisation.Launch;

/// <summary>Which banner the game uses once the splash is over.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum BannerType
{
    /// <summary>The native banner only.</summary>
    Android,

    /// <summary>The mobile-ads banner only.</summary>
    Admob,

    /// <summary>The mobile-ads banner in menus, and the expanded native one in play.</summary>
    Mix,
}

/// <summary>The "common_config" record: the launch's own remote switches.</summary>
public sealed class CommonConfig
{
    public BannerType bannerType;

    /// <summary>Expands the native banner again, <see cref="timeExpandBanner"/> seconds after a collapse.</summary>
    public bool expandBanner;

    public float timeExpandBanner;

    /// <summary>Only in production does a good rating lead to the store's review.</summary>
    public bool isProduct;

    public int testSegment;

    /// <summary>Native full-screen advertisements from one overlay to the next.</summary>
    public int interstitialsBeforeMRECCount = 1;

    public float splashTime = 12;

    public static CommonConfig CreateDefault() => new();
}

/// <summary>Holds the common settings: the scene's own, until the remote ones have been fetched and read.</summary>
public sealed class CommonRemoteConfig : SingletonMono<CommonRemoteConfig>
{
    public CommonConfig commonConfig { get; set; } = new();

    /// <summary>Stays false for the whole run if the remote record cannot be read.</summary>
    public bool fetchComplete { get; private set; }

    protected override void OnCreate() => Object.IsPersistent = true;

    protected override void OnFirstFrame() => StartRoutine(ReadOnceFetched());

    private IEnumerator<Wait> ReadOnceFetched()
    {
        yield return Wait.Until(() => RemoteConfig.HasFetched);
        string text = OutsideServices.Current.RemoteValues.GetValue(RemoteKeys.CommonConfig);
        if (RemoteJson.Read<CommonConfig>(text, RemoteKeys.CommonConfig) is { } remote)
        {
            commonConfig = remote;
            fetchComplete = true;
        }
    }
}
