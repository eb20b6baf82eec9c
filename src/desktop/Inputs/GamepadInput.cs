/*
 * Turns SDL's gamepad events into key and stick events for the engine. Handle sorts them: buttons
 * and triggers end in Set, and the left stick in Tilt. Those two compare with the last known state
 * and post only changes. That state is shared by all the pads, and ReleaseEverything clears it
 * when a pad goes or the window loses focus. StartListening has to succeed before any pad is
 * reported.
 */
using SDL;
using Sundrift.Engine.Inputs;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Sundrift.Desktop.Inputs;

/// <summary>Posts the events of whichever gamepads are plugged in, now or later, as if they were one.</summary>
public sealed unsafe class GamepadInput
{
    /// <summary>
    /// Applied to each axis by itself. A tilt of 0.575 becomes (0.575 - 0.15) / 0.85 = 0.5, and a
    /// full tilt stays 1.
    /// </summary>
    private const float DeadZone = 0.15f;

    // A trigger comes up earlier in its travel than it goes down, so one that rests on the edge does not chatter.
    private const float TriggerDown = 0.3f;
    /// <summary>
    /// At 0.25 a trigger keeps the state it had: still down if it was held, still up if not.
    /// </summary>
    private const float TriggerUp = 0.2f;

    /// <summary>
    /// The keys posted as down and not yet as up.
    /// </summary>
    private readonly HashSet<Key> held = [];
    private Vector2 stick;

    public static void StartListening()
    {
        // A failure is only logged, and the game goes on without gamepads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            Log.Warning($"Gamepads will not work: {SDL_GetError()}");
        }
    }

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends the buttons and axes only of a pad that has been opened.
                Log.Info($"Gamepad: {SDL_GetGamepadName(SDL_OpenGamepad(next.gdevice.which))}");
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                // The state does not say which pad holds what, so losing one pad also lets go of
                // keys held on another.
                ReleaseEverything();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // A release that happens while the window is out of focus may not arrive, which
                // would leave the key stuck down.
                ReleaseEverything();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when KeyOf(next.gbutton.Button) is { } key:
                Set(key, next.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // A short reaches down to -32768, a little past -1 once divided by 32767, hence
                // the clamp.
                Move(next.gaxis.Axis, Math.Max(next.gaxis.value / (float)short.MaxValue, -1));
                break;
        }
    }

    /// <summary>
    /// A button without a key gives null, which fails the guard in Handle, so it is ignored.
    /// </summary>
    private static Key? KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadA,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadB,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadX,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadY,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        _ => null,
    };

    /// <summary>Ignores the stick's slack, and stretches the rest of its travel to start from nothing.</summary>
    private static float BeyondDeadZone(float tilt) =>
        MathF.Sign(tilt) * MathF.Max(MathF.Abs(tilt) - DeadZone, 0) / (1 - DeadZone);

    /// <summary>
    /// An event carries one axis, so the stick's other one is kept from before. Axes not listed,
    /// such as the right stick's, do nothing.
    /// </summary>
    private void Move(SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX:
                Tilt(stick with { X = BeyondDeadZone(value) });
                break;
            case SDL_GAMEPAD_AXIS_LEFTY:
                // SDL's Y grows downwards, so it is negated to make up positive.
                Tilt(stick with { Y = BeyondDeadZone(-value) });
                break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                Pull(Key.PadLeftTrigger, value);
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                Pull(Key.PadRightTrigger, value);
                break;
        }
    }

    private void Tilt(Vector2 position)
    {
        // Slack inside the dead zone comes out as the same position again, and posts nothing.
        if (position != stick)
        {
            stick = position;
            Input.Post(new InputEvent.StickMoved(position));
        }
    }

    private void Pull(Key trigger, float travel) =>
        Set(trigger, travel > (held.Contains(trigger) ? TriggerUp : TriggerDown));

    private void Set(Key key, bool isDown)
    {
        // Add and Remove return false when nothing changes, so each press and each release is
        // posted once.
        if (isDown ? held.Add(key) : held.Remove(key))
        {
            Input.Post(new InputEvent.KeyChanged(key, isDown));
        }
    }

    private void ReleaseEverything()
    {
        Tilt(Vector2.Zero);
        // Loops over a copy, because Set takes the keys out of the set on the way.
        foreach (Key key in held.ToArray())
        {
            Set(key, isDown: false);
        }
    }
}
