/*
 * Runs the tween components on a panel in a headless host and checks where they end, when they
 * call back and what is active meanwhile. The constructor shows one panel for each test, and the
 * tests hang animations, groups and sequences on it or on children made by Child. Time moves only
 * when the host is run, through RunSeconds, RunFrames or SecondsUntil, so a check placed before
 * such a call sees the state that the request itself left. Callbacks made by Note and, in the
 * sequence tests, the Draw hook write to the same Events list, whose order is therefore part of
 * what is checked.
 */
using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Tests.Common;

public sealed class TweenAnimationTests : CommonTest
{
    /// <summary>
    /// Slack in seconds for measured times, since a callback can come only on a frame and not at
    /// the exact moment.
    /// </summary>
    private const float TwoFrames = 0.04f;

    private readonly Element panel;

    public TweenAnimationTests() => panel = Show(new Element("Panel", Place.Centre(30, 120, 200, 100)));

    public static TheoryData<EAnimation> Kinds => [.. Enum.GetValues<EAnimation>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_shows_up_to_the_value_it_found_and_hides_back_to_its_start(EAnimation kind)
    {
        // The alpha of 0.8 and the fill of 0.6 are neither 0 nor 1, so an animation that ran to a
        // fixed end instead of the value it found would be caught.
        CanvasGroup group = panel.Add(new CanvasGroup { Alpha = 0.8f });
        Image image = panel.Add(new Image { FillAmount = 0.6f });
        // Every kind is read as a Vector3 so that one distance check serves them all. Components a
        // kind does not have are filled with those of the start value, 2 for Y and 0 for Z; a fade
        // thus compares (alpha, 2, 0) with (0.25, 2, 0), and only the alpha can differ.
        Func<Vector3> read = kind switch
        {
            EAnimation.Move => () => panel.Position,
            EAnimation.MoveLocal => () => panel.LocalPosition,
            EAnimation.MoveArchors => () => new(panel.AnchoredPosition, 0),
            EAnimation.Scale => () => panel.LocalScale,
            EAnimation.Rotation => () => panel.EulerAngles,
            EAnimation.Fade => () => new(group.Alpha, 2, 0),
            EAnimation.SizeDelta => () => new(panel.SizeDelta, 0),
            EAnimation.FillAmount => () => new(image.FillAmount, 2, 0),
            EAnimation.AnchorMin => () => new(panel.AnchorMin, 0),
            _ => () => new(panel.AnchorMax, 0),
        };
        (Vector3 start, Vector3 found) = (new Vector3(0.25f, 2, 0), read());

        // The found value has to be read before this, because adding the component already puts
        // the panel at its start and begins the show. The To of 0.5 differs from the group's alpha
        // on purpose: the fade must still end at 0.8.
        TweenAnimation animation = panel.Add(new TweenAnimation
        {
            Animation = kind,
            CanvasGroup = group,
            Image = image,
            Vector3Options = { From = start },
            CanvasGroupOptions = { From = start.X, To = 0.5f },
            FloatOptions = { From = start.X },
        });
        AssertAt(start);
        Host.RunSeconds(0.25f);
        AssertAt(found);
        animation.Hide();
        Host.RunSeconds(0.25f);
        AssertAt(start);

        void AssertAt(Vector3 expected) => Assert.Equal(0, Vector3.Distance(expected, read()), 0.01f);
    }

    [Fact]
    public void A_faded_group_stops_pointers_only_while_it_can_be_seen()
    {
        TweenAnimation fade = panel.Fade();
        CanvasGroup group = panel.Require<CanvasGroup>();

        // The hide relies on the state the show left behind. In both directions BlocksPointers
        // changes at the end of the fade: it is still false just after the show is asked for, and
        // still true just after the hide is.
        foreach (bool isShown in (bool[])[true, false])
        {
            fade.Toggle(isShown);
            Assert.Equal(!isShown, group.BlocksPointers);
            Host.RunSeconds(0.3f);
            Assert.Equal(isShown, group.BlocksPointers);
        }
    }

    /// <summary>
    /// Each callback is named by the position of its request, counted from 0. A second show drops
    /// the first one's callback, whereas a hide lets the pending show call back before its own,
    /// hence "0 1". Kill and deactivation drop the callback, complete delivers it, and a request
    /// made on an inactive panel still calls back.
    /// </summary>
    [Theory]
    [InlineData("show show", "1")]
    [InlineData("hide show", "1")]
    [InlineData("show hide", "0 1")]
    [InlineData("show kill", "")]
    [InlineData("show complete", "0")]
    [InlineData("show deactivate", "")]
    [InlineData("deactivate show", "1")]
    [InlineData("deactivate hide", "1")]
    public void An_interrupted_animation_calls_back_only_what_is_still_due(string requests, string callbacks)
    {
        TweenAnimation pop = panel.Pop().ShownOnEnable();

        foreach ((int index, string request) in requests.Split(' ').Index())
        {
            Action act = request switch
            {
                "show" or "hide" => () => pop.Toggle(request == "show", Note($"{index}")),
                "kill" => pop.Kill,
                "complete" => pop.Complete,
                _ => () => panel.IsActive = false,
            };
            act();
            // Three frames leave the animation under way, so the next request interrupts it
            // instead of following it.
            Host.RunFrames(3);
        }

        Host.RunSeconds(1);
        Assert.Equal(callbacks, string.Join(' ', Events));
    }

    [Fact]
    public void A_looping_show_pauses_after_each_loop_and_calls_back_once()
    {
        TweenAnimation pop = panel.Pop(delay: 0.3f, seconds: 0.2f);
        BaseOptions options = pop.BaseOptions;
        (options.LoopTime, options.LoopType, options.DelayPerOneTimeLoop) = (3, LoopType.Yoyo, 0.5f);

        pop.Show(Note("looped"));

        // The pause also follows the last loop: 0.3 s of delay and three times 0.2 + 0.5 s make
        // 2.4 s. Three yoyo passes, being an odd number, end at the shown scale.
        Assert.Equal(0.3f + 3 * 0.7f, SecondsUntil("looped"), TwoFrames);
        Assert.Equal(Vector3.One, panel.LocalScale);
    }

    [Fact]
    public void An_incremental_loop_keeps_turning_the_same_way()
    {
        panel.Spin(secondsPerTurn: 4).Show();

        Host.RunSeconds(6.5f);

        // A turn in 4 s is 90 degrees a second, so 6.5 s make 585 degrees. The angle falls as the
        // panel spins, and -585 plus two full turns is 135. The 3 degrees allowed are a thirtieth
        // of a second.
        Assert.Equal(135, panel.Angle, 3f);
    }

    [Fact]
    public void An_endless_loop_can_be_killed_however_often_it_was_shown()
    {
        TweenAnimation pulse = panel.Pulse();
        pulse.Show();
        // Were the first loop left running beside the second, Kill would miss it and the scale
        // would still be moving during the 0.3 s that follow.
        pulse.Show();
        Host.RunSeconds(0.5f);

        pulse.Kill();
        Host.RunSeconds(0.3f);

        Assert.Equal(Vector3.One, panel.LocalScale);
    }

    [Fact]
    public void A_group_finds_its_members_and_ends_with_the_longest()
    {
        panel.Slide(100, 0, delay: 0.2f, seconds: 0.2f);
        panel.Fade(seconds: 0.5f);
        // The group is given no list, and finds the slide and the fade on its own element. The
        // slide ends after 0.2 + 0.2 = 0.4 s and the fade after 0.5 s, so the fade decides when
        // the group calls back.
        TweenAnimationObject group = panel.Add(new TweenAnimationObject());

        group.Show(Note("shown"));
        Assert.Equal(0.5f, SecondsUntil("shown"), TwoFrames);
        group.Hide(Note("hidden"));
        Assert.Equal(0.5f, SecondsUntil("hidden"), TwoFrames);

        // After the hide the slide is back at its start, 100 to the right of the panel's own 30.
        Assert.Equal(new Vector2(130, 120), panel.AnchoredPosition);
    }

    [Fact]
    public void A_sequence_plays_its_entries_in_turn_and_switches_its_base_between_them()
    {
        (Element main, Element first, Element second) = (Child("main"), Child("first"), Child("second"));
        // Each drawn frame notes which children are active. Distinct later folds equal frames into
        // one entry, leaving just the order of the changes.
        Host.Draw = () =>
            Events.Add(string.Join('+', panel.Children.Where(child => child.IsActive).Select(child => child.Name)));
        // Nothing is active for the first 0.5 s, then first plays for 0.2 s. Its IsShowBase brings
        // main in together with second, which plays until 0.9 s and is then switched off, leaving
        // main alone. The callback comes before that last state is drawn, so "done" stands ahead
        // of "main".
        TweenSequenceAnimation sequence = panel.Add(new TweenSequenceAnimation
        {
            Base = main,
            _startDelay = 0.5f,
            _deActivateOnShowComplete = true,
            _showOption = new(new(first.Pop(seconds: 0.2f), IsShowBase: true), new(second.Pop(seconds: 0.2f))),
        });

        sequence.Show(Note("done"));

        Assert.InRange(SecondsUntil("done"), 0.9f, 1);
        Assert.Equal(["", "first", "main+second", "done", "main"], Events.Distinct());
    }

    [Fact]
    public void A_sequence_without_a_start_delay_never_leaves_a_frame_without_the_entry_it_has_just_reset()
    {
        Element toast = Child("toast");
        BaseOptions leaving = Animate.Timing(0, 0.2f, Ease.InBack, Ease.OutBack);
        TweenSequenceAnimation sequence = panel.Add(new TweenSequenceAnimation
        {
            _showOption = new(new AnimationSequenceSetting(toast.Pop())),
            _hideOption = new(new AnimationSequenceSetting(toast.Drive(EAnimation.Scale, Vector3.One, leaving, Vector3.Zero))),
        });
        // Activity is what counts here, not size: the hide shrinks the toast to zero but must
        // leave it active. The frames before the first request are recorded too.
        Host.Draw = () => Events.Add(toast.IsActive ? "drawn" : "missing");

        // The game asks in the middle of a frame, as a routine does, after that frame's routines have been resumed.
        Routine.Start(Requests());
        Host.RunSeconds(1.5f);

        Assert.Equal(["drawn"], Events.Distinct());

        // Show, hide and show again come at about 0.4, 0.8 and 1.2 s, each 0.2 s animation being
        // over before the next request.
        IEnumerator<Wait> Requests()
        {
            foreach (bool isShown in (bool[])[true, false, true])
            {
                yield return Wait.RealSeconds(0.4f);
                sequence.Toggle(isShown);
            }
        }
    }

    [Fact]
    public void A_custom_sequence_ends_with_the_first_of_the_entries_that_start_last()
    {
        // The end is set by the largest delay, and among equal delays by the entry listed first.
        // That is carrier, at 0.3 + 0.2 = 0.5 s; early, which runs until 2 s, and slow, until 2.3
        // s, are not waited for.
        TweenSequenceCustom sequence = panel.Add(new TweenSequenceCustom
        {
            _showAnimation =
            [
                new(Child("early").Pop(seconds: 2)),
                new(Child("carrier").Pop(seconds: 0.2f), DelayShow: 0.3f, DeActivateOnComplete: true),
                new(Child("slow").Pop(seconds: 2), DelayShow: 0.3f),
            ],
        });

        sequence.Show(Note("done"));
        // Even the entry without a delay is not switched on within the call to Show.
        Assert.DoesNotContain(panel.Children, child => child.IsActive);

        Assert.Equal(0.5f, SecondsUntil("done"), TwoFrames);
        // Carrier has switched itself off, while the other two are still playing.
        Assert.Equal([true, false, true], panel.Children.Select(child => child.IsActive));
    }

    [Fact]
    public void Screen_toggles_pass_by_inactive_screens_and_members_that_opted_out()
    {
        // Member keeps the default registration, while loner opts out and does not show itself
        // when enabled, so it can be shown only by a direct request.
        TweenAnimation member = Child("member").Pop();
        TweenAnimation loner = Child("loner").Add(
            new TweenAnimation { Animation = EAnimation.Scale, ShowOn = EShow.None, IsRegisterScreenToggle = false });
        ScreenToggle toggle = panel.Add(new ScreenToggle());

        ScreenToggleManager.Toggle(true);
        Assert.Equal((true, false), (member.IsShow, loner.IsShow));

        // ShowAll reaches loner as well. The hide that follows changes neither of them, because
        // the panel holding the ScreenToggle is inactive by then.
        toggle.ShowAll();
        panel.IsActive = false;
        ScreenToggleManager.Toggle(false);
        Assert.Equal((true, true), (member.IsShow, loner.IsShow));
    }

    private Element Child(string name) => panel.AddChild(new Element(name));
}
