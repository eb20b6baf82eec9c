/*
 * Keeps the latest pointer position for the camera's pivot to read each frame, and passes presses,
 * releases and drag starts to one optional handler each. CameraRotateAround starts its orbit from
 * the press handler and then polls currentPointer, while CameraControl takes the drag start.
 * Movement during a drag raises no event and only updates currentPointer.
 */
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Garage.Rig;

/// <summary>The clear surface behind the garage's screens, on which the player drags to look round the car.</summary>
public sealed class DragScreen : Component, IPressHandler, IDragHandler
{
    private const float PixelsPerUnit = 500;

    public required Image img { get; init; }

    public Action<PointerEvent>? Event_OnBeginDrag { get; set; }

    public Action<PointerEvent>? Event_OnPointerDown { get; set; }

    public Action<PointerEvent>? Event_OnPointerUp { get; set; }

    public bool touching { get; private set; }

    /// <summary>Where the pointer last touched, in units from the middle of the screen.</summary>
    public Vector2 currentPointer { get; private set; }

    /// <summary>
    /// CameraRotateAround can clear this for the length of a turn, and it follows drags only while
    /// this is set.
    /// </summary>
    public bool EnableRaycastTarget
    {
        get => img.BlocksPointers;
        set => img.BlocksPointers = value;
    }

    /// <summary>
    /// On a 1920 by 1080 screen the middle is (960, 540), so the point (1460, 540) becomes (1, 0).
    /// </summary>
    public static Vector2 ConvertCurrentPos(Vector2 screenPoint) =>
        (screenPoint - Vector2.Truncate(Screen.Size / 2)) / PixelsPerUnit;

    public void OnPointerDown(PointerEvent pointer)
    {
        touching = true;
        // Stored before the handler runs, which reads it as the start of the orbit.
        currentPointer = ConvertCurrentPos(pointer.Position);
        Event_OnPointerDown?.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        touching = false;
        Event_OnPointerUp?.Invoke(pointer);
    }

    public void OnPointerBeginDrag(PointerEvent pointer) => Event_OnBeginDrag?.Invoke(pointer);

    public void OnPointerDrag(PointerEvent pointer) => currentPointer = ConvertCurrentPos(pointer.Position);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => OnPointerBeginDrag(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnPointerDrag(pointer);
}
