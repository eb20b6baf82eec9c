using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Sundrift.Engine.Diagnostics;
using Sundrift.Engine.Inputs;

namespace Sundrift.Harness;

/// <summary>
/// Runs an application without a window, on a manual clock and in a data folder of its own. Any exception that the
/// game logs is thrown from the frame in which it happened.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly bool ownsFolder;
    private readonly List<LogEntry> log = [];
    private readonly Queue<LogEntry> failures = [];
    private readonly Action? start;
    private readonly int seed;
    private readonly bool drawsEveryFrame;

    /// <param name="start">Sets each new application up: at once, and again after a restart.</param>
    /// <param name="seed">Seeds the game's generator.</param>
    /// <param name="drawsEveryFrame">Pictures are prepared ahead and frames run beside loads, as in a window.</param>
    /// <param name="dataFolder">A folder that outlives the host, in place of a temporary one.</param>
    public HeadlessHost(Action? start = null, int seed = 1, bool drawsEveryFrame = false, string? dataFolder = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("sundrift-").FullName;
        this.drawsEveryFrame = drawsEveryFrame;
        this.start = start;
        this.seed = seed;
        Application = Launch();
    }

    public Application Application { get; private set; }

    /// <summary>Moves on with the frames; advance it by hand to skip days.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero));

    public string DataFolder { get; }

    public float FrameRate { get; set; } = 60;

    /// <summary>Called where a window would draw.</summary>
    public Action? Draw { get; set; }

    /// <summary>How keys reach the game: directly, unless there is a window to type at.</summary>
    public Action<InputEvent.KeyChanged> Keyboard { get; set; } = Input.Post;

    /// <summary>Everything logged so far, restarts included.</summary>
    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (log)
            {
                return [.. log];
            }
        }
    }

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1 / FrameRate));
            Application.RunFrame(1 / FrameRate, Draw);
            ThrowIfFailed();
        }
    }

    /// <summary>Runs for this much real time, as the game counts it.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * FrameRate));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(
        Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > seconds * FrameRate)
            {
                throw new TimeoutException($"Waited {seconds} s in \"{SceneLoader.ActiveName}\" for {what}");
            }

            RunFrames();
        }
    }

    public void Hold(Key key) => Keyboard(new InputEvent.KeyChanged(key, IsDown: true));

    public void Release(Key key) => Keyboard(new InputEvent.KeyChanged(key, IsDown: false));

    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
        RunFrames(2);
    }

    /// <summary>Quits as closing the window would, and starts again on the same data folder.</summary>
    /// <param name="whileClosed">What happens to the folder or the clock in between.</param>
    public void Restart(Action? whileClosed = null)
    {
        Application.Dispose();
        ThrowIfFailed();
        whileClosed?.Invoke();
        Application = Launch();
    }

    /// <summary>Takes the oldest logged exception off the record, for a test that provokes one.</summary>
    public Exception? TakeFailure()
    {
        lock (log)
        {
            return failures.TryDequeue(out LogEntry? failure) ? new GameFailedException(failure) : null;
        }
    }

    public void Dispose()
    {
        Application.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        ThrowIfFailed();
    }

    private Application Launch()
    {
        var application = new Application(new ApplicationSettings
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = seed,
            HasWindow = drawsEveryFrame,
            IsLockstep = !drawsEveryFrame,
            LogSink = Record,
        });
        start?.Invoke();
        return application;
    }

    private void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Exception is not null)
            {
                failures.Enqueue(entry);
            }
        }
    }

    private void ThrowIfFailed()
    {
        if (TakeFailure() is { } failure)
        {
            throw failure;
        }
    }
}

/// <summary>The game logged an exception and went on; under a harness that ends the run.</summary>
public sealed class GameFailedException(LogEntry entry) : Exception(entry.Message, entry.Exception);
