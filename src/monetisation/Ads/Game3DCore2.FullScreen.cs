/*
 * Routes interstitial, rewarded and app-open calls to one of two back-ends. An interstitial call
 * looks its placement up in useFSNA, which InitStats fills; a rewarded call follows the switch in
 * configs.Rwna_Info. Launch and resume calls go to the app-open unit, or take the interstitial
 * route under a fixed name when their flag is set. Until InitStats has run both back-ends are
 * null, so nothing shows and readiness reads false.
 */
using Sundrift.Monetisation.Native;

namespace Sundrift.Monetisation.Ads;

public sealed partial class Game3DCore2
{
    private const string NoNativeBackEnd = "[AdCore3] Android Mediation Null";

    /// <summary>
    /// Chosen anew at each read. With the native group enabled but no native back-end, the result
    /// is null and an error, not a fall-back to mobile ads.
    /// </summary>
    private IFullScreenBackEnd? RewardedBackEnd
    {
        get
        {
            if (configs.Rwna_Info.IsEnable && androidMediation is null)
            {
                Log.Error(NoNativeBackEnd);
            }

            return configs.Rwna_Info.IsEnable ? androidMediation : admobMediation;
        }
    }

    /// <summary>
    /// Only native groups can stop retrying. A placement of a mobile-ads group is still passed on, and the native
    /// back-end then says that it has no such placement.
    /// </summary>
    public static void StopReloadFA(string pos)
    {
        if (ins is { androidMediation: { } native } core && core.useFSNA.ContainsKey(pos))
        {
            native.StopReloadFS(pos);
        }
        else
        {
            LogUnrouted(ins?.androidMediation);
        }
    }

    /// <summary>
    /// Both back-ends are asked, so one name can start a group in each. The empty name means the first.
    /// </summary>
    public override void InitializeFAAds(string groupName)
    {
        if (androidMediation is null || admobMediation is null)
        {
            Log.Error(NoNativeBackEnd);
            return;
        }

        // The native answer is stored so that the mobile-ads call below runs whatever it was;
        // testing isNative first would skip that call after a native match.
        bool isNative = androidMediation.InitializeInterstitial(groupName);
        if (!admobMediation.InitializeInterstitial(groupName) && !isNative)
        {
            Log.Error($"[AdCore3] No fa found for group '{groupName}'");
        }
    }

    public override bool IsFAReady(string pos) => BackEndFor(pos)?.IsInterstitialReady(pos) == true;

    public override void ShowFA(string pos) => BackEndFor(pos)?.ShowInterstitial(pos);

    public override void InitializeRWAds() => RewardedBackEnd?.InitializeRewarded();

    public override bool IsRWReady() => RewardedBackEnd?.IsRWReady() == true;

    public override void ShowRewarded() => RewardedBackEnd?.ShowRewarded();

    /// <summary>
    /// With the flag set, the constant is a group name here but a placement when asking and
    /// showing, so a group must both be called qx_fa_launch and list that name in Pos. The resume
    /// calls work alike.
    /// </summary>
    public override void InitializeLaunchAOAds() => InitializeAppOpen(configs.Fa_launch, Fa_launch);

    public override bool IsLaunchAOReady() => IsAppOpenReady(configs.Fa_launch, Fa_launch);

    public override void ShowLaunchAppOpen() => ShowAppOpen(configs.Fa_launch, Fa_launch);

    public override void InitializeResumeAOAds() => InitializeAppOpen(configs.Fa_resume, Fa_resume);

    public override bool IsResumeAOReady() => IsAppOpenReady(configs.Fa_resume, Fa_resume);

    public override void ShowResumeAppOpen() => ShowAppOpen(configs.Fa_resume, Fa_resume);

    private void InitializeAppOpen(bool isInterstitial, string pos)
    {
        if (isInterstitial)
        {
            InitializeFAAds(pos);
        }
        else
        {
            admobMediation?.InitializeAppOpen();
        }
    }

    /// <summary>
    /// A loaded app-open unit still counts as not ready while IsOpenAdsJustClosed is true.
    /// </summary>
    private bool IsAppOpenReady(bool isInterstitial, string pos) =>
        isInterstitial ? IsFAReady(pos) : admobMediation is { IsOpenAdsJustClosed: false, IsAppOpenReady: true };

    private void ShowAppOpen(bool isInterstitial, string pos)
    {
        if (isInterstitial)
        {
            ShowFA(pos);
        }
        else
        {
            admobMediation?.ShowAppOpen();
        }
    }

    /// <summary>
    /// If useFSNA maps a to true and b to false, a goes to the native back-end and b to mobile ads;
    /// an unlisted c logs an error and gives null, which callers turn into false or no action.
    /// </summary>
    private IFullScreenBackEnd? BackEndFor(string pos)
    {
        if (useFSNA.TryGetValue(pos, out bool isNative))
        {
            return isNative ? androidMediation : admobMediation;
        }

        LogUnrouted(androidMediation);
        return null;
    }

    private static void LogUnrouted(AndroidMediation? native) =>
        Log.Error($"[AdCore3] Android Mediation is null({native is null}) or FSNA pos is null");
}
