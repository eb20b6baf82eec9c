/*
 * Runs FileLib's downloads against a small HTTP server on loopback, and InternetManager's wait
 * against a probe that the test controls. Serve starts the server in the background and returns
 * its address. Await then starts the request, steps frames until the callback has run and returns
 * what the callback was given. Each address answers a single request, so every download needs a
 * Serve of its own.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Sundrift.Common.Root;
using Sundrift.Common.Util.Files;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Services;
using Sundrift.Services.Connectivity;

namespace Sundrift.Tests.Common;

public sealed class DownloadTests : CommonTest
{
    /// <summary>
    /// The accented letter takes two bytes in UTF-8, so these 8 characters are 9 bytes and Serve
    /// sends them as 4 and 5.
    /// </summary>
    private static readonly byte[] greeting = Encoding.UTF8.GetBytes("Xin chào");

    [Fact]
    public void A_text_arrives_with_its_progress()
    {
        // Only a progress report above zero releases the second half, so the download cannot
        // finish unless progress is reported while the body is still incomplete.
        var secondHalf = new TaskCompletionSource();
        string url = Serve("200 OK", Encoding.UTF8.GetBytes("chào bạn"), secondHalf.Task);

        (bool, string?) result = Await<string>(done => FileLib.DownloadText(DDOL.Instance, url, done, progress =>
        {
            // A report of 1 would fail here: completion is told by the callback with the result,
            // not by the progress.
            Assert.InRange(progress, 0, 0.99f);
            if (progress > 0)
            {
                // Progress may be above zero in several reports, and SetResult would throw on the
                // second.
                secondHalf.TrySetResult();
            }
        }));

        Assert.Equal((true, "chào bạn"), result);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("malformed address")]
    public void A_failed_request_is_logged_and_reported_once(string fault)
    {
        // The 404 arrives whole, the second case promises 9 bytes and breaks off after 4, and the
        // last never reaches a server.
        string url = fault switch
        {
            "missing" => Serve("404 Not Found", greeting),
            "cut short" => Serve("200 OK", greeting, Task.FromException(new IOException())),
            _ => "no address",
        };

        Assert.Equal((false, null), Await<string>(done => FileLib.DownloadText(DDOL.Instance, url, done)));
        Assert.StartsWith("Error: ", Assert.Single(Errors));
    }

    [Theory]
    [InlineData("clip.mp4", true)]
    [InlineData("no such folder/clip.mp4", false)]
    public void A_video_succeeds_only_when_it_was_written(string shortPath, bool isWritten)
    {
        // The download itself succeeds in both rows; in the second only the write can fail,
        // because the folder does not exist.
        string url = Serve("200 OK", greeting);

        (bool, string?) result =
            Await<string>(done => FileLib.DownloadAndSaveVideo(DDOL.Instance, url, shortPath, done));

        Assert.Equal((isWritten, isWritten ? $"{Host.DataFolder}/{shortPath}" : null), result);
        Assert.Equal(isWritten ? greeting : null, FileLib.LoadFileOnDisk(shortPath));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.7)]
    [InlineData(0)]
    public void An_image_succeeds_only_when_it_decodes(double shareOfFile)
    {
        byte[] pixels = [255, 0, 0, 255, 0, 80, 160, 128];
        byte[] file = FileLib.ConvertSpriteToBytes(Sprite.Of(new Texture(1, 2, pixels)));
        // Content-Length is that of the shortened file, so the request succeeds even at 0.7 or 0
        // and only the decoding can fail.
        string url = Serve("200 OK", file[..(int)(file.Length * shareOfFile)]);

        (bool isDecoded, Sprite? sprite) = Await<Sprite>(done => FileLib.DownloadTexture(DDOL.Instance, url, done));

        Assert.Equal(shareOfFile == 1, isDecoded);
        Assert.Equal(isDecoded ? pixels : null, sprite?.Texture.Pixels);
    }

    [Fact]
    public void Every_wait_for_the_network_ends_in_the_frame_after_it_is_back()
    {
        var network = new Network();
        OutsideServices.Current = OutsideServices.Current with { Probe = network };
        // Two waits at once show that a later one does not replace an earlier one.
        InternetManager.WaitInternet(DDOL.Instance, Note("first"));
        InternetManager.WaitInternet(DDOL.Instance, Note("second"));
        Host.RunFrames(5);
        Assert.Empty(Events);

        network.IsNetworkReachable = true;
        Host.RunFrames();

        Assert.Equal(["first", "second"], Events);
    }

    /// <summary>Answers one request on loopback, holding half of the body back until a task is done.</summary>
    private static string Serve(string status, byte[] body, Task? secondHalf = null)
    {
        // Port 0 lets the system choose a free port. Listening begins before the address is
        // returned, so a client that connects early is queued.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        string url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(async () =>
        {
            using TcpListener server = listener;
            using TcpClient client = await server.AcceptTcpClientAsync();
            NetworkStream stream = client.GetStream();
            using var request = new StreamReader(stream);
            // The request's headers end at an empty line; a closed connection gives null, which
            // also ends the loop.
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            string head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(body.AsMemory(..(body.Length / 2)));
            // A failed task throws here, so the second half is skipped and the using declarations
            // close the connection. Nobody awaits the outer task, so the test does not see the
            // exception.
            await (secondHalf ?? Task.CompletedTask);
            await stream.WriteAsync(body.AsMemory((body.Length / 2)..));
        });
        return url;
    }

    // The request runs on the wall clock, so the frames are not what is counted.
    private (bool, T?) Await<T>(Action<Action<bool, T?>> start)
    {
        List<(bool, T?)> results = [];
        start((isSuccess, result) => results.Add((isSuccess, result)));
        // On a timeout the list stays empty and Assert.Single below fails the test.
        SpinWait.SpinUntil(
            () =>
            {
                Host.RunFrames();
                return results.Count > 0;
            },
            TimeSpan.FromMinutes(1));
        // A callback that is wrongly called twice gets five more frames to show itself.
        Host.RunFrames(5);
        return Assert.Single(results);
    }

    private sealed class Network : IConnectivityProbe
    {
        public bool IsNetworkReachable { get; set; }

        /// <summary>
        /// Waiting must rely on IsNetworkReachable alone, so a request to a server fails the test.
        /// </summary>
        public void Send(TimeSpan timeout, Action<bool> onAnswer) => Assert.Fail("No server may be contacted.");
    }
}
