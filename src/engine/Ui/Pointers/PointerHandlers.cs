namespace Sundrift.Engine.Ui.Pointers;

/// <summary>
/// A component that hears pointers. Its element stops them, and what happens on a child without such a handler
/// comes up to it. Every handler of the kind on that element is told.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears a press begin on its element, and end wherever it does.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>Hears a press that began and ended on its element without dragging anything else.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a pressed pointer land or slide on, and lift or slide off. A hovering mouse does not count.</summary>
public interface IEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Hears a press that began on its element move away. A drag takes the press from any child.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the mouse wheel turn over its element.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(Vector2 notches);
}
