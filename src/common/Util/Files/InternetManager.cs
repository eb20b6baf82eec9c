using Sundrift.Services;

namespace Sundrift.Common.Util.Files;

/// <summary>Tells whether the device has a network, and waits for one. No server is contacted.</summary>
public static class InternetManager
{
    public static bool IsInternetAvailable => OutsideServices.Current.Probe.IsNetworkReachable;

    public static void WaitInternet(Component host, Action? callback) => host.StartRoutine(IEWaitInternet(callback));

    /// <summary>Calls back in a later frame, even when the network is there already.</summary>
    public static IEnumerator<Wait> IEWaitInternet(Action? callback)
    {
        do
        {
            yield return Wait.Frame;
        }
        while (!IsInternetAvailable);
        callback?.Invoke();
    }
}
