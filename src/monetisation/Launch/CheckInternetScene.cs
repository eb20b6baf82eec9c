/*
 * Keeps the player at the first screen until a probe succeeds. Check closes the retry popup and
 * starts PingServer, or reopens the popup through NoInternet when no network is reachable.
 * PingServer loads the splash on a positive answer and otherwise ends in NoInternet too, from
 * where the retry button leads back into Check.
 */
using Sundrift.Engine.Ui.Controls;
using Sundrift.Services;
using Sundrift.Services.Connectivity;

namespace Sundrift.Monetisation.Launch;

/// <summary>The gate before the splash: it lets the game start once a probe is answered, and offers to retry.</summary>
public sealed class CheckInternetScene : Component
{
    private const int SplashIndex = 1;

    private static readonly TimeSpan probeTimeout = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Check does not stop an earlier PingServer, so two can overlap; this lets only the first
    /// success load the splash.
    /// </summary>
    private bool isDone;

    public required Button retryButton { get; init; }

    public required SceneObject popupRetry { get; init; }

    private static IConnectivityProbe Probe => OutsideServices.Current.Probe;

    public void OnStartCheck() => Check();

    public void OnRetryClick()
    {
        SplashTracking.IsRetryTurnOnInternet = true;
        Check();
    }

    public void Check()
    {
        popupRetry.IsActive = false;
        if (Probe.IsNetworkReachable)
        {
            StartRoutine(PingServer());
        }
        else
        {
            NoInternet();
        }
    }

    public void NoInternet() => popupRetry.IsActive = true;

    protected override void OnFirstFrame()
    {
        retryButton.Clicked += OnRetryClick;
        Check();
    }

    private IEnumerator<Wait> PingServer()
    {
        // Null means no answer yet, so the wait below ends on true and false alike.
        bool? isOnline = null;
        Probe.Send(probeTimeout, answer => isOnline = answer);
        yield return Wait.Until(() => isOnline is not null);
        if (isOnline == false)
        {
            NoInternet();
        }
        else if (!isDone)
        {
            isDone = true;
            SceneLoader.Load(SplashIndex);
        }
    }
}
