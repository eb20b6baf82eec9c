using Sundrift.Harness.Piloting;

namespace Sundrift.Tests.World;

public sealed class CourseTests
{
    public static TheoryData<string, int> Courses => [.. Events.All];

    [Theory]
    [MemberData(nameof(Courses))]
    public void The_autopilot_wins_in_a_car_that_a_player_could_own_by_then(string type, int number)
    {
        using HeadlessHost host = Events.StartAt(type, number);
        host.VisitEvent(type);
        host.AcceptEvent();
        Journey run = host.DriveEvent(type);

        Assert.True(host.WaitForResult() && run.IsClean, $"{run}");
    }
}
