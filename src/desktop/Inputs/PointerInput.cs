/*
 * Turns mouse and touch events into pointer events that share one space, with its origin at the
 * bottom left. The mouse keeps one fixed id, while each touch gets a new one that lasts until the
 * finger lifts or is cancelled. PixelDensity must be kept current for mouse positions to land
 * right.
 */
using SDL;
using Sundrift.Engine.Inputs;
using static SDL.SDL_EventType;

namespace Sundrift.Desktop.Inputs;

/// <summary>Posts the mouse's and the touch screen's events, in screen points.</summary>
public sealed class PointerInput
{
    /// <summary>
    /// Off the screen, where positions start at 0, so the pointer rests over nothing.
    /// </summary>
    private static readonly Vector2 outside = new(-1);

    private readonly Dictionary<SDL_FingerID, int> fingers = [];
    /// <summary>
    /// Counting up from the mouse's id keeps the fingers' ids apart from it.
    /// </summary>
    private int lastFingerId = Pointer.MouseId;
    private bool isMouseDown;

    /// <summary>Pixels to one of the units in which the mouse is reported.</summary>
    public float PixelDensity { get; set; } = 1;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.Post(new InputEvent.PointerMoved(Pointer.MouseId, FromWindow(next.motion.x, next.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isMouseDown = next.button.down;
                Input.Post(new InputEvent.PointerChanged(
                    Pointer.MouseId, FromWindow(next.button.x, next.button.y), isMouseDown));
                break;
            // A drag that leaves the window with the button down keeps its last position.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isMouseDown:
                Input.Post(new InputEvent.PointerMoved(Pointer.MouseId, outside));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new InputEvent.WheelTurned(new Vector2(next.wheel.x, next.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN:
                fingers[next.tfinger.fingerID] = ++lastFingerId;
                Input.Post(new InputEvent.PointerChanged(lastFingerId, PositionOf(next.tfinger), IsDown: true));
                break;
            // Movement of a finger that has no recorded touch is ignored.
            case SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(next.tfinger.fingerID, out int id):
                Input.Post(new InputEvent.PointerMoved(id, PositionOf(next.tfinger)));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED
                when fingers.Remove(next.tfinger.fingerID, out int id):
                Input.Post(new InputEvent.PointerChanged(id, PositionOf(next.tfinger), IsDown: false));
                break;
        }
    }

    /// <summary>
    /// SDL gives fingers as fractions from the top left: (0.25, 0.25) on a screen of 1200 by 800
    /// becomes (300, 600).
    /// </summary>
    private static Vector2 PositionOf(in SDL_TouchFingerEvent finger) =>
        new Vector2(finger.x, 1 - finger.y) * Screen.Size;

    /// <summary>
    /// At a density of 2 and a screen height of 1600, a y of 100 becomes 1600 - 200 = 1400.
    /// </summary>
    private Vector2 FromWindow(float x, float y) => new(x * PixelDensity, Screen.Height - y * PixelDensity);
}
