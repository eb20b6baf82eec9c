/*
 * Builds the tweens that slide an element's anchored position, whole or along one axis. An
 * overload with a start writes it and calls its shorter sibling; a velocity form divides the
 * distance by the speed and calls the timed form; the timed form gets the tween from the engine
 * and sets its clock. The distance is measured once, at the moment of the call, so a move of the
 * element afterwards does not change the duration.
 */
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Tweening;

// Slides of an element's anchored position.
public sealed partial class TweenManager
{
    public Tween TweenMoveAnchorTime(Element rectTrans, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        rectTrans.TweenAnchoredPosition(to, duration).InRealTime(isUsingUnscaleTime);

    public Tween TweenMoveAnchorTime(
        Element rectTrans, Vector2 start, Vector2 to, float duration, bool isUsingUnscaleTime = false)
    {
        rectTrans.AnchoredPosition = start;
        return TweenMoveAnchorTime(rectTrans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The length is worked out here, as Seconds is declared for plain numbers and Vector3. From
    /// (0, 0) to (300, 400) at 250 a second, the length is 500 and the slide lasts 2 seconds. The
    /// velocity divides, so it must be above zero.
    /// </summary>
    public Tween TweenMoveAnchorVelocity(
        Element rectTrans, Vector2 to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenMoveAnchorTime(rectTrans, to, (to - rectTrans.AnchoredPosition).Length() / velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocity(
        Element rectTrans, Vector2 start, Vector2 to, float velocity, bool isUsingUnscaleTime = false)
    {
        // Has to come before the next call, which measures from the current position; otherwise
        // the duration would fit the old place.
        rectTrans.AnchoredPosition = start;
        return TweenMoveAnchorVelocity(rectTrans, to, velocity, isUsingUnscaleTime);
    }

    public Tween TweenMoveAnchorTimeX(Element rectTrans, float to, float duration, bool isUsingUnscaleTime = false) =>
        rectTrans.TweenAnchoredAxis(X, to, duration).InRealTime(isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeX(
        Element rectTrans, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        rectTrans.SetAnchoredAxis(X, start);
        return TweenMoveAnchorTimeX(rectTrans, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenMoveAnchorTimeY(Element rectTrans, float to, float duration, bool isUsingUnscaleTime = false) =>
        rectTrans.TweenAnchoredAxis(Y, to, duration).InRealTime(isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeY(
        Element rectTrans, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        rectTrans.SetAnchoredAxis(Y, start);
        return TweenMoveAnchorTimeY(rectTrans, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenMoveAnchorVelocityX(
        Element rectTrans, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenMoveAnchorTimeX(rectTrans, to, Seconds(rectTrans.AnchoredPosition.X, to, velocity), isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityX(
        Element rectTrans, float start, float to, float velocity, bool isUsingUnscaleTime = false)
    {
        rectTrans.SetAnchoredAxis(X, start);
        return TweenMoveAnchorVelocityX(rectTrans, to, velocity, isUsingUnscaleTime);
    }

    /// <summary>
    /// Only the distance along Y counts, and its sign drops out: from 50 to -100 at 300 a second is
    /// 150 / 300, or half a second.
    /// </summary>
    public Tween TweenMoveAnchorVelocityY(
        Element rectTrans, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenMoveAnchorTimeY(rectTrans, to, Seconds(rectTrans.AnchoredPosition.Y, to, velocity), isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityY(
        Element rectTrans, float start, float to, float velocity, bool isUsingUnscaleTime = false)
    {
        rectTrans.SetAnchoredAxis(Y, start);
        return TweenMoveAnchorVelocityY(rectTrans, to, velocity, isUsingUnscaleTime);
    }
}
