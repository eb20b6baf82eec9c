/*
 * Carries the parsed command line to the game, and keeps the logs inside the data folder.
 */
using Sundrift.Content;
using Sundrift.Desktop.Windowing;

namespace Sundrift.Desktop.Launch;

/// <summary>Everything that the command line decides.</summary>
public sealed record DesktopOptions(string DataFolder, WindowSize Size, bool IsFullScreen, LaunchOptions Game)
{
    public string LogFolder => Path.Combine(DataFolder, "logs");
}
