using Sundrift.Monetisation.Launch;
using Sundrift.World.Hud;

namespace Sundrift.World.Pause;

internal static class PauseButton
{
    /// <summary>Does a button's work, after the interstitial that the configuration may put before it.</summary>
    public static void Press(Action work) => CallAdsManager.ShowInter(ConstValue.PositionAds.gameplay_settings, work);
}

public static class PauseTabs
{
    extension(MenuController)
    {
        /// <summary>Turning a tab of the pause panel is one more place for an interstitial.</summary>
        public static void OpenPauseGeneral() => CallAdsManager.ShowInter(ConstValue.PositionAds.gameplay_settings);
    }
}
