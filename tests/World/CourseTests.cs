using Sundrift.Harness.Piloting;
using Sundrift.World.Events;

namespace Sundrift.Tests.World;

public sealed class CourseTests
{
    public static TheoryData<string, int> Courses => [.. Events.All];

    [Theory]
    [MemberData(nameof(Courses))]
    public void TheAutopilotWinsInACarThatAPlayerCouldOwnByThen(string type, int number)
    {
        using HeadlessHost host = Events.StartAt(type, number);
        host.VisitEvent(type);
        host.AcceptEvent();
        Journey run = host.DriveEvent(type);

        Assert.True(host.WaitForResult() && run.IsClean, $"{run}");
    }

    [Theory]
    [InlineData(30, "00:30:00")]
    [InlineData(65.46f, "01:05:46")]
    [InlineData(9.998f, "00:09:99")]
    public void TheClockNeverShowsAThirdDigit(float seconds, string shown) => Assert.Equal(shown, RunClock.Format(seconds));
}
