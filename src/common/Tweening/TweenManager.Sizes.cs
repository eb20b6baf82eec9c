/*
 * Builds tweens for an object's scale, an element's size delta and an orthographic camera's size.
 * An overload with a start writes it and passes on to a sibling without one, and a velocity form
 * turns the present difference into seconds first. The helpers for Y alone still tween the whole
 * vector: they copy the present value, replace Y and use that as the target.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Tweening;

// Scales, sizes and a camera's field. A single number stands for the same scale along every axis.
public sealed partial class TweenManager
{
    public Tween TweenScaleTime(SceneObject trans, Vector3 to, float duration, bool isUsingUnscaleTime = false) =>
        trans.TweenScale(to, duration).InRealTime(isUsingUnscaleTime);

    public Tween TweenScaleTime(
        SceneObject trans, Vector3 start, Vector3 to, float duration, bool isUsingUnscaleTime = false)
    {
        trans.LocalScale = start;
        return TweenScaleTime(trans, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenScaleTime(SceneObject trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        trans.TweenScale(to, duration).InRealTime(isUsingUnscaleTime);

    public Tween TweenScaleTime(
        SceneObject trans, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        // The constructor with one number fills X, Y and Z, so a start of 0.5 becomes (0.5, 0.5,
        // 0.5).
        trans.LocalScale = new Vector3(start);
        return TweenScaleTime(trans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// A second name for TweenScaleTime with one number, so a change there reaches the callers of
    /// both.
    /// </summary>
    public Tween TweenScale(SceneObject trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScaleTime(trans, to, duration, isUsingUnscaleTime);

    public Tween TweenScale(
        SceneObject trans, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScaleTime(trans, start, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// X and Z are read at the call and become part of the target: from (2, 1, 1) with a target of
    /// 3, the tween runs to (2, 3, 1). Another scale tween on the same object would therefore
    /// compete with it on those axes too.
    /// </summary>
    public Tween TweenScaleY(SceneObject trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScaleTime(trans, trans.LocalScale with { Y = to }, duration, isUsingUnscaleTime);

    public Tween TweenScaleY(
        SceneObject trans, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        trans.LocalScale = trans.LocalScale with { Y = start };
        return TweenScaleY(trans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The time is taken from X alone, which stands for all axes while the scale is even: from 1 to
    /// 2.5 at 0.5 a second takes 3 seconds.
    /// </summary>
    public Tween TweenScaleVelocity(SceneObject trans, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenScaleTime(trans, to, Seconds(trans.LocalScale.X, to, velocity), isUsingUnscaleTime);

    public Tween TweenScaleVelocity(
        SceneObject trans, float start, float to, float velocity, bool isUsingUnscaleTime = false)
    {
        // Makes the axes equal before X is read for the duration.
        trans.LocalScale = new Vector3(start);
        return TweenScaleVelocity(trans, to, velocity, isUsingUnscaleTime);
    }

    public Tween TweenSizeDelta(Element rectTrans, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        rectTrans.TweenSizeDelta(to, duration).InRealTime(isUsingUnscaleTime);

    public Tween TweenSizeDelta(
        Element rectTrans, Vector2 start, Vector2 to, float duration, bool isUsingUnscaleTime = false)
    {
        rectTrans.SizeDelta = start;
        return TweenSizeDelta(rectTrans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The present width is kept as part of the target, so it is the width at the call that the
    /// tween holds to.
    /// </summary>
    public Tween TweenSizeDeltaY(Element rectTrans, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenSizeDelta(rectTrans, rectTrans.SizeDelta with { Y = to }, duration, isUsingUnscaleTime);

    public Tween TweenOrthoCameraSize(Camera cam, float to, float duration, bool isUsingUnscaleTime = false) =>
        Tweens.To(cam, () => cam.OrthographicSize, size => cam.OrthographicSize = size, to, duration)
            .InRealTime(isUsingUnscaleTime);

    /// <summary>
    /// The speed is in units of orthographic size per second: from 5 to 8 at 2 a second takes 1.5
    /// seconds.
    /// </summary>
    public Tween TweenOrthoCameraSizeVelocity(Camera cam, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenOrthoCameraSize(cam, to, Seconds(cam.OrthographicSize, to, velocity), isUsingUnscaleTime);
}
