using Sundrift.Engine.Tweening;

namespace Sundrift.Common.Tweening;

/// <summary>Starts each animation after a delay of its own. The one that starts last carries the completion.</summary>
public sealed class TweenSequenceCustom : TweenAnimationBase
{
    public EShow _showOnAction { get; set; }

    /// <summary>For the delays only; each entry keeps its own time.</summary>
    public bool _ignoreTimeScale { get; init; }

    public IReadOnlyList<AnimationCustom> _showAnimation { get; init; } = [];

    public IReadOnlyList<AnimationCustom> _hideAnimation { get; init; } = [];

    private protected override EShow ShowsItselfOn => _showOnAction;

    public override void Show(Action? onComplete = null)
    {
        Activate();
        OnShowComplete = onComplete;
        foreach (AnimationCustom entry in _showAnimation)
        {
            entry.tweenAnimation.Object.IsActive = false;
        }

        Play(_showAnimation, isShow: true, CallBack_OnShowComplete);
    }

    public override void Hide(Action? onComplete = null)
    {
        OnHideComplete = onComplete;
        Play(_hideAnimation, isShow: false, CallBack_OnHideComplete);
    }

    /// <summary>Entries that are waiting for their turn cannot be called off.</summary>
    public override void Kill() { }

    /// <inheritdoc cref="Kill"/>
    public override void Complete() { }

    public void CallBack_OnShowComplete() => OnShowComplete?.Invoke();

    public void CallBack_OnHideComplete() => OnHideComplete?.Invoke();

    private void Play(IReadOnlyList<AnimationCustom> entries, bool isShow, Action onComplete)
    {
        AnimationCustom? last = entries.MaxBy(entry => entry.DelayShow);
        foreach (AnimationCustom entry in entries)
        {
            Action? afterwards = ReferenceEquals(entry, last) ? onComplete : null;
            Tweens.Delay(entry.DelayShow, () => entry.Start(isShow, afterwards)).InRealTime(_ignoreTimeScale).For(this);
        }
    }

    /// <summary>One entry.</summary>
    /// <param name="tweenAnimation">What it plays.</param>
    /// <param name="DelayShow">Seconds from the call of Show or Hide.</param>
    /// <param name="DeActivateOnComplete">Deactivates its object once it has played.</param>
    public sealed record AnimationCustom(
        TweenAnimationBase tweenAnimation, float DelayShow = 0, bool DeActivateOnComplete = false)
    {
        internal void Start(bool isShow, Action? afterwards)
        {
            tweenAnimation.Activate();
            tweenAnimation.Toggle(isShow, () =>
            {
                tweenAnimation.Object.IsActive &= !DeActivateOnComplete;
                afterwards?.Invoke();
            });
        }
    }
}
