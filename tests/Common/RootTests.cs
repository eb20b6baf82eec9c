/*
 * Checks what lives longer than a scene: the DDOL root, the singletons and the routines started on
 * the root, along with the testers' console and the scene history. The tests load the empty scenes
 * "A" and "B" and run frames before they look at the result. Small nested classes stand for
 * singletons of each kind and count or provoke their creation.
 */
using Sundrift.Common.Root;
using Sundrift.Content.Common;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;

namespace Sundrift.Tests.Common;

public sealed class RootTests : CommonTest
{
    [Fact]
    public void The_root_outlives_scenes_and_reports_pauses_in_order()
    {
        // Begins in the background, so that the first of the three values sent below is a real
        // change.
        Host.Application.SetInBackground(true);
        DDOL root = DDOL.Instance;
        root.OnBackToTheGame += Note("back");
        root.OnAppPause += Note("pause");
        root.OnAppResume += Note("resume");
        root.OnApplicationPauseE += isPaused => Events.Add($"{isPaused}");
        // A second root destroys itself and leaves the first one, with its subscribers, in place.
        DDOL latecomer = Spawn(new DDOL());
        SceneLoader.Load("A");
        Host.RunFrames();

        Array.ForEach([false, true, false], Host.Application.SetInBackground);

        // The first return raises OnBackToTheGame, the one after a pause OnAppResume, and the
        // specific event comes before OnApplicationPauseE each time.
        Assert.Equal(["back", "False", "pause", "True", "resume", "False"], Events);
        Assert.Same(root, DDOL.Instance);
        Assert.True(latecomer.IsDestroyed);
    }

    [Fact]
    public void A_scene_singleton_is_made_on_demand_and_outlasts_its_duplicates_but_not_its_scene()
    {
        // IsNull only looks, while reading instance creates the object when there is none.
        Assert.True(Only.IsNull);
        Only first = Only.instance;
        Only duplicate = Spawn(new Only());
        Host.RunFrames();

        // The duplicate also runs its Init once before it is destroyed, so Init must not assume
        // that its object stays.
        Assert.Equal((1, 1, true), (first.Inits, duplicate.Inits, duplicate.IsDestroyed));
        Assert.Same(first, Only.instance);

        SceneLoader.Load("A");
        Host.RunFrames();
        Assert.True(Only.IsNull);
    }

    [Fact]
    public void A_singleton_that_is_found_before_it_wakes_is_not_its_own_duplicate()
    {
        var only = new Only { _dontDestroyOnLoad = true };
        // Components wake in this order, so EarlyBird asks for the instance before Only has woken.
        // Only must then recognise itself instead of treating the found instance as a rival.
        Stage.Spawn(new SceneObject("Both") { Components = [new EarlyBird(), only] });
        SceneLoader.Load("A");
        Host.RunFrames();

        Assert.Same(only, Only.instance);
    }

    [Fact]
    public void A_resource_singleton_is_made_once_under_the_root()
    {
        // The template is registered under the class name, which is where the singleton finds it.
        Resources.AddTemplate(nameof(Service), () => new SceneObject("Service").Add(new Service()));

        Assert.Same(Service.instance, Service.instance);
        Assert.Equal("DDOL/Service", Service.instance.Object.Path);
    }

    [Fact]
    public void A_counted_repeat_calls_at_once_and_ends_an_interval_after_its_last_call()
    {
        // A frame of 1/16 s is exact in binary, so 0.5 s is exactly 8 frames and the times can be
        // compared as text.
        Host.FrameRate = 16;
        Time.Scale = 0;
        Routine routine = DDOL.Instance.StartRoutine(
            DelayCallMaster.RepeatCall(0.5f, 3, i => Events.Add($"{i} at {Time.RealNow}"), isUsingUnscaleTime: true));
        // Runs on game time, which stands still, so its note must be missing from the events.
        DDOL.Instance.StartRoutine(DelayCallMaster.WaitAndDoIE(0.1f, Note("game time")));
        DDOL.Instance.StartRoutine(DelayCallMaster.WaitForFrame(() => Events.Add($"frame {Time.FrameCount}"), 2));

        Host.RunUntil(() => routine.IsDone);

        Assert.Equal(["0 at 0", "frame 2", "1 at 0.5", "2 at 1"], Events);
        // The calls come at 0, 0.5 and 1, and the routine ends one interval after the last.
        Assert.Equal(1.5f, Time.RealNow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_testers_have_a_console_and_it_follows_the_log(bool isForTesters)
    {
        CommonContent.StartServices(isForTesters);
        SceneLoader.Load("A");
        Host.RunFrames();
        Host.Tap(Key.F12);
        for (int line = 0; line < 60; line++)
        {
            Log.Info($"line {line}");
            Host.RunFrames();
        }

        DebugConsole? console = Stage.Find<DebugConsole>();
        Assert.Equal(isForTesters, console is not null);
        if (console is not null)
        {
            Assert.EndsWith("line 59", console.Lines.PlainText);
            // The edges of the text and its view meet when the console has scrolled to the newest
            // line.
            Assert.Equal(console.View.Element.ScreenRect.Min.Y, console.Lines.Element.ScreenRect.Min.Y, 1f);
        }
    }

    [Fact]
    public void Going_back_needs_a_scene_to_go_back_to()
    {
        SceneLoader.Load("A");
        // Scene A was loaded without SceneHistory, so there is nothing to return to and only a
        // message is logged. Loading B through the history then records A.
        SceneHistory.LoadLastScene();
        Host.RunFrames(2);
        SceneHistory.LoadScene("B");
        Host.RunFrames();
        SceneHistory.LoadLastScene();
        Host.RunFrames();

        Assert.Equal("A", SceneLoader.ActiveName);
        Assert.Single(Host.Log, entry => entry.Message.Contains("No previous scene"));
    }

    private sealed class Only : SingletonMono<Only>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class EarlyBird : Component
    {
        protected override void OnCreate() => _ = Only.instance;
    }

    private sealed class Service : ResourceSingleton<Service>;
}
