/*
 * Gathers frame lengths, allocations and triangles over one run and formats them as a row of a
 * table. BenchRig makes a new meter for each run, calls BeginDrawing when the game's work on a
 * frame is over, and EndFrame once the picture is finished. What falls between the end of one
 * frame and BeginDrawing is the game's share. The field initialisers read the baselines that Row
 * later subtracts, so a meter should be made just before its run.
 */
using System.Diagnostics;

namespace Sundrift.Playtest.Benchmarks;

/// <summary>
/// Times a run of frames, and tells the game's share of each from the renderer's, in time and in bytes allocated.
/// </summary>
internal sealed class FrameMeter
{
    public const string Heading =
        "                 frames/s  mean ms  99% ms  worst ms  game ms  CPU ms  triangles  bytes  game bytes  full GCs  MB";

    private const int UsualFrames = 4096;
    private const double Megabyte = 1 << 20;

    private readonly List<double> lengths = new(UsualFrames);
    private readonly TimeSpan processorAtStart = Environment.CpuUsage.TotalTime;
    private readonly int collectionsAtStart = GC.CollectionCount(GC.MaxGeneration);
    private readonly long bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
    private long frameStart = Stopwatch.GetTimestamp();
    private long frameStartBytes = GC.GetAllocatedBytesForCurrentThread();
    private double gameMilliseconds;
    private long gameBytes;
    private long triangles;

    public double LongestFrame => lengths.Max();

    private double SinceFrameStart => Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;

    public void BeginDrawing()
    {
        gameMilliseconds += SinceFrameStart;
        gameBytes += GC.GetAllocatedBytesForCurrentThread() - frameStartBytes;
    }

    public void EndFrame(int trianglesDrawn)
    {
        lengths.Add(SinceFrameStart);
        frameStart = Stopwatch.GetTimestamp();
        frameStartBytes = GC.GetAllocatedBytesForCurrentThread();
        triangles += trianglesDrawn;
    }

    /// <summary>A line under <see cref="Heading"/>. Times, triangles and bytes allocated are for one frame.</summary>
    public string Row(string name)
    {
        int count = lengths.Count;
        // Bytes are counted for the calling thread alone, so Row must run on the thread that made
        // the meter. Processor time covers all threads, so CPU ms can exceed mean ms.
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        double processor = (Environment.CpuUsage.TotalTime - processorAtStart).TotalMilliseconds;
        // The slow frame is found by its place in sorted order: of 600 frames it is index 594,
        // with five after it. At least one frame must have ended, or Average throws.
        double mean = lengths.Average(), slow = lengths.Order().ElementAt(count * 99 / 100);
        return $"{name,-16} {1000 / mean,8:0} {mean,8:0.0} {slow,7:0.0} {LongestFrame,9:0.0}"
            + $" {gameMilliseconds / count,8:0.00} {processor / count,7:0} {triangles / count,10} {bytes / count,6} {gameBytes / count,11}"
            + $" {GC.CollectionCount(GC.MaxGeneration) - collectionsAtStart,9} {Environment.WorkingSet / Megabyte,4:0}";
    }
}
