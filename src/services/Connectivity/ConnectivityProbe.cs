/*
 * Answers whether a server can be reached, running the request on a worker through ServiceLoop,
 * which brings the result back to the main thread.
 */
using System.Net.NetworkInformation;
using Sundrift.Services.Hosting;

namespace Sundrift.Services.Connectivity;

/// <summary>Asks a server over HTTP, or without one answers in-process that all is well.</summary>
public sealed class ConnectivityProbe(Uri? endpoint = null) : IConnectivityProbe
{
    private const int FirstErrorStatus = 400;

    /// <summary>
    /// A loopback server needs no network, so it counts as reachable even offline.
    /// </summary>
    public bool IsNetworkReachable =>
        endpoint is null || endpoint.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    public void Send(TimeSpan timeout, Action<bool> onAnswer)
    {
        if (endpoint is null)
        {
            ServiceLoop.Post(() => onAnswer(true));
        }
        else
        {
            ServiceLoop.Await(() => IsAnswering(endpoint, timeout), onAnswer);
        }
    }

    private static async Task<bool> IsAnswering(Uri server, TimeSpan timeout)
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using HttpResponseMessage answer = await client.GetAsync(server, HttpCompletionOption.ResponseHeadersRead);
            // The headers suffice, so the body is not awaited. Status 204 counts as online, 404
            // and 503 do not.
            return (int)answer.StatusCode < FirstErrorStatus;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or NotSupportedException)
        {
            // A timeout arrives as TaskCanceledException. An exception that escaped would be
            // rethrown when the result is collected, and onAnswer would not be called.
            return false;
        }
    }
}
