using Sundrift.Engine.Diagnostics;

namespace Sundrift.Services.Hosting;

/// <summary>
/// Runs the stand-ins' own work on the main thread when <see cref="Time.Clock"/> says it is due, whatever the game
/// does to its time. Their state therefore needs no locks: only their reports leave for the
/// <see cref="ServiceThread"/>.
/// </summary>
public sealed class ServiceLoop : Component
{
    /// <summary>First in the frame, so that an answer can reach the game in the frame in which it falls due.</summary>
    public const int Order = -1000;

    private static readonly AppLocal<ServiceLoop> instance =
        new(() => Stage.Spawn(new SceneObject("Service loop") { IsPersistent = true }).Add(new ServiceLoop()));

    private readonly Lock gate = new();
    private readonly PriorityQueue<Action, (double Due, long Order)> work = new();
    private readonly long start = Time.Clock.GetTimestamp();
    private long scheduled;

    /// <summary>Seconds on the clock since the first service was used.</summary>
    public static double Now => Time.Clock.GetElapsedTime(instance.Value.start).TotalSeconds;

    protected override int CallOrder => Order;

    public static void Post(Action action) => After(0, action);

    public static void After(float seconds, Action action) => At(Now + seconds, action);

    /// <summary>Work that is due at the same time runs in the order it was scheduled.</summary>
    public static void At(double due, Action action)
    {
        ServiceLoop loop = instance.Value;
        lock (loop.gate)
        {
            loop.work.Enqueue(action, (due, loop.scheduled++));
        }
    }

    /// <summary>Does slow work, such as a request, on a worker and hands its result to the main thread.</summary>
    public static void Await<T>(Func<Task<T>> job, Action<T> onDone)
    {
        Task<T> running = Task.Run(job);
        if (Application.Current.Settings.IsLockstep)
        {
            Task.WaitAny(running);
        }

        Post(Collect);

        void Collect()
        {
            if (running.IsCompleted)
            {
                onDone(running.GetAwaiter().GetResult());
            }
            else
            {
                After(Time.PhysicsStep, Collect);
            }
        }
    }

    protected override void OnFrame()
    {
        while (TakeDue() is { } action)
        {
            Guarded.Invoke(action, "A service");
        }
    }

    private Action? TakeDue()
    {
        lock (gate)
        {
            return work.TryPeek(out _, out var next) && next.Due <= Now ? work.Dequeue() : null;
        }
    }
}
