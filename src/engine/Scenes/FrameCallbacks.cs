/*
 * Keeps the running components in one list per phase, sorted by call order, and goes through a
 * list whenever its phase is run. Component.RefreshEnabled adds a component as it starts running
 * and removes it as it stops. Newcomers wait in a queue that Run empties first, so a component has
 * its first frame before its phase callbacks.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Sundrift.Engine.Diagnostics;

namespace Sundrift.Engine.Scenes;

internal enum FramePhase
{
    PhysicsStep,
    Frame,
    LateFrame,
}

/// <summary>
/// Calls the running components each frame. A component is only listed for the callbacks that it overrides, so the
/// thousands that merely hold data cost nothing.
/// </summary>
internal static class FrameCallbacks
{
    /// <summary>
    /// Indexed by phase, so the order must match FramePhase, as must the lists in State.
    /// </summary>
    private static readonly (string Name, Action<Component> Call)[] callbacks =
    [
        (nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep()),
        (nameof(Component.OnFrame), component => component.OnFrame()),
        (nameof(Component.OnLateFrame), component => component.OnLateFrame()),
    ];

    private static readonly ConcurrentDictionary<Type, FramePhase[]> phasesByType = [];
    private static readonly AppLocal<State> state = new(() => new State());

    public static void Add(Component component)
    {
        if (!component.HadFirstFrame)
        {
            // A component disabled before its first frame is queued again when re-enabled;
            // RunFirstFrames skips the repeats.
            state.Value.Newcomers.Enqueue(component);
        }

        foreach (FramePhase phase in PhasesOf(component))
        {
            List<Component> listed = state.Value.Listed[(int)phase];
            int index = listed.Count;
            // Only higher orders are passed, so equal ones stay in order of enabling: a 0 added to
            // 0, 0, 5 lands at index 2.
            while (index > 0 && listed[index - 1].CallOrder > component.CallOrder)
            {
                index--;
            }

            listed.Insert(index, component);
        }
    }

    public static void Remove(Component component)
    {
        foreach (FramePhase phase in PhasesOf(component))
        {
            state.Value.Listed[(int)phase].Remove(component);
        }
    }

    public static void RunFirstFrames()
    {
        // Components enabled by a first frame join this queue and are served in the same loop.
        while (state.Value.Newcomers.TryDequeue(out Component? component))
        {
            if (component.IsRunning && !component.HadFirstFrame)
            {
                component.HadFirstFrame = true;
                Guarded.Run(component, static newcomer => newcomer.OnFirstFrame());
            }
        }
    }

    public static void Run(FramePhase phase)
    {
        RunFirstFrames();

        // Callbacks enable and disable components, so the round goes over a copy.
        List<Component> round = state.Value.Round;
        round.AddRange(state.Value.Listed[(int)phase]);
        foreach (Component component in round)
        {
            // An earlier callback in the round may have disabled it; one enabled meanwhile waits
            // for the phase's next run.
            if (component.IsRunning)
            {
                Guarded.Run(component, callbacks[(int)phase].Call);
            }
        }

        round.Clear();
    }

    private static FramePhase[] PhasesOf(Component component) => phasesByType.GetOrAdd(
        component.GetType(), static type => [.. Enum.GetValues<FramePhase>().Where(phase => Overrides(type, phase))]);

    /// <summary>
    /// Reflection finds the most derived declaration, so an override inherited from an intermediate
    /// class counts too.
    /// </summary>
    private static bool Overrides(Type type, FramePhase phase) =>
        type.GetMethod(callbacks[(int)phase].Name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component);

    private sealed class State
    {
        public readonly List<Component>[] Listed = [[], [], []];
        public readonly List<Component> Round = [];
        public readonly Queue<Component> Newcomers = [];
    }
}
