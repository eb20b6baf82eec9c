/*
 * Carries the remote configuration from defaults to its final values for the launch. OnCreate
 * fills the texts with defaults, and the first frame starts a chain of callbacks: dependency
 * check, defaults handed to the service, fetch, activation, then RefrectProperties. Each fetch
 * status leads to RefrectProperties, but only a successful one passes through activation first. A
 * dependency status other than Available ends the chain before any fetch, so nothing is read or
 * announced then. NetConfigsSO decides whether the advertisements start here as well.
 */
using Sundrift.Common.Util;
using Sundrift.Monetisation.Ads;
using Sundrift.Services;
using Sundrift.Services.RemoteValues;

namespace Sundrift.Monetisation.Remote;

/// <summary>
/// Fetches the remote values once a launch, over defaults from the last launch's cache or else the settings asset.
/// However the fetch ends, the values are then final, cached and announced.
/// </summary>
public sealed partial class RemoteConfig : Component
{
    private static readonly AppLocal<Action?> onFetchComplete = new();
    private static readonly AppLocal<Action?> onAllJsonsComplete = new();

    public static RemoteConfig Ins => Published<RemoteConfig>.Required;

    /// <summary>The configuration is final for this launch, and the advertisements have theirs.</summary>
    public static ref Action? OnFetchComplete => ref onFetchComplete.Value;

    /// <summary>Every key has been read, but no install source has had its say yet.</summary>
    public static ref Action? OnAllJsonsComplete => ref onAllJsonsComplete.Value;

    /// <summary>
    /// Becomes true after SaveData, whatever the fetch status was, so it means that the values are
    /// settled and not that the server answered.
    /// </summary>
    public bool isDataFetched { get; private set; }

    public bool isFirebaseInitialized { get; private set; }

    /// <summary>
    /// Holds UnavailableOther until the dependency check calls back.
    /// </summary>
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    /// <summary>False too while there is no such component.</summary>
    internal static bool HasFetched => Published<RemoteConfig>.Instance?.isDataFetched == true;

    private static IRemoteValues Service => OutsideServices.Current.RemoteValues;

    public void InitFirebase()
    {
        Post("Initing Firebase");
        Service.CheckDependencies(status =>
        {
            dependencyStatus = status;
            if (status == DependencyStatus.Available)
            {
                isFirebaseInitialized = true;
                InitializeRemoteConfig();
            }
            else
            {
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
            }

            Post($"Init Completed {status}");
        });
    }

    /// <summary>
    /// A failure to set the defaults is only logged, and the fetch goes ahead without them.
    /// </summary>
    public void InitializeRemoteConfig()
    {
        adCoreLength = Cores.Count;
        try
        {
            Service.SetDefaults(BuildDefaults(adCoreLength));
        }
        catch (Exception error)
        {
            Log.Error($"RemoteConfig SetDefaultsAsync ERROR: {error}");
        }

        Post("RemoteConfig configured and ready, cache: False");
        FetchDataAsync();
    }

    public void FetchDataAsync() => Service.Fetch(FetchComplete);

    public void FetchComplete(FetchInfo fetch)
    {
        Post(fetch.Status == FetchStatus.Cancelled ? "Fetch canceled" : "Fetch completed successfully!");
        switch (fetch.Status)
        {
            case FetchStatus.Success:
                // Reading waits for the activation's callback. The return keeps the call at the
                // end of the method from reading a second time.
                Service.Activate(RefrectProperties);
                Post($"Remote data loaded and ready (last fetch time {fetch.Time}).");
                return;
            case FetchStatus.Pending:
                Post("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Post($"Fetch throttled until {fetch.Time}");
                break;
            case FetchStatus.Error:
                Post("Fetch failed for unknown reason");
                break;
        }

        // Reached by every status but Success, including Cancelled, which has no case of its own.
        // The values are read with no activation before them.
        RefrectProperties();
    }

    /// <summary>
    /// The order matters to listeners: OnAllJsonsComplete handlers run after the read but before
    /// SaveData, and while HasFetched is still false.
    /// </summary>
    public void RefrectProperties()
    {
        Post("Firebase Refrect Properties");
        ReadValues();
        OnAllJsonsComplete?.Invoke();
        Post("All Json On Remote Config Ready");
        SaveData();
        isDataFetched = true;
        // With RemoteConfigs, StartAdvertisements makes the announcement itself. With Awake, only
        // the announcement is made. Any other value leaves OnFetchComplete to a later call of
        // StartAdvertisements.
        if (NetConfigsSO.Ins.SetupAdType == InitNetType.RemoteConfigs)
        {
            StartAdvertisements();
        }
        else if (NetConfigsSO.Ins.SetupAdType == InitNetType.Awake)
        {
            OnFetchComplete?.Invoke();
        }
    }

    /// <summary>Starts the facade with the texts as they stand, and announces them.</summary>
    internal void StartAdvertisements()
    {
        // Both configurations go in before the announcement, so that handlers of OnFetchComplete
        // find the two calls already made.
        AdsManager.InitAdsConfig(ads_config);
        AdsManager.InitMediation(ad_core_configs);
        OnFetchComplete?.Invoke();
    }

    protected override void OnCreate()
    {
        // Publishing here rather than on the first frame lets Ins be used, with default texts in
        // place, before the dependency check has begun.
        Published<RemoteConfig>.Instance = this;
        BuildDefaults(Cores.Count).ForEach(entry => texts[entry.Key] = entry.Value);
    }

    protected override void OnFirstFrame() => InitFirebase();

    private static void Post(string status) => QX_Event.FB_UpdateStatus?.Invoke(status);
}
