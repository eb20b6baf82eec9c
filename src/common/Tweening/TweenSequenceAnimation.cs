namespace Sundrift.Common.Tweening;

/// <summary>One entry of a <see cref="TweenSequenceAnimation"/>.</summary>
/// <param name="tweenAnimation">What it plays.</param>
/// <param name="IsShowBase">Shows the sequence's main element once the entry has finished.</param>
/// <param name="IsHideBase">Hides it.</param>
public sealed record AnimationSequenceSetting(
    TweenAnimationBase tweenAnimation, bool IsShowBase = false, bool IsHideBase = false);

/// <summary>Entries in the order in which they play.</summary>
public sealed record SequenceOption(params AnimationSequenceSetting[] Sequences);

/// <summary>Plays animations one after another, each when the one before has finished.</summary>
public sealed class TweenSequenceAnimation : TweenAnimationBase
{
    /// <summary>The main element: inactive when a show starts, then switched by the entries.</summary>
    public SceneObject? Base { get; init; }

    public EShow _showOnAction { get; set; }

    public float _startDelay { get; init; }

    /// <summary>For the start delay only; each entry keeps its own time.</summary>
    public bool _ignoreTimeScale { get; init; }

    /// <summary>Deactivates each entry's object once it has played.</summary>
    public bool _deActivateOnShowComplete { get; init; }

    public SequenceOption _showOption { get; init; } = new();

    /// <summary>These are shown too, not hidden: each is an animation of leaving.</summary>
    public SequenceOption _hideOption { get; init; } = new();

    private protected override EShow ShowsItselfOn => _showOnAction;

    public override void Show(Action? onComplete = null)
    {
        Activate();
        Base?.IsActive = false;
        Play(_showOption, onComplete);
    }

    public override void Hide(Action? onComplete = null)
    {
        Activate();
        Play(_hideOption, onComplete);
    }

    public override void Kill() => throw new NotImplementedException("A sequence cannot be killed.");

    public override void Complete() => throw new NotImplementedException("A sequence cannot be completed early.");

    private void Play(SequenceOption sequenceOption, Action? onComplete)
    {
        ResetAnimation();
        StartRoutine(IEDelaySequence(sequenceOption, onComplete));
    }

    private void ResetAnimation()
    {
        foreach (AnimationSequenceSetting entry in _showOption.Sequences.Concat(_hideOption.Sequences))
        {
            entry.tweenAnimation.Object.IsActive = false;
        }
    }

    private IEnumerator<Wait> IEDelaySequence(SequenceOption sequenceOption, Action? onComplete)
    {
        // Without a delay the first entry starts at once: waiting for the next frame would leave the entries that
        // were just reset off the screen for that frame.
        if (_startDelay > 0)
        {
            yield return Wait.Seconds(_startDelay, _ignoreTimeScale);
        }

        yield return Wait.For(IERunSequence(sequenceOption, onComplete));
    }

    private IEnumerator<Wait> IERunSequence(SequenceOption sequenceOption, Action? onComplete)
    {
        foreach (AnimationSequenceSetting entry in sequenceOption.Sequences)
        {
            bool isDone = false;
            entry.tweenAnimation.Show(() => isDone = true);
            yield return Wait.Until(() => isDone);
            if (_deActivateOnShowComplete)
            {
                entry.tweenAnimation.Object.IsActive = false;
            }

            if (entry.IsShowBase)
            {
                ToggleBase(true);
            }

            if (entry.IsHideBase)
            {
                ToggleBase(false);
            }
        }

        onComplete?.Invoke();
    }

    private void ToggleBase(bool isEnable)
    {
        SceneObject main = Base ?? throw new InvalidOperationException($"{this} has no {nameof(Base)} to switch.");
        if (main.Get<TweenAnimation>() is { } animation)
        {
            animation.Toggle(isEnable);
        }
        else
        {
            main.IsActive = isEnable;
        }
    }
}
