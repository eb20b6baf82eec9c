/*
 * Loads a JSON document from a file or over HTTP and flattens its top level into a dictionary of
 * texts. Fetch runs Read and then Parse under one time limit, and turns the expected failures into
 * a problem text, so one half of its result is null. Parse can also be called alone, and then its
 * exceptions reach the caller.
 */
using System.Text;
using System.Text.Json;

namespace Sundrift.Services.RemoteValues;

/// <summary>Reads a remote configuration: one JSON object of key to value, each value an object or a text.</summary>
internal static class RemoteDocument
{
    private const int LargestSize = 1 << 20;

    private static readonly TimeSpan timeLimit = TimeSpan.FromSeconds(3);

    /// <param name="location">A file, or an HTTP address.</param>
    /// <returns>The values, or else what went wrong.</returns>
    public static async Task<(Dictionary<string, string>? Values, string? Problem)> Fetch(string location)
    {
        using var limit = new CancellationTokenSource(timeLimit);
        try
        {
            // Opening a file cannot be cancelled, so the limit is also put on the wait for it.
            return (Parse(await Task.Run(() => Read(location, limit.Token)).WaitAsync(limit.Token)), null);
        }
        catch (OperationCanceledException)
        {
            // Reached whether the read noticed the token or the wait gave up first. In the second
            // case the read may still be running in the background.
            return (null, $"it took more than {timeLimit.TotalSeconds} s");
        }
        catch (JsonException)
        {
            return (null, "it is not JSON");
        }
        catch (Exception error) when (error is IOException or InvalidDataException or HttpRequestException
            or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            // The final full stop goes because the text is put inside a longer sentence when it is
            // logged.
            return (null, error.Message.TrimEnd('.'));
        }
    }

    public static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("it is not a JSON object");
        }

        Dictionary<string, string> values = [];
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            // Objects are kept as JSON and texts lose their quotes: {"a":"x","b":{"c":1}} gives x
            // and {"c":1}. A repeated key keeps its last value. A number, array, boolean or null
            // rejects the whole document.
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.Object => JsonSerializer.Serialize(entry.Value),
                JsonValueKind.String => entry.Value.ToString(),
                _ => throw new InvalidDataException($"\"{entry.Name}\" is neither an object nor a text"),
            };
        }

        return values;
    }

    private static async Task<string> Read(string location, CancellationToken limit)
    {
        using var client = new HttpClient();
        // A relative path is no absolute URI, and a rooted path gets the file scheme, so both are
        // opened as files.
        bool isAddress = Uri.TryCreate(location, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";
        await using Stream source = isAddress ? await client.GetStreamAsync(uri, limit) : File.OpenRead(location);

        // One byte more than allowed tells a full-sized document from one that is too large:
        // 1,048,576 bytes pass, 1,048,577 do not, and no more than that is read.
        byte[] bytes = new byte[LargestSize + 1];
        // One plain read may return only part of the data, so this goes on until the buffer is
        // full or the source ends. Ending early is the normal case.
        int length = await source.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false, limit);
        // The JSON parser does not accept a byte order mark at the start of a string, so it is
        // trimmed.
        return length <= LargestSize
            ? Encoding.UTF8.GetString(bytes, 0, length).TrimStart('\uFEFF')
            : throw new InvalidDataException("it is larger than 1 MB");
    }
}
