using Sundrift.Engine.Diagnostics;

namespace Sundrift.Engine.Tweening;

/// <summary>How a looping tween goes on from its end.</summary>
public enum LoopType
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Backwards, then forwards again. Each way counts as a loop.</summary>
    Yoyo,

    /// <summary>As far again, from where it ended. In a sequence, each step goes on by its own change.</summary>
    Incremental,
}

/// <summary>
/// A change spread over time. It plays from the frame after it was made, so its settings can be chained on first, and
/// it ends quietly when its target is destroyed. <see cref="Tweens"/> makes them.
/// </summary>
public abstract class Tween
{
    /// <summary>As a number of loops.</summary>
    public const int Forever = -1;

    private const float BeforeStart = -1;

    private readonly long madeInFrame = Time.FrameCount;
    private double elapsed;
    private float delay;
    private int loops = 1;
    private int loop;
    private LoopType loopType;
    private Ease ease;
    private Curve? curve;
    private bool isRealTime;
    private bool hasBegun;
    private Action? updated;
    private Action? completed;

    private protected Tween(Ease ease) => this.ease = ease;

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; private set; }

    /// <summary>Played by a sequence rather than by the clock.</summary>
    internal bool IsNested { get; set; }

    internal bool IsAtEnd { get; private set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    internal virtual bool IsTargetGone => Target is ISceneMember { IsDestroyed: true };

    public Tween WithEase(Ease shape)
    {
        (ease, curve) = (shape, null);
        return this;
    }

    public Tween WithEase(Curve shape)
    {
        curve = shape;
        return this;
    }

    /// <summary>Waits once, before the first loop.</summary>
    public Tween WithDelay(float seconds)
    {
        delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <param name="count">How often it plays in all, or <see cref="Forever"/>.</param>
    /// <param name="type">How it goes on from its end.</param>
    public Tween WithLoops(int count, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count < 0 ? Forever : Math.Max(count, 1), type);
        return this;
    }

    /// <summary>Real time goes on while the time scale is 0.</summary>
    public Tween InRealTime(bool isReal = true)
    {
        isRealTime = isReal;
        return this;
    }

    /// <summary>Ties it to something that it can be killed by, and whose destruction ends it.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Adds a call after each step.</summary>
    public Tween OnUpdate(Action? callback)
    {
        updated += callback;
        return this;
    }

    /// <summary>Adds a call after the last loop.</summary>
    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops it where it stands, without its completion.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs its completion. One that loops for ever has no end, and just stops.</summary>
    public void Complete()
    {
        if (loops != Forever)
        {
            Play(double.PositiveInfinity);
        }

        Kill();
    }

    public override string ToString() => $"A tween of {Target ?? "the application"}";

    internal void Advance()
    {
        float step = isRealTime ? Time.RealDelta : Time.Delta;
        if (step > 0 && madeInFrame != Time.FrameCount)
        {
            Play(elapsed += step);
        }
    }

    /// <param name="position">Seconds from the start of the delay; a sequence also moves it backwards.</param>
    /// <param name="increments">Incremental loops that the sequences around it have behind them.</param>
    internal void Seek(double position, int increments)
    {
        double time = position - delay;
        if (time < 0)
        {
            if (hasBegun)
            {
                (loop, IsAtEnd, hasBegun) = (0, false, false);
                Render(BeforeStart, increments);
            }

            return;
        }

        bool wasAtEnd = IsAtEnd;
        hasBegun = true;
        IsAtEnd = position >= TotalDuration;
        int reached = IsAtEnd ? loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        for (; loop < reached && IsActive; loop++)
        {
            // A loop that ends within this step is still played out, for the sake of a sequence's callbacks.
            RenderLoop(Duration, increments);
            if (loopType != LoopType.Yoyo)
            {
                Render(BeforeStart, increments);
            }
        }

        loop = reached;
        RenderLoop(IsAtEnd ? Duration : (float)(time - (double)loop * Duration), increments);
        updated?.Invoke();
        if (IsAtEnd && !wasAtEnd && IsActive)
        {
            IsActive = IsNested;
            Guarded.Invoke(completed, this);
        }
    }

    /// <summary>The eased share of one loop at a time within it.</summary>
    private protected float ShareAt(float time)
    {
        float share = time >= Duration ? 1 : Scalar.InverseLerp(0, Duration, time);
        return curve?.Evaluate(share) ?? ease.Evaluate(share);
    }

    /// <summary>Shows the state at a time within one loop; a negative time is before its start.</summary>
    private protected abstract void Render(float time, int increments);

    private void RenderLoop(float time, int increments) => Render(
        loopType == LoopType.Yoyo && int.IsOddInteger(loop) ? Duration - time : time,
        loopType == LoopType.Incremental ? increments + loop : increments);

    private void Play(double position)
    {
        IsActive &= !IsTargetGone;
        try
        {
            if (IsActive)
            {
                Seek(position, 0);
            }
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception, this);
        }
    }
}
