/*
 * Sends every slide and fade through Replace, which clears what was planned or running and then
 * schedules the new tween behind a delay. Slides share one pending handle and act on Rect; fades
 * share the other and act on the image, label or group. The tweens themselves come from AnimUI,
 * which fixes their durations. SetValueX and SetValueY skip all this and place the element at
 * once.
 */
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Tweening;

/// <summary>
/// Slides and fades one element after a delay, in real time. A new slide replaces the last slide and a new fade the
/// last fade, so one of each can run together. Only the parts that are used need be wired.
/// </summary>
public sealed class AnimUIObject : UiComponent
{
    private const int X = 0;
    private const int Y = 1;

    /// <summary>
    /// Holds the delay, not the tween that follows it, so killing this handle alone would not stop
    /// a slide already under way.
    /// </summary>
    private Tween? delayMoveTween;
    private Tween? delayAlphaTween;

    /// <summary>
    /// Falls back to the component's own element when none is wired.
    /// </summary>
    public Element Rect { get => field ?? Element; init; }

    /// <summary>The anchored position at which it rests when it is in.</summary>
    public Vector2 start { get; init; }

    /// <summary>The anchored position at which it rests when it is out.</summary>
    public Vector2 to { get; init; }

    /// <summary>
    /// The fallback is looked up on each access and not stored, so an object without an Image
    /// matters only once an image method is called.
    /// </summary>
    public Image Img { get => field ?? Object.Require<Image>(); init; }

    public float showAlpha { get; init; } = 1;

    public Label Tex { get => field ?? Object.Require<Label>(); init; }

    public CanvasGroup Cvg { get => field ?? Object.Require<CanvasGroup>(); init; }

    public void AnimGoOutX(float delay, bool reverseDes = false) => AnimGoOutX(delay, null, null, reverseDes);

    /// <summary>
    /// With start.X 0 and to.X 300 it slides from 0 to 300, or to -300 when reverseDes is set. Only
    /// the destination changes sign, not the starting point.
    /// </summary>
    public void AnimGoOutX(
        float delay, Action? onStartAfterDelay, Action? onComplete = null, bool reverseDes = false) =>
        Slide(() => AnimUI.MoveX(Rect, start.X, Signed(to.X, reverseDes)), delay, onStartAfterDelay, onComplete);

    public void AnimGoInX(float delay, bool reverseDes = false) => AnimGoInX(delay, null, null, reverseDes);

    /// <summary>
    /// Runs from to.X to start.X. Here reverseDes negates start.X, so it changes nothing when that
    /// is 0.
    /// </summary>
    public void AnimGoInX(
        float delay, Action? onStartAfterDelay, Action? onComplete = null, bool reverseDes = false) =>
        Slide(() => AnimUI.MoveX(Rect, to.X, Signed(start.X, reverseDes)), delay, onStartAfterDelay, onComplete);

    public void AnimGoOutY(float delay, bool reverseDes = false) => AnimGoOutY(delay, null, null, reverseDes);

    public void AnimGoOutY(
        float delay, Action? onStartAfterDelay, Action? onComplete = null, bool reverseDes = false) =>
        Slide(() => AnimUI.MoveY(Rect, start.Y, Signed(to.Y, reverseDes)), delay, onStartAfterDelay, onComplete);

    public void AnimGoInY(float delay, bool reverseDes = false) => AnimGoInY(delay, null, null, reverseDes);

    public void AnimGoInY(
        float delay, Action? onStartAfterDelay, Action? onComplete = null, bool reverseDes = false) =>
        Slide(() => AnimUI.MoveY(Rect, to.Y, Signed(start.Y, reverseDes)), delay, onStartAfterDelay, onComplete);

    public void SetValueX(bool isStart, bool reverseDes = false) => SetValue(X, isStart, reverseDes);

    public void SetValueY(bool isStart, bool reverseDes = false) => SetValue(Y, isStart, reverseDes);

    public void ShowImage(float delay, Action? onStartAfterDelay = null, Action? onComplete = null) =>
        Replace(ref delayAlphaTween, Img, () => AnimUI.ShowImg(Img, showAlpha), delay, onStartAfterDelay, onComplete);

    public void HideImage(float delay, Action? onStartAfterDelay = null, Action? onComplete = null) =>
        Replace(ref delayAlphaTween, Img, () => AnimUI.HideImg(Img), delay, onStartAfterDelay, onComplete);

    public void ShowTex(float delay, Action? onStartAfterDelay = null, Action? onComplete = null) =>
        Replace(ref delayAlphaTween, Tex, () => AnimUI.ShowTex(Tex), delay, onStartAfterDelay, onComplete);

    public void HideTex(float delay, Action? onStartAfterDelay = null, Action? onComplete = null) =>
        Replace(ref delayAlphaTween, Tex, () => AnimUI.HideTex(Tex), delay, onStartAfterDelay, onComplete);

    public void ShowCvg(float delay, Action? onStartAfterDelay = null, Action? onComplete = null) =>
        Replace(ref delayAlphaTween, Cvg, () => AnimUI.ShowCg(Cvg), delay, onStartAfterDelay, onComplete);

    public void HideCvg(float delay, Action? onStartAfterDelay = null, Action? onComplete = null) =>
        Replace(ref delayAlphaTween, Cvg, () => AnimUI.HideCg(Cvg), delay, onStartAfterDelay, onComplete);

    private static float Signed(float destination, bool isReversed) => isReversed ? -destination : destination;

    /// <summary>
    /// The sign flag counts only for the out position; with isStart set, it is ignored. Neither a
    /// pending delay nor a running slide is stopped here.
    /// </summary>
    private void SetValue(int axis, bool isStart, bool reverseDes) =>
        Rect.SetAnchoredAxis(axis, isStart ? start[axis] : Signed(to[axis], reverseDes));

    private void Slide(Func<Tween> play, float delay, Action? onStart, Action? onComplete) =>
        Replace(ref delayMoveTween, Rect, play, delay, onStart, onComplete);

    /// <summary>
    /// The handle comes by reference so that one routine can serve both the slide field and the
    /// fade field.
    /// </summary>
    private void Replace(
        ref Tween? pending, object target, Func<Tween> play, float delay, Action? onStart, Action? onComplete)
    {
        // Both kills are needed: the first stops a call still waiting in its delay, the second a
        // tween already playing on the target. Slides and fades name different targets, so neither
        // cuts off the other.
        pending?.Kill();
        Tweens.Kill(target);
        // Joining delegates accepts a null onStart and runs onStart before play. As play is called
        // only after the delay, the element keeps its present value until then. With a delay of
        // 0.5 and a slide of 0.2, onStart runs at 0.5 seconds and onComplete at about 0.7.
        pending = Tweens.Delay(delay, onStart + (() => play().OnComplete(onComplete))).InRealTime().For(this);
    }
}
