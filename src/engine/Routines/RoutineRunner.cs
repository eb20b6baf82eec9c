namespace Sundrift.Engine.Routines;

/// <summary>Resumes the application's routines in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly AppLocal<List<Routine>> running = new(() => []);

    public static void Start(Routine routine)
    {
        running.Value.Add(routine);
        routine.Begin();
    }

    public static void Resume(ResumePoint point)
    {
        // Routines that start during this round have had their first step and wait for the next round.
        List<Routine> routines = running.Value;
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            routines[i].Resume(point);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
