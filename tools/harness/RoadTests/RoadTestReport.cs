/*
 * Puts one car through a fixed series of measurements on a single TestBench and returns the
 * figures as one row.
 */
using Sundrift.Vehicles;

namespace Sundrift.Harness.RoadTests;

/// <summary>One car's row in the table of measured runs.</summary>
public sealed record RoadTestReport(
    float SecondsTo100,
    float TopSpeed,
    float NitroTopSpeed,
    float BrakingFrom100,
    float Cornering,
    float Wander,
    float WorstLean,
    float Creep,
    bool IsStoppedByWalls)
{
    public static RoadTestReport Measure(string carId)
    {
        using var bench = new TestBench(carId);
        // The arguments are evaluated from left to right on the same car, so each measurement
        // begins with the bench as the last one left it. Creep is taken at two headings and the
        // larger value is kept.
        return new RoadTestReport(
            bench.SecondsToReach(100),
            bench.TopSpeed(),
            bench.TopSpeed(CarController.FullBoost),
            bench.BrakingDistance(100),
            bench.Cornering(100),
            bench.Wander(),
            bench.WorstLean(),
            MathF.Max(bench.Creep(heading: 0), bench.Creep(heading: 110)),
            bench.IsStoppedByWalls());
    }
}
