using Sundrift.Services;

namespace Sundrift.Common.Util.Files;

/// <summary>Tells whether the device has a network, and waits for one. No server is contacted.</summary>
public static class InternetManager
{
    /// <summary>One wait, made on first need, that every wait for the network shares.</summary>
    private static readonly AppLocal<Wait?> ieWaitInternet = new();

    public static bool IsInternetAvailable => OutsideServices.Current.Probe.IsNetworkReachable;

    public static void WaitInternet(Component host, Action? callback) => host.StartRoutine(IEWaitInternet(callback));

    /// <summary>Calls back in a later frame, even when the network is there already.</summary>
    public static IEnumerator<Wait> IEWaitInternet(Action? callback)
    {
        yield return Wait.Frame;
        yield return ieWaitInternet.Value ??= Wait.Until(static () => IsInternetAvailable);
        callback?.Invoke();
    }
}
