using Sundrift.Content;
using Sundrift.Content.Ui.Sprites;
using Sundrift.Desktop.Inputs;
using Sundrift.Desktop.Launch;
using Sundrift.Desktop.Windowing;

namespace Sundrift.Desktop;

/// <summary>Runs the game in a window, from taking the data folder to the last save.</summary>
internal static class DesktopHost
{
    /// <summary>Plays until the game or the player ends it, and returns the exit code.</summary>
    public static int Play(DesktopOptions options)
    {
        using var signals = new QuitSignals();
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        using var crashes = new CrashReporter(options.LogFolder);
        if (!folderLock.IsHeld)
        {
            Console.Error.WriteLine($"{options.DataFolder} cannot be written to: progress will not be saved.");
        }

        try
        {
            Run(options, signals, crashes);
            return 0;
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            // The application was disposed of on the way here, so the player's progress is saved.
            crashes.Report(exception);
            return Commands.Failure;
        }
    }

    private static void Run(DesktopOptions options, QuitSignals signals, CrashReporter crashes)
    {
        using var window = new GameWindow(options.Size) { IsFullScreen = options.IsFullScreen };
        using var logFile = new LogFile(options.LogFolder);
        using var application = new Application(new ApplicationSettings
        {
            DataFolder = options.DataFolder,
            HasWindow = true,
            Seed = Environment.TickCount,
            LogSink = logFile.Write,
        });

        crashes.Graphics = window.Graphics;
        logFile.Note($"{CrashReporter.Platform}, {window.Graphics}");
        SceneLoader.Loaded += scene =>
        {
            crashes.Scene = scene;
            logFile.Note($"Entered the scene {scene}.");
        };

        window.SetIcon(BrandSprites.AppIcon.Texture);
        window.Show();
        Screen.Size = window.PixelSize;
        GamepadInput.StartListening();
        SundriftGame.Start(options.Game);

        using var loop = new FrameLoop(application, window);
        while (!application.IsQuitRequested && !signals.IsRaised)
        {
            loop.Turn();
        }

        logFile.Note("Quitting.");
    }
}
