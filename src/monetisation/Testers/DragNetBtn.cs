using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Monetisation.Testers;

/// <summary>The floating button that opens the testers' menu. Dragged aside, it snaps back to the top edge.</summary>
/// <remarks>It is anchored and pivoted in the middle, as a child of its area.</remarks>
public sealed class DragNetBtn : UiComponent, IDragHandler, IClickHandler, IPressHandler
{
    private bool isDrag, isHeld;

    public required Element dragArea { get; init; }

    public required SceneObject debugPanel { get; init; }

    private Vector2 Reach => (dragArea.Size - Element.Size) / 2;

    public Vector2 ClampToCanvas(Vector2 position) => Vector2.Max(-Reach, Vector2.Min(position, Reach));

    public Vector2 SnapToTopEdge(Vector2 position) => position with { Y = Reach.Y };

    // Not at the drag's end, which may come before the click that it is to suppress.
    public void OnPointerDown(PointerEvent pointer) => isDrag = false;

    public void OnBeginDrag(PointerEvent pointer) => isDrag = isHeld = true;

    public void OnDrag(PointerEvent pointer) =>
        Element.AnchoredPosition = ClampToCanvas(dragArea.ScreenToLocal(pointer.Position) - dragArea.Rect.Centre);

    public void OnEndDrag(PointerEvent pointer)
    {
        isHeld = false;
        Element.AnchoredPosition = SnapToTopEdge(Element.AnchoredPosition);
    }

    public void OnPointerClick(PointerEvent pointer) => debugPanel.IsActive |= !isDrag;

    /// <summary>The top edge moves with the shape of the screen, from the first frame on.</summary>
    protected override void OnLateFrame()
    {
        if (!isHeld)
        {
            Element.AnchoredPosition = SnapToTopEdge(ClampToCanvas(Element.AnchoredPosition));
        }
    }
}
