using System.Collections.Concurrent;
using Sundrift.Engine.Diagnostics;
using Sundrift.Services.Hosting;

namespace Sundrift.Monetisation.Native;

/// <summary>Hands work from the services' threads to the main thread, which runs it in order once a frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    /// <summary>Straight after the services, so that their reports reach the game early in the same frame.</summary>
    public const int Order = ServiceLoop.Order + 1;

    private readonly ConcurrentQueue<Action> _actionPending = [];
    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>For the main thread only.</summary>
    public static MainThreadDispatcher Instance => Recorded ?? CreateHiddenInstance();

    public static bool IsMainThread => Recorded?._mainThreadId == Environment.CurrentManagedThreadId;

    protected override int CallOrder => Order;

    private static MainThreadDispatcher? Recorded => Published<MainThreadDispatcher>.Instance;

    /// <summary>Call it before any service starts: without a dispatcher, work that is handed over is dropped.</summary>
    public static void Bootstrap() => CreateHiddenInstance();

    public static MainThreadDispatcher CreateHiddenInstance() =>
        Recorded ?? Stage.Spawn(new SceneObject(nameof(MainThreadDispatcher)).Add(new MainThreadDispatcher()));

    /// <summary>On the main thread the action runs at once, ahead of anything that is queued.</summary>
    public static void EnqueueCallback(Action? action)
    {
        if (IsMainThread)
        {
            SafeAction(action);
        }
        else if (action is not null)
        {
            Recorded?._actionPending.Enqueue(action);
        }
    }

    public static void EnqueueCoroutine(IEnumerator<Wait>? routine)
    {
        if (routine is not null)
        {
            EnqueueCallback(() => Instance.StartRoutine(routine));
        }
    }

    public static void SafeAction(Action? action) => Guarded.Invoke(action, "A service's callback");

    protected override void OnCreate()
    {
        if ((Published<MainThreadDispatcher>.Instance ??= this) == this)
        {
            Object.IsPersistent = true;
        }
        else
        {
            Object.DestroyNow();
        }
    }

    protected override void OnFrame()
    {
        while (_actionPending.TryDequeue(out Action? action))
        {
            SafeAction(action);
        }
    }
}
