using Sundrift.Monetisation.Launch;

namespace Sundrift.World.Pause;

internal static class PauseButton
{
    /// <summary>Does a button's work, after the interstitial that the configuration may put before it.</summary>
    public static void Press(Action work) => CallAdsManager.ShowInter(ConstValue.PositionAds.gameplay_settings, work);
}
