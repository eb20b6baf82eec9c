/*
 * Runs a chain of routines from the first frame: wait until the attribution service is enabled,
 * ask it for the attribution, settle the network's name, match it to a source and send the user
 * properties. The service's callback fills AdjustAttri, which the waiting routines poll.
 * CompleteDetected ends the chain once the remote fetch is over. A second routine waits for the
 * attribution without a limit, so OnNetworkReady can be raised long after the chain has moved on.
 */
using Sundrift.Common.Root;
using Sundrift.Common.Util;
using Sundrift.Engine.Storage;
using Sundrift.Services;
using Sundrift.Services.Attribution;

namespace Sundrift.Monetisation.Remote;

/// <summary>
/// Finds out which network brought the player, and tells analytics. In the <see cref="InitNetType.MMP"/> mode that
/// network's own remote texts then replace the base ones, and the advertisements start.
/// </summary>
public sealed class AdjustManager : Component
{
    /// <summary>Where testers store a network's name to be taken for the real one.</summary>
    public const string OverrideKey = "debug_source_path";

    /// <summary>
    /// Counted from the moment the service has reported itself enabled; the wait for that has no
    /// limit of its own.
    /// </summary>
    private const float AttributionTimeLimit = 7;

    // What a network's name contains, in the order of RemoteKeys.SourceSuffixes. The first match wins.
    private static readonly string[][] sourceKeywords = [["google"], ["applovin"], ["mintegral", "mtg"], ["vantor"]];

    private static readonly AppLocal<Action?> onNetworkReady = new();

    /// <summary>
    /// Only ever goes from false to true: answers are combined with |=, so a late "not enabled"
    /// can't undo an earlier "enabled".
    /// </summary>
    private bool _isEnable;

    public static AdjustManager? Ins => Published<AdjustManager>.Instance;

    /// <summary>The attribution has arrived, however late.</summary>
    public static ref Action? OnNetworkReady => ref onNetworkReady.Value;

    /// <summary>
    /// Null until the service answers. It may still be filled after the time limit, when
    /// NetworkName has already become "time_out".
    /// </summary>
    public InstallAttribution? AdjustAttri { get; private set; }

    public bool AttributionFromAdjustReady => AdjustAttri is not null;

    public string NetworkName { get; private set; } = "";

    /// <summary>-1 for a network without texts of its own.</summary>
    public int UserSourceOrder { get; private set; } = -1;

    private static IAttribution Service => OutsideServices.Current.Attribution;

    public static void SetPropertyAdjustAttribution(string propertyName, string? value) =>
        FirebaseEvent.SetUserProperty(propertyName, value ?? "");

    public static void ChangeCustomConfigIfAble(string? customConfigScript)
    {
        // An empty text leaves the current one in force, so a source without a text of its own
        // runs on the base configuration.
        if (!string.IsNullOrEmpty(customConfigScript))
        {
            RemoteConfig.Ins.custom_config = customConfigScript;
        }
    }

    public static void ChangeAdsConfigIfAble(string? adsConfigScript)
    {
        if (!string.IsNullOrEmpty(adsConfigScript))
        {
            RemoteConfig.Ins.ads_config = adsConfigScript;
        }
    }

    /// <summary>The texts are replaced in memory only: the cache keeps the base ones.</summary>
    public void CompleteDetected()
    {
        if (NetConfigsSO.Ins.SetupAdType != InitNetType.MMP)
        {
            return;
        }

        // An order of -1 is out of range and gives null here, so an unknown network keeps the base
        // texts and goes straight on to the start.
        if (RemoteKeys.SourceSuffixes.ElementAtOrDefault(UserSourceOrder) is { } suffix)
        {
            ChangeCustomConfigIfAble(RemoteConfig.Ins.TextOf(RemoteKeys.CustomConfig + suffix));
            ChangeAdsConfigIfAble(RemoteConfig.Ins.TextOf(RemoteKeys.AdsConfig + suffix));
        }

        RemoteConfig.Ins.StartAdvertisements();
    }

    protected override void OnCreate() => Published<AdjustManager>.Instance ??= this;

    protected override void OnFirstFrame() => StartRoutine(Start());

    private IEnumerator<Wait> Start()
    {
        yield return Wait.For(WaitAdjustEnable());
        Service.AskAttribution(attribution => AdjustAttri = attribution);
        StartRoutine(WaitDetectedNetwork());
        StartRoutine(WaitAttribution());
    }

    private IEnumerator<Wait> WaitAdjustEnable()
    {
        while (!_isEnable)
        {
            // Asked again each frame, because the answer comes through a callback and may be "no"
            // at first.
            Service.AskIsEnabled(isEnabled => _isEnable |= isEnabled);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> WaitAttribution()
    {
        yield return Wait.Until(() => AttributionFromAdjustReady);
        OnNetworkReady?.Invoke();
    }

    private IEnumerator<Wait> WaitDetectedNetwork()
    {
        float deadline = Time.Now + AttributionTimeLimit;
        yield return Wait.Until(() => AttributionFromAdjustReady || Time.Now >= deadline);
        NetworkName = AdjustAttri is null ? "time_out" : Master.ConvertString(AdjustAttri.Network);
        yield return Wait.Until(() => RemoteConfig.Ins.isFirebaseInitialized);
        StartRoutine(DetectScriptByUserSource());
    }

    private IEnumerator<Wait> DetectScriptByUserSource()
    {
        // The stored name replaces only NetworkName, and so the choice of texts; "user_network"
        // below still carries the attribution's own value.
        if (QX_SETUP.Ins?.IsDebugRunTime == true && Preferences.GetString(OverrideKey) is { Length: > 0 } chosen)
        {
            NetworkName = chosen;
        }

        // The match is case-sensitive and the keywords are lower case. A name such as
        // "mtg_network" gives 2, while "time_out" matches nothing and gives -1.
        UserSourceOrder = Array.FindIndex(sourceKeywords, keywords => keywords.Any(NetworkName.Contains));
        if (AdjustAttri is { } attribution)
        {
            SetPropertyAdjustAttribution("user_network", attribution.Network);
            SetPropertyAdjustAttribution("user_campaign", attribution.Campaign);
            SetPropertyAdjustAttribution("user_creative", attribution.Creative);
            if (attribution.CostAmount is { } cost)
            {
                SetPropertyAdjustAttribution("user_cost", $"{cost}");
            }
        }

        // The sources' texts come with the fetch, so they must not be looked up before it has
        // ended.
        yield return Wait.Until(() => RemoteConfig.HasFetched);
        CompleteDetected();
    }
}
