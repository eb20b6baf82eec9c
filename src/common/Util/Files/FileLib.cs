/*
 * Fetches text, videos and pictures for routines to wait on, and reads and writes bytes under the
 * application's data folder. Each method that takes a host starts the matching IE routine, which
 * another routine can also wait for directly. The routine creates a Download, waits for its Finish
 * step to end, and only then looks at its bytes, where null means that the request failed. The
 * callback comes last, with true and a value or with false and null.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Util.Files;

/// <summary>
/// Downloads, pictures as bytes, and files in the data folder. A download is a routine on its host, and ends without
/// a callback when that goes.
/// </summary>
public static class FileLib
{
    public static void DownloadText(
        Component host, string URL, Action<bool, string?>? onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadTextIE(URL, onComplete, onProgress));

    /// <summary>Reports the full path of the file that it wrote.</summary>
    public static void DownloadAndSaveVideo(
        Component host,
        string videoURL,
        string shortPath,
        Action<bool, string?>? onComplete,
        Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadAndSaveVideoIE(videoURL, shortPath, onComplete, onProgress));

    public static void DownloadTexture(
        Component host, string imageURL, Action<bool, Sprite?>? onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadTextureIE(imageURL, onComplete, onProgress));

    public static IEnumerator<Wait> DownloadTextIE(
        string URL, Action<bool, string?>? onComplete, Action<float>? onProgress = null)
    {
        // The using ties the request to the routine: when the iterator ends, or is disposed of
        // early, the request is abandoned.
        using var download = new Download(URL);
        yield return Wait.For(download.Finish(onProgress));
        // Success is judged by the bytes and not by the text, so an empty answer reports true with
        // an empty string.
        onComplete?.Invoke(download.Bytes is not null, download.Text);
    }

    public static IEnumerator<Wait> DownloadAndSaveVideoIE(
        string videoURL, string shortPath, Action<bool, string?>? onComplete, Action<float>? onProgress = null)
    {
        using var download = new Download(videoURL);
        yield return Wait.For(download.Finish(onProgress));
        // Stays null when either the download or the write fails, so both reach the callback as
        // false and null.
        string? savedAt = null;
        if (download.Bytes is { } bytes)
        {
            // The write runs on a worker thread while the routine polls the task once it has
            // started, so a large video does not hold up the frame. Errors stay in the task
            // instead of ending the routine, which is why they are looked for below.
            Task write = SaveFileOnDiskAsync(shortPath, bytes);
            yield return Wait.Until(() => write.IsCompleted);
            // A task wraps its error in an AggregateException, and the inner one carries the
            // useful message. Exception is null after a successful write.
            if (write.Exception?.InnerException is { } error)
            {
                Log.Error($"Error: {error.Message}");
            }
            else
            {
                savedAt = ConvertShortPathToFullPath(shortPath);
            }
        }

        onComplete?.Invoke(savedAt is not null, savedAt);
    }

    public static IEnumerator<Wait> DownloadTextureIE(
        string imageURL, Action<bool, Sprite?>? onComplete, Action<float>? onProgress = null)
    {
        using var download = new Download(imageURL);
        yield return Wait.For(download.Finish(onProgress));
        // A download can succeed and still give no sprite, when its bytes do not decode. That is
        // reported as a failure too.
        Sprite? sprite = download.Bytes is { } bytes ? ConvertBytesToSprite(bytes) : null;
        onComplete?.Invoke(sprite is not null, sprite);
    }

    public static byte[] ConvertSpriteToBytes(Sprite sp) => ImageFile.EncodePng(sp.Texture);

    /// <summary>Bytes that are no picture are logged, and give no sprite.</summary>
    public static Sprite? ConvertBytesToSprite(byte[] bytes)
    {
        if (ImageFile.Decode(bytes) is { } texture)
        {
            return Sprite.Of(texture);
        }

        Log.Error("Error: The image does not decode.");
        return null;
    }

    /// <summary>A short path counts from the data folder.</summary>
    public static string ConvertShortPathToFullPath(string shortPath) =>
        $"{Application.Current.Settings.DataFolder}/{shortPath}";

    /// <summary>
    /// Replaces a file that is already there. The folder has to exist, as WriteAllBytes does not
    /// create it and throws.
    /// </summary>
    public static void SaveFileOnDisk(string shortPath, byte[] bytes) =>
        File.WriteAllBytes(ConvertShortPathToFullPath(shortPath), bytes);

    public static Task SaveFileOnDiskAsync(string shortPath, byte[] bytes) =>
        Task.Run(() => SaveFileOnDisk(shortPath, bytes));

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? LoadFileOnDisk(string shortPath) => Read(shortPath, File.ReadAllBytes);

    /// <summary>No task at all when there is no such file.</summary>
    public static Task<byte[]>? LoadFileOnDiskAsync(string shortPath) =>
        Read(shortPath, path => File.ReadAllBytesAsync(path));

    /// <summary>
    /// Serves both loaders: T is the byte array for one and the task for the other, and the class
    /// constraint lets null stand for a missing file. Errors from reading a file that exists are
    /// not caught here.
    /// </summary>
    private static T? Read<T>(string shortPath, Func<string, T> read)
        where T : class
    {
        string path = ConvertShortPathToFullPath(shortPath);
        return File.Exists(path) ? read(path) : null;
    }
}
