/*
 * Gathers the game's external services in one immutable record, each property starting with a
 * local implementation. Code reads them through Current, and a different set is put in place by
 * assigning a whole record to it.
 */
using Sundrift.Services.Analytics;
using Sundrift.Services.Attribution;
using Sundrift.Services.Connectivity;
using Sundrift.Services.Consent;
using Sundrift.Services.MobileAds;
using Sundrift.Services.NativeAds;
using Sundrift.Services.RemoteValues;
using Sundrift.Services.Review;

namespace Sundrift.Services;

/// <summary>The services that the game talks to. Unless it is told otherwise, nothing leaves the machine.</summary>
public sealed record OutsideServices
{
    private static readonly AppLocal<OutsideServices> current = new(() => new OutsideServices());

    /// <summary>
    /// Returned by reference so that it can be assigned. A with expression on the present record
    /// changes some services and keeps the other instances.
    /// </summary>
    public static ref OutsideServices Current => ref current.Value;

    public IMobileAds MobileAds { get; init; } = new HouseMobileAds();

    public INativeAdLibrary NativeAds { get; init; } = new HouseNativeLibrary();

    public IConsentService Consent { get; init; } = new HouseConsent();

    /// <summary>
    /// An empty document and no location: a fetch succeeds without values, and lookups fall through
    /// to the defaults that were set.
    /// </summary>
    public IRemoteValues RemoteValues { get; init; } = new RemoteDocumentValues(builtIn: "{}");

    public IAnalytics Analytics { get; init; } = new FileAnalytics();

    public IAttribution Attribution { get; init; } = new FileAttribution();

    public IConnectivityProbe Probe { get; init; } = new ConnectivityProbe();

    public IStoreReview Review { get; init; } = new ThankYouReview();
}
