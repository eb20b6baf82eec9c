/*
 * Checks when routines resume and what ends them. Each test starts a routine on owner, a plain
 * component on a spawned object, then runs the host and compares frame numbers, calls or the
 * routine's state.
 */
namespace Sundrift.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Component owner = Stage.Spawn(new SceneObject("owner").Add(new Plain()));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_wait_ends_when_it_says()
    {
        host.FrameRate = 10;
        Time.Scale = 0.5f;
        List<long> frames = [];

        owner.StartRoutine(Steps());
        host.RunSeconds(3);

        // A frame is 0.1 s real and 0.05 s game time. The real wait of 0.49 takes 5 frames, from 1
        // to 6, and the nested game wait 10, from 6 to 16. EndOfFrame resumes within frame 16.
        // Using 0.49 rather than 0.5 keeps rounding from adding a frame.
        Assert.Equal([0, 1, 6, 16, 16, 17, 20], frames);

        IEnumerator<Wait> Steps()
        {
            Func<Wait>[] waits =
            [
                () => Wait.Until(() => true),
                () => Wait.Frame,
                () => Wait.RealSeconds(0.49f),
                () => Wait.For(Nested()),
                () => Wait.EndOfFrame,
                () => Wait.PhysicsStep,
                () => Wait.Until(() => Time.FrameCount == 20),
            ];
            foreach (Func<Wait> wait in waits)
            {
                yield return wait();
                frames.Add(Time.FrameCount);
            }
        }

        static IEnumerator<Wait> Nested()
        {
            yield return Wait.Seconds(0.49f);
        }
    }

    [Fact]
    public void Deactivating_the_host_ends_a_routine_for_good_but_disabling_it_does_not()
    {
        int calls = 0;
        owner.Repeat(0, 1, () => calls++);

        owner.IsEnabled = false;
        host.RunSeconds(1.5f);
        owner.Object.IsActive = false;
        owner.Object.IsActive = true;
        host.RunSeconds(3);

        // Calls come at 0 and 1 s, both while the component is disabled. Reactivating the object
        // does not bring the routine back, so 3 more seconds add none.
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_routine_may_deactivate_its_own_host()
    {
        // The callback ends the routine from inside its own step.
        Routine routine = owner.Repeat(0, 0, () => owner.Object.IsActive = false);

        host.RunFrames(3);

        Assert.True(routine.IsDone);
    }

    private sealed class Plain : Component;
}
