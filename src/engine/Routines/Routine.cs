/*
 * Drives an iterator from one wait to the next, with a stack whose top is the innermost nested
 * iterator. Begin runs it to its first wait; Resume goes on only at the point which that wait
 * names and once it is over. Finishing, failing and being stopped all set IsDone, after which Stop
 * disposes whatever is left on the stack.
 */
namespace Sundrift.Engine.Routines;

/// <summary>Work spread over frames: an iterator that yields a <see cref="Wait"/> whenever it pauses.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = [];
    private readonly Component? host;
    private Wait wait;
    private long pausedInFrame;
    private bool isStepping;

    internal Routine(IEnumerator<Wait> steps, Component? host)
    {
        stack.Push(steps);
        this.host = host;
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Starts a routine that has no host and so outlives every scene.</summary>
    public static Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, null);
        RoutineRunner.Start(routine);
        return routine;
    }

    public void Stop()
    {
        IsDone = true;

        // A routine that stops itself is unwound when its step returns.
        while (!isStepping && stack.TryPop(out IEnumerator<Wait>? steps))
        {
            // Innermost first, so a nested iterator's finally blocks run before those of the one
            // that waits for it.
            steps.Dispose();
        }
    }

    internal static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal void Begin() => Run(isResuming: false);

    internal void Resume(ResumePoint point)
    {
        // A routine that paused during this frame is not resumed by the same frame's Frame point;
        // other points have no such limit.
        if (!IsDone && wait.Point == point && (point != ResumePoint.Frame || pausedInFrame != Time.FrameCount))
        {
            Run(isResuming: true);
        }
    }

    private void Run(bool isResuming)
    {
        isStepping = true;
        try
        {
            if (!isResuming || wait.IsOver)
            {
                StepToNextWait();
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, $"A routine of {host?.ToString() ?? "the application"}");
        }

        // Cleared before Stop is called, which would otherwise leave the stack as it is.
        isStepping = false;
        if (IsDone)
        {
            Stop();
        }
    }

    private void StepToNextWait()
    {
        while (!IsDone && stack.TryPeek(out IEnumerator<Wait>? steps))
        {
            if (!steps.MoveNext())
            {
                // The loop goes straight on with the iterator below, so the end of a nested one
                // costs no frame.
                stack.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } nested)
            {
                stack.Push(nested);
            }
            else if (steps.Current.Condition?.Invoke() != true)
            {
                // Reached if the wait has no condition or one not yet met; if it is already met,
                // the loop steps on without pausing.
                wait = steps.Current;
                pausedInFrame = Time.FrameCount;
                return;
            }
        }

        IsDone = true;
    }
}
