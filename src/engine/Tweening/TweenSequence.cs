namespace Sundrift.Engine.Tweening;

/// <summary>Tweens on one timeline. They follow the sequence's clock and loops, and keep their own eases.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    internal TweenSequence()
        : base(Ease.Linear)
    {
    }

    internal override bool IsTargetGone => base.IsTargetGone || steps.Exists(static step => step.Tween.IsTargetGone);

    /// <summary>Adds a tween after everything so far. Set its delay and loops first.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        tween.IsNested = true;
        steps.Add((lastStart, tween));
        Duration = MathF.Max(Duration, lastStart + tween.TotalDuration);
        return this;
    }

    public TweenSequence AppendInterval(float seconds) => Append(Tweens.Delay(seconds, null));

    public TweenSequence AppendCallback(Action? callback) => Append(Tweens.Delay(0, callback));

    private protected override void Render(float time, int increments)
    {
        float now = time < 0 ? time : ShareAt(time) * Duration;

        // What lies ahead is wound back, latest first, so that each step leaves what the one before it ended with.
        for (int i = steps.Count - 1; i >= 0 && steps[i].Start > now; i--)
        {
            steps[i].Tween.Seek(now - steps[i].Start, increments);
        }

        for (int i = 0; i < steps.Count && steps[i].Start <= now && IsActive; i++)
        {
            (float start, Tween tween) = steps[i];
            bool isOver = now >= start + tween.TotalDuration;
            if (tween.IsActive && !(isOver && tween.IsAtEnd))
            {
                tween.Seek(isOver ? double.PositiveInfinity : now - start, increments);
            }
        }
    }
}
