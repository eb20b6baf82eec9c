using Sundrift.Common.Util;
using Sundrift.Harness.Piloting;
using Sundrift.World.Events;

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

    [Fact]
    public void Every_platform_of_a_jump_course_lies_an_even_step_below_the_one_before_down_to_the_finish()
    {
        using HeadlessHost host = Drives.Start();
        foreach ((_, int number) in Events.All.Where(course => course.Type == JumpChallengerEvent.TypeName))
        {
            var course = (JumpChallengerEventBuilder)ResourcesWarpper
                .GetEventBuilder($"{JumpChallengerEvent.TypeName}_{number}")!.Instantiate();
            float finish = course.WinCheckPoint.Object.LocalPosition.Y;
            int count = course.AllJumpObject.Count;
            float[] heights = [.. course.AllJumpObject.Select(gate => gate.Object.LocalPosition.Y)];
            float[] steps = [.. Enumerable.Range(1, count).Select(gate => finish * gate / count)];

            Assert.True(finish < 0);
            Assert.Equal(steps, heights, (expected, actual) => MathF.Abs(expected - actual) < 0.001f);
            course.Object.DestroyNow();
        }
    }
}
