using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sundrift.Harness;

/// <summary>An HTTP server on this machine that gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener;

    /// <param name="body">What it answers with; null keeps the caller waiting for ever.</param>
    /// <param name="status">The answer's status.</param>
    /// <param name="address">Where it listens, if not at any free port.</param>
    public LoopbackServer(string? body, int status = 200, Uri? address = null)
    {
        listener = new TcpListener(IPAddress.Loopback, address?.Port ?? 0);
        listener.Start();
        if (body is not null)
        {
            string head = $"HTTP/1.1 {status} Answer\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n";
            new Thread(() => Serve(Encoding.UTF8.GetBytes(head + body))) { IsBackground = true }.Start();
        }
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}/");

    /// <summary>An address at which nothing listens.</summary>
    public static Uri ClosedAddress()
    {
        using var server = new LoopbackServer(body: null);
        return server.Address;
    }

    public void Dispose() => listener.Dispose();

    private void Serve(byte[] answer)
    {
        try
        {
            while (true)
            {
                using TcpClient client = listener.AcceptTcpClient();
                using var request = new StreamReader(client.GetStream());
                while (request.ReadLine() is { Length: > 0 }) { }

                client.GetStream().Write(answer);
            }
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // It was disposed of, or the caller hung up.
        }
    }
}
