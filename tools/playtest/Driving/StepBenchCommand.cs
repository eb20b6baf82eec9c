using System.CommandLine;
using System.Diagnostics;
using Sundrift.Harness.RoadTests;

namespace Sundrift.Playtest.Driving;

/// <summary>Times the physics step of one car that slides in circles, the hardest work that its tyres do.</summary>
internal sealed class StepBenchCommand : Command
{
    private const int StepsInRound = 5000;
    private const int Rounds = 12;

    public StepBenchCommand()
        : base("step-bench", "Time one car's physics step, and count what it allocates.") =>
        SetAction(_ => Run());

    private static void Run()
    {
        using var bench = new TestBench("100");
        bench.Launch(100);
        bench.SetHandbrake(true);
        (bench.Car.ThrottleInput, bench.Car.SteerInput, bench.Car.HandbrakeInput) = (1, 1, 0);

        // The early rounds only warm the compiler up, and the best is the one that other programs disturbed least.
        (double Milliseconds, long Bytes) best =
            Enumerable.Range(0, Rounds).Min(_ => TimeRound(bench.Host.Application));
        Console.WriteLine($"A step, with its frame: {best.Milliseconds:0.000} ms and {best.Bytes} bytes.");
    }

    private static (double Milliseconds, long Bytes) TimeRound(Application application)
    {
        (long start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (int step = 0; step < StepsInRound; step++)
        {
            application.RunFrame(Time.PhysicsStep);
        }

        return (
            Stopwatch.GetElapsedTime(start).TotalMilliseconds / StepsInRound,
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / StepsInRound);
    }
}
