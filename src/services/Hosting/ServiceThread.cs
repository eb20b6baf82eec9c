using Sundrift.Engine.Diagnostics;

namespace Sundrift.Services.Hosting;

/// <summary>
/// The thread on which the advertising services report, as outside libraries do. In lockstep the caller waits until
/// the thread is idle again, so that a run repeats exactly.
/// </summary>
public sealed class ServiceThread : IDisposable
{
    private static readonly AppLocal<ServiceThread> instance = new(() => new ServiceThread());

    private readonly Queue<Action> reports = [];
    private readonly Thread thread;
    private bool isStopping;

    private ServiceThread()
    {
        thread = new Thread(Run) { Name = "Services", IsBackground = true };
        thread.Start();
    }

    /// <summary>Reports run one at a time, in the order they were posted.</summary>
    public static void Post(Action report) => instance.Value.Enqueue(report);

    public void Dispose()
    {
        lock (reports)
        {
            isStopping = true;
            Monitor.PulseAll(reports);
        }

        thread.Join();
    }

    private void Enqueue(Action report)
    {
        bool mustWait = Application.Current.Settings.IsLockstep && Thread.CurrentThread != thread;
        lock (reports)
        {
            reports.Enqueue(report);
            Monitor.PulseAll(reports);
            while (mustWait && !isStopping && reports.Count > 0)
            {
                Monitor.Wait(reports);
            }
        }
    }

    private void Run()
    {
        while (WaitForNext() is { } report)
        {
            Guarded.Invoke(report, "A service's report");

            // It leaves the queue only now, so that an empty queue means an idle thread.
            lock (reports)
            {
                reports.Dequeue();
                Monitor.PulseAll(reports);
            }
        }
    }

    private Action? WaitForNext()
    {
        lock (reports)
        {
            while (!isStopping && reports.Count == 0)
            {
                Monitor.Wait(reports);
            }

            return isStopping ? null : reports.Peek();
        }
    }
}
