/*
 * Turns the pointer callbacks of its element into calls on delegates stored by event type. Each
 * callback goes through Raise, which runs the matching delegate at once and passes the pointer
 * event along.
 */
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Common.Widgets;

public enum PointerEventType
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>Passes what pointers do on its element to listeners.</summary>
public sealed class EventTrigger : Component, IPressHandler, IClickHandler, IEnterHandler, IDragHandler
{
    /// <summary>
    /// Owners edit this directly. Plain assignment replaces the earlier handlers, and += on a key
    /// that is absent throws, because it reads the entry first.
    /// </summary>
    public Dictionary<PointerEventType, Action<PointerEvent>?> Listeners { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerEventType.Down, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerEventType.Up, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(PointerEventType.Click, pointer);

    public void OnPointerEnter(PointerEvent pointer) => Raise(PointerEventType.Enter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Raise(PointerEventType.Exit, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Raise(PointerEventType.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(PointerEventType.Drag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Raise(PointerEventType.EndDrag, pointer);

    /// <summary>
    /// An absent key and a null entry both drop the event quietly.
    /// </summary>
    private void Raise(PointerEventType type, PointerEvent pointer) =>
        Listeners.GetValueOrDefault(type)?.Invoke(pointer);
}
