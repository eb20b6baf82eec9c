/*
 * Carries out showing and hiding for every kind, while subclasses supply the property, its two
 * ends and the tween. Initialized must come first, as everything else reads the options through
 * Owner.
 */
using Sundrift.Engine.Tweening;

namespace Sundrift.Common.Tweening.Kinds;

/// <summary>What all kinds share: a property that is put at one end and tweened to the other.</summary>
/// <typeparam name="T">The property's type.</typeparam>
internal abstract class AnimationKind<T> : IAnimation
{
    protected TweenAnimation Owner
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} has no owner yet.");
        private set;
    }

    protected abstract T Value { get; set; }

    protected abstract T From { get; }

    protected abstract T End { get; }

    public void Initialized(AnimationFactory animationFactory)
    {
        // The owner must be set before CaptureEnd, which reads its options and element.
        Owner = animationFactory.TweenAnimation;
        CaptureEnd();
    }

    public void SetAnimationFrom() => Value = From;

    public Tween Show() => Play(From, End, Owner.BaseOptions.ShowEase);

    public Tween Hide() => Play(End, From, Owner.BaseOptions.HideEase);

    protected abstract void CaptureEnd();

    protected abstract Tween TweenTo(T to, float duration);

    protected TTarget Require<TTarget>(TTarget? target) => target
        ?? throw new InvalidOperationException($"{Owner} needs a {typeof(TTarget).Name} for {Owner.Animation}.");

    /// <summary>
    /// The starting value is written at once, before StartDelay, so the element waits there. With a
    /// delay of 0.5 and a duration of 0.1925 it arrives after about 0.69 seconds. Options are read
    /// afresh on each play.
    /// </summary>
    private Tween Play(T from, T to, Ease ease)
    {
        BaseOptions options = Owner.BaseOptions;
        Value = from;
        return TweenTo(to, options.Duration)
            .WithEase(ease)
            .InRealTime(options.IgnoreTimeScale)
            .WithDelay(options.StartDelay);
    }
}
