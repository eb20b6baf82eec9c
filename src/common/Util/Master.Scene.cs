/*
 * Finds canvases, children and components in the scene, and adjusts alpha, pivots and pointer
 * listeners. Both canvas look-ups share CanvasesAbove, which climbs from the member's own object
 * towards the root, so the first result is the nearest and the last is the topmost. They give null
 * when no canvas is found on the way.
 */
using Sundrift.Common.Widgets;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Common.Util;

// Look-ups in the scene, and small changes to the interface.
public static partial class Master
{
    public static void ChangeAlpha(Graphic graphic, float a) => graphic.Alpha = a;

    public static void ChangeAlpha(SpriteRenderer sprite, float a) => sprite.Color = sprite.Color.WithAlpha(a);

    public static Canvas? GetNearestCanvas(ISceneMember component) => CanvasesAbove(component).FirstOrDefault();

    public static Canvas? GetTopmostCanvas(ISceneMember component) => CanvasesAbove(component).LastOrDefault();

    /// <summary>Changes the pivot without moving the element, however it is scaled and turned.</summary>
    public static void SetPivot(Element rectTransform, Vector2 pivot)
    {
        // Needs the old pivot, so it is worked out before the new one is set. For a size of 100 by
        // 50 and a pivot going from (0, 0) to (0.5, 0.5), the shift is (-50, -25), and subtracting
        // it moves an unscaled, unturned element's position by (50, 25).
        var shift = new Vector3(rectTransform.Size * (rectTransform.Pivot - pivot), 0);
        Vector3 position = rectTransform.LocalPosition;
        rectTransform.Pivot = pivot;
        // The scale is applied before the rotation, because it acts along the element's own axes.
        rectTransform.LocalPosition = position - rectTransform.LocalRotation.Rotate(shift * rectTransform.LocalScale);
    }

    /// <summary>Searches the parent itself first, then everything under it, active or not.</summary>
    public static SceneObject? GetChildByName(SceneObject parent, string childName) =>
        parent.SelfAndDescendants().FirstOrDefault(member => member.Name == childName);

    /// <summary>Inactive ones too, but none that persist across scenes.</summary>
    public static List<T> FindAllObjectsOfType<T>()
        where T : class => [.. Stage.Roots.Where(root => !root.IsPersistent).SelectMany(r => r.GetAllInChildren<T>())];

    /// <summary>
    /// An event type without an entry yields null, and adding to null gives just the callback, so
    /// the first listener needs no special case.
    /// </summary>
    public static void AddEventTriggerListener(
        EventTrigger trigger, PointerEventType eventType, Action<PointerEvent> callback) =>
        trigger.Listeners[eventType] = trigger.Listeners.GetValueOrDefault(eventType) + callback;

    /// <summary>
    /// Needs a delegate equal to the one added; a lambda written out again does not match. Once the
    /// last callback is gone, the entry stays with a null value.
    /// </summary>
    public static void RemoveEventTriggerListener(
        EventTrigger trigger, PointerEventType eventType, Action<PointerEvent> callback) =>
        trigger.Listeners[eventType] = trigger.Listeners.GetValueOrDefault(eventType) - callback;

    public static void RemoveAllEventTriggerListener(EventTrigger trigger, PointerEventType eventType) =>
        trigger.Listeners.Remove(eventType);

    /// <summary>
    /// Lazy, so a search for the nearest canvas stops climbing at the first match. Canvases on
    /// objects that are inactive in the scene are passed over, but the climb goes on above them.
    /// </summary>
    private static IEnumerable<Canvas> CanvasesAbove(ISceneMember member)
    {
        for (SceneObject? above = member.Object; above is not null; above = above.Parent)
        {
            if (above.IsActiveInScene && above.Get<Canvas>() is { } canvas)
            {
                yield return canvas;
            }
        }
    }
}
