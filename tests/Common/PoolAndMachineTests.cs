/*
 * Checks ObjectPool, the keyed pool behind DemoPoolManager, and StateMachine. Parked items go
 * under a shared shelf, so an item's path or parent tells whether it is in use. The machine's
 * states write each step to the host's log, from which the order is read.
 */
using Sundrift.Common.Demos;
using Sundrift.Common.Util.Machine;
using Sundrift.Common.Util.Pools;

namespace Sundrift.Tests.Common;

public sealed class PoolAndMachineTests : CommonTest
{
    private readonly SceneObject shelf;

    /// <summary>
    /// A field initialiser would run before the base class has created Host; this body runs after
    /// it.
    /// </summary>
    public PoolAndMachineTests() => shelf = Stage.Spawn(new SceneObject("Shelf"));

    [Fact]
    public void A_pool_takes_back_only_what_it_handed_out_and_reuses_the_oldest()
    {
        // Counts the items built and names them, so the first is "0".
        int made = 0;
        var pool = new ObjectPool(new Template<SceneObject>("Item", () => new SceneObject($"{made++}")), shelf);
        pool.OnObjRemoved += item => Events.Add(item.Path);
        // Moved off the shelf, so that "Shelf/0" in the event proves the item is put back before
        // OnObjRemoved is raised.
        pool.GetObjInPool().SetParent(null);
        pool.GetObjInPool();

        pool.RemoveObj(new SceneObject("Stranger"));
        pool.RemoveAllCurrentObj();

        Assert.Equal(["Shelf/0", "Shelf/1"], Events);
        // The name is read before the count, so 2 means that this third request built nothing.
        Assert.Equal(("0", 2), (pool.GetObjInPool().Name, made));
    }

    [Fact]
    public void A_keyed_pool_parks_an_item_and_wakes_it_for_the_next_caller()
    {
        DemoPoolManager manager = Spawn(new DemoPoolManager
        {
            prefab = new("Item", () => new SceneObject("Item").Add(new DemoItemPool())),
            waitingParent = shelf,
        });
        DemoItemPool item = manager.SpawnItem(manager.Object);

        manager.RemoveItem(item);
        Assert.Equal(("Shelf/DemoItemPool(Clone)", false), (item.Object.Path, item.IsRunning));

        Assert.Same(item, manager.SpawnItem(manager.Object));
        Assert.Equal((manager.Object, true), (item.Object.Parent, item.IsRunning));
    }

    [Fact]
    public void States_are_set_up_once_and_a_change_during_a_change_is_dropped()
    {
        StateMachine machine = Spawn(new StateMachine());
        // Leaving Idle for Busy asks for Idle again, and this nested request is the one that must
        // be dropped.
        machine.GetState<Idle>().OnExit = machine.ChangeState<Idle>;

        machine.ChangeState<Idle>();
        // Idle is already current, so this adds neither an exit nor an enter to the log.
        machine.ChangeState<Idle>();
        machine.ChangeState<Busy>();

        Assert.Equal(
            ["Idle init", "Idle enter", "Busy init", "Idle exit", "Busy enter"],
            Host.Log.Select(entry => entry.Message));
        Assert.True(machine.IsInState<Busy>());
    }

    [Fact]
    public void A_state_that_throws_does_not_jam_the_machine()
    {
        StateMachine machine = Spawn(new StateMachine());
        machine.GetState<Idle>().OnExit = () => throw new InvalidOperationException();
        machine.ChangeState<Idle>();

        Assert.Throws<InvalidOperationException>(machine.ChangeState<Busy>);
        // If the failed change still counted as under way, this one would be dropped too.
        machine.CurrentState = null;

        Assert.Null(machine.CurrentState);
    }

    private abstract class Noted : VxState
    {
        public Action? OnExit { get; set; }

        public override void Init() => Log.Info($"{GetType().Name} init");

        public override void Enter() => Log.Info($"{GetType().Name} enter");

        public override void Exit()
        {
            // Logged before the action, so the exit is on record even if the action throws.
            Log.Info($"{GetType().Name} exit");
            OnExit?.Invoke();
        }
    }

    private sealed class Idle : Noted;

    private sealed class Busy : Noted;
}
