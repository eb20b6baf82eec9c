/*
 * Maps the owner's chosen EAnimation to a new object that drives the matching property, and binds
 * it to the owner before handing it out.
 */
namespace Sundrift.Common.Tweening.Kinds;

/// <summary>Makes the kind of animation that a component asks for.</summary>
public sealed class AnimationFactory(TweenAnimation tweenAnimation)
{
    public TweenAnimation TweenAnimation => tweenAnimation;

    /// <summary>
    /// Gives null for a value without an arm, so callers must allow for that, and a new kind needs
    /// an arm here.
    /// </summary>
    public IAnimation? CreateAnimation() => tweenAnimation.Animation switch
    {
        EAnimation.Move => CreateObjectAnimation<MoveAnimation>(),
        EAnimation.MoveLocal => CreateObjectAnimation<MoveLocalAnimation>(),
        EAnimation.MoveArchors => CreateObjectAnimation<MoveArchorsAnimation>(),
        EAnimation.Scale => CreateObjectAnimation<ScaleAnimation>(),
        EAnimation.Rotation => CreateObjectAnimation<RotationAnimation>(),
        EAnimation.Fade => CreateObjectAnimation<FadeAnimation>(),
        EAnimation.SizeDelta => CreateObjectAnimation<SizeDeltaAnimation>(),
        EAnimation.FillAmount => CreateObjectAnimation<FillAmountAnimation>(),
        EAnimation.AnchorMin => CreateObjectAnimation<AnchorMinAnimation>(),
        EAnimation.AnchorMax => CreateObjectAnimation<AnchorMaxAnimation>(),
        _ => null,
    };

    public T CreateObjectAnimation<T>()
        where T : IAnimation, new()
    {
        // The new() constraint leaves no way to pass the owner in, so Initialized must follow
        // before anything else is used. It may read the element's present value as the end.
        var animation = new T();
        animation.Initialized(this);
        return animation;
    }
}
