/*
 * Translates SDL's key events into the engine's and posts them, keeping no state of its own:
 * Handle filters, and KeyAt maps the place.
 */
using SDL;
using Sundrift.Engine.Inputs;
using static SDL.SDL_Scancode;

namespace Sundrift.Desktop.Inputs;

/// <summary>Posts the keyboard's events. Keys go by their place, so WASD is a cluster on every layout.</summary>
internal static class KeyboardInput
{
    public static void Handle(in SDL_KeyboardEvent change)
    {
        // The system's repeats are dropped, so a key held down posts one press. Keys that have no
        // counterpart are dropped too.
        if (!change.repeat && KeyAt(change.scancode) is { } key)
        {
            Input.Post(new InputEvent.KeyChanged(key, change.down));
        }
    }

    /// <summary>
    /// The ranges count on Key listing its letters, digits and function keys in the same unbroken
    /// order: D is 3 past A in both. Zero has its own line because its scancode follows 9, not
    /// precedes 1.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (place - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        _ => null,
    };
}
