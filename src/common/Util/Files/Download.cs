using System.Text;

namespace Sundrift.Common.Util.Files;

/// <summary>One HTTP GET on a worker thread. Disposing of it abandons the request.</summary>
internal sealed class Download : IDisposable
{
    private const int ChunkSize = 64 * 1024;

    private static readonly HttpClient client = new();

    private readonly CancellationTokenSource abandon = new();
    private readonly Task<byte[]> body;
    private volatile float progress;

    public Download(string url)
    {
        CancellationToken cancel = abandon.Token;
        body = Task.Run(() => Fetch(url, cancel));
    }

    /// <summary>Null while it runs, and after a failure.</summary>
    public byte[]? Bytes => body.IsCompletedSuccessfully ? body.Result : null;

    public string? Text => Bytes is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Reports the progress each frame until the request is over, and logs a failure.</summary>
    public IEnumerator<Wait> Finish(Action<float>? onProgress)
    {
        while (!body.IsCompleted)
        {
            onProgress?.Invoke(progress);
            yield return Wait.Frame;
        }

        if (Bytes is null)
        {
            Log.Error($"Error: {body.Exception?.InnerException?.Message ?? "The request timed out."}");
        }
    }

    public void Dispose()
    {
        abandon.Cancel();
        abandon.Dispose();
    }

    private async Task<byte[]> Fetch(string url, CancellationToken cancel)
    {
        using HttpResponseMessage answer = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel);
        await using Stream stream = await answer.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(cancel);
        using var received = new MemoryStream();
        byte[] chunk = new byte[ChunkSize];
        for (int count; (count = await stream.ReadAsync(chunk, cancel)) > 0;)
        {
            received.Write(chunk, 0, count);

            // The end is reported by the completion, never as progress.
            if (answer.Content.Headers.ContentLength is { } total && received.Length < total)
            {
                progress = (float)received.Length / total;
            }
        }

        return received.ToArray();
    }
}
