using Sundrift.Engine.Storage;
using Sundrift.Harness.Piloting;
using Sundrift.State.Saves;

namespace Sundrift.Tests.World;

public sealed class CourseTests
{
    public static TheoryData<string, int> Courses => [.. Events.All];

    [Theory]
    [MemberData(nameof(Courses))]
    public void The_autopilot_wins_in_a_car_that_a_player_could_own_by_then(string type, int number)
    {
        // The third car comes with 25 km of free roam, and the fourth costs what the earlier events pay.
        string car = number < 3 ? "010" : number < 5 ? "030" : "040";
        using HeadlessHost host = Drives.Start(() =>
        {
            Events.Reach(type, number);
            Preferences.SetString(ProfileKeys.CurrentCarID, car);
        });

        host.VisitEvent(type);
        host.AcceptEvent();
        Journey run = host.DriveEvent(type);

        TestContext.Current.SendDiagnosticMessage($"{type} {number}: {run} of {Events.PlanOf(type, number).Seconds} s");
        Assert.True(host.WaitForResult(), $"{run}");
    }
}
