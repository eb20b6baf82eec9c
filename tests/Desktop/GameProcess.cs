using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Sundrift.Tests.Desktop;

/// <summary>The real executable, seen from outside: by its files, what it prints and its exit code.</summary>
internal sealed class GameProcess : IDisposable
{
    // Only a hang takes this long, even on a machine that is running every other test too.
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(4);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string dataFolder;

    /// <param name="display">Where its window opens; null leaves it with no display.</param>
    /// <param name="dataFolder">Its data folder.</param>
    /// <param name="options">The rest of its command line.</param>
    public GameProcess(VirtualDisplay? display, string dataFolder, params string[] options)
        : this("sundrift.dll", display, dataFolder, options)
    {
    }

    private GameProcess(string program, VirtualDisplay? display, string dataFolder, string[] options)
    {
        this.dataFolder = dataFolder;
        string path = Path.Combine(AppContext.BaseDirectory, program);
        process = Process.Start(new ProcessStartInfo("dotnet", [path, .. options, "--data-dir", dataFolder])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Everything in the data folder's logs so far.</summary>
    public string Log => Path.Combine(dataFolder, "logs") is var logs && Directory.Exists(logs)
        ? string.Concat(Directory.GetFiles(logs).Select(File.ReadAllText))
        : "";

    /// <summary>The same game, played by one of the playtest commands.</summary>
    public static GameProcess Playtest(VirtualDisplay display, string dataFolder, string command) =>
        new("playtest.dll", display, dataFolder, [command]);

    public Task WaitForScene(string scene) => WaitUntil(() => Log.Contains($"Entered the scene {scene}."), scene);

    /// <summary>Fails at once if the game ends first.</summary>
    public async Task WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        long started = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (process.HasExited)
            {
                Assert.Fail($"The game ended with {process.ExitCode} before {what}\n{await errors}\n{Log}");
            }

            if (Stopwatch.GetElapsedTime(started) > patience)
            {
                Assert.Fail($"Waited in vain for {what}\n{Log}");
            }

            await Task.Delay(50);
        }
    }

    public void Signal(string signal) => Signals.Send(process, signal);

    /// <summary>Waits for the end, and returns the exit code and the lines that were printed as errors.</summary>
    public async Task<(int Code, string[] Errors)> Exit()
    {
        await process.WaitForExitAsync().WaitAsync(patience);
        return (process.ExitCode, (await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
