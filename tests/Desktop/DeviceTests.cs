/*
 * Hands hand-made SDL events straight to the gamepad and pointer handlers, then reads the result
 * from the engine's Input. Move and Touch each send one event and run the host, so the engine has
 * taken it in before anything is asserted.
 */
using SDL;
using Sundrift.Desktop.Inputs;
using Sundrift.Engine.Inputs;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;

namespace Sundrift.Tests.Desktop;

/// <summary>The devices that a virtual display cannot provide.</summary>
public sealed class DeviceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GamepadInput gamepad = new();
    private readonly PointerInput pointers = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_gamepad_ignores_slack_does_not_chatter_and_lets_go_when_unplugged()
    {
        Move(SDL_GAMEPAD_AXIS_LEFTX, 0.1f);
        // SDL counts a stick's vertical axis downwards, so -1 is fully up and must arrive as +Y.
        // The 0.1 sideways has to vanish completely for the stick to equal UnitY.
        Move(SDL_GAMEPAD_AXIS_LEFTY, -1);
        Assert.Equal(Vector2.UnitY, Input.Stick);

        // The order matters: 0.25 is too little to press the trigger from rest, but enough to keep
        // it held once 0.4 has pressed it.
        foreach ((float travel, bool isHeld) in new[] { (0.25f, false), (0.4f, true), (0.25f, true) })
        {
            Move(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, travel);
            Assert.Equal(isHeld, Input.IsHeld(Key.PadRightTrigger));
        }

        // Stick and trigger are still deflected here, so the removal alone has to release them.
        gamepad.Handle(new SDL_Event { type = (uint)SDL_EVENT_GAMEPAD_REMOVED });
        host.RunFrames();
        Assert.Equal((Vector2.Zero, false), (Input.Stick, Input.IsHeld(Key.PadRightTrigger)));
    }

    [Fact]
    public void Each_finger_is_a_pointer_of_its_own_counted_from_the_bottom_left()
    {
        Touch(SDL_EVENT_FINGER_DOWN, finger: 0, 0.25f, 0.75f);
        Touch(SDL_EVENT_FINGER_DOWN, finger: ulong.MaxValue, 0.5f, 0.5f);
        Touch(SDL_EVENT_FINGER_MOTION, finger: 0, 0.25f, 1);
        // SDL gives fractions from the top left. On 1280 by 720, (0.25, 1) becomes (320, 0) and
        // (0.5, 0.5) becomes (640, 360).
        Assert.Equal([new(320, 0), new(640, 360)], PressedPoints());
        Assert.False(Input.Mouse.IsDown);

        Touch(SDL_EVENT_FINGER_CANCELED, finger: 0, 0.25f, 1);
        Assert.Equal([new(640, 360)], PressedPoints());
    }

    private static Vector2[] PressedPoints() =>
        [.. Input.Pointers.Where(pointer => pointer.IsDown).Select(pointer => pointer.Position)];

    private void Move(SDL_GamepadAxis axis, float value)
    {
        // An axis is a signed short: -1 gives exactly -32768, but +1 would not fit, so pass values
        // below 1.
        gamepad.Handle(new SDL_Event
        {
            gaxis = new() { type = SDL_EVENT_GAMEPAD_AXIS_MOTION, axis = (byte)axis, value = (short)(value * 32768) },
        });
        host.RunFrames();
    }

    private void Touch(SDL_EventType type, ulong finger, float x, float y)
    {
        var touch = new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y };
        pointers.Handle(new SDL_Event { tfinger = touch });
        host.RunFrames();
    }
}
