namespace Sundrift.Desktop.Launch;

/// <summary>
/// Keeps a second copy of the game out of the data folder, where the two would overwrite each other's saves. The
/// system lets go of the lock when the process ends, however it ends, so it is never stale.
/// </summary>
internal sealed class DataFolderLock(FileStream? file) : IDisposable
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMacOS = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    /// <summary>False in a folder that cannot be written to. The game still runs there, but cannot save.</summary>
    public bool IsHeld => file is not null;

    /// <exception cref="LaunchException">Another copy has the folder, or it is no folder.</exception>
    public static DataFolderLock Take(string folder)
    {
        if (File.Exists(folder))
        {
            throw new LaunchException($"The data folder {folder} is a file.");
        }

        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(
                File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.HResult is BusyOnLinux or BusyOnMacOS or BusyOnWindows)
        {
            throw new LaunchException($"Another copy of the game is already using {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
