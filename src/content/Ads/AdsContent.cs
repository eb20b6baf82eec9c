/*
 * Sets up the advertising layer in two steps: AddResources registers the settings and the looks,
 * and StartServices spawns one persistent object that carries the services. The default remote
 * document feeds both steps, as the built-in settings and as the fallback text given to the remote
 * values. The outside services and the dispatcher are put in place first, so that the components
 * can count on them from the moment they are spawned.
 */
using System.Text.Json.Nodes;
using Sundrift.Content.Ads.Testers;
using Sundrift.Content.Launch;
using Sundrift.Engine.Storage;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Launch;
using Sundrift.Monetisation.Native;
using Sundrift.Monetisation.Remote;
using Sundrift.Services;
using Sundrift.Services.Attribution;
using Sundrift.Services.Connectivity;
using Sundrift.Services.HouseAds;
using Sundrift.Services.RemoteValues;

namespace Sundrift.Content.Ads;

/// <summary>The advertising and remote-configuration services, and the settings that they start from.</summary>
public static class AdsContent
{
    private const string DefaultDocument = "remote/default.json";

    public static void AddResources(InitNetType startUp = InitNetType.RemoteConfigs)
    {
        Resources.Add(NetConfigsSO.AssetName, () => Settings(startUp));
        Resources.Add<IHouseLooks>(IHouseLooks.AssetName, () => new HouseLooks());
    }

    public static void StartServices(LaunchOptions options)
    {
        // Set before any component is made, because Current is shared by whatever looks up the
        // remote values or the probe.
        OutsideServices.Current = new OutsideServices
        {
            RemoteValues = new RemoteDocumentValues(DataFile.ReadText(DefaultDocument), options.RemoteConfig),
            Probe = new ConnectivityProbe(options.ProbeUrl),
        };
        MainThreadDispatcher.Bootstrap();
        // The same instance goes into the components and into the manager's list. Two separate
        // ones would leave the manager with a core that is not on the object.
        var core = new Game3DCore2 { Type = AdCoreType.Core0 };
        string firstScene = options.Scene ?? LaunchScenes.Gate.Name;

        // There is one fetch to a launch, so it waits until the gate has found a network.
        var remote = new RemoteConfig { IsEnabled = firstScene != LaunchScenes.Gate.Name };
        // The first scene to unload switches the fetch on. The handler stays subscribed, but later
        // unloads just set the same value again.
        SceneLoader.Unloaded += _ => remote.IsEnabled = true;
        var services = new SceneObject("Monetisation")
        {
            IsPersistent = true,
            Components =
            [
                core,
                new AdmobNativeConfigs { IsAble = true },
                new AdsManager { ListAvailableAdCore = [core] },
                remote,
                new AttributionClient { Environment = "Local", AppToken = "sundrift" },
                new AdjustManager(),
                new CommonRemoteConfig { commonConfig = new CommonConfig { splashTime = 2.5f } },
                new AppOpenCaller(),
                new BreakAdsInterstitial(),
                new CallAdsManager(),
            ],
        };
        // A launch straight into a later scene passes neither gate nor splash, so it gets this
        // extra component, added before the object is spawned.
        if (firstScene != LaunchScenes.Gate.Name && firstScene != LaunchScenes.Splash.Name)
        {
            services.Add(new DirectLaunch());
        }

        Stage.Spawn(services);
        if (options.Testers)
        {
            DebugMenu.Spawn();
        }
    }

    /// <summary>The built-in values are those of the default remote document, so the two never drift apart.</summary>
    private static NetConfigsSO Settings(InitNetType startUp)
    {
        // Parse gives null for a document that is the bare word null, and the empty object then
        // makes each setting an empty text. Malformed text throws instead.
        JsonNode document = JsonNode.Parse(DataFile.ReadText(DefaultDocument)) ?? new JsonObject();
        return new NetConfigsSO
        {
            SetupAdType = startUp,
            firebaseDebuggable = true,

            // The splash starts these two, by group and by banner type.
            IsInitFAManually = true,
            IsInitBNManually = true,
            adsConfigsAndroid = TextOf(RemoteKeys.AdsConfig),
            customConfigsAndroid = TextOf(RemoteKeys.CustomConfig),
            adCoreConfigsAndroid = new AdCoreConfigs(
                TextOf(RemoteKeys.CoreConfig(AdCoreType.Core0)), AdmobNative: TextOf(RemoteKeys.NativeUnits)),
        };

        // The settings hold JSON as text, so a nested object is written out again. A key that is
        // missing gives an empty text.
        string TextOf(string key) => document[key]?.ToJsonString() ?? "";
    }
}
