using static Sundrift.Monetisation.Ads.AdsManager.StructAdsConfig;

namespace Sundrift.Monetisation.Ads;

/// <summary>One format's part of "ads_config".</summary>
public abstract class AdFormatInfor
{
    public bool isEnable;
}

/// <summary>A placement that can be switched on by itself.</summary>
public abstract class PlacementSwitch
{
    public bool isEnable;
    public string pos = "";
}

public sealed class RewardedInfor : AdFormatInfor;

public sealed class BannerInfor : AdFormatInfor
{
    /// <summary>The banner appears as soon as it has loaded.</summary>
    public bool isAutoShow;

    public BannerPosition pos = BannerPosition.BottomCenter;
    public bool collapsibleBanner;

    public enum BannerPosition
    {
        TopCenter,
        BottomCenter,
    }
}

public sealed class AppOpenInfor : AdFormatInfor
{
    public bool isShowWhenLaunch;
    public bool isShowWhenResume;
    public bool ignoreFirstTimeLaunch;

    /// <summary>The launch advertisement comes no sooner than this many seconds into the wait for it.</summary>
    public float waitTimeMin;

    /// <summary>The wait for the launch advertisement gives up after this many seconds.</summary>
    public float waitTimeOut;

    public float delayAfterResume;
}

public sealed class MrecInfor : AdFormatInfor
{
    public List<PosInfo> posInfos = [];

    public static MrecInfor CreateDefault() => new() { posInfos = [new PosInfo { pos = TemplatePos }] };

    public sealed class PosInfo : PlacementSwitch;
}

public sealed class NativeInfor : AdFormatInfor
{
    public List<PosInfo> posInfos = [];

    public static NativeInfor CreateDefault() => new() { posInfos = [new PosInfo { pos = TemplatePos }] };

    public sealed class PosInfo : PlacementSwitch
    {
        public float reloadTime;
    }
}

public sealed class OverlayInfo : AdFormatInfor
{
    public List<PosInfo> posInfos = [];

    public static OverlayInfo CreateDefault() => new() { posInfos = [new PosInfo { pos = TemplatePos }] };

    public sealed class PosInfo : PlacementSwitch;
}
