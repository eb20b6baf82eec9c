/*
 * Checks the ready-made tweens that TweenManager offers, how its shared instance is found, and the
 * slides of AnimUIObject. Most tests ask for a tween on the panel or on a scene object, run the
 * host for a known time and compare the resting values, some also looking half way.
 * TweenManager.Ins is the common way in, and it depends on an asset in Resources, which one test
 * leaves out on purpose in a host of its own.
 */
using Sundrift.Common.Tweening;
using Sundrift.Content.Ui.Theme;
using Sundrift.Engine.Diagnostics;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Tests.Common;

public sealed class TweenManagerTests : CommonTest
{
    private readonly Element panel;

    public TweenManagerTests() => panel = Show(new Element("Panel", Place.Centre(0, 40, 100, 100)));

    [Fact]
    public void A_speed_is_turned_into_a_duration_from_the_start_value()
    {
        Image image = panel.Add(new Image());
        var parent = new SceneObject("Parent") { LocalPosition = Vector3.UnitX * 6 };
        SceneObject child = parent.AddChild(new SceneObject("Child"));
        // Each distance is twice its speed: 1 at 0.5, 300 at 150, 0.5 at 0.25, 6 at 3, 8 at 4 and
        // 10 at 5. The child lies at x = 6 in the world but at 0 under its parent, so measuring in
        // the wrong space would give the move 0 s and the jump 10 / 4 = 2.5 s.
        Tween[] twoSecondsEach =
        [
            TweenManager.Ins.TweenScaleVelocity(panel, 2, 1, 0.5f),
            TweenManager.Ins.TweenMoveAnchorVelocityX(panel, 300, 150),
            TweenManager.Ins.TweenFillImageVelocity(image, 0.25f, 0.75f, 0.25f),
            TweenManager.Ins.TweenMoveVelocityX(child, 0, 3, isLocal: false),
            TweenManager.Ins.TweenJumpVelocity(child, new Vector3(6, 0, 8), 1, 1, 4),
            TweenManager.Ins.TweenFloatVelocity(5, -5, 5, null),
        ];
        // The start scale is applied by the request itself, before any frame has run.
        Assert.Equal(new Vector3(2), panel.LocalScale);

        Host.RunSeconds(2.1f);

        Assert.All(twoSecondsEach, tween => Assert.Equal(2, tween.Duration));
        Assert.Equal((Vector3.One, new Vector2(300, 40)), (panel.LocalScale, panel.AnchoredPosition));
    }

    [Fact]
    public void Typed_text_never_shows_part_of_a_tag()
    {
        const string Text = "Win <color=yellow>500</color> cash";
        Label label = panel.Add(new Label { Style = TypeScale.Body });
        // A half-typed tag would be drawn as ordinary letters, and the frame would no longer be a
        // beginning of "Win 500 cash". Finding "Win 5" shows that letters inside the tag are typed
        // singly too.
        Host.Draw = () => Events.Add(label.PlainText);

        TweenManager.Ins.TweenRunTextTime(label, Text, 1);
        Host.RunSeconds(1.1f);

        Assert.All(Events, shown => Assert.StartsWith(shown, "Win 500 cash"));
        Assert.Contains("Win 5", Events);
        Assert.Equal(Text, label.Text);
    }

    [Fact]
    public void The_presets_leave_an_object_as_they_found_it()
    {
        Vector3 rest = panel.LocalPosition;
        TweenManager.Ins.TweenScale(panel, 9, 5);
        TweenManager.Ins.FallToGroundAnim(panel);
        TweenManager.Ins.ShakeFail(panel);
        TweenManager.Ins.TweenShake(panel, 0.4f, strength: 20);
        // A look in mid-run proves that the presets really turn and move the panel; without it,
        // the check for rest below would pass even if they did nothing.
        Host.RunSeconds(0.1f);
        Assert.Equal(15, panel.Angle, 0.1f);
        Assert.NotEqual(rest, panel.LocalPosition);
        Host.RunSeconds(0.4f);

        TweenManager.Ins.ScaleConfirm(panel, Note("confirmed"));

        Assert.Equal(0.3f, SecondsUntil("confirmed"), 0.02f);
        Assert.Equal((Vector3.One, rest), (panel.LocalScale, panel.LocalPosition));
        Assert.Equal(0, panel.Angle, 0.01f);
    }

    [Fact]
    public void A_jump_peaks_half_way_and_lands_on_its_mark()
    {
        SceneObject ball = Stage.Spawn(new SceneObject("Ball"));

        TweenManager.Ins.JumpTo(ball, new Vector3(10, 0, 0));
        // Half of the 0.5 s jump: half of the way along x, and the peak of 3 in y. The further 0.3
        // s run past the end, where the landing must be exact.
        Host.RunSeconds(0.25f);
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 3, 0), ball.Position), 0.01f);
        Host.RunSeconds(0.3f);

        Assert.Equal(new Vector3(10, 0, 0), ball.Position);
    }

    [Fact]
    public void A_missing_service_is_looked_for_until_it_is_found_and_then_kept()
    {
        // This host lacks the asset, so each use of Ins looks for it again and logs one error,
        // which makes two. Once the asset is added, both uses return that same object and the
        // count stays at two.
        using var bare = new HeadlessHost();
        TweenManager.Ins.TweenDelay(0, null);
        TweenManager.Ins.TweenDelay(0, null);
        Assert.Equal(2, bare.Log.Count(entry => entry.Level == LogLevel.Error));

        var asset = new TweenManager();
        Resources.Add(TweenManager.AssetName, () => asset);

        Assert.Same(asset, TweenManager.Ins);
        Assert.Same(asset, TweenManager.Ins);
        Assert.Equal(2, bare.Log.Count(entry => entry.Level == LogLevel.Error));
    }

    [Theory]
    [InlineData(nameof(AnimUIObject.AnimGoOutX), 800, 50)]
    [InlineData(nameof(AnimUIObject.AnimGoInX), -100, 50)]
    [InlineData(nameof(AnimUIObject.AnimGoOutY), -800, 300)]
    [InlineData(nameof(AnimUIObject.AnimGoInY), -800, -50)]
    public void A_reversed_slide_runs_along_its_own_axis_to_the_far_side(string slide, float x, float y)
    {
        // The panel is put at x = -800, from to, and y = 50, from start. A reversed slide ends at
        // the negated value on its own axis, so going out in x gives 800 and going in gives -100,
        // while the other coordinate keeps what was set here.
        AnimUIObject animator = panel.Add(new AnimUIObject { start = new(100, 50), to = new(-800, -300) });
        animator.SetValueX(isStart: false);
        animator.SetValueY(isStart: true);
        Action<float, bool> play = slide switch
        {
            nameof(AnimUIObject.AnimGoOutX) => animator.AnimGoOutX,
            nameof(AnimUIObject.AnimGoInX) => animator.AnimGoInX,
            nameof(AnimUIObject.AnimGoOutY) => animator.AnimGoOutY,
            _ => animator.AnimGoInY,
        };

        play(0.1f, true);
        Host.RunSeconds(0.4f);

        Assert.Equal(new Vector2(x, y), panel.AnchoredPosition);
    }

    [Fact]
    public void A_new_slide_replaces_a_pending_one_and_reverses_only_its_destination()
    {
        // With game time stopped, the slide can finish only if it runs on real time.
        Time.Scale = 0;
        AnimUIObject animator = panel.Add(new AnimUIObject { to = new Vector2(-800, 0) });
        animator.AnimGoOutX(0.5f, Note("first"));
        Host.RunSeconds(0.2f);

        animator.AnimGoOutX(0.5f, Note("second"), Note("out"), reverseDes: true);

        // The time counts from the second request: 0.5 s of delay and 0.2 s of sliding. The first
        // was still waiting when it was replaced, so its callback never comes.
        Assert.Equal(0.7f, SecondsUntil("out"), 0.04f);
        Assert.Equal(["second", "out"], Events);
        Assert.Equal(new Vector2(800, 40), panel.AnchoredPosition);
    }
}
