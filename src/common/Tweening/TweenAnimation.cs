using Sundrift.Common.Tweening.Kinds;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Tweening;

/// <summary>The property that a <see cref="TweenAnimation"/> drives.</summary>
public enum EAnimation
{
    Move,
    MoveLocal,
    MoveArchors,
    Scale,
    Rotation,
    Fade,
    SizeDelta,
    FillAmount,
    AnchorMin,
    AnchorMax,
}

/// <summary>Shows and hides an element by animating one of its properties between two values.</summary>
public sealed class TweenAnimation : TweenAnimationBase
{
    private Tween? _tweener;
    private Tween? _sequence;

    public TweenAnimation()
        : base(isDebugMadeAtOnce: false)
    {
    }

    public required EAnimation Animation { get; init; }

    public EShow ShowOn { get; set; } = EShow.Awake;

    /// <summary>Whether a <see cref="ScreenToggle"/> above it switches it.</summary>
    public bool IsRegisterScreenToggle { get; init; } = true;

    /// <summary>What a fade drives.</summary>
    public CanvasGroup? CanvasGroup { get; init; }

    /// <summary>What a fill drives.</summary>
    public Image? Image { get; init; }

    public BaseOptions BaseOptions { get; init; } = new();

    public Vector3Options Vector3Options { get; init; } = new();

    public CanvasGroupOptions CanvasGroupOptions { get; init; } = new();

    public FloatOptions FloatOptions { get; init; } = new();

    /// <summary>Whether the last request was to show.</summary>
    public bool IsShow { get; private set; }

    /// <summary>Drives <see cref="CanvasGroupOptions"/>.</summary>
    public bool IsFadeAnimation => Animation == EAnimation.Fade;

    /// <summary>Drives <see cref="Vector3Options"/>.</summary>
    public bool IsVector3Option => Animation is not (EAnimation.Fade or EAnimation.FillAmount);

    /// <summary>Drives <see cref="FloatOptions"/>.</summary>
    public bool IsFloatOption => Animation == EAnimation.FillAmount;

    /// <summary>Drives <see cref="Image"/>.</summary>
    public bool IsImageAnimation => Animation == EAnimation.FillAmount;

    private protected override EShow ShowsItselfOn => ShowOn;

    // Made on first use, which is when it takes its end value from the element.
    private IAnimation Kind => field ??= new AnimationFactory(this).CreateAnimation()
        ?? throw new InvalidOperationException($"{this} has no kind of animation numbered {Animation}.");

    /// <summary>Of the many single animations, only those that a tester asks to play get a handle.</summary>
    public void InitializedDebug() => AnimationDebug = new AnimationDebug(this);

    /// <summary>Starts again from the start value; whatever was playing stops without its callback.</summary>
    public override void Show(Action? onComplete = null)
    {
        Kill();
        IsShow = true;
        Activate();
        OnShowComplete = onComplete;
        if (BaseOptions.LoopTime is > 0 or Tween.Forever)
        {
            Tweens.Delay(BaseOptions.StartDelay, () => StartLoops(onComplete))
                .InRealTime(BaseOptions.IgnoreTimeScale)
                .For(this);
        }
        else
        {
            _tweener = Kind.Show().OnComplete(() => OnShowComplete?.Invoke());
        }
    }

    /// <summary>A show that is still playing goes on beside it.</summary>
    public override void Hide(Action? onComplete = null)
    {
        IAnimation kind = Kind;
        Activate();
        OnHideComplete = onComplete;
        IsShow = false;
        _tweener = kind.Hide().OnComplete(() => OnHideComplete?.Invoke());
    }

    /// <summary>Stops without callbacks and goes back to the start value.</summary>
    public override void Kill()
    {
        StopTweens();
        Kind.SetAnimationFrom();
    }

    /// <summary>Runs the callbacks of what is playing, then goes back to the start value.</summary>
    public override void Complete()
    {
        _sequence?.Complete();
        _tweener?.Complete();
        Kind.SetAnimationFrom();
    }

    protected override void OnDisable() => StopTweens();

    protected override void OnDestroy() => StopTweens();

    private void StartLoops(Action? onComplete)
    {
        // Two shows within one start delay both arrive here, and the first one's loop could never be stopped.
        _sequence?.Kill();
        _sequence = Tweens.Sequence()
            .Append(Kind.Show().WithDelay(0))
            .AppendInterval(BaseOptions.DelayPerOneTimeLoop)
            .WithLoops(BaseOptions.LoopTime, BaseOptions.LoopType)
            .InRealTime(BaseOptions.IgnoreTimeScale)
            .OnComplete(onComplete);
    }

    private void StopTweens()
    {
        _sequence?.Kill();
        _tweener?.Kill();
    }
}
