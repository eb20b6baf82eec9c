/*
 * Starts ready-made tweens, nearly all through the shared TweenManager, and returns each one so
 * that the caller can chain onto it or kill it. Nothing is remembered here: two calls on one
 * target are not coordinated, which is why AnimUIObject keeps its own handles and clears the
 * target first.
 */
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Tweening;

/// <summary>Quick fades, scales and slides with fixed timings. All but the blink use real time.</summary>
public static class AnimUI
{
    public const float animTimeFast = 0.1f;
    public const float animTimeNormal = 0.2f;

    private const bool RealTime = true;

    private static TweenManager Service => TweenManager.Ins;

    public static Tween ShowCg(CanvasGroup cvg) =>
        Service.TweenChangeAlphaCanvasGroup(cvg, 0, 1, animTimeFast, RealTime);

    public static Tween HideCg(CanvasGroup cvg) =>
        Service.TweenChangeAlphaCanvasGroup(cvg, 1, 0, animTimeFast, RealTime);

    /// <summary>
    /// The peak can be lower than 1, for images that are meant to stay translucent.
    /// </summary>
    public static Tween ShowImg(Image img, float to = 1) =>
        Service.TweenChangeAlphaImage(img, 0, to, animTimeFast, RealTime);

    /// <summary>
    /// Passes only the target alpha, unlike HideCg and HideTex, which name 1 as their start; an
    /// image shown at 0.6 has no full alpha to start from.
    /// </summary>
    public static Tween HideImg(Image img) => Service.TweenChangeAlphaImage(img, 0, animTimeFast, RealTime);

    public static Tween ShowTex(Label tex) => Service.TweenChangeAlphaText(tex, 0, 1, animTimeFast, RealTime);

    public static Tween HideTex(Label tex) => Service.TweenChangeAlphaText(tex, 1, 0, animTimeFast, RealTime);

    /// <summary>
    /// Starts at three times the size; OutBack overshoots, so the panel dips slightly below 1
    /// before it settles.
    /// </summary>
    public static Tween ScaleIn(SceneObject panel) =>
        Service.TweenScaleTime(panel, 3, 1, animTimeNormal, RealTime).WithEase(Ease.OutBack);

    /// <summary>
    /// X and Z are given as 1 at both ends, so only the height unfolds.
    /// </summary>
    public static Tween ScaleOpenY(SceneObject panel) =>
        Service.TweenScaleTime(panel, new Vector3(1, 0, 1), Vector3.One, animTimeNormal, RealTime);

    /// <summary>Swells once and stays swollen.</summary>
    public static Tween ScaleBlink(SceneObject rect) => rect.TweenScale(1.2f, 0.15f);

    public static Tween MoveX(Element panel, float to) =>
        Service.TweenMoveAnchorTimeX(panel, to, animTimeNormal, RealTime);

    public static Tween MoveX(Element panel, float start, float to) =>
        Service.TweenMoveAnchorTimeX(panel, start, to, animTimeNormal, RealTime);

    public static Tween MoveY(Element panel, float to) =>
        Service.TweenMoveAnchorTimeY(panel, to, animTimeNormal, RealTime);

    public static Tween MoveY(Element panel, float start, float to) =>
        Service.TweenMoveAnchorTimeY(panel, start, to, animTimeNormal, RealTime);
}
