using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Tweening;

/// <summary>The entrances of popups, in real time, and their exit, in game time.</summary>
public static class AnimationCommon
{
    private const float PopupSeconds = 0.3f;

    public static void ScaleInPopup(SceneObject obj)
    {
        obj.LocalScale = new Vector3(0.5f);
        obj.TweenScale(1, PopupSeconds).WithEase(Ease.OutBack).InRealTime();
    }

    public static void FadeInPopup(CanvasGroup obj, float time = PopupSeconds)
    {
        obj.Object.LocalScale = new Vector3(1.05f);
        obj.Alpha = 0;
        obj.TweenAlpha(1, time).InRealTime();
        obj.Object.TweenScale(1, time).InRealTime();
    }

    public static TweenSequence FadeOutPopup(CanvasGroup obj, float time = PopupSeconds)
    {
        obj.Object.LocalScale = Vector3.One;
        return Tweens.Sequence().Append(obj.TweenAlpha(0, time)).Join(obj.Object.TweenScale(0.9f, time));
    }

    /// <summary>A popup that scaled in leaves without an animation.</summary>
    public static void ScaleOutPopup() { }
}
