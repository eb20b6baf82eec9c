namespace Sundrift.Monetisation.Ads;

public sealed partial class AdsManager
{
    /// <summary>The "ads_config" record: which formats are on, where, and how often.</summary>
    public sealed class StructAdsConfig
    {
        public const string TemplatePos = "temp";

        /// <summary>The <see cref="AdCoreType"/> of the core that serves the game.</summary>
        public int typeMediation;

        /// <summary>Sends the advertisement events to analytics. Revenue is reported in any case.</summary>
        public bool trackingRevByEvent;

        public InterstitialInfor interstitial = new();
        public RewardedInfor rewarded = new();
        public BannerInfor banner = new();
        public AppOpenInfor openApp = new();
        public MrecInfor mrec = new();
        public NativeInfor native = new();
        public OverlayInfo overlay = new();
        public ImmersiveInfo immersive = new();

        /// <summary>A template to start a new configuration from.</summary>
        public static StructAdsConfig CreateDefault() => new()
        {
            interstitial = new InterstitialInfor { posInfos = [new InterstitialInfor.PosInfo(TemplatePos)] },
            mrec = MrecInfor.CreateDefault(),
            native = NativeInfor.CreateDefault(),
            overlay = OverlayInfo.CreateDefault(),
            immersive = ImmersiveInfo.CreateDefault(),
        };

        public sealed class ImmersiveInfo : AdFormatInfor
        {
            public List<PosInfo> posInfos = [];

            public static ImmersiveInfo CreateDefault() => new() { posInfos = [new PosInfo { pos = TemplatePos }] };

            public sealed class PosInfo : PlacementSwitch;
        }
    }
}
