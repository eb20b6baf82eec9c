/*
 * Plays each event in a host of its own and prints its outcome beside the seconds allowed. Wins
 * takes the car to the event, accepts the offer, lets DriveEvent drive it and then waits for the
 * game's own verdict.
 */
using System.CommandLine;
using Sundrift.Desktop.Launch;
using Sundrift.Harness.Piloting;

namespace Sundrift.Playtest.Driving;

/// <summary>
/// Has the autopilot play every event from its offer to its result, and fails unless it wins them all.
/// </summary>
internal sealed class DriveEventsCommand : Command
{
    /// <summary>
    /// Count goes through every course, where Any would stop at the first loss and leave the later
    /// events without a line.
    /// </summary>
    public DriveEventsCommand()
        : base("drive-events", "Drive every time trial and jump challenge, and check that each is won in time.") =>
        SetAction(_ => Events.All.Count(course => !Wins(course.Type, course.Number)) == 0 ? 0 : Commands.Failure);

    private static bool Wins(string type, int number)
    {
        using HeadlessHost host = Events.StartAt(type, number);
        host.VisitEvent(type);
        host.AcceptEvent();
        (bool isWon, string outcome) result;
        // Getting stuck in the drive counts as a loss, and the sweep goes on. Other exceptions end
        // it.
        try
        {
            Journey run = host.DriveEvent(type);
            result = (host.WaitForResult(), run.ToString());
        }
        catch (StuckException stuck)
        {
            result = (false, stuck.Message);
        }

        int allowed = Events.PlanOf(type, number).Seconds;
        Console.WriteLine($"{(result.isWon ? "ok" : "FAIL"),-4} {type,-14} {number} {allowed,3} s: {result.outcome}");
        return result.isWon;
    }
}
