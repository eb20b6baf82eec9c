namespace Sundrift.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine's first step at once and the rest as its waits end. Deactivating the object ends it, and on an
    /// inactive object it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, this);
        if (IsDestroyed || !Object.IsActiveInScene)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        RoutineRunner.Start(routine);
        return routine;
    }

    /// <summary>Calls an action after a delay in game time.</summary>
    public Routine Schedule(float delay, Action action) => StartRoutine(Routine.After(Wait.Seconds(delay), action));

    /// <summary>Calls an action after a delay and then at every interval, in game time, until it is stopped.</summary>
    public Routine Repeat(float delay, float interval, Action action)
    {
        return StartRoutine(Calls());

        IEnumerator<Wait> Calls()
        {
            yield return Wait.Seconds(delay);
            while (true)
            {
                action();
                yield return Wait.Seconds(interval);
            }
        }
    }

    /// <summary>Also cancels what <see cref="Schedule"/> and <see cref="Repeat"/> have pending.</summary>
    public void StopAllRoutines()
    {
        List<Routine>? stopping = routines;
        routines = null;
        stopping?.ForEach(routine => routine.Stop());
    }
}
