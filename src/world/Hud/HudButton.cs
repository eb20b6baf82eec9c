using Sundrift.Monetisation.Launch;

namespace Sundrift.World.Hud;

internal static class HudButton
{
    /// <summary>Does a button's work, after the interstitial that the configuration may put before it.</summary>
    public static void Press(Action work) =>
        CallAdsManager.ShowInter(ConstValue.PositionAds.gameplay_main_button, work);
}
