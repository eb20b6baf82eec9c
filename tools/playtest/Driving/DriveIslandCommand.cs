/*
 * Sends an autopilot round the island once for each chosen car and turns what goes wrong into the
 * exit code. CountFailures opens one IslandTrial for the car, then drives the grand tour of the
 * roads, each garage in and out, and each ramp. Those drives share the trial, so Leave must come
 * straight after Enter for the same garage. The counts of the cars are added up, and a sum above
 * zero gives Commands.Failure.
 */
using System.CommandLine;
using Sundrift.Content.Island;
using Sundrift.Content.Island.Garages;
using Sundrift.Content.Island.Plan;
using Sundrift.Desktop.Launch;
using Sundrift.Harness.Piloting;

namespace Sundrift.Playtest.Driving;

/// <summary>Has the autopilot drive the whole island, and fails if the car hits anything or has to back out.</summary>
internal sealed class DriveIslandCommand : Command
{
    private readonly Option<string[]> cars = new("--car")
    {
        Description = "The catalogue ids of the cars to drive.",
        HelpName = "ID",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => ["010", "030", "100"],
    };

    public DriveIslandCommand()
        : base("drive-island", "Drive every road both ways, in and out of every garage, and over every ramp.")
    {
        Add(cars);
        SetAction(parsed => parsed.GetRequiredValue(cars).Sum(CountFailures) == 0 ? 0 : Commands.Failure);
    }

    private static int CountFailures(string carId)
    {
        using var trial = new IslandTrial(carId);
        int failures = 0;
        Try("Every road", () => trial.Follow(GrandTour.Of(IslandModel.Shared.Roads)));
        foreach (GarageSite garage in IslandModel.Shared.Garages)
        {
            Try($"Into {garage.Name}", () => trial.Enter(garage));
            Try($"Out of {garage.Name}", () => trial.Leave(garage));
        }

        foreach (Ramp ramp in IslandTrial.Ramps)
        {
            Try(ramp.Name, () => trial.Jump(ramp));
        }

        return failures;

        void Try(string name, Func<Journey> drive)
        {
            (bool isClean, string outcome) result;
            // Getting stuck costs this drive one failure, just as a journey that is not clean
            // does, and the drives after it still run. Other exceptions are not caught here.
            try
            {
                Journey journey = drive();
                result = (journey.IsClean, journey.ToString());
            }
            catch (StuckException stuck)
            {
                result = (false, stuck.Message);
            }

            failures += result.isClean ? 0 : 1;
            Console.WriteLine($"{(result.isClean ? "ok" : "FAIL"),-4} {carId} {name,-25} {result.outcome}");
        }
    }
}
