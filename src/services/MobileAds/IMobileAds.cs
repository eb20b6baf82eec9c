using Sundrift.Services.HouseAds;

namespace Sundrift.Services.MobileAds;

/// <summary>
/// A mobile-ads service. It is called on the main thread and reports on its own, from where a full-screen
/// advertisement may be destroyed and the next one loaded.
/// </summary>
public interface IMobileAds
{
    void SetRequestConfiguration(RequestConfiguration configuration);

    /// <param name="onDone">Gets the state of each mediation adapter by name, or null after a failure.</param>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterState>?> onDone);

    void Load(FullScreenKind kind, string unitId, Action<IFullScreenAd?, AdError?> onAnswer);

    IAdView CreateView(string unitId, AdSize size, AdSpot spot);
}

/// <summary>What every advertisement of the mobile-ads service reports.</summary>
public interface IAd
{
    event Action<AdValue>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? FullScreenOpened;

    event Action? FullScreenClosed;

    /// <summary>Null until something has loaded.</summary>
    ResponseInfo? Response { get; }

    void Destroy();
}

/// <summary>A loaded advertisement that takes the whole screen, once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<AdError>? FailedToShow;

    bool CanShow { get; }

    /// <param name="onRewardEarned">Called before the close, when a rewarded one was watched to its end.</param>
    void Show(Action<AdReward>? onRewardEarned = null);
}

/// <summary>A place on the screen that shows whatever it last loaded.</summary>
public interface IAdView : IAd
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    void Load(AdRequest request);

    void Show();

    void Hide();

    void MoveTo(AdSpot spot);
}
