using Sundrift.Engine.Tweening;

namespace Sundrift.Common.Tweening.Kinds;

/// <summary>The part of a <see cref="TweenAnimation"/> that knows which property to drive.</summary>
public interface IAnimation
{
    /// <summary>Binds it to its owner, and takes from the element whatever end value the options leave open.</summary>
    void Initialized(AnimationFactory animationFactory);

    void SetAnimationFrom();

    /// <summary>From the start value to the end value.</summary>
    Tween Show();

    /// <summary>From the end value back to the start value.</summary>
    Tween Hide();
}
