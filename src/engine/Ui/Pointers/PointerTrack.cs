/*
 * Turns one pointer's successive states into press, enter, drag, click and release calls.
 * PointerRouter calls Follow with the element now under the pointer. A press fixes its three
 * targets by searching upwards, and later calls use those targets wherever the pointer has gone.
 * Each target field is cleared as its closing call is made, so nothing is told twice that it was
 * let go.
 */
using Sundrift.Engine.Inputs;

namespace Sundrift.Engine.Ui.Pointers;

/// <summary>Follows one pointer from press to release and tells the handlers that it meets.</summary>
internal sealed class PointerTrack
{
    /// <summary>The share of the screen's height that a press must move to become a drag.</summary>
    private const float DragThreshold = 0.012f;

    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    /// <summary>
    /// Unlike the other targets, this one is looked up again on each call while the pointer is
    /// down.
    /// </summary>
    private SceneObject? entered;
    private Vector2 pressPosition;
    private bool isDragging;

    public void Follow(Pointer pointer, Element? under)
    {
        pressPosition = pointer.WentDown ? pointer.Position : pressPosition;
        var news = new PointerEvent(pointer.Id, pointer.Position, pointer.Delta, pressPosition);
        if (pointer.IsDown)
        {
            Enter(Handlers.Nearest<IEnterHandler>(under), news);
        }

        if (pointer.WentDown)
        {
            Press(under, news);
            return;
        }

        // This comes before Drag, so that a hidden target hears its end and no further movement.
        // Letting go of the pressed object also clears the click.
        LetGoOfWhatVanished(news);
        Drag(news);
        if (pointer.WentUp)
        {
            // Settled before Release, which clears clickable. If both sides are null they match,
            // and Click then tells nobody.
            bool clicks = !Input.FocusWasLost && Handlers.Nearest<IClickHandler>(under) == clickable;
            SceneObject? clicked = clicks ? clickable : null;
            Release(news);
            Handlers.Click(clicked, news);
            EndDrag(news);
            Enter(null, news);
        }
    }

    /// <summary>
    /// Null, or an object that is not an Element, never counts as vanished.
    /// </summary>
    private static bool HasVanished(SceneObject? member) => member is Element element && !HitTest.IsExposed(element);

    private void Press(Element? under, PointerEvent news)
    {
        pressed = Handlers.Nearest<IPressHandler>(under);
        clickable = Handlers.Nearest<IClickHandler>(under);
        draggable = Handlers.Nearest<IDragHandler>(under);
        Handlers.Down(pressed, news);
    }

    private void LetGoOfWhatVanished(PointerEvent news)
    {
        if (HasVanished(pressed))
        {
            Release(news);
        }

        if (HasVanished(draggable))
        {
            EndDrag(news);
        }
    }

    private void Drag(PointerEvent news)
    {
        if (draggable is null || news.Delta == Vector2.Zero)
        {
            return;
        }

        // On a screen 1000 high the press must move more than 12 from where it began. Once begun,
        // the drag goes on even if the pointer returns.
        if (!isDragging && Vector2.Distance(news.Position, pressPosition) > DragThreshold * Screen.Height)
        {
            isDragging = true;
            clickable = null;
            // A pressed child of the draggable hears its release now, before the drag begins. If
            // one object is both, it stays pressed until the pointer lifts.
            if (pressed?.IsWithin(draggable) == true && pressed != draggable)
            {
                Release(news);
            }

            Handlers.BeginDrag(draggable, news);
        }

        if (isDragging)
        {
            Handlers.Drag(draggable, news);
        }
    }

    private void Release(PointerEvent news)
    {
        Handlers.Up(pressed, news);
        (pressed, clickable) = (null, null);
    }

    private void EndDrag(PointerEvent news)
    {
        // A press that never became a drag passes null, so OnEndDrag is heard only after
        // OnBeginDrag.
        Handlers.EndDrag(isDragging ? draggable : null, news);
        (draggable, isDragging) = (null, false);
    }

    private void Enter(SceneObject? member, PointerEvent news)
    {
        if (member != entered)
        {
            Handlers.Exit(entered, news);
            entered = member;
            Handlers.Enter(entered, news);
        }
    }
}
