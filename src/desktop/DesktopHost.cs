using Sundrift.Content;
using Sundrift.Desktop.Inputs;
using Sundrift.Desktop.Launch;
using Sundrift.Desktop.Rendering;
using Sundrift.Desktop.Windowing;

namespace Sundrift.Desktop;

/// <summary>Runs the game in a window: feeds it input and time, and draws and plays what it holds.</summary>
internal static class DesktopHost
{
    /// <summary>How often a minimised game looks for a reason to wake.</summary>
    private const float BackgroundRate = 20;

    /// <summary>Plays until the game or the player ends it, and returns the exit code.</summary>
    public static int Play(DesktopOptions options)
    {
        using var signals = new QuitSignals();
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        using var window = new GameWindow(options.Size) { IsFullScreen = options.IsFullScreen, IsTakingText = true };
        using var logFile = new LogFile(Path.Combine(options.DataFolder, "logs"));
        using var application = new Application(new ApplicationSettings
        {
            DataFolder = options.DataFolder,
            Seed = Environment.TickCount,
            LogSink = logFile.Write,
        });

        window.Show();
        Screen.Size = window.PixelSize;
        GamepadInput.StartListening();
        SundriftGame.Start(options.Game);
        RunFrames(application, window, signals);
        return 0;
    }

    private static void RunFrames(Application application, GameWindow window, QuitSignals signals)
    {
        using var renderer = new Renderer(window.Gl);
        var events = new EventPump(window, application);
        var pacer = new FramePacer();
        Action draw = () =>
        {
            renderer.Draw();
            window.Present();
        };

        while (!application.IsQuitRequested && !signals.IsRaised)
        {
            float elapsed = pacer.WaitForFrame(application.IsInBackground ? BackgroundRate : window.RefreshRate);
            events.Drain();
            if (!application.IsInBackground)
            {
                application.RunFrame(elapsed, draw);
            }
        }
    }
}
