/*
 * Checks easing curves as plain functions, then tweens as they play on a headless host. MoveTo
 * starts a linear move of box along X, and XAfter runs the host for a time and reads X, so each
 * call to it carries on from where the last one stopped. With linear motion the expected positions
 * can be worked out by hand from the time elapsed.
 */
using Sundrift.Engine.Tweening;

namespace Sundrift.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    // Eighths of a second add up exactly.
    private readonly HeadlessHost host = new() { FrameRate = 16 };
    private readonly SceneObject box = Stage.Spawn(new SceneObject("box"));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples are 0.001 apart, so a difference below 0.03 still allows a
            // slope of nearly 30 while a jump shows up.
            float[] values = [.. Enumerable.Range(0, 1001).Select(step => ease.Evaluate(step / 1000f))];

            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values[1..]).All(pair => MathF.Abs(pair.Second - pair.First) < 0.03f), $"{ease}");
        }
    }

    /// <summary>
    /// The shares are telling points of each curve: OutCubic gives 1 - 0.5³ = 0.875 and InOutCubic
    /// 4 · 0.25³ = 0.0625. OutBack is at the top of its overshoot and InBack at the mirrored point,
    /// 1 - 1.1 = -0.1. OutBounce is at the low point between two bounces.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.InBack, 0.42f, -0.1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void An_ease_has_its_usual_shape(Ease ease, float share, float expected) =>
        Assert.Equal(expected, ease.Evaluate(share), 0.001f);

    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting_them()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1.1f), (1, 0));

        // Before the first key and after the last the curve holds their values.
        Assert.Equal([0, 1, 1.1f, 0], new[] { -5, 0.1f, 0.9f, 5 }.Select(curve.Evaluate));
        // The steep rise into the key at 0.1 would carry a plain smooth curve above 1.1 before it
        // settled.
        Assert.All(Enumerable.Range(10, 80), step => Assert.InRange(curve.Evaluate(step / 100f), 1, 1.1f));
        Assert.Equal(0.3f, Curve.Linear.Evaluate(0.3f), 1e-5f);
    }

    /// <summary>
    /// Samples are taken every 0.5 s and the delay is 0.75 s, so the second falls 0.25 s into the
    /// first loop, at 2. The fourth falls 0.25 s into the second loop: 2 for Restart, 6 for Yoyo on
    /// its way back, 8 + 2 = 10 for Incremental. No loop after the first waits again.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, false, new float[] { 0, 2, 6, 2, 6, 2, 6, 8 })]
    [InlineData(LoopType.Yoyo, false, new float[] { 0, 2, 6, 6, 2, 2, 6, 8 })]
    [InlineData(LoopType.Incremental, false, new float[] { 0, 2, 6, 10, 14, 18, 22, 24 })]
    [InlineData(LoopType.Restart, true, new float[] { 0, 2, 6, 2, 6, 2, 6, 8 })]
    [InlineData(LoopType.Yoyo, true, new float[] { 0, 2, 6, 6, 2, 2, 6, 8 })]
    public void Loops_follow_one_delay_and_complete_once(LoopType type, bool isSequence, float[] expected)
    {
        int completions = 0;
        Tween tween = isSequence ? Tweens.Sequence().Append(MoveTo(4, 0.5f)).Append(MoveTo(8, 0.5f)) : MoveTo(8, 1);
        tween.WithDelay(0.75f).WithLoops(3, type).OnComplete(() => completions++);

        // The values of expected are ignored here; each element just moves the game on by another
        // half second.
        Assert.Equal(expected, expected.Select(_ => XAfter(0.5f)).ToArray());
        host.RunSeconds(1);
        Assert.Equal((1, false), (completions, tween.IsActive));
    }

    [Fact]
    public void A_sequence_keeps_its_order_even_when_it_is_completed_at_once()
    {
        List<string> seen = [];
        Tweens.Sequence()
            .Append(MoveTo(4, 1))
            .Join(box.TweenScale(3, 2))
            .AppendCallback(() => seen.Add($"{box.LocalPosition.X} {box.LocalScale.X}"))
            .AppendInterval(1)
            .Append(MoveTo(0, 1))
            .WithLoops(2)
            .For(box)
            .OnComplete(() => seen.Add($"done at {box.LocalPosition.X}"));

        // One loop lasts 4 s: 2 for the longer of the joined tweens, 1 of interval and 1 back. At
        // 2.5 s the box waits at 4, and at 3.5 s it is halfway back at 2.
        Assert.Equal([4, 2], [XAfter(2.5f), XAfter(1)]);
        Tweens.Complete(box);

        // The first entry comes from normal play, the second from the loop that Complete runs
        // through at once, with its callback still between the moves.
        Assert.Equal(["4 3", "4 3", "done at 0"], seen);
    }

    [Fact]
    public void Only_real_time_tweens_move_while_the_game_stands_still()
    {
        Time.Scale = 0;
        List<string> calls = [];
        // Even a delay of 0 must not fire while game time stands still.
        Tweens.Delay(0, () => calls.Add("game"));
        Tweens.Delay(1, () => calls.Add("real")).InRealTime();

        host.RunSeconds(1);

        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_target_stops_without_completing()
    {
        SceneObject doomed = Stage.Spawn(new SceneObject("doomed"));
        // The box's move is ended by Kill, the other two by the loss of doomed. The sequence is
        // not tied to doomed itself, only the tween inside it is.
        Tween[] tweens = [MoveTo(8, 1), doomed.TweenScale(2, 1), Tweens.Sequence().Append(doomed.TweenScale(2, 1))];
        Array.ForEach(tweens, tween => tween.OnComplete(() => Assert.Fail("It completed.")));
        host.RunSeconds(0.5f);

        Tweens.Kill(box);
        doomed.DestroyNow();

        Assert.Equal(4, XAfter(1));
        Assert.DoesNotContain(tweens, tween => tween.IsActive);
    }

    [Fact]
    public void A_tween_that_throws_is_reported_once_and_the_others_go_on()
    {
        Tweens.Number(0, 1, 1, _ => throw new InvalidOperationException());
        MoveTo(8, 1);

        Assert.Throws<GameFailedException>(() => host.RunFrames());

        // These further frames do not throw, which shows that the faulty tween was dropped after
        // its first report.
        Assert.Equal(8, XAfter(1));
    }

    [Theory]
    [InlineData(RotateMode.Shortest, 315)]
    [InlineData(RotateMode.Full, 135)]
    public void A_rotation_takes_the_way_that_its_mode_says(RotateMode mode, float halfWay)
    {
        // The shortest way from 0 to 270 is 90 backwards, so halfway is -45, read as 315; the full
        // way passes 135.
        box.TweenRotation(new Vector3(0, 270, 0), 1, mode).WithEase(Ease.Linear);

        host.RunSeconds(0.5f);

        Assert.Equal(halfWay, box.EulerAngles.Y, 0.01f);
    }

    private Tween MoveTo(float x, float seconds) => box.TweenPositionAxis(0, x, seconds).WithEase(Ease.Linear);

    private float XAfter(float seconds)
    {
        host.RunSeconds(seconds);
        return box.LocalPosition.X;
    }
}
