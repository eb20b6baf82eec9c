using System.Diagnostics;
using Sundrift.Content;
using Sundrift.Desktop.Rendering;
using Sundrift.Desktop.Windowing;

namespace Sundrift.Playtest.Benchmarks;

/// <summary>The whole game in a real window, with every frame drawn and timed.</summary>
internal sealed class BenchRig : IDisposable
{
    /// <summary>Timed frames all cover the same game time, so that every run draws the same pictures.</summary>
    private const float FrameRate = 60;

    private static readonly TimeSpan longestWait = TimeSpan.FromMinutes(1);

    private readonly GameWindow window;
    private readonly Renderer renderer;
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

    /// <summary>Runs at the display's pace and by the real clock, as a player waits, and prints how long it took.</summary>
    public void TimeWait(string name, Func<bool> isOver)
    {
        meter = new FrameMeter();
        var pacer = new FramePacer();
        var watch = Stopwatch.StartNew();
        do
        {
            Host.FrameRate = 1 / MathF.Max(pacer.WaitForFrame(FrameRate), 1 / FrameRate);
            Host.RunFrames();
            if (watch.Elapsed > longestWait)
            {
                throw new TimeoutException($"{name} never ended.");
            }
        }
        while (!isOver());

        Host.FrameRate = FrameRate;
        Console.WriteLine($"{name,-16} {watch.Elapsed.TotalSeconds,6:0.00} s, worst frame {meter.LongestFrame:0} ms");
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
        renderer.Draw();
        window.Present();
        meter.EndFrame(renderer.TrianglesDrawn);
    }
}
