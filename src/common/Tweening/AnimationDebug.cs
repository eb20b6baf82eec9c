namespace Sundrift.Common.Tweening;

/// <summary>A tester's handle on an animation. It does nothing until the animation is in play.</summary>
public sealed class AnimationDebug(TweenAnimationBase tweenAnimation)
{
    private TweenAnimationBase? InPlay => tweenAnimation.Object.IsOnStage ? tweenAnimation : null;

    public void Show() => InPlay?.Show();

    public void Hide() => InPlay?.Hide();
}
