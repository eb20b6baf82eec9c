using System.Text.Json.Serialization;
using Sundrift.Monetisation.Ads;

namespace Sundrift.Monetisation.Native;

/// <summary>A group of native full-screen advertisements, and the form to which the other records convert.</summary>
public sealed class FSNAInfo : IAdGroup
{
    public string GroupName { get; init; } = "";

    public IReadOnlyList<string> Pos { get; init; } = [];

    /// <summary>The units, which are loaded together as one instance.</summary>
    public string[] Ids { get; init; } = [];

    public string Layout { get; init; } = "";

    /// <summary>Seconds: one for each page of a sequence; otherwise only the first counts.</summary>
    public int[] AdTimes { get; init; } = [];

    public bool ReloadAfterShow { get; init; }

    public int CloseAdsTime { get; init; }

    [JsonIgnore]
    public int TimeReload { get; init; }

    [JsonIgnore]
    public bool EnableReload { get; init; }

    [JsonIgnore]
    public int TimeClickToReload { get; init; }

    public static FSNAInfo CreateDefault() =>
        new() { Pos = ["test"], Ids = [""], AdTimes = [5], ReloadAfterShow = true };
}

/// <summary>The native rewarded advertisement. While it is enabled it serves every rewarded request.</summary>
public sealed class RWNAInfo
{
    public string[] ids = [];
    public string layout = "";
    public int[] adTimes = [];

    public bool IsEnable { get; init; }

    public FSNAInfo CreateFSNAInfo() => new()
    {
        GroupName = "rewarded_native",
        Pos = ["rewarded"],
        Ids = ids,
        Layout = layout,
        AdTimes = adTimes,
        ReloadAfterShow = true,
        EnableReload = true,
    };
}

/// <summary>A group of native overlays, served by one unit.</summary>
public sealed class OverlayNAInfo
{
    public string groupName = "";
    public string[] pos = [];
    public string id = "";
    public string layout = "";
    public int closeableTime;
    public bool reloadAfterShow;
    public int closeAdsTime;
    public int timeReload;
    public bool enableReload;
    public int timeClickToReload;

    public static OverlayNAInfo CreateDefault() => new() { pos = ["test"] };

    public FSNAInfo CreateFSNAInfo() => new()
    {
        GroupName = groupName,
        Pos = pos,
        Ids = [id],
        Layout = layout,
        AdTimes = [closeableTime],
        ReloadAfterShow = reloadAfterShow,
        CloseAdsTime = closeAdsTime,
        TimeReload = timeReload,
        EnableReload = enableReload,
        TimeClickToReload = timeClickToReload,
    };
}

/// <summary>The native banner.</summary>
public sealed class BNNAInfo
{
    public bool IsEnable { get; init; }

    public string Id { get; init; } = "";

    public string Layout { get; init; } = "";

    public int ReloadTime { get; init; }

    /// <summary>Seconds for which it stays expanded before it may be collapsed.</summary>
    public int CloseableTime { get; init; }
}
