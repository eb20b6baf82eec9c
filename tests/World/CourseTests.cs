/*
 * Checks the event courses as things that can be driven: that they can be won, that the platforms
 * of a jump course descend evenly, and that an obstacle reports touches properly. The tests need
 * different starting states, so each creates and disposes its own host. The first drives every
 * course with the autopilot, the second only measures built courses, and the third uses a bare
 * stage with one box and one body.
 */
using Sundrift.Common.Util;
using Sundrift.Engine.Physics;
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
        // The order matters: the car must reach the event's marker before the event can be
        // accepted, and the autopilot drives the accepted event.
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
            // Gate n of a course lies at finish * n / count. With a finish at -12 and four gates
            // that gives -3, -6, -9 and -12, so the last gate is level with the finish.
            float[] steps = [.. Enumerable.Range(1, count).Select(gate => finish * gate / count)];

            Assert.True(finish < 0);
            Assert.Equal(steps, heights, (expected, actual) => MathF.Abs(expected - actual) < 0.001f);
            // Removed at once, so that the next course is built on a stage without this one.
            course.Object.DestroyNow();
        }
    }

    /// <summary>
    /// The obstacle listens to layer 3, so a car on layer 4 must leave no news at all.
    /// </summary>
    [Theory]
    [InlineData(3, "enter", "enter exit")]
    [InlineData(4, "", "")]
    public void An_obstacle_tells_of_a_touch_once_as_it_begins_and_once_as_it_ends(
        int layer, string whileTouching, string afterwards)
    {
        using var host = new HeadlessHost();
        var news = new List<string>();
        var obstacle = new CheckPointCollision
        {
            _targetLayerMask = LayerMask.Of(3),
            OnEnter = _ => news.Add("enter"),
            OnExit = _ => news.Add("exit"),
        };
        Stage.Spawn(new SceneObject("Obstacle") { Components = [new BoxCollider { Size = new(4, 1, 4) }, obstacle] });
        var car = new Body { Mass = 20 };
        Stage.Spawn(new SceneObject("Car")
        {
            LocalPosition = new Vector3(0, 1.2f, 0),
            Layer = layer,
            Components = [new BoxCollider(), car],
        });

        host.RunSeconds(0.5f);
        Assert.Equal(whileTouching, string.Join(' ', news));

        car.Stop();
        (car.UsesGravity, car.Object.Position) = (false, new Vector3(0, 6, 0));
        host.RunSeconds(0.5f);
        Assert.Equal(afterwards, string.Join(' ', news));
    }
}
