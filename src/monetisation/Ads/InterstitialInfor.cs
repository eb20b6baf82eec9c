namespace Sundrift.Monetisation.Ads;

/// <summary>Where interstitials may appear and how far apart, in seconds.</summary>
public sealed class InterstitialInfor : AdFormatInfor
{
    /// <summary>No placement's interval shrinks below this.</summary>
    public float minTimeInterstitialShow;

    /// <summary>Taken off a placement's interval for every interstitial that was counted.</summary>
    public float decreaseInterTPI;

    public List<PosInfo> posInfos = [];
    public BreakAdsFA breakAd = new();

    /// <summary>
    /// The time that must have passed since the last full-screen advertisement; null where none may show.
    /// </summary>
    public float? IntervalAt(string pos, int shownCount) =>
        posInfos.Find(entry => entry.pos == pos) is { isShow: true } placement
            ? MathF.Max(minTimeInterstitialShow, placement.timeShow - decreaseInterTPI * shownCount)
            : null;

    public sealed class PosInfo()
    {
        public string pos = "";
        public bool isShow;
        public float timeShow;

        public PosInfo(string pos, bool isShow = true, float timeShow = 10)
            : this() => (this.pos, this.isShow, this.timeShow) = (pos, isShow, timeShow);
    }

    /// <summary>The interstitial that interrupts play at regular times.</summary>
    public sealed class BreakAdsFA
    {
        public bool isUse;
        public int notiTimeBeforeBreakAd;
        public int breakTime;
    }
}
