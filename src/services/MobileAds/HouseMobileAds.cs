/*
 * Serves mobile-ads calls from AdSupply: a full-screen load ends in a HouseFullScreenAd or an
 * error, while a view is handed out at once and does its own loading. Callbacks go through
 * AdSupply.Report, so they arrive on the services' thread.
 */
using Sundrift.Services.Hosting;
using Sundrift.Services.HouseAds;

namespace Sundrift.Services.MobileAds;

/// <summary>The mobile-ads service, serving the house's own advertisements.</summary>
public sealed class HouseMobileAds : IMobileAds
{
    private const float StartUpTime = 0.1f;

    /// <summary>
    /// One listed id is enough to turn the mark on, and an empty list clears it.
    /// </summary>
    public void SetRequestConfiguration(RequestConfiguration configuration) =>
        AdSupply.Current.IsTestDevice = configuration.TestDeviceIds.Count > 0;

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>?> onDone)
    {
        var adapters = new Dictionary<string, AdapterState> { [AdSupply.SourceName] = AdapterState.Ready };
        ServiceLoop.After(StartUpTime, () => AdSupply.Current.Report(() => onDone(adapters)));
    }

    public void Load(FullScreenKind kind, string unitId, Action<IFullScreenAd?, AdError?> onAnswer) =>
        AdSupply.Current.Load(problem =>
        {
            // Either ad or the error is null, never both.
            HouseFullScreenAd? ad = problem is null ? new HouseFullScreenAd(kind, unitId) : null;
            AdSupply.Current.Report(() => onAnswer(ad, problem is null ? null : new AdError(problem)));
        });

    public IAdView CreateView(string unitId, AdSize size, AdSpot spot) => new HouseAdView(unitId, size, spot);
}
