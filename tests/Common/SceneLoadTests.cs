/*
 * Follows LoadSceneManager through a scene load by noting its four events in order, starting from
 * scene "A". An animation takes part through callbacks: the manager waits for one before it starts
 * loading and for another before it declares the scene ready. Manual keeps these callbacks until
 * the test invokes them, and Faulty throws at a chosen point. The remaining tests use the standard
 * loading screen or none, and cover unknown scenes and failing callbacks.
 */
using Sundrift.Common.Root;
using Sundrift.World.Loading;

namespace Sundrift.Tests.Common;

public sealed class SceneLoadTests : CommonTest
{
    private readonly LoadSceneManager loader;

    public SceneLoadTests()
    {
        loader = LoadSceneManager.Instance;
        // Loaded before the events are subscribed to, so this first load leaves nothing in Events.
        SceneLoader.Load("A");
        Host.RunFrames();
        // CurrentScene is read when the event is raised, so "leaving A" shows that it still names
        // the old scene then.
        LoadSceneManager.BeforeExitScene += () => Events.Add($"leaving {loader.CurrentScene}");
        LoadSceneManager.OnLoadingScene += Note("half way");
        LoadSceneManager.OnLoadSceneDone += name => Events.Add($"loaded {name}");
        LoadSceneManager.OnSceneReady += name => Events.Add($"ready {name}");
    }

    [Fact]
    public void An_animated_load_waits_for_its_animation_at_both_ends()
    {
        Template<AnimLoadSceneBase> template = new("Manual", () => new SceneObject("M").Add(new Manual(Events)));
        var animation = (Manual)loader.LoadScene("B", template, Note("done"))!;
        Host.RunFrames(10);
        Assert.Empty(Events);

        // Proceed holds the callback of BeforeLoad here; by the second call below, EndLoad has
        // replaced it with its own.
        animation.Proceed?.Invoke();
        Host.RunFrames(10);
        Assert.Equal(["start", "leaving A", "half way", "loaded B", "done", "end"], Events);
        // The scene is loaded and "done" has been called, but the load counts as running until the
        // closing animation calls back.
        Assert.True(LoadSceneManager.IsLoading);

        animation.Proceed?.Invoke();
        // No frame is run in between, so the callback itself must finish the load.
        Assert.Equal(("ready B", false, "A"), (Events[^1], LoadSceneManager.IsLoading, loader.LastScene));
        // The animation is kept for its template and can be used again.
        Assert.Same(animation, loader.GetAnim(template));
    }

    [Fact]
    public void A_plain_load_announces_only_its_start_and_its_end()
    {
        Assert.Null(loader.LoadScene("B", loadSceneType: LoadSceneManager.LoadType.Default));
        Host.RunFrames(5);

        Assert.Equal(["leaving A", "loaded B"], Events);
        // A plain load does not record the scene it left, whereas the animated one above sets
        // LastScene to "A".
        Assert.Equal((false, ""), (LoadSceneManager.IsLoading, loader.LastScene));
    }

    [Fact]
    public void An_unknown_scene_is_reported_and_the_current_one_runs_on()
    {
        loader.LoadScene("Atlantis");
        Host.RunFrames(5);

        Assert.Contains("Atlantis", Assert.Single(Errors));
        // The name is checked before the exit is announced, so listeners do not tear down a scene
        // that stays.
        Assert.Empty(Events);
        Assert.Equal(("A", false), (loader.CurrentScene, LoadSceneManager.IsLoading));
    }

    [Fact]
    public void An_unknown_scene_asked_for_during_a_load_leaves_that_load_under_way()
    {
        loader.LoadScene("B");
        Host.RunFrames(3);
        // Arrives three frames into the load of B; rejecting it must not reset the state of that
        // load.
        loader.LoadScene("Atlantis");

        Assert.True(LoadSceneManager.IsLoading);
        Host.RunUntil(() => Events.Contains("ready B"));
        Assert.Equal(("B", false), (loader.CurrentScene, LoadSceneManager.IsLoading));
        Assert.Contains("Atlantis", Assert.Single(Errors));
    }

    [Theory]
    [InlineData(Faulty.Fault.InUpdate)]
    [InlineData(Faulty.Fault.InEnd)]
    [InlineData(Faulty.Fault.InEndAfterCallingBack)]
    public void An_animation_that_throws_still_ends_the_load_once_and_leaves_the_screen(Faulty.Fault fault)
    {
        Template<AnimLoadSceneBase> template = new("Faulty", () => new SceneObject("F").Add(new Faulty(fault)));
        AnimLoadSceneBase animation = loader.LoadScene("B", template)!;

        // The host stops with the animation's exception. It is caught here so that the frames
        // after it can show whether the load recovers.
        Assert.IsType<GameFailedException>(Record.Exception(() => Host.RunSeconds(1)));
        Host.RunSeconds(1);

        // "ready B" appears once even when the animation calls back and then throws, so the
        // recovery must not end the load again.
        Assert.Equal(["leaving A", "half way", "loaded B", "ready B"], Events);
        // With InEnd the animation throws before hiding itself, so the manager has to switch it
        // off.
        Assert.Equal(("B", false, false), (loader.CurrentScene, LoadSceneManager.IsLoading, animation.Object.IsActive));
    }

    [Fact]
    public void The_loading_screen_unpauses_stays_its_least_time_and_only_counts_up()
    {
        Time.Scale = 0;
        var screen = (AnimLoadScene)loader.LoadScene("B")!;
        List<int> percents = [];
        // Samples the text on each drawn frame, so a step backwards is caught even if it lasts a
        // single frame.
        Host.Draw = () => percents.Add(int.Parse(screen.loadingText.Text.TrimEnd('%')));

        Assert.Equal(2.65f, SecondsUntil("ready B"), 0.06f);
        // Equal to its own sorted copy, so the percentage never falls; repeats are allowed.
        Assert.Equal(percents.Order(), percents);
        Assert.Equal((100, 1f, false), (percents[^1], Time.Scale, screen.panelCanvas.Object.IsActive));
    }

    [Fact]
    public void A_callback_that_throws_does_not_leave_the_loading_screen_up()
    {
        loader.LoadScene("B", onDone: () => throw new InvalidOperationException());

        Assert.Throws<GameFailedException>(() => Host.RunSeconds(1));

        // The exception from onDone comes before the load is over, and the load must still finish
        // afterwards.
        Host.RunUntil(() => !LoadSceneManager.IsLoading);
    }

    /// <summary>Shows itself as a loading screen should, and breaks at one point of the load.</summary>
    public sealed class Faulty(Faulty.Fault fault) : AnimLoadSceneBase
    {
        public enum Fault
        {
            InUpdate,
            InEnd,
            InEndAfterCallingBack,
        }

        /// <summary>
        /// Shown here so that IsActive after the load tells whether something hid it again.
        /// </summary>
        public override void StartLoad(string sceneName) => Object.IsActive = true;

        public override void UpdateLoad(float progress)
        {
            if (fault == Fault.InUpdate)
            {
                throw new InvalidOperationException("The progress bar broke.");
            }
        }

        public override void EndLoad(string sceneName, Action? onComplete)
        {
            // InEnd skips this block and only throws, InUpdate only runs it, and
            // InEndAfterCallingBack does both.
            if (fault != Fault.InEnd)
            {
                Object.IsActive = false;
                onComplete?.Invoke();
            }

            if (fault != Fault.InUpdate)
            {
                throw new InvalidOperationException("The fade broke.");
            }
        }
    }

    /// <summary>
    /// Writes to the test's own list, so its steps appear in sequence with the manager's events.
    /// </summary>
    private sealed class Manual(List<string> events) : AnimLoadSceneBase
    {
        public Action? Proceed { get; private set; }

        public override void BeforeLoad(string sceneName, Action? onComplete) => Proceed = onComplete;

        public override void StartLoad(string sceneName) => events.Add("start");

        public override void EndLoad(string sceneName, Action? onComplete)
        {
            events.Add("end");
            Proceed = onComplete;
        }
    }
}
