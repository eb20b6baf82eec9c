/*
 * Empties SDL's event queue and offers each event to three handlers in turn: the one here for the
 * window, keys and text, then those for pointers and gamepads. What the window reports becomes
 * changes to the screen's size, the application's state or the posted input.
 */
using SDL;
using Sundrift.Desktop.Inputs;
using Sundrift.Engine.Inputs;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Sundrift.Desktop.Windowing;

/// <summary>
/// Hands what happens to the window on to the application. Input is read from events and never by polling, which
/// would miss a click that is shorter than a frame.
/// </summary>
public sealed unsafe class EventPump(GameWindow window, Application application)
{
    private readonly PointerInput pointers = new();
    private readonly GamepadInput gamepads = new();

    public void Drain()
    {
        // Read once before the loop, so the events of one drain share a density.
        pointers.PixelDensity = window.PixelDensity;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
            pointers.Handle(next);
            gamepads.Handle(next);
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                application.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Screen.Size = window.PixelSize;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                application.SetInBackground(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                application.SetInBackground(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Post(new InputEvent.FocusLost());
                break;
            // Must precede the general key case. Repeats of a held F11, and its release, fail this
            // test and go on to KeyboardInput.
            case SDL_EVENT_KEY_DOWN when next.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !next.key.repeat:
                window.IsFullScreen = !window.IsFullScreen;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                KeyboardInput.Handle(next.key);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                Input.Post(new InputEvent.TextTyped(text));
                break;
        }
    }
}
