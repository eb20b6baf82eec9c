using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Util;

// Showing and hiding, and positions on the screen. A component stands for its object.
public static partial class CommonHelper
{
    private const float ButtonSeconds = 0.2f;

    public static void ShowObject(ISceneMember? obj) => ActiveObject(obj, true);

    public static void HideObject(ISceneMember? obj) => ActiveObject(obj, false);

    public static void ActiveObject(ISceneMember? obj, bool active) => obj.IfAlive?.Object.IsActive = active;

    /// <summary>Grows it from nothing, in real time.</summary>
    public static void ShowButtonTween(Component obj, float time = ButtonSeconds)
    {
        obj.Object.IsActive = true;
        obj.Object.LocalScale = Vector3.Zero;
        obj.Object.TweenScale(1, time).InRealTime();
    }

    /// <summary>Shrinks it to nothing, in game time, and leaves it active.</summary>
    public static void HideButtonTween(Component obj) => obj.Object.TweenScale(0, ButtonSeconds);

    public static void ActiveCvg(CanvasGroup obj) =>
        (obj.IsInteractable, obj.BlocksPointers, obj.Alpha) = (true, true, 1);

    public static void HideCvg(CanvasGroup obj) =>
        (obj.IsInteractable, obj.BlocksPointers, obj.Alpha) = (false, false, 0);

    /// <summary>The element's centre, as shares of the screen from its bottom left.</summary>
    public static Vector2 ObjectToOverlayPos(Element rect) => rect.Canvas is null
        ? throw new ArgumentException($"{rect} is on no canvas.", nameof(rect))
        : rect.LocalToScreen(rect.Rect.Centre) / Screen.Size;

    /// <summary>Turns a position measured from the screen's centre into shares of the screen.</summary>
    public static Vector2 ConvertToNormalized(Vector2 screenPos) => screenPos / Screen.Size + new Vector2(0.5f);
}
