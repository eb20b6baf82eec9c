namespace Sundrift.Services.Connectivity;

/// <summary>Finds out whether the game is online.</summary>
public interface IConnectivityProbe
{
    /// <summary>The device has a network on which a probe is worth sending.</summary>
    bool IsNetworkReachable { get; }

    /// <param name="timeout">A later answer counts as none.</param>
    /// <param name="onAnswer">Told on the main thread whether the server answered without an error.</param>
    void Send(TimeSpan timeout, Action<bool> onAnswer);
}
