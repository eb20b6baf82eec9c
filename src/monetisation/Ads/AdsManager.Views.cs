/*
 * Passes banner and rectangle requests to the chosen core and drops them when there is none.
 * BannerCore and MrecCore are the gates: they test their format's isEnable first, then go through
 * ViewCore, which reports a missing core on the banner status. Position updates pass only
 * ViewCore's test.
 */
using Sundrift.Engine.Graphics;

namespace Sundrift.Monetisation.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// With the format on but no core chosen, each read also posts the missing-core text on the
    /// banner status.
    /// </summary>
    public static bool IsMrecReady => MrecCore?.IsMRECReady() == true;

    /// <summary>In screen pixels.</summary>
    public static Vector2 GetSizeMrec => Core?.GetMrecSize() ?? Vector2.Zero;

    private static AdsCore? ViewCore => CoreOrReport(Status.BN_UpdateStatus);

    private static AdsCore? BannerCore => Config.banner.isEnable ? ViewCore : null;

    private static AdsCore? MrecCore => Config.mrec.isEnable ? ViewCore : null;

    public static void ShowBanner() => BannerCore?.ShowBanner();

    public static void ShowBannerCollapsible() => BannerCore?.ShowBannerCollapsible();

    public static void HideBanner() => BannerCore?.HiddenBanner();

    public static void DestroyBanner() => BannerCore?.DestroyBanner();

    public static void ShowMrec(SceneObject target, Camera? camera = null) => MrecCore?.ShowMrec(target, camera);

    public static void ShowMrec(int adPosition) => MrecCore?.ShowMrec(adPosition);

    public static void HideMrec() => MrecCore?.HiddenMrec();

    public static void DestroyMrec() => MrecCore?.DestroyMrec();

    public static void UpdatePos(SceneObject target, Camera? camera = null) => ViewCore?.UpdateMrecPos(target, camera);

    public static void UpdatePos(int adPosition) => ViewCore?.UpdateMrecPos(adPosition);
}
