using System.Diagnostics;
using Sundrift.Common.Root;
using Sundrift.Content;
using Sundrift.Desktop.Rendering;
using Sundrift.Desktop.Windowing;

namespace Sundrift.Playtest.Benchmarks;

/// <summary>The whole game in a real window, with every frame drawn and timed.</summary>
internal sealed class BenchRig : IDisposable
{
    /// <summary>Timed frames all cover the same game time, so that every run draws the same pictures.</summary>
    private const float FrameRate = 60;

    /// <summary>A scene's first frames upload its pictures and compile its shaders.</summary>
    private const int FramesToGetReady = 12;

    private static readonly TimeSpan longestWait = TimeSpan.FromMinutes(1);

    private readonly GameWindow window;
    private readonly Renderer renderer;
    private readonly DeferredPresent present;
    private FrameMeter meter = new();

    public BenchRig(WindowSize size)
    {
        window = new GameWindow(size);
        window.Uncap();
        window.Show();
        Host = new HeadlessHost(
            () =>
            {
                Screen.Size = window.PixelSize;
                SundriftGame.Start(new LaunchOptions());
            },
            drawsEveryFrame: true);
        renderer = new Renderer(window.Gl);
        present = new DeferredPresent(window);
        Host.Draw = Draw;
    }

    public HeadlessHost Host { get; }

    public string Graphics => window.Graphics;

    /// <summary>Prints how the frames of <paramref name="play"/> went, run as fast as they will go.</summary>
    public void Time(string name, Action play)
    {
        meter = new FrameMeter();
        play();
        Console.WriteLine(meter.Row(name));
    }

    /// <summary>
    /// Waits for a scene as a player does, at the display's pace and by the real clock. Prints when it was ready, and
    /// when the loading screen, which stays up for a least time, had gone.
    /// </summary>
    public void TimeLoad(string name, string scene)
    {
        meter = new FrameMeter();
        var pacer = new FramePacer();
        var watch = Stopwatch.StartNew();
        TimeSpan ready = default;
        for (int drawn = 0; drawn < FramesToGetReady || LoadSceneManager.IsLoading;)
        {
            drawn += SceneLoader.ActiveName == scene ? 1 : 0;
            Host.FrameRate = 1 / MathF.Max(pacer.WaitForFrame(FrameRate), 1 / FrameRate);
            Host.RunFrames();
            ready = drawn <= FramesToGetReady ? watch.Elapsed : ready;
            if (watch.Elapsed > longestWait)
            {
                throw new TimeoutException($"{scene} never loaded.");
            }
        }

        Host.FrameRate = FrameRate;
        Console.WriteLine($"{name,-16} {ready.TotalSeconds,6:0.00} s, shown at {watch.Elapsed.TotalSeconds:0.00} s,"
            + $" worst frame {meter.LongestFrame:0} ms, {Environment.WorkingSet >> 20} MB");
    }

    public void Dispose()
    {
        renderer.Dispose();
        Host.Dispose();
        window.Dispose();
    }

    private void Draw()
    {
        meter.BeginDrawing();
        renderer.Draw(present.ShowWaiting);
        present.Finish();
        meter.EndFrame(renderer.TrianglesDrawn);
    }
}
