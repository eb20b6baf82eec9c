/*
 * Pins down the order in which scene objects, their components and whole scenes come to life and
 * go. The lifecycle tests share one list, calls: Watched gives an object a Witness that appends
 * the object's name and the callback received, so the list shows the order across objects as well
 * as within one. Changes are asked for through Stage, SceneObject or SceneLoader, and running
 * frames on the host carries out those that are deferred. Some tests clear or slice the list to
 * leave out earlier entries.
 */
namespace Sundrift.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tree_is_dormant_until_spawned_and_all_of_it_is_created_before_any_is_enabled()
    {
        var parent = new SceneObject("a") { Components = [new Witness(calls)], Children = [Watched("b")] };
        Assert.Empty(calls);

        Stage.Spawn(parent);
        host.RunFrames();
        // Destroy is deferred: the parent is still alive on the next line, and both objects get a
        // second frame callback before they are disabled and destroyed.
        parent.Destroy();
        Assert.NotNull(parent.IfAlive);
        host.RunFrames();

        Assert.Equal(
            "a create, b create, a enable, b enable, a first, b first, a frame, b frame, a frame, b frame, "
            + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", calls));
        Assert.Null(parent.Children[0].Components[0].IfAlive);
    }

    [Fact]
    public void An_object_that_is_never_active_is_neither_created_nor_destroyed()
    {
        Stage.Spawn(new SceneObject("a") { IsActive = false, Children = [Watched("b")] }).DestroyNow();

        Assert.Empty(calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // Spawned ahead of a, whose callback must still arrive in the frame that ends with
        // RunFrames throwing.
        Stage.Spawn(new SceneObject("faulty") { Components = [new Faulty()] });
        Stage.Spawn(Watched("a"));

        GameFailedException failure = Assert.Throws<GameFailedException>(() => host.RunFrames());

        Assert.Contains("Faulty on faulty", failure.Message);
        Assert.Contains("a frame", calls);
    }

    [Fact]
    public void A_gradual_load_reports_its_progress_and_spares_persistent_objects()
    {
        // Three preparations and the change of scene make four steps, one to a frame, hence a
        // progress of 0.25, 0.5, 0.75 and 1.
        SceneLoader.Register(new SceneDefinition("next", () => [Watched("new")]) { Preparations = [Idle, Idle, Idle] });
        SceneObject old = Stage.Spawn(Watched("old"));
        SceneObject kept = Stage.Spawn(new SceneObject("kept") { IsPersistent = true });
        List<float> progress = [];

        SceneLoad load = SceneLoader.LoadGradually("next");
        while (!load.IsDone)
        {
            host.RunFrames();
            progress.Add(load.Progress);
        }

        Assert.Equal([0.25f, 0.5f, 0.75f, 1], progress);
        // The list ends with "new enable" because the loop stops in the frame of the change,
        // before the new object has had its first frame callback.
        Assert.Equal(["old disable", "old destroy", "new create", "new enable"], calls[^4..]);
        Assert.Equal((true, false, "next"), (old.IsDestroyed, kept.IsDestroyed, SceneLoader.ActiveName));

        static void Idle() { }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_scene_is_built_once_the_old_one_has_gone_and_wakes_only_when_all_of_it_is_built(
        bool isGradual,
        int framesBetweenPieces)
    {
        Stage.Spawn(Watched("old"));
        calls.Clear();
        List<long> frames = [];
        SceneLoader.Register(new SceneDefinition("pieces", Pieces));

        SceneLoad? load = isGradual ? SceneLoader.LoadGradually("pieces") : null;
        if (load is null)
        {
            SceneLoader.Load("pieces");
        }

        // Four frames are enough for either kind of load to finish. The number of frame callbacks
        // heard on the way is not the point here, so they are filtered out below.
        host.RunFrames(4);

        Assert.Equal(
            [
                "old disable", "old destroy", "first built beside 0 in \"\" between", "second built beside 0 in \"\" between",
                "first create", "second create", "first enable", "second enable",
            ],
            calls.Where(call => !call.EndsWith(" frame") && !call.EndsWith(" first")));
        Assert.Equal(framesBetweenPieces, frames[1] - frames[0]);
        Assert.Equal((true, "pieces", false), (load?.IsDone ?? true, SceneLoader.ActiveName, SceneLoader.IsBetweenScenes));

        // Runs only as the loader asks for the next piece, so Built records the state of that
        // moment. After Pause a gradual load goes on in the next frame, a difference of 1 in
        // FrameCount; an immediate load goes straight on, a difference of 0.
        IEnumerable<SceneObject?> Pieces()
        {
            yield return Built("first");
            yield return SceneDefinition.Pause;
            yield return Built("second");
        }

        SceneObject Built(string name)
        {
            frames.Add(Time.FrameCount);
            string between = SceneLoader.IsBetweenScenes ? " between" : "";
            calls.Add($"{name} built beside {Stage.Roots.Count} in \"{SceneLoader.ActiveName}\"{between}");
            return Watched(name);
        }
    }

    [Fact]
    public void Quitting_unloads_the_scene_before_persistent_objects_hear_of_it()
    {
        Stage.Spawn(Watched("root")).IsPersistent = true;
        Stage.Spawn(Watched("car"));
        calls.Clear();

        host.Restart();

        // Only the first four entries are compared; what root hears after quit is left open.
        Assert.Equal(["car disable", "car destroy", "root background", "root quit"], calls[..4]);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void Poses_compose_down_the_tree_and_survive_a_change_of_parent()
    {
        var child = new SceneObject("child") { LocalPosition = Vector3.UnitZ, LocalEulerAngles = new(10, 20, 30) };
        var parent = new SceneObject("parent") { LocalScale = new Vector3(2), Children = [child] };
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        // The child stands 2 along Z because of the parent's scale. A yaw of 90 turns that into 2
        // along X, so it comes to (5 + 2, 0, 0), and its own yaw of 20 becomes 110. The new
        // parent's rotation must alter neither.
        parent.SetPose(new Vector3(5, 0, 0), Quaternion.FromYaw(90));
        child.SetParent(new SceneObject("other") { LocalEulerAngles = new(40, 0, 70) }, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(7, 0, 0), child.Position), 1e-4);
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 110, 30), child.EulerAngles), 1e-3);
    }

    private SceneObject Watched(string name) => new(name) { Components = [new Witness(calls)] };

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnBackground(bool isInBackground) => Note("background");

        protected override void OnQuit() => Note("quit");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Object.Name} {call}");
    }
}
