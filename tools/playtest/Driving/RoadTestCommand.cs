/*
 * Prints a table with one row of measurements for each car, in the order of the catalogue.
 * Catalogue starts a headless host just to read the list, and closes it before the first
 * measurement begins. RoadTestReport.Measure then needs only the car's id.
 */
using System.CommandLine;
using Sundrift.Content;
using Sundrift.Harness.RoadTests;
using Sundrift.State.Catalogue;

namespace Sundrift.Playtest.Driving;

/// <summary>Prints the table of measured runs for every car in the catalogue.</summary>
internal sealed class RoadTestCommand : Command
{
    public RoadTestCommand()
        : base("road-test", "Measure how each car accelerates, brakes, corners, parks and crashes.") =>
        SetAction(_ => Run());

    private static void Run()
    {
        Console.WriteLine("car            0-100  top (listed)  nitro  100-0  corner  wander  lean  creep  walls");
        Console.WriteLine("                   s          km/h   km/h      m       g    m/km   deg     mm");
        foreach (GameStats.CarProperties car in Catalogue())
        {
            var report = RoadTestReport.Measure(car.carID);
            // The widths here keep the columns under the two heading lines, so change them
            // together. Creep is multiplied by 1000 for its column in mm: 0.012 prints as 12.
            Console.WriteLine(
                $"{car.nameCar,-13} {report.SecondsTo100,6:0.0} {report.TopSpeed,7:0} ({car.stockTopSpeed:0})"
                + $" {report.NitroTopSpeed,6:0} {report.BrakingFrom100,6:0.0} {report.Cornering,7:0.00}"
                + $" {report.Wander,7:0.00} {report.WorstLean,5:0.0} {report.Creep * 1000,6:0}"
                + $"  {(report.IsStoppedByWalls ? "hold" : "FAIL")}");
        }
    }

    private static GameStats.CarProperties[] Catalogue()
    {
        using var host = new HeadlessHost(SundriftGame.AddResources);
        // The spread fills the array before the host is disposed of on return.
        return [.. GameStats.Ins.ListCarProperties];
    }
}
